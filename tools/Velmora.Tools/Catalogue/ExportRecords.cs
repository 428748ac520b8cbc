namespace Velmora.Tools;

/// <summary>The shop's layout as it is exported, with keys in place of items and prices.</summary>
public sealed record ShopInfosSerializable(List<ShopInfosSerializable.ShopItemsTypesGroupInfo> Data)
{
    public sealed record ShopItemsTypesGroupInfo(ItemType Type, List<ShopItemsGroupInfo> CostsGroups);

    public sealed record ShopItemsGroupInfo(
        string GroupKey, ButtonsGroupType ButtonsGroupType, List<string> CostsKeys, List<string> ItemsKeys);
}

/// <summary>Every price as it is exported.</summary>
public sealed record CostsInfosSerializable(List<CostsInfosSerializable.CostInfo> Data)
{
    public sealed record CostInfo(string CostId, string SerializedData);
}
