namespace Homestead.Desktop;

/// <summary>
/// Full-screen passes drawn through raylib's default vertex shader: the shrinking first blur (plain, the bloom's bright
/// part, or both at once), blur and the final composite, whose effects are switched on by defines.
/// </summary>
internal static class PostShaderSource
{
    /// <summary>
    /// The first pass of the blur chains: shrinks the view to a quarter while blurring it sideways. SOFT writes the
    /// plain blur (the distance blur's), GLOW only what glows (the bloom's); with both, one pass reads the view once
    /// for the two and writes them to its two outputs.
    /// </summary>
    public const string ShrinkBlur = """
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float threshold;
        #if defined(SOFT) && defined(GLOW)
        layout(location = 0) out vec4 softColor;
        layout(location = 1) out vec4 glowColor;
        #elif defined(SOFT)
        out vec4 softColor;
        #else
        out vec4 glowColor;
        #endif

        vec3 shrunk(float across)
        {
            vec2 at = fragTexCoord + vec2(across * 4.0 * texel.x, 0.0);
            return (texture(texture0, at - vec2(0.0, texel.y)).rgb + texture(texture0, at + vec2(0.0, texel.y)).rgb) * 0.5;
        }

        vec3 glowing(vec3 c) { return c * smoothstep(threshold, threshold + 0.22, max(c.r, max(c.g, c.b))); }

        void main()
        {
            vec3 c0 = shrunk(0.0);
            vec3 n1 = shrunk(-1.385), p1 = shrunk(1.385);
            vec3 n3 = shrunk(-3.231), p3 = shrunk(3.231);
        #ifdef SOFT
            softColor = vec4(c0 * 0.227 + (p1 + n1) * 0.316 + (p3 + n3) * 0.070, 1.0);
        #endif
        #ifdef GLOW
            glowColor = vec4(glowing(c0) * 0.227 + (glowing(p1) + glowing(n1)) * 0.316 + (glowing(p3) + glowing(n3)) * 0.070, 1.0);
        #endif
        }
        """;

    /// <summary>
    /// A 9-tap Gaussian along one direction, sampled between texels so five fetches do it; PAIR blurs a second
    /// texture into the second output in the same pass.
    /// </summary>
    public const string Blur = """
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D secondTexture;
        uniform vec2 direction;
        #ifdef PAIR
        layout(location = 0) out vec4 firstColor;
        layout(location = 1) out vec4 secondColor;
        #else
        out vec4 firstColor;
        #endif

        vec3 blurred(sampler2D source)
        {
            vec3 c = texture(source, fragTexCoord).rgb * 0.227;
            c += texture(source, fragTexCoord + direction * 1.385).rgb * 0.316;
            c += texture(source, fragTexCoord - direction * 1.385).rgb * 0.316;
            c += texture(source, fragTexCoord + direction * 3.231).rgb * 0.070;
            c += texture(source, fragTexCoord - direction * 3.231).rgb * 0.070;
            return c;
        }

        void main()
        {
            firstColor = vec4(blurred(texture0), 1.0);
        #ifdef PAIR
            secondColor = vec4(blurred(secondTexture), 1.0);
        #endif
        }
        """;

    /// <summary>
    /// Scales the 3D view onto the window and grades it: SMOOTH softens hard edges, BLUR mixes in the blurred view by
    /// depth, BLOOM adds the glow, CHROMATIC splits colours towards the edges, GRADE sets brightness and saturation;
    /// a soft vignette always applies.
    /// </summary>
    public const string Composite = """
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D bloomTexture;
        uniform sampler2D blurTexture;
        uniform sampler2D depthTexture;
        uniform vec2 texel;
        uniform vec4 bloomParams;
        uniform vec4 blurParams;
        uniform vec2 clipPlanes;
        uniform vec4 gradeParams;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        // EXACT: the view is as big as the window, so each pixel reads its own texel, the one under it; filtering
        // would only cost. Its neighbours are found from it.
        #ifdef EXACT
        ivec2 size;
        ivec2 here;
        #endif

        vec3 view(vec2 at)
        {
        #ifdef EXACT
            return texelFetch(texture0, clamp(ivec2(at * vec2(size)), ivec2(0), size - 1), 0).rgb;
        #else
            return texture(texture0, at).rgb;
        #endif
        }

        // The texel dx across and dy up from this pixel's.
        vec3 near(int dx, int dy)
        {
        #ifdef EXACT
            return texelFetch(texture0, clamp(here + ivec2(dx, dy), ivec2(0), size - 1), 0).rgb;
        #else
            return texture(texture0, fragTexCoord + vec2(dx, dy) * texel).rgb;
        #endif
        }

        void main()
        {
            vec2 uv = fragTexCoord;
        #ifdef EXACT
            size = textureSize(texture0, 0);
            here = ivec2(gl_FragCoord.xy);
        #endif
        #ifdef CHROMATIC
            vec2 offset = (uv - 0.5) * gradeParams.z;
            vec3 color = vec3(view(uv + offset).r, near(0, 0).g, view(uv - offset).b);
        #else
            vec3 color = near(0, 0);
        #endif

        #ifdef SMOOTH
            vec3 n = near(0, 1);
            vec3 s = near(0, -1);
            vec3 e = near(1, 0);
            vec3 w = near(-1, 0);
            float contrast = max(max(luma(n), luma(s)), max(luma(e), luma(w))) - min(min(luma(n), luma(s)), min(luma(e), luma(w)));
            color = mix(color, (n + s + e + w + color) * 0.2, smoothstep(0.08, 0.3, contrast) * 0.6);
        #endif

        #ifdef BLUR
        #ifdef EXACT
            float d = texelFetch(depthTexture, here, 0).r * 2.0 - 1.0;
        #else
            float d = texture(depthTexture, uv).r * 2.0 - 1.0;
        #endif
            float linear = 2.0 * clipPlanes.x * clipPlanes.y / (clipPlanes.y + clipPlanes.x - d * (clipPlanes.y - clipPlanes.x));
            float amount = clamp((linear - blurParams.y) / blurParams.z, 0.0, 1.0) * blurParams.w;
            color = mix(color, texture(blurTexture, uv).rgb, amount);
        #endif

        #ifdef BLOOM
            color += texture(bloomTexture, uv).rgb * bloomParams.y;
        #endif

            float vignette = 1.0 - gradeParams.w * smoothstep(0.35, 0.85, length((uv - 0.5) * vec2(1.25, 1.0)));
        #ifdef GRADE
            // Saturation first: luma is linear, so brightness can join the vignette in one scaling.
            color = mix(vec3(luma(color)), color, gradeParams.y);
            vignette *= gradeParams.x;
        #endif
            finalColor = vec4(clamp(color * vignette, 0.0, 1.0), 1.0);
        }
        """;
}
