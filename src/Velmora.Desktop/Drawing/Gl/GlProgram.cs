namespace Velmora.Desktop;

/// <summary>
/// A linked pair of shaders. Uniforms are set by name while it is in use; those it lacks are ignored.
/// </summary>
internal sealed unsafe class GlProgram
{
    /// <summary>
    /// A uniform that a material sets begins with this. The value in the shader's source is its default.
    /// </summary>
    private const char PropertyMark = '_';

    /// <summary>Added to a texture's name for the uniform that gets its tiling and offset.</summary>
    private const string TilingSuffix = "Tiling";

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, Uniform> uniforms = [];
    private readonly List<(ShaderProperty Property, Uniform Uniform)> properties = [];

    /// <summary>Builds the program from the files <c>vertex.vert.glsl</c> and <c>fragment.frag.glsl</c>.</summary>
    public GlProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertex}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag", defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"Can't link shader {fragment}. {gl.GetProgramInfoLog(handle)}");

        Use();
        FindUniforms();
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Sets a number or a vector of any length from the first of these four.</summary>
    public void Set(string name, Vector4 numbers)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            Set(uniform, numbers);
    }

    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            Set(uniform, matrices);
    }

    public void SetTexture(string name, uint texture)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            Bind(uniform, texture);
    }

    /// <summary>
    /// Sets every property of the shader from the overrides, else from the material, else to its default.
    /// </summary>
    public void Apply(Material material, PropertyBlock? overrides, TextureCache textures)
    {
        foreach (var (property, uniform) in properties)
        {
            var value = overrides?.Find(property) ?? material.Find(property);
            if (uniform.IsTexture)
                Bind(uniform, textures.Get(value?.Reference as Texture));
            else if (value?.Reference is Matrix4x4[] matrices)
                Set(uniform, matrices);
            else if (value?.Reference is Vector4[] vectors)
                gl.Uniform4(uniform.Location, MemoryMarshal.Cast<Vector4, float>(vectors.AsSpan()));
            else
                Set(uniform, value?.Numbers ?? uniform.Default);
        }
    }

    private void Attach(ShaderType type, string file, string[] defines)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, ShaderSource.Load(file, defines));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"Can't compile shader {file}. {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private void FindUniforms()
    {
        var nextUnit = 0;
        var numbers = stackalloc float[16];
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type).Replace("[0]", "");
            var location = gl.GetUniformLocation(handle, name);
            if (location < 0)
                continue;

            gl.GetUniform(handle, location, numbers);
            var uniform = new Uniform(location, type, *(Vector4*)numbers, nextUnit);
            if (uniform.IsTexture)
                gl.Uniform1(location, nextUnit++);

            uniforms.Add(name, uniform);
            if (name[0] == PropertyMark)
                properties.Add((name.Replace(TilingSuffix, ""), uniform));
        }
    }

    private void Bind(Uniform sampler, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + sampler.Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);

        // Textures are made and filled on a unit of their own, so that doing so in mid-draw unbinds nothing.
        gl.ActiveTexture(TextureUnit.Texture15);
    }

    private void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> matrices) =>
        gl.UniformMatrix4(uniform.Location, transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));

    private void Set(Uniform uniform, Vector4 numbers)
    {
        switch (uniform.Type)
        {
            case UniformType.Int:
                gl.Uniform1(uniform.Location, (int)numbers.X);
                break;
            case UniformType.Float:
                gl.Uniform1(uniform.Location, numbers.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, numbers.X, numbers.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, numbers.X, numbers.Y, numbers.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, numbers.X, numbers.Y, numbers.Z, numbers.W);
                break;
        }
    }

    private readonly record struct Uniform(int Location, UniformType Type, Vector4 Default, int Unit)
    {
        public bool IsTexture => Type is UniformType.Sampler2D or UniformType.Sampler2DShadow;
    }
}
