namespace Velmora;

/// <summary>How the title screen is paced across the two states that show it.</summary>
internal static class TitleTiming
{
    /// <summary>A wait for an animation lasts this many times its length, so that its last frame is seen.</summary>
    public const float AnimationMargin = 1.1f;

    /// <summary>The share of the progress bar that is filled before the level begins to load.</summary>
    public const float InitializedProgress = 0.25f;
}
