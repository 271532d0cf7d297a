/*
 * Makes the pre-start clip the plate's look when the bus asks, with no callback at its end.
 */
namespace Zubel;

/// <summary>The plate that marks a goal.</summary>
public sealed class Plate : ObjectBase
{
    public const string ANI_PRE_START = "AniPlateStart";

    protected override void OnGameEventNoParam(GameEventType e)
    {
        if (e == GameEventType.ReqInGamePreStartAct_Plate)
            PlayAni(ANI_PRE_START);
    }
}
