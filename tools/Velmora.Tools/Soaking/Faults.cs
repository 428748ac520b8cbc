namespace Velmora.Tools;

/// <summary>
/// Makes the game fail at random moments, as a bug in one of its parts or a full disk would. It throws from the
/// engine's fault hook: now and then at a call of a randomly chosen kind, after a random number of others of that kind,
/// and at a share of the save writes, which are too rare to wait for.
/// </summary>
public sealed class Faults(Random dice)
{
    /// <summary>In game seconds.</summary>
    private const double MeanSecondsBetween = 20;

    /// <summary>A kind of call that has not come by then is given up for another.</summary>
    private const double PatienceSeconds = 10;

    /// <summary>More than a frame makes of most kinds, so that any part of the game may be the one to fail.</summary>
    private const int MostCallsPassedOver = 200;

    private const double FailedWriteShare = 0.2;

    private static readonly FaultPoint[] Points = [.. Enum.GetValues<FaultPoint>().Where(at => at != FaultPoint.FileWrite)];

    private FaultPoint point;
    private int callsLeft;
    private double dueTime;

    /// <summary>How many faults have been injected.</summary>
    public int Count { get; private set; }

    /// <summary>Only while the game is played: its boot and its shutdown are left alone.</summary>
    public bool IsArmed { get; set; }

    /// <summary>Chooses the next fault, counting from now in the game's time.</summary>
    public void Plan()
    {
        point = dice.OneOf(Points);
        callsLeft = dice.Next(1, MostCallsPassedOver);
        dueTime = Time.Now - MeanSecondsBetween * Math.Log(1 - dice.NextDouble());
    }

    /// <summary>The engine's fault hook.</summary>
    public void At(FaultPoint at)
    {
        if (!IsArmed)
            return;

        if (at == FaultPoint.FileWrite)
        {
            if (dice.Chance(FailedWriteShare))
                Throw(new IOException("The disk failed on purpose."));
            return;
        }

        if (Time.Now > dueTime + PatienceSeconds)
            (point, dueTime) = (dice.OneOf(Points), Time.Now);
        if (at != point || Time.Now < dueTime || --callsLeft > 0)
            return;

        Plan();
        Throw(new InjectedFault(at));
    }

    private void Throw(Exception fault)
    {
        Count++;
        throw fault;
    }
}

/// <summary>A failure that the soak made on purpose.</summary>
public sealed class InjectedFault(FaultPoint point) : Exception($"A fault was injected into a {point} call.");
