namespace Velmora;

/// <summary>Pays the player for each coin that a unit touches, and sends the coin flying.</summary>
public sealed class CoinPickUpSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const int Turns = 2;

    /// <summary>The share of its rise after which a coin starts to shrink.</summary>
    private const float ShrinkDelay = 0.75f;

    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly Filter<InteractionsBuffer, Coin> coins = null!;
    private int pickedUpTriggerHash;

    public void Init()
    {
        pickedUpTriggerHash = Animator.Hash(Coin.PickedUpTrigger);
        runtimeData.CurrentLevelCoinsPickedUp = 0;
    }

    public void Run()
    {
        foreach (var coin in coins)
        {
            foreach (var contact in coin.Get<InteractionsBuffer>().Interactions)
            {
                if (!contact.IsEnter || !contact.IncomingEntity.Has<SquadUnit>())
                    continue;

                // A coin counts once, however many units reach it together.
                PickUp(coin, contact.IncomingEntity.Get<SquadUnit>().Transform.LocalScale.Y);
                break;
            }
        }
    }

    public void Destroy()
    {
        foreach (var coin in coins)
            coin.Get<Coin>().Sequence?.Kill();
    }

    private void PickUp(Entity entity, float unitHeight)
    {
        saveData.AddCoins(1);
        runtimeData.CurrentLevelCoinsPickedUp++;

        ref var coin = ref entity.Get<Coin>();
        coin.Collider.IsEnabled = false;
        coin.Animator.SetTrigger(pickedUpTriggerHash);
        coin.Sequence = FlyAway(coin.Transform, unitHeight).AppendCallback(() => entity.Get<DestroyRequest>());
    }

    private Sequence FlyAway(Transform coin, float unitHeight)
    {
        var tuning = staticData.PickUps;
        var time = tuning.CoinPickUpTime;
        var rise = Math.Max(unitHeight * tuning.CoinPickUpFlyFactor, tuning.CoinMinYTarget);
        return new Sequence()
            .Append(coin.TweenEulerAngles(new Vector3(0, 360, 0), time).WithEase(Ease.Linear).WithLoops(Turns))
            .Join(coin.TweenY(coin.Position.Y + rise, time).WithEase(Ease.Linear))
            .Join(coin.TweenScale(0, time).WithEase(Ease.InQuad).WithDelay(ShrinkDelay * time));
    }
}
