namespace Blackjack.Game.Loading;

/// <summary>
/// Waits for a background warm-up (art and sound being painted or read from the cache) before the
/// scene itself is built, so the loading bar keeps moving and the scene builds without stalls.
/// </summary>
public sealed class WarmUpSceneLoader : ISceneLoader
{
    /// <summary>Share of the reported progress the warm-up fills (below the 0.9 of a loaded scene).</summary>
    public const float WarmUpShare = 0.85f;

    private readonly ISceneLoader inner;
    private readonly Func<float> warmUpProgress;

    /// <param name="inner">Loads the scene once the warm-up is complete.</param>
    /// <param name="warmUpProgress">0 to 1; 1 when everything the scene needs is ready.</param>
    public WarmUpSceneLoader(ISceneLoader inner, Func<float> warmUpProgress)
    {
        this.inner = inner;
        this.warmUpProgress = warmUpProgress;
    }

    public ISceneLoadOperation LoadSceneAsync(string path) => new Operation(this, path);

    private sealed class Operation : ISceneLoadOperation
    {
        private readonly WarmUpSceneLoader loader;
        private readonly string path;
        private ISceneLoadOperation? scene;
        private bool allow;

        public Operation(WarmUpSceneLoader loader, string path)
        {
            this.loader = loader;
            this.path = path;
        }

        public float Progress
        {
            get
            {
                if (scene == null)
                {
                    float warm = Math.Clamp(loader.warmUpProgress(), 0f, 1f);
                    if (warm < 1f)
                    {
                        return warm * WarmUpShare;
                    }
                    scene = loader.inner.LoadSceneAsync(path);
                    scene.AllowSceneActivation = allow;
                }
                return Math.Max(WarmUpShare, scene.Progress);
            }
        }

        public bool IsDone => scene?.IsDone ?? false;

        public bool AllowSceneActivation
        {
            get => allow;
            set
            {
                allow = value;
                if (scene != null)
                {
                    scene.AllowSceneActivation = value;
                }
            }
        }
    }
}
