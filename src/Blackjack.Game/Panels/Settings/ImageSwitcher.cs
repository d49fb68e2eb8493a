using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Settings;

/// <summary>An image that shows one of two pictures, such as a lamp lit or dark.</summary>
public sealed class ImageSwitcher : Component
{
    private Image? image;

    public Sprite? OnImg { get; set; }

    public Sprite? OffImg { get; set; }

    public void SetImageOnOff(bool isOn)
    {
        image ??= GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = isOn ? OnImg : OffImg;
        }
    }

    protected override void Awake() => image ??= GetComponent<Image>();
}
