/*
 * Compiles and links a vertex and a fragment source, then keeps the program's name for drawing.
 * The constructor also does the wiring that lasts: samplers get their texture units and uniform
 * blocks their binding points, matched by enum member name. Later, Use must come before Set or
 * SetShared, since uniform calls write to whichever program is current.
 */
namespace Coilwalker.Desktop.Rendering;

/// <summary>A linked pair of shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _name;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _name = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_name);
        if (gl.GetProgram(_name, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_name)}");

        Use();
        // For example, Slot.ShadowMap is 1, so uShadowMap reads texture unit 1.
        foreach (Slot slot in Enum.GetValues<Slot>())
            gl.Uniform1(Find($"u{slot}"), (int)slot);
        foreach (Block block in Enum.GetValues<Block>())
        {
            // A block the program does not use yields uint.MaxValue, which is no valid index to
            // bind.
            if (gl.GetUniformBlockIndex(_name, block.ToString()) is var index and not uint.MaxValue)
                gl.UniformBlockBinding(_name, index, (uint)block);
        }
    }

    public void Use() => _gl.UseProgram(_name);

    /// <summary>A value that this program does not read is ignored.</summary>
    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Find(uniform), value.X, value.Y, value.Z, value.W);

    /// <inheritdoc cref="Set(string, Vector4)"/>
    public void Set(string uniform, float value) => _gl.Uniform1(Find(uniform), value);

    /// <inheritdoc cref="Set(string, Vector4)"/>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Find(uniform), 1, false, (float*)&value);

    /// <summary>Sets the values that the stage offers to all shaders.</summary>
    public void SetShared(Stage stage)
    {
        // Keys go to the lookup as they are, so they must be full uniform names, with any prefix.
        foreach ((string uniform, Vector4 value) in stage.ShaderVectors)
            Set(uniform, value);
        foreach ((string uniform, Matrix4x4 value) in stage.ShaderMatrices)
            Set(uniform, value);
    }

    /// <summary>
    /// A missing uniform is cached as -1, a location OpenGL silently ignores.
    /// </summary>
    private int Find(string uniform) =>
        _locations.TryGetValue(uniform, out int location) ? location : _locations[uniform] = _gl.GetUniformLocation(_name, uniform);

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_name, shader);
        // Only marks the shader; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
