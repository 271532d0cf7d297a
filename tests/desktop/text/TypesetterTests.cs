/*
 * Sets short texts with the shipped fonts and checks what the typesetter reports: whether it can
 * draw them, whether they overflow their box, and where it had to split a word. The last test
 * builds typesetters over a folder of its own with broken font files, and checks the error that
 * the constructor throws.
 */
using System.IO;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Tests;

public class TypesetterTests
{
    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each case, and each would load
    /// the fonts again.
    /// </summary>
    private static readonly Typesetter typesetter = new(GameRun.ContentDirectory);

    [Theory]
    [InlineData("Soup\n\u200B", true)]
    [InlineData("Русский, Tiếng Việt, 日本語, 한국어, ภาษาไทย, 简体中文, 繁體中文", true)]
    [InlineData("Soup\U0003FFFD", false)]
    public void TellsWhatTheShippedFontsCanDraw(string text, bool drawable) => Assert.Equal(drawable, typesetter.CanDraw(text));

    [Theory]
    [InlineData(2000, false)]
    [InlineData(260, false)]
    [InlineData(60, true)]
    public void StaysInItsBoxOrSaysThatItCannot(float width, bool overflows)
    {
        var style = new TextStyle("", 50, Color.White) { Outline = 6 };
        var font = new Font { Faces = ["Fonts/Nunito-ExtraBold.ttf"] };
        var block = typesetter.Set(new TextRequest("Tomato [ff0000]soup[-]", style, font, new Vector2(width, 80), "en"));
        // The length is 11, without the colour tags, and stays 11 in the box of 60: a text too
        // wide is reported and not cut short.
        Assert.Equal(("Tomato soup".Length, overflows, overflows), (block.Length, block.Overflows, block.Size.X > width));
    }

    /// <summary>
    /// U+200B marks where a line may break. With marks the text wraps at them and no word is split;
    /// without any, it has to be split somewhere to fit a width of 200, with or without colour
    /// tags.
    /// </summary>
    [Theory]
    [InlineData("1時間分の\u200B売上が\u200B無料！", false)]
    [InlineData("1時間分の売上が無料！", true)]
    [InlineData("[ffcc00]1時間分の[-]売上が無料！", true)]
    public void SplitsAJapaneseWordOnlyWhereTheTextMarksNone(string text, bool splits)
    {
        var style = new TextStyle("", 50, Color.White) { Wraps = true, Align = TextAlign.Center };
        var font = new Font { Faces = ["Fonts/NotoSansCJK-Bold.otf"] };
        var block = typesetter.Set(new TextRequest(text, style, font, new Vector2(200, 240), "ja"));
        Assert.Equal((splits, false), (block.SplitAt >= 0, block.Overflows));
    }

    /// <summary>
    /// Negative means that no word was split. In the second text the only place to break is the
    /// space at index 16, so a later line is split at 46. In the third the first word, 12
    /// characters long, is itself too wide for 90 and is split at 6, before its first mark.
    /// </summary>
    [Theory]
    [InlineData("ข้อมูล\u200Bเซฟ\u200Bเสียหาย จึง\u200Bกู้คืน\u200Bจาก\u200Bสำเนา\u200Bล่าสุด\u200Bที่\u200Bใช้\u200Bได้\u200Bแล้ว", 320, -1)]
    [InlineData("ข้อมูลเซฟเสียหาย จึงกู้คืนจากสำเนาล่าสุดที่ใช้ได้แล้ว", 320, 46)]
    [InlineData("ผ้ากันเปื้อน\u200Bของ\u200Bคุณ", 90, 6)]
    public void SplitsAThaiWordOnlyWhereNoMarkLetsTheLineBreak(string text, float width, int splitAt)
    {
        var style = new TextStyle("", 50, Color.White) { Wraps = true, Align = TextAlign.Center };
        var font = new Font { Faces = ["Fonts/NotoSansThai-Bold.ttf"] };
        var block = typesetter.Set(new TextRequest(text, style, font, new Vector2(width, 240), "th"));
        Assert.Equal((splitAt, false), (block.SplitAt, block.Overflows));
    }

    /// <summary>
    /// With null no Fonts.json is written, and the second case ends in the middle of its JSON; both
    /// give the same message. Gone.ttf is listed but never written, while Torn.ttf and Garbled.ttf
    /// exist with bad contents.
    /// </summary>
    [Theory]
    [InlineData(null, "Fonts.json is damaged. Please install the game again.")]
    [InlineData("{ \"Fonts/FontRef_Header\": ", "Fonts.json is damaged. Please install the game again.")]
    [InlineData("{ \"Fonts/FontRef_Header\": { \"faces\": [\"Fonts/Gone.ttf\"] } }", "content/Fonts/Gone.ttf is missing")]
    [InlineData("{ \"Fonts/FontRef_Header\": { \"faces\": [\"Fonts/Torn.ttf\"] } }", "content/Fonts/Torn.ttf is missing or damaged")]
    [InlineData("{ \"Fonts/FontRef_Header\": { \"faces\": [\"Fonts/Garbled.ttf\"] } }", "content/Fonts/Garbled.ttf is missing or damaged")]
    public void AFontFileThatIsMissingOrDamagedIsNamedBeforeTheGameStarts(string? fonts, string said)
    {
        using var content = new TemporaryFolder();
        Directory.CreateDirectory(content["Fonts"]);
        // A real face cut in half, and one with a byte changed in the middle: both still open, and draw nothing.
        var face = File.ReadAllBytes(Path.Combine(GameRun.ContentDirectory, "Fonts/Nunito-Black.ttf"));
        File.WriteAllBytes(content["Fonts/Torn.ttf"], face[..(face.Length / 2)]);
        // XOR with a value other than zero is sure to change the byte, and the file keeps its full
        // length.
        face[face.Length / 2] ^= 0x55;
        File.WriteAllBytes(content["Fonts/Garbled.ttf"], face);
        if (fonts is not null)
            File.WriteAllText(content["Fonts.json"], fonts);
        // The constructor itself has to throw, not the first text that uses the font.
        var error = Assert.Throws<HostException>(() => new Typesetter(content.FullPath));
        Assert.Contains(said, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
