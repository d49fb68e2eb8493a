/*
 * Tests the pools that lend out commands and queries again after use. Rent asks the pool of a
 * given architecture for an instance and fills it in; sending it runs it and makes it available to
 * the next Rent. The tests compare object identity to see when an instance is reused, and a shared
 * list to see which values ran.
 */
using Blackjack.Framework;

namespace Blackjack.Framework.Tests;

public class RecyclingTests
{
    private sealed class EmptyArchitecture : Architecture
    {
        protected override void Init()
        {
        }
    }

    /// <summary>Records the value it ran with; may send one more of its own kind while running.</summary>
    private sealed class StepCmd : AbstractCommand
    {
        public List<int> Ran { get; private set; } = new();

        public int Value { get; private set; }

        public StepCmd? SentInside { get; private set; }

        public bool SendInside { get; private set; }

        public static StepCmd Rent(IArchitecture registry, List<int> ran, int value, bool sendInside = false)
        {
            // A lent instance still holds the values of its last run, so Rent must set all the
            // properties again. The factory is used when the pool has none to give.
            StepCmd command = Recycled(registry, static () => new StepCmd());
            command.Ran = ran;
            command.Value = value;
            command.SendInside = sendInside;
            command.SentInside = null;
            return command;
        }

        protected override void OnExecute()
        {
            if (SendInside)
            {
                // This command is still running, so the pool must hand out a different instance
                // here.
                SentInside = Rent(Architecture, Ran, Value + 1);
                SendCommand(SentInside);
            }
            // Read after the inner send: a command lent twice would have had its value overwritten.
            Ran.Add(Value);
        }
    }

    private sealed class EchoQuery : AbstractQuery
    {
        public bool Answer { get; private set; }

        public static EchoQuery Rent(IArchitecture registry, bool answer)
        {
            EchoQuery query = Recycled(registry, static () => new EchoQuery());
            query.Answer = answer;
            return query;
        }

        protected override bool OnDo() => Answer;
    }

    [Fact]
    public void ACommandIsLentAgainOnlyOnceItHasRun()
    {
        var registry = new EmptyArchitecture();
        var ran = new List<int>();

        StepCmd first = StepCmd.Rent(registry, ran, 1);
        StepCmd waiting = StepCmd.Rent(registry, ran, 2);
        Assert.NotSame(first, waiting);

        registry.SendCommand(first);
        // Once run, the first command is lent again and now carries the value 3. It is not sent,
        // so the list ends as 1, 2.
        Assert.Same(first, StepCmd.Rent(registry, ran, 3));
        registry.SendCommand(waiting);
        Assert.Equal([1, 2], ran);
    }

    [Fact]
    public void ACommandSentFromInsideItsOwnKindGetsItsOwnInstance()
    {
        var registry = new EmptyArchitecture();
        var ran = new List<int>();

        StepCmd outer = StepCmd.Rent(registry, ran, 10, sendInside: true);
        registry.SendCommand(outer);

        // The inner command adds 11 before the outer one resumes and adds its own 10.
        Assert.Equal([11, 10], ran);
        Assert.NotSame(outer, outer.SentInside);
    }

    [Fact]
    public void PoolsBelongToTheirRegistryAndLeaveNewCommandsAlone()
    {
        var one = new EmptyArchitecture();
        var other = new EmptyArchitecture();
        var ran = new List<int>();

        StepCmd lent = StepCmd.Rent(one, ran, 1);
        one.SendCommand(lent);
        Assert.NotSame(lent, StepCmd.Rent(other, ran, 2));

        var built = new StepCmd();
        one.SendCommand(built);
        // The pool already holds the command that ran earlier, so one Rent could return that and
        // hide a second entry. Renting twice shows that a command made with new was not taken in.
        Assert.NotSame(built, StepCmd.Rent(one, ran, 3));
        Assert.NotSame(built, StepCmd.Rent(one, ran, 4));
    }

    [Fact]
    public void CommandsLentAndNeverSentDoNotGrowThePoolWithoutEnd()
    {
        var registry = new EmptyArchitecture();
        var ran = new List<int>();
        // These 100 commands are lent and never sent, so none of them becomes free again.
        for (int i = 0; i < 100; i++)
        {
            StepCmd.Rent(registry, ran, i);
        }

        StepCmd extra = StepCmd.Rent(registry, ran, 100);
        registry.SendCommand(extra);

        Assert.Equal([100], ran);
        // With so many outstanding, a further command still runs but is not kept for reuse, which
        // is what bounds the pool.
        Assert.NotSame(extra, StepCmd.Rent(registry, ran, 101));
    }

    [Fact]
    public void AQueryIsLentAgainOnceItHasAnswered()
    {
        var registry = new EmptyArchitecture();

        EchoQuery yes = EchoQuery.Rent(registry, true);
        // The query must answer before the next Rent, which gets the same object and overwrites
        // its answer with false.
        Assert.True(registry.SendQuery(yes));
        EchoQuery no = EchoQuery.Rent(registry, false);

        Assert.Same(yes, no);
        Assert.False(registry.SendQuery(no));
    }
}
