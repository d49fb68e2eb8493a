namespace Blackjack.Logic.Services.Standins;

/// <summary>An advert host without a scene: next-frame actions wait for <see cref="RunFrame"/>.</summary>
public sealed class HeadlessAdHost : IAdHost
{
    private List<Action> pending = new();
    private List<Action> running = new();

    public int ScreenWidth { get; set; } = 1080;

    public int ScreenHeight { get; set; } = 1920;

    public void RunNextFrame(Action action) => pending.Add(action);

    /// <summary>Runs what was queued before this frame; actions queued meanwhile wait for the next.</summary>
    public void RunFrame()
    {
        (pending, running) = (running, pending);
        for (int i = 0; i < running.Count; i++)
        {
            running[i]();
        }
        running.Clear();
    }
}
