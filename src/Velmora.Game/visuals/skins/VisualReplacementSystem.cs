/*
 * Serves each replacement in the frame it is found, with one loop for entities that have a mesh
 * filter and renderer and one for those with a skinned renderer, then removes the component.
 */
namespace Velmora;

/// <summary>Swaps the meshes and materials that have been asked for.</summary>
public sealed class VisualReplacementSystem : IRunSystem
{
    [Inject] private readonly Filter<MeshRendererOwner, VisualReplacement> rigid = null!;
    [Inject] private readonly Filter<SkinnedMeshRendererOwner, VisualReplacement> skinned = null!;

    public void Run()
    {
        foreach (var entity in rigid)
        {
            // Copies are enough, as the writes below go to the scene objects that the structs
            // refer to.
            var (owner, replacement) = (entity.Get<MeshRendererOwner>(), entity.Get<VisualReplacement>());
            owner.MeshFilter.Mesh = replacement.Mesh ?? owner.MeshFilter.Mesh;
            owner.MeshRenderer.Material = replacement.Material ?? owner.MeshRenderer.Material;
            // If the component stayed, the swap would repeat every frame and overwrite any later
            // change of mesh or material.
            entity.Remove<VisualReplacement>();
        }

        foreach (var entity in skinned)
        {
            var renderer = entity.Get<SkinnedMeshRendererOwner>().SkinnedMeshRenderer;
            var replacement = entity.Get<VisualReplacement>();
            renderer.Mesh = replacement.Mesh ?? renderer.Mesh;
            renderer.Material = replacement.Material ?? renderer.Material;
            entity.Remove<VisualReplacement>();
        }
    }
}
