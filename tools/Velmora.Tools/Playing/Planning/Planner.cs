namespace Velmora.Tools;

/// <summary>
/// Looks at what lies ahead, imagines the squad taking many lines through it, and tells how the one that ends best
/// begins.
/// </summary>
internal static class Planner
{
    /// <summary>A line is a row of moves, each of which holds the joystick still for a few steps.</summary>
    private const int StepsPerMove = 4;

    /// <summary>Of the lines that lead into one lane, only the best is thought through any further.</summary>
    private const float LaneWidth = 0.5f;

    /// <summary>Settles ties in favour of a calm hand.</summary>
    private const float SteeringRisk = 0.0005f;

    private static readonly float[] Steerings = [0, -0.4f, 0.4f, -1, 1];

    public static float SecondsPerMove => StepsPerMove * ImaginedSquad.StepSeconds;

    /// <summary>Recognises what the player can steer by in the level that is loaded now.</summary>
    public static Landmark[] Survey() =>
        [.. Stage.Current.FindAll<Collider>().Select(Landmark.Recognise).OfType<Landmark>()];

    public static ImaginedSquad SeeSquad(HeadlessGame game)
    {
        List<SquadUnit> units = [];
        foreach (var entity in game.Units)
            units.Add(entity.Get<SquadUnit>());
        return ImaginedSquad.Of([.. units], game.StaticData);
    }

    /// <param name="sightDistance">How far ahead of the squad's middle landmarks are seen.</param>
    /// <param name="moves">How many moves each line has.</param>
    /// <param name="aimMoves">After how many moves the best line's place across the track is told.</param>
    public static Plan Plan(ImaginedSquad squad, Landmark[] landmarks, float sightDistance, int moves, int aimMoves)
    {
        var inSight = InSight(landmarks, squad.Center.Z, sightDistance);
        foreach (var landmark in inSight)
            landmark.Look();

        Line[] lines = [new(squad, FirstSteering: null, AimX: null, squad.Value)];
        for (var move = 0; move < moves; move++)
        {
            var near = Near(inSight, lines.Min(line => line.Squad.Center.Z), lines.Max(line => line.Squad.Center.Z));
            var isAim = move + 1 == aimMoves;
            lines =
            [
                .. lines.SelectMany(line => Steerings.Select(steering => Extend(line, steering, near, isAim)))
                    .GroupBy(line => (MathF.Round(line.Squad.Center.X / LaneWidth), line.Squad.Leader.Tier))
                    .Select(lane => lane.MaxBy(line => line.Value)),
            ];
        }

        var best = lines.MaxBy(line => line.Value);
        return new Plan(best.FirstSteering ?? 0, best.AimX ?? best.Squad.Center.X);
    }

    /// <summary>Those that are there, between the squad's middle and that far ahead of it.</summary>
    public static List<Landmark> InSight(Landmark[] landmarks, float squadZ, float sightDistance)
    {
        var inSight = Near(landmarks, squadZ, squadZ + sightDistance);
        inSight.RemoveAll(landmark => !landmark.IsThere);
        return inSight;
    }

    private static Line Extend(Line line, float steering, List<Landmark> landmarks, bool isAim)
    {
        var squad = line.Squad.Copy();
        for (var step = 0; step < StepsPerMove; step++)
            squad.Step(steering, landmarks);
        squad.Risk += steering * steering * SteeringRisk;
        var aimX = line.AimX ?? (isAim ? squad.Center.X : null);
        return new Line(squad, line.FirstSteering ?? steering, aimX, squad.Value);
    }

    /// <summary>What a squad whose middle is between those two places can touch within a move.</summary>
    private static List<Landmark> Near(IEnumerable<Landmark> landmarks, float fromZ, float toZ)
    {
        const float Reach = 11;
        return [.. landmarks.Where(landmark => landmark.Place.Center.Z + landmark.Place.ReachZ > fromZ - Reach
            && landmark.Place.Center.Z - landmark.Place.ReachZ < toZ + Reach)];
    }

    private readonly record struct Line(ImaginedSquad Squad, float? FirstSteering, float? AimX, float Value);
}

/// <summary>How the best line begins: the joystick for its first move, and where across the track it heads.</summary>
internal readonly record struct Plan(float Steering, float AimX);
