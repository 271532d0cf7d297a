using System.IO;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>One page being played in one language. Without a folder the shots are checked but not drawn.</summary>
public sealed class Shoot(string page, string language, string? folder = null, int width = Rig.ScreenshotWidth)
{
    public string Language => language;

    /// <summary>What a page starts its rigs with: a device that speaks the language.</summary>
    public RigOptions Options =>
        new() { Locale = Gallery.Locales[language], BeforeStart = _ => Localization.Language = language };

    /// <summary>The names of the shots so far.</summary>
    public List<string> Shots { get; } = [];

    /// <summary>A line for each thing found wrong.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Shoots the screen as "page-name.png", and notes texts that do not fit or split a word, and what the banner covers.</summary>
    public void Take(Rig rig, string name)
    {
        var shot = $"{page}-{name}";
        Shots.Add(shot);
        Problems.AddRange(rig.Overflows().Select(label => $"{shot} ({language}): the text overflows in {label}"));
        Problems.AddRange(rig.SplitWords().Select(label => $"{shot} ({language}): a line starts inside a word in {label}"));
        Problems.AddRange(rig.UnderBanner().Select(widget => $"{shot} ({language}): the banner covers {widget}"));
        if (Localization.Language != language)
            Problems.Add($"{shot}: shown in \"{Localization.Language}\", not \"{language}\". Is a font missing?");
        if (folder is not null)
            rig.Screenshot(Path.Combine(folder, shot + ".png"), width);
    }
}
