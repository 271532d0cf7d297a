namespace Zubel;

/// <summary>A command made of a function that takes its completion callback.</summary>
public sealed class CmdFunction(Action<Action> func) : CommandBase
{
    public override void Execute() => func(CallEnd);
}
