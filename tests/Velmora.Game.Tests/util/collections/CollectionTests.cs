/*
 * Checks the array and list helpers: edits, comparison, shuffling and weighted draws.
 */
namespace Velmora.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void Array_edits_clamp_their_indices_and_leave_the_source_alone()
    {
        int[] source = [1, 2, 1];

        // An index past the end falls back to the last position, 2, so the new default element
        // lands before the last one and not after it.
        Assert.Equal([1, 2, 0, 1], source.InsertAt(9));
        // Remove goes by value and takes only the first match; with no match, as for 7, the same
        // array comes back.
        Assert.Equal([2, 1], source.Remove(1));
        Assert.Same(source, source.Remove(7));
        Assert.Equal([1, 2], source.RemoveDuplicates());
        Assert.Equal([2, 1], source.SubArray(1, 9));
        Assert.Empty(source.SubArray(1, -1));
        // The index -4 is raised to 0, so the first two elements change places.
        Assert.Equal([2, 1, 1], source.Swap(-4, 1));
        Assert.Same(source, source.EnsureLength(2, ensureAtLeast: true));
        Assert.Equal([0, 0], source.EnsureLength(2, ensureAtLeast: false));
    }

    [Fact]
    public void Lists_are_compared_with_their_duplicates_and_gaps()
    {
        SceneObject?[] full = [new("A"), new("B")];
        SceneObject?[] gapped = [null, full[1]];

        Assert.Equal([1, 1, 3], new[] { 1, 2, 1 }.Diff([3, 2]));
        // A gap in the list on the left is passed over, but one on the right counts as a
        // difference, so swapping the sides changes the answer.
        Assert.True(gapped.ArrayEqual(full));
        Assert.False(full.ArrayEqual(gapped));
    }

    [Fact]
    public void Shuffling_moves_every_element_out_of_the_list()
    {
        var list = Enumerable.Range(0, 50).ToList();

        var shuffled = list.ShuffleList();

        Assert.Empty(list);
        Assert.NotEqual(Enumerable.Range(0, 50), shuffled);
        Assert.Equal(Enumerable.Range(0, 50), shuffled.Order());
    }

    [Fact]
    public void Draws_follow_the_weights_and_give_nothing_from_an_empty_list()
    {
        using var engine = new TestRuntime();
        Lot[] lots = [new(1), new(0), new(3)];

        var drawn = Enumerable.Range(0, 1000).Select(_ => lots.RandomObjectWithWeights()).ToList();

        Assert.DoesNotContain(lots[1], drawn);
        // The weight 3 out of 4 gives about 750 of 1000 draws; the range leaves room for chance.
        Assert.InRange(drawn.Count(lot => lot == lots[2]), 700, 800);
        Assert.Null(Array.Empty<Lot>().RandomObjectWithWeights());
        Assert.Null(Array.Empty<Lot>().RandomObject());
    }

    /// <summary>
    /// Records compare by value, so the lots need different weights to be told apart in the counts.
    /// </summary>
    private sealed record Lot(float Weight) : IRandomObject;
}
