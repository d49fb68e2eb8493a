using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>
/// What a localised label does: on every <see cref="ChangeLanguageEvt"/> it sets the text of its key.
/// The scene component creates one with its label's setter (null when the object has no label) and
/// ties <see cref="Bind"/>'s handle to its own destruction.
/// </summary>
public sealed class TextL10nBinding
{
    private readonly ILocalizationSystem localization;
    private readonly Action<string>? setText;

    public TextL10nBinding(ILocalizationSystem localization, string txtKey, Action<string>? setText)
    {
        this.localization = localization;
        TxtKey = txtKey;
        this.setText = setText;
    }

    public string TxtKey { get; }

    /// <summary>Starts following the language; the label changes only when the event arrives.</summary>
    public IUnRegister Bind(IArchitecture architecture) => architecture.RegisterEvent<ChangeLanguageEvt>(OnChangeLanguage);

    public void OnChangeLanguage(ChangeLanguageEvt e)
    {
        if (setText == null)
        {
            Log.Warning("[TextL10ner] OnChangeLanguage: Can not get Text component when using TextL10ner, text key = " + TxtKey + ".");
            return;
        }
        setText(localization.GetLocalizedString(TxtKey));
    }
}
