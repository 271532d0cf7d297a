/*
 * Shows a row of stage buttons, which Build creates once and SetData fills again for each range of
 * ids.
 */
namespace Zubel;

/// <summary>One row of a <see cref="StageScrollView"/>.</summary>
public sealed class StageScrollViewItem : ScrollViewItemBase
{
    private StageButton[] stageButtons = [];

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        var page = (Data)data;
        for (var i = 0; i < stageButtons.Length; i++)
        {
            // A short row hides its spare buttons: for ids 21 to 22, the first two show and the
            // other three are left unset.
            stageButtons[i].Node.Active = page.startIndex + i <= page.endIndex;
            if (stageButtons[i].Node.Active)
                stageButtons[i].Set(GlobalData.CurFactoryDay, page.startIndex + i);
        }
    }

    protected override void Build(Widget root)
    {
        stageButtons = [.. Enumerable.Range(0, StageScrollView.STAGE_COUNT_PER_VIEW).Select(_ => new StageButton().Built())];
        root.Add(Kit.Row(16, stageButtons.Select(button => button.Node)));
    }

    /// <summary>The ids of a row's first and last stage.</summary>
    public sealed class Data(int startIndex, int endIndex) : DataBase(startIndex)
    {
        /// <summary>
        /// The first id also serves as the dataID of the base class.
        /// </summary>
        public int startIndex => dataID;

        public int endIndex { get; } = endIndex;
    }
}
