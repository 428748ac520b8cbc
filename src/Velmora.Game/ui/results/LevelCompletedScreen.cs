namespace Velmora;

/// <summary>The results of a won level: counts the percent up, flies the reward in and moves the prize on.</summary>
public sealed class LevelCompletedScreen : UiScreenWithAnimation
{
    public const string GivePrizeName = "GivePrize";
    public const string ShowNextButtonName = "ShowNextButton";
    public const string GoToRewardName = "GoToReward";

    private const float PercentDelay = 0.3f;

    /// <summary>Seconds after the end of the show animation by which its last event must have come.</summary>
    private const float LastEventSlack = 0.5f;

    private static readonly int GivePrizeHash = Animator.Hash(GivePrizeName);
    private static readonly int ShowNextButtonHash = Animator.Hash(ShowNextButtonName);
    private static readonly int GoToRewardHash = Animator.Hash(GoToRewardName);

    private IGameController gameController = null!;
    private LevelChunkSettings chunkSettings = null!;
    private Sequence? percentSequence;
    private int currentLevelNumber;
    private int currentReward;
    private bool isShowComplete;

    /// <summary>The reward's coins fly in: that many, from the coin icon at that position.</summary>
    public static event Action<int, Vector3>? CoinsCollected;

    public required Label PercentText { get; init; }

    public required Label PercentSign { get; init; }

    public required Transform CoinImageTransform { get; init; }

    public required Label RewardValueText { get; init; }

    public required UiCharacter UiCharacter { get; init; }

    public override UiScreenType ScreenType => UiScreenType.LevelCompleted;

    public override void Init(Camera? worldCamera)
    {
        base.Init(worldCamera);
        gameController = Service<IGameController>.Get();
    }

    public override float Show()
    {
        var duration = base.Show();
        CountPercentUp();

        currentReward = gameController.LevelReward;
        RewardValueText.Text = $"+{currentReward}";

        currentLevelNumber = gameController.RuntimeData.CurrentLevelNumber;
        chunkSettings = gameController.CurrentChunk;
        UiCharacter.Initialize(chunkSettings);

        // Should the animation's last event fail, the screen is still brought to its end a moment later.
        isShowComplete = false;
        Streams.Timer(this, duration + LastEventSlack, ShowAnimationComplete);
        return duration;
    }

    public override void Shutdown() => percentSequence?.Kill();

    /// <summary>An event of the show animation: moves the prize bar on to take this level in.</summary>
    public void UpdateProgressBar()
    {
        if (UiCharacter.IsActiveAndEnabled)
            UiCharacter.ProgressBar.UpdateFill(chunkSettings.ShareBefore(currentLevelNumber + 1), immediately: false);
    }

    /// <summary>
    /// The last event of the show animation: sends the reward's coins to the counter, and only then brings a button up,
    /// which it does even if that fails, so that the player is never left without a way on. Whichever of the event and
    /// the timer comes second finds the show complete and does nothing.
    /// </summary>
    public void ShowAnimationComplete()
    {
        if (isShowComplete)
            return;

        isShowComplete = true;
        try
        {
            Guard.Tell(FaultPoint.UiEvent, CoinsCollected, currentReward, CoinImageTransform.Position);
        }
        finally
        {
            Animator.SetTrigger(currentLevelNumber == chunkSettings.MaxChunkLevel ? GivePrizeHash : ShowNextButtonHash);
        }
    }

    public void GoToReward() => Animator.SetTrigger(GoToRewardHash);

    private void CountPercentUp()
    {
        percentSequence?.Complete();
        PercentText.Text = "0";
        PercentSign.SceneObject.SetActive(false);

        var result = gameController.RuntimeData.CurrentLevelResult;
        var duration = gameController.StaticData.Ui.LevelCompletedPercentFillFactor * result;
        percentSequence = new Sequence()
            .AppendInterval(PercentDelay)
            .AppendCallback(() => PercentSign.SceneObject.SetActive(true))
            .Append(PercentText.TweenCount(0, result, duration).WithEase(Ease.Linear));
    }
}
