/*
 * Keeps one view per item type in a dictionary and swaps it when another item is equipped. Init
 * subscribes to the game events, and Set fills the room from what FactoryItemMgr says is equipped;
 * both need the layout to be built. Hiding the interior leaves only the excepted types and the
 * trestle in view, and showing it again brings the other types in one after another. Coin events
 * make a pooled coin hop out of the item of the given type.
 */
namespace Zubel;

/// <summary>The equipped item of every type, each at its place in the room.</summary>
/// <param name="behindCounter">Stands between the kitchen and the counter, placed from the foot of the counter.</param>
public sealed partial class FactoryItemView(Node behindCounter) : View
{
    private const float RevealGap = 0.1f;

    /// <summary>The types that a new restaurant has from the first minute.</summary>
    private static readonly string[] ActExceptions = ["F01", "F09", "F10", "F11", "F12", "F13", "F15", "F16", "F17", "F18"];

    private readonly Dictionary<string, FactoryItemViewItemBase> items = [];
    private Routine? reveal;
    /// <summary>
    /// Outlives the items, so that Set can hide freshly made ones again.
    /// </summary>
    private bool isBare;
    private int tableCount = 1;

    private static IEnumerable<string> RevealedTypes => TableFactoryItem.instance.GetItemTypes().Except(ActExceptions);

    public void Init()
    {
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe(OnGameEventNoParam);
    }

    public void Set()
    {
        foreach (var type in TableFactoryItem.instance.GetItemTypes())
            EquipItem(type, FactoryItemMgr.instance.GetEquippedFactoryItemName(type));
        // New views start out visible, so the bare state has to be applied again.
        SetBare(isBare);
    }

    public void Clear()
    {
        // Copies the keys first, because ClearItemPlace removes from the dictionary being walked.
        items.Keys.ToList().ForEach(ClearItemPlace);
        coins.Children.ToList().ForEach(coinPool.Recycle);
    }

    /// <summary>
    /// The type must be listed in Furnishing.All, since its place is looked up there without a
    /// fallback. The old view goes first, so a place holds one item at a time.
    /// </summary>
    public void EquipItem(string itemType, string itemName)
    {
        ClearItemPlace(itemType);
        FactoryItemViewItemBase item = itemType == Furnishing.Table
            ? new FactoryItemViewFoodTable(itemName)
            : new FactoryItemViewItemBasic(itemName, Furnishing.All.First(place => place.Type == itemType).IsSurface);
        items[itemType] = item.Built();
        itemRoot.Find(itemType)!.Add(item);
        // A new set of tables knows no count yet and gets the remembered one.
        SetTableCount(tableCount);
    }

    public void SetTableCount(int count)
    {
        // Remembered even while no table is equipped; the next one picks it up in EquipItem.
        tableCount = count;
        (items.GetValueOrDefault(Furnishing.Table) as FactoryItemViewFoodTable)?.Arrange(count);
    }

    private void ClearItemPlace(string type)
    {
        if (items.Remove(type, out var item))
            item.Node.Destroy();
    }

    private void OnGameEventNoParam(GameEventType e)
    {
        if (e == GameEventType.ReqHideInterior)
        {
            SetBare(true);
        }
        else if (e == GameEventType.ReqShowInterior)
        {
            // A second request starts the reveal over instead of running two side by side.
            reveal?.Stop();
            reveal = StartRoutine(Reveal());
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        switch (e, param)
        {
            case (GameEventType.EquipFactoryItem, TableFactoryItem.Data row):
                EquipItem(row.Type, row.Name);
                break;
            case (GameEventType.ReqActEquipFactoryItem, string name):
                items.Values.FirstOrDefault(item => item.ItemName == name)?.Show();
                break;
            case (GameEventType.OverCoinForGoldAct or GameEventType.OverCoinForSilverAct, string type):
                ActCoin(type, isGoldCoin: e == GameEventType.OverCoinForGoldAct);
                break;
        }
    }

    private void ActCoin(string type, bool isGoldCoin)
    {
        // The coin is dropped when nothing of this type is equipped or its node is not live.
        if (items.GetValueOrDefault(type) is not { Node.IsLive: true } item)
            return;
        var coin = coinPool.Spawn(coins);
        coin.WorldPosition = item.PickPivot();
        coin.GetComponent<GrowActor>()!.Play(isGoldCoin, () => coinPool.Recycle(coin));

        // A silver coin only shows that the furnishing is at work; a gold one is paid in.
        if (isGoldCoin)
            Audio.Play("Coin_Count");
    }

    private void SetBare(bool bare)
    {
        trestle.Active = isBare = bare;
        foreach (var type in RevealedTypes)
            items.GetValueOrDefault(type)?.Node.Active = !bare;
    }

    private IEnumerator Reveal()
    {
        // Cleared before the first item, so that a Set in the middle of the reveal hides nothing
        // again.
        isBare = false;
        foreach (var type in RevealedTypes.Where(items.ContainsKey))
        {
            items[type].Show();
            // The wait follows the last item too: 8 items take 0.8 seconds before the trestle goes
            // and EndShowInterior is sent.
            yield return Wait.Seconds(RevealGap);
        }
        trestle.Active = false;
        EventBus.Dispatch(GameEventType.EndShowInterior);
    }
}
