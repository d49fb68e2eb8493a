/*
 * Passes the registry's Init call on to the model's own OnInit.
 */
namespace Blackjack.Framework;

public abstract class AbstractModel : ArchitectureMember, IModel
{
    public void Init() => OnInit();

    protected abstract void OnInit();
}
