namespace Velmora;

// The two price buttons, of which one is shown when the price can be paid and the other when it cannot.
public sealed partial class ShopScreenTab
{
    public required UIAnimatedButtonWrapper ActiveRouletteButton { get; init; }

    public required UIAnimatedButtonWrapper InactiveRouletteButton { get; init; }

    public IReadOnlyList<Label> RouletteCostLabels { get; init; } = [];

    private static int Coins => Service<IGameController>.Get().SaveData.CoinsCount;

    /// <summary>The coins that the page's next item costs; null if its group is not sold for coins.</summary>
    private (int Coins, CostValue Cost)? GetRouletteCost(ShopScreenPage page)
    {
        if (FindGroup(page)?.Info is not { } group)
            return null;
        if (group.CostsValues.OfType<CoinsCostValue>().FirstOrDefault() is { } plain)
            return (plain.CoinsValue, plain);
        if (group.CostsValues.OfType<CoinsUpgradableCostValue>().FirstOrDefault() is { } rising)
            return (rising.GetCost(page.PriceLevel), rising);
        return null;
    }

    private void OnRouletteButtonClick()
    {
        if (FindPage(ScrollSnap.CurrentPage) is not { } page
            || GetRouletteCost(page) is not { } price
            || Coins < price.Coins)
        {
            return;
        }

        var uiService = Service<UiService>.Get();
        uiService.DisableInput(this);
        page.PlayRouletteAnimation(price.Cost, () =>
        {
            uiService.EnableInput(this);
            CheckRouletteButtonGroup();
        });
    }

    private void CheckRouletteButtonGroup()
    {
        CancelRouletteButtonSwap();
        if (FindPage(ScrollSnap.CurrentPage) is not { ContainsClosedItems: true } page
            || GetRouletteCost(page) is not { } price)
        {
            HideRouletteButtons(immediately: false);
            return;
        }

        foreach (var label in RouletteCostLabels)
            label.Text = $"{price.Coins}";
        var (leaving, coming) = Coins < price.Coins
            ? (ActiveRouletteButton, InactiveRouletteButton)
            : (InactiveRouletteButton, ActiveRouletteButton);
        leaving.Hide(immediately: false, () => coming.Show(immediately: false));
    }

    private void HideRouletteButtons(bool immediately)
    {
        ActiveRouletteButton.Hide(immediately);
        InactiveRouletteButton.Hide(immediately);
    }

    /// <summary>A button that is still on its way out no longer brings the other one in.</summary>
    private void CancelRouletteButtonSwap()
    {
        foreach (var button in new[] { ActiveRouletteButton, InactiveRouletteButton })
        {
            button.ShowAnimation.OnSetBeginState.RemoveAllListeners();
            button.ShowAnimation.OnSetEndState.RemoveAllListeners();
        }
    }
}
