using System.CommandLine;
using System.IO;
using System.Reflection;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Tests;

/// <summary>
/// Whatever refuses to start or go on, wherever it is thrown, ends the program in one place: its line on the console, and
/// then the box, once what the game held is let go.
/// </summary>
public sealed class CommandLineTests : IDisposable
{
    private const string Full = "The disk is full, so the saved game prefs.db cannot be opened. Make room on it and start again.";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<Exception, string> Refusals => new()
    {
        { new HostException("Bad settings in settings.json: Typo is not a setting."), "Bad settings in settings.json: Typo is not a setting." },
        { new HostException($"The game could not be saved:{Environment.NewLine}disk I/O error"), "The game could not be saved: disk I/O error" },
        { new DamagedContentException("content/Fonts.json"), "The game's file content/Fonts.json is damaged. Please install the game again." },
        // From a worker, a reflective call or an initialiser, the refusal comes wrapped, and its own line is the one to say.
        { new AggregateException(new HostException(Full)), Full },
        { new TargetInvocationException(new InvalidOperationException("Starting failed.", new HostException(Full))), Full },
        { new TypeInitializationException("Tables", new DamagedContentException("Table/Crate.csv")), "The game's file Table/Crate.csv is damaged. Please install the game again." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusalIsSaidInOneLineAndThenToldOnceTheFolderIsLetGo(Exception refusal, string line)
    {
        var told = new List<string>();
        var (code, said) = Run(
            () =>
            {
                using var held = new DataFolder(folder.FullPath);
                throw refusal;
            },
            [],
            shown =>
            {
                // A second start while the box waits must find the folder free.
                new DataFolder(folder.FullPath).Dispose();
                told.Add(shown);
            });
        Assert.Equal(1, code);
        Assert.Equal(line + Environment.NewLine, said);
        Assert.Equal([line], told);
    }

    [Fact]
    public void AMistakeInTheArgumentsOrAGoodEndIsNotToldAndAFaultIsNotTakenForARefusal()
    {
        var told = new List<string>();
        var (code, said) = Run(() => { }, ["--seed"], told.Add);
        Assert.Equal(2, code);
        Assert.EndsWith("Try --help." + Environment.NewLine, said);

        Assert.Equal((0, ""), Run(() => { }, [], told.Add));
        Assert.Empty(told);

        var fault = new InvalidOperationException("A plain fault.", new IOException("Not a refusal."));
        Assert.Same(fault, Assert.Throws<InvalidOperationException>(() => Run(() => throw fault, [], told.Add)));
        Assert.Empty(told);
    }

    private static (int Code, string Said) Run(Action action, string[] args, Action<string> tell)
    {
        var command = new RootCommand { new Option<int>("--seed") };
        command.SetAction(_ => action());
        var console = Console.Error;
        using var said = new StringWriter();
        Console.SetError(said);
        try
        {
            // The line is on the console before the box waits for its OK.
            var code = CommandLine.Run(command, args, shown =>
            {
                Assert.EndsWith(shown + Environment.NewLine, said.ToString());
                tell(shown);
            });
            return (code, said.ToString());
        }
        finally
        {
            Console.SetError(console);
        }
    }
}
