/*
 * Builds the rules card from the shared info card, adding ten rows of heading and value. Four
 * values are fixed texts bound to a key; the other six depend on the rules in force or the shoe,
 * so their Text objects go to a RulesCardTexts component that writes them. That component
 * refreshes before the card shows and on a language switch.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.InfoCardLayout;
using K = Blackjack.Game.Panels.RulesCard.RulesCardTextKeys;

namespace Blackjack.Game.Panels.RulesCard;

/// <summary>The rules and payouts card (F1) on the pop-up canvas, hidden at start: one heading and value per rule.</summary>
public static class RulesCardBuilder
{
    public static InfoCardPanel Build(Node popupCanvas, IArchitecture registry)
    {
        InfoCardPanel panel = InfoCardBuilder.Build(popupCanvas, registry, "RulesCardPanel", K.TITLE, Key.F1, out VerticalStack rows);
        Node body = rows.Node;
        // A null key leaves the value empty and the returned Text is kept for RulesCardTexts; rows
        // with a value key need no reference.
        Text shoe = row(body, registry, 0, K.SHOE, null);
        Text dealer = row(body, registry, 1, K.DEALER, null);
        row(body, registry, 2, K.PEEK, K.PEEK_VALUE);
        row(body, registry, 3, K.BLACKJACK, K.BLACKJACK_VALUE);
        row(body, registry, 4, K.WIN, K.WIN_VALUE);
        Text insurance = row(body, registry, 5, K.INSURANCE, null);
        Text doubling = row(body, registry, 6, K.DOUBLE, null);
        row(body, registry, 7, K.SPLIT, K.SPLIT_VALUE);
        Text surrender = row(body, registry, 8, K.SURRENDER, null);
        Text reshuffle = row(body, registry, 9, K.RESHUFFLE, null);
        // Rows are all created at zero, so arranging has to wait until the last one exists.
        rows.Arrange();
        var texts = new RulesCardTexts
        {
            Registry = registry,
            TxtShoe = shoe,
            TxtDealer = dealer,
            TxtInsurance = insurance,
            TxtDouble = doubling,
            TxtSurrender = surrender,
            TxtReshuffle = reshuffle,
        };
        panel.Content!.AddComponent(texts);
        // Refresh uses systems that the component looks up in its Awake, so it has to be attached
        // and awake before the first showing.
        panel.BeforeShow = texts.Refresh;
        return panel;
    }

    /// <summary>A rule's heading over its value; a value without a key is filled in by <see cref="RulesCardTexts"/>.</summary>
    private static Text row(Node body, IArchitecture registry, int index, string labelKey, string? valueKey)
    {
        // The index only names the node, as in "Rule0"; the order of the calls decides the order
        // of the rows.
        Node node = WidgetKit.Widget(body, "Rule" + index, Vector2.Zero, new Vector2(RowWidth, RuleRowHeight));
        Node label = WidgetKit.Widget(node, "TxtLabel", new Vector2(0f, RuleLabelRise), new Vector2(RowWidth, RuleLabelFontSize * 1.4f));
        InfoCardBuilder.FittedLabel(label, RuleLabelFontSize, PanelsLayout.Gold, TextAlignment.MiddleLeft);
        label.AddComponent(new TextL10ner { Registry = registry, TxtKey = labelKey });
        Node value = WidgetKit.Widget(node, "TxtValue", new Vector2(0f, -RuleValueDrop), new Vector2(RowWidth, RuleValueFontSize * 1.4f));
        Text text = InfoCardBuilder.FittedLabel(value, RuleValueFontSize, PanelsLayout.Ivory, TextAlignment.MiddleLeft);
        // Without a key no localiser is attached, which leaves RulesCardTexts as the writer of
        // this text.
        if (valueKey != null)
        {
            value.AddComponent(new TextL10ner { Registry = registry, TxtKey = valueKey });
        }
        // With no sprite this is a plain strip, 2 units high, centred on the row's bottom edge at
        // half the row height below its middle.
        WidgetKit.Picture(WidgetKit.Widget(node, "Divider", new Vector2(0f, -RuleRowHeight / 2f), new Vector2(RowWidth, 2f)), null, Divider);
        return text;
    }
}
