namespace Velmora;

/// <summary>A burst of icons that scatter from a point and then fly to a counter, one after another.</summary>
public sealed class UICollectEffect : Behaviour
{
    private const float StartOffset = 0.1f;
    private const float ArrivalDistance = 0.05f;

    /// <summary>A flight ends after this share of its duration, even short of the counter.</summary>
    private const float FlightShare = 0.65f;

    public required Transform Counter { get; init; }

    public required Template ObjectsPrefab { get; init; }

    /// <summary>The speed at which an icon scatters at first.</summary>
    public MinMaxFloat Velocity { get; init; }

    public MinMaxFloat VelocityDamping { get; init; }

    public MinMaxFloat CollectDuration { get; init; }

    /// <summary>The share of the remaining way that an icon covers in a frame, over its flight.</summary>
    public required Curve CollectVelocityCurve { get; init; }

    /// <summary>Seconds between an icon's appearing and its setting off.</summary>
    public MinMaxFloat CollectDelay { get; init; }

    /// <summary>Seconds between one icon's appearing and the next's.</summary>
    public MinMaxFloat CreateNewGemDelay { get; init; }

    public int MaxCount { get; init; } = 30;

    public int Count { get; init; } = 10;

    public int ResultValue { get; init; } = 10;

    public void Play() => Collect(Count, ResultValue, Transform.Position);

    /// <param name="resultValue">What the burst is worth. It does not change how it looks.</param>
    public void Collect(int count, int resultValue, Vector3 position, Action? onFinisCallback = null)
    {
        if (count <= 0)
        {
            onFinisCallback?.Invoke();
            return;
        }

        var (start, end) = (position.XY, Counter.Position.XY);
        var flying = Math.Min(count, MaxCount);
        var delay = 0f;
        for (var i = 0; i < flying; i++)
        {
            Streams.Timer(this, delay, Launch);
            delay += CreateNewGemDelay.Random();
        }

        void Launch()
        {
            if (SceneObject.IsActive)
                StartRoutine(Fly(start, end, Land));
        }

        void Land()
        {
            if (--flying == 0)
                onFinisCallback?.Invoke();
        }
    }

    private IEnumerator<Wait> Fly(Vector2 start, Vector2 end, Action land)
    {
        var icon = SceneObject.AddChild(ObjectsPrefab());
        var direction = new Vector2(Rng.Range(-1f, 1), Rng.Range(-1f, 1)).Normalized;
        var position = start + direction * StartOffset;
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.Position = new Vector3(position, Transform.Position.Z);
        yield return Wait.Seconds(CollectDelay.Random());

        // Those who wait for the landing are told even of a flight that fails.
        try
        {
            var (duration, speed, damping) = (CollectDuration.Random(), Velocity.Random(), VelocityDamping.Random());
            for (var timer = Time.Delta; timer < FlightShare * duration; timer += Time.Delta)
            {
                speed = Maths.Lerp(speed, 0, Time.Delta * damping);
                position += direction * speed * Time.Delta;
                position = Vector2.Lerp(position, end, Maths.Clamp01(CollectVelocityCurve.Evaluate(timer / duration)));
                icon.Transform.Position = new Vector3(position, Transform.Position.Z);
                if (Vector2.Distance(position, end) < ArrivalDistance)
                    break;

                yield return Wait.Frame;
            }
        }
        finally
        {
            icon.Destroy();
            land();
        }
    }
}
