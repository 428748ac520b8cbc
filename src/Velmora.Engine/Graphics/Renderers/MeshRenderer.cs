namespace Velmora.Engine;

/// <summary>Holds the mesh that its object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Behaviour
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    internal override Mesh? DrawnMesh => (filter ??= SceneObject.Find<MeshFilter>())?.Mesh;
}

public static class MeshObjects
{
    /// <summary>Adds a mesh filter and a mesh renderer, and returns the object.</summary>
    public static SceneObject WithMesh(
        this SceneObject owner, Mesh mesh, Material material, bool castsShadows = true) => owner.With(
            new MeshFilter { Mesh = mesh },
            new MeshRenderer { Material = material, CastsShadows = castsShadows });
}
