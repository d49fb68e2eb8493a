using Blackjack.Engine.Render;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>Draws one frame's draw list: clear with the camera's colour, the table, then the canvas.</summary>
internal sealed class RaylibRenderer : IDisposable
{
    private readonly WorldPass world = new();
    private readonly CanvasPass canvas;

    public RaylibRenderer(RaylibFonts fonts) => canvas = new CanvasPass(new TextDrawer(fonts));

    public int MeshCount => world.MeshCount;

    public void Draw(DrawList list)
    {
        RL.ClearBackground(GlConvert.Color(list.Camera.HasCamera ? list.Camera.ClearColor : Color.Black));
        world.Draw(list);
        canvas.Draw(list);
    }

    public void Dispose() => world.Dispose();
}
