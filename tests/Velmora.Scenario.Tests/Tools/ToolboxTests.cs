/*
 * Runs command lines through ToolRun and checks how they are refused or answered. A refusal must
 * give exit code 1 and exactly one line; since ToolRun collects output and errors in one writer, a
 * usage text beside the message would fail the test.
 */
namespace Velmora.Tests;

public sealed class ToolboxTests
{
    [Theory]
    [InlineData("dance", "'dance'")]
    [InlineData("play --driver 7", "--driver must be one of best, straight, random, casual, not \"7\"")]
    [InlineData("play --seeds 0", "--seeds must be a number above 0")]
    [InlineData("play --seed x", "'--seed'")]
    [InlineData("soak --minutes soon", "--minutes must be a number above 0")]
    [InlineData("bench --only sound", "--only must be one of crowds")]
    [InlineData("bench --data nowhere", "--data must be a folder with game.json in it")]
    [InlineData("catalogue collect-items --data nowhere", "--data must be a folder with Shop/catalogue.json in it")]
    [InlineData("shots", "argument missing")]
    [InlineData("shots pictures --scale 0.001", "--scale must be a number from")]
    [InlineData("shots pictures --level 99", "There is no level 99")]
    public void A_bad_argument_is_refused_in_one_line(string commandLine, string told)
    {
        // The command line is cut at each space, so no single argument in these cases can hold
        // one.
        var run = ToolRun.Of(commandLine.Split(' '));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(told, Assert.Single(run.Lines));
    }

    [Theory]
    [InlineData("shots")]
    [InlineData("icons")]
    public void A_folder_that_cannot_be_made_is_refused(string command)
    {
        // The name is already taken inside the folder, so the command cannot make its own folder
        // there.
        using var folder = new TestFolder { ["taken"] = "" };

        var run = ToolRun.Of(command, folder.PathOf("taken"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("taken", Assert.Single(run.Lines));
    }

    /// <summary>
    /// The case without data passes an empty array: a run with no command must print the help and
    /// succeed.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("shots", "--help")]
    public void Help_needs_no_other_argument(params string[] arguments)
    {
        var run = ToolRun.Of(arguments);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Usage:", run.Lines);
    }
}
