namespace Blackjack.Content.UI;

/// <summary>The three pictures of a button.</summary>
internal enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}
