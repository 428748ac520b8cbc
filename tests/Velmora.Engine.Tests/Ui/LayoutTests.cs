/*
 * Checks where rectangles end up under anchors, moved transforms, rows and grids. Expected values
 * are worked out for a screen of 1080 by 1920 with the origin at the bottom left. At and Centered
 * place a rectangle by its centre until its Pivot is changed. Rebuild lays out at once, otherwise
 * the layout catches up in the next frame.
 */
namespace Velmora.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Children_keep_to_their_anchors_when_the_parent_changes()
    {
        var panel = Root.AddUi("Panel", UiRect.At(Anchor.TopRight, -300, -200, 400, 200));
        var corner = panel.AddUi("Corner", UiRect.At(Anchor.BottomLeft, 10, 10, 20, 20));
        var inset = panel.AddUi("Inset", UiRect.Fill(left: 10, bottom: 20, right: 30, top: 40));
        // The panel's centre is at (1080 - 300, 1920 - 200), so its bottom left corner is (580,
        // 1620). The child's centre lies 10 further in, which its half size of 10 takes back.
        Assert.Equal(new Rect(580, 1620, 20, 20), corner.ScreenBounds);

        panel.Pivot = Anchor.TopRight;
        panel.Size = new(600, 400);

        Assert.Equal(new Rect(180, 1320, 20, 20), corner.ScreenBounds);
        Assert.Equal(new Rect(190, 1340, 560, 340), inset.ScreenBounds);
    }

    [Fact]
    public void A_rectangle_moved_by_its_transform_stays_there_even_if_it_was_inactive()
    {
        var knob = Root.AddUi("Knob", UiRect.At(Anchor.Top, 0, 0, 50, 50));
        knob.SceneObject.SetActive(false);
        knob.Transform.Position = new(100, 200, 0);
        knob.SceneObject.SetActive(true);
        Engine.Frames();

        Assert.Equal(new Vector2(100, 200), knob.ScreenBounds.Center);
        // Measured from the top middle of the screen: 100 - 540 and 200 - 1920.
        Assert.Equal(new Vector2(-440, -1720), knob.AnchoredPosition);
    }

    [Fact]
    public void A_row_is_centred_at_once_and_closes_up_over_hidden_children()
    {
        var row = Root.AddUi("Row", UiRect.Centered(500, 100), new RowLayout { Spacing = 10 });
        UiRect[] items = [.. ((float[])[100, 70, 50]).Select(width => row.AddUi("Item", UiRect.Centered(width, 20)))];

        row.Rebuild();
        // Widths and gaps add up to 240, so the row starts at -120 and the first centre is -120 +
        // 50 = -70.
        Assert.Equal([-70, 25, 95], items.Select(item => item.AnchoredPosition.X));

        items[1].SceneObject.SetActive(false);
        Engine.Frames();
        // Without the middle item the total is 160, giving -80 + 50 = -30 and 30 + 25 = 55.
        Assert.Equal((-30, 55), (items[0].AnchoredPosition.X, items[2].AnchoredPosition.X));
    }

    /// <summary>
    /// After the flag come the cells' bottom left corners in pairs. Centred, two rows of 50 and a
    /// gap of 10 leave 90 of the 200 height, 45 on either side, and the lone third cell starts at
    /// (220 - 100) / 2 = 60.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 150, 120, 150, 0, 90)]
    [InlineData(true, 0, 105, 120, 105, 60, 45)]
    public void A_grid_fills_its_rows_from_the_top_left_or_keeps_them_together_in_its_middle(
        bool isCentred, params int[] corners)
    {
        var grid = new GridLayout { Columns = 2, CellSize = new(100, 50), Spacing = new(20, 10), IsCentred = isCentred };
        Root.AddUi("Grid", UiRect.At(Anchor.BottomLeft, 110, 100, 220, 200), grid);
        UiRect[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.AddUi("Cell", UiRect.Fill()))];
        grid.Rebuild();

        Assert.Equal(
            corners.Chunk(2).Select(corner => new Rect(corner[0], corner[1], 100, 50)),
            cells.Select(cell => cell.ScreenBounds));
    }
}
