using Blackjack.Content;
using Blackjack.Content.UI;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Platform;
using Blackjack.Framework;
using Blackjack.Game.Composition;
using Blackjack.Game.Loading;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Desktop.Composition;

/// <summary>
/// What starts before the window opens, on worker threads: the content library with the loading
/// screen's art, the registry (which reads the saves) with the table's art, the font files and the
/// window's icon.
/// </summary>
internal sealed class StartupWork
{
    private readonly SemaphoreSlim ended = new(0);

    /// <param name="cacheDir">The --cache-dir folder, or null for the user's cache folder.</param>
    /// <param name="contentFolder">Files that override generated assets, and the language files.</param>
    /// <param name="createRegistry">Builds the registry over the game's platform.</param>
    public StartupWork(string? cacheDir, string contentFolder, Func<GameRoot> createRegistry)
    {
        Content = new BackgroundJob<LoadedContent>(() =>
        {
            var cache = new ContentCache(CacheFolder.Resolve(cacheDir, Environment.GetEnvironmentVariable), ContentCache.CurrentVersion, Log.Warning);
            ContentLibrary library = ContentLibrary.CreateDefault(cache);
            return Task.FromResult(new LoadedContent(library, cache, library.WarmUp(LoadingScene.Art, [])));
        }, ended);
        LoadingArt = new BackgroundJob<ContentWarmUp>(async () =>
        {
            ContentWarmUp art = (await Content.Completion.ConfigureAwait(false)).LoadingArt;
            await art.Completion.ConfigureAwait(false);
            return art;
        }, ended);
        Table = new BackgroundJob<StartedTable>(async () =>
        {
            GameRoot registry = createRegistry();
            (List<string> dressing, List<string> faces) = TableArt.For(registry);
            (ContentLibrary library, ContentCache cache, _) = await Content.Completion.ConfigureAwait(false);
            // Only the first frame's art and the looping tracks are held; faces and clips wait in the disk cache.
            ContentWarmUp tableArt = library.WarmUp(dressing, TableArt.Tracks);
            Task prepared = library.Prepare(faces, library.SoundPaths);
            cache.RemoveOtherVersions();
            return new StartedTable(registry, dressing, tableArt, prepared);
        }, ended);
        Fonts = new BackgroundJob<FontSources>(() => Task.FromResult(FontSources.Find(contentFolder)), ended);
        Icon = new BackgroundJob<List<GeneratedImage>>(() => Task.FromResult(AppIcon.PaintAll()), ended);
    }

    public BackgroundJob<LoadedContent> Content { get; }

    /// <summary>Done once the loading screen's art is painted.</summary>
    public BackgroundJob<ContentWarmUp> LoadingArt { get; }

    public BackgroundJob<StartedTable> Table { get; }

    public BackgroundJob<FontSources> Fonts { get; }

    /// <summary>The window's icon at its sizes; the game starts without it when painting fails.</summary>
    public BackgroundJob<List<GeneratedImage>> Icon { get; }

    /// <summary>Why a job failed, or null while none has.</summary>
    public Exception? Failure => Content.Failure ?? LoadingArt.Failure ?? Table.Failure ?? Fonts.Failure;

    /// <summary>Waits at most <paramref name="timeout"/> for another job to end; true when one did.</summary>
    public bool WaitForProgress(TimeSpan timeout) => ended.Wait(timeout);
}
