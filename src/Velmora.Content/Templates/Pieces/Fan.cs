namespace Velmora.Content;

/// <summary>A bank of fans beside the track, whose wind drives the crowd towards the other side.</summary>
public sealed class Fan : Piece
{
    private const float WindHeight = 6;
    private const float FanPitch = 3.5f;
    private const float GustsPerMetre = 1.5f;
    private const float BladeDegreesPerSecond = 700;

    /// <summary>How many times faster than the wind's push its gusts are seen to fly.</summary>
    private const float GustPace = 2.5f;

    /// <summary>
    /// Side on, a fan would be a mere line to the player, so each is turned this far towards the camera.
    /// </summary>
    private const float ShowTurn = 42;

    public required Heading Blows { get; init; }

    /// <summary>Along the track.</summary>
    [AtLeast(1)]
    public float Length { get; init; } = 8;

    [Positive]
    public float Speed { get; init; } = 3.5f;

    public override SceneObject Build(LevelData level)
    {
        var reach = TrackWidth(level);
        var root = new SceneObject("Fan");
        var wind = root.AddChild("Wind").At(ToTrackMiddle(level), Blows.Rotation).Pushing(Speed)
            .WithMesh(MoverModels.WindArrows[(Length, reach)], Materials.Matte, castsShadows: false)
            .With(Wiring.StandingBox(Length, WindHeight, reach, isTrigger: true));

        var count = Math.Max((int)(Length / FanPitch), 1);
        var turn = Quaternion.Euler(0, Blows == Heading.Right ? ShowTurn : -ShowTurn, 0);
        for (var i = 0; i < count; i++)
        {
            wind.AddChild("Housing").At(new Vector3(((i + 0.5f) / count - 0.5f) * Length, 0, -reach / 2 - 0.6f), turn)
                .WithMesh(MoverModels.FanHousing.Value, Materials.Toy)
                .AddChild("Blades").At(Vector3.Up * MoverModels.FanHeight)
                .WithMesh(MoverModels.FanBlades.Value, Materials.Toy).Whirling(BladeDegreesPerSecond);
        }

        wind.AddChild(Gusts(reach));
        return root;
    }

    public override IEnumerable<string> Faults(LevelData level) =>
        Blows.IsSideways ? base.Faults(level) : ["a fan blows either \"Left\" or \"Right\""];

    private SceneObject Gusts(float reach)
    {
        var (gusts, random) = (new SceneObject("Gusts"), new Random(0));
        var clip = new AnimationClip("Blow", reach / (GustPace * Speed), loops: true);
        var count = (int)(Length * GustsPerMetre);
        for (var i = 0; i < count; i++)
        {
            var lane = new Vector2(((i + 0.5f) / count - 0.5f) * Length, random.Between(0.5f, 2.3f));
            var (name, start) = ($"Gust{i}", random.NextSingle());
            gusts.AddChild(name).WithMesh(MoverModels.Gust.Value, Materials.Glow, castsShadows: false);
            clip.Position(name, phase => new Vector3(lane, ((start + phase) % 1 - 0.5f) * reach))
                .Scale(name, phase => new Vector3(Math.Min(2 * MathF.Sin((start + phase) % 1 * MathF.PI), 1)));
        }

        return gusts.Playing(clip);
    }
}
