/*
 * Checks that a BackgroundJob reports its product or its failure through properties and releases
 * the shared semaphore once as it ends.
 */
using Blackjack.Desktop.Composition;

namespace Blackjack.Desktop.Tests.Composition;

public sealed class BackgroundJobTests
{
    [Fact]
    public async Task TheProductArrivesWithoutTheMainThreadWaitingAndAFailureIsTold()
    {
        var ended = new SemaphoreSlim(0);
        // The job's continuation must not run inside SetResult on the test's own thread.
        var gate = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var made = new BackgroundJob<string>(() => gate.Task, ended);
        // This work throws before it returns a task, yet the constructor must not throw.
        var broken = new BackgroundJob<string>(() => throw new IOException("disk gone"), ended);

        // Looking costs nothing while the work runs.
        Assert.Null(made.Product);
        Assert.Null(made.Failure);

        gate.SetResult("registry");
        // One wait for each job, in whichever order they end.
        Assert.True(await ended.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        Assert.True(await ended.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        await made.Completion;
        Assert.Equal("registry", made.Product);
        await Assert.ThrowsAsync<IOException>(() => broken.Completion);
        Assert.Null(broken.Product);
        Assert.Equal("disk gone", broken.Failure?.Message);
        // No third release may be left over.
        Assert.False(ended.Wait(0, TestContext.Current.CancellationToken));
    }
}
