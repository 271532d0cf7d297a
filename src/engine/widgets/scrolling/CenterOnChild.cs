namespace Zubel.Engine;

/// <summary>Makes a scroll view of evenly spaced items come to rest with one of them in the middle.</summary>
public sealed class CenterOnChild
{
    private readonly ScrollView view;
    private readonly float itemSize;

    public CenterOnChild(ScrollView view, float itemSize)
    {
        this.view = view;
        this.itemSize = itemSize;
        view.Margin = (view.ViewLength - itemSize) / 2;
        view.WheelStep = itemSize;
        view.Released += () => CenterOn(ItemAt(view.Destination));
        view.Stopped += () => Centered?.Invoke(ItemAt(view.Offset));
    }

    /// <summary>The item of this index has arrived in the middle.</summary>
    public event Action<int>? Centered;

    public void CenterOn(int item) => view.SpringTo(item * itemSize - view.Margin);

    private int ItemAt(float offset) => (int)MathF.Round((offset + view.Margin) / itemSize);
}
