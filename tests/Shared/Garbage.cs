namespace Velmora.Tests;

/// <summary>Counts the bytes that a piece of work allocates on the test's thread.</summary>
public static class Garbage
{
    public static long Of(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Does the very same work twice and counts the second time. The first visit to any branch may fill a cache, be
    /// it only a lambda's delegate, and whether it does depends on the tests that ran before.
    /// </summary>
    public static long OfRepeating(Action work)
    {
        work();
        return Of(work);
    }
}
