/*
 * Checks ShopService against a small in-memory catalogue of four items and two price groups. xUnit
 * builds a new instance for each test, so the constructor wires fresh items, prices and a save,
 * and Dispose tears the save down. Tests set a balance on game.SaveData, buy through the Buy
 * helper or open an item directly, then read back the result, the balance or the save file.
 */
using static Velmora.PurchaseResult;

namespace Velmora.Tests;

public sealed class ShopServiceTests : IDisposable
{
    private readonly TestStart game = new();
    private readonly PlayerSkinShopItem classic = new() { ContentKey = "1", SkinIndex = 0, IsDefault = true };
    private readonly PlayerSkinShopItem common = new() { ContentKey = "2", SkinIndex = 1 };
    private readonly PlayerSkinShopItem rare = new() { ContentKey = "3", SkinIndex = 2 };
    private readonly CoinsShopItem pack = new() { ContentKey = "4", CoinsCount = 50, Consumable = true };
    private readonly CoinsCostValue fixedPrice = new() { CoinsValue = 100 };
    /// <summary>
    /// The price depends on a level that the item has to supply: with this curve the tests see 145
    /// coins at level 7 and, for gems, 10 at level 0.
    /// </summary>
    private readonly CoinsUpgradableCostValue risingPrice = new() { GrowCostCurve = Curve.Linear(0, 0, 1, 1) };
    private readonly ShopData catalogue;
    private readonly ShopService shop;

    public ShopServiceTests()
    {
        List<ShopInfo.ShopItemsGroupInfo> groups =
        [
            Group(ButtonsGroupType.Coins, fixedPrice, common, classic),
            Group(ButtonsGroupType.CoinsAndCoinsForAds, risingPrice, rare),
        ];
        catalogue = new ShopData
        {
            ShopItems = [classic, common, rare, pack],
            ShopInfo = new ShopInfo { Data = [new() { Type = ItemType.PlayerSkin, CostsGroups = groups }] },
        };
        shop = new ShopService(catalogue);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(99, false, PurchaseResultState.InsufficientFunds, 99)]
    [InlineData(100, false, PurchaseResultState.OK, 0)]
    [InlineData(99, true, PurchaseResultState.InsufficientFunds, 99)]
    [InlineData(100, true, PurchaseResultState.AlreadyPurchased, 100)]
    public void Funds_are_tested_before_ownership(int coins, bool isOwned, PurchaseResultState state, int coinsLeft)
    {
        game.SaveData.CoinsCount = coins;
        if (isOwned)
            common.Open(OpenItemMethodType.Free);

        // At 99 coins even an owned item answers InsufficientFunds; AlreadyPurchased shows only
        // once the 100 coins are there, and then nothing is charged.
        Assert.Equal(state, Buy(common, fixedPrice));
        Assert.Equal(coinsLeft, game.SaveData.CoinsCount);
        Assert.Equal(isOwned || state == PurchaseResultState.OK, common.IsOpen);
    }

    [Fact]
    public void A_coin_purchase_saves_the_payment_and_the_item_together()
    {
        game.SaveData.CoinsCount = 250;

        Buy(common, fixedPrice);
        // One pattern covers both values, so the item and the 250 - 100 = 150 coins must stand in
        // the same written file, items first.
        Assert.Matches("""OpenedShopItems":\["2"\].*"CoinsCount":150""", game.SaveFile);

        Buy(new ShopItemAdapter(rare, currentLevel: 7), risingPrice);
        // Level 7 costs 145 of the 150 coins. The closing brace in the pattern keeps 5 from also
        // matching 50 or 500.
        Assert.Matches("""OpenedShopItems":\["2","3"\].*"CoinsCount":5}""", game.SaveFile);
    }

    [Fact]
    public void A_gem_purchase_takes_gems_and_writes_nothing()
    {
        game.SaveData.GemsCount = 12;
        var price = new GemsUpgradableCostValue { GrowCostCurve = Curve.Linear(0, 0, 1, 1) };

        Assert.Equal(PurchaseResultState.OK, Buy(new ShopItemAdapter(rare, currentLevel: 0), price));
        Assert.Equal(2, game.SaveData.GemsCount);
        Assert.Empty(Directory.GetFiles(game.Folder.Path));
    }

