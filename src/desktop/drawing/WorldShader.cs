/*
 * Holds one pair of GLSL sources, from which TEXTURED, MASKED and FOGGED cut the variants, and
 * fills their uniforms in two stages. SetCamera sets the light and haze colour for a view and
 * keeps the clip matrix and haze plane. SetMesh or SetLooseTriangles then joins those two with the
 * values of each draw. Neither enables the program, so Use must come first.
 */
namespace Kavrin.Desktop;

/// <summary>
/// Draws meshes and sprites with premultiplied alpha. Light is worked out per vertex, since pixels may be drawn in
/// software; for the same reason, what lies wholly before the haze is drawn by a program that has none.
/// </summary>
internal sealed class WorldShader : ShaderProgram
{
    /// <summary>
    /// Keeps the shader from dividing by zero: a softness of 0 becomes an edge a thousandth of the
    /// circle's radius wide.
    /// </summary>
    private const float SharpestMaskEdge = 0.001f;

    /// <summary>
    /// The 1e-12 keeps a zero normal from being normalised, which has no defined result. Colour
    /// leaves here multiplied by alpha, while switches.z scales alpha alone: at alpha 0.5 an
    /// additive draw sends half its colour with alpha 0, so premultiplied blending leaves what is
    /// behind at full strength.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        uniform mat4 toClip, normalToWorld, toCircle;
        uniform vec4 toSun, sun, sky, ground, tint, fogPlane, uvOffset;
        uniform vec4 switches; // lit, opaque, covers what is behind (0 adds to it)
        out vec4 shade;
        out vec2 texel, inCircle;
        #ifdef FOGGED
        out float fog;
        #endif

