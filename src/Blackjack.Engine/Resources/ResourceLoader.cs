using System.Diagnostics.CodeAnalysis;
using Blackjack.Engine.Scene;
using Blackjack.Framework;

namespace Blackjack.Engine.Resources;

/// <summary>
/// Resolves a resource path ("Textures/Cards/cardfront_1/H1", "Audios/Chip 1", "Localization/English")
/// in this order: a file under the content root (the extension is probed: png/jpg, wav/ogg, json/txt,
/// ttf/otf); a generator registered for the path or a prefix of it; otherwise one warning line and a
/// visible placeholder (textures, sprites, materials, meshes, templates, fonts) or null (clips, texts).
/// Results are cached per path. Paths that climb out of the content root are refused.
/// </summary>
public sealed class ResourceLoader
{
    private static readonly string[] imageExtensions = ["png", "jpg", "jpeg"];
    private static readonly string[] audioExtensions = ["wav", "ogg", "mp3"];
    private static readonly string[] textExtensions = ["json", "txt", "bytes"];
    private static readonly string[] fontExtensions = ["ttf", "otf"];

    private readonly string? contentRoot;
    private readonly ResourceProviders providers;
    private readonly Dictionary<Type, GeneratorTable> generators = new();
    private readonly Dictionary<(Type Kind, string Path), object> cache = new();
    private readonly List<(Type Kind, string Path)> staleKeys = new();
    private readonly HashSet<(Type Kind, string Path)> missing = new();

    // Built once, so a load that finds its clip in the cache allocates nothing.
    private readonly Func<string, byte[], string, AudioClip?> clipFromFile;
    private readonly Func<string, object?, AudioClip?> clipFromSamples;
    private readonly Func<string, object?> readImageAhead;
    private readonly Func<string, object?> readClipAhead;
    private readonly ReadAhead ahead = new();

    private Texture? placeholderTexture;

    /// <param name="contentRoot">Folder of override files; null for none.</param>
    public ResourceLoader(string? contentRoot, ResourceProviders? providers = null)
    {
        this.contentRoot = contentRoot == null ? null : Path.GetFullPath(contentRoot);
        this.providers = providers ?? new ResourceProviders();
        clipFromFile = (name, bytes, ext) => this.providers.AudioClipFactory.FromFile(name, bytes, ext);
        clipFromSamples = (name, generated) =>
            generated is AudioData data ? this.providers.AudioClipFactory.FromSamples(name, data) : null;
        readImageAhead = path =>
        {
            ImageData? image = readImage(path);
            if (image != null)
            {
                image.Mask = AlphaMask.FromRgba(image.Width, image.Height, image.Rgba);
            }
            return image;
        };
        readClipAhead = path => generate(path, typeof(AudioData));
    }

    public ResourceProviders Providers => providers;

    /// <summary>The pictures that are read again when needed and are on the GPU now, under their budget.</summary>
    public ResidentTextures Residents { get; } = new();

    /// <summary>
    /// Registers a generator for an exact path, or for every path below a prefix ending in '/'.
    /// Supported kinds: <see cref="ImageData"/> (textures, sprites), <see cref="AudioData"/> (clips),
    /// <see cref="Material"/>, <see cref="Mesh"/>, <see cref="TextAsset"/>, <see cref="FontAsset"/>, <see cref="Template"/>.
    /// </summary>
    public void RegisterGenerator<T>(string pathOrPrefix, Func<string, T?> generator) where T : class
    {
        if (!generators.TryGetValue(typeof(T), out GeneratorTable? table))
        {
            table = new GeneratorTable();
            generators[typeof(T)] = table;
        }
        table.Add(pathOrPrefix, path => generator(path), pathOrPrefix.EndsWith('/'));
    }

    /// <summary>Registers a code-built node tree under a path such as "Prefabs/Card".</summary>
    public void RegisterTemplate(string path, TemplateBuilder build)
    {
        var template = new Template(path, build);
        RegisterGenerator<Template>(path, _ => template);
    }

    public Texture LoadTexture(string path) => LoadTexture(path, reloadable: false);

    /// <summary>
    /// The texture of a path. A <paramref name="reloadable"/> one may be taken off the GPU while it is
    /// not drawn (see <see cref="Residents"/>) and is read again for its next draw: for pictures that
    /// come and go (the card faces).
    /// </summary>
    public Texture LoadTexture(string path, bool reloadable)
    {
        if (tryGetCached(path, out Texture? cached))
        {
            return cached;
        }
        ImageData? image = loadImage(path);
        if (image == null)
        {
            warn("Texture", path);
            return placeholder();
        }
        // A reloadable picture is a mesh's (a card face): nothing hit-tests its pixels, so it keeps no mask.
        Texture texture = reloadable ? new Texture(path, image.Width, image.Height) : CreateTexture(path, image);
        if (reloadable)
        {
            providers.TextureFactory.Upload(texture, image);
        }
        image.ReturnPixels();
        if (reloadable)
        {
            texture.MakeReloadable(providers.TextureFactory, () => loadImage(path), Residents);
        }
        cache[(typeof(Texture), path)] = texture;
        return texture;
    }

