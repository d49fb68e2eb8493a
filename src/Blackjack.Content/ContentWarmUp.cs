namespace Blackjack.Content;

/// <summary>Pictures and sounds being made on worker threads; <see cref="Progress"/> counts finished ones.</summary>
public sealed class ContentWarmUp
{
    private readonly int total;
    private int finished;

    internal ContentWarmUp(List<Action> jobs)
    {
        total = jobs.Count;
        if (total == 0)
        {
            Completion = Task.CompletedTask;
            return;
        }
        var tasks = new Task[jobs.Count];
        for (int i = 0; i < jobs.Count; i++)
        {
            Action job = jobs[i];
            tasks[i] = Task.Run(() =>
            {
                try
                {
                    job();
                }
                catch (Exception)
                {
                    // A failed job leaves its path to be made again, and reported, when it is loaded.
                }
                finally
                {
                    Interlocked.Increment(ref finished);
                }
            });
        }
        Completion = Task.WhenAll(tasks);
    }

    /// <summary>0 to 1; 1 when every job has finished (or failed).</summary>
    public float Progress => total == 0 ? 1f : (float)Volatile.Read(ref finished) / total;

    public bool IsComplete => Progress >= 1f;

    public Task Completion { get; }
}
