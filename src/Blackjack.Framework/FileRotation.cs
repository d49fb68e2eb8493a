namespace Blackjack.Framework;

/// <summary>
/// Keeps an append-only file (the log, the analytics lines) to a size: once it holds the limit it becomes
/// "name.1", replacing the previous one, and a new file starts, so at most about twice the limit stays on disk.
/// </summary>
public static class FileRotation
{
    /// <summary>The suffix of the one previous file kept.</summary>
    public const string PreviousSuffix = ".1";

    /// <summary>Moves <paramref name="path"/> aside when it holds <paramref name="limit"/> bytes or more; false when it is full and could not be moved.</summary>
    public static bool MakeRoom(string path, long limit)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length < limit)
            {
                return true;
            }
            File.Move(path, path + PreviousSuffix, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The caller goes on appending: a file a little over its size loses nothing.
            return false;
        }
    }
}
