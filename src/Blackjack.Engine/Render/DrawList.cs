namespace Blackjack.Engine.Render;

/// <summary>
/// Everything one frame draws, refilled by the host every frame into reused arrays (no allocation once
/// warm). Draw it in this order: clear with the camera's colour; <see cref="Meshes"/> with depth test and
/// write; <see cref="Sprites"/> in list order (back to front) with depth test, no depth write, alpha
/// blended; <see cref="Particles"/> additively or blended; then <see cref="Canvas"/> in list order
/// without depth, in screen pixels. 3D data is left-handed (x right, y up, z away): mirror z for OpenGL.
/// </summary>
public sealed class DrawList
{
    private MeshDrawItem[] meshes = new MeshDrawItem[64];
    private SpriteDrawItem[] sprites = new SpriteDrawItem[64];
    private ParticleDrawItem[] particles = new ParticleDrawItem[128];
    private CanvasDrawItem[] canvas = new CanvasDrawItem[128];
    private int meshCount;
    private int spriteCount;
    private int particleCount;
    private int canvasCount;

    public CameraState Camera;

    public ScreenInfo Screen { get; internal set; }

    public ReadOnlySpan<MeshDrawItem> Meshes => meshes.AsSpan(0, meshCount);

    public ReadOnlySpan<SpriteDrawItem> Sprites => sprites.AsSpan(0, spriteCount);

    public ReadOnlySpan<ParticleDrawItem> Particles => particles.AsSpan(0, particleCount);

    public ReadOnlySpan<CanvasDrawItem> Canvas => canvas.AsSpan(0, canvasCount);

    internal void Clear()
    {
        // Drop references so released resources are not kept alive by stale slots.
        Array.Clear(meshes, 0, meshCount);
        Array.Clear(sprites, 0, spriteCount);
        Array.Clear(particles, 0, particleCount);
        Array.Clear(canvas, 0, canvasCount);
        meshCount = 0;
        spriteCount = 0;
        particleCount = 0;
        canvasCount = 0;
        Camera = default;
    }

    internal void AddMesh(in MeshDrawItem item) => add(ref meshes, ref meshCount, item);

    internal void AddSprite(in SpriteDrawItem item) => add(ref sprites, ref spriteCount, item);

    internal void AddParticle(in ParticleDrawItem item) => add(ref particles, ref particleCount, item);

    internal void AddCanvas(in CanvasDrawItem item) => add(ref canvas, ref canvasCount, item);

    /// <summary>Orders sprites by sorting order, then back to front (insertion sort: nearly sorted frame to frame).</summary>
    internal void SortSprites()
    {
        for (int i = 1; i < spriteCount; i++)
        {
            SpriteDrawItem item = sprites[i];
            int j = i - 1;
            while (j >= 0 && before(item, sprites[j]))
            {
                sprites[j + 1] = sprites[j];
                j--;
            }
            sprites[j + 1] = item;
        }
    }

    private static bool before(in SpriteDrawItem a, in SpriteDrawItem b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder < b.SortingOrder : a.Depth > b.Depth;

    private static void add<T>(ref T[] array, ref int count, in T item)
    {
        if (count == array.Length)
        {
            Array.Resize(ref array, array.Length * 2);
        }
        array[count++] = item;
    }
}
