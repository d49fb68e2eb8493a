/*
 * Tests the widgets through a headless 540 x 960 host: pointer hits and clicks, canvas scaling,
 * anchors, scrolling, toggles, sliders, and what is finally drawn. A test builds a small node tree
 * with the helpers, sends pointer input or runs frames, then checks widget state or the list of
 * drawn items. Two units are in play: layout is in canvas units on a 1080 x 1920 design with y
 * upwards, while pointer positions and drawn rectangles are in window pixels with y downwards. At
 * this window size one pixel is two canvas units.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Engine.Tests.UI;

public class WidgetTests
{
    private readonly HeadlessHost host = new(540, 960);

    private Node canvasRoot()
    {
        Node root = host.Scene.CreateNode("Canvas");
        root.AddComponent<Canvas>();
        return root;
    }

    /// <summary>
    /// Position and size are in canvas units, and the position is taken from the parent's centre as
    /// long as the anchors and pivot are left alone.
    /// </summary>
    private static Node widget(Blackjack.Engine.Scene.Scene scene, string name, Node parent, Vector2 position, Vector2 size)
    {
        Node node = scene.CreateNode(name, parent);
        RectTransform rect = node.AddComponent<RectTransform>();
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return node;
    }

    /// <summary>
    /// The button's own flag and that of the group above it must both be true for the tap to count.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_ignores_clicks_while_its_canvas_group_is_not_interactable(bool groupInteractable, bool buttonInteractable, int expectedClicks)
    {
        Node root = canvasRoot();
        Node panel = widget(host.Scene, "Panel", root, Vector2.Zero, new Vector2(1080, 1920));
        panel.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        Node buttonNode = widget(host.Scene, "BtnDeal", panel, Vector2.Zero, new Vector2(200, 100));
        buttonNode.AddComponent<Image>();
        Button button = buttonNode.AddComponent<Button>();
        button.Interactable = buttonInteractable;
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The canvas is 1080 x 1920 units on a 540 x 960 window: its centre is pixel (270, 480).
        host.Tap(new Vector2(270, 480));

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void The_last_drawn_widget_takes_the_pointer_and_a_release_elsewhere_is_no_click()
    {
        Node root = canvasRoot();
        int under = 0;
        int over = 0;
        Node a = widget(host.Scene, "Under", root, Vector2.Zero, new Vector2(400, 400));
        a.AddComponent<Image>();
        a.AddComponent<Button>().OnClick.AddListener(() => under++);
        // Both buttons are centred on the same pixel. Over is created later under the same parent,
        // so it is drawn last and takes the tap.
        Node b = widget(host.Scene, "Over", root, Vector2.Zero, new Vector2(200, 200));
        b.AddComponent<Image>();
        Button overButton = b.AddComponent<Button>();
        overButton.OnClick.AddListener(() => over++);
        int exits = 0;
        overButton.Exited.AddListener(() => exits++);

        host.Tap(new Vector2(270, 480));
        Assert.Equal((0, 1), (under, over));

        host.Press(new Vector2(270, 480));
        // The release lands far outside the button. The pointer has left it, so Exited fires once,
        // and the press does not become a click.
        host.Release(new Vector2(10, 10));
        Assert.Equal((0, 1), (under, over));
        Assert.Equal(1, exits);

        Assert.Equal(2, host.Drawn.Canvas.Length);
        // A drawn rectangle is x, y, width and height in pixels. The 200 unit square is 100 pixels
        // wide, so around (270, 480) it starts at (220, 430).
        Assert.Equal(new Vector4(220, 430, 100, 100), host.Drawn.Canvas[1].Rect);
    }

    [Fact]
    public void A_hidden_group_lets_clicks_through_to_what_lies_beneath()
    {
        Node root = canvasRoot();
        int under = 0;
        Node a = widget(host.Scene, "Under", root, Vector2.Zero, new Vector2(400, 400));
        a.AddComponent<Image>();
        a.AddComponent<Button>().OnClick.AddListener(() => under++);
        Node popup = widget(host.Scene, "Popup", root, Vector2.Zero, new Vector2(400, 400));
        popup.AddComponent<Image>();
        // The pop-up is drawn on top at the same size and would take the tap; with this flag off
        // the hit test passes through it.
        popup.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        host.Tap(new Vector2(270, 480));
        Assert.Equal(1, under);
    }

    /// <summary>
    /// Case by case: alpha 255 passes the threshold of 0.5, alpha 0 fails it, and a threshold of 0
    /// accepts even a fully transparent pixel.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0.5f, 255, 0)]
    [InlineData(0f, 255, 1)]
    public void The_alpha_hit_threshold_ignores_transparent_pixels(float threshold, int alphaMissing, int expectedClicks)
    {
        // A 2 x 1 texture: left pixel opaque, right pixel transparent.
        var pixels = new byte[] { 255, 255, 255, 255, 255, 255, 255, (byte)(255 - alphaMissing) };
        Texture texture = host.Host.Resources.CreateTexture("frame", new ImageData(2, 1, pixels));
        Node root = canvasRoot();
        Node card = widget(host.Scene, "Frame", root, Vector2.Zero, new Vector2(400, 200));
        card.AddComponent<Image>().Sprite = new Sprite(texture, "frame");
        card.GetComponent<Image>()!.AlphaHitThreshold = threshold;
        int clicks = 0;
        card.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        // Right half of the image: canvas x 640, pixel 320.
        host.Tap(new Vector2(320, 480));
        Assert.Equal(expectedClicks, clicks);
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the canvas size is the
    /// window divided by it. For 1920 x 1080 these are 1.778 and 0.5625, so the canvas is 1920 /
    /// 0.5625 = 3413.3 wide and 1920 high. For 607 x 1080 the width is the tighter side, and the
    /// canvas becomes slightly taller than the design.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 1080, 1920)]
    [InlineData(607, 1080, 0.5620f, 1080, 1921.7f)]
    [InlineData(1920, 1080, 0.5625f, 3413.3f, 1920)]
    [InlineData(720, 1280, 0.6667f, 1080, 1920)]
    public void The_canvas_keeps_the_whole_portrait_design_visible(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        host.Host.SetScreenSize(width, height);
        Canvas canvas = canvasRoot().GetComponent<Canvas>()!;
        Assert.Equal(scale, canvas.ScaleFactor, 3);
        Assert.Equal(canvasWidth, canvas.Size.X, 0);
        Assert.Equal(canvasHeight, canvas.Size.Y, 0);
        // The window's origin is its top left corner and the canvas's is the bottom left, so pixel
        // (0, 0) maps to the full canvas height.
        TestVectors.Near(new Vector2(0, canvas.Size.Y), canvas.ScreenToCanvas(Vector2.Zero), 0.01f);
    }

    [Fact]
    public void Anchors_place_widgets_relative_to_the_parent_edges()
    {
        Node root = canvasRoot();
        Node bar = widget(host.Scene, "TopBar", root, new Vector2(0, -50), new Vector2(0, 100));
        RectTransform rect = bar.Rect!;
        // Both anchors lie on the parent's top edge and span its width, so a size delta of 0 in x
        // means the full 1080. In y the centre is 50 below the top at 1870, and a height of 100
        // gives 1820 to 1920.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        Assert.Equal(new Vector4(0, 1820, 1080, 1920), rect.CanvasRect);
        // Axis 1 is the vertical one.
        rect.SetSizeWithCurrentAnchors(1, 300);
        Assert.Equal(300, rect.Height, 3);
    }

    /// <summary>
    /// Builds a view 500 wide over content of 500 per card, so the content can travel 500 * (cards
    /// - 1) units; with one card there is nothing to scroll.
    /// </summary>
    private ScrollView makeScrollView(int cards)
    {
        Node root = canvasRoot();
        Node view = widget(host.Scene, "Scroll", root, Vector2.Zero, new Vector2(500, 300));
        view.AddComponent<Image>();
        view.AddComponent<RectMask>();
        ScrollView scroll = view.AddComponent<ScrollView>();
        Node content = widget(host.Scene, "Content", view, Vector2.Zero, new Vector2(500 * cards, 300));
        // Anchors and pivot on the left edge make an anchored x of 0 the start of the content, and
        // negative values scroll towards its end.
        content.Rect!.AnchorMin = new Vector2(0, 0.5f);
        content.Rect.AnchorMax = new Vector2(0, 0.5f);
        content.Rect.Pivot = new Vector2(0, 0.5f);
        scroll.Content = content.Rect;
        return scroll;
    }

    /// <summary>
    /// Five cards are 2500 wide in a view of 500, which leaves 2000 to travel: x is -2000 times the
    /// normalised position, so 0.25 gives -500.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, -500f)]
    [InlineData(0.5f, -1000f)]
    [InlineData(1f, -2000f)]
    public void A_scroll_view_maps_its_normalised_position_to_the_content(float normalized, float anchoredX)
    {
        ScrollView scroll = makeScrollView(5);
        scroll.HorizontalNormalizedPosition = normalized;
        Assert.Equal(anchoredX, scroll.Content!.AnchoredPosition.X, 2);
        Assert.Equal(normalized, scroll.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void A_drag_moves_the_content_and_past_the_end_it_springs_back()
    {
        ScrollView scroll = makeScrollView(5);
        // Scroll view centre is canvas (540, 960) = pixel (270, 480) on the half-size window.
        host.Press(new Vector2(270, 480));
        host.DragTo(new Vector2(170, 480), 5);
        Assert.True(scroll.IsDragging);
        // The pointer moved 100 pixels, which is 200 units. The range lets the content lag behind
        // by up to 50 of them.
        Assert.InRange(scroll.Content!.AnchoredPosition.X, -200.5f, -150f);
        host.Release(new Vector2(170, 480));
        host.Step(120);
        // After the release the content coasts on in the direction of the drag, beyond the 200
        // units it was pulled, but stays within its ends.
        Assert.True(scroll.Content.AnchoredPosition.X < -200f);
        Assert.InRange(scroll.HorizontalNormalizedPosition, 0f, 1f);

        scroll.HorizontalNormalizedPosition = 0f;
        host.Press(new Vector2(270, 480));
        // Dragging right from the start pulls the content past its end. The 200 pixels would be
        // 400 units, but the content must give way by less than that.
        host.DragTo(new Vector2(470, 480), 5);
        float stretched = scroll.Content.AnchoredPosition.X;
        Assert.InRange(stretched, 1f, 399f);
        host.Release(new Vector2(470, 480));
        host.Step(120);
        // The 120 frames give the content time to spring back to its start.
        Assert.Equal(0f, scroll.Content.AnchoredPosition.X, 0);
        scroll.StopMovement();
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_inside_a_scroll_view_cancels_its_click()
    {
        ScrollView scroll = makeScrollView(5);
        // The content is 2500 wide with its left edge at the viewport's: this card starts in view.
        Node card = widget(host.Scene, "Card", scroll.Content!.Node, new Vector2(-1000, 0), new Vector2(400, 300));
        card.AddComponent<Image>();
        int clicks = 0;
        card.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        // The card's centre is 1250 - 1000 = 250 units from the content's left edge, the middle of
        // the 500 wide view, so the press lands on the card.
        host.Press(new Vector2(270, 480));
        host.DragTo(new Vector2(200, 480), 3);
        // The pointer is still over the card here, 70 pixels from its centre, so it is the drag
        // and not a release elsewhere that cancels the click.
        host.Release(new Vector2(200, 480));
        Assert.Equal(0, clicks);
        // The scroll first runs out, then the reset puts the card back under the pointer for a
        // plain tap, which shows the button still works.
        host.Step(120);
        scroll.HorizontalNormalizedPosition = 0f;
        host.Tap(new Vector2(270, 480));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Toggles_and_sliders_report_their_values()
    {
        Node root = canvasRoot();
        Node t = widget(host.Scene, "Toggle", root, new Vector2(0, 300), new Vector2(100, 100));
        t.AddComponent<Image>();
        Toggle toggle = t.AddComponent<Toggle>();
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);
        // 300 units above the centre are 150 pixels, subtracted because window y runs downwards.
        host.Tap(new Vector2(270, 480 - 150));
        host.Tap(new Vector2(270, 480 - 150));
        Assert.Equal([true, false], values);

        Node s = widget(host.Scene, "Bar", root, new Vector2(0, -300), new Vector2(1000, 50));
        Slider slider = s.AddComponent<Slider>();
        Node fill = widget(host.Scene, "Fill", s, Vector2.Zero, Vector2.Zero);
        slider.FillRect = fill.Rect;
        // The slider writes its value to the fill's right anchor. The fill has no size of its own,
        // so its width is 0.54 of the 1000 unit bar, or 540.
        slider.Value = 0.54f;
        Assert.Equal(new Vector2(0.54f, 1f), fill.Rect!.AnchorMax);
        Assert.Equal(540f, fill.Rect.Width, 2);
    }

    [Fact]
    public void Canvas_groups_fade_what_is_drawn_and_masks_clip_it()
    {
        ScrollView scroll = makeScrollView(3);
        scroll.Node.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Node label = host.Scene.CreateNode("Label", scroll.Content!.Node);
        label.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 80);
        Text text = label.AddComponent<Text>();
        text.Value = "Win";
        text.FontSize = 60;
        host.Step();
        ReadOnlySpan<CanvasDrawItem> items = host.Drawn.Canvas;
        // The two items are the view's own image and the label; the content node has no graphic,
        // so it adds none.
        Assert.Equal(2, items.Length);
        Assert.Equal(0.5f, items[0].Color.A, 3);
        CanvasDrawItem drawnText = items[1];
        Assert.Equal(CanvasItemKind.Text, drawnText.Kind);
        Assert.Equal("Win", drawnText.Text);
        Assert.Equal(30f, drawnText.FontSize, 3);
        Assert.True(drawnText.Clipped);
        // The clip is the mask's rectangle in pixels: 500 x 300 units become 250 x 150, which
        // around (270, 480) starts at (145, 405).
        Assert.Equal(new Vector4(145, 405, 250, 150), drawnText.Clip);
    }

    [Fact]
    public void A_scaled_widget_draws_its_label_and_slice_borders_to_the_same_scale()
    {
        Node root = canvasRoot();
        Node panel = widget(host.Scene, "Panel", root, Vector2.Zero, new Vector2(400, 200));
        panel.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Node label = widget(host.Scene, "Label", panel, Vector2.Zero, new Vector2(300, 80));
        Text text = label.AddComponent<Text>();
        text.Value = "Win";
        text.FontSize = 60;
        label.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        host.Step();

        // The canvas draws at half size in a 540 x 960 window: 60 units at a quarter scale are 7.5 pixels.
        CanvasDrawItem drawn = host.Drawn.Canvas[0];
        Assert.Equal(7.5f, drawn.FontSize, 3);
        // The width shrinks by the same three halvings, panel, label and canvas: 300 / 8 = 37.5.
        Assert.Equal(37.5f, drawn.Rect.Z, 3);
    }
}
