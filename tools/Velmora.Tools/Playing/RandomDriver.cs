namespace Velmora.Tools;

/// <summary>Yanks the joystick about blindly. It has dice of its own, so that it does not disturb the game's.</summary>
public sealed class RandomDriver(int seed) : IDriver
{
    private const float MinHoldSeconds = 0.15f;
    private const float MaxHoldSeconds = 0.9f;

    private readonly Random random = new(seed);
    private Vector2 direction;
    private double nextChangeTime;

    public Vector2 Steer(HeadlessGame game)
    {
        if (Time.Now >= nextChangeTime)
        {
            direction = random.Direction();
            nextChangeTime = Time.Now + random.Between(MinHoldSeconds, MaxHoldSeconds);
        }

        return direction;
    }
}
