namespace Tavro;

/// <summary>A routine that can be stopped, paused and waited for, and that outlives scenes and whoever started it.</summary>
public sealed class Task
{
    private readonly TaskManager.TaskState task;

    /// <summary>Started at once, the routine runs up to its first wait before the constructor returns.</summary>
    public Task(IEnumerator? c, bool autoStart = true)
    {
        task = TaskManager.CreateTask(c);
        if (autoStart)
            Start();
    }

    /// <param name="manual">Whether the task was stopped rather than ran to its end.</param>
    public delegate void FinishedHandler(bool manual);

    public event FinishedHandler? Finished
    {
        add => task.Finished += value;
        remove => task.Finished -= value;
    }

    public bool Running => task.Running;

    public bool Paused => task.Paused;

    public void Start() => task.Start();

    /// <summary>The routine takes no further step; <see cref="Finished"/> follows when its present wait runs out.</summary>
    public void Stop() => task.Stop();

    public void Pause() => task.Pause();

    public void Unpause() => task.Unpause();
}
