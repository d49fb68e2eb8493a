namespace Blackjack.Framework;

/// <summary>
/// Spare instances of one command type of one registry, kept as a list threaded through the commands
/// themselves so lending and taking back store no more than two references.
/// </summary>
internal sealed class CommandPool
{
    private AbstractCommand? head;

    public AbstractCommand? TryLend()
    {
        AbstractCommand? spare = head;
        if (spare != null)
        {
            head = spare.NextSpare;
            spare.IsLent = true;
        }
        return spare;
    }

    /// <summary>Takes a new instance into this pool, lent out from the start.</summary>
    public T Adopt<T>(T command) where T : AbstractCommand
    {
        command.Lender = this;
        command.IsLent = true;
        return command;
    }

    public void Return(AbstractCommand command)
    {
        command.IsLent = false;
        command.NextSpare = head;
        head = command;
    }
}
