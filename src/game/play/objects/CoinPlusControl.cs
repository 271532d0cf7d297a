/*
 * Adds coins and gems to the user's storage when the board reports a touch, and has a free label
 * float the amount over the pickup. A coin is worth the user's level and also counts towards
 * InGameCoinGetCount, which ReqRestoreInGameCoinGetCount sets back to 0; a gem is worth one.
 * Touches are credited only between Enter and Exit, which hold the subscriptions.
 */
namespace Zubel;

/// <summary>Credits what is picked up on the board, and floats the amount over it.</summary>
public sealed class CoinPlusControl : View
{
    public const string NodeName = "Ingame_CoinPlusLabel";

    private const int LabelCount = 4;

    private readonly List<IngameCoinPlus> coinPlusList = [];

    public static int GetCoinCount() => UserStorage.UserLevel;

    public void Enter()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    public void Exit()
    {
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        EventBus.Unsubscribe(OnGameEvent);
    }

    protected override void Build(Widget root)
    {
        root.Name = NodeName;
        // AddRange runs the query once, so the labels put under the root are the very ones that
        // FreeLabel searches.
        coinPlusList.AddRange(Enumerable.Range(0, LabelCount).Select(_ => new IngameCoinPlus().Built()));
        root.Add(coinPlusList.Select(label => label.Node));
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ReqRestoreInGameCoinGetCount)
            GlobalData.InGameCoinGetCount = 0;
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.TouchCoinInGame)
            OnTouchCoinInGame((Node)param);
        else if (e == GameEventType.TouchGemInGame)
            OnTouchGemInGame((Node)param);
    }

    private void OnTouchCoinInGame(Node pickup)
    {
        // At level 7, the user's coins and the running count both grow by 7.
        var count = GetCoinCount();
        UserStorage.Coin += count;
        GlobalData.InGameCoinGetCount += count;
        FreeLabel()?.Play(coin: true, pickup, count);
    }

    private void OnTouchGemInGame(Node pickup)
    {
        UserStorage.Dia++;
        FreeLabel()?.Play(coin: false, pickup, count: 1);
    }

    /// <summary>
    /// Null while all four labels are acting: a fifth pickup is credited all the same, only without
    /// a floating amount.
    /// </summary>
    private IngameCoinPlus? FreeLabel() => coinPlusList.Find(label => !label.IsActing());
}
