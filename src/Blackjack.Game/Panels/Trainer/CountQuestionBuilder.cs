/*
 * Assembles the pop-up that asks for the running count and returns its panel with the widgets
 * already wired in. Build lays out the frame, labels, two stepper buttons and the Answer button,
 * then hands the references to a CountQuestionPanel, which does the work at run time. The builder
 * keeps no state, and the texts it leaves empty (guess, result, session score, Answer caption) are
 * written by the panel when it opens and when an answer is scored.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models.Catalogue;
using static Blackjack.Game.Panels.Trainer.TrainerLayout;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>The reshuffle's question on the pop-up canvas, hidden at start: the question, a stepper for the guess, Answer.</summary>
public static class CountQuestionBuilder
{
    public static CountQuestionPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "CountQuestionPanel", QuestionBodyPosition, QuestionBodySize, out Node root);
        Node title = WidgetKit.Widget(body, "TxtTitle", QuestionTitlePosition, QuestionTitleSize);
        WidgetKit.LocalizedLabel(title, registry, K.QUESTION_TITLE, InfoCardLayout.TitleFontSize, PanelsLayout.Gold, wrap: false);
        title.AddComponent<FitToWidth>();
        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtQuestion", QuestionTextPosition, QuestionTextSize), registry, K.QUESTION_TEXT, QuestionTextFontSize, PanelsLayout.Ivory);
        Button close = PopUpFrame.CloseButton(body);

        Sprite pill = resources.LoadSprite(TableUiArt.Pill);
        Sprite stepSkin = resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton));
        // The two steppers stand at equal distances either side of x = 0, where the guess is
        // drawn, and share one skin and one key-cap sprite.
        Button down = step(body, registry, "BtnDown", -StepPitch, stepSkin, "\u2013", Key.Down, pill);
        Button up = step(body, registry, "BtnUp", StepPitch, stepSkin, "+", Key.Up, pill);
        Text guess = WidgetKit.Label(WidgetKit.Widget(body, "TxtGuess", new Vector2(0f, StepperY), GuessSize), GuessFontSize, PanelsLayout.Gold, wrap: false);
        Text result = InfoCardBuilder.FittedLabel(WidgetKit.Widget(body, "TxtResult", ResultPosition, ResultSize), ResultFontSize, PanelsLayout.Ivory, TextAlignment.MiddleCenter);
        Text session = InfoCardBuilder.FittedLabel(WidgetKit.Widget(body, "TxtSession", SessionPosition, ResultSize), ResultFontSize * 0.85f, PanelsLayout.Ivory, TextAlignment.MiddleCenter);
        // The caption key is null because the caption changes: the panel writes the answer text on
        // opening and the done text once the guess is scored. No Shortcut is added, since Enter
        // reaches this button through the panel's FocusScope.
        Button answer = TrainerWidgets.TextButton(body, registry, "BtnAnswer", AnswerPosition, AnswerSize, AnswerSize - new Vector2(60f, 30f), PanelsLayout.ButtonFontSize * 0.8f, resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton)), null);
        // The panel needs the label itself to change the caption, so the button must carry a Text
        // on or below its node.
        Text answerText = answer.Node.GetComponentInChildren<Text>()!;

        var panel = new CountQuestionPanel
        {
            Registry = registry,
            Content = body,
            BtnClose = close,
            BtnDown = down,
            BtnUp = up,
            TxtGuess = guess,
            BtnAnswer = answer,
            TxtAnswer = answerText,
            TxtResult = result,
            TxtSession = session,
        };
        // The references are filled in before the panel is attached, because its Awake adds the
        // click listeners and skips any button that is still null. It goes on the frame's root,
        // while Content points to the body.
        root.AddComponent(panel);
        return panel;
    }

    private static Button step(Node body, IArchitecture registry, string name, float x, Sprite skin, string sign, Key key, Sprite pill)
    {
        Button button = WidgetKit.Button(body, name, new Vector2(x, StepperY), StepSize, skin);
        // The sign is set as a plain string with no text key, so it is the same in each language.
        WidgetKit.Label(WidgetKit.Widget(button.Node, "Label", PanelsLayout.ButtonLabelOffset, StepSize), StepFontSize, PanelsLayout.ButtonText, wrap: false).Value = sign;
        WidgetKit.Shortcut(button, registry, key, pill);
        return button;
    }
}
