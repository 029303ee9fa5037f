/*
 * Compiles a vertex and a fragment shader into one program and passes values to its uniforms by
 * name. The constructor does the compiling, and each Set finds its uniform through Location, which
 * asks the driver once per name. Set writes to whichever program is bound, so Use must come first.
 */
using Raylib_cs;

namespace Korvallo.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. Uniforms go to the program that is in use.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    const string Version = "#version 330\n";

    readonly uint id;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexCode, string fragmentCode)
    {
        using var vertex = (Version + vertexCode).ToUtf8Buffer();
        using var fragment = (Version + fragmentCode).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // When compiling or linking fails, Raylib may hand back its own default shader instead of
        // zero, so both count as a refusal.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new DisplayException("The graphics driver refused one of the game's shaders.");
    }

    public void Use() => Rlgl.EnableShader(id);

    /// <summary>The shader writes <c>matrix * vector</c> for what is <c>Transform(vector, matrix)</c> here.</summary>
    public void Set(string uniform, in Matrix4x4 matrix) =>
        Rlgl.SetUniformMatrix(Location(uniform), Matrix4x4.Transpose(matrix));

    public void Set(string uniform, float value) =>
        Rlgl.SetUniform(Location(uniform), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string uniform, int value) =>
        Rlgl.SetUniform(Location(uniform), &value, (int)ShaderUniformDataType.Int, 1);

    public int Location(string uniform)
    {
        if (locations.TryGetValue(uniform, out var location))
            return location;

        using var name = uniform.ToUtf8Buffer();
        // A name that the program lacks gives -1, which is kept too. OpenGL ignores values sent
        // there, so a caller may set a uniform that this program does not use.
        return locations[uniform] = Rlgl.GetLocationUniform(id, name.AsPointer());
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);
}
