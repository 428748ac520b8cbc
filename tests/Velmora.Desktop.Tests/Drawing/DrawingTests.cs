using SkiaSharp;
using Smirra;
using Velmora.Content;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestRuntime engine = new(new RuntimeOptions
    {
        Scenes = [new SceneDefinition("Start", _ => { }), new SceneDefinition("Level", BuildLevel)],
    });

    public DrawingTests()
    {
        var eye = new Vector3(0, 10, -9);
        engine.Spawn(new Camera()).At(eye, Quaternion.LookRotation(-eye, Vector3.Up));
    }

    public static TheoryData<bool> BothQualities => [false, true];

    public void Dispose() => engine.Dispose();

    [Theory, MemberData(nameof(BothQualities))]
    public void A_splat_lands_where_it_is_asked_for_moves_with_its_surface_and_stays(bool isBest)
    {
        using var photographer = Photographer(isBest);
        var floor = engine.Runtime.Stage.Add(Floor().At(new Vector3(0.5f, 0, 0), Quaternion.Euler(-12, 20, 0)));
        floor.Get<Renderer>().OwnMaterial.SetColor(Shaders.SplatColor1, Red);
        var (first, second) = (new Vector3(-1.5f, 0, 2), new Vector3(1, 0, -2));

        Splat(floor, first);
        engine.Frames(5);
        AssertPaintOnlyAt(first);

        Splat(floor, second);
        floor.Transform.Position += Vector3.Forward * 2;
        engine.Frames(5);
        AssertPaintOnlyAt(first, second);

        void AssertPaintOnlyAt(params Vector3[] spots)
        {
            using var picture = photographer.Capture(engine.Runtime);
            Assert.All(spots, spot => Assert.True(picture.At(floor.Transform.TransformPoint(spot)).IsRed()));
            var elsewhere =
                from x in Enumerable.Range(-10, 21)
                from z in Enumerable.Range(-15, 31)
                let point = new Vector3(x, 0, z) / 4
                where spots.All(spot => Vector3.Distance(spot, point) > 1.5f)
                select picture.At(floor.Transform.TransformPoint(point));
            Assert.DoesNotContain(elsewhere, color => color.IsRed());
        }
    }

    [Theory, MemberData(nameof(BothQualities))]
    public void A_shadow_falls_away_from_the_sun(bool isBest)
    {
        using var photographer = Photographer(isBest);
        engine.Runtime.Stage.Add(Floor());
        engine.Spawn().WithMesh(new MeshBuilder().Ball(0.5f).ToMesh(), Materials.Toy).At(Vector3.Up * 2);
        engine.Frames();

        var sun = Camera.Main.Atmosphere.DirectionToSun;
        var shadow = Vector3.Up * 2 - sun * 2 / sun.Y;
        using var picture = photographer.Capture(engine.Runtime);
        Assert.InRange(picture.At(shadow).Red, 100, 200);
        Assert.InRange(picture.At(-shadow).Red, 240, 255);
    }

    [Fact]
    public void A_camera_draws_its_own_layer_into_its_texture_over_a_clear_background()
    {
        using var photographer = Photographer();
        var (texture, layer) = (new RenderTexture(400, 400), Layer.Named("Preview"));
        engine.Spawn(new Camera { Target = texture, ClearColor = Color.Clear, CullingMask = LayerMask.Of(layer) })
            .At(new Vector3(500, 0, -2));
        engine.Spawn().WithMesh(Mesh.Quad, new Material(Shaders.Unlit) { Color = Red })
            .At(new Vector3(500, 0.5f, 0)).Layer = layer;
        engine.Spawn().WithMesh(Mesh.Quad, new Material(Shaders.Particle) { Texture = texture })
            .At(Vector3.Up * 2, localScale: new Vector3(4));
        Camera.Main.ClearColor = new Color(0, 1, 0);
        engine.Frames();

        using var picture = photographer.Capture(engine.Runtime);
        Assert.True(picture.At(Vector3.Up * 3).IsRed());
        Assert.Equal(SKColors.Lime, picture.At(Vector3.Up * 1));
    }

    [Fact]
    public void Every_surface_shader_draws()
    {
        using var photographer = Photographer();
        Camera.Main.ClearColor = Color.Black;
        var renderer = engine.Spawn().WithMesh(Mesh.Quad, Materials.Toy).At(Vector3.Up).Get<Renderer>();
        foreach (var shader in new[] { Shaders.Lit, Shaders.Unlit, Shaders.Glass, Shaders.Water, Shaders.Particle })
        {
            renderer.Material = new Material(shader) { Color = Red };
            engine.Frames();
            using var picture = photographer.Capture(engine.Runtime);
            Assert.True(picture.At(Vector3.Up).Red > 150, shader.Name);
        }
    }

    [Fact]
    public void Loading_levels_again_and_again_takes_no_more_of_the_device()
    {
        using var photographer = Photographer();
        var counts = new List<int>();
        for (var i = 0; i < 12; i++)
        {
            Stage.Current.UnloadAsync("Level");
            Stage.Current.LoadAsync("Level");
            engine.Frames();
            Splat(Stage.Current.Get("Floor"), Vector3.Zero);
            photographer.Draw(engine.Runtime);
            counts.Add(photographer.ResourceCount);
        }

        Assert.Equal(counts[2], counts[^1]);
    }

    private static Photographer Photographer(bool isBest = false) =>
        Display.Open(() => new Photographer(270, 480, isBest ? Quality.Best : Quality.Fast));

    private static void BuildLevel(Scene scene) => scene.Add(Floor());

    private static SceneObject Floor() => new SceneObject("Floor")
        .WithMesh(new MeshBuilder().Quad(7, 8).ToMesh(), Materials.Matte, castsShadows: false)
        .With(new PaintTarget { IsDeferredInit = true });

    /// <summary>Casts a splat onto a point of the floor from a unit's height above it.</summary>
    private static void Splat(SceneObject floor, Vector3 localPoint)
    {
        var (target, normal) = (floor.Get<PaintTarget>(), floor.Transform.Rotation.Rotate(Vector3.Up));
        target.AddSplatter(floor.Transform.TransformPoint(localPoint) + normal, normal, Splats.NewBrush());
        target.Process();
    }
}
