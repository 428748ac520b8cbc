/*
 * Turns the enabled renderers into one camera's sorted draws. Describe copies the camera's matrix
 * and pose, empties the lists and passes each renderer to Consider, which culls it and finds its
 * batch; the renderer's Submit then calls back into Add for each copy. Copies for different
 * batches may arrive interleaved, so GroupInstances gives each batch one unbroken run. The spans
 * look into the live lists, so read them before the next Describe.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>What one camera sees in one frame, grouped into draws. Its buffers are used again the next frame.</summary>
public sealed class CameraView
{
    /// <summary>How far outside the picture a thing can stand and still throw its shadow in.</summary>
    private const float ShadowReach = 1.5f;

    private readonly Frustum frustum = new();
    private readonly Dictionary<(Mesh, Material, bool, bool), int> sharedBatches = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, Instance Instance)> submitted = [];
    private readonly List<Instance> instances = [];
    /// <summary>
    /// Belongs to the renderer that Consider is handling; BatchFor and Add read it, so it must be
    /// set before Submit.
    /// </summary>
    private float distance;

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>In the order to draw them in.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    internal void Describe(Camera camera, RendererList renderers)
    {
        (Camera, ViewProjection) = (camera, camera.ViewProjection);
        (Position, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        frustum.Set(ViewProjection);
        sharedBatches.Clear();
        batches.Clear();
        submitted.Clear();

        for (var i = 0; i < renderers.Count; i++)
            Consider(renderers[i]);

        // Must come before the sort, because submitted entries name batches by their place in
        // creation order.
        GroupInstances();
        batches.Sort(Batch.DrawingOrder);
    }

    /// <summary>The batch that the renderer's instances go into; opaque look-alikes get the same one.</summary>
    private int BatchFor(Renderer renderer, Mesh mesh, Material material)
    {
        if (renderer.CanShareBatch && !material.Shader.IsTransparent)
        {
            var key = (mesh, material, renderer.CastsShadows, renderer.ReceivesShadows);
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(sharedBatches, key, out var exists);
            if (exists)
                return index;
            // Writes through the reference into the dictionary: the place that the batch added
            // below will take.
            index = batches.Count;
        }

        batches.Add(new Batch { Mesh = mesh, Material = material, Renderer = renderer, Distance = distance });
        return batches.Count - 1;
    }

    internal void Add(int batchIndex, in Matrix4x4 localToWorld, Color tint)
    {
        // Batch is a struct, so it is changed by reference; the list's indexer would give a copy.
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[batchIndex];
        batch.InstanceCount++;
        batch.Distance = Math.Min(batch.Distance, distance);
        submitted.Add((batchIndex, new Instance(localToWorld, tint)));
    }

    private void Consider(Renderer renderer)
    {
        if (!Camera.CullingMask.Contains(renderer.SceneObject.Layer) || renderer.DrawnMesh is not { } mesh)
            return;

        var bounds = renderer.Bounds;
        // Size spans both sides, so a shadow caster's box grows by 1.5 on each.
        var margin = new Vector3(renderer.CastsShadows ? 2 * ShadowReach : 0);
        distance = Vector3.Distance(Position, bounds.Center) - renderer.SortingLead;
        // With fog ending at 86, a distance of 90 less extents 5 long gives 85, so the renderer
        // stays.
        var isLostInFog = distance - bounds.Extents.Length() > Camera.Atmosphere.FogDistance.End;
        if (isLostInFog || !frustum.Touches(bounds with { Size = bounds.Size + margin }))
            return;

        renderer.WasSeen = true;
        if (renderer.Material is { } material)
            renderer.Submit(this, BatchFor(renderer, mesh, material));
    }

    /// <summary>
    /// Counts of 2, 3 and 1 give first instances 0, 2 and 5, and a total of 6.
    /// </summary>
    private void GroupInstances()
    {
        var groups = CollectionsMarshal.AsSpan(batches);
        var total = 0;
        foreach (ref var batch in groups)
        {
            (batch.FirstInstance, total) = (total, total + batch.InstanceCount);
            // Serves as the write position below, and so climbs back to the full count.
            batch.InstanceCount = 0;
        }

        CollectionsMarshal.SetCount(instances, total);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(submitted))
        {
            ref var batch = ref groups[entry.Batch];
            instances[batch.FirstInstance + batch.InstanceCount++] = entry.Instance;
        }
    }
}