        void main()
        {
            vec3 facing = normalize(normal * mat3(normalToWorld) + vec3(0.0, 1e-12, 0.0));
            vec3 light = mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5) + sun.rgb * max(dot(facing, toSun.xyz), 0.0);
            float alpha = max(color.a, switches.y) * tint.a;
            shade = vec4(color.rgb * tint.rgb * mix(vec3(1.0), light, switches.x) * alpha, alpha * switches.z);
            texel = uv + uvOffset.xy;
        #ifdef FOGGED
            fog = dot(vec4(position, 1.0), fogPlane);
        #endif
        #ifdef MASKED
            inCircle = (vec4(position, 1.0) * toCircle).xy;
        #endif
            gl_Position = vec4(position, 1.0) * toClip;
        }
        """;

    /// <summary>
    /// With softness 0.2, a point 0.9 of the way to the circle's edge gets 0.1 / 0.2 = 0.5, and
    /// inverting turns 1 inside into 0. Haze colour is multiplied by alpha to stay premultiplied,
    /// so an additive draw, whose alpha is 0, fades to nothing in it.
    /// </summary>
    private const string FragmentSource = """
        in vec4 shade;
        in vec2 texel, inCircle;
        #ifdef FOGGED
        in float fog;
        #endif
        uniform vec4 fogColor;
        uniform vec4 mask; // softness, inverted
        uniform sampler2D picture;
        out vec4 pixel;

        void main()
        {
        #ifdef TEXTURED
            vec4 color = shade * texture(picture, texel);
        #else
            vec4 color = shade;
        #endif
        #ifdef MASKED
            color *= abs(clamp((1.0 - length(inCircle)) / mask.x, 0.0, 1.0) - mask.y);
        #endif
        #ifdef FOGGED
            pixel = vec4(mix(color.rgb, fogColor.rgb * color.a, clamp(fog, 0.0, 1.0)), color.a);
        #else
            pixel = color;
        #endif
        }
        """;

    private readonly int _toClip, _normalToWorld, _toSun, _sun, _sky, _ground, _tint, _fogPlane, _fogColor, _uvOffset, _switches;
    private readonly int _toCircle, _mask;
    private Matrix4x4 _worldToClip;
    private Vector4 _worldFogPlane;

    /// <summary>
    /// A uniform that a variant does not use has location -1, which OpenGL ignores when set, so the
    /// same setters serve every variant.
    /// </summary>
    public WorldShader(bool textured, bool masked, bool fogged)
        : base(VertexSource, FragmentSource, textured ? "TEXTURED" : null, masked ? "MASKED" : null, fogged ? "FOGGED" : null)
    {
        (_toClip, _normalToWorld) = (Uniform("toClip"), Uniform("normalToWorld"));
        (_toSun, _sun, _sky, _ground) = (Uniform("toSun"), Uniform("sun"), Uniform("sky"), Uniform("ground"));
        (_fogPlane, _fogColor) = (Uniform("fogPlane"), Uniform("fogColor"));
        (_tint, _uvOffset, _switches) = (Uniform("tint"), Uniform("uvOffset"), Uniform("switches"));
        (_toCircle, _mask) = (Uniform("toCircle"), Uniform("mask"));
    }

    public void SetCamera(Camera camera, in Matrix4x4 worldToClip, Lighting lighting)
    {
        _worldToClip = worldToClip;
        var forward = camera.Node.Forward;
        var fogStartPlane = new Vector4(forward, -Vector3.Dot(forward, camera.Node.Position) - lighting.FogStart);
        // The plane's dot product with a point gives its share of haze: with a start of 20 and an
        // end of 120, a depth of 70 gives 50 / 100 = 0.5. An empty range gives zero everywhere
        // instead of a division by zero.
        _worldFogPlane = lighting.FogEnd > lighting.FogStart ? fogStartPlane / (lighting.FogEnd - lighting.FogStart) : Vector4.Zero;

        Use();
        Set(_toSun, new Vector4(Vector3.Normalize(-lighting.SunDirection), 0));
        Set(_sun, lighting.SunColor);
        Set(_sky, lighting.SkyColor);
        Set(_ground, lighting.GroundColor);
        Set(_fogColor, lighting.FogColor);
    }

    public void SetMesh(in Matrix4x4 pose, Material material, float opacity)
    {
        Set(_toClip, pose * _worldToClip);
        // The transposed inverse keeps normals at right angles to surfaces under uneven scaling.
        // An unlit material can leave an earlier mesh's matrix in place, since its switch mixes
        // the light out.
        if (material.Lit)
            Set(_normalToWorld, Matrix4x4.Transpose(Maths.InvertPose(pose)));
        // Moves the haze plane into the mesh's own space, so the shader can test the position
        // before it is transformed.
        Set(_fogPlane, material.Fogged ? Vector4.Transform(_worldFogPlane, Matrix4x4.Transpose(pose)) : Vector4.Zero);
        Set(_tint, material.Tint.WithAlpha(material.Tint.A * opacity));
        Set(_uvOffset, new Vector4(material.TextureOffset, 0, 0));
        SetSwitches(material.Lit, material.Blend);
    }

    /// <summary>For unlit triangles that are already in the world.</summary>
    public void SetLooseTriangles(in CameraDraw draw)
    {
        Set(_toClip, _worldToClip);
        Set(_fogPlane, draw.Fogged ? _worldFogPlane : Vector4.Zero);
        Set(_tint, Color.White);
        Set(_uvOffset, Vector4.Zero);
        SetSwitches(lit: false, draw.Additive ? Blend.Additive : Blend.Alpha);
        // The mask's uniforms may keep old values here, as the caller then picks a variant without
        // MASKED.
        if (draw.Mask is not { } mask)
            return;

        Set(_toCircle, mask.WorldToCircle);
        Set(_mask, new Vector4(MathF.Max(mask.Softness, SharpestMaskEdge), mask.Inverted ? 1 : 0, 0, 0));
    }

    /// <summary>
    /// Opaque raises the vertex alpha to 1, so only the tint's alpha can fade such a mesh.
    /// </summary>
    private void SetSwitches(bool lit, Blend blend) =>
        Set(_switches, new Vector4(lit ? 1 : 0, blend == Blend.Opaque ? 1 : 0, blend == Blend.Additive ? 0 : 1, 0));
}
