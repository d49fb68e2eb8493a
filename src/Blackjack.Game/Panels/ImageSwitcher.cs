using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels;

/// <summary>A picture with an on and an off look: a card's lamp, a page dot.</summary>
public sealed class ImageSwitcher : Component
{
    public Sprite? OnImg { get; set; }

    public Sprite? OffImg { get; set; }

    /// <summary>The image it shows; the one on its own object when not set.</summary>
    public Image? Image { get; set; }

    public bool IsOn { get; private set; }

    public void SetImageOnOff(bool isOn)
    {
        IsOn = isOn;
        Image ??= GetComponent<Image>();
        if (Image != null)
        {
            Image.Sprite = isOn ? OnImg : OffImg;
        }
    }
}
