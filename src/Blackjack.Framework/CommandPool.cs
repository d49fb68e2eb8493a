namespace Blackjack.Framework;

/// <summary>
/// Every instance of one command type that a registry has lent out. Lending takes the first one not
/// out; the registry marks it free again once it has run, so a round stores no references at all.
/// </summary>
internal sealed class CommandPool
{
    private AbstractCommand[] members = new AbstractCommand[2];
    private int count;

    public AbstractCommand? TryLend()
    {
        for (int i = 0; i < count; i++)
        {
            AbstractCommand member = members[i];
            if (!member.IsLent)
            {
                member.IsLent = true;
                return member;
            }
        }
        return null;
    }

    /// <summary>Takes a new instance in, lent out from the start.</summary>
    public T Adopt<T>(T command) where T : AbstractCommand
    {
        if (count == members.Length)
        {
            Array.Resize(ref members, count * 2);
        }
        members[count++] = command;
        command.IsLent = true;
        return command;
    }
}
