/*
 * Reads colour codes and writes them back: three digits are doubled (f80 gives FF8800), an
 * eighth-digit pair sets alpha, and bad input gives opaque white.
 */
namespace Forecourt.Game.Tests;

public sealed class UtilsTests
{
    [Theory]
    [InlineData("D89531", "D89531", 1), InlineData("f80", "FF8800", 1), InlineData("10203000", "102030", 0)]
    [InlineData("", "FFFFFF", 1), InlineData("nonhex", "FFFFFF", 1), InlineData("12345", "FFFFFF", 1)]
    public void Colour_codes_are_read_in_each_length_and_anything_else_is_white(string code, string expected, float alpha)
    {
        var color = Utils.GetColorByHex(code);
        Assert.Equal((expected, alpha), (Utils.GetHexByColor(color), color.A));
    }
}
