/*
 * Runs each routine through a wrapper on the lasting manager instance. CreateTask only wraps the
 * routine; Start launches CallWrapper, which takes one step at a time and reads the switches
 * between steps. Stop and Pause therefore cannot cut short a wait already handed out.
 */
namespace Tavro;

/// <summary>The lasting owner of every <see cref="Task"/>'s routine.</summary>
public sealed class TaskManager : SingletonMB<TaskManager>
{
    public static TaskState CreateTask(IEnumerator? routine) => new(routine);

    /// <summary>A routine and the switches that hold or end it between its steps.</summary>
    public sealed class TaskState(IEnumerator? routine)
    {
        private bool stopped;

        public event Task.FinishedHandler? Finished;

        public bool Running { get; private set; }

        public bool Paused { get; private set; }

        public void Start()
        {
            Running = true;
            instance.StartRoutine(CallWrapper());
        }

        public void Stop() => (stopped, Running) = (true, false);

        public void Pause() => Paused = true;

        public void Unpause() => Paused = false;

        /// <summary>
        /// A paused pass yields one frame without stepping the routine. A null routine ends at
        /// once, and Finished then reports false.
        /// </summary>
        private IEnumerator CallWrapper()
        {
            while (Running)
            {
                if (Paused)
                    yield return null;
                else if (routine?.MoveNext() == true)
                    yield return routine.Current;
                else
                    Running = false;
            }
            Finished?.Invoke(stopped);
        }
    }
}
