/*
 * Forwards Init to OnInit, where a concrete system does its set-up.
 */
namespace Blackjack.Framework;

public abstract class AbstractSystem : ArchitectureMember, ISystem
{
    public void Init() => OnInit();

    protected abstract void OnInit();
}
