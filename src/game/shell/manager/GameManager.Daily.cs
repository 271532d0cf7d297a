namespace Zubel;

public sealed partial class GameManager
{
    public required DailyPuzzleChecker dailyPuzzleChecker { get; init; }

    /// <summary>Starts or stops watching for the next daily set.</summary>
    public void TurnDailyPuzzle(bool on)
    {
        if (on)
            dailyPuzzleChecker.TurnOn();
        else
            dailyPuzzleChecker.TurnOff();
    }
}
