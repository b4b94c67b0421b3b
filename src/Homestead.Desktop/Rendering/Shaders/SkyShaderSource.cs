/*
 * Paints the sky in two steps, driven by SkyDrawer. Prepare runs Vertex with Fragment into a
 * half-size target, and Draw then runs the stretch pair to lay that image over the view. Both
 * steps draw the same mesh of screen cells, whose x and y are already clip-space positions.
 * Fragment turns the interpolated ray into a direction and layers gradient, horizon haze, sun or
 * moon, stars and clouds in that order, so clouds cover the disc. SkyDrawer.ClearColor repeats the
 * below-horizon gradient and the eighth-power haze on the CPU, so a change to either must be made
 * in both places or a seam shows.
 */
namespace Homestead.Desktop;

/// <summary>
/// The sky behind everything: a gradient from the zenith to a hazy horizon, a sun disc with a warm glow and soft
/// drifting clouds by day; a dark gradient, a moon and twinkling stars by night.
/// </summary>
internal static class SkyShaderSource
{
    /// <summary>
    /// The ray runs from the camera to the far plane and is left at full length: points on that
    /// plane vary linearly across the screen, and the constant w of 1 keeps interpolation linear
    /// too. Normalising here would bend directions between corners, so Fragment normalises per
    /// pixel instead.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        uniform mat4 inverseViewProjection;
        uniform vec3 cameraPosition;
        out vec3 ray;

        void main()
        {
            // The view ray at each corner, interpolated across the screen, saves a matrix product per pixel.
            vec4 far = inverseViewProjection * vec4(vertexPosition.xy, 1.0, 1.0);
            ray = far.xyz / far.w - cameraPosition;
            // z equal to w puts the sky exactly on the far plane, behind everything already drawn.
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>Stretches the half-size sky over the view: screen position in, the sky texture's texel out.</summary>
    public const string StretchVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        out vec2 uv;

        void main()
        {
            uv = vertexPosition.xy * 0.5 + 0.5;
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// The uv comes from the clip position, so x = 0.5 reads at 0.75 across the texture, the same
    /// place Prepare painted that direction. This match matters because Prepare paints just the
    /// visible cells and does not clear the target first, so texels elsewhere may hold an earlier
    /// sky. Alpha is written as 1, leaving the sky opaque.
    /// </summary>
    public const string StretchFragment = """
        in vec2 uv;
        uniform sampler2D skyTexture;
        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(texture(skyTexture, uv).rgb, 1.0);
        }
        """;

    /// <summary>The sky's pixel shader; NIGHT adds the moon and stars, CLOUDS the cloud layer.</summary>
    public const string Fragment = """
        in vec3 ray;

        uniform vec3 topColor;
        uniform vec3 horizonColor;
        uniform vec3 groundColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 cloudColor;
        uniform vec3 fogColor;
        uniform vec4 skyParams;
        uniform vec4 sunParams;
        uniform float fogAmount;
        uniform float time;
        uniform sampler2D cloudNoise;

        out vec4 finalColor;

        float hash3(vec3 p) { return fract(sin(dot(p, vec3(127.1, 311.7, 74.7))) * 43758.5453); }

        void main()
        {
            vec3 dir = normalize(ray);
            float y = dir.y;

            vec3 color = y >= 0.0
                ? mix(horizonColor, topColor, sqrt(clamp(y, 0.0, 1.0)))
                : mix(horizonColor, groundColor, sqrt(clamp(-y * 4.0, 0.0, 1.0)));
            float haze = 1.0 - abs(y);
            haze *= haze;
            haze *= haze;
            color = mix(color, fogColor, haze * haze * fogAmount);

            float toSun = dot(dir, sunDirection);
            float disc = smoothstep(sunParams.x, sunParams.y, toSun);
        #ifdef NIGHT
            float glow = pow(max(toSun, 0.0), sunParams.z) * 0.35;
        #else
            float wide = max(toSun, 0.0);
            wide *= wide;
            wide *= wide;
            wide *= wide;
            float glow = pow(max(toSun, 0.0), sunParams.z) * 0.55 + wide * wide * 0.3;
        #endif
            color += sunColor * glow;

        #ifdef NIGHT
            if (y > 0.0)
            {
                vec3 cell = floor(dir * 160.0);
                float pick = hash3(cell);
                vec3 centre = cell + 0.5 + (vec3(hash3(cell + 1.3), hash3(cell + 2.7), hash3(cell + 4.1)) - 0.5) * 0.6;
                float star = smoothstep(0.45, 0.0, length(dir * 160.0 - centre)) * step(0.975, pick);
                float twinkle = 0.55 + 0.45 * sin(time * (1.5 + pick * 5.0) + pick * 40.0);
                color += vec3(0.9, 0.93, 1.0) * star * twinkle * skyParams.w * smoothstep(0.02, 0.25, y);
            }

            color = mix(color, sunColor * (0.8 + 0.2 * texture(cloudNoise, dir.xy * 40.0).r), disc);
        #else
            color = mix(color, sunColor * 1.4, disc);
        #endif

        #ifdef CLOUDS
            if (y > 0.0)
            {
                vec2 uv = dir.xz / (y + 0.15) * 0.22 + vec2(time * 0.001, time * 0.0004);
                float n = texture(cloudNoise, uv).r * 0.7 + texture(cloudNoise, uv * 2.7 + vec2(0.31, 0.57)).r * 0.3;
                float cover = skyParams.y;
                float amount = smoothstep(1.0 - cover, 1.0 - cover + 0.22, n) * smoothstep(0.0, 0.18, y);
                float sunward = max(toSun, 0.0);
                sunward *= sunward * sunward;
                vec3 shade = cloudColor * (0.78 + 0.22 * n) + sunColor * sunward * 0.25;
                color = mix(color, mix(shade, fogColor, (1.0 - y) * (1.0 - y) * 0.5), amount * 0.88);
            }
        #endif

            finalColor = vec4(color, 1.0);
        }
        """;
}
