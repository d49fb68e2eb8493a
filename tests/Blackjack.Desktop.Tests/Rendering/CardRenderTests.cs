/*
 * Shows which side of a card faces the camera at 0, 90 and 180 degrees by drawing it into an
 * offscreen target and reading the middle row. The card gets a plain blue back and a plain red
 * face, so one centre pixel names the side and the count of lit pixels gives the width. The host
 * produces the draw list, the renderer draws it, and render turns the result into the two values
 * compared.
 */
using System.Numerics;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Raylib_cs;
using Color = Blackjack.Engine.Render.Color;
using Material = Blackjack.Engine.Resources.Material;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Renders a card through the real backend into an offscreen picture and reads its pixels: a red face
/// and a blue back tell which side the camera sees. Needs a display (Xvfb on CI).
/// </summary>
[Collection(DisplayCollection.Name)]
public class CardRenderTests
{
    private const int size = 256;

    [Fact]
    public void ACardShowsItsBackAtZeroItsEdgeAtNinetyAndItsFaceAtOneEighty()
    {
        TestWindow.SkipWithoutDisplay();
        TestWindow.Open(size, size, "card test");
        // The window must stay open while textures, renderer and target exist. The renderer is
        // declared inside this block, so it is disposed before the window closes.
        try
        {
            var textures = new RaylibTextureFactory();
            var host = new GameHost(new HostOptions { Providers = new ResourceProviders { TextureFactory = textures }, ScreenWidth = size, ScreenHeight = size });
            TableResources.Register(host.Resources);
            Material shared = host.Resources.LoadMaterial(Card.CARD_MAT_PATH);
            // The back goes on the shared material before the card is instantiated; the face is
            // set later on the card's own material.
            shared.SetTexture("_CardBack", host.Resources.CreateTexture("back", solid(30, 60, 220)));
            Card card = null!;
            host.Scene.Build(scene =>
            {
                Camera camera = scene.CreateNode("Camera").AddComponent<Camera>();
                // The camera stands 5 units in front of the card, and its black background keeps
                // empty pixels below the brightness limit used in render.
                camera.Node.LocalPosition = new Vector3(0f, 0f, -5f);
                camera.ClearColor = Color.Black;
                scene.MainCamera = camera;
                card = scene.Instantiate(CardResources.CardPrefabPath).GetComponent<Card>()!;
            });
            card.GetComponent<MeshRenderer>()!.Material!.SetTexture("_MainTex", host.Resources.CreateTexture("face", solid(220, 30, 30)));
            using var renderer = new RaylibRenderer(new RaylibFonts(Fonts.FontSources.None));
            RenderTexture2D target = RL.LoadRenderTexture(size, size);
            try
            {
                (int backWidth, char back) = render(host, renderer, target, card, 0);
                (int edgeWidth, _) = render(host, renderer, target, card, 90);
                (int faceWidth, char face) = render(host, renderer, target, card, 180);

                Assert.Equal('B', back);
                Assert.Equal('R', face);
                // At least 40 pixels wide, so a card that is missing or tiny cannot pass the
                // comparisons below.
                Assert.InRange(backWidth, 40, size);
                // The third argument is a tolerance: the two flat widths may differ by up to 2
                // pixels.
                Assert.Equal(backWidth, faceWidth, 2f);
                // Edge-on must be under 45 percent of the flat width: for a back 100 pixels wide,
                // fewer than 45.
                Assert.True(edgeWidth < backWidth * 0.45f, $"edge-on card is {edgeWidth} px wide, flat {backWidth} px");
            }
            finally
            {
                RL.UnloadRenderTexture(target);
            }
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    /// <summary>Width in pixels of the card along the middle row, and the colour at the centre (R, B or '-').</summary>
    private static unsafe (int Width, char Centre) render(GameHost host, RaylibRenderer renderer, RenderTexture2D target, Card card, int degree)
    {
        // The angle is set before the frame runs, so the draw list of that frame already holds the
        // turned card.
        card.GetComponent<ArcRotate>()!.SetRotate(degree);
        host.RunFrame(1f / 60f);
        RL.BeginDrawing();
        RL.BeginTextureMode(target);
        renderer.Draw(host.DrawList, new GameArea(0, 0, size, size), size, size);
        RL.EndTextureMode();
        RL.EndDrawing();
        // The pixels come from the target's texture, not the window. Such a picture can be upside
        // down, which hardly matters for the middle row.
        Raylib_cs.Image image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            // Four bytes a pixel are needed for the pointer steps below.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            byte* px = (byte*)image.Data;
            int y = size / 2;
            int width = 0;
            for (int x = 0; x < size; x++)
            {
                byte* p = px + (y * size + x) * 4;
                // Red, green and blue together must pass 90. The black background gives 0, the
                // plain face 280 and the plain back 310, leaving room for shading.
                if (p[0] + p[1] + p[2] > 90)
                {
                    width++;
                }
            }
            byte* c = px + (y * size + size / 2) * 4;
            // One channel must be strong and the opposite one weak, so a white or grey pixel
            // counts as neither side.
            char centre = c[0] > 150 && c[2] < 100 ? 'R' : c[2] > 150 && c[0] < 100 ? 'B' : '-';
            return (width, centre);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>
    /// An 8 by 8 picture of one opaque colour, so it does not matter which part of it a pixel
    /// samples.
    /// </summary>
    private static ImageData solid(byte r, byte g, byte b)
    {
        var rgba = new byte[8 * 8 * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = r;
            rgba[i + 1] = g;
            rgba[i + 2] = b;
            rgba[i + 3] = 255;
        }
        return new ImageData(8, 8, rgba);
    }
}
