namespace Velmora.Tests;

public sealed class MiniMapTests
{
    // One letter for each level of the first chunk, whose fourth is a bonus level: Done, Skipped, Current or to come.
    // A level that stands in for the player's own, which failed to set up, is current, and their own is still to come.
    [Theory]
    [InlineData(3, null, new[] { 2 }, false, "DSC--", "Bonus")]
    [InlineData(5, null, new int[0], false, "DDDDC", "BonusComplete")]
    [InlineData(2, null, new[] { 2, 4 }, true, "DCDSD", null)]
    [InlineData(2, 3, new int[0], false, "D-C--", "Bonus")]
    public void The_map_shows_how_each_level_of_the_chunk_went(
        int ownLevelNumber, int? standIn, int[] skipped, bool isCompleteGame, string expected, string? marker)
    {
        var levelNumber = standIn ?? ownLevelNumber;
        using var ui = new TestUi(
            save =>
            {
                (save.LevelIndex, save.IsCompleteGame) = (ownLevelNumber - 1, isCompleteGame);
                save.SkippedLevels.AddRange(skipped);
            },
            standIn);
        var map = ui.Get<MiniMap>();
        var letters = new Dictionary<Color, char>
        {
            [map.MapSettings.CompleteColor] = 'D',
            [map.MapSettings.SkipColor] = 'S',
            [map.MapSettings.CurrentColor] = 'C',
        };

        Assert.Equal(
            expected, string.Concat(map.LevelShapes.Select(shape => letters.GetValueOrDefault(shape.Color, '-'))));
        Assert.Equal(48, map.LevelShapes[levelNumber - 1].UiRect.Size.Y);

        var markers = map.MarkersTransform.SceneObject.Children;
        Assert.Equal(marker, markers.SingleOrDefault()?.Name);
        Assert.All(markers, over => Assert.Equal(map.LevelShapes[3].Transform.Position.X, over.Transform.Position.X));
    }
}
