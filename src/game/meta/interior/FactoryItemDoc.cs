namespace Zubel;

/// <summary>The earnings of one item type: what all its owned items bring in, paid out coin by coin.</summary>
public sealed class FactoryItemDoc : Component
{
    private const float CHECK_TIME = 0.1f;
    private const float BASE_TIME = 3600;
    private const float COIN_FOR_SILVER_ACT = 0.01f;

    private List<TableFactoryItem.Data> datas = [];
    private float totalCoin;
    private float addCoin;
    private float accumCoin;
    private float accumCoinForAct;

    /// <summary>What a rate in coins an hour comes to in some seconds.</summary>
    public static float CalcAddValue(float total, float sec) => total * sec / BASE_TIME;

    /// <param name="datas">The owned items of the type; at least its default one.</param>
    /// <param name="accumeCoin">The part of a coin that the last run left unpaid.</param>
    public void Init(List<TableFactoryItem.Data> datas, float accumeCoin)
    {
        this.datas = datas;
        accumCoin = accumeCoin;
        SetAddValues();
        Node.GetOrAddComponent<AlarmTimer>().Play(CHECK_TIME, OnAlarm, repeat: true);
    }

    public void AddItemData(TableFactoryItem.Data row)
    {
        datas.Add(row);
        SetAddValues();
    }

    /// <summary>Coins an hour.</summary>
    public float GetTotalCoin() => totalCoin;

    public float GetCurAccumeCoin() => accumCoin;

    public float CalcGainedCoin(float sec) => CalcAddValue(totalCoin, sec);

    public void OnAlarm()
    {
        var type = datas[0].Type;
        accumCoin += addCoin;
        accumCoinForAct += addCoin;
        EventBus.Dispatch(GameEventType.ACCUM_COIN_BY_INTERIOR, type);

        var pays = accumCoin > 1;
        if (pays)
        {
            var coins = (int)accumCoin;
            UserStorage.AddReward(PuzzleRewardType.Coin, coins);
            accumCoin -= coins;
            EventBus.Dispatch(GameEventType.OverCoinForGoldAct, type);
        }
        if (accumCoinForAct < COIN_FOR_SILVER_ACT)
            return;
        accumCoinForAct = 0;
        if (!pays)
            EventBus.Dispatch(GameEventType.OverCoinForSilverAct, type);
    }

    private void SetAddValues()
    {
        totalCoin = datas.Sum(row => row.Coin);
        addCoin = CalcGainedCoin(CHECK_TIME);
    }
}
