namespace Zubel.Engine;

/// <summary>Sets text in the system's fonts.</summary>
public interface ITypesetter
{
    TextBlock Set(in TextRequest request);

    /// <summary>Whether the installed fonts have every character of the text.</summary>
    bool CanDraw(string text);
}
