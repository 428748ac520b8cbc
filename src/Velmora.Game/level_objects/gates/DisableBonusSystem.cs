namespace Velmora;

/// <summary>Switches off the gates that have been taken or passed over.</summary>
public sealed class DisableBonusSystem : IRunSystem
{
    [Inject] private readonly Filter<Bonus, DisableBonusRequest>.Without<DisabledBonus> gates = null!;

    public void Run()
    {
        foreach (var gate in gates)
            gate.Get<DisabledBonus>();
    }
}
