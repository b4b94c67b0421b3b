/*
 * Holds the GLSL text for lit drawing and for drawing the shadow map, and turns a body into a full
 * program source with a set of defines. The bodies have no version line, so each has to go through
 * Compose before it can compile. In the lit pair the vertex stage works out the light and hands
 * over finished colours; the fragment stage only picks between lit and shadowed and adds fog. Both
 * stages need the same SHADOWS choice, because that define adds outputs on one side and the
 * matching inputs on the other. Attribute locations and uniform names are a contract with the code
 * that fills them.
 */
namespace Homestead.Desktop;

/// <summary>
/// The one lit shader: instanced, flat-shaded by the mesh's face normals, vertex colours times the material colour,
/// sun or moon light, ambient with a sky/ground hemisphere fill, one short point light (a muzzle flash), a fill from
/// the viewer for a camera that asks for one, glow from "_EmisColor" and distance fog.
/// Faces are flat, so all lighting but the shadow lookup is done per vertex: the software rasteriser's cost is
/// mostly per pixel. SHADOWS adds the shadow map lookup; GRASS makes swaying, distance-faded grass blades;
/// WORLD_SPACE skips the instance matrix for meshes already placed in the world.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The matrix at location 8 takes up 8 to 11. WORLD_SPACE uses the normal as it comes, so it
    /// must already be unit length. For GRASS, vertexAux is the height above the root, and a blade
    /// shrinks into its root as it nears grassParams.x: with x 40 and y 10, one 35 away stands at
    /// half size. The shoulder leaves 0.8 alone and turns 1.0 into about 0.93; emission is added
    /// after it, so glow can pass 1. The normal must be flipped before facing is taken, since
    /// direct light, fills and shadow bias all build on it.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 3) in vec4 vertexColor;
        layout(location = 5) in float vertexAux;
        #ifndef WORLD_SPACE
        layout(location = 8) in mat4 instanceTransform;
        #endif

        uniform mat4 viewProjection;
        uniform mat4 lightViewProjection;
        uniform vec3 cameraPosition;
        uniform float time;
        uniform vec4 grassParams;
        uniform vec4 materialColor;
        uniform vec3 emission;
        uniform float unlit;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 skyFill;
        uniform vec3 groundFill;
        uniform vec3 fogParams;
        uniform vec4 pointLight;
        uniform vec3 pointColor;
        uniform vec3 viewFill;
        uniform vec4 shadowParams;

        out vec3 fragFill;
        out float fragAlpha;
        out float fragFog;
        #ifdef SHADOWS
        out vec3 fragShadowed;
        out vec3 fragShadowPosition;
        #endif

        // Keeps colours linear up to 0.8 and rolls brighter ones off smoothly instead of clipping them flat.
        vec3 shoulder(vec3 c)
        {
            vec3 over = max(c - 0.8, 0.0);
            return min(c, vec3(0.8)) + 0.2 * (1.0 - exp(-over * 5.0));
        }

        void main()
        {
        #ifdef WORLD_SPACE
            vec4 world = vec4(vertexPosition, 1.0);
            vec3 n = vertexNormal;
        #else
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            mat3 basis = mat3(instanceTransform);
            // Dividing by the squared axis scales turns the normal like the inverse transpose would.
            vec3 scale2 = vec3(dot(basis[0], basis[0]), dot(basis[1], basis[1]), dot(basis[2], basis[2]));
            vec3 n = normalize(basis * (vertexNormal / max(scale2, vec3(1e-8))));
        #endif
        #ifdef GRASS
            float height = vertexAux;
            vec3 root = world.xyz - vec3(0.0, height, 0.0);
            float reach = length(root.xz - cameraPosition.xz);
            float grow = clamp((grassParams.x - reach) / grassParams.y, 0.0, 1.0);
            float phase = time * 1.9 + root.x * 0.37 + root.z * 0.29;
            vec2 sway = vec2(sin(phase), cos(phase * 0.83 + 1.3)) * grassParams.z * height;
            world.xyz = root + vec3(sway.x, height, sway.y) * grow;
        #endif
            gl_Position = viewProjection * world;

            vec4 base = materialColor * vertexColor;
            vec3 toCamera = cameraPosition - world.xyz;
            // Faces are lit from the side the camera sees, so double-sided parts are lit on both faces.
            if (dot(n, toCamera) < 0.0) n = -n;
            float facing = max(dot(n, lightDirection), 0.0);
        #ifdef GRASS
            facing = 0.35 + 0.65 * facing;
        #endif
            vec3 fill = max(ambientColor, vec3(0.04)) * mix(groundFill, skyFill, n.y * 0.5 + 0.5);
            vec3 direct = lightColor * facing;
            // The point light is never shadowed; a range of 0 reaches nothing.
            vec3 toPoint = pointLight.xyz - world.xyz;
            float pointDistance = max(length(toPoint), 1e-4);
            float pointReach = clamp(1.0 - pointDistance / max(pointLight.w, 1e-4), 0.0, 1.0);
            fill += pointColor * (pointReach * pointReach * (0.3 + 0.7 * max(dot(n, toPoint / pointDistance), 0.0)));
            // The camera's own fill, as if from the viewer: faces turned to the eye brightest, edges darker. It is a
            // floor under all the light a face gets, not an addition, so it lifts a shape out of the night and leaves
            // sunlit faces alone.
            fill = max(fill, viewFill * (0.3 + 0.7 * max(dot(n, normalize(toCamera)), 0.0)) - direct);
            if (unlit > 0.5)
            {
                fill = vec3(1.0);
                direct = vec3(0.0);
            }

            float distance = length(toCamera);
            fragFog = fogParams.z * clamp((distance - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0);
            // Glowing things show through the fog a little more.
            fragFog *= 1.0 - 0.6 * clamp(max(emission.r, max(emission.g, emission.b)), 0.0, 1.0);
            fragAlpha = base.a;
            fragFill = shoulder(base.rgb * (fill + direct)) + emission;
        #ifdef SHADOWS
            // The colour in full shadow; a pixel mixes the two by how much of it the light reaches.
            fragShadowed = shoulder(base.rgb * (fill + direct * (1.0 - shadowParams.y))) + emission;
            // The light's projection is orthographic, so the map position is affine in the world position: worked
            // out here, it interpolates exactly, with the slope bias already taken off its depth.
            vec3 inMap = (lightViewProjection * vec4(world.xyz + n * 0.06, 1.0)).xyz * 0.5 + 0.5;
            fragShadowPosition = vec3(inMap.xy, inMap.z - shadowParams.w * (1.0 + 3.0 * (1.0 - facing)));
        #endif
        }
        """;

    /// <summary>
    /// The sampler compares depths instead of returning them, so the bound depth texture must have
    /// comparison switched on, as ShadowMap does for its live target. The shadow fades over the
    /// outer twelfth of the map: at 0.04 from an edge the fade is 0.48, so a fully blocked pixel
    /// still counts as 0.52 lit. Past an edge the distance turns negative and clamps to 0, and a
    /// depth beyond 1 is zeroed by the step, so both end up fully lit. Fog is mixed in last and so
    /// veils shadows too; alpha is left unfogged.
    /// </summary>
    public const string Fragment = """
        in vec3 fragFill;
        in float fragAlpha;
        in float fragFog;
        #ifdef SHADOWS
        in vec3 fragShadowed;
        in vec3 fragShadowPosition;
        #endif

        uniform vec3 fogColor;
        #ifdef SHADOWS
        uniform sampler2DShadow shadowMap;
        #endif

        out vec4 finalColor;

        #ifdef SHADOWS
        // How much of the light reaches this pixel, 0 to 1.
        float shadowLight()
        {
            vec3 p = fragShadowPosition;
            vec2 edge = min(p.xy, 1.0 - p.xy);
            // One filtered comparison: the lit share of the four texels round the point, a soft edge a texel wide.
            float lit = texture(shadowMap, p);
            // Outside the map (and fading towards its edge) everything counts as lit.
            float fade = clamp(min(edge.x, edge.y) * 12.0, 0.0, 1.0) * step(p.z, 1.0);
            return mix(1.0, lit, fade);
        }
        #endif

        void main()
        {
        #ifdef SHADOWS
            vec3 color = mix(fragShadowed, fragFill, shadowLight());
        #else
            vec3 color = fragFill;
        #endif
            finalColor = vec4(mix(color, fogColor, fragFog), fragAlpha);
        }
        """;

    /// <summary>
    /// There is no WORLD_SPACE switch here: the instance matrix always applies, so a mesh already
    /// placed in the world needs an identity one. The lit shader's lookups only match if this
    /// viewProjection is the same matrix it gets as lightViewProjection.
    /// </summary>
    public const string ShadowVertex = """
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 viewProjection;

        void main()
        {
            gl_Position = viewProjection * (instanceTransform * vec4(vertexPosition, 1.0));
        }
        """;

    /// <summary>
    /// ShadowMap's targets have no colour attachment, so the white goes nowhere; the depth written
    /// by rasterising is the result. Nothing is discarded, so a caster's whole triangles block
    /// light whatever their alpha.
    /// </summary>
    public const string ShadowFragment = """
        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    /// <summary>
    /// Puts the version line and defines in front of a body. Features are switched by defines rather than uniforms
    /// because the software rasteriser runs both sides of a branch.
    /// </summary>
    public static string Compose(string body, params ReadOnlySpan<string> defines)
    {
        // GLSL wants the version directive ahead of everything but comments and blanks, so it
        // starts the text.
        var text = new System.Text.StringBuilder("#version 330\n");
        // Defines go before the body because its #ifdef lines only see what came earlier. Each
        // needs its own line, as a directive runs to the line's end; no defines gives the plain
        // variant.
        foreach (var d in defines) text.Append("#define ").Append(d).Append('\n');
        return text.Append(body).ToString();
    }
}
