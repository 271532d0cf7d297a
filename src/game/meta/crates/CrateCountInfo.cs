namespace Zubel;

/// <summary>The gauge of a style's way to its next level; at the top level, its plain count.</summary>
public sealed partial class CrateCountInfo(float width = 360, float height = 52) : View
{
    private const float ACT_DURATION = 1;
    private const int PerLevel = Constants.COUNT_FOR_CRATE_LEVEL_UP;
    private const string CountTween = "TweenCrateCountInfoGauge";

    private bool mastered;
    private int crateSellCount;
    private int curCrateCount;
    private int shownCount;

    private bool CrossesLevel => curCrateCount < crateSellCount;

    private int From => Math.Max(0, curCrateCount - crateSellCount + (CrossesLevel ? PerLevel : 0));

    /// <summary>Shows the collection as it was before the last <paramref name="added"/> crates.</summary>
    public void Set(int crateID, int added = 0)
    {
        var data = CrateManager.instance.LoadData(crateID);
        mastered = data.Level >= Constants.MAX_LEVEL_CRATE;
        crateSellCount = added;
        curCrateCount = mastered ? data.Count : data.Count - data.Level * PerLevel;
        gaugeNormal.Active = !mastered;
        gaugeMatered.Active = mastered;
        StopAt(From);
    }

    /// <summary>Counts up to the present state.</summary>
    public void Act(Action? onEnd = null)
    {
        if (!CrossesLevel)
        {
            Count(From, curCrateCount, ACT_DURATION, onEnd);
            return;
        }
        Count(From, PerLevel, ACT_DURATION / 2, () =>
        {
            Root.Punch();
            Audio.Play("UI_Pop");
            Count(0, curCrateCount, ACT_DURATION / 2, onEnd);
        });
    }

    /// <summary>Shows the present state at once; the count-up calls nobody.</summary>
    public void SkipAct() => StopAt(curCrateCount);

    private void Count(int from, int to, float seconds, Action? onEnd) =>
        Node.TweenValue(from, to, seconds, Ease.Linear, Show).Named(CountTween).Then(() => onEnd?.Invoke());

    private void StopAt(int count)
    {
        Node.StopTweens(CountTween);
        shownCount = -1;
        Show(count);
    }

    private void Show(float count)
    {
        gaugeCount.Value = count / PerLevel;
        if ((int)count == shownCount)
            return;
        shownCount = (int)count;
        lblCount.Text = mastered ? $"{shownCount}" : $"{shownCount}/{PerLevel}";
    }
}
