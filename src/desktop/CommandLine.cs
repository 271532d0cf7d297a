using System.CommandLine;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Runs a command so that a mistake on the command line, or a failure to start, costs the user one clear line.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
            return Fail($"{mistake.Message} Try --help.", BadUsage);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is HostException or DamagedContentException)
        {
            return Fail(error.Message, Failed);
        }
    }

    private static int Fail(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
