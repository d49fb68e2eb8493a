using System.Buffers;
using Blackjack.Content;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Desktop;

/// <summary>Feeds the engine's resource loader from the generated content library: pictures under "Textures/", sounds under "Audios/".</summary>
internal static class ContentResources
{
    /// <summary>
    /// Pixels read from the cache during play (card faces, pop-up art read again) are lent from here and
    /// given back once on the GPU. One array a size: they are read one at a time, on the main thread.
    /// </summary>
    private static readonly ArrayPool<byte> pixels = ArrayPool<byte>.Create(maxArrayLength: 4 * 1024 * 1024, maxArraysPerBucket: 1);

    public static void Register(ResourceLoader resources, ContentLibrary library)
    {
        resources.RegisterGenerator<ImageData>(ResourceCatalogue.TextureFolder + "/", path => image(library, path));
        resources.RegisterGenerator<AudioData>(AudioPaths.Folder + "/", path => sound(library, path));
    }

    private static ImageData? image(ContentLibrary library, string path)
    {
        try
        {
            return library.TryGetImage(path, out GeneratedImage image, pixels)
                ? new ImageData(image.Width, image.Height, image.Rgba) { Pool = image.IsRented ? pixels : null }
                : null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The painter is native code underneath: a failure costs one picture, not the game.
            Log.Error("[ContentResources] Image: Painting " + path + " failed: " + e.Message);
            return null;
        }
    }

    private static AudioData? sound(ContentLibrary library, string path)
    {
        try
        {
            if (!library.TryGetSound(path, out GeneratedSound sound))
            {
                return null;
            }
            var samples = new float[sound.Samples.Length];
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = sound.Samples[i] / 32768f;
            }
            // A looping track is streamed from a file beside the cache entry rather than held.
            return new AudioData(samples, sound.Channels, sound.SampleRate) { WaveFile = sound.Loops ? library.WaveFile(path, sound) : null };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("[ContentResources] Sound: Synthesizing " + path + " failed: " + e.Message);
            return null;
        }
    }
}
