using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Widgets;

/// <summary>
/// Makes the image on its object show a picture lettered in the current language (a pop-up's title
/// ribbon): at once when created, then on every switch. Pictures go to the GPU when first drawn.
/// </summary>
public sealed class LocalizedPicture : Component
{
    public IArchitecture? Registry { get; set; }

    /// <summary>The picture's path in a language.</summary>
    public Func<LanguageEnum, string> PathOf { get; set; } = _ => string.Empty;

    /// <summary>The language the picture shows now.</summary>
    public LanguageEnum Shown { get; private set; } = LanguageEnum.Unset;

    /// <summary>The language a picture is lettered in: the one in force, English before the first choice (as the words are).</summary>
    public static LanguageEnum LetteredIn(LanguageEnum language) => language == LanguageEnum.Unset ? LanguageEnum.English : language;

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        AddUnRegister(registry.GetModel<ISettingsModel>().CurrentLanguage.RegisterWithInitValue(show));
    }

    private void show(LanguageEnum language)
    {
        LanguageEnum lettered = LetteredIn(language);
        if (lettered == Shown || GetComponent<Image>() is not Image image)
        {
            return;
        }
        Shown = lettered;
        image.Sprite = Resources.LoadSprite(PathOf(lettered), uploadOnFirstDraw: true);
    }
}
