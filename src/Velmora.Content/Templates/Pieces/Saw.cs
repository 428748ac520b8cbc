namespace Velmora.Content;

/// <summary>A circular saw in a slot across the track, along which it may run from side to side.</summary>
public sealed class Saw : Piece
{
    /// <summary>The height of the axle, as a share of the radius.</summary>
    private const float Rise = 0.32f;

    private const float SlotMargin = 0.25f;
    private const float DegreesPerSecond = 450;

    [Positive]
    public float Radius { get; init; } = 1.2f;

    /// <summary>How far it runs to either side.</summary>
    [NotNegative]
    public float Travel { get; init; }

    /// <summary>The seconds that it takes there and back.</summary>
    [Positive]
    public float Period { get; init; } = 3;

    /// <summary>
    /// Where it is as the run starts: 0 in the middle heading right, 0.25 at the right end, and so on.
    /// </summary>
    public float Phase { get; init; }

    public override SceneObject Build(LevelData level)
    {
        var slot = new SceneObject("Saw")
            .WithMesh(TrapModels.SawSlot[2 * (Travel + Radius + SlotMargin)], Materials.Toy);
        var carriage = slot.AddChild("Carriage").Deadly().With(new Rigidbody { IsKinematic = true });
        if (Travel > 0)
            carriage.Add(new Oscillator { Period = Period, Phase = Phase, Travel = Travel });

        var axle = Vector3.Up * Rise * Radius;
        carriage.AddChild("Blade").At(axle, localScale: new Vector3(Radius))
            .WithMesh(TrapModels.SawBlade.Value, Materials.Toy).Whirling(DegreesPerSecond);
        carriage.AddChild("Teeth").At(axle, Quaternion.Euler(90, 0, 0))
            .Add(new CylinderCollider { IsTrigger = true, Radius = 0.9f * Radius, Height = 0.5f });
        return slot;
    }
}
