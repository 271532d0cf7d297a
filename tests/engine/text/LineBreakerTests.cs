/*
 * Checks where text may be broken into lines, how far type shrinks before a word is split, and how
 * centred paragraphs are evened out. OneColumnEach gives the breaker simple widths, so that
 * expected breaks can be counted by hand. The first test calls Wrap with a number of columns,
 * while the others go through TextFit.Find, which also chooses the type size. Lines come back as
 * ranges into the source text, and the tests join them with a bar.
 */
using System.Globalization;
using Zubel.Engine;

namespace Zubel.Tests;

public class LineBreakerTests
{
    /// <summary>
    /// Spaces, line feeds and zero-width spaces at a break belong to neither line, and a final line
    /// feed leaves an empty last line. A word longer than the line starts on a new one and is cut
    /// to fit: "restaurant" at 4 gives rest, aura, nt. A Japanese full stop may not begin a line,
    /// so it takes the character before it along.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "one two|three")]
    [InlineData("one   two", 4, "one|two")]
    [InlineData("a\n\nb\n", 9, "a||b|")]
    [InlineData("", 9, "")]
    [InlineData("well-done", 6, "well-|done")]
    [InlineData("a restaurant", 4, "a|rest|aura|nt")]
    [InlineData("お皿です。次へ", 4, "お皿で|す。次へ")]
    [InlineData("これは「皿」だ", 4, "これは|「皿」だ")]
    [InlineData("毎日の\u200Bデイリー", 5, "毎日の|デイリー")]
    [InlineData("毎日のデイリー", 5, "毎日のデイ|リー")]
    [InlineData("ゴールドコイン", 3, "ゴール|ドコイ|ン")]
    [InlineData("毎日\u200Bプレゼント。7回", 6, "毎日|プレゼント。|7回")]
    [InlineData("シェフ・ボーナス", 6, "シェフ・|ボーナス")]
    [InlineData("ボーナスコイン", 4, "ボーナス|コイン")]
    [InlineData("获得\u200B1280枚", 5, "获得|1280枚")]
    [InlineData("접시 위로요", 4, "접시|위로요")]
    [InlineData("รับ\u200Bเหรียญ", 6, "รับ|เหรียญ")]
    [InlineData("รับเหรียญ", 6, "รับเหรีย|ญ")]
    [InlineData("พิเศษ สำเนา", 7, "พิเศษ|สำเนา")]
    [InlineData("ดัน\u200Bประเทศ", 6, "ดัน|ประเทศ")]
    [InlineData("ที่นี่", 1, "ที่|นี่")]
    [InlineData("довольным! С этого дня", 12, "довольным!|С этого дня")]
    [InlineData("красный и синий", 9, "красный|и синий")]
    [InlineData("победу: на 10(+8).", 10, "победу:|на 10(+8).")]
    [InlineData("ходов: 20", 6, "ходов:|20")]
    [InlineData("level 10", 6, "level|10")]
    public void BreaksWhereTheScriptAllows(string text, int columns, string expected)
    {
        var lines = OneColumnEach(text).Wrap(columns, splitsWords: true);
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>
    /// Type starts at 10 and may shrink to half, and a character is as wide as the type size. Five
    /// letters in 40 fit at 40 / 5 = 8. Ten would need 4, below the limit of 5, so the word is
    /// split after 40 / 5 = 8 letters. A split of -1 means that no word was cut, and a permitted
    /// break is taken before any shrinking.
    /// </summary>
    [Theory]
    [InlineData("abcd", 40, 20, 10, 1, false, -1)]
    [InlineData("abcde", 40, 100, 8, 1, false, -1)]
    [InlineData("abc def", 40, 30, 10, 2, false, -1)]
    [InlineData("abcdefghij", 40, 100, 5, 2, false, 8)]
    [InlineData("abcdefghij", 40, 6, 5, 2, true, 8)]
    [InlineData("あいうえおか", 40, 100, 6.5f, 1, false, -1)]
    [InlineData("あいう\u200Bえおか", 40, 100, 10, 2, false, -1)]
    [InlineData("あいうえおかきくけこ", 40, 100, 5, 2, false, 8)]
    public void ShrinksBeforeItSplitsAWord(string text, int width, int height, float size, int lines, bool overflows, int splitAt)
    {
        var style = new TextStyle("", 10, Color.Black) { Wraps = true, MinScale = 0.5f };
        var fit = TextFit.Find(OneColumnEach(text), style, new Vector2(width, height));
        Assert.Equal(size, fit.TypeSize, 0.3f);
        Assert.Equal((lines, overflows, splitAt), (fit.Lines.Count, fit.Overflows, fit.SplitAt));
    }

    /// <summary>
    /// A width of 80 at size 10 gives 8 columns. Filling the first line would give "abcde f" and
    /// leave two letters, so the break moves back to 5 and 4 columns. Where there is punctuation,
    /// the break prefers to follow it.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef gh ij", "ab cd ef|gh ij")]
    [InlineData("あいう。えおかきくけ", "あいう。|えおかきくけ")]
    [InlineData("あいう\u200Bえおかき\u200Bくけこ、さし", "あいう\u200Bえおかき|くけこ、さし")]
    [InlineData("あいうえ、おか\u200Bきくけこさし", "あいうえ、|おか\u200Bきくけこさし")]
    [InlineData("ก\u200Bข? ค\u200Bง\u200Bจ\u200Bฉ\u200Bช", "ก\u200Bข?|ค\u200Bง\u200Bจ\u200Bฉ\u200Bช")]
    [InlineData("abcde f ก\u200Bข", "abcde|f ก\u200Bข")]
    [InlineData("ก\u200Bข\u200Bค 8 ง\u200Bจ\u200Bฉ\u200Bช\u200Bซ", "ก\u200Bข\u200Bค 8|ง\u200Bจ\u200Bฉ\u200Bช\u200Bซ")]
    public void EvensACentredParagraphAtItsPauses(string text, string expected)
    {
        var style = new TextStyle("", 10, Color.Black) { Wraps = true, Align = TextAlign.Center };
        var fit = TextFit.Find(OneColumnEach(text), style, new Vector2(80, 100));
        Assert.Equal(expected, string.Join('|', fit.Lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>
    /// Combining marks and zero-width spaces take no column, so a Thai letter with its marks counts
    /// as one.
    /// </summary>
    private static LineBreaker OneColumnEach(string text) => new(text, [.. text.Select(character =>
        char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format ? 0f : 1f)]);
}
