using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Widgets;

/// <summary>
/// Makes the text label on its object show its key's text in the current language: at once when
/// created, so a pop-up built after the first language event is never blank, then on every switch.
/// </summary>
public sealed class TextL10ner : Component
{
    public IArchitecture? Registry { get; set; }

    public string TxtKey { get; set; } = string.Empty;

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        var localization = registry.GetSystem<ILocalizationSystem>();
        Text? label = GetComponent<Text>();
        Action<string>? setText = label == null ? null : text => label.Value = text;
        var binding = new TextL10nBinding(localization, TxtKey, setText);
        AddUnRegister(binding.Bind(registry));
        setText?.Invoke(localization.GetLocalizedString(TxtKey));
    }
}
