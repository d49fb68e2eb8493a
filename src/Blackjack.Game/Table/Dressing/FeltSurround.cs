using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Table.Dressing;

/// <summary>
/// The plain cloth around the felt, as far as the camera can see. It is drawn as four bands that
/// frame the felt rather than one sheet under it: under software rendering a second full-screen
/// layer costs a sixth of the frame. A very wide window sees past its sides: there two wings carry the
/// cloth's outer edge on sideways; in a portrait window, or where the cloth fills the width, they are not drawn.
/// </summary>
public sealed class FeltSurround : Component
{
    /// <summary>Bands reach this far under the felt so no crack opens along its edges.</summary>
    private const float overlap = 0.05f;

    /// <summary>Picture pixels a wing takes from the cloth's edge and stretches.</summary>
    private const float wingPixels = 2f;

    /// <summary>Share of the window's width past its edge where the cloth's edge still counts as in view.</summary>
    private const float edgeSlack = 0.05f;

    private readonly SpriteRenderer[] bands = new SpriteRenderer[4];
    private readonly SpriteRenderer[] wings = new SpriteRenderer[2];

    /// <summary>Size of the felt the cloth frames, in table units.</summary>
    public Vector2 FeltSize { get; private set; }

    /// <summary>How far the cloth reaches past each edge of the felt.</summary>
    public float Margin { get; private set; }

    /// <summary>Adds the cloth's four bands and its two wings under <paramref name="node"/>, centred on the felt.</summary>
    public static FeltSurround Build(Scene scene, Node node, Vector2 feltSize, float margin, float wingWidth, int sortingOrder)
    {
        var surround = node.AddComponent<FeltSurround>();
        surround.FeltSize = feltSize;
        surround.Margin = margin;
        Vector2 half = feltSize / 2f;
        Vector2 outer = half + new Vector2(margin);
        // Top and bottom run the full width; the sides fill in between.
        (Vector2 Min, Vector2 Max)[] areas =
        [
            (new(-outer.X, half.Y - overlap), outer),
            (-outer, new(outer.X, -half.Y + overlap)),
            (new(-outer.X, -half.Y), new(-half.X + overlap, half.Y)),
            (new(half.X - overlap, -half.Y), new(outer.X, half.Y)),
        ];
        for (int i = 0; i < areas.Length; i++)
        {
            Node band = scene.CreateNode("Band" + i, node);
            band.LocalPosition = new Vector3((areas[i].Min + areas[i].Max) / 2f, 0f);
            var renderer = band.AddComponent<SpriteRenderer>();
            renderer.Size = areas[i].Max - areas[i].Min;
            renderer.SortingOrder = sortingOrder;
            surround.bands[i] = renderer;
        }
        for (int i = 0; i < surround.wings.Length; i++)
        {
            float side = i == 0 ? -1f : 1f;
            Node wing = scene.CreateNode("Wing" + i, node);
            wing.LocalPosition = new Vector3(side * (outer.X + wingWidth / 2f - overlap), 0f, 0f);
            var renderer = wing.AddComponent<SpriteRenderer>();
            renderer.Size = new Vector2(wingWidth + overlap, 2f * outer.Y);
            renderer.SortingOrder = sortingOrder;
            renderer.Visible = false;
            surround.wings[i] = renderer;
        }
        // Before the camera has taken its pose every wide window gets them; the first frame decides.
        surround.wings[0].Visible = surround.wings[1].Visible = TableLayout.IsWide(scene.Host.Screen);
        return surround;
    }

    /// <summary>Shows a picture of the felt plus <see cref="Margin"/> on every side, cut into the four bands.</summary>
    public void SetCloth(Sprite cloth)
    {
        Vector2 outer = FeltSize / 2f + new Vector2(Margin);
        float ppuX = cloth.Width / (2f * outer.X), ppuY = cloth.Height / (2f * outer.Y);
        foreach (SpriteRenderer band in bands)
        {
            Vector2 centre = new(band.Node.LocalPosition.X, band.Node.LocalPosition.Y);
            Vector2 size = band.Size!.Value;
            // Picture rows run from the top edge of the cloth down.
            float left = (centre.X - size.X / 2f + outer.X) * ppuX;
            float top = (outer.Y - (centre.Y + size.Y / 2f)) * ppuY;
            var rect = new Vector4(cloth.Rect.X + left, cloth.Rect.Y + top, size.X * ppuX, size.Y * ppuY);
            band.Sprite = new Sprite(cloth.Texture, cloth.Name, rect, new Vector2(0.5f, 0.5f), cloth.PixelsPerUnit, Vector4.Zero);
        }
        // The wings stretch the picture's outermost columns, so they meet the cloth without a seam.
        for (int i = 0; i < wings.Length; i++)
        {
            float left = i == 0 ? 0f : cloth.Rect.Z - wingPixels;
            var rect = new Vector4(cloth.Rect.X + left, cloth.Rect.Y, wingPixels, cloth.Rect.W);
            wings[i].Sprite = new Sprite(cloth.Texture, cloth.Name, rect, new Vector2(0.5f, 0.5f), cloth.PixelsPerUnit, Vector4.Zero);
        }
    }

    protected override void LateUpdate() => fitWings();

    private void fitWings()
    {
        bool shown = TableLayout.IsWide(Host.Screen) && viewReachesPastCloth();
        if (shown != wings[0].Visible)
        {
            wings[0].Visible = wings[1].Visible = shown;
        }
    }

    // Where the landscape felt fills the window's width the wings would only be drawn under it, a
    // full-height layer for nothing under software rendering; only a very wide window sees past the cloth.
    private bool viewReachesPastCloth()
    {
        if (Scene.MainCamera is not Camera camera)
        {
            return true;
        }
        Vector2 outer = FeltSize / 2f + new Vector2(Margin);
        // A little inside the window's edge, so a camera on the move is a frame early rather than late.
        float width = Host.Screen.Width;
        float slack = width * edgeSlack;
        for (int corner = 0; corner < 4; corner++)
        {
            float x = (corner & 1) == 0 ? -outer.X : outer.X;
            float y = (corner & 2) == 0 ? -outer.Y : outer.Y;
            Vector3 seen = camera.WorldToScreenPoint(Node.TransformPoint(new Vector3(x, y, 0f)));
            if (seen.Z <= 0f || (x < 0f ? seen.X > -slack : seen.X < width + slack))
            {
                return true;
            }
        }
        return false;
    }
}
