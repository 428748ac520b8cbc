/*
 * Checks conversions between names and words, edit distance and line endings.
 */
namespace Velmora.Tests;

public sealed class StringTests
{
    [Theory]
    [InlineData("hello world!", "HelloWorld")]
    [InlineData("SOME_VALUE", "SomeValue")]
    [InlineData("level 2a", "Level2A")]
    [InlineData("HTTPServer", "HttpServer")]
    public void Words_are_joined_into_a_name(string text, string name) => Assert.Equal(name, text.ToPascalCase());

    [Fact]
    public void Names_are_split_into_words()
    {
        Assert.Equal(["main", "UI", "Panel"], "mainUIPanel".SplitCamelCase());
        // Unlike SplitCamelCase, this breaks before every capital, so "UI" falls apart.
        Assert.Equal("Main U I Panel", "mainUIPanel".AsNameInWords());
        Assert.Equal("", "".AsNameInWords());
    }

    /// <summary>
    /// "flaw" becomes "lawn" by dropping f and adding n.
    /// </summary>
    [Theory]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("kitten", "Sitting", 3)]
    [InlineData("", "abc", 3)]
    [InlineData("abc", "", 3)]
    public void The_distance_counts_edits(string source, string variant, int distance) =>
        Assert.Equal(distance, source.GetLevenshteinDistance(variant));

    /// <summary>
    /// An existing pair must not gain a second carriage return, and a lone one stays as it is.
    /// </summary>
    [Fact]
    public void Only_bare_line_feeds_are_fixed() => Assert.Equal("a\r\nb\r\nc\r", "a\nb\r\nc\r".FixLineEndings());
}
