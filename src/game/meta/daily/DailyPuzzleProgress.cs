namespace Zubel;

/// <summary>The day's set as a road of prizes, with the chef at the puzzle that is up next and a trophy at its end.</summary>
public sealed partial class DailyPuzzleProgress : View
{
    public void Set()
    {
        var index = Math.Min(DailyPuzzleController.GetPuzzleIndex(), GetStepIndex_Clear());
        steps.ToggleItems(index, onlyOne: true);
        chef.Node.Active = !IsAllClear();
        chef.Node.Position = stepPos[index];
        chef.Set();
        road.Value = (float)index / GetStepIndex_Clear();
        for (var i = 0; i < stops.Length; i++)
            stops[i].Show(TablePuzzle.instance.GetDailyPuzzle(UserStorage.CurDailyDay, i), isCleared: i < index);
    }

    public int GetStepIndex_Clear() => steps.Count - 1;

    public int GetStepIndex_Last() => GetStepIndex_Clear() - 1;

    public bool IsAllClear() => steps[^1].Active;
}
