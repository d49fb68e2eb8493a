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

    /// <summary>The face's distance-field atlas, made on first use; null when it has none.</summary>
    public Font? Sdf(FontFace face)
    {
        if (face.Sdf is Font made)
        {
            return made.Texture.Id == 0 ? null : made;
        }
        if (face.Source == null)
        {
            return null;
        }
        var clock = Stopwatch.StartNew();
        Font sdf = bake(face.Source.Bytes, face.Source.Glyphs, FontType.Sdf, sdfPadding);
        face.Sdf = sdf;
        if (sdf.Texture.Id == 0)
        {
            Log.Warning("[RaylibFonts] Sdf: Can not make the distance field of " + face.Name + "; large text is drawn from its atlas.");
            return null;
        }
        loaded.Add(sdf);
        RL.SetTextureFilter(sdf.Texture, TextureFilter.Bilinear);
        Log.Info($"[RaylibFonts] Sdf: {face.Source.Glyphs.Length} glyphs of {Path.GetFileName(face.Name)} in {clock.ElapsedMilliseconds} ms, atlas {sdf.Texture.Width}x{sdf.Texture.Height}.");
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
            if (face != null)
            {
                Log.Info("[RaylibFonts] Load: Using " + source!.Name + ".");
            }
        }
        return face;
    }

    private FontFace? load(FontSource source)
    {
        Font font = bake(source.Bytes, source.Glyphs, FontType.Default, bitmapPadding);
        if (font.Texture.Id == 0)
        {
            Log.Warning("[RaylibFonts] Load: Can not load the font " + source.Name + ".");
            return null;
        }
        RL.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        loaded.Add(font);
        return new FontFace(source.Name, font, source.Baseline, source);
    }

    /// <summary>
    /// Rasterizes the glyphs into an atlas: a mipmapped one for plain glyphs, a single level for a
    /// distance field. The mipmaps are made here rather than by the driver, which under software
    /// rendering spends most of a start-up's font time on them.
    /// </summary>
    private static Font bake(byte[] bytes, int[] glyphs, FontType type, int padding)
    {
        if (glyphs.Length == 0)
        {
            return default;
        }
        var font = new Font { BaseSize = BaseSize, GlyphCount = glyphs.Length, GlyphPadding = padding };
        fixed (byte* data = bytes)
        fixed (int* codepoints = glyphs)
        {
            font.Glyphs = RL.LoadFontData(data, bytes.Length, BaseSize, codepoints, glyphs.Length, type);
        }
        if (font.Glyphs == null)
        {
            return default;
        }
        Rectangle* recs = null;
        Image atlas = RL.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, BaseSize, padding, 1);
        font.Recs = recs;
        // Text is drawn from the atlas alone: the glyphs' own images would only hold memory.
        for (int i = 0; i < font.GlyphCount; i++)
        {
            RL.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        if (type == FontType.Default)
        {
            RL.ImageMipmaps(&atlas);
        }
        font.Texture = RaylibTextureFactory.Load(atlas);
        RL.UnloadImage(atlas);
        if (font.Texture.Id == 0)
        {
            RL.UnloadFont(font);
            return default;
        }
        return font;
    }
}
