namespace Velmora.Content;

/// <summary>
/// A trail of coins that begins at the piece's place: straight, slanted, winding, arched, or several abreast.
/// </summary>
public sealed class Coins : Piece
{
    private const string Disc = "Disc";
    private const float Hover = 0.68f;
    private const float TriggerHeight = 1.8f;
    private const float ColumnSpacing = 1.2f;

    /// <summary>
    /// How many degrees each coin lags behind the one before it, which sends a ripple down the trail.
    /// </summary>
    private const float Lag = 16;

    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
            new AnimationClip("Spin", 1.8f, loops: true).Rotation(Disc, phase => Vector3.Up * Turn(phase)),
            new AnimationClip("Pop", 0.3f).Scale(Disc, (0, 1f), (0.08f, 1.25f), (0.3f, 0.8f)))
        .OnTrigger(Coin.PickedUpTrigger, to: "Pop"));

    /// <summary>In each column.</summary>
    [Positive]
    public int Count { get; init; } = 5;

    [Positive]
    public float Spacing { get; init; } = 1.5f;

    /// <summary>Where across the track the trail ends; without it, where it began.</summary>
    public float? ToX { get; init; }

    /// <summary>How far the trail winds to the right and then to the left.</summary>
    public float Wave { get; init; }

    /// <summary>How high its middle is lifted, for coins that are caught in a jump.</summary>
    [NotNegative]
    public float Arc { get; init; }

    [Positive]
    public int Columns { get; init; } = 1;

    public override SceneObject Build(LevelData level)
    {
        var root = new SceneObject("Coins");
        var trail = root.AddChild("Trail").With(new Lift { Depth = 2 * Hover + Arc });
        for (var row = 0; row < Count; row++)
        {
            var along = Maths.InverseLerp(0, Count - 1, row);
            var x = ((ToX ?? X) - X) * along + Wave * MathF.Sin(along * MathF.Tau);
            var y = Hover + 4 * Arc * along * (1 - along);
            for (var column = 0; column < Columns; column++)
            {
                var place = new Vector3(x + (column - (Columns - 1) / 2f) * ColumnSpacing, y, row * Spacing);
                trail.AddChild(OneCoin(-Lag * row).At(place));
            }
        }

        return root;
    }

    /// <summary>Lingers face on and hurries through edge on, so that a coin is easy to see from afar.</summary>
    private static float Turn(float phase) => 360 * phase - 20 * MathF.Sin(2 * phase * MathF.Tau);

    private static SceneObject OneCoin(float yaw)
    {
        var coin = new SceneObject("Coin");
        coin.AddChild("Mount").At(Vector3.Zero, Quaternion.Euler(15, 0, 0) * Quaternion.Euler(0, yaw, 0))
            .AddChild(Disc).WithMesh(PropModels.Coin.Value, Materials.Gold);
        return coin.Sensing(new OnTriggerEnterView()).With(
            new CapsuleCollider { IsTrigger = true, Radius = PropModels.CoinRadius, Height = TriggerHeight },
            new Animator { Controller = Animation.Value },
            new CoinProvider());
    }
}
