using Blackjack.Engine.Resources;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Settings;

/// <summary>
/// A switch drawn as one of two pictures; a tap on its button flips it. The picture changes only when
/// the value does, so a switch that stays off keeps the picture it was built with.
/// </summary>
public sealed class SwitchImgToggle : AbstractToggle
{
    private Image? image;

    public Sprite? OnImg { get; set; }

    public Sprite? OffImg { get; set; }

    /// <summary>The button on the switch's own object that flips it.</summary>
    public Button? Button { get; private set; }

    protected override void Awake()
    {
        image = GetComponent<Image>();
        Button = GetComponent<Button>();
        if (Button != null)
        {
            AddUnRegister(Button.OnClick.AddListener(flip));
        }
        AddUnRegister(IsOn.Register(show));
    }

    private void flip() => IsOn.Value = !IsOn.Value;

    private void show(bool isOn)
    {
        if (image != null)
        {
            image.Sprite = isOn ? OnImg : OffImg;
        }
    }
}
