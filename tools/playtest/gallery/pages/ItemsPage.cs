/*
 * Uses the items one by one on a stage and shoots the offer, the marked cells and the result, then
 * plays a second rig for the banner and icon of a chef's skill. Offer opens an item's popup and
 * Place carries out an item that needs a cell, both on the first rig.
 */
using Tavro;

namespace Zubel.Playtest;

/// <summary>The three items: their popup, their marks, and the master at work.</summary>
public sealed class ItemsPage : IGalleryPage
{
    private const int SkilledChef = 6;

    public void Play(Shoot shoot)
    {
        // One of each item is enough for one use, so the later "none-left" offer finds AddFloor
        // used up.
        var save = Save.AtStage(day: 1, stage: 8).With(() => UserStorage.AddFloor = UserStorage.ItemMove = UserStorage.Solve = 1);
        using var game = Rig.Play(save, shoot.Options);
        Offer<ChangeLocationButton>("move");
        game.Tap("ITEM_USE");
        Place(TouchMode.ChangeLocation, "carry");
        game.UseItem(SkillType.AddFloor);
        Place(TouchMode.AddFloor, "add-floor");
        Offer<AddFloorButton>("none-left");
        game.Press(Engine.Key.Escape);
        Offer<SolveButton>("solve");
        game.Tap("ITEM_USE");
        game.Wait(1.6f);
        shoot.Take(game, "solving");

        using var skilled = Rig.Play(Save.AtStage(day: 1, stage: 8), shoot.Options);
        // The message is the chef's number and the number of that chef's skill, joined by a comma.
        EventBus.Dispatch(GameEventType.ReqSkillPreAct, $"{SkilledChef},{(int)skilled.Manager.GetPlayerSkillType(SkilledChef)}");
        skilled.Wait(1);
        shoot.Take(skilled, "skill-banner");
        skilled.Wait(2.2f);
        shoot.Take(skilled, "skill-icon");

        void Offer<T>(string name) where T : SkillButtonBase
        {
            game.Tap(game.Find<T>());
            game.WaitFor(PopupType.skill);
            shoot.Take(game, $"offer-{name}");
        }

        void Place(TouchMode mode, string name)
        {
            // Takes the last cell that the view allows for this mode, and Last throws if there is
            // none. The first tap on it brings up the marks and the second, on the same cell,
            // carries out the act.
            var cell = game.Stage.model.grid.Cells().Last(cell => game.Stage.view.IsSkillPossibleArea(cell.x, cell.y, mode));
            game.TapCell(cell);
            game.Wait(0.5f);
            shoot.Take(game, $"{name}-marks");
            game.TapCell(cell);
            game.Wait(0.7f);
            shoot.Take(game, $"{name}-act");
            // The chef must be ready again before the next item is used.
            game.WaitForChef();
        }
    }
}
