namespace Velmora.Tests;

/// <summary>For tests that run a few systems by hand.</summary>
public static class SystemGroups
{
    /// <summary>Readies the group to run, as a level does.</summary>
    public static SystemGroup Started(this SystemGroup group)
    {
        group.ProcessInjections();
        group.Init();
        return group;
    }
}
