namespace Zubel;

/// <summary>A piece of work that may take frames, and says so when it is done.</summary>
public abstract class CommandBase
{
    private Action? onFinish;

    public virtual void Execute() { }

    public virtual void Execute(ParamBase _param) { }

    public virtual void UnExecute(Action _onEnd) { }

    public virtual void Skip() { }

    public void SetOnFinish(Action _onFinish) => onFinish = _onFinish;

    /// <summary>What a command calls when it has finished.</summary>
    public void CallEnd() => onFinish?.Invoke();

    /// <summary>What a command may be given to work on.</summary>
    public abstract class ParamBase;
}
