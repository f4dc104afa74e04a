/*
 * Compiles one source into either a plain copy of the picture or, with EFFECT defined, one that
 * grades, darkens and grains it. The vertex stage derives its triangle from gl_VertexID alone and
 * turns the picture's rows upside down. The constructor looks up the uniforms, and SetEffect fills
 * them with values that only the EFFECT variant reads.
 */
namespace Kavrin.Desktop;

/// <summary>Spreads a camera's finished picture over the viewport, as it is or through a <see cref="ScreenEffect"/>.</summary>
internal sealed class LayerShader : ShaderProgram
{
    private const float GrainChangesPerSecond = 12;

    // One triangle that is large enough to cover the viewport.
    private const string VertexSource = """
        out vec2 texel;

        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            texel = vec2(corner.x, 1.0 - corner.y);
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Alpha passes through unchanged, and sepia's added colour is scaled by it so that clear
    /// pixels gain none. The vignette's corner term runs from 0 at the centre to 1 in the corners.
    /// Each two by two block of pixels shares one speckle, which at grain 1 changes brightness by
    /// at most a fifth.
    /// </summary>
    private const string FragmentSource = """
        in vec2 texel;
        uniform sampler2D picture;
        uniform vec4 amounts; // saturation, sepia, vignette, grain
        uniform vec4 tint, grainShift;
        out vec4 pixel;

        void main()
        {
            pixel = texture(picture, texel);
        #ifdef EFFECT
            float grey = dot(pixel.rgb, vec3(0.3, 0.59, 0.11));
            vec3 color = mix(vec3(grey), pixel.rgb, amounts.x);
            color = mix(color, grey * vec3(1.02, 0.9, 0.7) + vec3(0.11, 0.06, 0.02) * pixel.a, amounts.y);

            vec2 fromCentre = texel - 0.5;
            float corner = dot(fromCentre, fromCentre) * 2.0;
            vec3 scatter = fract((floor(gl_FragCoord.xyx * 0.5) + grainShift.xyx) * 0.1031);
            scatter += dot(scatter, scatter.yzx + 33.33);
            float speckle = fract((scatter.x + scatter.y) * scatter.z) - 0.5;
            pixel.rgb = color * tint.rgb * (1.0 - amounts.z * corner) * (1.0 + amounts.w * speckle * 0.4);
        #endif
        }
        """;

    private readonly int _amounts, _tint, _grainShift;

    public LayerShader(bool withEffect)
        : base(VertexSource, FragmentSource, withEffect ? "EFFECT" : null)
    {
        (_amounts, _tint, _grainShift) = (Uniform("amounts"), Uniform("tint"), Uniform("grainShift"));
    }

    public void SetEffect(ScreenEffect effect)
    {
        int change = (int)(Time.Now * GrainChangesPerSecond);
        Set(_amounts, new Vector4(effect.Saturation, effect.Sepia, effect.Vignette, effect.Grain));
        Set(_tint, effect.Tint);
        // The remainders keep the shift small while moving the pattern at each change: change 10
        // gives 730 % 512 = 218 and 1510 % 512 = 486.
        Set(_grainShift, new Vector4(change * 73 % 512, change * 151 % 512, 0, 0));
    }
}
