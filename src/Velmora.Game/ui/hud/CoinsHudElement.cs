namespace Velmora.HudElements;

/// <summary>The coin balance, which counts to each new value and draws the coins of a reward in.</summary>
public sealed class CoinsHudElement : HudElement
{
    private const int FlyingCoins = 10;

    /// <summary>Outside a run the count waits this long, for the flying coins to arrive.</summary>
    private const float CountDelay = 0.25f;

    private IGameController gameController = null!;
    private UICollectEffect coinsCollectEffect = null!;
    private Sequence? coinsSequence;

    public required Label CoinsText { get; init; }

    public override void Init()
    {
        gameController = Service<IGameController>.Get();
        coinsCollectEffect = SceneObject.Get<UICollectEffect>();
        CoinsText.Text = $"{gameController.SaveData.CoinsCount}";
        SaveData.CoinsCountChanged += OnCoinsCountChanged;
        LevelCompletedScreen.CoinsCollected += OnCoinsCollected;
    }

    public override void Shutdown()
    {
        SaveData.CoinsCountChanged -= OnCoinsCountChanged;
        LevelCompletedScreen.CoinsCollected -= OnCoinsCollected;
        coinsSequence?.Kill();
    }

    private void OnCoinsCountChanged(int previous, int current)
    {
        var isRunning = gameController.RuntimeData.GameplayState
            is GameplayState.MainGameplay or GameplayState.UnitsCrossingFinishLine;

        coinsSequence?.Kill();
        coinsSequence = new Sequence()
            .AppendInterval(isRunning ? 0 : CountDelay)
            .Append(CoinsText.TweenCount(previous, current, gameController.StaticData.Ui.CoinsChangeDuration));
    }

    private void OnCoinsCollected(int reward, Vector3 worldPosition) =>
        coinsCollectEffect.Collect(FlyingCoins, reward, worldPosition);
}
