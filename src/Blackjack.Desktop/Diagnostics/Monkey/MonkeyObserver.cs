using System.Globalization;
using System.Numerics;
using Blackjack.Desktop.Loop;
using Blackjack.Engine.Host;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels.Quit;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>
/// Sends random input into the table (<see cref="MonkeyHand"/>) after each shown frame and watches what
/// it does (<see cref="MonkeyWatch"/>); once the inputs are sent and the table has settled it checks
/// that the saves reload. The run fails on money below zero, a stuck round, any error line, saves that
/// do not reload, or an end before the inputs were sent. It never presses the quit question's Yes.
/// </summary>
internal sealed class MonkeyObserver : IFrameObserver, IDisposable
{
    /// <summary>Game seconds after the last input for the table to settle before that counts as a fault.</summary>
    private const double settleLimitSeconds = 2 * MonkeyWatch.StuckSeconds;

    private readonly int inputs;
    private readonly ulong seed;
    private readonly TableProbe table;
    private readonly string dataFolder;
    private readonly string contentFolder;
    private readonly MonkeyHand hand;
    private readonly ErrorLineCounter errors = new();
    private readonly Func<Vector2, bool> avoid;
    private GameController? controller;
    private MonkeyWatch? watch;
    private QuitGamePanel? quit;
    private double inputsDoneAt = -1;
    private int saveProblems = -1;
    private bool unsettled;

    /// <param name="inputs">Inputs to send.</param>
    /// <param name="seed">The seed of the inputs.</param>
    /// <param name="table">Finds the table's controller.</param>
    /// <param name="dataFolder">Where the game saves, for the reload at the end.</param>
    /// <param name="contentFolder">The language files the reload reads.</param>
    public MonkeyObserver(int inputs, ulong seed, TableProbe table, string dataFolder, string contentFolder)
    {
        this.inputs = inputs;
        this.seed = seed;
        this.table = table;
        this.dataFolder = dataFolder;
        this.contentFolder = contentFolder;
        hand = new MonkeyHand(seed);
        avoid = leaveAlone;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[MonkeyObserver] Start: {0} inputs with --seed {1}.", inputs, seed));
    }

    /// <summary>The inputs are sent, the table has settled (or been given up on) and the saves are checked.</summary>
    public bool Finished => saveProblems >= 0;

    public int InputsSent => hand.Sent;

    /// <summary>The lowest money seen; 0 before the table showed.</summary>
    public long LowestMoney => watch?.LowestMoney ?? 0;

    public int Stuck => watch?.Stuck ?? 0;

    public int ErrorLines => errors.Count;

    /// <summary>The saves reloaded to what the game held at the end.</summary>
    public bool SavesReload => saveProblems == 0;

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        if (frame.Host is not GameHost host || table.Controller(frame) is not GameController now || Finished)
        {
            return true;
        }
        if (now != controller)
        {
            attach(now);
        }
        MonkeyWatch w = watch!;
        w.Observe(frame.GameSeconds, hand.Sent);
        bool more = hand.Sent < inputs;
        if (more || hand.Busy)
        {
            hand.Step(host.Input, host.Screen.Width, host.Screen.Height, more, avoid);
            return true;
        }
        if (inputsDoneAt < 0)
        {
            inputsDoneAt = frame.GameSeconds;
        }
        if (w.Settled || w.GivenUp)
        {
            end();
        }
        else if (frame.GameSeconds - inputsDoneAt > settleLimitSeconds)
        {
            unsettled = true;
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "[MonkeyObserver] OnShown: The table did not settle within {0:F0} s of game time after the last input: {1}.",
                settleLimitSeconds, w.Describe()));
            end();
        }
        return true;
    }

    /// <summary>False (after an error line when nothing else said why) when the run found a fault or ended early.</summary>
    public bool Finish()
    {
        if (!Finished)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "[MonkeyObserver] Finish: The game ended after {0} of {1} inputs.", hand.Sent, inputs));
            return false;
        }
        return SavesReload && !unsettled && Stuck == 0 && !(watch?.MoneyWentNegative ?? false) && ErrorLines == 0;
    }

    public void Dispose()
    {
        watch?.Dispose();
        errors.Dispose();
    }

    private void attach(GameController now)
    {
        watch?.Dispose();
        controller = now;
        watch = new MonkeyWatch(now);
        quit = now.Scene.FindComponent<QuitGamePanel>();
    }

    private void end()
    {
        MonkeyWatch w = watch!;
        List<string> problems = SaveReloadCheck.Run(controller!.Context.Registry, dataFolder, contentFolder, w.RoundOpen);
        foreach (string problem in problems)
        {
            Log.Error("[MonkeyObserver] end: The saves do not reload: " + problem + ".");
        }
        saveProblems = problems.Count;
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "[MonkeyObserver] end: {0} inputs with --seed {1}: {2} rounds settled, lowest money {3}, {4} stuck, {5} error lines; the saves {6}.",
            hand.Sent, seed, controller.RoundsSettled, w.LowestMoney, w.Stuck, ErrorLines, problems.Count == 0 ? "reload" : "do not reload"));
    }

    // The one press the monkey must not make: Yes on the quit question would end the run.
    private bool leaveAlone(Vector2 screen)
    {
        if (quit?.BtnYes is not Button yes || !yes.Node.ActiveInHierarchy || yes.Node.Rect is not RectTransform rect || rect.Canvas is not Canvas canvas)
        {
            return false;
        }
        Vector4 r = rect.CanvasRect;
        Vector2 a = canvas.CanvasToScreen(new Vector2(r.X, r.Y));
        Vector2 b = canvas.CanvasToScreen(new Vector2(r.Z, r.W));
        return screen.X >= MathF.Min(a.X, b.X) && screen.X <= MathF.Max(a.X, b.X) && screen.Y >= MathF.Min(a.Y, b.Y) && screen.Y <= MathF.Max(a.Y, b.Y);
    }
}
