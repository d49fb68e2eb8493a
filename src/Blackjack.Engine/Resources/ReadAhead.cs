using Blackjack.Framework;

namespace Blackjack.Engine.Resources;

/// <summary>
/// Pictures and sounds read on worker threads before they are loaded. The load that asks for one takes
/// it, waiting for it when it is still being read; what only the main thread may do (the GPU upload,
/// the audio device) stays with the load. Called from the main thread only: a worker touches nothing
/// but its own read.
/// </summary>
internal sealed class ReadAhead
{
    private readonly Dictionary<(Type Kind, string Path), Task<object?>> reads = new();
    private readonly List<(Type Kind, string Path)> order = new();

    public int Count => reads.Count;

    /// <summary>Starts reading unless a read of the path is already under way.</summary>
    public void Start(Type kind, string path, Func<string, object?> read)
    {
        if (reads.ContainsKey((kind, path)))
        {
            return;
        }
        reads[(kind, path)] = Task.Run(() => attempt(read, path));
        order.Add((kind, path));
    }

    /// <summary>The read of a path, waited for when it is still running; false when none was started or it came to nothing.</summary>
    public bool TryTake(Type kind, string path, out object? value)
    {
        value = null;
        if (!reads.Remove((kind, path), out Task<object?>? task))
        {
            return false;
        }
        order.Remove((kind, path));
        value = task.GetAwaiter().GetResult();
        return value != null;
    }

    /// <summary>The oldest read that has finished, if any.</summary>
    public bool TryFinished(out Type kind, out string path)
    {
        for (int i = 0; i < order.Count; i++)
        {
            if (reads[order[i]].IsCompleted)
            {
                (kind, path) = order[i];
                return true;
            }
        }
        kind = typeof(object);
        path = "";
        return false;
    }

    /// <summary>Drops a read nobody took (the load found a file, or the thing was cached meanwhile).</summary>
    public void Forget(Type kind, string path)
    {
        if (reads.Remove((kind, path)))
        {
            order.Remove((kind, path));
        }
    }

    private static object? attempt(Func<string, object?> read, string path)
    {
        try
        {
            return read(path);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The load reads it again on the main thread and reports what goes wrong there.
            Log.Warning("[ReadAhead] Read: Reading " + path + " ahead failed: " + e.Message);
            return null;
        }
    }
}
