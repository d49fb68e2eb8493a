using Blackjack.Desktop.Fonts;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// The typefaces text is drawn with: the Latin face loaded at start, the CJK face loaded the first
/// time a text needs it. A missing font is a warning; raylib's built-in font stands in.
/// </summary>
internal sealed unsafe class RaylibFonts : IFontFactory, IDisposable
{
    private const int latinSize = 64;
    private const int cjkSize = 56;

    private readonly FontSources sources;
    private readonly List<FontFace> loaded = new();
    private FontFace? cjk;
    private bool cjkTried;

    public RaylibFonts(FontSources sources)
    {
        this.sources = sources;
        FontFace? latin = sources.LatinFile == null ? null : load(sources.LatinFile, latinSize, sources.LatinGlyphs);
        if (latin == null)
        {
            Log.Warning("[RaylibFonts] Init: No Latin font was found (content/Fonts or the system's); using the built-in font.");
            latin = new FontFace("built-in", RL.GetFontDefault());
        }
        Latin = latin;
    }

    public FontFace Latin { get; }

    /// <summary>The face for Chinese, Japanese and Korean text; the Latin one when none is installed.</summary>
    public FontFace Cjk
    {
        get
        {
            if (!cjkTried)
            {
                cjkTried = true;
                string? file = sources.CjkFile;
                cjk = file == null ? null : load(file, cjkSize, sources.CjkGlyphs);
                if (cjk == null)
                {
                    Log.Warning("[RaylibFonts] Cjk: No font for Chinese, Japanese or Korean was found; such texts show boxes.");
                }
                else
                {
                    Log.Info("[RaylibFonts] Cjk: Using " + file + ".");
                }
            }
            return cjk ?? Latin;
        }
    }

    public FontAsset? FromFile(string name, byte[] file, string extension)
    {
        int[] glyphs = [.. sources.LatinGlyphs, .. sources.CjkGlyphs.Where(c => c >= GlyphSet.CjkStart)];
        FontFace? face = loadBytes(name, file, latinSize, glyphs);
        return face == null ? null : new FontAsset(name) { Handle = face };
    }

    public void Dispose()
    {
        foreach (FontFace face in loaded)
        {
            RL.UnloadFont(face.Font);
        }
        loaded.Clear();
    }

    private FontFace? load(string file, int size, int[] glyphs)
    {
        try
        {
            return loadBytes(file, File.ReadAllBytes(file), size, glyphs);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[RaylibFonts] Load: Can not read " + file + ": " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Rasterizes the glyphs into a mipmapped atlas. The mipmaps are made here rather than by the
    /// driver, which under software rendering spends most of a start-up's font time on them.
    /// </summary>
    private static Font bake(byte[] bytes, int size, int[] glyphs)
    {
        const int padding = 4;
        if (glyphs.Length == 0)
        {
            return default;
        }
        var font = new Font { BaseSize = size, GlyphCount = glyphs.Length, GlyphPadding = padding };
        fixed (byte* data = bytes)
        fixed (int* codepoints = glyphs)
        {
            font.Glyphs = RL.LoadFontData(data, bytes.Length, size, codepoints, glyphs.Length, FontType.Default);
        }
        if (font.Glyphs == null)
        {
            return default;
        }
        Rectangle* recs = null;
        Image atlas = RL.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, size, padding, 0);
        font.Recs = recs;
        // Text is drawn from the atlas alone: the glyphs' own images would only hold memory.
        for (int i = 0; i < font.GlyphCount; i++)
        {
            RL.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        RL.ImageMipmaps(&atlas);
        font.Texture = RaylibTextureFactory.Load(atlas);
        RL.UnloadImage(atlas);
        if (font.Texture.Id == 0)
        {
            RL.UnloadFont(font);
            return default;
        }
        return font;
    }

    private FontFace? loadBytes(string name, byte[] bytes, int size, int[] glyphs)
    {
        if (TrueTypeCollection.IsCollection(bytes))
        {
            byte[]? single = TrueTypeCollection.Extract(bytes);
            if (single == null)
            {
                Log.Warning("[RaylibFonts] Load: " + name + " is a damaged font collection.");
                return null;
            }
            bytes = single;
        }
        Font font = bake(bytes, size, glyphs);
        if (font.Texture.Id == 0)
        {
            Log.Warning("[RaylibFonts] Load: Can not load the font " + name + ".");
            return null;
        }
        var face = new FontFace(name, font);
        loaded.Add(face);
        return face;
    }
}
