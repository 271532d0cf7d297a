using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>What the tables and the code ask for must ship. A missing clip is logged, and fails whichever test plays it.</summary>
public sealed class ContentTests : EngineTest
{
    public static TheoryData<string> Languages => [.. Gallery.Locales.Keys];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ATranslationHasEveryTextWithTheSamePlaceholders(string language)
    {
        Assert.Equal(Texts("en").Select(Shape).Order(), Texts(language).Select(Shape).Order());
        Assert.DoesNotContain("", Texts(language).Values);

        static string Shape(KeyValuePair<string, string> text) =>
            text.Key + string.Concat(Regex.Matches(text.Value, @"\{\d[^}]*\}").Select(match => match.Value).Distinct().Order());
    }

    // Numbers with the group separators of every language, and the signs that the code writes without a text.
    private const string Written = "0123456789 ,.'\u00A0\u202F+-–×∞%:/";

    // A quarter of the screen's width: a letter 300 units high is then 75 pixels high.
    private const int Width = 270;

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextCanBeDrawnInTheShippedFontsOfItsLanguage(string language)
    {
        var typesetter = (Typesetter)Rig.World.Host.Typesetter;
        string[] references = [Theme.HeaderFont, Theme.NormalFont];
        // What shows before the language's fonts are set, as a notice over the first frame may, draws in the references.
        var fonts = references.Select(path => (Name: path, Font: Font.Load(path))).ToList();
        G.SetupFonts(language);
        fonts.AddRange(references.Select(path => (Name: $"{language}'s {path}", Font: Font.Load(path).Concrete)));
        var missing = new List<string>();
        foreach (var (key, text) in Texts(language).Append(new("(numbers and signs)", Written)))
        {
            foreach (var (name, font) in fonts)
            {
                if (typesetter.FirstMissing(text, font, language) is { } character)
                    missing.Add($"{key} has '{character}' (U+{character.Value:X4}), which {name} cannot draw");
            }
        }
        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    /// <summary>
    /// A face may hold every character and still hide a mark: one Thai face put a tone mark down inside the upper vowel under
    /// it, so that "วันที่" read "วันที". Each letter of a text with marks stacked on it is drawn as the game draws it, and its
    /// last mark must add more than half of the ink that the same mark adds over the letter's base alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryStackedMarkOfEveryTextShowsInTheShippedFontsOfItsLanguage(string language)
    {
        var typesetter = (Typesetter)Rig.World.Host.Typesetter;
        G.SetupFonts(language);
        using var renderer = Renderer.Offscreen(Width, Width * 16 / 9);
        var inks = new Dictionary<(string, string), bool[]>();
        var hidden = new List<string>();
        foreach (var letter in StackedLetters(Texts(language).Values))
        {
            var parts = letter.Normalize(NormalizationForm.FormD);
            var last = parts.Length - 1;
            while (CharUnicodeInfo.GetUnicodeCategory(parts[last]) != UnicodeCategory.NonSpacingMark)
                last--;
            var bare = parts[..1];
            var without = parts.Remove(last, 1).Normalize(NormalizationForm.FormC);
            var alone = (bare + parts[last]).Normalize(NormalizationForm.FormC);
            foreach (var path in new[] { Theme.HeaderFont, Theme.NormalFont })
            {
                if (typesetter.FirstMissing(without + alone, Font.Load(path).Concrete, language) is not null)
                {
                    hidden.Add($"{without} or {alone}, against which the last mark of {letter} is measured, is not in {path}");
                    continue;
                }
                var (adds, addsAlone) = (Added(letter, without), Added(alone, bare));
                // Over another mark the shipped faces draw a mark smaller, with 0.6 of its ink alone at the least; a tone mark
                // sunk into the vowel under it showed from 0.02 to 0.5 of it.
                if (adds <= addsAlone / 2)
                    hidden.Add($"{letter}: its last mark adds {adds} pixels in {path}, and {addsAlone} over {bare} alone");

                // The pixels that show in the text with the mark and not in the text without it: the two are laid out alike,
                // as a mark takes no room of its own.
                int Added(string text, string under)
                {
                    var (inked, before) = (Ink(text), Ink(under));
                    var added = 0;
                    for (var i = 0; i < inked.Length; i++)
                        added += inked[i] && !before[i] ? 1 : 0;
                    return added;
                }

                bool[] Ink(string text)
                {
                    if (inks.TryGetValue((path, text), out var ink))
                        return ink;
                    var style = new TextStyle("", 300, Color.Black);
                    var block = typesetter.Set(new TextRequest(text, style, Font.Load(path).Concrete, Screen.Size, language));
                    var list = new DrawList();
                    var plain = new Placement(Matrix3x2.Identity, Color.White, Screen.Bounds, 1);
                    list.Add(new DrawCommand { Placement = plain, Area = Screen.Bounds });
                    list.Add(new DrawCommand
                    {
                        Placement = plain,
                        Area = Rect.Around(default, block.Size),
                        Text = block,
                        VisibleCharacters = text.Length,
                    });
                    renderer.Render(list);
                    using var image = renderer.Snapshot();
                    using var frame = SKBitmap.FromImage(image);
                    return inks[(path, text)] = [.. frame.Pixels.Select(pixel => pixel.Red < 128)];
                }
            }
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>Each letter, with its marks, that has two marks or more once taken apart, as the shaper takes it.</summary>
    private static HashSet<string> StackedLetters(IEnumerable<string> texts)
    {
        var letters = new HashSet<string>();
        foreach (var text in texts)
        {
            var elements = StringInfo.GetTextElementEnumerator(MarkedText.Parse(text).Text);
            while (elements.MoveNext())
            {
                var letter = elements.GetTextElement();
                // Thai's sara am is taken apart into a mark and a vowel, so that a tone mark goes over that mark.
                var marks = letter.Normalize(NormalizationForm.FormKD)
                    .Count(part => CharUnicodeInfo.GetUnicodeCategory(part) == UnicodeCategory.NonSpacingMark);
                if (marks >= 2 && CharUnicodeInfo.GetUnicodeCategory(letter[0]) != UnicodeCategory.NonSpacingMark)
                    letters.Add(letter);
            }
        }
        return letters;
    }

    // A line may break at any of Thai's word marks, so none may stand where a reader takes the words as one: after ยิ่ง,
    // which leads the words of its clause, or inside a set phrase.
    [Fact]
    public void TheThaiWordMarksKeepWhatReadsAsOneTogether()
    {
        const string Leader = "ยิ่ง";
        string[] phrases =
        [
            Leader, "ลากตรงไหนก็ได้", "ใดก็ได้", "ยินดีต้อนรับ", "เจอกัน", "อย่างมีความสุข", "อีกสักครู่", "ทำได้ดีมาก",
            "ขอให้โชคดี", "ลองใหม่", "ติดอยู่",
        ];
        var parted = new List<string>();
        foreach (var (key, text) in Texts("th"))
        {
            foreach (var phrase in phrases)
            {
                var letters = string.Join("\u200B?", phrase.Select(letter => Regex.Escape($"{letter}")));
                var matches = Regex.Matches(text, phrase == Leader ? letters + "\u200B" : letters);
                parted.AddRange(matches.Where(match => match.Value.Contains('\u200B'))
                    .Select(match => $"{key}: {match.Value.Replace('\u200B', '|')}"));
            }
        }
        Assert.True(parted.Count == 0, string.Join('\n', parted));
    }

    [Fact]
    public void EveryLanguageIsOffered() => Assert.Equal(Gallery.Locales.Keys.Order(StringComparer.Ordinal), Localization.KnownLanguages);

    [Fact]
    public void EveryRowOfTheTablesHasItsPictureAndItsName()
    {
        var (chefs, items, levels) = (TablePlayer.instance, TableFactoryItem.instance, TableUserLevel.instance);
        chefs.Init();
        items.Init();
        levels.Init();
        var rows = Enumerable.Range(1, levels.GetMaxLevel()).Select(level => levels.GetDataByUserLevel(level)!).ToList();
        (string Picture, string Key)[] wanted =
        [
            .. chefs.GetAllDatas().Select(chef => ($"Players/{chef.SpriteName}", $"CHEF_NAME_{chef.ID:D3}")),
            .. items.GetItemTypes().Select(type => ($"Interior/Tab/{type}", InteriorText.TypeKey(type))),
            .. items.GetItemTypes().SelectMany(items.GetDatas).Select(it => ($"Interior/{it.Name}", InteriorText.NameKey(it.Name))),
            .. rows.Select(row => ($"Crates/Crate_{row.CrateID:D3}", $"FOOD_NAME_{row.CrateID:D3}")),
        ];
        Assert.All(wanted, each => Assert.True(Rig.World.Art.Has(each.Picture) && Localization.Has(each.Key), $"{each}"));
        Assert.All(rows, row => Assert.True(Rig.World.Art.Has($"Plates/Plate_{row.PlateID:D3}")));
    }

    [Fact]
    public void EveryPictureAndTextThatTheCodeNamesExists()
    {
        var pictures = Sources.Matches("""(?<=")(UI|Fx|Backdrops|Marks|Lobby)/[\w/]+(?=")""")
            .Concat(Sources.Matches("""(?<=\b(Icon|IconButton|IconToggle)\(")\w+(?=")""").Select(icon => $"UI/Icon/{icon}"));
        Assert.All(pictures, picture => Assert.True(Rig.World.Art.Has(picture), picture));

        var keys = Sources.Matches("""(?<=\b(Localization\.\w+|Text|Paragraph|Button|Titled|Page)\(")[A-Z]+_[A-Z\d_]+(?=")""")
            .Concat(Sources.Matches("""(?<=")(QV_UI|QD|SKD)_\d{4}(?=")"""));
        Assert.All(keys, key => Assert.True(Localization.Has(key), key));
    }

    private static Dictionary<string, string> Texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Resources.PathOf($"Text/{language}.json")))!;
}
