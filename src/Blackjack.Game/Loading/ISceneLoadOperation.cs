namespace Blackjack.Game.Loading;

/// <summary>A scene loading in the background: progress stops at 0.9 until activation is allowed.</summary>
public interface ISceneLoadOperation
{
    /// <summary>0 to 1; 0.9 means loaded and waiting for activation.</summary>
    float Progress { get; }

    bool IsDone { get; }

    bool AllowSceneActivation { get; set; }
}
