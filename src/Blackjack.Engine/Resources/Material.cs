using Blackjack.Engine.Render;

namespace Blackjack.Engine.Resources;

/// <summary>
/// How a mesh, sprite or image is shaded: a shader name the backend understands, a colour, and named
/// texture, float and colour properties ("_MainTex", "_CardBack", "_MaskAlpha", "_Brightness").
/// <see cref="Version"/> grows on every change so the backend can refresh its uniforms lazily.
/// </summary>
public sealed class Material
{
    /// <summary>The float that lights an image up: 0 draws it as painted, more adds its own colour again.</summary>
    public const string BrightnessProperty = "_Brightness";

    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public Material(string name, string shader = "Unlit")
    {
        Name = name;
        Shader = shader;
    }

    public string Name { get; }

    /// <summary>Which backend program draws it, for example "Card", "Unlit", "Sprite", "UI".</summary>
    public string Shader { get; set; }

    public Color Color
    {
        get => GetColor("_Color", Color.White);
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public int Version { get; private set; }

    /// <summary>The backend's slot (compiled uniforms); null in headless runs.</summary>
    public object? Handle { get; set; }

    public IReadOnlyDictionary<string, Texture?> Textures => textures;

    /// <summary>Adds the textures it draws to the set (without the boxed enumerator of <see cref="Textures"/>).</summary>
    public void CollectTextures(HashSet<Texture> into)
    {
        foreach (KeyValuePair<string, Texture?> kv in textures)
        {
            if (kv.Value != null)
            {
                into.Add(kv.Value);
            }
        }
    }

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, Color> Colors => colors;

    public void SetTexture(string property, Texture? texture)
    {
        textures[property] = texture;
        Version++;
    }

    public Texture? GetTexture(string property) => textures.TryGetValue(property, out Texture? t) ? t : null;

    public void SetFloat(string property, float value)
    {
        if (floats.TryGetValue(property, out float old) && old == value)
        {
            return;
        }
        floats[property] = value;
        Version++;
    }

    public float GetFloat(string property, float fallback = 0f) => floats.TryGetValue(property, out float v) ? v : fallback;

    public bool HasFloat(string property) => floats.ContainsKey(property);

    public void SetColor(string property, Color value)
    {
        colors[property] = value;
        Version++;
    }

    public Color GetColor(string property, Color fallback) => colors.TryGetValue(property, out Color c) ? c : fallback;

    /// <summary>An independent copy with the same shader and properties (a per-object instance).</summary>
    public Material Clone(string? name = null)
    {
        var copy = new Material(name ?? Name + " (Instance)", Shader);
        foreach (KeyValuePair<string, Texture?> kv in textures)
        {
            copy.textures[kv.Key] = kv.Value;
        }
        foreach (KeyValuePair<string, float> kv in floats)
        {
            copy.floats[kv.Key] = kv.Value;
        }
        foreach (KeyValuePair<string, Color> kv in colors)
        {
            copy.colors[kv.Key] = kv.Value;
        }
        return copy;
    }
}
