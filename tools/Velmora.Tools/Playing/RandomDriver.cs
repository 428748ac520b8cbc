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
            direction = new Vector2(Between(-1, 1), Between(-1, 1));
            nextChangeTime = Time.Now + Between(MinHoldSeconds, MaxHoldSeconds);
        }

        return direction;
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
}
