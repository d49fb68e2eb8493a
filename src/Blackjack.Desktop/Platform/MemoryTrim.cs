using System.Runtime;
using System.Runtime.InteropServices;
using Blackjack.Framework;

namespace Blackjack.Desktop.Platform;

/// <summary>
/// Keeps the process's memory to what it uses. On Linux the C allocator is held to a few arenas (the
/// software renderer's threads would each keep one, with whatever they once freed in it), and after
/// start-up the managed heap is compacted (the painted pixels were large arrays) and the C allocator's
/// free pages go back to the system. Large blocks (a picture on the software renderer, a card face
/// read during play) are always mapped on their own, so freeing one hands its pages back at once.
/// </summary>
internal static partial class MemoryTrim
{
    private const int arenaMaxOption = -8;
    private const int arenas = 2;
    private const int mmapThresholdOption = -3;

    /// <summary>
    /// Blocks from this size on get pages of their own. Setting it also stops glibc from raising the
    /// bar after each large free, which otherwise moves pictures into the heap, where a freed one stays.
    /// </summary>
    private const int mmapThreshold = 128 * 1024;

    private static bool nativeMissing = !OperatingSystem.IsLinux();

    /// <summary>Call first thing, before the window and its threads.</summary>
    public static void LimitNativeArenas()
    {
        if (!nativeMissing)
        {
            tryNative(() => mallopt(arenaMaxOption, arenas));
            tryNative(() => mallopt(mmapThresholdOption, mmapThreshold));
        }
    }

    /// <summary>Gives back what start-up freed. Takes a few tens of milliseconds: call it where a frame may be long.</summary>
    public static void Run()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!nativeMissing)
        {
            tryNative(() => mallocTrim(0));
        }
    }

    /// <summary>Runs now when the background work is done, else on its thread once it is (painting leaves memory behind too).</summary>
    public static void RunOnceDone(Task background)
    {
        if (background.IsCompleted)
        {
            Run();
        }
        else
        {
            background.ContinueWith(static _ => Run(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    private static void tryNative(Func<int> call)
    {
        try
        {
            _ = call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without these calls keeps its own habits; nothing is lost but memory.
            nativeMissing = true;
            Log.Info("[MemoryTrim] Native: The C library can not be tuned: " + e.Message);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int mallocTrim(nuint pad);
}
