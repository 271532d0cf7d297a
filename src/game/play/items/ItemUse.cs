using static Tavro.GameEventType;

namespace Zubel;

/// <summary>One way to use an item, from stock or for a video, with the events that it travels by.</summary>
/// <param name="TryEvent">From the item's popup to its button.</param>
/// <param name="ClickEvent">From the button to the stage, with whether the item is on already.</param>
/// <param name="UsingEvent">From the stage, once the item's mode is on.</param>
public sealed record ItemUse(SkillType Item, bool ByAd, GameEventType TryEvent, GameEventType ClickEvent,
    GameEventType UsingEvent)
{
    public static readonly ItemUse AddFloor =
        new(SkillType.AddFloor, false, Game_TryAddFloor, Game_ClickAddFloor, Game_UsingAddFloor);

    public static readonly ItemUse AddFloorByAd =
        new(SkillType.AddFloor, true, Game_TryAddFloorByAd, Game_ClickAddFloorByAd, Game_UsingAddFloorByAd);

    public static readonly ItemUse ChangeLocation =
        new(SkillType.Move, false, Game_TryChangeLocation, Game_ClickChangeLocation, Game_UsingChangeLocation);

    public static readonly ItemUse ChangeLocationByAd =
        new(SkillType.Move, true, Game_TryChangeLocationByAd, Game_ClickChangeLocationByAd, Game_UsingChangeLocationByAd);

    /// <summary>A solve cannot be called off, so nobody needs to know how it was paid for.</summary>
    public static readonly ItemUse Solve = new(SkillType.Solve, false, Game_TrySolve, Game_Solve, Game_UsingSolve);

    public TouchMode Mode => Item switch
    {
        SkillType.AddFloor => TouchMode.AddFloor,
        SkillType.Move => TouchMode.ChangeLocation,
        _ => TouchMode.PlayGame,
    };

    public static ItemUse Of(SkillType item, bool byAd) => item switch
    {
        SkillType.AddFloor => byAd ? AddFloorByAd : AddFloor,
        SkillType.Move => byAd ? ChangeLocationByAd : ChangeLocation,
        _ => Solve,
    };

    /// <summary>The placement that an event asks for, if any.</summary>
    public static ItemUse? ClickedBy(GameEventType e) => e switch
    {
        Game_ClickAddFloor => AddFloor,
        Game_ClickAddFloorByAd => AddFloorByAd,
        Game_ClickChangeLocation => ChangeLocation,
        Game_ClickChangeLocationByAd => ChangeLocationByAd,
        _ => null,
    };
}
