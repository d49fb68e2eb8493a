using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Puts a picture and its mipmaps on the GPU as an immutable texture (glTexStorage2D, then one
/// glTexSubImage2D a level). raylib's own upload defines the levels one by one, and Mesa, unable to
/// guess the final shape from the first level, keeps a second allocation of it: a mipmapped picture
/// then costs about 1.7 times its size in the software renderer. The GL entry points are the ones
/// raylib loaded; where its library does not export them, <see cref="TryLoad"/> says so and the
/// caller uses raylib's upload.
/// </summary>
internal static unsafe class GlTextureStorage
{
    private const uint texture2D = 0x0DE1;
    private const uint unpackAlignment = 0x0CF5;
    private const uint swizzleRgba = 0x8E46;
    private const int red = 0x1903;
    private const int green = 0x1904;

    private static nint library;
    private static bool looked;

    /// <summary>Uploads every level of the image; false (nothing made) when immutable storage is not available.</summary>
    public static bool TryLoad(in Image image, out Texture2D texture)
    {
        texture = default;
        if (!looked)
        {
            looked = true;
            _ = NativeLibrary.TryLoad("raylib", typeof(RL).Assembly, null, out library);
        }
        // Read afresh each time: raylib fills the pointers in when a window's GL context is made, and
        // the GL library they point into is unloaded when the window closes.
        var entry = new Entry(library);
        if (!entry.Found || image.Data == null || image.Width <= 0 || image.Height <= 0 || image.Mipmaps < 1)
        {
            return false;
        }
        uint internalFormat, format, type;
        Rlgl.GetGlTextureFormats(image.Format, &internalFormat, &format, &type);
        if (internalFormat == 0 || (image.Format != PixelFormat.UncompressedR8G8B8A8 && image.Format != PixelFormat.UncompressedGrayAlpha))
        {
            return false;
        }
        uint id;
        entry.GenTextures(1, &id);
        if (id == 0)
        {
            return false;
        }
        entry.BindTexture(texture2D, id);
        entry.PixelStorei(unpackAlignment, 1);
        entry.TexStorage2D(texture2D, image.Mipmaps, internalFormat, image.Width, image.Height);
        byte* level = (byte*)image.Data;
        int w = image.Width;
        int h = image.Height;
        for (int i = 0; i < image.Mipmaps; i++)
        {
            entry.TexSubImage2D(texture2D, i, 0, 0, w, h, format, type, level);
            level += RL.GetPixelDataSize(w, h, image.Format);
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        if (image.Format == PixelFormat.UncompressedGrayAlpha)
        {
            // As raylib does: grey in the colour channels, the second channel as alpha.
            int* swizzle = stackalloc int[4] { red, red, red, green };
            entry.TexParameteriv(texture2D, swizzleRgba, swizzle);
        }
        entry.BindTexture(texture2D, 0);
        texture = new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = image.Mipmaps, Format = image.Format };
        return true;
    }

    /// <summary>The GL functions, read from the function pointers raylib's GL loader filled in.</summary>
    private readonly struct Entry
    {
        public readonly delegate* unmanaged<int, uint*, void> GenTextures;
        public readonly delegate* unmanaged<uint, uint, void> BindTexture;
        public readonly delegate* unmanaged<uint, int, void> PixelStorei;
        public readonly delegate* unmanaged<uint, int, uint, int, int, void> TexStorage2D;
        public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
        public readonly delegate* unmanaged<uint, uint, int*, void> TexParameteriv;

        public Entry(nint library)
        {
            if (library == 0)
            {
                return;
            }
            GenTextures = (delegate* unmanaged<int, uint*, void>)pointer(library, "glad_glGenTextures");
            BindTexture = (delegate* unmanaged<uint, uint, void>)pointer(library, "glad_glBindTexture");
            PixelStorei = (delegate* unmanaged<uint, int, void>)pointer(library, "glad_glPixelStorei");
            TexStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)pointer(library, "glad_glTexStorage2D");
            TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)pointer(library, "glad_glTexSubImage2D");
            TexParameteriv = (delegate* unmanaged<uint, uint, int*, void>)pointer(library, "glad_glTexParameteriv");
        }

        public bool Found => GenTextures != null && BindTexture != null && PixelStorei != null
            && TexStorage2D != null && TexSubImage2D != null && TexParameteriv != null;

        private static nint pointer(nint library, string name) =>
            NativeLibrary.TryGetExport(library, name, out nint slot) && slot != 0 ? *(nint*)slot : 0;
    }
}