    [Fact]
    public void Some_prices_can_never_be_paid()
    {
        game.SaveData.CoinsCount = game.SaveData.GemsCount = 10_000;

        // The bare item, passed without the adapter that carries a level, is refused at the rising
        // price even with 10,000 coins.
        Assert.Equal(PurchaseResultState.InsufficientFunds, Buy(rare, risingPrice));
        Assert.Equal(PurchaseResultState.InsufficientFunds, Buy(rare, new RewardedVideoCostValue()));
        Assert.Equal(PurchaseResultState.Error, Buy(rare, new PlainGemsPrice()));
        Assert.False(rare.IsOpen);
    }

    [Fact]
    public void Only_an_item_that_is_neither_default_nor_consumable_is_recorded_and_only_once()
    {
        // The second round repeats each opening: common must not be listed twice, while the pack
        // pays its 50 coins again, which makes 100.
        foreach (var item in new ShopItemBase[] { classic, common, pack, classic, common, pack })
            item.Open(OpenItemMethodType.Free);

        Assert.Equal(["2"], game.SaveData.OpenedShopItems);
        Assert.Equal(100, game.SaveData.CoinsCount);
    }

    [Fact]
    public void An_item_can_be_bought_only_while_a_price_of_it_is_affordable()
    {
        game.SaveData.CoinsCount = 99;
        Assert.False(shop.CanPurchaseAnyShopItem);
        Assert.False(shop.CanBuy(common, out _));

        game.SaveData.CoinsCount = 100;
        Assert.True(shop.CanPurchaseAnyShopItem);
        Assert.True(shop.CanBuy(common, out var purchases));
        Assert.Equal([fixedPrice], Assert.Single(purchases).AffordableCosts);

        common.Open(OpenItemMethodType.Free);
        Assert.False(shop.CanPurchaseAnyItem(ItemType.PlayerSkin));
    }

    /// <summary>
    /// Key 4 exists but belongs to the coin pack, so asking for a skin falls back to the default
    /// skin, 1. No coin item is marked as default, and the pack is found all the same.
    /// </summary>
    [Theory]
    [InlineData("3", ItemType.PlayerSkin, "3")]
    [InlineData("", ItemType.PlayerSkin, "1")]
    [InlineData("4", ItemType.PlayerSkin, "1")]
    [InlineData("", ItemType.Coins, "4")]
    [InlineData("", ItemType.Gems, null)]
    public void The_item_to_start_on_is_always_of_the_kind_asked_for(string equipped, ItemType type, string? expected)
    {
        Assert.Equal(expected is not null, shop.TryGetCurrentOrDefaultShopItem(equipped, type, out var item));
        Assert.Equal(expected, item?.ContentKey);
    }

    [Fact]
    public void An_index_over_a_repeated_key_fails_every_time()
    {
        // Puts rare under the same button type as common, so that sharing key 2 makes them
        // collide. The shop already exists here, so the change counts only because the index is
        // built on first use.
        catalogue.ShopInfo.Data[0].CostsGroups.Add(Group(ButtonsGroupType.Coins, fixedPrice, rare));
        rare.ContentKey = common.ContentKey;

        // The second attempt must fail like the first: a half-filled index kept after the
        // exception could answer it, even for the unrelated key 1.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Throws<ArgumentException>(() => shop.GetShopItems(ButtonsGroupType.Coins, ItemType.Coins, false));
            Assert.Throws<ArgumentException>(() => shop.TryGetShopItem("1", out _));
        }
    }

    private static ShopInfo.ShopItemsGroupInfo Group(
        ButtonsGroupType type, CostValue price, params List<ShopItemBase> items) =>
        new() { GroupKey = "", ButtonsGroupType = type, CostsValues = [price], ShopItems = items };

    private PurchaseResultState Buy(IShopItem item, CostValue price)
    {
        // None remains if the callback has not run by the time shop.Buy returns, so the state
        // checks also rely on a synchronous answer.
        var state = PurchaseResultState.None;
        shop.Buy(item, price, result => state = result.purchaseResultState);
        return state;
    }

    /// <summary>
    /// Claims the gem cost type without being a GemsUpgradableCostValue, which the shop answers
    /// with Error instead of a charge.
    /// </summary>
    private sealed class PlainGemsPrice : CostValue
    {
        public override CostType CostType => CostType.Gems;

        public override OpenItemMethodType OpenMethodType => OpenItemMethodType.HardMoney;

        protected override void DeserializeInternal(string jsonData) { }

        protected override string SerializeInternal() => "";
    }
}
