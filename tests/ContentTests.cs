using System.IO;
using System.Text.Json;
using System.Text.RegularExpressions;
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
