/*
 * Draws particles as soft round sprites whose vertices arrive already in world space. The vertex
 * stage only projects them and hands the position on, and the fragment stage uses it to measure
 * distance for fog.
 */
namespace Homestead.Desktop;

/// <summary>Soft round camera-facing particles, fogged like the world; blended ones take the scene's light, additive ones glow.</summary>
internal static class ParticleShaderSource
{
    /// <summary>
    /// There is no model matrix, so corners must be turned towards the camera and placed in the
    /// world before upload.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 3) in vec4 vertexColor;
        uniform mat4 viewProjection;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragPosition;

        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragPosition = vertexPosition;
            gl_Position = viewProjection * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Fog rises linearly from fogParams.x to fogParams.y, capped at fogParams.z: with 20, 100 and
    /// 0.8, a distance of 60 gives 0.4. Additive colour is premultiplied by alpha and fades out
    /// with fog, while blended colour mixes towards fogColor.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragPosition;
        uniform vec3 cameraPosition;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        uniform float additive;
        uniform vec3 lightTint;
        out vec4 finalColor;

        void main()
        {
            float r = length(fragTexCoord * 2.0 - 1.0);
            float shape = smoothstep(1.0, 0.15, r);
            float distance = length(fragPosition - cameraPosition);
            float fog = fogParams.z * clamp((distance - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0);
            float alpha = fragColor.a * shape;
            if (alpha < 0.003) discard;
            if (additive > 0.5) finalColor = vec4(fragColor.rgb * alpha * (1.0 - fog), 1.0);
            else finalColor = vec4(mix(fragColor.rgb * lightTint, fogColor, fog), alpha);
        }
        """;
}
