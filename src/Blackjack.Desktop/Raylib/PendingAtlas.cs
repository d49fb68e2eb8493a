namespace Blackjack.Desktop.Raylib;

/// <summary>An atlas baking on a worker thread, picked up by the window's thread once it is done, without waiting.</summary>
internal sealed class PendingAtlas
{
    private readonly Lock gate = new();
    private GlyphAtlas? atlas;
    private bool done;
    private bool dropped;

    public PendingAtlas(Func<GlyphAtlas?> bake) =>
        _ = Task.Run(() =>
        {
            GlyphAtlas? made = null;
            try
            {
                made = bake();
            }
            finally
            {
                lock (gate)
                {
                    if (dropped)
                    {
                        made?.Discard();
                    }
                    else
                    {
                        atlas = made;
                    }
                    done = true;
                }
            }
        });

    /// <summary>True once the bake has ended; <paramref name="made"/> is its atlas (null when it failed), handed over once.</summary>
    public bool TryTake(out GlyphAtlas? made)
    {
        lock (gate)
        {
            made = atlas;
            atlas = null;
            return done;
        }
    }

    /// <summary>The atlas is no longer wanted: freed now if it is done, else when it is.</summary>
    public void Drop()
    {
        lock (gate)
        {
            dropped = true;
            atlas?.Discard();
            atlas = null;
        }
    }
}
