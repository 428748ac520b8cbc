namespace TarnelLibrary;

/// <summary>Changes to a whole tree of scene objects.</summary>
public static class GameObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject sceneObject, Layer layer)
    {
        foreach (var member in sceneObject.SelfAndDescendants())
            member.Layer = layer;
    }
}
