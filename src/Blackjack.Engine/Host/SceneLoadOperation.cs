namespace Blackjack.Engine.Host;

/// <summary>
/// A scene being loaded. <see cref="Progress"/> climbs to 0.9 when the scene is built and waits there
/// until <see cref="AllowSceneActivation"/> is true; on the next frame the new scene replaces the current
/// one, the progress becomes 1 and <see cref="IsDone"/> true.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string path, Action<Scene.Scene> build)
    {
        Path = path;
        Build = build;
    }

    public string Path { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowSceneActivation { get; set; }

    internal Action<Scene.Scene> Build { get; }

    internal Scene.Scene? Pending { get; set; }
}
