using Blackjack.Desktop.Loop;
using Blackjack.Engine.Scene;
using Blackjack.Game.Controller;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>Finds the table's game controller in the frame's scene, once per scene, for the diagnostics that read the round.</summary>
internal sealed class TableProbe
{
    private Scene? scene;
    private GameController? controller;

    /// <summary>The controller of the table the frame showed; null on the loading screen or a made-up frame.</summary>
    public GameController? Controller(in FrameRecord frame)
    {
        Scene? now = frame.Host?.Scene;
        if (now != scene)
        {
            scene = now;
            controller = now?.FindComponent<GameController>();
        }
        return controller;
    }

    /// <summary>Rounds settled on the table last seen.</summary>
    public int RoundsSettled => controller?.RoundsSettled ?? 0;
}
