namespace Zubel;

/// <summary>A card of the shop: a pack that gems buy, after a confirmation.</summary>
public abstract class ShopItemByGem(PuzzleRewardType itemType) : ShopItem
{
    private const float CardWidth = 272;

    public PuzzleRewardType itemType { get; } = itemType;

    public void Init(int id) => Init(id, _ => OnClickItem());

    protected override string GetPrice() => Kit.Number(Price);

    protected override bool CanBuy() => UserStorage.Dia >= Price;

    protected override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ChangeGem)
            SetActive(CanBuy());
    }

    /// <summary>Lays out the card: the given rows, then the amount and the price.</summary>
    protected void BuildCard(Widget root, params Node[] rows)
    {
        lblAmounts.Add(Kit.Label(Theme.Heading, CardWidth - 40, 66));
        var column = Kit.Column(2, [.. rows, lblAmounts[0], btn = Kit.Button("Gem", null, Theme.Green, CardWidth - 36, 100)]);
        root.Sized(CardWidth, column.Size.Y + 48).Add(Kit.Cell(root.Size.X, root.Size.Y, column.At(0, 2)));
    }

    /// <summary>The goods on a glow, in a heap that grows with the <paramref name="size"/> of the pack, from 0 to 2.</summary>
    protected static Widget Heap(string picture, int size)
    {
        Node[] behind = size switch
        {
            0 => [],
            1 => [Piece(104).At(-58, -8).Turned(14), Piece(104).At(58, -8).Turned(-14)],
            _ => [Piece(90).At(-44, 34).Turned(8), Piece(90).At(44, 34).Turned(-8),
                Piece(98).At(-72, -20).Turned(18), Piece(98).At(72, -20).Turned(-18), Effects.Twinkle(70).At(0, -24)],
        };
        var front = Piece(132).At(0, -10).Bobbing(8, 1.6f + size * 0.2f);
        return Kit.Area(CardWidth, 164, [new Sprite("Fx/Glow", 230, 230) { Color = Theme.Gold }, .. behind, front]);

        Sprite Piece(float side) => new(picture, side, side);
    }

    private void OnClickItem() =>
        GameManager.instance.OpenPopup<PanelShopBuyConfirm>(PopupType.shopBuyConfirm)?.Set(itemType, Amount, Price, Buy);

    private void Buy()
    {
        Audio.Play("Purchase");
        GameManager.instance.GiveReward(itemType, Amount, mode: PanelHintStageReward.Mode.Purchase,
            onClose: () => EventBus.Dispatch(GameEventType.EndBuyingByDia));
        UserStorage.UseDia(Price);
    }
}
