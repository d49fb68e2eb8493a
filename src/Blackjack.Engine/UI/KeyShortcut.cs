using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Presses the button on its node when <see cref="Key"/> goes down, exactly as a tap on the button's
/// centre would: only while the button is interactable and a tap there would reach it (shown, not
/// scaled away, not covered by a pop-up). A key held down presses once.
/// </summary>
public sealed class KeyShortcut : Component
{
    private Button? button;

    public Key Key { get; set; }

    /// <summary>Whether a tap on the button's centre would press it now.</summary>
    public bool CanPress() => button != null && TapTarget.TryGetCentre(button, out _);

    protected internal override void Awake() => button = GetComponent<Button>();

    protected internal override void Update()
    {
        if (Input.IsKeyPressed(Key) && CanPress())
        {
            button!.OnClick.Invoke();
            // One press, one button: a button this opens or uncovers waits for the next press.
            Input.ConsumeKey(Key);
        }
    }
}
