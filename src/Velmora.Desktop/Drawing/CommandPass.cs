/*
 * Drains the graphics queue in order, binding each command's target and its viewport before
 * clearing it, drawing one mesh on it or covering it with a material.
 */
namespace Velmora.Desktop;

/// <summary>Carries out the changes to render textures that have been asked for since the last drawn frame.</summary>
internal sealed class CommandPass(GL gl, ProgramLibrary programs, MeshDrawer meshes, TextureCache textures)
{
    public void Run(Graphics graphics)
    {
        while (graphics.TakeCommand() is { } command)
        {
            textures.SurfaceOf(command.Target).Bind(gl);
            switch (command)
            {
                case ClearCommand clear:
                    gl.Clear(clear.Color);
                    break;
                case MeshCommand draw:
                    Draw(draw);
                    break;
                case BlitCommand blit:
                    Blit(blit);
                    break;
            }
        }
    }

    private void Draw(MeshCommand command)
    {
        var shader = command.Material.Shader.Name;
        programs.Use(shader, shader).Apply(command.Material, overrides: null, textures);
        // This replaces all that the shared instance buffer held, so the one instance sits at
        // index 0, where the draw below looks for it.
        meshes.Load([new Instance(command.LocalToWorld, Color.White)]);
        meshes.Draw(command.Mesh, firstInstance: 0, instanceCount: 1);
    }

    private void Blit(BlitCommand command)
    {
        var program = programs.Use("Cover", command.Material.Shader.Name, pass: command.Pass);
        program.Apply(command.Material, overrides: null, textures);
        // Must follow Apply, which binds the material's own value or the default to each property;
        // set earlier, the source would be overwritten.
        program.SetTexture(Shaders.MainTex, textures.Get(command.Source));
        meshes.Cover();
    }
}
