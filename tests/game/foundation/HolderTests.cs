/*
 * Checks the small containers that hold game values: mirrored SafeData holders, the cache and ring
 * buffer, the command queue and the scene binding. Holders with a key are written, then built
 * again after Rig.Restart with other defaults, so that only the stored value can give the expected
 * answer.
 */
using Tavro;
using Zubel.Engine;
using static Tavro.SafeData;

namespace Zubel.Tests;

public sealed class HolderTests : EngineTest
{
    [Theory]
    [InlineData(SyncMode.Normal)]
    [InlineData(SyncMode.Encrypt)]
    public void MirroredValuesSurviveARestart(SyncMode mode)
    {
        new SafeInt(int.MaxValue - 3, "i", mode).Incr(3);
        new SafeBool(false, "b", mode).Toggle();
        // The step is too small to be kept, so -0.4996 comes back as -0.5. In the same way ten
        // float steps of 0.1 must end at exactly 2.5, with no drift added up.
        new SafeDouble(-0.5, "d", mode).Incr(0.0004);
        new SafeString("first", "s", mode).Reset("second");
        var sum = new SafeFloat(1.5f, "f", mode);
        for (var i = 0; i < 10; i++)
            sum.Incr(0.1f);
        Rig.Restart();
        Assert.Equal(
            (int.MaxValue, true, -0.5, "second", 2.5f),
            (new SafeInt(0, "i", mode).Get(), new SafeBool(false, "b", mode).Get(), new SafeDouble(0, "d", mode).Get(),
                new SafeString("third", "s", mode).Get(), new SafeFloat(0, "f", mode).Get()));
    }

    [Fact]
    public void WhatCannotBeDecipheredIsReportedAndKept()
    {
        // The text has a valid check value but can't be deciphered. The holder then answers with
        // its default and must not overwrite what is stored.
        EncryptedPrefs.SetString("k", "bm90IGEgYmxvY2s=");
        Rig.ExpectError("SafeData", () => Assert.Equal(7, new SafeInt(7, "k", SyncMode.Encrypt).Get()));
        Assert.Equal("bm90IGEgYmxvY2s=", EncryptedPrefs.GetString("k"));
    }

    [Fact]
    public void TheCacheForgetsWhatWasNotReadAndTheRingItsOldest()
    {
        var cache = new LRUCache<char, int>(2) { ['a'] = 1, ['b'] = 2 };
        cache.Get('a');
        (cache['b'], cache['c']) = (3, 4);
        Assert.Equal("ac", string.Concat("abc".Where(cache.Has)));

        var ring = new CircularBuffer<int>(3);
        Array.ForEach([1, 2, 3, 4], ring.Add);
        // Index 0 is the oldest item left, but ToString lists the newest first.
        Assert.Equal((2, 4, "4, 2, 3"), (ring[0], ring[2], ring.ToString()));
    }

    [Fact]
    public void AGroupOfCommandsStartsWhenTheLastOfTheOneBeforeEnds()
    {
        var (commands, ends) = (new CommandMgr(), new List<Action>());
        // Neighbours with the same label form a group, and groups run in the order added, not by
        // number. ends collects the callbacks by which the commands report that they are done, so
        // its count shows how many have started.
        Array.ForEach([2, 2, 1], label => commands.AddCommand(ends.Add, label));
        commands.Execute();
        ends[1]();
        Assert.Equal(2, ends.Count);
        ends[0]();
        // Reporting the same end twice must not start anything again.
        ends[0]();
        Assert.Equal(3, ends.Count);
    }

    [Fact]
    public void ASetterWaitsForItsValueConvertsItAndLetsGoWhenOff()
    {
        var (lamp, holder) = (new Node(), Rig.Add(new Node()));
        holder.AddComponent(new BindSceneObjectToggle("dark", lamp, reversed: true));
        // The component is left running for some frames while "dark" doesn't exist yet. Once
        // added, the text "TRUE" is converted to a bool and reversed, so the lamp goes off.
        // "perhaps" counts as false and lights it.
        Rig.Frames(3);
        Context.instance.AddData("dark", new PropertyData("TRUE"));
        Rig.Frames();
        Assert.False(lamp.Active);
        Context.instance.SetData("dark", "perhaps");
        Assert.True(lamp.Active);

        // While the holder is off, changes pass it by. On waking it reads the current value and
        // catches up.
        holder.Active = false;
        Context.instance.SetData("dark", true);
        Assert.True(lamp.Active);
        holder.Active = true;
        Assert.False(lamp.Active);
    }

    private sealed class Context : DataContext<Context>;
}
