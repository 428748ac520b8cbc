namespace Velmora;

/// <summary>A price that rises with a level: the number of its group's items that the player has opened.</summary>
public abstract class UpgradableCostValue : CostValue
{
    /// <summary>The level at which the price reaches the end of its curve.</summary>
    [Positive]
    public int MaxLevel { get; set; } = 50;

    [NotNegative]
    public int StartCost { get; set; } = 10;

    [NotNegative]
    public int FinalCost { get; set; } = 1000;

    /// <summary>The price is rounded down to a multiple of this.</summary>
    [Positive]
    public int RoundValue { get; set; } = 5;

    /// <summary>From 0 for the start cost to 1 for the final cost, over the levels as a share of the last.</summary>
    public required Curve GrowCostCurve { get; set; }

    public override OpenItemMethodType OpenMethodType => OpenItemMethodType.SoftMoney;

    public int GetCost(int level)
    {
        var cost = GrowCostCurve.Evaluate((float)level / MaxLevel) * (FinalCost - StartCost) + StartCost;
        return (int)MathF.Round(CommonUtility.RoundDown(cost, RoundValue));
    }

    protected override void DeserializeInternal(string jsonData)
    {
        if (CompactJson.Read<Settings>(jsonData) is not { HasKeysInOrder: true } settings)
            return;

        GrowCostCurve = new Curve([.. settings.GrowCostCurve]);
        (MaxLevel, StartCost, FinalCost, RoundValue, _) = settings;
    }

    protected override string SerializeInternal() =>
        CompactJson.Write(new Settings(MaxLevel, StartCost, FinalCost, RoundValue, GrowCostCurve.Keys));

    private sealed record Settings(
        int MaxLevel, int StartCost, int FinalCost, int RoundValue, IReadOnlyList<Keyframe> GrowCostCurve)
    {
        internal bool HasKeysInOrder =>
            !GrowCostCurve.Zip(GrowCostCurve.Skip(1)).Any(keys => keys.Second.Time <= keys.First.Time);
    }
}

/// <summary>A rising price in coins.</summary>
public sealed class CoinsUpgradableCostValue : UpgradableCostValue
{
    public override CostType CostType => CostType.CoinsUpgradable;
}

/// <summary>A rising price in gems.</summary>
public sealed class GemsUpgradableCostValue : UpgradableCostValue
{
    public override CostType CostType => CostType.GemsUpgradable;
}
