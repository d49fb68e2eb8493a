namespace Blackjack.Framework;

/// <summary>
/// Every instance of one command or query type that a registry has lent out. Lending takes the first
/// one not out; the registry marks it free again once it has run, so a round stores no references at all.
/// </summary>
internal sealed class MemberPool
{
    // A round has at most two or three of one kind out at once. One lent and never sent (a chain cut
    // short) stays out for good, so past this many the registry hands out ordinary instances instead.
    private const int maxMembers = 8;

    private ArchitectureMember[] members = new ArchitectureMember[2];
    private int count;

    public bool IsFull => count == maxMembers;

    public ArchitectureMember? TryLend()
    {
        for (int i = 0; i < count; i++)
        {
            ArchitectureMember member = members[i];
            if (!member.IsLent)
            {
                member.IsLent = true;
                return member;
            }
        }
        return null;
    }

    /// <summary>Takes a new instance in, lent out from the start.</summary>
    public T Adopt<T>(T member) where T : ArchitectureMember
    {
        if (count == members.Length)
        {
            Array.Resize(ref members, count * 2);
        }
        members[count++] = member;
        member.IsLent = true;
        return member;
    }
}
