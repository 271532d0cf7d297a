using Row = Zubel.TablePlayer.Data;

namespace Zubel;

/// <summary>Answers questions about a chef from the table and the owned list: here, who it is and how it is won.</summary>
public sealed partial class PlayerInfos : Component
{
    private const string randomSprite = "Players/Random";
    private const int EyeKinds = 3;

    private Dictionary<int, string> playerImages = [];

    private static TablePlayer Table => TablePlayer.instance;

    public static string GetEyeSpritePrefix(int eyeType) =>
        $"Zubel_Face_Eye_{(eyeType is >= 1 and <= EyeKinds ? eyeType : 0):D2}";

    /// <summary>Takes in the chefs of their table, which the main scene has read while loading.</summary>
    public void Init()
    {
        playerImages = Table.GetAllDatas().ToDictionary(row => row.ID, row => $"Players/{row.SpriteName}");
        foreach (var (id, picture) in playerImages)
        {
            Resources.Register(Table.GetModelPath(id), new Template(() => new Puppet(picture)));
            if (GetPlayerGetType(id) == PlayerGetType.none)
                UserStorage.AddDefaultPlayer(id);
        }

        // The host's seed is mixed in, so that it still tells one scripted run from another.
        Rng.Seed(unchecked((int)TimeManager.Now.Ticks) ^ World.Host.Seed);
    }

    public List<int> GetPlayerIdListForSelectOrder() => Table.GetSortedIdListForUI();

    public List<int> GetAllPlayerID() => IdsOf(_ => true);

    public bool HasPlayer(int id) => UserStorage.HasPlayer(id);

    public string GetPlayerName(int id) => Localization.Get($"CHEF_NAME_{id:D3}");

    /// <summary>The name of the chef's picture.</summary>
    public string GetPlayerSprite(int id) => id == Constants.NO_PLAYER ? randomSprite : playerImages[id];

    /// <inheritdoc cref="GetPlayerSprite"/>
    public string GetPlayerTexture(int id) => GetPlayerSprite(id);

    public Template? GetPlayerModel(int id) => Resources.Load<Template>(Table.GetModelPath(id));

    public string GetPlayerSpriteName(int id) => $"Player_{id:D3}";

    public string GetPlayerOpenEyeSpriteName(int id) => $"{EyesOf(id)}_Open";

    public string GetPlayerCloseEyeSpriteName(int id) => $"{EyesOf(id)}_Closed";

    public PlayerGetType GetPlayerGetType(int id) => (PlayerGetType)Table.GetData(id).GetWay;

    public int GetPlayerGetValue(int id) => Table.GetData(id).GetValue;

    public string GetCondition(int id) => Localization.Format(ConditionKey(GetPlayerGetType(id)), Kit.Number(GetPlayerGetValue(id)));

    public float GetPlayerRewardProcessRate(int id) =>
        Math.Clamp((float)UserStorage.GetGameEventValue(GetPlayerGetType(id)) / GetPlayerGetValue(id), 0, 1);

    /// <summary>The chefs that are due. Those won by the number of chefs count the others found, not one another.</summary>
    public List<int> GetRewardPlayerIdList()
    {
        var due = IdsOf(row => IsOnOffer(row) && (PlayerGetType)row.GetWay is var way
            && way is not (PlayerGetType.none or PlayerGetType.onlyCoin or PlayerGetType.myPlayerNum)
            && UserStorage.GetGameEventValue(way) >= row.GetValue);
        var chefs = UserStorage.GetMyPlayerCount() + due.Count;
        return [.. due, .. IdsOf(row => row.GetWay == (int)PlayerGetType.myPlayerNum && chefs >= row.GetValue && IsOnOffer(row))];
    }

    public List<int> GetBuyablePlayerIdList() =>
        IdsOf(row => row.GetWay == (int)PlayerGetType.onlyCoin && !HasPlayer(row.ID) && UserStorage.Coin >= row.GetValue);

    /// <summary>Whether coins can buy the chef: the ranks of a skill are bought in their order.</summary>
    public bool CanBuy(int id) =>
        Table.GetData(id).Level is var level && (level == 0 || HasPlayer(GroupMember(id, level - 1).ID));

    private static List<int> IdsOf(Func<Row, bool> fits) => [.. Table.GetAllDatas().Where(fits).Select(row => row.ID)];

    private static string EyesOf(int id) => GetEyeSpritePrefix(id == Constants.NO_PLAYER ? 0 : Table.GetData(id).Eye);

    private static string ConditionKey(PlayerGetType way) => way switch
    {
        PlayerGetType.playGames => "QV_UI_0029",
        PlayerGetType.stars => "QV_UI_0030",
        PlayerGetType.pushTimes => "QV_UI_0035",
        PlayerGetType.playDays => "QV_UI_0032",
        PlayerGetType.onlyCoin => "QV_UI_0069",
        PlayerGetType.ad => "QD_0047",
        PlayerGetType.userLevel => "QD_0084",
        PlayerGetType.maxLevelCrateCount => "QD_0085",
        PlayerGetType.myPlayerNum => "QD_0086",
        PlayerGetType.interiorBuyCount => "QD_0087",
        PlayerGetType.diaUseCount => "QD_0088",
        PlayerGetType.zubelTotalCount => "QD_0089",
        _ => throw new ArgumentOutOfRangeException(nameof(way), way, "A chef owned from the start has no condition."),
    };

    private bool IsOnOffer(Row row) => row.IsUsed != 0 && !HasPlayer(row.ID);
}
