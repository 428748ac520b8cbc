namespace Velmora.Tools;

/// <summary>
/// Plays as a new player might: it sees only a short way ahead, acts a moment after it sees, aims by eye, and lets go
/// roughly. It has dice of its own, so that it does not disturb the game's.
/// </summary>
public sealed class CasualDriver(int seed) : IDriver
{
    private const float SightDistance = 18;
    private const int MovesPerLine = 8;

    /// <summary>The place it heads for is where it means the squad to be this many moves from now.</summary>
    private const int AimMoves = 3;

    private const float MinGlanceSeconds = 0.25f;
    private const float MaxGlanceSeconds = 0.4f;
    private const float MinReactionSeconds = 0.25f;
    private const float MaxReactionSeconds = 0.33f;

    // Across the track, in metres.
    private const float AimError = 0.35f;
    private const float MinLetGoDistance = 0.2f;
    private const float MaxLetGoDistance = 0.6f;

    /// <summary>A new aim closer than this to the one it holds does not seem worth a move.</summary>
    private const float SmallestCorrection = 0.5f;

    /// <summary>How far from its aim the squad is when the hand is dragged all the way.</summary>
    private const float FullDragDistance = 1.5f;

    private const float LeastDrag = 0.4f;

    /// <summary>From this far before a gate, it aims at the middle half of the one it heads for.</summary>
    private const float GateApproach = 10;

    /// <summary>Gates this near each other along the track are taken for one row.</summary>
    private const float RowDepth = 0.5f;

    private readonly Random random = new(seed);
    private readonly Queue<(double Time, float X)> intentions = [];
    private Landmark[]? landmarks;
    private double nextGlanceTime;
    private float? aim;
    private float letGoDistance;

    public Vector2 Steer(HeadlessGame game)
    {
        if (game.State != GameplayState.MainGameplay || game.Units.IsEmpty)
            return Vector2.Zero;

        landmarks ??= Planner.Survey();
        var squadZ = game.Squad.CenterOfMass.Z;
        foreach (var landmark in Planner.InSight(landmarks, squadZ, SightDistance))
            landmark.Watch();

        if (Time.Now >= nextGlanceTime)
            Glance(game);
        while (intentions.TryPeek(out var intention) && intention.Time <= Time.Now)
            Heed(intentions.Dequeue().X);

        return new Vector2(Hand(game.Squad.CenterOfMass.X), 0);
    }

    private void Glance(HeadlessGame game)
    {
        var squad = Planner.SeeSquad(game);
        var (row, chosen) = RowAhead(squad);
        Landmark[] seen = [.. landmarks!.Where(landmark => landmark == chosen || !row.Contains(landmark))];
        var x = Planner.Plan(squad, seen, SightDistance, MovesPerLine, AimMoves).AimX;
        if (chosen is { Place: var gate } && gate.Center.Z - squad.Center.Z < GateApproach)
            x = Math.Clamp(x, gate.Center.X - gate.Extents.X / 2, gate.Center.X + gate.Extents.X / 2);
        var reaction = random.Between(MinReactionSeconds, MaxReactionSeconds);
        intentions.Enqueue((Time.Now + reaction, x + random.Normal(AimError)));
        nextGlanceTime = Time.Now + random.Between(MinGlanceSeconds, MaxGlanceSeconds);
    }

    /// <summary>
    /// The next row of gates in sight, and the one of them that it heads for, past whatever is in the way: the better
    /// one if the choice can be read at a glance, and otherwise the nearer one. A choice between more units and larger
    /// ones can't.
    /// </summary>
    private (List<Gateway> Row, Gateway? Chosen) RowAhead(ImaginedSquad squad)
    {
        List<Gateway> row = [];
        foreach (var landmark in landmarks!)
        {
            if (landmark is not Gateway { IsThere: true } gate || gate.Place.Center.Z < squad.Center.Z
                || gate.Place.Center.Z > squad.Center.Z + SightDistance)
                continue;

            if (row is [var first, ..] && gate.Place.Center.Z < first.Place.Center.Z - RowDepth)
                row.Clear();
            if (row is [] || Math.Abs(gate.Place.Center.Z - row[0].Place.Center.Z) <= RowDepth)
                row.Add(gate);
        }

        var isReadable = row.TrueForAll(gate => gate.IsSizing) || row.TrueForAll(gate => !gate.IsSizing);
        Gateway? chosen = null;
        foreach (var gate in row)
        {
            if (chosen is null || (isReadable ? Compare(gate, chosen, squad) : Nearness(gate, chosen, squad)) > 0)
                chosen = gate;
        }

        return (row, chosen);
    }

    /// <summary>Positive if the one is plainly better, or as good and nearer.</summary>
    private static int Compare(Gateway one, Gateway other, ImaginedSquad squad)
    {
        var worth = one.WorthTo(squad.Count).CompareTo(other.WorthTo(squad.Count));
        return worth != 0 ? worth : Nearness(one, other, squad);
    }

    private static int Nearness(Gateway one, Gateway other, ImaginedSquad squad) =>
        Math.Abs(other.Place.Center.X - squad.Center.X).CompareTo(Math.Abs(one.Place.Center.X - squad.Center.X));

    private void Heed(float x)
    {
        if (aim is { } held && Math.Abs(x - held) < SmallestCorrection)
            return;

        aim = x;
        letGoDistance = random.Between(MinLetGoDistance, MaxLetGoDistance);
    }

    /// <summary>Drags towards the aim, and lets go once the squad is near enough to it.</summary>
    private float Hand(float squadX)
    {
        if (aim is not { } x)
            return 0;

        var away = x - squadX;
        if (Math.Abs(away) <= letGoDistance)
        {
            aim = null;
            return 0;
        }

        return MathF.CopySign(Math.Clamp(Math.Abs(away) / FullDragDistance, LeastDrag, 1), away);
    }
}