    public Sprite LoadSprite(string path) => LoadSprite(path, uploadOnFirstDraw: false);

    /// <summary>
    /// The sprite of a path. With <paramref name="uploadOnFirstDraw"/> a new texture holds no pixels
    /// and nothing on the GPU until it is first drawn, when they are loaded again: for art that may
    /// never be shown in a session (the pop-ups'). Its size and hit mask are known at once.
    /// </summary>
    public Sprite LoadSprite(string path, bool uploadOnFirstDraw)
    {
        if (tryGetCached(path, out Sprite? cached) && !cached.Texture.IsReleased)
        {
            return cached;
        }
        ImageData? image = loadImage(path);
        if (image == null)
        {
            warn("Sprite", path);
            return new Sprite(placeholder(), path);
        }
        Texture texture = tryGetCached(path, out Texture? t) ? t
            : uploadOnFirstDraw ? createPending(path, image) : CreateTexture(path, image);
        cache[(typeof(Texture), path)] = texture;
        var sprite = new Sprite(texture, lastSegment(path), new System.Numerics.Vector4(0, 0, image.Width, image.Height),
            new System.Numerics.Vector2(0.5f, 0.5f), image.PixelsPerUnit, image.Border);
        image.ReturnPixels();
        cache[(typeof(Sprite), path)] = sprite;
        return sprite;
    }

    /// <summary>
    /// Starts reading the picture of a path on a worker thread, for a sprite or texture loaded soon that
    /// should not stall its frame (a casino's table art, read while the curtain closes). The load takes
    /// the pixels and only uploads them; <see cref="StepReadAhead"/> uploads such pictures one a frame.
    /// </summary>
    public void ReadAheadImage(string path)
    {
        if (!(tryGetCached(path, out Texture? cached) && !cached.IsReleased))
        {
            ahead.Start(typeof(ImageData), path, readImageAhead);
        }
    }

    /// <summary>Starts making a generated clip on a worker thread; its load then only hands it to the audio device.</summary>
    public void ReadAheadClip(string path)
    {
        if (!tryGetCached(path, out AudioClip? _) && !missing.Contains((typeof(AudioClip), path)))
        {
            ahead.Start(typeof(AudioData), path, readClipAhead);
        }
    }

    /// <summary>Reads under way ahead of their load.</summary>
    public int ReadsAhead => ahead.Count;

    /// <summary>
    /// Call once a frame: loads one picture or clip whose read ahead has finished, so a batch of them
    /// goes on the GPU over several frames rather than all in the frame that shows them.
    /// </summary>
    public void StepReadAhead()
    {
        if (!ahead.TryFinished(out Type kind, out string path))
        {
            return;
        }
        if (kind == typeof(ImageData))
        {
            LoadSprite(path);
        }
        else
        {
            LoadAudioClip(path);
        }
        ahead.Forget(kind, path);
    }

    /// <summary>A clip, or null (after a warning) when neither a file nor a generator has it.</summary>
    public AudioClip? LoadAudioClip(string path) =>
        loadOptional(path, audioExtensions, clipFromFile, clipFromSamples, typeof(AudioData));

    /// <summary>A text resource, or null (after a warning) when missing.</summary>
    public TextAsset? LoadText(string path) => loadOptional(
        path,
        textExtensions,
        (name, bytes, _) => new TextAsset(name, bytes),
        (_, generated) => generated as TextAsset,
        typeof(TextAsset));

    /// <summary>
    /// A resource the game can do without: a file, else a generator, else one warning and null
    /// (remembered, so a missing resource warns only once).
    /// </summary>
    private T? loadOptional<T>(
        string path,
        string[] extensions,
        Func<string, byte[], string, T?> fromFile,
        Func<string, object?, T?> fromGenerated,
        Type generatedKind) where T : class
    {
        if (tryGetCached(path, out T? cached))
        {
            return cached;
        }
        if (missing.Contains((typeof(T), path)))
        {
            return null;
        }
        string name = lastSegment(path);
        T? value = null;
        bool wasRead = ahead.TryTake(generatedKind, path, out object? readAhead);
        if (tryReadFile(path, extensions, out byte[] bytes, out string ext))
        {
            value = fromFile(name, bytes, ext);
        }
        value ??= fromGenerated(name, wasRead ? readAhead : generate(path, generatedKind));
        if (value == null)
        {
            Log.Warning("[Resources] Load: Can not find " + typeof(T).Name + " at \"" + path + "\".");
            missing.Add((typeof(T), path));
            return null;
        }
        cache[(typeof(T), path)] = value;
        return value;
    }

