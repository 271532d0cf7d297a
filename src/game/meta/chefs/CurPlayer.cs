namespace Zubel;

/// <summary>The chef in charge, breathing and blinking. It stands on the picture's pivot, 40 units above the feet.</summary>
public sealed class CurPlayer(float zoom = 1, Func<Puppet, Puppet>? motion = null) : View
{
    private readonly Figure texture = new(motion);

    public void Init() => EventBus.Subscribe(OnGameEvent_NoParam);

    public void Set() => texture.PictureName = GameManager.instance.GetPlayerTexture(UserStorage.CurPlayer);

    public Figure GetSprite() => texture;

    protected override void Build(Widget root) => root.Add(texture.Zoomed(zoom));

    protected override void OnDestroy() => EventBus.Unsubscribe(OnGameEvent_NoParam);

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e != GameEventType.ChangePlayer)
            return;
        Set();
        texture.Punch();
    }
}
