/*
 * Keeps listeners in an array whose removed entries become null holes until no delivery is
 * running. Trigger counts nested deliveries in depth, and compact closes the holes once that count
 * is back to zero. This keeps indexes stable while a listener registers, unregisters or triggers
 * again. There is no locking.
 */
namespace Blackjack.Framework;

/// <summary>
/// Listeners of one event type, called in registration order. Listeners added during a delivery
/// wait for the next one; listeners removed during a delivery are skipped at once.
/// </summary>
public sealed class EasyEvent<T>
{
    private Action<T>?[] listeners = new Action<T>?[4];
    private int count;
    private int depth;
    private bool hasHoles;

    public int ListenerCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < count; i++)
            {
                if (listeners[i] != null)
                {
                    n++;
                }
            }
            return n;
        }
    }

    /// <summary>
    /// Duplicates are kept, so a listener registered twice is called twice and needs two removals.
    /// </summary>
    public IUnRegister Register(Action<T> onEvent)
    {
        if (count == listeners.Length)
        {
            // Reuses holes before growing. During a delivery this does nothing, so the array grows
            // instead.
            compact();
            if (count == listeners.Length)
            {
                Array.Resize(ref listeners, listeners.Length * 2);
            }
        }
        listeners[count++] = onEvent;
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(Action<T> onEvent)
    {
        for (int i = 0; i < count; i++)
        {
            if (listeners[i] == onEvent)
            {
                listeners[i] = null;
                hasHoles = true;
                compact();
                return;
            }
        }
    }

    public void Trigger(T e)
    {
        // Fixed up front, so listeners appended during the loop lie beyond it.
        int end = count;
        depth++;
        try
        {
            for (int i = 0; i < end; i++)
            {
                listeners[i]?.Invoke(e);
            }
        }
        finally
        {
            // Runs even if a listener throws; otherwise depth would stay above zero and block
            // compaction for good.
            depth--;
        }
        compact();
    }

    private void compact()
    {
        if (depth > 0 || !hasHoles)
        {
            return;
        }
        // Shifts survivors down in order: [A, null, C] with count 3 becomes [A, C, null] with
        // count 2.
        int write = 0;
        for (int read = 0; read < count; read++)
        {
            if (listeners[read] != null)
            {
                listeners[write++] = listeners[read];
            }
        }
        for (int i = write; i < count; i++)
        {
            listeners[i] = null;
        }
        count = write;
        hasHoles = false;
    }
}
