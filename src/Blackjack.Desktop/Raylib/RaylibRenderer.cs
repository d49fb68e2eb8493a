using Blackjack.Desktop.Screen;
using Blackjack.Engine.Render;
using MatrixMode = Raylib_cs.MatrixMode;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Draws one frame's draw list: clear with the camera's colour, the table, then the canvas. In a
/// window wider than the game, both passes go through a viewport on the game area and the side
/// bars are drawn around it.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private readonly WorldPass world = new();
    private readonly CanvasPass canvas;

    public RaylibRenderer(RaylibFonts fonts) => canvas = new CanvasPass(new TextDrawer(fonts));

    public int MeshCount => world.MeshCount;

    public void Draw(DrawList list, in GameArea area, int windowWidth, int windowHeight)
    {
        RL.ClearBackground(GlConvert.Color(list.Camera.HasCamera ? list.Camera.ClearColor : Color.Black));
        bool bars = !area.FillsWindow(windowWidth, windowHeight);
        if (bars)
        {
            SideBars.Draw(area, windowWidth, windowHeight);
            beginArea(area, windowWidth, windowHeight);
        }
        world.Draw(list, (float)area.Width / area.Height);
        canvas.Draw(list, area.X, area.Y);
        if (bars)
        {
            endArea();
        }
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Points GL at the area: a viewport in framebuffer pixels and a 2D projection of the area's size,
    /// in the same units raylib's own screen projection uses (framebuffer pixels under the screen scale).
    /// </summary>
    private static void beginArea(in GameArea area, int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        float sx = (float)RL.GetRenderWidth() / windowWidth;
        float sy = (float)RL.GetRenderHeight() / windowHeight;
        int fbHeight = RL.GetRenderHeight();
        Rlgl.Viewport((int)(area.X * sx), fbHeight - (int)((area.Y + area.Height) * sy), (int)(area.Width * sx), (int)(area.Height * sy));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, area.Width * sx, area.Height * sy, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private static void endArea()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.Viewport(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight());
    }
}
