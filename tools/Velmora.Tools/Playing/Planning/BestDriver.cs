namespace Velmora.Tools;

/// <summary>
/// Plays as a good player does, knowing no level by heart: it looks at what lies ahead, imagines the squad taking
/// many lines through it, and starts on the one that ends best.
/// </summary>
public sealed class BestDriver : IDriver
{
    private const float SightDistance = 45;
    private const float SecondsBetweenPlans = 0.13f;
    private const int MovesPerLine = 14;

    private Landmark[]? landmarks;
    private double nextPlanTime;
    private float steering;

    public Vector2 Steer(HeadlessGame game)
    {
        if (game.State != GameplayState.MainGameplay || game.Units.IsEmpty)
            return Vector2.Zero;

        landmarks ??= Planner.Survey();
        foreach (var landmark in landmarks)
            landmark.Watch();

        if (Time.Now >= nextPlanTime)
        {
            var plan = Planner.Plan(Planner.SeeSquad(game), landmarks, SightDistance, MovesPerLine, MovesPerLine);
            (steering, nextPlanTime) = (plan.Steering, Time.Now + SecondsBetweenPlans);
        }

        return new Vector2(steering, 0);
    }
}
