namespace Velmora.Content;

/// <summary>A spiked bar that turns about its middle at knee height, and bats away those it kills.</summary>
public sealed class Spinner : Piece
{
    [AtLeast(1)]
    public float Length { get; init; } = 5;

    /// <summary>Degrees a second, clockwise from above.</summary>
    public float Speed { get; init; } = 120;

    /// <summary>Where it points as the run starts; at 0 it lies across the track.</summary>
    public float Angle { get; init; }

    public override SceneObject Build(LevelData level)
    {
        var spinner = new SceneObject("Spinner")
            .WithMesh(TrapModels.SpinnerBase[Length], Materials.Toy, castsShadows: false);
        spinner.AddChild("Bar").At(Vector3.Zero, Quaternion.Euler(0, Angle, 0))
            .WithMesh(TrapModels.SpinnerBar[Length], Materials.Toy)
            .Deadly()
            .With(
                new Rigidbody { IsKinematic = true },
                Wiring.StandingBox(Length, TrapModels.SpinnerBarHeight + TrapModels.SpinnerBarRadius, 0.6f),
                new SpinStarter(),
                new LinearRigidbodyRotationProvider
                {
                    Component = new() { Axis = Vector3.Up, Speed = Speed / LinearRotation.DegreesPerSpeedUnit },
                });
        return spinner;
    }
}
