/*
 * Holds the GLSL of three programs as strings, which need the version line that ShaderProgram puts
 * in front. The vertex sources open with Inputs, so the shadow pass and the visible passes read
 * the same attributes and place a vertex by the same sum. ShadowVertex draws depth towards the sun
 * first; LitVertex then projects each vertex into that map, and the lit fragment stage compares
 * depths there, so both must be given the same toSun. Outputs of a vertex stage reach its fragment
 * stage by name, so rename or retype them on both sides together. Both fragment stages give
 * colours premultiplied by alpha.
 */
namespace TallOrder.Desktop;

/// <summary>
/// The shaders of the 3D scene. A software rasteriser pays dearly for each pixel, so the light is worked out at the
/// vertices, once in sunshine and once in shade, and a pixel only asks the shadow map how to mix the two.
/// </summary>
internal static class SceneShaders
{
    /// <summary>
    /// Each row holds one world axis, with the shift in its w, so the vector times the matrix is
    /// three dot products. The normal goes through the inverse transpose: cofactors over the
    /// determinant, whose sign keeps mirrored copies lit from the right side. Stretched to twice
    /// its length along x, a normal (1, 1, 0) becomes (0.5, 1, 0) before normalising. The rows must
    /// not be flattened into a plane, as the determinant would be zero. A finish.x of 0 ignores the
    /// tint's colour, but its alpha counts regardless.
    /// </summary>
    private const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 finish; // tinted, glow, gloss
        layout(location = 4) in vec4 rowX;
        layout(location = 5) in vec4 rowY;
        layout(location = 6) in vec4 rowZ;
        layout(location = 7) in vec4 tint;

        vec4 worldPosition() { return vec4(vec4(position, 1.0) * mat3x4(rowX, rowY, rowZ), 1.0); }

