namespace Zubel;

/// <summary>
/// Runs commands in groups, in the order they were added. Neighbours with the same label start together, once every command of
/// the group before has finished.
/// </summary>
public sealed class CommandMgr
{
    private readonly List<CommandInfo> commandInfos = [];

    public void AddCommand(Action<Action> _func, int _order) => AddCommand(new CmdFunction(_func), _order);

    public void AddCommand(CommandBase _command, int _order) => AddCommand(_command, null, _order);

    public void AddCommand(CommandBase _command, CommandBase.ParamBase? _param, int _order) =>
        commandInfos.Add(new CommandInfo(_command, _param, _order));

    public void Execute()
    {
        if (commandInfos.Count == 0)
            return;
        var group = GetStartAndEndIndex(commandInfos[^1].Order);
        while (group[0] > 0)
        {
            var earlier = GetStartAndEndIndex(commandInfos[group[0] - 1].Order);
            Chain(earlier, group);
            group = earlier;
        }
        Execute(group[0], group[1]);
    }

    public void Execute(int _startIndex, int _endIndex)
    {
        foreach (var (command, param, _) in commandInfos[_startIndex..(_endIndex + 1)])
        {
            if (param is null)
                command.Execute();
            else
                command.Execute(param);
        }
    }

    /// <summary>The first and the last index with this label; -1 for both when there is none.</summary>
    public List<int> GetStartAndEndIndex(int _order) =>
        [commandInfos.FindIndex(info => info.Order == _order), commandInfos.FindLastIndex(info => info.Order == _order)];

    private void Chain(List<int> earlier, List<int> later)
    {
        var members = commandInfos[earlier[0]..(earlier[1] + 1)];
        var unfinished = members.Count;
        members.ForEach(info => info.Command.SetOnFinish(() =>
        {
            if (--unfinished == 0)
                Execute(later[0], later[1]);
        }));
    }

    /// <summary>A command, what it is given, and the label of its group.</summary>
    public sealed record CommandInfo(CommandBase Command, CommandBase.ParamBase? Param, int Order);
}
