using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Storage;

/// <summary>The real file system, except that a rename or a new file whose target's name <see cref="Refuses"/> fails.</summary>
internal sealed class FaultyFileSystem : SaveFileSystem
{
    /// <summary>Tells by the target's file name whether to fail; null refuses nothing.</summary>
    public Func<string, bool>? Refuses { get; set; }

    public override void Move(string from, string to, bool overwrite)
    {
        refuse(to);
        base.Move(from, to, overwrite);
    }

    public override FileStream OpenWrite(string path, FileMode mode)
    {
        refuse(path);
        return base.OpenWrite(path, mode);
    }

    private void refuse(string path)
    {
        if (Refuses?.Invoke(Path.GetFileName(path)) == true)
        {
            throw new IOException($"No space left on device : '{path}'");
        }
    }
}
