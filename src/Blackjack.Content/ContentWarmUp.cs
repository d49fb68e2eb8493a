namespace Blackjack.Content;

/// <summary>Pictures and sounds being made on worker threads; <see cref="Progress"/> counts finished ones.</summary>
public sealed class ContentWarmUp
{
    private readonly int total;
    private int finished;

    /// <summary>
    /// Jobs at work at once. Each holds its picture, and the painter's surfaces, while it works: on a
    /// machine with many cores a first start would otherwise hold all of them at the same moment.
    /// </summary>
    internal static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    internal ContentWarmUp(List<Action> jobs)
    {
        total = jobs.Count;
        if (total == 0)
        {
            Completion = Task.CompletedTask;
            return;
        }
        // A few workers take the jobs in the list's order (long tracks first).
        int taken = -1;
        var tasks = new Task[Math.Min(Workers, jobs.Count)];
        for (int w = 0; w < tasks.Length; w++)
        {
            tasks[w] = Task.Run(() =>
            {
                for (int i = Interlocked.Increment(ref taken); i < jobs.Count; i = Interlocked.Increment(ref taken))
                {
                    try
                    {
                        jobs[i]();
                    }
                    catch (Exception)
                    {
                        // A failed job leaves its path to be made again, and reported, when it is loaded.
                    }
                    finally
                    {
                        Interlocked.Increment(ref finished);
                    }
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
