/*
 * Pins down which colour texts HtmlColor.TryParse reads and which it refuses by returning false.
 */
namespace Quorvane.Engine.Tests.Drawing;

using Quorvane.Engine;

public class HtmlColorTests
{
    /// <summary>
    /// Short forms double each digit, so the 8 in #F008 becomes 0x88 = 136. Without alpha digits
    /// the colour is opaque, and hex digits may be in either case.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 255, 0, 0, 255)]
    [InlineData("red", 255, 0, 0, 255)]
    [InlineData("#F00", 255, 0, 0, 255)]
    [InlineData("#F008", 255, 0, 0, 136)]
    [InlineData("#A0DDFF80", 160, 221, 255, 128)]
    [InlineData("#a0ddff", 160, 221, 255, 255)]
    public void Reads_every_accepted_form(string text, int r, int g, int b, int a)
    {
        Assert.True(HtmlColor.TryParse(text, out var color));
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), color);
    }

    /// <summary>
    /// Hex needs the leading #, a digit count of 3, 4, 6 or 8, and no sign.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("FF0000")]
    [InlineData("#12345")]
    [InlineData("#FF00000")]
    [InlineData("#-F0000")]
    public void Refuses_anything_else(string text) => Assert.False(HtmlColor.TryParse(text, out _));
}
