namespace Blackjack.Desktop.Composition;

/// <summary>
/// Work on a worker thread whose product the main thread picks up once it is there, without ever
/// waiting for it; other background work can await <see cref="Completion"/>.
/// </summary>
internal sealed class BackgroundJob<T>
    where T : class
{
    private T? product;

    /// <param name="work">The work; runs on the thread pool.</param>
    /// <param name="finished">Released when the job ends, well or not, so a waiting loop can look again.</param>
    public BackgroundJob(Func<Task<T>> work, SemaphoreSlim finished)
    {
        Completion = Task.Run(async () =>
        {
            try
            {
                T made = await work().ConfigureAwait(false);
                Volatile.Write(ref product, made);
                return made;
            }
            finally
            {
                finished.Release();
            }
        });
    }

    public Task<T> Completion { get; }

    /// <summary>The product; null while the job runs, and for good when it failed.</summary>
    public T? Product => Volatile.Read(ref product);

    /// <summary>Why the job failed; null while it runs or when it succeeded.</summary>
    public Exception? Failure => Completion.IsFaulted ? Completion.Exception?.GetBaseException() : null;
}
