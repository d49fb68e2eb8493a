using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// A font's glyphs rasterized into one image, not yet on the GPU. Baking touches no GL state, so it
/// may run on a worker thread; <see cref="Upload"/> runs on the window's thread.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    private Font font;
    private Image image;

    private GlyphAtlas(Font font, Image image)
    {
        this.font = font;
        this.image = image;
    }

    /// <summary>Plain glyphs with mipmaps, or a single-level distance field; null when the font can not be read.</summary>
    public static GlyphAtlas? Bake(byte[] bytes, int[] glyphs, int size, FontType type, int padding)
    {
        if (glyphs.Length == 0)
        {
            return null;
        }
        var font = new Font { BaseSize = size, GlyphCount = glyphs.Length, GlyphPadding = padding };
        fixed (byte* data = bytes)
        fixed (int* codepoints = glyphs)
        {
            font.Glyphs = RL.LoadFontData(data, bytes.Length, size, codepoints, glyphs.Length, type);
        }
        if (font.Glyphs == null)
        {
            return null;
        }
        Rectangle* recs = null;
        Image atlas = RL.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, size, padding, 1);
        font.Recs = recs;
        // Text is drawn from the atlas alone: the glyphs' own images would only hold memory.
        for (int i = 0; i < font.GlyphCount; i++)
        {
            RL.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        // The mipmaps are made here rather than by the driver, which under software rendering spends
        // most of a start-up's font time on them.
        if (type == FontType.Default)
        {
            RL.ImageMipmaps(&atlas);
        }
        else
        {
            atlas = alphaOnly(atlas);
        }
        return new GlyphAtlas(font, atlas);
    }

    /// <summary>
    /// The atlas comes as white with the distance in alpha; one channel of it holds the distance in
    /// half the memory (the distance-field program reads red).
    /// </summary>
    private static Image alphaOnly(Image atlas)
    {
        int pixels = atlas.Width * atlas.Height;
        var single = new Image { Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        single.Data = RL.MemAlloc((uint)pixels);
        byte* from = (byte*)atlas.Data;
        byte* to = (byte*)single.Data;
        for (int i = 0; i < pixels; i++)
        {
            to[i] = from[2 * i + 1];
        }
        RL.UnloadImage(atlas);
        return single;
    }

    /// <summary>Puts the atlas on the GPU and gives the font, which owns its glyphs from then on; its texture id is 0 on failure.</summary>
    public Font Upload(TextureFilter filter)
    {
        font.Texture = RaylibTextureFactory.Load(image);
        RL.UnloadImage(image);
        image = default;
        Font made = font;
        font = default;
        if (made.Texture.Id == 0)
        {
            RL.UnloadFont(made);
            return default;
        }
        RL.SetTextureFilter(made.Texture, filter);
        return made;
    }

    /// <summary>Frees an atlas that was never uploaded.</summary>
    public void Discard()
    {
        RL.UnloadImage(image);
        image = default;
        RL.UnloadFontData(font.Glyphs, font.GlyphCount);
        RL.MemFree(font.Recs);
        font = default;
    }
}
