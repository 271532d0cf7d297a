namespace Zubel;

/// <summary>The board's own announcements, on the tags of <see cref="EventGroupTag"/>.</summary>
public enum GameEvent
{
    LevelStarted = 0,
    LevelFinished = 1,
    NextLevel = 2,
    GoalCountChanged = 3,
    LockControl = 4,
    UnlockControl = 5,
    UnitMoved = 6,
}
