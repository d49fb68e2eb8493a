using System.Numerics;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.CasinoMap;

/// <summary>
/// The pop-ups as the table builds them, with the casino map at hand: its cards by casino, the list's
/// position, and the pointer driven in canvas units (the headless screen is the 1080 x 1920 design).
/// </summary>
internal sealed class MapTable
{
    public MapTable()
    {
        Map = Table.Host.Scene.FindComponent<CasinoSelectPanel>()!;
        Controller = Map.GetComponent<CasinoSelectPanelController>()!;
    }

    public PanelTable Table { get; } = new();

    public CasinoSelectPanel Map { get; }

    public CasinoSelectPanelController Controller { get; }

    public ScrollRectAttractor Attractor => Map.Attractor!;

    public float ListX => Map.ScrollRect!.Content!.AnchoredPosition.X;

    public ISettingsModel Settings => Table.Registry.GetModel<ISettingsModel>();

    public CasinoPanel Card(string casino) => Map.FindPanel(casino)!;

    /// <summary>The lit page dot, or -1 when none or several are lit.</summary>
    public int LitDot()
    {
        int lit = -1;
        IReadOnlyList<ImageSwitcher> dots = Map.Dots!.LocateDots;
        for (int i = 0; i < dots.Count; i++)
        {
            if (dots[i].IsOn)
            {
                if (lit >= 0)
                {
                    return -1;
                }
                lit = i;
            }
        }
        return lit;
    }

    /// <summary>The Map button: the map drops in and settles.</summary>
    public void Open()
    {
        Table.Registry.SendCommand(new ShowCasinoPanelsCmd());
        Table.Seconds(0.7f);
    }

    /// <summary>The screen point of a card's middle.</summary>
    public static Vector2 CentreOf(CasinoPanel card)
    {
        Vector4 r = card.Node.Rect!.CanvasRect;
        return card.Node.Rect.Canvas!.CanvasToScreen(new Vector2((r.X + r.Z) / 2f, (r.Y + r.W) / 2f));
    }

    /// <summary>Drags the list by a distance (screen pixels, positive to the right) over some frames.</summary>
    public void Swipe(float dx, int frames)
    {
        Vector2 from = new(540f, 960f);
        Table.Host.Press(from);
        Table.Host.DragTo(from + new Vector2(dx, 0f), frames);
        Table.Host.Release(from + new Vector2(dx, 0f));
    }

    public void PressKey(Engine.Input.Key key) => Table.Host.PressKey(key);

    public void Wheel(float notches)
    {
        Table.Host.Host.Input.FeedWheel(notches);
        Table.Host.Step();
    }
}
