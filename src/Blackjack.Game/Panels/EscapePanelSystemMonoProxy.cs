using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Logic.Panels;

namespace Blackjack.Game.Panels;

/// <summary>
/// Hands the back key (Escape, released this frame) to the back-key stack. A press that began while
/// the top pop-up was still opening or closing is ignored at its release, so a key held through an
/// opening never closes what it just opened.
/// </summary>
public sealed class EscapePanelSystemMonoProxy : Component
{
    private IEscapePanelSystem? escapePanelSystem;
    private bool pressedWhileBusy;

    public void SetIEscapePanelSystem(IEscapePanelSystem system) => escapePanelSystem = system;

    protected override void Update()
    {
        if (escapePanelSystem == null)
        {
            return;
        }
        if (Input.IsKeyPressed(Key.Escape))
        {
            pressedWhileBusy = escapePanelSystem.IsTopBusy;
        }
        if (Input.BackReleased)
        {
            if (!pressedWhileBusy)
            {
                escapePanelSystem.Escape();
            }
            pressedWhileBusy = false;
        }
    }
}
