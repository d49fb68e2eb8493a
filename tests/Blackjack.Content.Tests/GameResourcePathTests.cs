/*
 * Compares the paths the game side can name with the paths the content library holds, in both
 * directions. One test gathers requests from the catalogue's lists, its string constants read by
 * reflection, the casino model's chips and the clips the audio system loads, then generates each.
 * The other walks the library's own path lists and looks for entries the catalogue's lists lack. A
 * recording clip loader inside a headless game registry turns audio calls into paths.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Content.Tests;

/// <summary>
/// Every resource path the game can ask for has a generated asset, so no placeholder reaches the
/// screen; and the generators make nothing the catalogue does not name.
/// </summary>
public sealed class GameResourcePathTests
{
    /// <summary>
    /// Shared by both tests and called from several threads at once by the first, so its lookups
    /// have to stand concurrent calls.
    /// </summary>
    private static readonly ContentLibrary library = ContentLibrary.CreateDefault(cache: null);

    [Fact]
    public void EveryPictureAndSoundTheGameCanRequestIsGenerated()
    {
        // The parallel loops below add to this together, which a plain list would not survive.
        var missing = new ConcurrentBag<string>();
        Parallel.ForEach(requestedImages(), path =>
        {
            // An image that is found but has no width or height counts as missing too.
            if (!library.TryGetImage(path, out GeneratedImage image) || image.Width == 0 || image.Height == 0)
            {
                missing.Add("picture " + path);
            }
        });
        Parallel.ForEach(requestedSounds(), path =>
        {
            if (!library.TryGetSound(path, out GeneratedSound sound) || sound.Samples.Length == 0)
            {
                missing.Add("sound " + path);
            }
        });

        // The bag has no order, so sorting keeps the failure message the same from run to run.
        Assert.True(missing.IsEmpty, "No generated asset for:\n" + string.Join("\n", missing.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void TheGeneratorsMakeOnlyWhatTheCatalogueNames()
    {
        var images = new HashSet<string>(ResourceCatalogue.ImagePaths(), StringComparer.Ordinal);
        var sounds = new HashSet<string>(ResourceCatalogue.SoundPaths(), StringComparer.Ordinal);
        var strays = new List<string>();
        // Compared with the catalogue's lists alone, not the wider set from requestedImages, so a
        // path named only by a constant still counts as a stray.
        strays.AddRange(library.ImagePaths.Where(p => !images.Contains(p)).Select(p => "picture " + p));
        strays.AddRange(library.SoundPaths.Where(p => !sounds.Contains(p)).Select(p => "sound " + p));

        Assert.True(strays.Count == 0, "Generated but not in the catalogue:\n" + string.Join("\n", strays));
    }

    /// <summary>The catalogue's lists, every named path constant of the catalogue, and the chips the casino model hands out.</summary>
    private static HashSet<string> requestedImages()
    {
        var paths = new HashSet<string>(ResourceCatalogue.ImagePaths(), StringComparer.Ordinal);
        foreach (FieldInfo field in catalogueConstants())
        {
            string value = (string)field.GetRawConstantValue()!;
            // The added slash leaves out the texture folder's own constant; isFolder drops the
            // constants for folders beneath it.
            if (value.StartsWith(ResourceCatalogue.TextureFolder + "/", StringComparison.Ordinal) && !isFolder(field))
            {
                paths.Add(value);
            }
        }
        // Built only to read the casino model; what this loader records is not looked at.
        GameRoot registry = newRegistry(new RecordingClipLoader());
        foreach (IReadOnlyList<ChipData> chips in registry.GetModel<ICasinoModel>().ChipOptionsMap.Values)
        {
            foreach (ChipData chip in chips)
            {
                paths.Add(chip.SpritePath);
            }
        }
        return paths;
    }

    /// <summary>The catalogue's clips, every clip name it defines, and every clip the audio system asks for.</summary>
    private static HashSet<string> requestedSounds()
    {
        var paths = new HashSet<string>(ResourceCatalogue.SoundPaths(), StringComparer.Ordinal);
        foreach (FieldInfo field in typeof(AudioPaths).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Each literal here except the folder is taken for a clip name and cast to string, so
            // a public constant of another type would throw.
            if (field.IsLiteral && field.Name != nameof(AudioPaths.Folder))
            {
                paths.Add(AudioPaths.Clip((string)field.GetRawConstantValue()!));
            }
        }
        var port = new RecordingClipLoader();
        IAudioSystem audio = newRegistry(port).GetSystem<IAudioSystem>();
        foreach (Sound sound in Sound.All)
        {
            // Some effects rotate through several clips; enough calls reach every one.
            for (int i = 0; i < 8; i++)
            {
                audio.Play(sound);
            }
        }
        // Without this, an audio system that loaded nothing would add no paths and the test would
        // pass without having checked its requests.
        Assert.NotEmpty(port.Requested);
        paths.UnionWith(port.Requested);
        return paths;
    }

    private static IEnumerable<FieldInfo> catalogueConstants()
    {
        foreach (Type type in typeof(ResourceCatalogue).Assembly.GetTypes())
        {
            if (type.Namespace == typeof(ResourceCatalogue).Namespace)
            {
                foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
                {
                    if (field.IsLiteral && field.FieldType == typeof(string))
                    {
                        yield return field;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Goes by name alone: a folder constant named otherwise would be requested as a picture and
    /// reported missing.
    /// </summary>
    private static bool isFolder(FieldInfo field) => field.Name == "Root" || field.Name.EndsWith("Folder", StringComparison.Ordinal);

    private static GameRoot newRegistry(IClipLoader audio)
    {
        // Initialised before it is returned, so callers can ask for models and systems at once.
        var registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(1), audio: audio));
        registry.InitArchitecture();
        return registry;
    }

    /// <summary>Answers every clip with a stand-in and remembers the paths asked for.</summary>
    private sealed class RecordingClipLoader : IClipLoader
    {
        public HashSet<string> Requested { get; } = new(StringComparer.Ordinal);

        public IAudioClip? LoadClip(string path)
        {
            Requested.Add(path);
            return new Clip(path);
        }

        private sealed record Clip(string Name) : IAudioClip;
    }
}
