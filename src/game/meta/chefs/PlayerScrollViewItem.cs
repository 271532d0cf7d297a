/*
 * Shows the chefs of one skill as a centred row of buttons. The list hands a group to SetData,
 * which passes it to Show; game events call Show again with the same group, so ownership and
 * choice are read afresh each time. Subclasses extend Show and Build to add to the row.
 */
namespace Zubel;

/// <summary>A row of the chefs who share a skill, in the order of their rank.</summary>
public class PlayerScrollViewItem : ScrollViewItemBase
{
    /// <summary>
    /// The buttons are made once and reused for whatever group the row shows, so a group can
    /// display at most this many chefs.
    /// </summary>
    private const int Ranks = 4;
    private const float ButtonPitch = PlayerSelectButton.Width + 10;

    private readonly PlayerSelectButton[] playerSelectButtons =
        [.. Enumerable.Range(0, Ranks).Select(_ => new PlayerSelectButton())];

    protected Node Buttons { get; } = new(nameof(Buttons));

    public sealed override void SetData(DataBase data)
    {
        base.SetData(data);
        Show((Data)data);
    }

    protected virtual void Show(Data group)
    {
        var (list, ids) = (group.scrollView, group.playerIdList);
        foreach (var (rank, button) in playerSelectButtons.Index())
        {
            // Centres the row on its own count. With a pitch of 220, three chefs stand at -220, 0
            // and 220, and four at -330, -110, 110 and 330.
            button.At((rank - (ids.Count - 1) / 2f) * ButtonPitch, 0).Node.Active = rank < ids.Count;
            // Spare buttons are only hidden, as there is no id at their rank to read.
            if (rank < ids.Count)
                button.Set(ids[rank], list.GetCurPlayerID(), list.OnSelectItem);
        }
    }

    protected override void Build(Widget root) =>
        root.Add(Buttons.Add(playerSelectButtons.Select(button => button.Built().Node)));

    protected override void OnGameEventNoParam(GameEventType e)
    {
        // The or-patterns bind before the &&, so the data check covers all four events and a row
        // without a group ignores them.
        if (e is GameEventType.RestoreSkillCount or GameEventType.Game_SelectPlayerInInven
            or GameEventType.ReqClickPlayerSelectButton or GameEventType.GetPlayerByCoin && data is Data group)
        {
            Show(group);
        }
    }

    // Heard here, where the skill manager has already added the new chef's uses.
    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.AddNewPlayer && data is Data group)
            Show(group);
    }

    /// <summary>The chefs of one skill.</summary>
    public sealed class Data(int skillType, PlayerScrollView list, List<int> ids) : DataBase(skillType)
    {
        public PlayerScrollView scrollView => list;

        public List<int> playerIdList => ids;
    }
}
