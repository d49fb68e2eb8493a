namespace Blackjack.Logic.Services;

/// <summary>
/// The calls by which <see cref="JsonFileSaveStore"/> changes its folder: renames and new files. Tests
/// put a fault in one of them, because a real folder can not refuse root.
/// </summary>
internal class SaveFileSystem
{
    public static readonly SaveFileSystem Real = new();

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    /// <summary>Opens <paramref name="path"/> for writing alone, unbuffered.</summary>
    public virtual FileStream OpenWrite(string path, FileMode mode) =>
        new(path, mode, FileAccess.Write, FileShare.None, 1);
}
