namespace Zubel;

/// <summary>A screen on which a stage is played: a backdrop behind the board, and the controller that runs the stage.</summary>
/// <param name="backdrop">One of the pictures under Backdrops.</param>
public abstract class SceneStage(PopupType rootPopupType, GameControllerBase controller, string backdrop)
    : SceneBase(rootPopupType)
{
    private bool enter;

    public GameControllerBase gameController => controller;

    public override string Backdrop => $"Backdrops/{backdrop}";

    /// <summary>Whether touches may reach objects on the board now.</summary>
    protected virtual bool TakesTouches => !GameManager.instance.IsPopupOpening();

    public override void Init()
    {
        base.Init();
        controller.Init();
    }

    public override void Enter(Data? data)
    {
        base.Enter(data);
        World.Host.Device.KeepScreenAwake = true;
        controller.Enter();
        enter = true;
    }

    public override void Exit()
    {
        base.Exit();
        controller.Exit();
        enter = false;
    }

    protected override void OnCreate() =>
        Node.Add(new Sprite(Backdrop, Screen.Width, Screen.Height)).With(controller);

    protected override void OnUpdate() => TouchChecker.instance.SetActive(TakesTouches);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && enter)
            EventBus.Dispatch(GameEventType.ApplicationResume);
    }
}
