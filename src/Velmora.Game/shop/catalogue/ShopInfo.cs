namespace Velmora;

/// <summary>The shop's layout: a tab for each kind of item, in order.</summary>
public sealed class ShopInfo
{
    public List<ShopItemsTypesGroupInfo> Data { get; init; } = [];

    /// <summary>The groups of every tab, in order.</summary>
    public IEnumerable<ShopItemsGroupInfo> Groups => Data.SelectMany(tab => tab.CostsGroups);

    /// <summary>One tab.</summary>
    public sealed class ShopItemsTypesGroupInfo
    {
        public required ItemType Type { get; init; }

        public List<ShopItemsGroupInfo> CostsGroups { get; init; } = [];
    }

    /// <summary>Items that are offered at the same prices, in the order shown.</summary>
    public sealed class ShopItemsGroupInfo
    {
        public required string GroupKey { get; init; }

        public required ButtonsGroupType ButtonsGroupType { get; init; }

        public List<CostValue> CostsValues { get; init; } = [];

        public List<ShopItemBase> ShopItems { get; init; } = [];
    }
}
