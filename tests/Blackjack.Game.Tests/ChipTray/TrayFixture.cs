/*
 * Builds a headless betting view with money, camera, hint and chip tray, lets the strip come to
 * rest, and then hands its parts to the tray tests, which feed input through Host and read
 * positions back from Scroller and ScreenOf.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Tests.Chips;
using Blackjack.Logic.Models;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.ChipTray;

/// <summary>The tray of "Monte Carlo" in the betting view; at 720 x 1280 one chip is 144 pixels wide.</summary>
internal sealed class TrayFixture
{
    public const float ChipPixels = 144f;

    public TrayFixture(long money, int width = 720, int height = 1280)
    {
        Host = ChipFixture.NewHost(width, height);
        Registry = ChipFixture.NewRegistry();
        // Player is looked up in Registry, so Registry must be assigned first; the money is in
        // place before the tray is built from that registry.
        Player.Money = money;
        Camera = ChipFixture.AddCamera(Host.Scene);
        Hint = BettingBuilder.Build(Host.Scene, Registry, mainBetPanel: null).PlaceBetHintPanel;
        Container = ChipTrayBuilder.Build(Host.Scene, Registry, Hint);
        Scroller = Host.Scene.FindComponent<ChipScrollContainer>()!;
        Host.Step();
        // A slide lasts 0.3 seconds, so 0.35 leaves the strip at rest before a test reads it.
        Host.StepSeconds(0.35f);
    }

    public HeadlessHost Host { get; }

    public PlaceBetHintPanel Hint { get; }

    public GameRoot Registry { get; }

    public Camera Camera { get; }

    public ChipContainer Container { get; }

    public ChipScrollContainer Scroller { get; }

    public IPlayerInfoModel Player => Registry.GetModel<IPlayerInfoModel>();

    public float Diam => Container.ChipDiam;

    /// <summary>Where chip k shows on the screen.</summary>
    public Vector2 ScreenOf(int k)
    {
        // Read from the node at each call, so the point is out of date once the strip moves or the
        // window is resized.
        Vector3 p = Camera.WorldToScreenPoint(Container.Chips[k].Node.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The chip in the middle of the five-chip window.</summary>
    public Vector2 Middle => new(360f, ScreenOf(0).Y);
}
