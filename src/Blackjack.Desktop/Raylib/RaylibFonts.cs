using System.Diagnostics;
using Blackjack.Desktop.Fonts;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// The typefaces text is drawn with: the Latin face loaded at start, the CJK face and the system
/// fallback the first time a text needs them. A missing font is a warning; raylib's built-in font
/// stands in for the Latin one.
/// </summary>
internal sealed unsafe class RaylibFonts : IFontFactory, IDisposable
{
    /// <summary>Atlas size in pixels of line height; larger text is drawn from the distance field.</summary>
    public const int BaseSize = 64;

    private const int bitmapPadding = 4;
    private const int sdfPadding = 2;

    private readonly FontSources sources;
    private readonly List<Font> loaded = new();
    private readonly List<FontFace> faces = new();
    private FontFace? cjk;
    private FontFace? fallback;
    private bool cjkTried;
    private bool fallbackTried;
    private Shader sdfShader;
    private bool shaderTried;

    public RaylibFonts(FontSources sources)
    {
        this.sources = sources;
        FontFace? latin = sources.Latin == null ? null : load(sources.Latin);
        if (latin == null)
        {
            Log.Warning("[RaylibFonts] Init: No Latin font was found (content/Fonts or the system's); using the built-in font.");
            Font builtIn = RL.GetFontDefault();
            latin = new FontFace("built-in", builtIn, 0.8f, null);
        }
        Latin = latin;
    }

    public FontFace Latin { get; }

    /// <summary>The face for Chinese, Japanese and Korean text; null when there is none.</summary>
    public FontFace? Cjk => lazy(sources.Cjk, ref cjk, ref cjkTried);

    /// <summary>The system font for characters the game's fonts lack; null when none was needed or found.</summary>
    public FontFace? Fallback => lazy(sources.Fallback, ref fallback, ref fallbackTried);

    /// <summary>True when a text with this character is drawn in the CJK face first.</summary>
    public bool PrefersCjk(int codepoint) => codepoint >= GlyphSet.CjkStart && sources.Cjk?.Covers(codepoint) == true;

    /// <summary>The face that draws the character: the preferred one when it has it, else the first face that does.</summary>
    public FontFace FaceFor(int codepoint, FontFace preferred)
    {
        if (preferred.Covers(codepoint))
        {
            return preferred;
        }
        if (Latin.Covers(codepoint))
        {
            return Latin;
        }
        if (sources.Cjk?.Covers(codepoint) == true && Cjk is FontFace c)
        {
            return c;
        }
        if (sources.Fallback?.Covers(codepoint) == true && Fallback is FontFace f)
        {
            return f;
        }
        return preferred;
    }

    /// <summary>
    /// The face's distance-field atlas once its bake (started on a worker thread when the face is
    /// loaded) has arrived; null until then, and for a face without one.
    /// </summary>
    public Font? Sdf(FontFace face)
    {
        if (face.Sdf is Font made)
        {
            return made.Texture.Id == 0 ? null : made;
        }
        if (face.SdfBake is not PendingAtlas bake || !bake.TryTake(out GlyphAtlas? atlas))
        {
            return null;
        }
        face.SdfBake = null;
        Font sdf = atlas?.Upload(TextureFilter.Bilinear) ?? default;
        face.Sdf = sdf;
        if (sdf.Texture.Id == 0)
        {
            Log.Warning("[RaylibFonts] Sdf: Can not make the distance field of " + face.Name + "; large text is drawn from its atlas.");
            return null;
        }
        loaded.Add(sdf);
        return sdf;
    }

    /// <summary>The program that draws distance-field text; its id is 0 when it could not be built.</summary>
    public Shader SdfShader
    {
        get
        {
            if (!shaderTried)
            {
                shaderTried = true;
                sdfShader = RL.LoadShaderFromMemory(null, SdfTextShader.Fragment);
                if (!RL.IsShaderValid(sdfShader))
                {
                    Log.Warning("[RaylibFonts] SdfShader: The distance-field program did not build; large text is drawn from the atlas.");
                    sdfShader = default;
                }
            }
            return sdfShader;
        }
    }

    public FontAsset? FromFile(string name, byte[] file, string extension)
    {
        int[] glyphs = [.. sources.Latin?.Glyphs ?? [], .. sources.Cjk?.Glyphs.Where(c => c >= GlyphSet.CjkStart) ?? []];
        FontSource? source = FontSource.FromBytes(name, file, glyphs.Length > 0 ? glyphs : [.. Enumerable.Range(32, 95)]);
        FontFace? face = source == null ? null : load(source);
        return face == null ? null : new FontAsset(name) { Handle = face };
    }

    public void Dispose()
    {
        foreach (FontFace face in faces)
        {
            face.SdfBake?.Drop();
            face.SdfBake = null;
        }
        faces.Clear();
        foreach (Font font in loaded)
        {
            RL.UnloadFont(font);
        }
        loaded.Clear();
        if (sdfShader.Id != 0)
        {
            RL.UnloadShader(sdfShader);
            sdfShader = default;
        }
    }

    private FontFace? lazy(FontSource? source, ref FontFace? face, ref bool tried)
    {
        if (!tried)
        {
            tried = true;
            face = source == null ? null : load(source);
        }
        return face;
    }

    private FontFace? load(FontSource source)
    {
        var clock = Stopwatch.StartNew();
        Font font = GlyphAtlas.Bake(source.Bytes, source.Glyphs, BaseSize, FontType.Default, bitmapPadding)?.Upload(TextureFilter.Trilinear) ?? default;
        if (font.Texture.Id == 0)
        {
            Log.Warning("[RaylibFonts] Load: Can not load the font " + source.Name + ".");
            return null;
        }
        loaded.Add(font);
        var face = new FontFace(source.Name, font, source.Baseline, source)
        {
            SdfBake = new PendingAtlas(() => GlyphAtlas.Bake(source.Bytes, source.Glyphs, BaseSize, FontType.Sdf, sdfPadding)),
        };
        faces.Add(face);
        Log.Info($"[RaylibFonts] Load: {source.Glyphs.Length} glyphs of {source.Name} in {clock.ElapsedMilliseconds} ms, atlas {font.Texture.Width}x{font.Texture.Height}.");
        return face;
    }
}
