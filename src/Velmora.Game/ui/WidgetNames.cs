/*
 * Holds the strings that the UI systems compare with UiClickEvent.WidgetName. A value must match
 * the reported name exactly, or the click falls through their switches unnoticed. Being constants,
 * they can serve as case labels.
 */
namespace Velmora;

/// <summary>The names under which buttons report their clicks to the systems.</summary>
public static class WidgetNames
{
    public const string OpenShop = "OpenShopButton";
    public const string CloseShop = "CloseShopButton";
    public const string Restart = "RestartButton";
    public const string Retry = "RetryButton";
    public const string SkipLevel = "SkipLevelButton";
    public const string NextLevel = "NextLevelButton";
    public const string Reward = "RewardButton";
    public const string GetSkin = "GetSkinButton";
    public const string NoGet = "NoGetButton";
    public const string DebugLevelsHub = "DebugLevelsHubButton";
    public const string DebugRestart = "DebugRestartButton";
}
