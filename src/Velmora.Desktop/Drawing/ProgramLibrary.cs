namespace Velmora.Desktop;

/// <summary>The parts of a shader that are compiled in only where they are needed, by name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Skinned = 2,
    Shadowed = 4,
    Painted = 8,
    Fine = 16,
    Smoothed = 32,
}

/// <summary>Builds each variant of each program the first time it is used.</summary>
internal sealed class ProgramLibrary(GL gl)
{
    private readonly Dictionary<Variant, GlProgram> programs = [];

    /// <summary>Puts the program to use. A shader's name stands for the file called after its last part.</summary>
    public GlProgram Use(string vertex, string fragment, ShaderFeatures features = default, int pass = 0)
    {
        var variant = new Variant(vertex, fragment, features, pass);
        if (!programs.TryGetValue(variant, out var program))
            programs.Add(variant, program = Build(variant));
        program.Use();
        return program;
    }

    private GlProgram Build(Variant variant)
    {
        var features = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (variant.Features & feature) != 0)
            .Select(feature => feature.ToString().ToUpperInvariant());
        var (vertex, fragment) = (Path.GetFileName(variant.Vertex), Path.GetFileName(variant.Fragment));
        return new GlProgram(gl, vertex, fragment, [$"PASS {variant.Pass}", .. features]);
    }

    private readonly record struct Variant(string Vertex, string Fragment, ShaderFeatures Features, int Pass);
}
