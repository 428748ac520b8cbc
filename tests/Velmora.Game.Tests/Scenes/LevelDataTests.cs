/*
 * Puts one piece that can't be built into a level that is otherwise sound, reads it with
 * LevelData.TryRead, and checks the fault left in the reader. Exactly one fault is expected, so a
 * second rule that fires for the same fields fails the case.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class LevelDataTests
{
    [Theory]
    [InlineData("saw", """ "x": 5 """, "it stands on no track")]
    [InlineData("gates", """ "choices": [] """, "needs at least one choice")]
    [InlineData("gates", """ "choices": ["+5", "x0"] """, "\"x0\" is no gate")]
    [InlineData("gates", """ "choices": ["Tier14, Tier1"] """, "\"Tier14, Tier1\" is no gate")]
    [InlineData("wall", """ "x": 2 """, "must lie in its middle")]
    [InlineData("fan", """ "blows": "Back" """, "a fan blows either")]
    [InlineData("block", """ "width": 5 """, "at least as long as it is wide")]
    [InlineData("block", """ "x": 2.5 """, "units wedge")]
    [InlineData("trampoline", """ "width": 0.4 """, "must be 1 or more")]
    [InlineData("spikes", """ "length": 0.2 """, "must be 0.5 or more")]
    public void A_piece_that_cannot_be_built_is_refused_with_its_place(string piece, string fields, string message)
    {
        using var folder = new TestFolder();
        // The finish takes index 0, so the piece under test is pieces[1].
        folder["level.json"] = $$"""
            {
              "world": "Forest",
              "track": [{ "from": -16, "to": 24 }],
              "pieces": [{ "piece": "finish", "z": 20 }, { "piece": "{{piece}}", "z": 10, {{fields}} }]
            }
            """;
        var reader = new ContentReader(folder.Path);

        LevelData.TryRead(reader, "level.json");

        var fault = Assert.Single(reader.Faults);
        // Only the start is compared, since the path may go on to a field of the piece.
        Assert.StartsWith("pieces[1]", fault.Place.Path);
        Assert.Contains(message, fault.Message);
    }
}
