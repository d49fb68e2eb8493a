using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Widgets;

/// <summary>Keeps a label's drop shadow saying what the label says, at its size and with its line breaking, so the two always lie line on line.</summary>
public sealed class LabelShadow : Component
{
    public required Text Text { get; init; }

    public required Text Shadow { get; init; }

    protected override void LateUpdate()
    {
        if (!ReferenceEquals(Shadow.Value, Text.Value))
        {
            Shadow.Value = Text.Value;
        }
        if (Shadow.FontSize != Text.FontSize)
        {
            Shadow.FontSize = Text.FontSize;
        }
        if (Shadow.Wrap != Text.Wrap)
        {
            Shadow.Wrap = Text.Wrap;
        }
    }
}
