namespace Zubel.Playtest;

/// <summary>
/// A script that brings some screens up and shoots them. Pages are found by their type, so adding one is adding a file.
/// A page called FooPage is listed as "foo".
/// </summary>
public interface IGalleryPage
{
    /// <summary>False for a page that looks the same in every language.</summary>
    bool IsLocalised => true;

    void Play(Shoot shoot);
}
