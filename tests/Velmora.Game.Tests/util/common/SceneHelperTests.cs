/*
 * Builds one small tree, then searches it and destroys parts of it step by step, so the order of
 * the assertions matters.
 */
namespace Velmora.Tests;

public sealed class SceneHelperTests
{
    [Fact]
    public void Children_are_found_and_destroyed_by_their_behaviours()
    {
        using var engine = new TestRuntime();
        var parent = engine.Spawn();
        var (plain, shown, hidden) = (parent.AddChild("Plain"), parent.AddChild("Shown"), parent.AddChild("Hidden"));
        var deep = plain.AddChild("Deep");
        Array.ForEach([shown, hidden, deep], owner => owner.Add(new MeshFilter()));
        hidden.SetActive(false);

        Assert.Single(CommonUtility.GetFirstLevelChildren<MeshFilter>(parent.Transform, includeInactive: false));
        Assert.Equal(2, CommonUtility.GetFirstLevelChildren<MeshFilter>(parent.Transform, includeInactive: true).Count);

        CommonUtility.DestroyAllChildren<MeshFilter>(parent.Transform);
        // Destroying by type goes below the first level, so Deep is gone too, but it passes over
        // the inactive Hidden.
        Assert.Equal([parent, plain, hidden], parent.SelfAndDescendants());
        // The array still holds the reference, yet a destroyed object does not count as contained.
        Assert.False(new[] { shown }.ArrayContains(shown));

        parent.SetLayerRecursively(Layer.Ui);
        Assert.Equal(Layer.Ui, hidden.Layer);

        CommonUtility.DestroyAllChildren(parent.Transform);
        Assert.Empty(parent.Children);
    }
}
