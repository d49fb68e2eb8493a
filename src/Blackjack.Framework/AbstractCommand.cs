namespace Blackjack.Framework;

public abstract class AbstractCommand : ArchitectureMember, ICommand
{
    public void Execute() => OnExecute();

    protected abstract void OnExecute();
}
