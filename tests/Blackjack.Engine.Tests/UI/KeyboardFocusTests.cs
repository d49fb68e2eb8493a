/*
 * Exercises keyboard focus on a scene with one table button, a pop-up of four widgets and a ring
 * on a canvas of its own. The constructor builds all of it and runs one frame; the tests feed keys
 * through the host and read the focused widget, the ring's rectangle and the shared list of
 * clicks. Only the pop-up's root carries a FocusScope, so the table button serves as the widget
 * that Tab must not reach.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Engine.Tests.UI;

/// <summary>Tab, Shift+Tab and Enter over the widgets of the pop-up on top, and the ring that frames the focus.</summary>
public class KeyboardFocusTests
{
    private readonly HeadlessHost host = new(540, 960);
    private readonly List<string> clicks = new();
    private readonly Node popup;
    private readonly Node root;
    private readonly Node ring;

    public KeyboardFocusTests()
    {
        // A table button outside any pop-up, then a pop-up laid out out of reading order on purpose.
        Node table = canvas("Table", 0);
        button(table, "Deal", new Vector2(0f, -700f));
        popup = canvas("Popup", 20);
        root = widget(popup, "Root", Vector2.Zero, new Vector2(1080f, 1920f));
        root.AddComponent<FocusScope>();
        button(root, "Yes", new Vector2(200f, -200f));
        button(root, "Close", new Vector2(400f, 400f));
        button(root, "No", new Vector2(-200f, -210f));
        Node toggleNode = widget(root, "Sound", new Vector2(-100f, 100f), new Vector2(160f, 80f));
        toggleNode.AddComponent<Image>();
        toggleNode.AddComponent<Toggle>().OnValueChanged.AddListener(on => clicks.Add("Sound " + on));
        Node ringCanvas = canvas("FocusCanvas", 60);
        ring = widget(ringCanvas, "Ring", Vector2.Zero, Vector2.One);
        // With no margin the ring's rectangle must equal the focused widget's, which lets the ring
        // test compare them edge by edge.
        ring.AddComponent<FocusRing>().Margin = 0f;
        host.Step();
    }

    private KeyboardFocus focus => host.Host.Ui.Focus;

    [Fact]
    public void TabVisitsThePopUpsWidgetsInReadingOrderAndWrapsRoundBothWays()
    {
        // Six presses over four widgets go past the end, so the last two show the wrap to the
        // start.
        string[] forward = new string[6];
        for (int i = 0; i < forward.Length; i++)
        {
            host.PressKey(Key.Tab);
            forward[i] = focus.Focused!.Node.Name;
        }
        // Shift stays down while Tab is pressed. The focus was on Sound after the sixth Tab, so
        // one step back lands on Close.
        host.Host.Input.FeedKey(Key.Shift, true);
        host.PressKey(Key.Tab);
        string back = focus.Focused!.Node.Name;

        // Rows from the top; No and Yes sit within half a height of each other, so they share a row.
        Assert.Equal(["Close", "Sound", "No", "Yes", "Close", "Sound"], forward);
        Assert.Equal("Close", back);
    }

    [Fact]
    public void EnterPressesTheFocusedWidgetAsATapWouldAndTakesTheKey()
    {
        host.PressKey(Key.Tab);
        // The second Tab moves from Close to Sound, the toggle, whose listener records its new
        // state.
        host.PressKey(Key.Tab);
        host.Host.Input.FeedKey(Key.Enter, true);
        host.Step();

        Assert.Equal(["Sound True"], clicks);
        // The focus has used the key up, so code that reads it later in the frame no longer sees
        // it pressed.
        Assert.False(host.Host.Input.IsKeyPressed(Key.Enter));
    }

    [Fact]
    public void WithoutAFocusEnterIsLeftToTheRestOfTheFrame()
    {
        host.Host.Input.FeedKey(Key.Enter, true);
        host.Step();

        Assert.Empty(clicks);
        Assert.True(host.Host.Input.IsKeyPressed(Key.Enter));
    }

    [Theory]
    [InlineData("pointer")]
    [InlineData("closed")]
    [InlineData("covered")]
    public void TheFocusGoesWhenThePointerIsUsedOrTheWidgetCanNoLongerBeTapped(string what)
    {
        host.PressKey(Key.Tab);
        // Without this check the final null test would also pass if Tab had never set a focus.
        Assert.NotNull(focus.Focused);
        switch (what)
        {
            case "pointer":
                // Pixel (5, 5) is in the corner, away from the widgets, so it is the use of the
                // pointer alone that clears the focus.
                host.Tap(new Vector2(5f, 5f));
                break;
            case "closed":
                root.LocalScale = Vector3.Zero;
                host.Step();
                break;
            case "covered":
                // Order 30 lies above the pop-up's 20, so the full-size image takes the taps meant
                // for the focused widget.
                Node cover = canvas("Cover", 30);
                widget(cover, "Mask", Vector2.Zero, new Vector2(1080f, 1920f)).AddComponent<Image>();
                host.Step();
                break;
        }
        host.Step();

        Assert.Null(focus.Focused);
        // The ring hides by shrinking to zero scale; its node stays active.
        Assert.Equal(Vector3.Zero, ring.LocalScale);
    }

    [Fact]
    public void WithNoPopUpOpenTabFocusesNothing()
    {
        // The Deal button is still on screen, but it lies outside any focus scope, so Tab finds
        // nothing.
        popup.SetActive(false);
        host.PressKey(Key.Tab);

        Assert.Null(focus.Focused);
    }

    [Fact]
    public void TheRingFramesTheFocusedWidget()
    {
        host.PressKey(Key.Tab);

        // CanvasRect holds the left, bottom, right and top edges in canvas units, not a position
        // and a size.
        Vector4 widget = focus.Focused!.Node.Rect!.CanvasRect;
        Vector4 frame = ring.Rect!.CanvasRect;
        Assert.Equal(Vector3.One, ring.LocalScale);
        Assert.Equal(widget.X, frame.X, 0.01f);
        Assert.Equal(widget.Y, frame.Y, 0.01f);
        Assert.Equal(widget.Z, frame.Z, 0.01f);
        Assert.Equal(widget.W, frame.W, 0.01f);
    }

    private Node canvas(string name, int order)
    {
        Node node = host.Scene.CreateNode(name);
        node.AddComponent<Canvas>().SortingOrder = order;
        return node;
    }

    private Node widget(Node parent, string name, Vector2 position, Vector2 size)
    {
        Node node = host.Scene.CreateNode(name, parent);
        RectTransform rect = node.AddComponent<RectTransform>();
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return node;
    }

    /// <summary>
    /// The listener adds the button's name to the shared list, so a test sees which widgets were
    /// clicked and in what order.
    /// </summary>
    private void button(Node parent, string name, Vector2 position)
    {
        Node node = widget(parent, name, position, new Vector2(200f, 100f));
        node.AddComponent<Image>();
        node.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(name));
    }
}
