/*
 * Checks what the graphics side prepares for a frame: views, batches, instances, visibility and
 * waiting commands. The constructor spawns one camera, Place puts quads in front of it with a
 * shared material, and after some frames the tests read the result from Graphics. They look at
 * these lists and counts, not at pixels. Sharing the mesh and material is what lets renderers fall
 * into one draw, so tests that count draws depend on the defaults of Place.
 */
namespace Velmora.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly Camera camera = new();
    private readonly Material plastic = new(Shaders.Lit);

    public FrameTests() => engine.Spawn(camera);

    private Graphics Graphics => engine.Runtime.Graphics;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_crowd_takes_one_draw_for_each_pose_and_allocates_nothing()
    {
        // Equal in shape but three separate objects, so batches must be told apart by mesh
        // identity.
        Mesh[] poses = [Triangle(), Triangle(), Triangle()];
        for (var i = 0; i < 300; i++)
            Place(new Vector3(0, 0, 5 + i / 10f), poses[i % 3]);
        // Lets the first frames do their one-time work before allocation is measured.
        engine.Frames(3);

        Assert.Equal(0, Garbage.OfRepeating(() => engine.Frames()));
        Assert.Equal(3, Graphics.DrawCalls);
        var view = Assert.Single(Graphics.Views);
        foreach (var batch in view.Batches)
        {
            // Reads the index back from the depth: Z = 7.3 gives 23, and 23 % 3 = 2 means the
            // third pose. Rounding takes away the float error.
            var units = view.Instances.Slice(batch.FirstInstance, batch.InstanceCount).ToArray()
                .Select(instance => (int)MathF.Round((instance.LocalToWorld.Translation.Z - 5) * 10));
            Assert.Equal(Enumerable.Range(0, 300).Where(i => poses[i % 3] == batch.Mesh), units.Order());
        }
    }

    [Fact]
    public void A_renderer_with_values_of_its_own_is_drawn_apart_and_leaves_the_shared_material_alone()
    {
        var block = new PropertyBlock();
        block.SetColor(Shaders.BaseColor, Color.Black);
        Place(Vector3.Forward * 5);
        Place(Vector3.Forward * 5);
        Place(Vector3.Forward * 5).SetPropertyBlock(block);
        var recoloured = Place(Vector3.Forward * 5);
        recoloured.OwnMaterial.Color = Color.Black;
        engine.Frames();

        // The two plain quads share a draw; the one with a block and the one with its own material
        // take one each.
        Assert.Equal(3, Graphics.DrawCalls);
        Assert.Equal(Color.White, plastic.Color);
        Assert.Equal(Color.Black, recoloured.OwnMaterial.Color);
    }

    [Fact]
    public void Transparent_things_are_drawn_after_opaque_ones_and_from_far_to_near()
    {
        var glass = new Material(Shaders.Glass);
        // Spawned near, far, opaque, so the expected order cannot come from the order of spawning.
        var near = Place(Vector3.Forward * 5, material: glass);
        var far = Place(Vector3.Forward * 20, material: glass);
        var opaque = Place(Vector3.Forward * 10);
        engine.Frames();

        Assert.Equal([opaque, far, near], Graphics.Views[0].Batches.ToArray().Select(batch => batch.Renderer));
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(3.3f, 0, 10, true)]
    [InlineData(8, 0, 10, false)]
    [InlineData(0, -10, 10, false)]
    [InlineData(0, 0, -5, false)]
    [InlineData(0, 0, 95, false)]
    public void Only_what_is_in_the_picture_and_not_lost_in_fog_is_drawn(float x, float y, float z, bool isDrawn)
    {
        // The cases refused are off to the side, below, behind the camera, and straight ahead but
        // too far off in the fog.
        var renderer = Place(new Vector3(x, y, z));
        engine.Frames();

        Assert.Equal(isDrawn, renderer.IsVisible);
        Assert.Equal(isDrawn ? 1 : 0, Graphics.DrawCalls);
    }

    [Fact]
    public void A_listener_hears_of_each_change_in_whether_any_camera_sees_its_renderer()
    {
        var renderer = Place(Vector3.Forward * 10);
        var listener = renderer.SceneObject.Add(new Listener());
        // Two frames at each stage, so a report repeated without a change would show up as an
        // extra entry.
        engine.Frames(2);
        camera.CullingMask = LayerMask.Of(Layer.Ui);
        engine.Frames(2);
        // A second camera that still sees the quad makes it visible again, though it draws into a
        // texture and does not become the main one.
        engine.Spawn(new Camera { Target = new RenderTexture(8, 8) });
        engine.Frames(2);
        // No frame follows, so this change must be reported at once.
        renderer.IsEnabled = false;

        Assert.Equal([true, false, true, false], listener.Changes);
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void Commands_wait_as_they_were_given_until_their_target_is_released()
    {
        var (kept, released) = (new RenderTexture(8, 8), new RenderTexture(8, 8));
        var material = new Material(Shaders.PaintBlit) { Color = Color.Black };
        // The second argument is the target: releasing that texture drops this command, while the
        // next one, which only reads from it, stays.
        Graphics.Blit(kept, released, material, pass: 0);
        Graphics.Blit(released, kept, material, pass: 0);
        // Changed after the commands were given; the waiting one must still be black.
        material.Color = Color.White;
        released.Release();
        // Frames alone do not use up commands; they wait until TakeCommand fetches them.
        engine.Frames(10);

        Assert.Equal(1, Graphics.WaitingCommands);
        var command = Assert.IsType<BlitCommand>(Graphics.TakeCommand());
        Assert.Equal((kept, Color.Black), (command.Target, command.Material.Color));
    }

    [Fact]
    public void Particles_start_where_their_effect_is_by_the_next_frame_and_die_out()
    {
        var effect = new ParticleEffect { Material = plastic, PlaysOnEnable = true, Count = 7, Lifetime = (0.2f, 1) };
        // The effect is moved after it was enabled, so its particles must take their place from
        // the frame and not from the moment of spawning.
        engine.Spawn(effect).Transform.Position = Vector3.Forward * 10;
        engine.Frames();

        var particles = Graphics.Views[0].Instances.ToArray();
        Assert.Equal(7, particles.Length);
        Assert.All(particles, particle => Assert.Equal(10, particle.LocalToWorld.Translation.Z, tolerance: 0.1));

        // Past the longest lifetime of 1 s, so no particle is left to draw.
        engine.Seconds(1.1);
        Assert.Equal(0, Graphics.DrawCalls);
    }

    /// <summary>
    /// A new mesh on each call, which keeps the poses from merging into one batch.
    /// </summary>
    private static Mesh Triangle() => new() { Vertices = Mesh.Quad.Vertices, Triangles = [0, 1, 2] };

    private Renderer Place(Vector3 position, Mesh? mesh = null, Material? material = null) =>
        engine.Spawn().WithMesh(mesh ?? Mesh.Quad, material ?? plastic).At(position).Get<Renderer>();

    private sealed class Listener : Behaviour, IVisibilityListener
    {
        public List<bool> Changes { get; } = [];

        public void OnVisibilityChanged(bool isVisible) => Changes.Add(isVisible);
    }
}
