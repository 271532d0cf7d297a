/*
 * Answers questions about players by passing each call on to playerInfos, and keeps no results of
 * its own. Opening the new-player panel goes to playerGetChecker instead, the current skill comes
 * from PlayerSkillMgr, and a change of player is announced on the event bus. GameManager.Init
 * calls playerInfos.Init before it sets up the scenes.
 */
using static Zubel.PlayerInfos;

namespace Zubel;

public sealed partial class GameManager
{
    /// <summary>
    /// Supplied at creation and readable only inside the class, so other code has to go through the
    /// methods below.
    /// </summary>
    public required PlayerInfos playerInfos { private get; init; }

    /// <summary>
    /// Used by OpenPanel_NewPlayer, which both the clear chains and the purchase events call.
    /// </summary>
    public required PlayerGetChecker playerGetChecker { private get; init; }

    public List<int> GetAllPlayerID() => playerInfos.GetAllPlayerID();

    public List<int> GetPlayerIdListForSelectOrder() => playerInfos.GetPlayerIdListForSelectOrder();

    public List<int> GetRewardPlayerIdList() => playerInfos.GetRewardPlayerIdList();

    public List<int> GetBuyablePlayerIdList() => playerInfos.GetBuyablePlayerIdList();

    public bool HasPlayer(int id) => playerInfos.HasPlayer(id);

    public bool CanBuy_Player(int id) => playerInfos.CanBuy(id);

    public string GetPlayerName(int id) => playerInfos.GetPlayerName(id);

    public string GetPlayerSprite(int id) => playerInfos.GetPlayerSprite(id);

    public string GetPlayerTexture(int id) => playerInfos.GetPlayerTexture(id);

    /// <summary>
    /// May be null, so the caller has to cope with a player that has no model.
    /// </summary>
    public Template? GetPlayerModel(int id) => playerInfos.GetPlayerModel(id);

    public string GetPlayerOpenEyeSpriteName(int id) => playerInfos.GetPlayerOpenEyeSpriteName(id);

    public string GetPlayerCloseEyeSpriteName(int id) => playerInfos.GetPlayerCloseEyeSpriteName(id);

    public string GetPlayerRewardCondition(int id) => playerInfos.GetCondition(id);

    public float GetPlayerRewardProcessRate(int id) => playerInfos.GetPlayerRewardProcessRate(id);

    public PlayerGetType GetPlayerGetType(int id) => playerInfos.GetPlayerGetType(id);

    public int GetPlayerGetValue(int id) => playerInfos.GetPlayerGetValue(id);

    public PlayerSkillType GetPlayerSkillType(int id) => playerInfos.GetPlayerSkillType(id);

    public int GetPlayerSkillValue(int id) => playerInfos.GetPlayerSkillValue(id);

    public int GetPlayerSkillValue2(int id) => playerInfos.GetPlayerSkillValue2(id);

    public string GetPlayerSkillTitle(int id) => playerInfos.GetPlayerSkillTitle(id);

    public string GetPlayerSkillDesc(int id, SkillDescColorType wholeColor, SkillDescColorType abilityColor,
        bool addedValue, SkillDescColorType addedValueColor) =>
        playerInfos.GetPlayerSkillDesc(id, wholeColor, abilityColor, addedValue, addedValueColor);

    public string GetPlayerSkillCountDesc(int id) => playerInfos.GetPlayerSkillCountDesc(id);

    public int GetPlayerSkillMaxCount(IEnumerable<int> ids, PlayerSkillType skill) => playerInfos.GetSkillMaxCount(ids, skill);

    public int GetAddedSkillCount(int id) => playerInfos.GetAddedSkillCount(id);

    /// <summary>
    /// Takes no id: PlayerSkillMgr answers for the current player, while the methods above look up
    /// whichever id they are given.
    /// </summary>
    public PlayerSkillType GetCurPlayerSkillType() => PlayerSkillMgr.instance.GetCurPlayerSkillType();

    /// <inheritdoc cref="PlayerGetChecker.OpenPanel_NewPlayer"/>
    public void OpenPanel_NewPlayer(Action<int>? onEnd = null) => playerGetChecker.OpenPanel_NewPlayer(onEnd ?? (_ => { }));

    /// <summary>
    /// Only announces the change and stores nothing, so the new choice should be in place before
    /// the call.
    /// </summary>
    public static void OnChangePlayer() => EventBus.Dispatch(GameEventType.ChangePlayer);
}
