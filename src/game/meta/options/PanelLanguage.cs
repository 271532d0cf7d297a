/*
 * A click stores the language, sets up its fonts and then moves the mark, which is placed by the
 * stored code and so must come last.
 */
namespace Zubel;

/// <summary>Lets the player choose a language, which takes hold at once.</summary>
public sealed partial class PanelLanguage : PopupBase
{
    public override PopupType GetPopupType() => PopupType.language;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnLanguageList.ForEach(button => button.Init(OnClick_Language));
        UpdateSelectMark();
    }

    private void OnClick_Language(string code)
    {
        UserStorage.Language = code;
        G.SetupFonts(code);
        UpdateSelectMark();
        selectMark.Punch(0.08f);
    }

    /// <summary>
    /// If no button matches the stored language, Find returns null and the mark gets no parent.
    /// </summary>
    private void UpdateSelectMark() =>
        selectMark.SetParent(btnLanguageList.Find(button => button.GetLanguage() == UserStorage.Language)?.Node);
}
