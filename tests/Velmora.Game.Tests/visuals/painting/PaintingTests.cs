/*
 * Follows paint from a request to the blits that draw it, and sprays from their pool and back.
 * Splats wait in a PaintTarget, and Process turns them into blit commands in the engine's graphics
 * queue, which TakeSplatBlits empties and filters. Floor builds a paintable surface on the current
 * stage, and the tests either call its PaintTarget directly or let systems in the TestWorld handle
 * posted requests. Atlas is a shared one-pixel texture, as only its identity matters here.
 */
using Smirra;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class PaintingTests : IDisposable
{
    private static readonly Texture Atlas = new(1, 1, _ => { });

    private readonly TestWorld level = new((PrefabId.PaintSprayEffect, 1, Spray.Build));

    public void Dispose() => level.Dispose();

    /// <summary>
    /// The first two numbers of the tile are the cell's size, 1/4 by 1/2, and the last two its
    /// corner. Index 5 is column 1 of row 1, so 0.25 and 0.5. Index 8 is one past the last of the 8
    /// cells and wraps to the first.
    /// </summary>
    [Theory]
    [InlineData(5, 0.25f, 0.5f)]
    [InlineData(3, 0.75f, 0)]
    [InlineData(8, 0, 0)]
    public void A_brush_finds_its_cell_in_the_atlas(int index, float x, float y)
    {
        var brush = new Brush { SplatTexture = Atlas, SplatsX = 4, SplatsY = 2, SplatIndex = index };
        Assert.Equal(new Vector4(0.25f, 0.5f, x, y), brush.GetTile());
    }

    [Fact]
    public void Splats_are_painted_in_order_one_a_frame_each_onto_the_result_of_the_last()
    {
        var floor = Floor(z: 0);
        var target = floor.Get<PaintTarget>();
        // The first atlas comes back as the third, so splats grouped by atlas instead of kept in
        // order would be noticed.
        Texture[] atlases = [Atlas, new(1, 1, _ => { }), Atlas];
        foreach (var atlas in atlases)
            target.AddSplatter(Vector3.Zero, Vector3.Up, new Brush { SplatTexture = atlas });

        var material = floor.Get<Renderer>().Material!;
        foreach (var atlas in atlases)
        {
            // This must be read before Process, which puts another texture in its place. The one
            // shown so far is the blit's input and never its target, since a blit should not read
            // the texture it writes.
            var shown = material.GetTexture(Shaders.SplatTex);
            target.Process();
            var blit = Assert.Single(TakeSplatBlits());
            Assert.Same(atlas, blit.Source);
            Assert.Same(shown, blit.Material.GetTexture("_LastSplatTex"));
            Assert.NotSame(shown, blit.Target);
            Assert.Same(blit.Target, material.GetTexture(Shaders.SplatTex));
        }

        target.Process();
        Assert.Empty(TakeSplatBlits());
    }

    /// <summary>
    /// The floors cover z from -4 to 4 and from 4 to 12, and the box reaches 1.5 to each side of
    /// its centre. At 1 it spans -0.5 to 2.5, at 3.5 it spans 2 to 5 and so meets both, and at -6
    /// it ends at -4.5, short of the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3.5f, 2)]
    [InlineData(-6, 0)]
    public void A_request_paints_every_surface_that_its_box_touches(float z, int painted)
    {
        level.Place(Floor(z: 0));
        level.Place(Floor(z: 8));
        // Creation comes before processing, so a single run takes a request all the way to its
        // blits.
        var systems = level.NewGroup()
            .Add(new PaintSplattersCreationSystem())
            .Add(new ProcessPaintTargetsSystem())
            .Started();

        var brush = new Brush { SplatTexture = Atlas };
        var position = new Vector3(0, 1, z);
        level.World.Post(new CreatePaintSplattersRequest { Brush = brush, Position = position, BoundsSize = 3 });
        systems.Run();

        Assert.Equal(painted, TakeSplatBlits().Count);
    }

    [Fact]
    public void Paint_that_nobody_drew_goes_with_its_surface()
    {
        var floor = Floor(z: 0);
        floor.Get<PaintTarget>().AddSplatter(Vector3.Zero, Vector3.Up, new Brush { SplatTexture = Atlas });
        floor.Get<PaintTarget>().Process();
        // Without this check the test would also pass if the paint had queued nothing in the first
        // place.
        Assert.NotEqual(0, level.Engine.Runtime.Graphics.WaitingCommands);

        floor.Destroy();
        level.Engine.Frames();
        Assert.Equal(0, level.Engine.Runtime.Graphics.WaitingCommands);
    }

    [Fact]
    public void A_reused_painter_keeps_its_base_range_however_a_tier_has_scaled_its_brush()
    {
        var brush = new Brush { SplatTexture = Atlas, SplatRandomScaleMin = 1, SplatRandomScaleMax = 2 };
        var provider = new PainterProvider { Component = new() { Brush = brush, SplattersBoundsSize = 3 } };
        var unit = level.Place(new SceneObject("Unit").With(provider));
        (brush.SplatRandomScaleMin, brush.SplatRandomScaleMax) = (4, 8);
        // Adding the component a second time is what a reuse does. The brush range now reads 4 to
        // 8, and taking the base from it again would make scaling pile up with each reuse.
        provider.AddComponentToEntity(provider.SceneObject.Get<EcsEntityGameObject>());

        var painter = unit.Get<Painter>();
        Assert.Equal((1, 2), (painter.BaseSplatRandomScaleMin, painter.BaseSplatRandomScaleMax));
        Assert.Equal(3, painter.BaseSplattersBoundsSize);
    }

    [Fact]
    public void A_spray_plays_and_goes_back_to_its_pool_by_itself_every_time()
    {
        // The visibility check below needs a camera that has the spray in view.
        level.Engine.Spawn(new Camera()).At(new Vector3(0, 1, -10));
        var systems = level.NewGroup()
            .Add(new PaintSprayCreationSystem()).OneFrame<CreatePaintSprayRequest>()
            .Add(new LifetimeSystem())
            .Add(new DestroySystem())
            .Started();

        for (var use = 0; use < 2; use++)
        {
            level.World.Post(new CreatePaintSprayRequest
            {
                PrefabId = PrefabId.PaintSprayEffect,
                Position = Vector3.Up * 2,
                Rotation = Quaternion.Identity,
                Scale = Vector3.One,
            });
            Play(frames: 5);
            // Inactive effects are included, so the second use would fail here if it made a new
            // effect beside the pooled one.
            Assert.True(Assert.Single(Stage.Current.FindAll<ParticleEffect>(includeInactive: true)).IsVisible);
            Play(frames: 60);
            Assert.Empty(Stage.Current.FindAll<ParticleEffect>());
        }

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Systems run before the engine's frame, so a spray created by a request is
                // already on stage when that frame passes.
                systems.Run();
                level.Engine.Frames();
            }
        }
    }

    private SceneObject Floor(float z) => Stage.Current.Add(new SceneObject("Floor")
        .At(new Vector3(0, 0, z))
        .WithMesh(Mesh.Quad, new Material(Shaders.Lit))
        .With(
            new BoxCollider { Size = new Vector3(7, 1, 8) },
            new PaintTarget { IsDeferredInit = true },
            new PaintableProvider { Component = new() { StickingDirection = Vector3.Up } }));

    private List<BlitCommand> TakeSplatBlits()
    {
        var blits = new List<BlitCommand>();
        // All waiting commands are taken, including those that are not returned, so the next call
        // sees only what was queued since.
        while (level.Engine.Runtime.Graphics.TakeCommand() is { } command)
        {
            if (command is BlitCommand { Pass: 0 } blit)
                blits.Add(blit);
        }

        return blits;
    }
}
