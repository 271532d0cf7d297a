using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Tests;

public class TypesetterTests
{
    private readonly Typesetter typesetter = new();

    [Theory]
    [InlineData("Soup\n\u200B", true)]
    [InlineData("Soup\U0003FFFD", false)]
    public void TellsWhatTheInstalledFontsCanDraw(string text, bool drawable) => Assert.Equal(drawable, typesetter.CanDraw(text));

    [Theory]
    [InlineData(2000, false)]
    [InlineData(260, false)]
    [InlineData(60, true)]
    public void StaysInItsBoxOrSaysThatItCannot(float width, bool overflows)
    {
        var style = new TextStyle("", 50, Color.White) { Outline = 6 };
        var font = new Font { Families = ["No Such Family"] };
        var block = typesetter.Set(new TextRequest("Tomato [ff0000]soup[-]", style, font, new Vector2(width, 80), "en"));
        Assert.Equal(("Tomato soup".Length, overflows, overflows), (block.Length, block.Overflows, block.Size.X > width));
    }
}