    public FontAsset LoadFont(string path)
    {
        if (tryGetCached(path, out FontAsset? cached))
        {
            return cached;
        }
        FontAsset? font = null;
        if (tryReadFile(path, fontExtensions, out byte[] bytes, out string ext))
        {
            font = providers.FontFactory.FromFile(lastSegment(path), bytes, ext);
        }
        return cacheGenerated(path, font, static (_, p) => new FontAsset(p) { IsPlaceholder = true });
    }

    /// <summary>The shared material registered under the path (change a copy for one object only).</summary>
    public Material LoadMaterial(string path) => tryGetCached(path, out Material? cached)
        ? cached
        : cacheGenerated(path, null, static (loader, p) => new Material(p) { MainTexture = loader.placeholder() });

    public Mesh LoadMesh(string path) => tryGetCached(path, out Mesh? cached)
        ? cached
        : cacheGenerated(path, null, static (_, p) => Mesh.CreateQuad(p, 1f, 1f));

    /// <summary>The template under the path; a missing one becomes an empty node tree.</summary>
    public Template LoadTemplate(string path) => tryGetCached(path, out Template? cached)
        ? cached
        : cacheGenerated(path, null, static (_, p) => new Template(p, _ => { }));

    /// <summary>
    /// Caches the loaded value, else the generator's, else (after a warning) the placeholder.
    /// </summary>
    private T cacheGenerated<T>(string path, T? loaded, Func<ResourceLoader, string, T> placeholder) where T : class
    {
        T? value = loaded ?? generate(path, typeof(T)) as T;
        if (value == null)
        {
            warn(typeof(T).Name, path);
            value = placeholder(this, path);
        }
        cache[(typeof(T), path)] = value;
        return value;
    }

    /// <summary>Generic form of the typed loaders above.</summary>
    public T? Load<T>(string path) where T : class
    {
        object? result = typeof(T) switch
        {
            Type t when t == typeof(Texture) => LoadTexture(path),
            Type t when t == typeof(Sprite) => LoadSprite(path),
            Type t when t == typeof(AudioClip) => LoadAudioClip(path),
            Type t when t == typeof(TextAsset) => LoadText(path),
            Type t when t == typeof(FontAsset) => LoadFont(path),
            Type t when t == typeof(Material) => LoadMaterial(path),
            Type t when t == typeof(Mesh) => LoadMesh(path),
            Type t when t == typeof(Template) => LoadTemplate(path),
            _ => null,
        };
        if (result == null && typeof(T) != typeof(AudioClip) && typeof(T) != typeof(TextAsset))
        {
            Log.Warning("[Resources] Load: Can not load resources of type " + typeof(T).Name + ", path = " + path + ".");
        }
        return result as T;
    }

    /// <summary>Makes a texture from pixels (generated art that is not loaded by path).</summary>
    public Texture CreateTexture(string name, ImageData image)
    {
        var texture = new Texture(name, image.Width, image.Height, image.Mask ?? AlphaMask.FromRgba(image.Width, image.Height, image.Rgba));
        providers.TextureFactory.Upload(texture, image);
        return texture;
    }

    private Texture createPending(string path, ImageData image)
    {
        var texture = new Texture(path, image.Width, image.Height, image.Mask ?? AlphaMask.FromRgba(image.Width, image.Height, image.Rgba));
        texture.Defer(providers.TextureFactory, () => loadImage(path), Residents);
        return texture;
    }

    /// <summary>
    /// Frees the cached texture of a path and forgets its sprite, for art that nothing shows any more
    /// (the loading screen's once the table is up). A later load makes them again.
    /// </summary>
    public void Release(string path)
    {
        if (tryGetCached(path, out Texture? texture) && !texture.IsPlaceholder)
        {
            texture.Forget();
            providers.TextureFactory.Release(texture);
            texture.IsReleased = true;
        }
        cache.Remove((typeof(Texture), path));
        cache.Remove((typeof(Sprite), path));
    }

