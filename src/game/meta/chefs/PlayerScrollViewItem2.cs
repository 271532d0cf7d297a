using static Zubel.PlayerInfos;

namespace Zubel;

/// <summary>A row of the chef list: one skill, and the chefs who have it in the order of their rank.</summary>
public sealed class PlayerScrollViewItem2 : ScrollViewItemBase
{
    public const int Width = 920;
    public const int Pitch = Height + 16;

    private const int Height = 510;
    private const int Ranks = 4;
    private const float ButtonPitch = PlayerSelectButton.Width + 10;

    private readonly PlayerSelectButton[] playerSelectButtons = [.. Enumerable.Range(0, Ranks).Select(_ => new PlayerSelectButton())];
    private PlayerSkillInfoUI skillInfo = null!;
    private Node selectMark = null!;
    private Node unselectMark = null!;

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        var (list, ids) = (((Data)data).scrollView, ((Data)data).playerIdList);
        selectMark.Active = ids.Contains(list.GetCurPlayerID());
        unselectMark.Active = !selectMark.Active;
        skillInfo.Set(ids[0], SkillDescColorType.white, SkillDescColorType.color2, addedValue: false, SkillDescColorType.none);
        foreach (var (rank, button) in playerSelectButtons.Index())
        {
            button.At((rank - (ids.Count - 1) / 2f) * ButtonPitch, -92).Node.Active = rank < ids.Count;
            if (rank < ids.Count)
                button.Set(ids[rank], list.GetCurPlayerID(), list.OnSelectItem);
        }
    }

    protected override void Build(Widget root) => root.Add(
            selectMark = new Sprite("UI/CellSelected", Width, Height),
            unselectMark = Kit.Cell(Width, Height),
            skillInfo = new PlayerSkillInfoUI(Width - 50, PlayerSkillInfoUI.DarkCard, hasGauge: true).At(0, 140))
        .Add(playerSelectButtons.Select(button => button.Built().Node));

    protected override void OnGameEventNoParam(GameEventType e)
    {
        if (e is GameEventType.RestoreSkillCount or GameEventType.Game_SelectPlayerInInven
            or GameEventType.ReqClickPlayerSelectButton or GameEventType.GetPlayerByCoin)
        {
            Redraw();
        }
    }

    // Heard here, after the skill manager has added the new chef's uses.
    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.AddNewPlayer)
            Redraw();
    }

    private void Redraw()
    {
        if (data is not null)
            SetData(data);
    }

    /// <summary>The chefs of one skill.</summary>
    public sealed class Data(int skillType, PlayerScrollView list, List<int> ids) : DataBase(skillType)
    {
        public PlayerScrollView scrollView => list;

        public List<int> playerIdList => ids;
    }
}
