/*
 * Shows the tip from the moment a placing item's mode is on until Game_EndSkill. The solve's
 * events are not among them, as a solve places nothing, and unrelated events leave the tip as it
 * is.
 */
namespace Zubel;

/// <summary>Says what to do while an item's marker is on the board.</summary>
public sealed class PlacementTip : View
{
    private Node tip = null!;

    protected override void Build(Widget root) => root.Add(
        tip = new Sprite("UI/PillDark", 900, 76).Add(Kit.Text("ITEM_PLACE_TIP", Theme.Tag, 840, 60)).PoppingIn().Inactive());

    protected override void OnEnable()
    {
        // Events that pass while the view is disabled are missed, Game_EndSkill among them, so an
        // old tip could otherwise still be up.
        tip.Active = false;
        EventBus.Subscribe(OnGameEvent);
    }

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e) => tip.Active = e switch
    {
        GameEventType.Game_UsingAddFloor or GameEventType.Game_UsingAddFloorByAd => true,
        GameEventType.Game_UsingChangeLocation or GameEventType.Game_UsingChangeLocationByAd => true,
        GameEventType.Game_EndSkill => false,
        _ => tip.Active,
    };
}
