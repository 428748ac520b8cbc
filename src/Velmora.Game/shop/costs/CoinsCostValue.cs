/*
 * Holds one amount and moves it to and from the inner JSON that CostValue wraps together with the
 * price's key.
 */
namespace Velmora;

/// <summary>A fixed price in coins.</summary>
public sealed class CoinsCostValue : CostValue
{
    [NotNegative]
    public required int CoinsValue { get; set; }

    public override CostType CostType => CostType.Coins;

    public override OpenItemMethodType OpenMethodType => OpenItemMethodType.SoftMoney;

    /// <summary>
    /// Text that Read cannot take gives null, so the current amount stays.
    /// </summary>
    protected override void DeserializeInternal(string jsonData) =>
        CoinsValue = CompactJson.Read<Settings>(jsonData)?.CoinsValue ?? CoinsValue;

    protected override string SerializeInternal() => CompactJson.Write(new Settings(CoinsValue));

    private sealed record Settings(int CoinsValue);
}
