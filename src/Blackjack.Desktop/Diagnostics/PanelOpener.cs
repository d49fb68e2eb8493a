using System.Numerics;
using Blackjack.Desktop.Loop;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Controller;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Opens the casino map, the shop or the settings once the table has settled, by tapping the HUD's
/// button as a player would, so that frame statistics can be taken with the pop-up up.
/// </summary>
internal sealed class PanelOpener : IFrameObserver
{
    /// <summary>The panels it can open, as the option names them.</summary>
    public static readonly string[] Names = ["map", "shop", "settings"];


    private readonly string panel;
    private readonly TableWatch table;
    private readonly TableProbe probe;
    private bool pressed;

    public PanelOpener(string panel, TableWatch table, TableProbe probe)
    {
        this.panel = panel;
        this.table = table;
        this.probe = probe;
    }

    /// <summary>The tap has been made.</summary>
    public bool Opened { get; private set; }

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        if (Opened || frame.Host == null || probe.Controller(frame) is not GameController controller || !table.HasSettled(frame))
        {
            return true;
        }
        if (pressed)
        {
            frame.Host.Input.FeedPointerButton(false);
            Opened = true;
            return true;
        }
        Button button = panel switch
        {
            "map" => controller.HudPanel.BtnMap,
            "shop" => controller.HudPanel.BtnShop,
            _ => controller.HudPanel.BtnSetting,
        };
        if (TapTarget.TryGetCentre(button, out Vector2 centre))
        {
            frame.Host.Input.FeedPointerPosition(centre);
            frame.Host.Input.FeedPointerButton(true);
            pressed = true;
            Log.Info("[PanelOpener] OnShown: Opening the " + panel + ".");
        }
        return true;
    }
}
