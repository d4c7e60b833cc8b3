namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// What a variant of a shader does; each is a macro of the same name. A software renderer runs both sides of every
/// branch, so choices are made here and not in the shaders.
/// </summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1,
    Swaying = 2,
    Textured = 4,
    CutOut = 8,
    Unlit = 16,
    Shadowed = 32,
    Additive = 64,
    Shiny = 128,
    Smoothed = 256,
    Lamps = 512,
    LitPerVertex = 1024,
    Snowy = 2048,
    SingleLamp = 4096,
}

/// <summary>Builds the variants of the shaders in <c>Shaders/</c> as they are first needed.</summary>
internal sealed class ShaderLibrary(GL gl, Quality quality)
{
    private readonly Dictionary<(string, string, Features), ShaderProgram> _programs = [];

    public ShaderProgram Use(string vertex, string fragment, Features features = Features.None)
    {
        if (!_programs.TryGetValue((vertex, fragment, features), out ShaderProgram? program))
            _programs[(vertex, fragment, features)] = program = Build(vertex, fragment, features);
        program.Use();
        return program;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Build(string vertex, string fragment, Features features)
    {
        string header = string.Join('\n',
        [
            "#version 330 core",
            $"#define ShadowTaps {quality.ShadowTaps}",
            $"#define MostLamps {SceneUniforms.MostLamps}",
            $"#define LampsAtMost {quality.Lamps}",
            $"#define MostBones {BatchPainter.MostBones}",
            .. from feature in Enum.GetValues<Features>() where (features & feature) != 0 select $"#define {feature}",
            Read("scene.glsl"),
            Read("light.glsl"),
        ]);
        return new ShaderProgram(gl, header + Read(vertex), header + Read(fragment));
    }
}
