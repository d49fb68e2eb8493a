using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Hud;

/// <summary>
/// A headless table for the HUD and panel tests: a 1080 x 1920 window (one pixel per canvas unit), a
/// fresh registry, and every picture a plain white square.
/// </summary>
public sealed class TableUiFixture
{
    /// <param name="contentFolder">Where the language files are; none by default (texts show their keys).</param>
    public TableUiFixture(string? contentFolder = null)
    {
        Host = new HeadlessHost(1080, 1920);
        Host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(4, 4, white()));
        Registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7), contentFolder));
        Registry.InitArchitecture();
    }

    public HeadlessHost Host { get; }

    public GameRoot Registry { get; }

    public Scene Scene => Host.Scene;

    /// <summary>Taps the middle of the widget (two frames).</summary>
    public void Tap(Component widget) => Host.Tap(ScreenPoint(widget));

    /// <summary>The screen pixel (y down) at the middle of the widget.</summary>
    public static Vector2 ScreenPoint(Component widget)
    {
        Vector4 r = widget.Node.Rect!.CanvasRect;
        return new Vector2((r.X + r.Z) / 2f, 1920f - (r.Y + r.W) / 2f);
    }

    /// <summary>Presses and releases the key over two frames.</summary>
    public void PressKey(Key key) => Host.PressKey(key);

    /// <summary>Holds the key down for the given frames, then lets it go.</summary>
    public void HoldKey(Key key, int frames)
    {
        Host.Host.Input.FeedKey(key, true);
        Host.Step(frames);
        Host.Host.Input.FeedKey(key, false);
        Host.Step();
    }

    /// <summary>Counts the events of a type sent from now on.</summary>
    public Func<int> Count<T>()
    {
        int count = 0;
        Registry.RegisterEvent<T>(_ => count++);
        return () => count;
    }

    private static byte[] white()
    {
        var rgba = new byte[4 * 4 * 4];
        Array.Fill(rgba, (byte)255);
        return rgba;
    }
}
