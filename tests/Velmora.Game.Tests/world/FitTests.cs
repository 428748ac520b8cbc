/*
 * Runs a scale fit and a capsule radius fit on one entity, both linear over one second, and marks
 * the entity dead halfway. The scale must then stand still while the radius goes on to its target.
 */
namespace Velmora.Tests;

public sealed class FitTests
{
    [Fact]
    public void A_fit_takes_its_time_and_death_stops_the_scale_but_not_the_radius()
    {
        using var level = new TestWorld();
        var (thing, capsule) = (new SceneObject("Thing"), new CapsuleCollider { Radius = 0.1f });
        var entity = level.Place(thing.With(
            capsule,
            new ScaleFitProvider
            {
                Component = new()
                {
                    Transform = thing.Transform,
                    TargetScale = new(3),
                    FitTime = 1,
                    EasingCurveType = EasingCurveType.Linear,
                },
            },
            new CapsuleColliderRadiusFitProvider
            {
                Component = new()
                {
                    Collider = capsule,
                    TargetRadius = 0.5f,
                    FitTime = 1,
                    EasingCurveType = EasingCurveType.Linear,
                },
            }));
        level.Run(new ScaleFitSystem(), new CapsuleColliderRadiusFitSystem());

        level.Engine.Frames(31);
        // Halfway from 0.1 to 0.5 is 0.3, reached at frame 31 because the first frame brings no
        // progress.
        Assert.Equal(0.3f, capsule.Radius, 1e-3f);
        // Called for its effect: it adds the Dead component.
        entity.Get<Dead>();
        level.Engine.Seconds(1);

        Assert.Equal(0.5f, capsule.Radius, 1e-5f);
        // The scale went from 1 towards 3, so 2 is where death caught it.
        Near.Equal(new Vector3(2), thing.Transform.LocalScale);
    }
}
