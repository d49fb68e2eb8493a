/*
 * Puts two sibling panels on one canvas, both at the same row position, and returns the components
 * through which the rest of the table drives them. Build runs the private build inside scene.Build
 * and passes on what that callback stored. Buttons and labels come first, because the panels take
 * them as required properties; each panel component is then added to its own node.
 * PlayerOpsPanelController joins the decision panel's node, while DecisionPlacement goes on the
 * canvas, since it moves both panels. The labelled and hintButton helpers give each button its
 * look and its shortcut key.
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

namespace Blackjack.Game.Panels.Decision;

/// <summary>
/// Creates the decision row (Stand S, Split P, Double D, Hit H, Surrender R, and the hint T) and the insurance
/// question (Insure I, Don't N, and the hint T) along the bottom of the screen, both hidden.
/// </summary>
public static class DecisionBuilder
{
    public static DecisionPanels Build(Scene scene, IArchitecture registry)
    {
        // Assigned only inside the callback below, so scene.Build has to run that callback before
        // it returns; a deferred call would hand null to the caller despite the non-nullable type.
        DecisionPanels panels = null!;
        scene.Build(_ => panels = build(scene, registry));
        return panels;
    }

    private static DecisionPanels build(Scene scene, IArchitecture registry)
    {
        ResourceLoader resources = scene.Host.Resources;
        Sprite pill = resources.LoadSprite(TableUiArt.Pill);
        Node canvas = WidgetKit.Canvas(scene, "DecisionCanvas", DecisionLayout.CanvasOrder);

        Node opsNode = WidgetKit.Widget(canvas, "PlayerOpsPanel", DecisionLayout.RowAnchor, DecisionLayout.RowPosition, DecisionLayout.RowSize);
        // PlayerOpsPanel looks for a CanvasGroup on its own node in Awake and uses this one to
        // switch all its buttons together.
        opsNode.AddComponent<CanvasGroup>();
        // The buttons all start at zero because PlayerOpsPanel spaces them itself: how many are
        // offered changes from hand to hand, so no fixed position would keep the row centred.
        var panel = new PlayerOpsPanel
        {
            BtnStand = labelled(opsNode, registry, resources, pill, "BtnStand", TableUiArt.Red, DecisionTextKeys.STAND, Vector2.Zero, Key.S),
            BtnSplit = labelled(opsNode, registry, resources, pill, "BtnSplit", TableUiArt.Purple, DecisionTextKeys.SPLIT, Vector2.Zero, Key.P),
            BtnDouble = labelled(opsNode, registry, resources, pill, "BtnDouble", TableUiArt.Gold, DecisionTextKeys.DOUBLE, Vector2.Zero, Key.D),
            BtnHit = labelled(opsNode, registry, resources, pill, "BtnHit", TableUiArt.Green, DecisionTextKeys.HIT, Vector2.Zero, Key.H),
            BtnSurrender = labelled(opsNode, registry, resources, pill, "BtnSurrender", TableUiArt.Blue, DecisionTextKeys.SURRENDER, Vector2.Zero, Key.R),
            BtnOpsHint = hintButton(opsNode, registry, resources, pill, Vector2.Zero),
        };
        opsNode.AddComponent(panel);
        // The controller gets the same panel instance that sits on the node, so the clicks it
        // listens to are those of the buttons made above.
        var controller = new PlayerOpsPanelController { Registry = registry, PlayerOpsPanel = panel };
        opsNode.AddComponent(controller);

        // Same anchor, position and size as the decision row: the two panels share one place on
        // the screen, so showing both together would overlap them.
        Node insureNode = WidgetKit.Widget(canvas, "AskInsurePanel", DecisionLayout.RowAnchor, DecisionLayout.RowPosition, DecisionLayout.RowSize);
        insureNode.AddComponent<CanvasGroup>();
        Node plate = WidgetKit.Widget(insureNode, "Question", DecisionLayout.QuestionPosition, DecisionLayout.QuestionSize);
        WidgetKit.Pill(plate, pill, DecisionLayout.PlateColor);
        // The question and the Insure button's word are the panel's to write: a blackjack is offered even money instead.
        Text question = WidgetKit.ShadowedLabel(plate, "TxtQuestion", Vector2.Zero, DecisionLayout.QuestionSize - new Vector2(40f, 10f), DecisionLayout.QuestionFontSize, DecisionLayout.QuestionColor, fitsWidth: true);
        // The cost sits on a plate of its own above the question.
        Node costPlate = WidgetKit.Widget(insureNode, "Cost", DecisionLayout.CostPosition, DecisionLayout.CostSize);
        WidgetKit.Pill(costPlate, pill, DecisionLayout.PlateColor);
        // The label is smaller than its plate to leave a margin: 380 x 58 less 30 x 6 gives 350 x
        // 52 for the text.
        Text cost = WidgetKit.ShadowedLabel(costPlate, "TxtCost", Vector2.Zero, DecisionLayout.CostSize - new Vector2(30f, 6f), DecisionLayout.CostFontSize, DecisionLayout.QuestionColor, fitsWidth: true);
        // The null key picks the plain label, and the out parameter hands that label to
        // AskInsurePanel, which needs it to write the word. Insure at x 14 and Don't at x 242 are
        // 228 apart, which is the 214 button width plus the 14 gap of the decision row.
        Button btnInsure = labelled(insureNode, registry, resources, pill, "BtnInsure", TableUiArt.Green, null, DecisionLayout.InsurePosition, Key.I, out Text insureWord);
        var insure = new AskInsurePanel
        {
            TxtCost = cost,
            TxtQuestion = question,
            TxtInsure = insureWord,
            Registry = registry,
            BtnInsure = btnInsure,
            BtnDont = labelled(insureNode, registry, resources, pill, "BtnDont", TableUiArt.Red, DecisionTextKeys.DONT, DecisionLayout.DontPosition, Key.N),
            BtnOpsHint = hintButton(insureNode, registry, resources, pill, DecisionLayout.InsureHintPosition),
        };
        insureNode.AddComponent(insure);
        // Placement reads the insurance positions set above as its portrait values, so a change to
        // them here also changes what a return from landscape restores.
        canvas.AddComponent(new DecisionPlacement { PlayerOpsPanel = panel, AskInsurePanel = insure, Question = plate.Rect! });
        return new DecisionPanels(panel, controller, insure);
    }

    /// <summary>
    /// For buttons whose word is fixed by a text key; the label is discarded because nobody has to
    /// rewrite it.
    /// </summary>
    private static Button labelled(Node parent, IArchitecture registry, ResourceLoader resources, Sprite pill, string name, string colour, string txtKey, Vector2 position, Key key) =>
        labelled(parent, registry, resources, pill, name, colour, txtKey, position, key, out _);

    /// <summary>A decision button and its word; without a key the word is left for its panel to write.</summary>
    private static Button labelled(Node parent, IArchitecture registry, ResourceLoader resources, Sprite pill, string name, string colour, string? txtKey, Vector2 position, Key key, out Text word)
    {
        Button button = WidgetKit.Button(parent, name, position, DecisionLayout.OpsButtonSize, resources.LoadSprite(TableUiArt.Button(colour)));
        // Keeps the word off the button's rounded ends and edges: 214 x 112 less 40 x 16 leaves
        // 174 x 96.
        Vector2 labelSize = DecisionLayout.OpsButtonSize - new Vector2(40f, 16f);
        // A localized label is given the registry and the key to find its own text. The plain one
        // gets neither and stays without a word until the caller's panel writes to it.
        word = txtKey == null
            ? WidgetKit.ShadowedLabel(button.Node, "Label", DecisionLayout.LabelOffset, labelSize, DecisionLayout.ButtonFontSize, DecisionLayout.LabelColor, fitsWidth: true)
            : WidgetKit.LocalizedShadowedLabel(button.Node, "Label", registry, txtKey, DecisionLayout.LabelOffset, labelSize, DecisionLayout.ButtonFontSize, DecisionLayout.LabelColor);
        WidgetKit.Shortcut(button, registry, key, pill);
        return button;
    }

    /// <summary>
    /// Called once for each panel, so there are two separate buttons with the same node name and
    /// the same T key; only the position differs.
    /// </summary>
    private static Button hintButton(Node parent, IArchitecture registry, ResourceLoader resources, Sprite pill, Vector2 position)
    {
        Button button = WidgetKit.IconButton(parent, "BtnOpsHint", new Vector2(0.5f, 0.5f), position, DecisionLayout.HintButtonSize,
            resources.LoadSprite(TableUiArt.SquareButton(TableUiArt.Blue)), resources.LoadSprite(TableUiArt.IconHint), DecisionLayout.HintIconSize);
        WidgetKit.Shortcut(button, registry, Key.T, pill);
        return button;
    }
}
