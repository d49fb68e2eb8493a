using System.Numerics;
using Blackjack.Desktop.Loop;
using Blackjack.Engine.Input;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels.Settings;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Opens a pop-up once the table has settled, by tapping the HUD's button or pressing the pop-up's key
/// as a player would, so that frame statistics and screenshots can be taken with the pop-up up; the
/// settings' rules page is their button tapped next, once they are shown.
/// </summary>
internal sealed class PanelOpener : IFrameObserver
{
    /// <summary>The panels it can open, as the option names them.</summary>
    public static readonly string[] Names = ["map", "shop", "settings", "statistics", "rules", "keys", "quit", "table-rules", "chart", "drill"];
    private readonly string panel;
    private readonly TableWatch table;
    private readonly TableProbe probe;
    private bool pressed;
    private Button? lastTapped;

    public PanelOpener(string panel, TableWatch table, TableProbe probe)
    {
        this.panel = panel;
        this.table = table;
        this.probe = probe;
    }

    /// <summary>Seconds from the tap to a pop-up fully grown in, with a margin for a loaded machine.</summary>
    private const double openSeconds = 1.0;

    private double openedAt;

    /// <summary>The tap has been made.</summary>
    public bool Opened { get; private set; }

    /// <summary>The pop-up has had the time to grow in since the tap.</summary>
    public bool IsUp(in FrameRecord frame) => Opened && frame.SecondsSinceStart >= openedAt + openSeconds;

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
            if (key(panel) is Key held)
            {
                frame.Host.Input.FeedKey(held, false);
            }
            pressed = false;
            if (panel == "table-rules" && lastTapped == controller.HudPanel.BtnSetting)
            {
                return true;
            }
            Opened = true;
            openedAt = frame.SecondsSinceStart;
            return true;
        }
        if (key(panel) is Key pressedKey)
        {
            frame.Host.Input.FeedKey(pressedKey, true);
            pressed = true;
            Log.Info("[PanelOpener] OnShown: Opening the " + panel + ".");
            return true;
        }
        Button? button = panel switch
        {
            "map" => controller.HudPanel.BtnMap,
            "shop" => controller.HudPanel.BtnShop,
            "statistics" => controller.HudPanel.BtnStatistics,
            "table-rules" when lastTapped == controller.HudPanel.BtnSetting => shownSettings(frame)?.BtnRules,
            _ => controller.HudPanel.BtnSetting,
        };
        if (button != null && TapTarget.TryGetCentre(button, out Vector2 centre))
        {
            frame.Host.Input.FeedPointerPosition(centre);
            frame.Host.Input.FeedPointerButton(true);
            pressed = true;
            lastTapped = button;
            Log.Info("[PanelOpener] OnShown: Opening the " + panel + ".");
        }
        return true;
    }

    private static SettingsPanel? shownSettings(in FrameRecord frame) =>
        frame.Host?.Scene?.FindComponent<SettingsPanel>() is { IsShow: true, IsAnimating: false } settings ? settings : null;

    private static Key? key(string panel) => panel switch
    {
        "rules" => Key.F1,
        "keys" => Key.Question,
        "quit" => Key.Escape,
        // The trainer's cards open only while switched on in the settings.
        "chart" => Key.C,
        "drill" => Key.L,
        _ => null,
    };
}
