/*
 * Builds a text button from WidgetKit parts: the skinned button, a label node inside it and, when
 * a key is given, a component that localises the label.
 */
using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>The trainer's pop-ups' text buttons: a candy skin with a localised, fitted label.</summary>
public static class TrainerWidgets
{
    /// <summary>
    /// With a null txtKey the label gets no TextL10ner and stays without words until the caller
    /// sets them.
    /// </summary>
    public static Button TextButton(Node parent, IArchitecture registry, string name, Vector2 position, Vector2 size, Vector2 labelSize, float fontSize, Sprite skin, string? txtKey)
    {
        Button button = WidgetKit.Button(parent, name, position, size, skin);
        Node label = WidgetKit.Widget(button.Node, "Label", PanelsLayout.ButtonLabelOffset, labelSize);
        WidgetKit.Label(label, fontSize, PanelsLayout.ButtonText, wrap: false);
        label.AddComponent<FitToWidth>();
        if (txtKey != null)
        {
            label.AddComponent(new TextL10ner { Registry = registry, TxtKey = txtKey });
        }
        return button;
    }
}
