using Blackjack.Engine.Audio;
using Blackjack.Engine.Input;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Engine.Host;

/// <summary>
/// Owns the active scene, input, widgets' event system, tween engine, resources, audio and the draw
/// list, and runs one frame per <see cref="RunFrame()"/> in this order: poll input, scene loading, start
/// new components, route the pointer to widgets, per-frame updates, tweens, late updates, remove what was
/// destroyed, then fill the draw list (3D, then the canvases). The backend calls it once per frame.
/// </summary>
public sealed class GameHost
{
    /// <summary>Largest delta a frame advances by, so a stall never jumps animations.</summary>
    public const float MaxDelta = 0.1f;

    private readonly Dictionary<string, Action<Scene.Scene>> sceneBuilders = new(StringComparer.Ordinal);
    private readonly HashSet<Texture> usedTextures = new();
    private readonly IFrameClock clock;
    private SceneLoadOperation? loading;
    private float timeScale = 1f;

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        clock = options.Clock;
        TimeScale = options.TimeScale;
        Audio = options.Audio;
        Random = options.Random;
        Resources = new ResourceLoader(options.ContentRoot, options.Providers);
        Tweens = new TweenEngine(options.TweenCapacity, options.SequenceCapacity, options.Random);
        Screen = new ScreenInfo(Math.Max(1, options.ScreenWidth), Math.Max(1, options.ScreenHeight));
        Scene = new Scene.Scene(this, "Empty");
    }

    /// <summary>The scene that plays now.</summary>
    public Scene.Scene Scene { get; private set; }

    public InputState Input { get; } = new();

    public UiEventSystem Ui { get; } = new();

    public TweenEngine Tweens { get; }

    public ResourceLoader Resources { get; }

    public IAudioOutput Audio { get; }

    public GameTime Time { get; } = new();

    /// <summary>What the last frame would draw; the backend renders it after <see cref="RunFrame()"/>.</summary>
    public DrawList DrawList { get; } = new();

    public ScreenInfo Screen { get; private set; }

    /// <summary>The random source of shakes and particles.</summary>
    public RandomSource Random { get; }

    /// <summary>Set by <see cref="Quit"/>; the backend closes the window when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Game seconds per real second (1 plays the designed timings). Applied after the stall cap, so a
    /// slow frame still moves play on by at most <see cref="MaxDelta"/> real seconds; 0 or less, or not a
    /// number, counts as 1.
    /// </summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0f ? value : 1f;
    }

    /// <summary>Registers the code that builds a scene ("Scenes/MainScene").</summary>
    public void RegisterScene(string path, Action<Scene.Scene> build) => sceneBuilders[path] = build;

    /// <summary>Replaces the current scene at once (start-up and tests).</summary>
    public Scene.Scene LoadScene(string path)
    {
        if (!sceneBuilders.TryGetValue(path, out Action<Scene.Scene>? build))
        {
            Log.Error("[GameHost] LoadScene: No scene is registered under " + path + ".");
            return Scene;
        }
        var next = new Scene.Scene(this, path);
        Scene.DestroyAll();
        Scene = next;
        next.Build(build);
        return next;
    }

    /// <summary>Starts loading a scene in the background; it replaces the current one once activation is allowed.</summary>
    public SceneLoadOperation LoadSceneAsync(string path)
    {
        if (!sceneBuilders.TryGetValue(path, out Action<Scene.Scene>? build))
        {
            Log.Error("[GameHost] LoadSceneAsync: No scene is registered under " + path + ".");
            build = _ => { };
        }
        loading = new SceneLoadOperation(path, build);
        return loading;
    }

    public void SetScreenSize(int width, int height) => Screen = new ScreenInfo(Math.Max(1, width), Math.Max(1, height));

    /// <summary>The window gained or lost the focus; components hear it in their focus step.</summary>
    public void NotifyFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Scene.NotifyFocus(hasFocus);
    }

    /// <summary>Asks the backend to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame with the clock's delta.</summary>
    public void RunFrame() => RunFrame(clock.NextDelta());

    /// <summary>Runs one frame of dt real seconds (capped at <see cref="MaxDelta"/>; negative counts as 0), times <see cref="TimeScale"/>.</summary>
    public void RunFrame(float dt)
    {
        dt = (float.IsNaN(dt) ? 0f : Math.Clamp(dt, 0f, MaxDelta)) * timeScale;
        Time.DeltaTime = dt;
        Time.Time += dt;
        Time.FrameCount++;
        Resources.Residents.Trim();
        Resources.StepReadAhead();
        Tweens.BeginFrame();
        Input.Poll();
        stepLoading();
        Scene.Scene scene = Scene;
        scene.RunStarts();
        Ui.Process(scene, Input);
        scene.RunUpdates();
        Tweens.Update(dt);
        scene.RunLateUpdates();
        scene.FlushDestroyed();
        Audio.Update();
        fillDrawList(scene);
    }

    /// <summary>Frees cached textures that nothing in the scene draws; returns how many.</summary>
    public int UnloadUnusedAssets()
    {
        usedTextures.Clear();
        List<Renderer> renderers = Scene.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].CollectTextures(usedTextures);
        }
        var images = new List<Image>();
        for (int i = 0; i < Scene.RootCount; i++)
        {
            Scene.GetRoot(i).GetComponentsInChildren(images, includeInactive: true);
        }
        foreach (Image image in images)
        {
            if (image.Sprite != null)
            {
                usedTextures.Add(image.Sprite.Texture);
            }
            Renderer.CollectMaterial(image.Material, usedTextures);
        }
        return Resources.UnloadUnused(usedTextures);
    }

    private void stepLoading()
    {
        if (loading == null)
        {
            return;
        }
        SceneLoadOperation op = loading;
        if (op.Pending == null)
        {
            var next = new Scene.Scene(this, op.Path);
            next.BeginBatch();
            op.Build(next);
            op.Pending = next;
            op.Progress = 0.9f;
            return;
        }
        if (!op.AllowSceneActivation)
        {
            return;
        }
        Scene.DestroyAll();
        Scene = op.Pending;
        op.Pending.EndBatch();
        op.Progress = 1f;
        op.IsDone = true;
        loading = null;
    }

    private void fillDrawList(Scene.Scene scene)
    {
        DrawList list = DrawList;
        list.Clear();
        list.Screen = Screen;
        Camera? camera = scene.MainCamera;
        if (camera != null && camera.IsActiveAndEnabled)
        {
            list.Camera = new CameraState
            {
                HasCamera = true,
                Position = camera.Position,
                Rotation = camera.Node.Rotation,
                Forward = camera.Forward,
                Up = camera.Up,
                FieldOfView = camera.FieldOfView,
                Near = camera.NearClip,
                Far = camera.FarClip,
                ClearColor = camera.ClearColor,
                View = camera.ViewMatrix,
            };
        }
        List<Renderer> renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer r = renderers[i];
            if (r.Visible && r.IsActiveAndEnabled && !r.Node.IsDestroyed)
            {
                r.Emit(list, list.Camera);
            }
        }
        list.SortSprites();
        CanvasPainter.Paint(scene, list);
    }
}
