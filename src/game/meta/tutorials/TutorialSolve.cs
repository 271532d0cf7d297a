namespace Zubel;

/// <summary>Introduces the solve item.</summary>
public sealed class TutorialSolve() : TutorialClick("TUTORIAL_SOLVE")
{
    public override void Show()
    {
        base.Show();
        PlayerController.instance.TurnOff();
        UserStorage.TutorialSolve = true;
    }

    protected override Node? GetPositionTarget() => World.Scenes.FindAll<SolveButton>().FirstOrDefault()?.Node;

    protected override void OnClick()
    {
        PlayerController.instance.TurnOn();
        EventBus.Dispatch(GameEventType.TutoEnd_Solve);
        EventBus.Dispatch(GameEventType.TryClickingSolve);
    }
}
