namespace Velmora.Content;

/// <summary>
/// Draws for decoration, which has seeded sources of its own: it looks the same every time, and takes nothing from the
/// run's source of chance.
/// </summary>
public static class Chance
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
