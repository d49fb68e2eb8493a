/*
 * Walks the draw list's canvas items in order, so a later item paints over an earlier one, and
 * sends each to the text drawer or to the image path. Before each item the scissor state is
 * brought in line with that item's clip, and it is closed again after the last one. An image is
 * drawn once in its own colour and, if its material asks for brightness, a second time additively.
 * The image type then picks a nine-piece, a partly filled or a plain stretched draw.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;
using Raylib_cs;
using Color = Blackjack.Engine.Render.Color;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>Draws the widget canvas over the table in screen pixels: images (plain, 9-sliced, filled), colour rectangles and text.</summary>
internal sealed class CanvasPass
{
    private readonly TextDrawer text;
    /// <summary>
    /// Mirrors whether raylib's scissor mode is on; scissorRect means something only while this is
    /// true.
    /// </summary>
    private bool scissor;
    private Vector4 scissorRect;
    private int originX;
    private int originY;

    public CanvasPass(TextDrawer text) => this.text = text;

    /// <summary>Draws the canvas; the origin is the game area's corner in the window, which scissor rectangles need.</summary>
    public void Draw(DrawList list, int areaX, int areaY)
    {
        originX = areaX;
        originY = areaY;
        ReadOnlySpan<CanvasDrawItem> items = list.Canvas;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly CanvasDrawItem item = ref items[i];
            clip(item);
            if (item.Kind == CanvasItemKind.Text)
            {
                text.Draw(item);
            }
            else
            {
                drawImage(item);
            }
        }
        // The mode must not outlast the pass: later drawing would be cut, and the next Draw relies
        // on the flag matching raylib's state.
        if (scissor)
        {
            RL.EndScissorMode();
            scissor = false;
        }
    }

    private void clip(in CanvasDrawItem item)
    {
        // Neighbours with the same clip share one scissor, since each change makes raylib flush
        // its batch. Two unclipped items match whatever their Clip holds.
        if (item.Clipped == scissor && (!scissor || item.Clip == scissorRect))
        {
            return;
        }
        if (scissor)
        {
            RL.EndScissorMode();
        }
        scissor = item.Clipped;
        scissorRect = item.Clip;
        if (scissor)
        {
            // Raylib takes whole pixels: the corner is truncated and the size rounded up, so X
            // 10.6 with width 20.2 gives 10 and 21, plus the origin.
            RL.BeginScissorMode(originX + (int)item.Clip.X, originY + (int)item.Clip.Y, (int)MathF.Ceiling(item.Clip.Z), (int)MathF.Ceiling(item.Clip.W));
        }
    }

    private static void drawImage(in CanvasDrawItem item)
    {
        drawImage(item, GlConvert.Color(item.Color));
        // A "_Brightness" above zero lights the image up: the same picture again, added on top.
        float brightness = item.Material?.GetFloat(Blackjack.Engine.Resources.Material.BrightnessProperty) ?? 0f;
        if (brightness > 0f)
        {
            RL.BeginBlendMode(BlendMode.Additive);
            // The item's own tint is left out, but its alpha stays so the glow fades with the
            // image: brightness 0.25 at full alpha adds a quarter of the texture's colour.
            drawImage(item, GlConvert.Color(new Color(brightness, brightness, brightness, item.Color.A)));
            RL.EndBlendMode();
        }
    }

    private static void drawImage(in CanvasDrawItem item, Raylib_cs.Color color)
    {
        Vector4 r = item.Rect;
        Texture2D texture = WorldPass.Gpu(item.Texture);
        if (texture.Id == 0)
        {
            // A picture still waiting for its read shows from a later frame, rather than as a flat box now.
            if (item.Texture == null || !item.Texture.IsPending)
            {
                RL.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Z, r.W), color);
            }
            return;
        }
        Vector4 uv = item.Uv;
        // Uv holds two corners as fractions, not a corner and a size: (0.25, 0, 0.75, 1) on a
        // 200x100 texture gives X 50, Y 0, width 100, height 100.
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, (uv.Z - uv.X) * texture.Width, (uv.W - uv.Y) * texture.Height);
        switch (item.ImageType)
        {
            // With no border there is nothing to slice, so such an image falls through to the
            // plain stretch.
            case ImageType.Sliced when item.Border != Vector4.Zero:
                drawSliced(texture, source, r, item.Border, item.BorderScale, color);
                break;
            case ImageType.Filled:
                drawFilled(texture, source, r, item, color);
                break;
            default:
                RL.DrawTexturePro(texture, source, new Rectangle(r.X, r.Y, r.Z, r.W), Vector2.Zero, 0f, color);
                break;
        }
    }

    private static void drawFilled(Texture2D texture, Rectangle source, Vector4 r, in CanvasDrawItem item, Raylib_cs.Color color)
    {
        float f = Math.Clamp(item.FillAmount, 0f, 1f);
        if (f <= 0f)
        {
            return;
        }
        Rectangle dest = new(r.X, r.Y, r.Z, r.W);
        if (item.FillMethod == FillMethod.Horizontal)
        {
            // Source and target lose the same share, so the picture is uncovered rather than
            // squeezed. At 0.75 a 200 pixel wide target loses 50: origin 0 keeps the left 150, any
            // other the right 150.
            float cut = source.Width * (1f - f);
            float cutPx = r.Z * (1f - f);
            if (item.FillOrigin == 0)
            {
                source.Width -= cut;
                dest.Width -= cutPx;
            }
            else
            {
                source.X += cut;
                source.Width -= cut;
                dest.X += cutPx;
                dest.Width -= cutPx;
            }
        }
        else
        {
            float cut = source.Height * (1f - f);
            float cutPx = r.W * (1f - f);
            if (item.FillOrigin == 0)
            {
                // From the bottom: drop the top part.
                source.Y += cut;
                source.Height -= cut;
                dest.Y += cutPx;
                dest.Height -= cutPx;
            }
            else
            {
                source.Height -= cut;
                dest.Height -= cutPx;
            }
        }
        RL.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
    }

    private static void drawSliced(Texture2D texture, Rectangle src, Vector4 r, Vector4 border, float scale, Raylib_cs.Color color)
    {
        // Border is (left, bottom, right, top) in texture pixels; corners keep their scaled size.
        float l = border.X, b = border.Y, rt = border.Z, t = border.W;
        float dl = l * scale, db = b * scale, dr = rt * scale, dt = t * scale;
        // Borders too big for the target shrink by one factor on both axes, keeping the corners'
        // proportions: 20 + 20 in a width of 30 gives 0.75, so 15 each. The 1e-3 floor avoids
        // dividing by zero.
        float shrink = MathF.Min(1f, MathF.Min(r.Z / MathF.Max(dl + dr, 1e-3f), r.W / MathF.Max(dt + db, 1e-3f)));
        dl *= shrink;
        dr *= shrink;
        dt *= shrink;
        db *= shrink;
        // Four edges per axis bound three cells. Y runs downwards, so the top border comes first;
        // source edges use the unscaled border, target edges the scaled one.
        Span<float> sx = [src.X, src.X + l, src.X + src.Width - rt, src.X + src.Width];
        Span<float> sy = [src.Y, src.Y + t, src.Y + src.Height - b, src.Y + src.Height];
        Span<float> dx = [r.X, r.X + dl, r.X + r.Z - dr, r.X + r.Z];
        Span<float> dy = [r.Y, r.Y + dt, r.Y + r.W - db, r.Y + r.W];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                float w = dx[col + 1] - dx[col];
                float h = dy[row + 1] - dy[row];
                // Shrunk borders can leave the middle cells no room, and a zero border makes an
                // empty row or column.
                if (w <= 0f || h <= 0f)
                {
                    continue;
                }
                var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                RL.DrawTexturePro(texture, s, new Rectangle(dx[col], dy[row], w, h), Vector2.Zero, 0f, color);
            }
        }
    }
}
