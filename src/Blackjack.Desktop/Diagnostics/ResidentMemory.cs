using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// The process's resident memory, read cheaply enough to sample while frames run: on Linux from
/// "/proc/self/statm" through a handle opened once, elsewhere from the runtime's working set.
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private const double mb = 1024.0 * 1024.0;

    private readonly SafeFileHandle? statm;
    private readonly byte[] buffer = new byte[128];
    private readonly long pageSize = Environment.SystemPageSize;

    public ResidentMemory()
    {
        try
        {
            statm = OperatingSystem.IsLinux() ? File.OpenHandle("/proc/self/statm") : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            statm = null;
        }
    }

    /// <summary>Resident megabytes now.</summary>
    public double NowMb()
    {
        if (statm != null)
        {
            try
            {
                int read = RandomAccess.Read(statm, buffer, 0);
                // "size resident shared ...", in pages: the second number.
                return residentPages(buffer.AsSpan(0, read)) * pageSize / mb;
            }
            catch (IOException)
            {
                // Fall through to the runtime's figure.
            }
        }
        return Environment.WorkingSet / mb;
    }

    /// <summary>The most the process has held resident since it started (the kernel's high-water mark where it keeps one).</summary>
    public static double PeakMb()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                foreach (string line in File.ReadLines("/proc/self/status"))
                {
                    if (line.StartsWith("VmHWM:", StringComparison.Ordinal)
                        && long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), out long kb))
                    {
                        return kb / 1024.0;
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Fall through to the runtime's figure.
            }
        }
        using Process self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / mb;
    }

    public void Dispose() => statm?.Dispose();

    private static long residentPages(ReadOnlySpan<byte> text)
    {
        int i = 0;
        while (i < text.Length && text[i] != ' ')
        {
            i++;
        }
        long pages = 0;
        for (i++; i < text.Length && text[i] is >= (byte)'0' and <= (byte)'9'; i++)
        {
            pages = pages * 10 + (text[i] - '0');
        }
        return pages;
    }
}
