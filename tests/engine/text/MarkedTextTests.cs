/*
 * Checks that colour and raise codes become one mark for each shown character, while unknown
 * brackets stay in the text.
 */
using Zubel.Engine;

namespace Zubel.Tests;

public class MarkedTextTests
{
    [Fact]
    public void ColoursNestAndRaisedTypeEnds()
    {
        var (red, green) = (Color.Hex(0xFF0000), Color.Hex(0x00FF00));
        // The [-] after b returns to the red around it; d, outside both colours, has none.
        var marked = MarkedText.Parse("[ff0000]a[00FF00][sup]b[/sup][-]c[-][-]d");
        Assert.Equal("abcd", marked.Text);
        Assert.Equal([new(red, false), new(green, true), new(red, false), new Mark(null, false)], marked.Marks);
    }

    [Theory]
    [InlineData("[Notice] [12345] []", "[Notice] [12345] []")]
    [InlineData("[[ff0000]a[-]] [", "[a] [")]
    public void OtherBracketsAreText(string source, string shown) => Assert.Equal(shown, MarkedText.Parse(source).Text);
}