        // The cofactors keep normals upright on things that are stretched or squashed.
        vec3 worldNormal() {
            mat3 cofactors = mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz));
            return normalize(normal * cofactors / dot(rowX.xyz, cofactors[0]));
        }

        vec4 tintedColor() { return color * vec4(mix(vec3(1.0), tint.rgb, finish.x), tint.a); }

        """;

    /// <summary>
    /// ShadowMap pairs this with an empty fragment stage, since the map keeps depth alone. The
    /// matrix from ShadowMap.Fit takes what the map covers to -1 to 1 on each axis.
    /// </summary>
    public const string ShadowVertex =
        Inputs
        + """
            uniform mat4 toSun;

            void main() { gl_Position = toSun * worldPosition(); }
            """;

    /// <summary>
    /// Alpha is left unmultiplied here, so that colour and alpha are interpolated apart and
    /// UnlitFragment multiplies them once, at the pixel.
    /// </summary>
    public const string UnlitVertex =
        Inputs
        + """
            uniform mat4 toView;
            out vec4 paint;

            void main() {
                gl_Position = toView * worldPosition();
                paint = tintedColor();
            }
            """;

    /// <summary>
    /// Blending must take the colour as already weighted: (1, 0.5, 0) at alpha 0.5 leaves as (0.5,
    /// 0.25, 0, 0.5).
    /// </summary>
    public const string UnlitFragment = """
        in vec4 paint;
        out vec4 result;

        void main() { result = vec4(paint.rgb * paint.a, paint.a); }
        """;

    /// <summary>
    /// How many texels of the shadow map round the point under a pixel its shading may read, along either axis: the
    /// lift off the surface (1.5), the farthest tap (1) and the smooth filtering of each tap (1), rounded up.
    /// </summary>
    public const float ShadowReachInTexels = 4;

    /// <summary>
    /// Light is summed in linear colour and turned back to sRGB, so the pixel mixes sRGB values.
    /// The wrap lets sunlight fade out at a facing of -0.12 instead of 0: side-on, 0.12 / 1.12
    /// leaves about 0.11 of it. A glow of 1 makes both colours the bare albedo and the contact
    /// darkening 0, so no shadow shows. Surfaces that face straight up get no contact darkening
    /// either. The map position skips the division by w, which holds only while toSun is a parallel
    /// projection.
    /// </summary>
    public const string LitVertex =
        Inputs
        + """
            uniform mat4 toView;
            uniform mat4 toSun;
            uniform vec3 towardsSun;
            uniform vec3 towardsEye;
            uniform vec3 sunColor;
            uniform vec3 skyColor;
            uniform vec3 groundColor;
            uniform float shadowTexelSize;

            // Without centroid, the slivers along a silhouette would be shaded from outside themselves, and sparkle.
            centroid out vec4 inSun;     // and alpha
            centroid out vec4 inShade;   // and how far the floor may darken it
            centroid out vec4 onSunMap;  // and height

            const float sunStrength = 0.6;
            const float ambientStrength = 0.82;
            const float sunWrap = 0.12;   // Sunlight reaches a little way round a form, which keeps it soft.
            const float fillStrength = 0.17;
            const float bounceStrength = 0.24; // Light thrown back by sunny neighbours keeps shadows colourful.
            const float contactDarkness = 0.22;

            vec3 toLinear(vec3 c) { return mix(c / 12.92, pow((c + 0.055) / 1.055, vec3(2.4)), step(0.04045, c)); }

            vec3 toSrgb(vec3 c) {
                return mix(c * 12.92, 1.055 * pow(c, vec3(1.0 / 2.4)) - 0.055, step(0.0031308, c));
            }

            void main() {
                vec4 world = worldPosition();
                vec3 n = worldNormal();
                vec4 paint = tintedColor();
                vec3 albedo = toLinear(paint.rgb);
                float glow = finish.y;

                float facing = dot(n, towardsSun);
                vec3 sun = sunColor * sunStrength * max((facing + sunWrap) / (1.0 + sunWrap), 0.0);
                vec3 ambient = mix(groundColor, skyColor, n.y * 0.5 + 0.5);
                ambient *= ambientStrength + fillStrength * dot(n, towardsEye);
                float glint = pow(max(dot(n, normalize(towardsSun + towardsEye)), 0.0), 24.0) * finish.z;

                vec3 sunny = albedo * (ambient + sun) + sun * glint * 0.6;
                vec3 shaded = albedo * (ambient + sun * albedo * bounceStrength);
                inSun = vec4(toSrgb(mix(sunny, albedo, glow)), paint.a);
                inShade = vec4(toSrgb(mix(shaded, albedo, glow)), contactDarkness * (1.0 - glow));
                inShade.a *= 1.0 - max(n.y, 0.0);

                // Looking the shadow up just off the surface keeps a surface from shading itself. ShadowReachInTexels
                // counts this lift and the taps below.
                vec4 lifted = world + vec4(n * shadowTexelSize * 1.5, 0.0);
                onSunMap = vec4((toSun * lifted).xyz * 0.5 + 0.5, world.y);
                gl_Position = toView * world;
            }
            """;

    /// <param name="softShadows">Whether the edges of the shadows that fall on it are blurred.</param>
    public static string LitFragment(bool softShadows) =>
        (softShadows ? "#define SOFT_SHADOWS\n" : "") + LitFragmentBody;

    /// <summary>
    /// The sampler compares depths, so each tap yields a share of sunshine from 0 to 1 that mixes
    /// the two colours. Alpha travels in inSun.a, while inShade.a is the contact darkening, which
    /// fades with the square of the height: a wall with 0.22 there loses 22% of its light at height
    /// 0, 5.5% at 0.275 and none from 0.55 up.
    /// </summary>
    private const string LitFragmentBody = """
        uniform sampler2DShadow sunMap;
        uniform vec2 sunMapTexel;

        centroid in vec4 inSun;
        centroid in vec4 inShade;
        centroid in vec4 onSunMap;
        out vec4 result;

        const float contactHeight = 0.55;

        float sunAt(float x, float y) { return texture(sunMap, onSunMap.xyz + vec3(vec2(x, y) * sunMapTexel, 0.0)); }

        void main() {
        #ifdef SOFT_SHADOWS
            // Each tap is filtered over the two by two texels round it, so two a texel either side of the point,
            // nearly along the map's height, spread an edge across that line over some four texels. The map lies
            // along the view, so that is up and down the picture, which crosses the walls' and the floors' edges
            // running either way across it. A software rasteriser pays for every tap: four cost a sixteenth more
            // processor time a frame than two.
            float sunshine = (sunAt(-0.3, -1.0) + sunAt(0.3, 1.0)) * 0.5;
        #else
            float sunshine = sunAt(0.0, 0.0);
        #endif
            float nearFloor = max(1.0 - abs(onSunMap.w) / contactHeight, 0.0);
            vec3 lit = mix(inShade.rgb, inSun.rgb, sunshine) * (1.0 - inShade.a * nearFloor * nearFloor);
            result = vec4(lit * inSun.a, inSun.a);
        }
        """;
}
