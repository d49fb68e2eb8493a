/*
 * Adapts the host's scene loading to ISceneLoader: the returned wrapper passes progress,
 * completion and the activation switch straight through and keeps no state of its own.
 */
using Blackjack.Engine.Host;

namespace Blackjack.Game.Loading;

/// <summary>Loads scenes through the engine's own scene loader.</summary>
public sealed class EngineSceneLoader : ISceneLoader
{
    private readonly GameHost host;

    public EngineSceneLoader(GameHost host) => this.host = host;

    /// <summary>
    /// Leaves the activation switch as the host set it; LoadingScreenController turns it off right
    /// after this call.
    /// </summary>
    public ISceneLoadOperation LoadSceneAsync(string path) => new Operation(host.LoadSceneAsync(path));

    private sealed class Operation : ISceneLoadOperation
    {
        private readonly SceneLoadOperation inner;

        public Operation(SceneLoadOperation inner) => this.inner = inner;

        public float Progress => inner.Progress;

        public bool IsDone => inner.IsDone;

        public bool AllowSceneActivation
        {
            get => inner.AllowSceneActivation;
            set => inner.AllowSceneActivation = value;
        }
    }
}
