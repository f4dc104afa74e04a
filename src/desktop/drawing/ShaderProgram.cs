/*
 * Compiles a vertex and a fragment source into one program at construction, and gives derived
 * classes the means to find its uniforms and set them. The setters write to whichever program is
 * enabled, so Use must come before them.
 */
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>
/// A compiled pair of shaders. Matrices go in as System.Numerics has them, so shaders multiply <c>vector * matrix</c>.
/// </summary>
internal abstract unsafe class ShaderProgram : IDisposable
{
    private const string Version = "#version 330\n";

    private readonly Shader _shader;

    protected ShaderProgram(string vertexSource, string fragmentSource, params string?[] features)
    {
        // A null feature is dropped, so a caller can pass null for one that is switched off. The
        // version line stays first, as GLSL demands.
        string head = Version + string.Concat(features.OfType<string>().Select(feature => $"#define {feature}\n"));
        _shader = Raylib.LoadShaderFromMemory(head + vertexSource, head + fragmentSource);
        // When compiling fails, raylib can hand back its default shader, so that id counts as a
        // failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver cannot compile {GetType().Name}.");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Dispose() => Raylib.UnloadShader(_shader);

    protected static void Set(int uniform, Vector4 value) => Rlgl.SetUniform(uniform, &value, (int)ShaderUniformDataType.Vec4, 1);

    protected static void Set(int uniform, Color color) => Set(uniform, new Vector4(color.R, color.G, color.B, color.A));

    protected static void Set(int uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(uniform, value);

    protected int Uniform(string name) => Raylib.GetShaderLocation(_shader, name);
}
