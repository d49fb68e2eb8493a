/*
 * Checks that a keyboard shortcut clicks its button only in states where a tap on the button
 * would. The constructor builds one canvas with a single button bound to H and runs a frame; the
 * tests then change the scene or the key, feed input through the host and read the click counter.
 * xUnit creates a new instance of the class for every test case, so the scene and the counter
 * start over each time.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Engine.Tests.UI;

public class KeyShortcutTests
{
    private readonly HeadlessHost host = new(540, 960);
    private readonly Button button;
    private int clicks;

    public KeyShortcutTests()
    {
        Node canvas = host.Scene.CreateNode("Canvas");
        canvas.AddComponent<Canvas>();
        Node node = host.Scene.CreateNode("BtnHit", canvas);
        node.AddComponent<RectTransform>().SizeDelta = new Vector2(200f, 100f);
        node.AddComponent<Image>();
        button = node.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks++);
        node.AddComponent<KeyShortcut>().Key = Key.H;
        host.Step();
    }

    /// <summary>
    /// These names pick the cases of the switch below. "none" has no case and leaves the button as
    /// built; a name added here without a case would do the same yet expect 0 clicks, and fail.
    /// </summary>
    public static TheoryData<string> Blockers() => ["none", "scaled away", "inactive", "not interactable", "group not interactable", "covered by a pop-up", "other key"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void TheKeyPressesTheButtonOnlyWhenATapOnItWould(string blocker)
    {
        Key key = Key.H;
        switch (blocker)
        {
            case "scaled away":
                button.Node.LocalScale = Vector3.Zero;
                break;
            case "inactive":
                button.Node.SetActive(false);
                break;
            case "not interactable":
                button.Interactable = false;
                break;
            case "group not interactable":
                button.Node.Parent!.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "covered by a pop-up":
                Node popup = host.Scene.CreateNode("Popup");
                // Order 20 puts this canvas above the button's, and the stretched image then
                // covers the button.
                popup.AddComponent<Canvas>().SortingOrder = 20;
                Node mask = host.Scene.CreateNode("Mask", popup);
                mask.AddComponent<RectTransform>().Stretch();
                mask.AddComponent<Image>();
                break;
            case "other key":
                key = Key.S;
                break;
        }

        host.PressKey(key);

        Assert.Equal(blocker == "none" ? 1 : 0, clicks);
    }

    [Fact]
    public void AHeldKeyPressesOnce()
    {
        host.Host.Input.FeedKey(Key.H, true);
        // The key stays down for 60 frames and must count once. The release lets the next press
        // count as a new one, which makes 2 clicks.
        host.Step(60);
        host.Host.Input.FeedKey(Key.H, false);
        host.Step();
        host.PressKey(Key.H);

        Assert.Equal(2, clicks);
    }
}
