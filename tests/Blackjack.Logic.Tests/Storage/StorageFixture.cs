using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Storage;

/// <summary>An <see cref="EasySaveStorage"/> over JSON files in a temporary folder; <see cref="Reopen"/> simulates a restart.</summary>
public sealed class StorageFixture : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Field and property initializers run before this body, so folder and Clock exist when Reopen
    /// uses them.
    /// </summary>
    public StorageFixture() => Storage = Reopen();

    public EasySaveStorage Storage { get; private set; }

    public ManualWallClock Clock { get; } = new(TestGame.Start);

    public string Path => folder.Path;

    public string File(string name) => folder.File(name);

    public string[] Names() => folder.Names();

    public EasySaveStorage Reopen() => Reopen(SaveFileSystem.Real);

    /// <summary>A restart whose store changes the folder through <paramref name="fileSystem"/>.</summary>
    internal EasySaveStorage Reopen(SaveFileSystem fileSystem) =>
        Storage = new EasySaveStorage(new JsonFileSaveStore(folder.Path, Clock, fileSystem), new ContentTextResourceLoader(folder.Path));

    public void Dispose() => folder.Dispose();
}
