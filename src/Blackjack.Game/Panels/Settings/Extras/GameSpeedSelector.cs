using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.Settings.Extras;

/// <summary>
/// The three-way game speed choice: one button per speed, the chosen one drawn with the chosen skin.
/// A tap chooses its speed; the value is observable like a switch's.
/// </summary>
public sealed class GameSpeedSelector : Component
{
    public BindableProperty<GameSpeedEnum> Speed { get; } = new(GameSpeedEnum.Normal);

    /// <summary>The buttons in the order of <see cref="Speeds"/>, each named after its speed.</summary>
    public IReadOnlyList<Button> Buttons { get; set; } = [];

    public Sprite? ChosenSkin { get; set; }

    public Sprite? OtherSkin { get; set; }

    /// <summary>The speeds offered, in the order shown.</summary>
    public static IReadOnlyList<GameSpeedEnum> Speeds { get; } = [GameSpeedEnum.Normal, GameSpeedEnum.Fast, GameSpeedEnum.Instant];

    protected override void Awake()
    {
        for (int i = 0; i < Buttons.Count && i < Speeds.Count; i++)
        {
            GameSpeedEnum speed = Speeds[i];
            AddUnRegister(Buttons[i].OnClick.AddListener(() => Speed.Value = speed));
        }
        AddUnRegister(Speed.RegisterWithInitValue(show));
    }

    private void show(GameSpeedEnum chosen)
    {
        for (int i = 0; i < Buttons.Count && i < Speeds.Count; i++)
        {
            if (Buttons[i].TargetGraphic is Image image)
            {
                image.Sprite = Speeds[i] == chosen ? ChosenSkin : OtherSkin;
            }
        }
    }
}
