/*
 * Tests the architecture class as a registry and message hub: the order in which models and
 * systems initialise, commands and queries, and the delivery of events. The nested recording
 * classes append their names to a shared Recorder from OnInit, so the order of the list is the
 * order of initialisation. Most event tests go without InitArchitecture, as sending and listening
 * do not depend on that call.
 */
using Blackjack.Framework;

namespace Blackjack.Framework.Tests;

public class ArchitectureTests
{
    private interface IFirstModel : IModel { }
    private interface ISecondModel : IModel { }
    private interface IFirstSystem : ISystem { }
    private interface ILateSystem : ISystem { }

    private sealed class Recorder
    {
        public List<string> Calls { get; } = new();
    }

    /// <summary>
    /// Implements both model interfaces, so two instances of one class can be registered under
    /// different keys.
    /// </summary>
    private sealed class RecordingModel(Recorder recorder, string name) : AbstractModel, IFirstModel, ISecondModel
    {
        protected override void OnInit() => recorder.Calls.Add(name);
    }

    private sealed class RecordingSystem(Recorder recorder, string name) : AbstractSystem, IFirstSystem, ILateSystem
    {
        public bool SawModelInitialised { get; private set; }

        protected override void OnInit()
        {
            recorder.Calls.Add(name);
            SawModelInitialised = recorder.Calls.Contains("m1");
        }
    }

    private sealed class TestArchitecture(Recorder recorder) : Architecture
    {
        public int InitCalls { get; private set; }

        protected override void Init()
        {
            InitCalls++;
            // The system is registered ahead of the models on purpose: the expected order m1, m2,
            // s1 then proves that models go first whatever the order of registration.
            RegisterSystem<IFirstSystem>(new RecordingSystem(recorder, "s1"));
            RegisterModel<IFirstModel>(new RecordingModel(recorder, "m1"));
            RegisterModel<ISecondModel>(new RecordingModel(recorder, "m2"));
        }
    }

    [Fact]
    public void ModelsInitialiseBeforeSystemsInRegistrationOrderAndOnlyOnce()
    {
        var recorder = new Recorder();
        var arch = new TestArchitecture(recorder);
        arch.InitArchitecture();
        // The second call must do nothing; otherwise the names would be recorded twice and
        // InitCalls would be 2.
        arch.InitArchitecture();

        Assert.Equal(["m1", "m2", "s1"], recorder.Calls);
        Assert.Equal(1, arch.InitCalls);
        Assert.True(arch.IsInitialized);
    }

    [Fact]
    public void LateRegistrationInitialisesAtOnceAndReplacesByInterface()
    {
        var recorder = new Recorder();
        var arch = new TestArchitecture(recorder);
        arch.InitArchitecture();
        var late = new RecordingSystem(recorder, "late");
        // Registered after start-up, the system is initialised inside this call, which makes
        // "late" the last entry.
        arch.RegisterSystem<ILateSystem>(late);

        Assert.Equal("late", recorder.Calls[^1]);
        Assert.Same(late, arch.GetSystem<ILateSystem>());
        // The late system implements IFirstSystem as well, but lookup goes by the interface it was
        // registered under, so "s1" stays in place there.
        Assert.NotSame(late, arch.GetSystem<IFirstSystem>());
    }

    private sealed class AddCommand(List<int> sink, int value) : AbstractCommand
    {
        protected override void OnExecute()
        {
            sink.Add(value);
            // The event is found by its type, here a plain int, and reaches the listeners
            // registered for int.
            SendEvent(value);
        }
    }

    private sealed class IsPositiveQuery(int value) : AbstractQuery
    {
        protected override bool OnDo() => value > 0;
    }

    [Fact]
    public void CommandsRunAtOnceAndTheirEventsCompleteBeforeSendReturns()
    {
        var arch = new TestArchitecture(new Recorder());
        arch.InitArchitecture();
        var seen = new List<int>();
        arch.RegisterEvent<int>(v => seen.Add(v * 10));

        arch.SendCommand(new AddCommand(seen, 1));

        // The command adds 1 and the listener adds 1 * 10 to the same list. Both are there once
        // SendCommand returns, so nothing was queued.
        Assert.Equal([1, 10], seen);
        Assert.True(arch.SendQuery(new IsPositiveQuery(3)));
        Assert.False(arch.SendQuery(new IsPositiveQuery(-3)));
    }

    [Fact]
    public void EventsReachListenersInOrderAndUnregisterStopsThem()
    {
        var arch = new TestArchitecture(new Recorder());
        var order = new List<string>();
        IUnRegister? second = null;
        // The handle is assigned on the next line, before any event is sent, so it is not null
        // when this runs. The second event calls UnRegister on it again, so a repeated call must
        // do no harm.
        arch.RegisterEvent<string>(s => { order.Add("a" + s); second!.UnRegister(); });
        second = arch.RegisterEvent<string>(s => order.Add("b" + s));
        arch.RegisterEvent<string>(s => order.Add("c" + s));

        arch.SendEvent("1");
        arch.SendEvent("2");

        // The second listener was removed by the first during delivery, so it is skipped at once.
        Assert.Equal(["a1", "c1", "a2", "c2"], order);
    }

    [Fact]
    public void ListenerAddedDuringDeliveryWaitsForTheNextEvent()
    {
        var arch = new TestArchitecture(new Recorder());
        var order = new List<string>();
        bool added = false;
        arch.RegisterEvent<string>(s =>
        {
            order.Add("first" + s);
            // The flag keeps the second event from adding another listener, which would blur the
            // expected list.
            if (!added)
            {
                added = true;
                arch.RegisterEvent<string>(t => order.Add("late" + t));
            }
        });

        arch.SendEvent("1");
        arch.SendEvent("2");

        Assert.Equal(["first1", "first2", "late2"], order);
    }

    [Fact]
    public void UnRegisterListReleasesEveryHandleOnce()
    {
        var arch = new TestArchitecture(new Recorder());
        var owner = new UnRegisterList();
        int calls = 0;
        // The list takes over the handle, so one UnRegisterAll ends the subscription and leaves
        // the list empty.
        arch.RegisterEvent<int>(_ => calls++).UnRegisterWhenDestroyed(owner);
        arch.SendEvent(1);
        owner.UnRegisterAll();
        arch.SendEvent(2);

        Assert.Equal(1, calls);
        Assert.Equal(0, owner.Count);
    }
}
