namespace Velmora;

/// <summary>
/// Asks once for the material or the mesh of its entity's renderer to be swapped; null keeps what is there.
/// </summary>
public struct VisualReplacement
{
    public Material? Material;
    public Mesh? Mesh;
}
