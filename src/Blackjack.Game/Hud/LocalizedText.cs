using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Hud;

/// <summary>
/// Makes the text label on its object show its key's text in the current language: at once when
/// created, so a panel is never blank, then on every language switch. A single-line label shrinks its
/// font for a translation too long for its rectangle.
/// </summary>
public sealed class LocalizedText : Component
{
    private Text? label;
    private float designedFontSize;

    public required IArchitecture Registry { get; init; }

    public required string TxtKey { get; init; }

    protected override void Awake()
    {
        var localization = Registry.GetSystem<ILocalizationSystem>();
        label = GetComponent<Text>();
        designedFontSize = label?.FontSize ?? 0f;
        Action<string>? setText = label == null ? null : show;
        AddUnRegister(new TextL10nBinding(localization, TxtKey, setText).Bind(Registry));
        setText?.Invoke(localization.GetLocalizedString(TxtKey));
    }

    private void show(string text)
    {
        Text target = label!;
        target.Value = text;
        if (!target.Wrap)
        {
            target.FontSize = TextFit.FontSizeFor(text, target.Rect.Width, designedFontSize);
        }
    }
}
