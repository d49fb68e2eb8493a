using Blackjack.Engine.Resources;
using Blackjack.Engine.UI;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.Settings.Language;

/// <summary>
/// The language picker: one button per language, each named after its language and labelled in that
/// language's own script. The language in force is drawn with the chosen skin.
/// </summary>
public sealed class LanguagePanel : GeneralPanel
{
    public Button? BtnClose { get; set; }

    /// <summary>The language buttons; each object is named exactly as a <see cref="LanguageEnum"/> value.</summary>
    public IReadOnlyList<Button> BtnLanguageList { get; set; } = [];

    public Sprite? ChosenSkin { get; set; }

    public Sprite? OtherSkin { get; set; }

    /// <summary>Marks the button of the language in force.</summary>
    public void ShowCurrentLanguage(LanguageEnum language)
    {
        string name = language.ToString();
        for (int i = 0; i < BtnLanguageList.Count; i++)
        {
            Button button = BtnLanguageList[i];
            if (button.TargetGraphic is Image image)
            {
                image.Sprite = button.Node.Name == name ? ChosenSkin : OtherSkin;
            }
        }
    }
}
