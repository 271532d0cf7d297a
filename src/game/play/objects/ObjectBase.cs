namespace Zubel;

/// <summary>
/// Something that stands on the board and hears the bus while it is shown. It has a look, which is the clip that it keeps up,
/// and acts, which are clips that someone waits for: a look never cuts an act short, but follows it.
/// </summary>
public abstract class ObjectBase : Component, IClipEventReceiver
{
    private (Widget Sprite, int TemplateOrder)[] sprites = [];
    private AnimationPlayer anim = null!;
    private string? look;

    public int ID { get; private set; }

    /// <summary>The highest sorting order on its template; -1 when it draws nothing.</summary>
    public int MaxDepth => sprites.Select(sprite => sprite.TemplateOrder).DefaultIfEmpty(-1).Max();

    public Vec2 Pos { get; private set; }

    /// <summary>The code of the cell it stands on.</summary>
    public char CurObjType { get; private set; }

    public bool IsActing { get; private set; }

    public virtual void Init(int id, char type, Vec2 pos, GameControllerBase gameController)
    {
        ID = id;
        SetTypeForInit(type);
        SetPos(pos);
    }

    /// <summary>Records the cell and draws the object over those in the rows above it. It does not move the node.</summary>
    public void SetPos(Vec2 pos)
    {
        Pos = pos;
        foreach (var (sprite, templateOrder) in sprites)
            sprite.SortingOrder = pos.y * BoardOrder.PerRow + templateOrder;
    }

    public bool IsSamePos(Vec2 pos) => Pos == pos;

    public void SetActive(bool enabled) => Node.Active = enabled;

    public virtual void SetType(char type) => CurObjType = type;

    public virtual void OnMoveStart() => Throw(BoardEffect.Dust);

    public virtual void OnMoveEnd(char objectType) => SetType(objectType);

    /// <summary>Takes on a look, from its beginning.</summary>
    public void PlayAni(string aniName)
    {
        look = aniName;
        if (!IsActing)
            anim.Play(aniName);
    }

    /// <summary>Plays an act, and then goes back to its look.</summary>
    public void PlayAni(string aniName, Action? onEnd)
    {
        IsActing = true;
        anim.Play(aniName, () =>
        {
            IsActing = false;
            if (look is not null)
                anim.Play(look);
            onEnd?.Invoke();
        });
    }

    public static void PlaySound(string name) => Audio.Play(name);

    void IClipEventReceiver.OnClipEvent(string method, string argument)
    {
        if (method == nameof(BoardEffect))
            Throw(Enum.Parse<BoardEffect>(argument));
    }

    /// <summary>Takes on a look, unless it has it already.</summary>
    protected void KeepAni(string aniName)
    {
        if (look != aniName)
            PlayAni(aniName);
    }

    /// <summary>Forgets the act under way, without telling whoever waits for it.</summary>
    protected void StopAct()
    {
        anim.Stop();
        IsActing = false;
    }

    protected void Throw(BoardEffect effect, Vector2? at = null) =>
        Node.FindAbove<BoardEffects>()?.Throw(effect, at ?? Node.WorldPosition);

    protected virtual void OnAwake() => anim = Node.AddComponent<AnimationPlayer>();

    protected virtual void SetTypeForInit(char type) => SetType(type);

    protected virtual void OnGameEventNoParam(GameEventType e) { }

    protected virtual void OnGameEvent(GameEventType e, object param) { }

    /// <summary>Some unit of the board, this one or another, has ended its move.</summary>
    protected virtual void OnUnitMoveEvent() { }

    protected sealed override void OnCreate()
    {
        OnAwake();
        sprites = [.. Node.FindAll<Widget>(includeInactive: true).Select(sprite => (sprite, sprite.SortingOrder))];
    }

    protected sealed override void OnEnable()
    {
        EventBus.Subscribe(OnGameEventNoParam);
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe<GameEvent>(EventGroupTag.MODEL, OnBoardEvent);
    }

    protected sealed override void OnDisable()
    {
        EventBus.Unsubscribe(OnGameEventNoParam);
        EventBus.Unsubscribe(OnGameEvent);
        EventBus.Unsubscribe<GameEvent>(EventGroupTag.MODEL, OnBoardEvent);
    }

    private void OnBoardEvent(GameEvent e)
    {
        if (e == GameEvent.UnitMoved)
            OnUnitMoveEvent();
    }
}
