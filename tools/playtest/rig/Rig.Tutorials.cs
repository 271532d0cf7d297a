using Zubel.Engine;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    /// <summary>Waits until the master has said his piece in a tutorial step of this kind.</summary>
    public T HearOut<T>() where T : View
    {
        var step = WaitFor<T>();
        WaitUntil(() => step.Node.FindAll<Typewriter>().Any(words => !words.IsTyping), Patience, "the master to finish");
        return step;
    }

    /// <summary>Hears a step out, and clicks where its hand points.</summary>
    public void FollowTutorial<T>() where T : TutorialClick
    {
        HearOut<T>();
        Tap(Find<PushButton>("TutorialTarget"));
    }
}
