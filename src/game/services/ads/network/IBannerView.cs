namespace Zubel;

/// <summary>One banner. It shows by itself once it has loaded, unless it was hidden.</summary>
public interface IBannerView : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    void Load(AdRequest request);

    void Show();

    void Hide();
}
