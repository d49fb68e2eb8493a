/*
 * Drives the loading screen in a headless host, with scripted loads in place of real ones. The
 * build helper wires a LoadingScreenController to a slider and to a ScriptedLoad, whose progress
 * follows the host's clock, so stepping the host moves both the load and the bar. The controller
 * ends the wait by setting AllowSceneActivation, which the tests watch for. Further tests cover
 * the warm-up loader, which needs no host, and the release of the loading screen's textures when
 * another scene replaces it.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Engine.UI;
using Blackjack.Game.Loading;

namespace Blackjack.Game.Tests.Loading;

public class LoadingScreenControllerTests
{
    private const float frame = 1f / 60f;

    [Theory]
    [InlineData(0.3f, 1.3f)]
    [InlineData(3f, 3.2f)]
    public void HoldsTheScreenForTheMinimumOrTheLoadPlusTheFinalFill(float loadSeconds, float activateAt)
    {
        var host = new HeadlessHost();
        var op = new ScriptedLoad(host, loadSeconds);
        Slider bar = build(host, op);

        float reachedAt = -1f;
        float barAtLoad = -1f;
        // The limit of 400 frames, about 6.7 s, ends the loop even if activation is never allowed.
        // The counter hides the constant of the same name, hence the class name in front of it
        // below.
        for (int frame = 1; frame <= 400 && !op.IsDone; frame++)
        {
            host.Step();
            float t = frame * LoadingScreenControllerTests.frame;
            if (barAtLoad < 0f && op.Progress >= 0.9f)
            {
                barAtLoad = bar.Value;
            }
            if (op.AllowSceneActivation && reachedAt < 0f)
            {
                reachedAt = t;
            }
        }

        // Real loading fills 60 % of the bar: 0.9 x 0.6 when the scene is ready.
        Assert.Equal(0.54f, barAtLoad, 2);
        // Here the name means the constant again: the window is two frames, about 0.033 s, to
        // either side of the expected time.
        Assert.InRange(reachedAt, activateAt - 2 * frame, activateAt + 2 * frame);
        Assert.Equal(1f, bar.Value, 2);
    }

    [Fact]
    public void TheBarFillsSteadilyFromSixtyPercentToFull()
    {
        var host = new HeadlessHost();
        var op = new ScriptedLoad(host, 0.3f);
        Slider bar = build(host, op);
        // Just past the 0.3 s load, so the bar has its loaded share but is not yet full.
        host.StepSeconds(0.35f);
        float previous = bar.Value;
        Assert.InRange(previous, 0.54f, 0.99f);
        while (!op.AllowSceneActivation)
        {
            host.Step();
            // The small tolerance forgives float rounding; a visible step backwards still fails.
            Assert.True(bar.Value >= previous - 1e-5f);
            previous = bar.Value;
        }
        Assert.Equal(1f, bar.Value, 2);
    }

    [Fact]
    public void WarmUpHoldsTheSceneBackUntilItIsComplete()
    {
        float warm = 0f;
        var inner = new CountingLoader();
        // The lambda reads the local variable on each call, so assigning to warm below moves the
        // warm-up without any frames.
        var loader = new WarmUpSceneLoader(inner, () => warm);
        ISceneLoadOperation op = loader.LoadSceneAsync("Scenes/MainScene");
        op.AllowSceneActivation = true;

        warm = 0.5f;
        // Reading Progress is also what moves the operation on: at half warm-up the inner load
        // must still not have started.
        Assert.Equal(0.5f * WarmUpSceneLoader.WarmUpShare, op.Progress, 4);
        Assert.Equal(0, inner.Started);

        warm = 1f;
        // This read finds the warm-up complete and starts the inner load, which the next line
        // counts. The inner operation reports 0, so the total may be exactly the warm-up share.
        Assert.True(op.Progress >= WarmUpSceneLoader.WarmUpShare);
        Assert.Equal(1, inner.Started);
        // Activation was allowed before the inner operation existed, so the wrapper has to pass it
        // on when it starts the load.
        Assert.True(inner.Last!.AllowSceneActivation);
    }

    [Fact]
    public void TheLoadingScreenFreesItsArtWhenTheTableReplacesIt()
    {
        var host = new HeadlessHost();
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(2, 2, new byte[16]));
        // A 10 s load cannot finish in the single step below, so the loading scene is still up
        // when the next one replaces it.
        host.Host.RegisterScene(LoadingScene.Path, scene => LoadingScene.Build(scene, new FixedLoader(new ScriptedLoad(host, 10f))));
        host.Host.RegisterScene("Scenes/Next", _ => { });
        host.Host.LoadScene(LoadingScene.Path);
        host.Step();
        Texture background = host.Host.Resources.LoadTexture(LoadingScene.Art[0]);

        host.Host.LoadScene("Scenes/Next");
        host.Step();

        Assert.True(background.IsReleased);
        // Loading the same path again must give a new texture and not the released one.
        Assert.NotSame(background, host.Host.Resources.LoadTexture(LoadingScene.Art[0]));
    }

    [Fact]
    public void NoPopUpDrawsAPictureThatTheLoadingScreenFrees()
    {
        Assert.Empty(Blackjack.Game.Panels.PanelArt.All.Intersect(LoadingScene.Art));
        Assert.Empty(Blackjack.Game.Hud.TableUiArt.All.Intersect(LoadingScene.Art));
    }

    private static Slider build(HeadlessHost host, ISceneLoadOperation op)
    {
        Slider bar = null!;
        host.Scene.Build(scene =>
        {
            var canvas = scene.CreateNode("Canvas");
            canvas.AddComponent<Canvas>();
            bar = scene.CreateNode("Bar", canvas).AddComponent<Slider>();
            var controller = scene.CreateNode("Loading").AddComponent<LoadingScreenController>();
            controller.ProgressBar = bar;
            // Bar and loader are both set inside the build call, before the caller steps the first
            // frame.
            controller.Loader = new FixedLoader(op);
        });
        return bar;
    }

    /// <summary>A load that reaches 0.9 after a set time and finishes the frame after activation is allowed.</summary>
    private sealed class ScriptedLoad : ISceneLoadOperation
    {
        private readonly HeadlessHost host;
        private readonly float seconds;
        private int allowedFrame = -1;

        public ScriptedLoad(HeadlessHost host, float seconds)
        {
            this.host = host;
            this.seconds = seconds;
        }

        /// <summary>
        /// Counts from the host's start, not from the load call: with 3 seconds set, it gives 0.3
        /// at 1 s and stays at 0.9 from 3 s until the load is done.
        /// </summary>
        public float Progress => IsDone ? 1f : MathF.Min(0.9f, (float)host.Host.Time.Time / seconds * 0.9f);

        /// <summary>
        /// Allowed on frame 10, the load is done from frame 11 on.
        /// </summary>
        public bool IsDone => allowedFrame >= 0 && host.Host.Time.FrameCount > allowedFrame;

        public bool AllowSceneActivation
        {
            get => allowedFrame >= 0;
            // Stores the frame of the permission, with -1 for none. Setting true again stamps a
            // later frame and so delays IsDone.
            set => allowedFrame = value ? host.Host.Time.FrameCount : -1;
        }
    }

    private sealed class FixedLoader(ISceneLoadOperation op) : ISceneLoader
    {
        public ISceneLoadOperation LoadSceneAsync(string path) => op;
    }

    private sealed class CountingLoader : ISceneLoader
    {
        public int Started { get; private set; }

        public Op? Last { get; private set; }

        public ISceneLoadOperation LoadSceneAsync(string path)
        {
            Started++;
            Last = new Op();
            return Last;
        }

        /// <summary>
        /// Never progresses or finishes, so the warm-up test sees the wrapper's own share alone.
        /// </summary>
        public sealed class Op : ISceneLoadOperation
        {
            public float Progress => 0f;

            public bool IsDone => false;

            public bool AllowSceneActivation { get; set; }
        }
    }
}
