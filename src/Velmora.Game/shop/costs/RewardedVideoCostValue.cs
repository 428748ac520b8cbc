namespace Velmora;

/// <summary>The price of watching a video.</summary>
public sealed class RewardedVideoCostValue : CostValue
{
    /// <summary>The name of the video's placement.</summary>
    public string AdRewardedPlace { get; init; } = "";

    public override CostType CostType => CostType.RewardedVideo;

    public override OpenItemMethodType OpenMethodType => OpenItemMethodType.RewardedVideo;

    protected override void DeserializeInternal(string jsonData) { }

    protected override string SerializeInternal() => "";
}
