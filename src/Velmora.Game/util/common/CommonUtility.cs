using System.Text;

namespace Velmora;

/// <summary>The general functions: scene objects here, and a file each for numbers, geometry and physics.</summary>
public static partial class CommonUtility
{
    public static void SetObjectActive(SceneObject sceneObject, bool active)
    {
        if (sceneObject.IsActiveSelf != active)
            sceneObject.SetActive(active);
    }

    public static void Clear(StringBuilder builder) => builder.Clear();

    public static void DestroyAllChildren(Transform parent)
    {
        foreach (var child in parent.SceneObject.Children.ToArray())
            child.Destroy();
    }

    /// <summary>Destroys each object that has such a behaviour: the parent and its active descendants.</summary>
    public static void DestroyAllChildren<T>(Transform parent) where T : Behaviour
    {
        foreach (var owner in ActiveTree(parent.SceneObject).Where(member => member.Find<T>() is not null).ToArray())
            owner.Destroy();
    }

    public static List<T> GetFirstLevelChildren<T>(Transform parent, bool includeInactive) where T : Behaviour =>
    [
        .. parent.SceneObject.Children
            .Where(child => includeInactive || child.IsActiveSelf)
            .SelectMany(child => child.FindAll<T>()),
    ];

    /// <summary>Turns the transform the way the camera looks, so that what is flat on it faces the viewer.</summary>
    public static void BillboardRotation(Transform transform, Camera camera) =>
        transform.Rotation = camera.Transform.Rotation;

    /// <summary>An aid for an editor's view; the game draws nothing.</summary>
    public static void DrawCircle(Vector3 center, float radius, Color color) { }

    private static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.Children.Where(child => child.IsActiveSelf).SelectMany(ActiveTree).Prepend(root);
}
