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

    /// <summary>The count shown while a won level's reward waits for its coins to fly in.</summary>
    private int? heldCount;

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
        // The reward is paid as the results show, and counted only as its coins fly in.
        var state = gameController.RuntimeData.GameplayState;
        if (state == GameplayState.ShowingResults)
        {
            heldCount ??= previous;
            return;
        }

        var isRunning = state is GameplayState.MainGameplay or GameplayState.UnitsCrossingFinishLine;
        CountUp(previous, current, isRunning ? 0 : CountDelay);
    }

    private void OnCoinsCollected(int reward, Vector3 worldPosition)
    {
        coinsCollectEffect.Collect(FlyingCoins, reward, worldPosition);
        var balance = gameController.SaveData.CoinsCount;
        CountUp(heldCount ?? balance, balance, CountDelay);
        heldCount = null;
    }

    private void CountUp(int from, int to, float delay)
    {
        coinsSequence?.Kill();
        coinsSequence = new Sequence()
            .AppendInterval(delay)
            .Append(CoinsText.TweenCount(from, to, gameController.StaticData.Ui.CoinsChangeDuration));
    }
}
