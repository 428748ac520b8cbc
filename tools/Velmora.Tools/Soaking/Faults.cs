namespace Velmora.Tools;

/// <summary>
/// Makes the game fail at random moments, as a bug in one of its parts or a full disk would. It throws from the
/// engine's fault hook: now and then at a call of a randomly chosen kind, after a random number of others of that kind,
/// and at a share of the save writes, which are too rare to wait for. Kinds that have not failed yet are chosen more
/// often, and a rare kind is failed after fewer calls, so that every kind gets its turn.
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

    /// <summary>In game seconds: how soon after a fault the game's own report of it may come.</summary>
    private const double ReportSeconds = 5;

    private const string FailedWrite = "The disk failed on purpose.";

    /// <summary>What the game says when it has had to give up a level; only a fault may make it say so here.</summary>
    private const string LevelReport = "Can't load level ";

    private static readonly FaultPoint[] Points =
        [.. Enum.GetValues<FaultPoint>().Where(at => at != FaultPoint.FileWrite)];

    private const double UnreachedShare = 0.5;

    private readonly bool[] isReached = new bool[Enum.GetValues<FaultPoint>().Length];

    /// <summary>By kind, the calls that have come while armed.</summary>
    private readonly long[] calls = new long[Enum.GetValues<FaultPoint>().Length];

    private double armedSeconds;
    private double armedSince;
    private FaultPoint point;
    private int callsLeft;
    private double dueTime;
    private double lastFaultTime = double.NegativeInfinity;

    /// <summary>How many faults have been injected.</summary>
    public int Count { get; private set; }

    /// <summary>How many kinds of point have had a fault.</summary>
    public int ReachedKinds => isReached.Count(isIt => isIt);

    public static int Kinds => Enum.GetValues<FaultPoint>().Length;

    /// <summary>Only while the game is played: its boot and its shutdown are left alone.</summary>
    public bool IsArmed
    {
        get;
        set
        {
            if (value)
                (armedSince, lastFaultTime) = (Time.Now, double.NegativeInfinity);
            else if (field)
                armedSeconds += Time.Now - armedSince;
            field = value;
        }
    }

    /// <summary>Chooses the next fault, counting from now in the game's time.</summary>
    public void Plan()
    {
        Choose();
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
                Throw(at, new IOException(FailedWrite));
            return;
        }

        calls[(int)at]++;
        if (Time.Now > dueTime + PatienceSeconds)
        {
            Choose();
            dueTime = Time.Now;
        }

        if (at != point || Time.Now < dueTime || --callsLeft > 0)
            return;

        Plan();
        Throw(at, new InjectedFault(at));
    }

    /// <summary>Whether an error that the game logged is a fault that was injected, or the game's report of one.</summary>
    public bool IsOwnReport(string error) =>
        error.Contains(InjectedFault.Text, StringComparison.Ordinal)
        || error.Contains(FailedWrite, StringComparison.Ordinal)
        || (error.StartsWith(LevelReport, StringComparison.Ordinal) && Time.Now - lastFaultTime < ReportSeconds);

    /// <summary>Chooses the kind of the next fault, and how many calls of that kind to let by before it.</summary>
    private void Choose()
    {
        var unreached = Points.Where(at => !isReached[(int)at]).ToArray();
        point = unreached is not [] && dice.Chance(UnreachedShare) ? dice.OneOf(unreached) : dice.OneOf(Points);

        var seconds = armedSeconds + (IsArmed ? Time.Now - armedSince : 0);
        var expected = seconds > 0 ? calls[(int)point] / seconds * PatienceSeconds : 0;
        callsLeft = dice.Next(1, (int)Math.Clamp(expected, 2, MostCallsPassedOver));
    }

    private void Throw(FaultPoint at, Exception fault)
    {
        Count++;
        isReached[(int)at] = true;
        lastFaultTime = Time.Now;
        throw fault;
    }
}

/// <summary>A failure that the soak made on purpose.</summary>
public sealed class InjectedFault(FaultPoint point) : Exception($"{Text} into a {point} call.")
{
    public const string Text = "A fault was injected";
}
