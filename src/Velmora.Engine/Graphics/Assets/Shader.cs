namespace Velmora.Engine;

/// <summary>A way of colouring surfaces. The engine knows it by name only; the device has the program.</summary>
public sealed class Shader
{
    internal Shader(string name, bool isTransparent = false) => (Name, IsTransparent) = (name, isTransparent);

    public string Name { get; }

    /// <summary>Transparent surfaces are blended over the opaque ones, far to near, and cast no shadow.</summary>
    public bool IsTransparent { get; }

    public static Shader Find(string name) =>
        Shaders.All.FirstOrDefault(shader => shader.Name == name)
        ?? throw new ArgumentException($"There is no shader \"{name}\".", nameof(name));

    public static ShaderProperty PropertyId(string name) => new(name);
}

/// <summary>Identifies one input of a shader. Its name will do in its place.</summary>
public readonly record struct ShaderProperty(string Name)
{
    public static implicit operator ShaderProperty(string name) => new(name);
}
