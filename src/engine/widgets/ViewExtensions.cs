namespace Zubel.Engine;

/// <summary>Puts views into layouts: <c>root.Add(coins = new CoinView().At(0, 800))</c>.</summary>
public static class ViewExtensions
{
    /// <summary>Gives the view a widget of its own, if it is on none yet, which builds it.</summary>
    public static T Built<T>(this T view) where T : View => view.Node is null ? view.CreateRoot().AddComponent(view) : view;

    /// <summary>Builds the view and places it.</summary>
    public static T At<T>(this T view, float x, float y) where T : View
    {
        view.Built().Node.Position = new Vector2(x, y);
        return view;
    }
}