    /// <summary>
    /// Frees every cached texture not in use (and forgets sprites drawn from it); materials stay
    /// cached and keep their textures alive. A reloadable one only leaves the GPU and stays cached.
    /// Returns how many textures left the GPU.
    /// </summary>
    public int UnloadUnused(HashSet<Texture> inUse)
    {
        foreach (KeyValuePair<(Type Kind, string Path), object> kv in cache)
        {
            if (kv.Value is Material m)
            {
                m.CollectTextures(inUse);
            }
        }
        int freed = 0;
        staleKeys.Clear();
        foreach (KeyValuePair<(Type Kind, string Path), object> kv in cache)
        {
            if (kv.Value is Texture t && !t.IsPlaceholder && !inUse.Contains(t))
            {
                if (t.IsReloadable)
                {
                    // It can be read again: off the GPU, but kept, so its next sight makes nothing new.
                    if (!t.IsPending)
                    {
                        t.Evict();
                        Residents.Remove(t);
                        freed++;
                    }
                    continue;
                }
                t.Forget();
                providers.TextureFactory.Release(t);
                t.IsReleased = true;
                staleKeys.Add(kv.Key);
                freed++;
            }
        }
        foreach (KeyValuePair<(Type Kind, string Path), object> kv in cache)
        {
            if (kv.Value is Sprite s && s.Texture.IsReleased)
            {
                staleKeys.Add(kv.Key);
            }
        }
        for (int i = 0; i < staleKeys.Count; i++)
        {
            cache.Remove(staleKeys[i]);
        }
        return freed;
    }

    private ImageData? loadImage(string path) =>
        ahead.TryTake(typeof(ImageData), path, out object? read) ? (ImageData)read! : readImage(path);

    /// <summary>The picture's pixels from a file or its generator; safe on a worker thread.</summary>
    private ImageData? readImage(string path)
    {
        if (tryReadFile(path, imageExtensions, out byte[] bytes, out string ext))
        {
            ImageData? decoded = providers.ImageDecoder.Decode(bytes, ext);
            if (decoded != null)
            {
                return decoded;
            }
            Log.Warning("[Resources] Load: Can not decode " + path + "." + ext + ", trying the generator.");
        }
        return generate(path, typeof(ImageData)) as ImageData;
    }

    private object? generate(string path, Type kind)
    {
        if (!generators.TryGetValue(kind, out GeneratorTable? table))
        {
            return null;
        }
        Func<string, object?>? generator = table.Find(path);
        return generator?.Invoke(path);
    }

    private bool tryReadFile(string path, string[] extensions, out byte[] bytes, out string extension)
    {
        bytes = [];
        extension = "";
        if (contentRoot == null || !isSafePath(path))
        {
            return false;
        }
        string basePath = Path.GetFullPath(Path.Combine(contentRoot, path));
        if (!basePath.StartsWith(contentRoot, StringComparison.Ordinal))
        {
            return false;
        }
        for (int i = 0; i < extensions.Length; i++)
        {
            string file = basePath + "." + extensions[i];
            if (!File.Exists(file))
            {
                continue;
            }
            try
            {
                bytes = File.ReadAllBytes(file);
                extension = extensions[i];
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning("[Resources] Load: Can not read " + file + ": " + e.Message);
                return false;
            }
        }
        return false;
    }

    private static bool isSafePath(string path)
    {
        if (path.Length == 0 || Path.IsPathRooted(path) || path.Contains('\\') || path.Contains('\0'))
        {
            Log.Warning("[Resources] Load: Refusing the resource path \"" + path + "\".");
            return false;
        }
        foreach (Range r in path.AsSpan().Split('/'))
        {
            if (path.AsSpan()[r].SequenceEqual(".."))
            {
                Log.Warning("[Resources] Load: Refusing the resource path \"" + path + "\".");
                return false;
            }
        }
        return true;
    }

    private bool tryGetCached<T>(string path, [NotNullWhen(true)] out T? value) where T : class
    {
        if (cache.TryGetValue((typeof(T), path), out object? o) && o is T t)
        {
            value = t;
            return true;
        }
        value = null;
        return false;
    }

    private Texture placeholder()
    {
        if (placeholderTexture != null)
        {
            return placeholderTexture;
        }
        // A magenta and black checker: impossible to mistake for real art.
        const int size = 16;
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int i = (y * size + x) * 4;
                bool magenta = ((x / 4) + (y / 4)) % 2 == 0;
                pixels[i] = magenta ? (byte)255 : (byte)0;
                pixels[i + 1] = 0;
                pixels[i + 2] = magenta ? (byte)255 : (byte)0;
                pixels[i + 3] = 255;
            }
        }
        placeholderTexture = CreateTexture("Placeholder", new ImageData(size, size, pixels));
        placeholderTexture.IsPlaceholder = true;
        return placeholderTexture;
    }

    private static void warn(string kind, string path)
    {
        Log.Warning("[Resources] Load: Can not find " + kind + " at \"" + path + "\", using a placeholder.");
    }

    private static string lastSegment(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
