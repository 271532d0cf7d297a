namespace Zubel;

/// <summary>A panel that is shown and hidden by hand, outside the popup stack.</summary>
public class BasePanel : Component
{
    public Action<bool>? onClose { get; set; }

    public void Show() => Node.Active = true;

    public void Hide()
    {
        Node.Active = false;
        onClose?.Invoke(false);
    }
}
