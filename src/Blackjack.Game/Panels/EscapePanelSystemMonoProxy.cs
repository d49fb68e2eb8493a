using Blackjack.Engine.Scene;
using Blackjack.Logic.Panels;

namespace Blackjack.Game.Panels;

/// <summary>Hands the back key (Escape, released this frame) to the back-key stack.</summary>
public sealed class EscapePanelSystemMonoProxy : Component
{
    private IEscapePanelSystem? escapePanelSystem;

    public void SetIEscapePanelSystem(IEscapePanelSystem system) => escapePanelSystem = system;

    protected override void Update()
    {
        if (Input.BackReleased && escapePanelSystem != null)
        {
            escapePanelSystem.Escape();
        }
    }
}
