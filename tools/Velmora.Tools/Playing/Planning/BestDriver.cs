namespace Velmora.Tools;

/// <summary>
/// Plays as a good player does, knowing no level by heart: it looks at what lies ahead, imagines the squad taking
/// many lines through it, and starts on the one that ends best.
/// </summary>
public sealed class BestDriver : IDriver
{
    private const float SightDistance = 45;
    private const float SecondsBetweenPlans = 0.13f;

    /// <summary>A line is a row of moves, each of which holds the joystick still for a few steps.</summary>
    private const int MovesPerLine = 14;

    private const int StepsPerMove = 4;

    /// <summary>Of the lines that lead into one lane, only the best is thought through any further.</summary>
    private const float LaneWidth = 0.5f;

    /// <summary>Settles ties in favour of a calm hand.</summary>
    private const float SteeringRisk = 0.0005f;

    private static readonly float[] Steerings = [0, -0.4f, 0.4f, -1, 1];

    private Landmark[]? landmarks;
    private double nextPlanTime;
    private float steering;

    public Vector2 Steer(HeadlessGame game)
    {
        if (game.State != GameplayState.MainGameplay || game.Units.IsEmpty)
            return Vector2.Zero;

        landmarks ??= [.. Stage.Current.FindAll<Collider>().Select(Landmark.Recognise).OfType<Landmark>()];
        foreach (var landmark in landmarks)
            landmark.Watch();

        if (Time.Now >= nextPlanTime)
            (steering, nextPlanTime) = (Plan(SeeSquad(game), landmarks), Time.Now + SecondsBetweenPlans);
        return new Vector2(steering, 0);
    }

    private static ImaginedSquad SeeSquad(HeadlessGame game)
    {
        List<SquadUnit> units = [];
        foreach (var entity in game.Units)
            units.Add(entity.Get<SquadUnit>());
        return ImaginedSquad.Of([.. units], game.StaticData);
    }

    private static float Plan(ImaginedSquad squad, Landmark[] landmarks)
    {
        var inSight = Near(landmarks, squad.Center.Z, squad.Center.Z + SightDistance);
        inSight.RemoveAll(landmark => !landmark.IsThere);
        foreach (var landmark in inSight)
            landmark.Look();

        Line[] lines = [new(squad, FirstSteering: null, squad.Value)];
        for (var move = 0; move < MovesPerLine; move++)
        {
            var near = Near(inSight, lines.Min(line => line.Squad.Center.Z), lines.Max(line => line.Squad.Center.Z));
            lines =
            [
                .. lines.SelectMany(line => Steerings.Select(steering => Extend(line, steering, near)))
                    .GroupBy(line => (MathF.Round(line.Squad.Center.X / LaneWidth), line.Squad.Leader.Tier))
                    .Select(lane => lane.MaxBy(line => line.Value)),
            ];
        }

        return lines.MaxBy(line => line.Value).FirstSteering ?? 0;
    }

    private static Line Extend(Line line, float steering, List<Landmark> landmarks)
    {
        var squad = line.Squad.Copy();
        for (var step = 0; step < StepsPerMove; step++)
            squad.Step(steering, landmarks);
        squad.Risk += steering * steering * SteeringRisk;
        return new Line(squad, line.FirstSteering ?? steering, squad.Value);
    }

    /// <summary>What a squad whose middle is between those two places can touch within a move.</summary>
    private static List<Landmark> Near(IEnumerable<Landmark> landmarks, float fromZ, float toZ)
    {
        const float Reach = 11;
        return [.. landmarks.Where(landmark => landmark.Place.Center.Z + landmark.Place.ReachZ > fromZ - Reach
            && landmark.Place.Center.Z - landmark.Place.ReachZ < toZ + Reach)];
    }

    private readonly record struct Line(ImaginedSquad Squad, float? FirstSteering, float Value);
}
