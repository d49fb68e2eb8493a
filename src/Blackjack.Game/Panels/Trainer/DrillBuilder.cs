/*
 * Builds the strategy drill on top of a standard info card and returns that card's panel. Build
 * places the widgets, gives them to a DrillView on the card's body, and connects the two through
 * the panel's callbacks: CanOpen reads the setting and BeforeShow runs the view's Refresh. Card
 * faces, the hand's name, the verdict and the score start empty, and the view fills them in. The
 * view also moves the cards and play buttons, so their horizontal places here are only starting
 * points.
 */
using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using static Blackjack.Game.Panels.Trainer.TrainerLayout;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>The strategy drill (L) on the pop-up canvas, hidden at start: the dealer's card, the hand, a button per play, the verdict.</summary>
public static class DrillBuilder
{
    /// <summary>
    /// The order must match DrillView.Plays, because the view pairs buttons with plays by index
    /// alone. Swapping two rows here without swapping them there would make a button labelled Stand
    /// send another play.
    /// </summary>
    private static readonly (string TxtKey, Key Key, string Cap, string Colour)[] plays =
    [
        ("ops_hit", Key.H, "H", UiPaths.RedButton),
        ("ops_stand", Key.S, "S", UiPaths.GoldButton),
        ("ops_double", Key.D, "D", UiPaths.GreenButton),
        ("ops_split", Key.P, "P", UiPaths.BlueButton),
        (K.PLAY_SURRENDER, Key.R, "R", UiPaths.PurpleButton),
    ];

    public static InfoCardPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        // The drill's parts stand at fixed places on the body, not in the card's column of rows.
        InfoCardPanel panel = InfoCardBuilder.Build(popupCanvas, registry, "DrillPanel", K.DRILL_TITLE, Key.L, out _);
        Node body = panel.Content!;
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        // The setting is read at each call, so switching the drill on or off takes effect without
        // rebuilding the panel.
        panel.CanOpen = () => settings.IsDrillOn.Value;
        Sprite pill = resources.LoadSprite(TableUiArt.Pill);

        line(body, registry, "TxtDealer", DealerLabelPosition, DrillLabelFontSize, PanelsLayout.Gold, K.DRILL_DEALER);
        Image upCard = WidgetKit.Picture(WidgetKit.Widget(body, "ImgUpCard", UpCardPosition, CardSize), null, Color.White);
        line(body, registry, "TxtYou", YouLabelPosition, DrillLabelFontSize, PanelsLayout.Gold, K.DRILL_YOU);
        // Three images cover the largest hand. They are stacked on one spot here; the view hides
        // the unused ones and spreads the others for each hand.
        var cards = new Image[3];
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i] = WidgetKit.Picture(WidgetKit.Widget(body, "ImgCard" + i.ToString(CultureInfo.InvariantCulture), HandCardsPosition, CardSize), null, Color.White);
        }
        Text hand = line(body, registry, "TxtHand", HandNamePosition, DrillTextFontSize, PanelsLayout.Ivory, null);
        line(body, registry, "TxtQuestion", QuestionPosition, DrillLabelFontSize, PanelsLayout.Gold, K.DRILL_QUESTION);

        var buttons = new Button[plays.Length];
        for (int i = 0; i < plays.Length; i++)
        {
            Sprite skin = resources.LoadSprite(PanelArt.Button(plays[i].Colour));
            // The buttons share x = 0 because the number on show varies by hand; the view centres
            // the allowed ones in a row at the same PlaysY.
            buttons[i] = TrainerWidgets.TextButton(body, registry, "BtnPlay" + plays[i].Cap, new Vector2(0f, PlaysY), PlaySize, PlayLabelSize, PlayFontSize, skin, plays[i].TxtKey);
            WidgetKit.Shortcut(buttons[i], registry, plays[i].Key, pill);
        }

        Text verdict = line(body, registry, "TxtVerdict", VerdictPosition, DrillTextFontSize, PanelsLayout.Ivory, null);
        Text values = WidgetKit.Label(WidgetKit.Widget(body, "TxtValues", ValuesPosition, ValuesSize), ValuesFontSize, PanelsLayout.Ivory);
        Button next = TrainerWidgets.TextButton(body, registry, "BtnNext", NextPosition, NextSize, NextSize - new Vector2(60f, 30f), PanelsLayout.ButtonFontSize * 0.8f, resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton)), K.DRILL_NEXT);
        Text score = line(body, registry, "TxtScore", ScorePosition, ValuesFontSize, PanelsLayout.Ivory, null);

        var view = new DrillView
        {
            Registry = registry,
            ImgUpCard = upCard,
            ImgCards = cards,
            TxtHand = hand,
            BtnPlays = buttons,
            TxtVerdict = verdict,
            TxtValues = values,
            BtnNext = next,
            TxtScore = score,
        };
        // Attached to the body, so the view finds the FocusScope on the body's parent node.
        body.AddComponent(view);
        // Refresh uses the systems the view fetches in Awake, so Awake has to run before the panel
        // first opens.
        panel.BeforeShow = view.Refresh;
        return panel;
    }

    /// <summary>
    /// Adds one centred line of text. With a txtKey the line gets a TextL10ner that supplies its
    /// wording; with null it stays empty for the view to write, as for the hand, verdict and score.
    /// </summary>
    private static Text line(Node body, IArchitecture registry, string name, Vector2 position, float fontSize, Color color, string? txtKey)
    {
        Node node = WidgetKit.Widget(body, name, position, DrillLineSize);
        Text text = InfoCardBuilder.FittedLabel(node, fontSize, color, TextAlignment.MiddleCenter);
        if (txtKey != null)
        {
            node.AddComponent(new TextL10ner { Registry = registry, TxtKey = txtKey });
        }
        return text;
    }
}
