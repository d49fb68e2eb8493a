namespace Blackjack.Logic.Services;

/// <summary>The key-value file store under <see cref="EasySaveStorage"/>: typed values by key, per file.</summary>
public interface ISaveStore
{
    /// <summary>False when the file or the key does not exist; never creates either.</summary>
    bool TryGet(string fileName, string key, out SaveValue value);

    /// <summary>Stores the value; a file store has it on disk when this returns (or logs why not).</summary>
    void Set(string fileName, string key, SaveValue value);

    /// <summary>
    /// Keeps the file as it was loaded under a name of its own, because a value in it turned out to be
    /// unusable and the next save would drop it. Returns that name, or null when nothing was kept
    /// (stores without files keep nothing).
    /// </summary>
    string? KeepCopy(string fileName) => null;

    /// <summary>Opens a commit (they nest): what is set until the outermost <see cref="EndCommit"/> reaches the disk together.</summary>
    void BeginCommit()
    {
    }

    /// <summary>
    /// Closes a commit. With <paramref name="hold"/> what it set stays pending after the outermost one
    /// closes: the next commit takes it along, and a save outside any commit writes it out with itself.
    /// </summary>
    void EndCommit(bool hold = false)
    {
    }
}
