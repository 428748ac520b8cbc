/*
 * Checks that EnumAttribute turns its choices into strings, whichever of its three sources they
 * come from.
 */
namespace Velmora.Tests;

public sealed class EnumAttributeTests
{
    [Fact]
    public void Choices_come_from_a_list_from_constants_or_from_a_method()
    {
        Assert.Equal(["1", "two"], new EnumAttribute(1, "two").ListForEnum);
        Assert.Equal(["z", "1.5"], new EnumAttribute(typeof(Source)).ListForEnum);
        Assert.Equal(["a", "2"], new EnumAttribute(typeof(Source), nameof(Source.Choices)).ListForEnum);
        Assert.Throws<NullReferenceException>(() => new EnumAttribute(typeof(Source), "Missing"));
    }

    /// <summary>
    /// Holds one member for each case: the null constant and the static readonly field must not
    /// appear among the choices, while the float constant becomes 1.5.
    /// </summary>
    private static class Source
    {
        public const string Text = "z";
        public const string? Nothing = null;
        public const float Number = 1.5f;
        public static readonly int NoConstant = 3;

        public static List<object> Choices() => ["a", 2];
    }
}
