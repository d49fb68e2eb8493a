namespace Blackjack.Framework;

public abstract class AbstractQuery : ArchitectureMember, IQuery
{
    public bool Do() => OnDo();

    protected abstract bool OnDo();
}
