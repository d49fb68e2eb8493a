namespace Blackjack.Engine.Resources;

/// <summary>
/// The pictures that can be read again when needed (card faces, the pop-ups' art) and are on the GPU
/// now. They stay there while they are drawn and while they fit the budget; past it, the ones drawn
/// least recently, and not in the last frame, are taken off and wait for their next draw. Reads of
/// such pictures are also spread: each frame reads at most <see cref="ReadBudgetBytes"/> of them (and
/// always one), the rest are drawn from the next frames on.
/// </summary>
public sealed class ResidentTextures
{
    private readonly List<Texture> resident = new();
    private long readThisFrame;

    /// <summary>Bytes on the GPU beyond which pictures not in view are taken off.</summary>
    public long BudgetBytes { get; set; } = 8L * 1024 * 1024;

    /// <summary>Pixel bytes read again in one frame before further reads wait for the next.</summary>
    public long ReadBudgetBytes { get; set; } = 4L * 1024 * 1024;

    /// <summary>Bytes the resident pictures take on the GPU (with their mipmaps).</summary>
    public long Bytes { get; private set; }

    public int Count => resident.Count;

    /// <summary>Frames trimmed so far: a picture drawn since the last trim carries the current number.</summary>
    public int Frame { get; private set; }

    /// <summary>Pictures read again after they were taken off.</summary>
    public int Reloads { get; private set; }

    /// <summary>Pictures taken off the GPU to keep to the budget.</summary>
    public int Evictions { get; private set; }

    /// <summary>Call once a frame, before drawing: takes pictures off until the budget holds, and opens the next frame's reads.</summary>
    public void Trim()
    {
        while (Bytes > BudgetBytes)
        {
            int oldest = -1;
            for (int i = 0; i < resident.Count; i++)
            {
                if (resident[i].LastDrawn < Frame && (oldest < 0 || resident[i].LastDrawn < resident[oldest].LastDrawn))
                {
                    oldest = i;
                }
            }
            if (oldest < 0)
            {
                // Everything over the budget is in view.
                break;
            }
            Texture texture = resident[oldest];
            removeAt(oldest);
            texture.Evict();
            Evictions++;
        }
        readThisFrame = 0;
        Frame++;
    }

    /// <summary>True when this frame may still read a picture of that many bytes.</summary>
    internal bool MayRead(long bytes) => readThisFrame == 0 || readThisFrame + bytes <= ReadBudgetBytes;

    internal void Read(long bytes, bool again)
    {
        readThisFrame += bytes;
        if (again)
        {
            Reloads++;
        }
    }

    internal void Add(Texture texture)
    {
        if (!resident.Contains(texture))
        {
            resident.Add(texture);
            Bytes += texture.GpuBytes;
        }
    }

    internal void Remove(Texture texture)
    {
        int at = resident.IndexOf(texture);
        if (at >= 0)
        {
            removeAt(at);
        }
    }

    private void removeAt(int at)
    {
        Bytes -= resident[at].GpuBytes;
        resident[at] = resident[^1];
        resident.RemoveAt(resident.Count - 1);
    }
}
