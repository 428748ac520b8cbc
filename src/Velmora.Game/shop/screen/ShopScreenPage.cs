using static Velmora.PurchaseResult;

namespace Velmora;

/// <summary>A page of cells, which sells one of its locked items at a time by roulette.</summary>
public sealed class ShopScreenPage : Behaviour
{
    private ShopService shopService = null!;
    private ShopInfo.ShopItemsGroupInfo groupInfo = null!;

    public static event Action? OnItemPurchased;

    public required Func<ShopScreenCell> CellPrefab { get; init; }

    public required Transform CellParent { get; init; }

    public int MaxCellsCount
    {
        get;
        init => field = value >= 1
            ? value
            : throw new ArgumentOutOfRangeException(nameof(MaxCellsCount), value, "A page takes at least one cell.");
    } = 9;

    public required RouletteDesc Roulette { get; init; }

    public List<ShopScreenCell> Cells { get; } = [];

    public bool ContainsClosedItems => Cells.Exists(cell => !cell.ShopItem.IsOpen);

    /// <summary>The level of a rising price: how many items of the whole group the player has opened.</summary>
    public int PriceLevel => groupInfo.ShopItems.Count(item => item.IsOpen && !item.IsDefault);

    public bool IsInteractable
    {
        set => Cells.ForEach(cell => cell.IsInteractable = value);
    }

    public void Initialize(List<ShopItemBase> shopItems, ShopScreenTab tab, ShopInfo.ShopItemsGroupInfo groupInfo)
    {
        shopService = Service<ShopService>.Get();
        this.groupInfo = groupInfo;
        Cells.ForEach(cell => cell.SceneObject.Destroy());
        Cells.Clear();
        foreach (var item in shopItems)
        {
            var cell = CellParent.SceneObject.AddChild(CellPrefab());
            cell.Initialize(item, tab);
            Cells.Add(cell);
        }
    }

    /// <summary>Buys a locked item at random. The callback runs at the end, even if the purchase fails.</summary>
    public void PlayRouletteAnimation(CostValue costValue, Action onRouletteFinish)
    {
        var locked = Cells.FindAll(cell => !cell.ShopItem.IsOpen);
        if (locked.Count == 0)
        {
            onRouletteFinish();
            return;
        }

        IsInteractable = false;
        Cells.ForEach(cell => cell.Unselect(immediately: true));
        if (locked is [var last])
        {
            Buy(last, costValue);
            Finish();
            return;
        }

        var steps = locked.Count == 2 ? Roulette.TwoObjectsSelectedCount : Roulette.SelectedCount;
        StartRoutine(Spin(CreateRouletteSelectionList(locked, steps), costValue, Finish));

        void Finish()
        {
            IsInteractable = true;
            onRouletteFinish();
        }
    }

    /// <summary>Every cell comes up once before any comes up again, and none comes up twice in a row.</summary>
    private static List<ShopScreenCell> CreateRouletteSelectionList(List<ShopScreenCell> locked, int steps)
    {
        List<ShopScreenCell> run = [], pool = [];
        while (run.Count < steps)
        {
            if (pool.Count == 0)
                pool.AddRange(locked);
            var pick = pool.FindAll(cell => cell != run.LastOrDefault()).RandomObject()!;
            pool.Remove(pick);
            run.Add(pick);
        }

        return run;
    }

    /// <summary>A spin that fails buys nothing, but still lets the player go on.</summary>
    private IEnumerator<Wait> Spin(List<ShopScreenCell> run, CostValue costValue, Action finish)
    {
        try
        {
            for (var step = 0; step < run.Count; step++)
            {
                run.ForEach(cell => cell.UnselectRoulette());
                run[step].SelectRoulette();
                if (step < run.Count - 1)
                    yield return Wait.Seconds(Roulette.PauseAt((float)step / (run.Count - 1)));
                else
                    Buy(run[step], costValue);
            }
        }
        finally
        {
            finish();
        }
    }

    private void Buy(ShopScreenCell cell, CostValue costValue) =>
        shopService.Buy(GetShopItem(cell, costValue.CostType), costValue, result =>
        {
            if (result.purchaseResultState != PurchaseResultState.OK)
                return;

            cell.UnselectRoulette();
            cell.PlaySkinOpen();
            cell.IsOpened = true;
            cell.Select(immediately: true);
            OnItemPurchased?.Invoke();
        });

    private IShopItem GetShopItem(ShopScreenCell cell, CostType costType) =>
        costType == CostType.CoinsUpgradable ? new ShopItemAdapter(cell.ShopItem, PriceLevel) : cell.ShopItem;

    /// <summary>How long the roulette runs, and how it slows down.</summary>
    public sealed class RouletteDesc
    {
        /// <summary>The number of steps when three or more cells are locked.</summary>
        public int SelectedCount { get; init; } = 10;

        /// <summary>The number of steps when two cells are locked.</summary>
        public int TwoObjectsSelectedCount { get; init; } = 3;

        /// <summary>The seconds after a step: X where the curve is at 0, and Y where it is at 1.</summary>
        public required Vector2 Delays { get; init; }

        /// <summary>Over the run, from its first step (0) to its last (1).</summary>
        public required Curve SelectedCurve { get; init; }

        internal float PauseAt(float progress) =>
            float.Lerp(Delays.X, Delays.Y, Maths.Clamp01(SelectedCurve.Evaluate(progress)));
    }
}
