using System.Globalization;
using System.IO;
using Tavro;

namespace Zubel.Playtest;

/// <summary>One seed's game: the save and the device that it draws, the monkey's turn, and then the autoplayer's.</summary>
/// <param name="trace">Is told of each action.</param>
/// <param name="culture">The thread's culture for every seed; when none is given, each seed has one of <see cref="Cultures"/>.</param>
public sealed class MonkeyRun(int seed, TextWriter? trace = null, CultureInfo? culture = null)
{
    public const int Actions = 1000;

    /// <summary>Fresh, early, middle and late: the stages that a save may stand at.</summary>
    private static readonly (int From, int To)[] Careers = [(1, 1), (2, 30), (31, 400), (470, 490)];

    /// <summary>The thread's cultures that a seed may play under: those whose numbers, dates and letters differ most.</summary>
    public static readonly CultureInfo[] Cultures =
        [CultureInfo.InvariantCulture, new("de-DE"), new("tr-TR"), new("ru-RU")];

    private static readonly string[] Locales = ["en-US", "ko-KR", "ja-JP", "zh-CN", "zh-TW", "th-TH", "ru-RU", "vi-VN", "de-DE"];
    private static readonly int[] Coins = [0, 300, 20_000, 5_000_000];
    private static readonly int[] Stocks = [0, 1, 5, 200];

    private readonly Random random = new(seed);

    public int Seed => seed;

    // Drawn from the seed and not from the dice, so that a seed plays as it did before there were cultures to draw.
    public CultureInfo Culture => culture ?? Cultures[(uint)seed / (uint)Careers.Length % Cultures.Length];

    /// <summary>The kind of each action so far.</summary>
    public List<string> Done { get; } = [];

    public HashSet<PopupType> PopupsSeen { get; } = [];

    public long Frames { get; private set; }

    public Exception? Failure { get; private set; }

    public void Play()
    {
        try
        {
            using var game = Rig.Launch(DrawOptions());
            Play(game);
        }
        catch (Exception error)
        {
            // A crash in one seed is a finding, and the other seeds go on.
            Failure = error;
        }
    }

    private void Play(Rig game)
    {
        var (monkey, auditor) = (new Monkey(game, random), new Auditor(game));
        game.Stepped += auditor.Watch;
        game.Stepped += Count;
        try
        {
            while (Done.Count < Actions)
            {
                Done.Add(monkey.Act());
                trace?.WriteLine($"{Done.Count,4} {monkey.LastAction}\n       {game.Describe()}");
                auditor.Check();
            }
            monkey.LetGo();
            new Autoplayer(game).ClearStages(1);
            auditor.Check();
        }
        catch (RigException) when (trace is not null)
        {
            var path = System.IO.Path.GetFullPath($"monkey-{seed}.png");
            game.Screenshot(path);
            trace.WriteLine($"Last: {monkey.LastAction}. The screen is in {path}");
            throw;
        }

        void Count()
        {
            Frames++;
            if (GameManager.Exists)
                PopupsSeen.Add(game.Manager.GetTopPopupType());
        }
    }

    private RigOptions DrawOptions()
    {
        var (from, to) = Careers[(uint)seed % Careers.Length];
        var stage = random.Next(from, to + 1);
        var options = new RigOptions { Seed = seed, Locale = Pick(Locales), Culture = Culture };
        trace?.WriteLine($"Seed {seed}: stage {stage}, {options.Locale}, culture \"{options.Culture.Name}\"");
        return options with
        {
            Now = options.Now.AddDays(random.NextDouble() * 365).ToOffset(TimeSpan.FromHours(random.Next(-11, 13))),
            Save = stage == 1 ? null : _ => WriteSave(stage),
        };
    }

    private void WriteSave(int stage)
    {
        var puzzles = TablePuzzle.instance;
        puzzles.Init("levels.db", deleteOld: false);
        Save.AtStage(Enumerable.Range(1, puzzles.GetMaxDay()).First(day => puzzles.GetLastStageID(day) >= stage), stage).Write();
        UserStorage.Coin = Pick(Coins);
        (UserStorage.Dia, UserStorage.Solve) = (Pick(Stocks), Pick(Stocks));
        (UserStorage.AddFloor, UserStorage.ItemMove) = (Pick(Stocks), Pick(Stocks));
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
