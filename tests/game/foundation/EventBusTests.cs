/*
 * Checks the order, identity, lifetime and parameter types of event listeners on the shared
 * EventBus. There are two kinds: plain listeners take only the action, the others also a
 * parameter. Most tests subscribe, dispatch and compare the words noted in Calls.
 */
using Tavro;
using Tavro.EventBusSystem;
using Zubel.Engine;
using static Tavro.GameEventType;

namespace Zubel.Tests;

public sealed class EventBusTests : EngineTest
{
    /// <summary>
    /// Counting in a field keeps a listener free of allocations, which adding strings to Calls
    /// would not.
    /// </summary>
    private int heard;

    [Fact]
    public void PlainListenersRunFirstAndTheOthersOnlyWithAParameter()
    {
        EventBus.Subscribe((action, param) => Calls.Add($"{action}({param})"));
        // Note is subscribed twice but heard once, and runs before the parameter listener that was
        // added earlier. The grouped dispatch and the GameEvent one reach nobody here, and each
        // leaves a "failed to send" line in the log.
        EventBus.Subscribe(Note);
        EventBus.Subscribe(Note);
        EventBus.Dispatch(PushBlock, 7);
        EventBus.Dispatch(ChangeGem);
        EventBus.Dispatch(EventGroupTag.MODEL, ChangeGem, null);
        EventBus.Dispatch(GameEvent.LevelStarted);
        AssertCalls("PushBlock PushBlock(7) ChangeGem");
        Assert.Equal(2, Rig.Logged.Count(line => line.Contains("failed to send")));
    }

    [Fact]
    public void TheSameMethodOfTwoObjectsIsTwoListeners()
    {
        // Twin is a record, so two of them holding the same list are equal by value. Both must
        // still be heard, so listeners have to be told apart by object identity.
        EventBus.Subscribe(new Twin(Calls).Hear);
        EventBus.Subscribe(new Twin(Calls).Hear);
        EventBus.Dispatch(ChangeGem);
        AssertCalls("twin twin");
    }

    [Fact]
    public void ListenersMayComeAndGoDuringADispatch()
    {
        Action<GameEventType> newcomer = _ => Calls.Add("new");
        // Note is removed before its turn and so stays silent, while the newcomer has to wait for
        // the next dispatch. There this listener subscribes the same delegate again, which must
        // not double it.
        EventBus.Subscribe(_ =>
        {
            EventBus.Unsubscribe(Note);
            EventBus.Subscribe(newcomer);
        });
        EventBus.Subscribe(Note);
        EventBus.Subscribe(_ => Calls.Add("last"));
        EventBus.Dispatch(ChangeGem);
        AssertCalls("last");
        EventBus.Dispatch(ChangeGem);
        AssertCalls("new last");
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheRestRun()
    {
        EventBus.Subscribe(_ => throw new InvalidOperationException("burnt"));
        EventBus.Subscribe(Note);
        // The exception must reach neither the sender nor Note, which still runs. After Clear the
        // second event is heard by nobody.
        Rig.ExpectError("burnt", () => EventBus.Dispatch(ChangeGem));
        EventBus.Clear();
        EventBus.Dispatch(ChangeMoney);
        AssertCalls("ChangeGem");
    }

    [Fact]
    public void ABindingFollowsItsNode()
    {
        var node = Rig.Add(new Node());
        // Disabling the node only suspends the binding: ChangeMoney is missed, and ChangeGem is
        // heard once the node is active again.
        node.BindUntilDisable<GameEventType>(Note);
        node.Active = false;
        EventBus.Dispatch(ChangeMoney);
        node.Active = true;
        EventBus.Dispatch(ChangeGem);
        AssertCalls("ChangeGem");
    }

    [Theory]
    [InlineData(ChangeScene, 3, "ChangeScene carries a SceneType, and was sent with a Int32")]
    [InlineData(ReqPlaySound, SceneType.Game, "ReqPlaySound carries a String, and was sent with a SceneType")]
    [InlineData(ChangeGem, "ding", "ChangeGem carries no parameter, and was sent with a String")]
    public void AParameterOfAnotherTypeIsLoggedWhereItIsSent(GameEventType action, object param, string error)
    {
        // A listener with a parameter has to exist before the mismatched dispatch. The two later
        // dispatches run outside ExpectError because their parameters fit.
        EventBus.Subscribe((_, _) => heard++);
        Rig.ExpectError(error, () => EventBus.Dispatch(action, param));
        EventBus.Dispatch(ChangeScene, SceneType.Game);
        EventBus.Dispatch(TouchCoinInGame, new Sprite(""));
    }

    [Fact]
    public void ADispatchAllocatesNothing()
    {
        EventBus.Subscribe(_ => heard++);
        EventBus.Subscribe((_, _) => heard++);
        Assert.Equal(0, Allocations.OfRepeating(() => EventBus.Dispatch(ReqPlaySound, "ding")));
        // Guards against a zero that is measured only because no listener ran.
        Assert.True(heard > 0);
    }

    private void Note(GameEventType action) => Calls.Add($"{action}");

    private sealed record Twin(List<string> Calls)
    {
        public void Hear(GameEventType _) => Calls.Add("twin");
    }
}
