/*
 * Turns the type arguments of a filter into the pools that the base class tests ids against.
 * World.GetFilter creates the type by reflection, and Attach then calls Included and Excluded
 * once, registering the filter with the pools they return. PoolOf makes a missing pool, so a query
 * may come before its components. The closed type is also the key of the world's filter table, so
 * Filter<A, B> and Filter<B, A> are two filters with the same members.
 */
namespace Velmora.Engine;

// A filter's type spells out its query: Filter<SquadUnit, Grounded>.Without<Dead>.

public class Filter<T1> : Filter
    where T1 : struct
{
    /// <summary>
    /// Sealed, so a nested Without inherits the required components and can only add exclusions.
    /// </summary>
    private protected sealed override ComponentPool[] Included(World owner) =>
        [owner.PoolOf<T1>()];

    public sealed class Without<TNot> : Filter<T1> where TNot : struct
    {
        private protected override ComponentPool[] Excluded(World owner) =>
            [owner.PoolOf<TNot>()];
    }

    public sealed class Without<TNot1, TNot2> : Filter<T1> where TNot1 : struct where TNot2 : struct
    {
        /// <summary>
        /// Either component alone rules an entity out: one with T1 and TNot2 fails even without
        /// TNot1.
        /// </summary>
        private protected override ComponentPool[] Excluded(World owner) =>
            [owner.PoolOf<TNot1>(), owner.PoolOf<TNot2>()];
    }
}

public class Filter<T1, T2> : Filter
    where T1 : struct where T2 : struct
{
    private protected sealed override ComponentPool[] Included(World owner) =>
        [owner.PoolOf<T1>(), owner.PoolOf<T2>()];

    public sealed class Without<TNot> : Filter<T1, T2> where TNot : struct
    {
        private protected override ComponentPool[] Excluded(World owner) =>
            [owner.PoolOf<TNot>()];
    }

    public sealed class Without<TNot1, TNot2> : Filter<T1, T2> where TNot1 : struct where TNot2 : struct
    {
        private protected override ComponentPool[] Excluded(World owner) =>
            [owner.PoolOf<TNot1>(), owner.PoolOf<TNot2>()];
    }
}

public class Filter<T1, T2, T3> : Filter
    where T1 : struct where T2 : struct where T3 : struct
{
    private protected sealed override ComponentPool[] Included(World owner) =>
        [owner.PoolOf<T1>(), owner.PoolOf<T2>(), owner.PoolOf<T3>()];

    public sealed class Without<TNot> : Filter<T1, T2, T3> where TNot : struct
    {
        private protected override ComponentPool[] Excluded(World owner) =>
            [owner.PoolOf<TNot>()];
    }
}

public class Filter<T1, T2, T3, T4> : Filter
    where T1 : struct where T2 : struct where T3 : struct where T4 : struct
{
    private protected sealed override ComponentPool[] Included(World owner) =>
        [owner.PoolOf<T1>(), owner.PoolOf<T2>(), owner.PoolOf<T3>(), owner.PoolOf<T4>()];
}
