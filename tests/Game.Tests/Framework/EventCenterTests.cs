/*
 * Pins the rules of the message bus: one delegate signature per message, delivery in order of
 * registration, and a separate set of listeners for each engine. EventCenter is called statically
 * but works on the current engine's bus, so each test creates a TestEngine before adding
 * listeners. Misuse is checked through exceptions and through that engine's log.
 */
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Framework;

public class EventCenterTests
{
    [Fact]
    public void SignatureIsEnforcedOnAddAndSend()
    {
        using var t = new TestEngine();
        // Held in a variable so that the same delegate can be removed later.
        CallBack<bool> onEnd = _ => { };
        EventCenter.AddListener(EventCenterMessage.FightEnd, onEnd);

        var add = Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener(EventCenterMessage.FightEnd, () => { }));
        Assert.Contains("FightEnd", add.Message);
        var send = Assert.Throws<InvalidOperationException>(() => EventCenter.SendMessage(EventCenterMessage.FightEnd));
        Assert.Equal("广播事件错误：事件FightEnd对应委托具有不同的类型", send.Message);

        // Removing the last listener drops the message's entry and with it the fixed signature,
        // which is why a listener without arguments is accepted next.
        EventCenter.RemoveListener(EventCenterMessage.FightEnd, onEnd);
        Assert.False(EventCenter.ContainsListener(EventCenterMessage.FightEnd));
        EventCenter.AddListener(EventCenterMessage.FightEnd, () => { }); // another signature is fine once the entry is gone
    }

    [Fact]
    public void RemovingAnotherSignatureWarnsThenFails_AndUnknownMessageIsSilent()
    {
        using var t = new TestEngine();
        // Nothing listens to this message yet, so the removal neither throws nor logs.
        EventCenter.RemoveListener(EventCenterMessage.GameSave, () => { });
        Assert.Empty(t.Log.Entries);

        CallBack<int> onCoin = _ => { };
        EventCenter.AddListener(EventCenterMessage.GameCoinChange, onCoin);
        // The mismatch is logged as a warning first and then fails on the cast. The listener that
        // was registered stays in place.
        Assert.Throws<InvalidCastException>(() => EventCenter.RemoveListener(EventCenterMessage.GameCoinChange, () => { }));
        Assert.True(t.Log.Contains(LogLevel.Warning, "移除监听错误：尝试为事件GameCoinChange移除不同类型的委托"));
        Assert.True(EventCenter.ContainsListener(EventCenterMessage.GameCoinChange));
    }

    private sealed class Listener
    {
        public readonly List<string> Log = new();
        public void A() => Log.Add("a");
        public void B() => Log.Add("b");
    }

    [Fact]
    public void DeliveryOrderDuplicatesAndSelfRemoval()
    {
        using var t = new TestEngine();
        var l = new Listener();
        EventCenter.AddListener(EventCenterMessage.LevelChange, l.A);
        EventCenter.AddListener(EventCenterMessage.LevelChange, l.B);
        // The same method is added a second time on purpose; duplicates are kept and called once
        // per registration.
        EventCenter.AddListener(EventCenterMessage.LevelChange, l.A);
        EventCenter.SendMessage(EventCenterMessage.LevelChange);
        Assert.Equal(new[] { "a", "b", "a" }, l.Log);

        l.Log.Clear();
        // Removal takes out the last matching registration: a, b, a becomes a, b and not b, a. The
        // method group makes a new delegate, which matches by target and method.
        EventCenter.RemoveListener(EventCenterMessage.LevelChange, l.A);
        EventCenter.SendMessage(EventCenterMessage.LevelChange);
        Assert.Equal(new[] { "a", "b" }, l.Log);

        var calls = 0;
        // Declared as null first because the lambda has to refer to itself in order to
        // unsubscribe.
        CallBack? self = null;
        self = () =>
        {
            calls++;
            EventCenter.RemoveListener(EventCenterMessage.GameSave, self!);
        };
        EventCenter.AddListener(EventCenterMessage.GameSave, self);
        EventCenter.AddListener(EventCenterMessage.GameSave, () => calls += 10);
        EventCenter.SendMessage(EventCenterMessage.GameSave);
        EventCenter.SendMessage(EventCenterMessage.GameSave);
        // The first send adds 1 + 10 and the second only 10. A listener skipped by the removal
        // during delivery would give 11, and one not removed would give 22.
        Assert.Equal(21, calls);
    }

    [Fact]
    public void EachEngineHasItsOwnBus()
    {
        // The block disposes the first engine before the second is created, so a surviving
        // listener could only come from state shared between engines.
        using (var first = new TestEngine())
            EventCenter.AddListener(EventCenterMessage.FightRetry, () => { });
        using var second = new TestEngine();
        Assert.False(EventCenter.ContainsListener(EventCenterMessage.FightRetry));
    }
}
