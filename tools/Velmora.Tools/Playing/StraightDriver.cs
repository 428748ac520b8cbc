namespace Velmora.Tools;

/// <summary>Touches the screen and never steers.</summary>
public sealed class StraightDriver : IDriver
{
    public Vector2 Steer(HeadlessGame game) => Vector2.Zero;
}
