using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels;

/// <summary>Where the information cards (rules, keys) place their parts, in canvas units of the 1080 x 1920 design.</summary>
public static class InfoCardLayout
{
    public static readonly Vector2 BodySize = new(960f, 1480f);
    public static readonly Vector2 BodyPosition = new(0f, -40f);
    public static readonly Vector2 TitleSize = new(760f, 100f);
    public const float TitleFontSize = 60f;

    /// <summary>The title's centre and the first row's top, down from the body's top edge.</summary>
    public const float TitleDrop = 110f;
    public const float FirstRowDrop = 200f;
    public const float CloseInset = 70f;

    /// <summary>Width of the rows' text inside the body.</summary>
    public const float RowWidth = 840f;

    // The rules: a small gold heading over its value.
    public const float RuleRowHeight = 120f;
    public const float RuleLabelFontSize = 34f;
    public const float RuleValueFontSize = 42f;
    public const float RuleLabelRise = 30f;
    public const float RuleValueDrop = 24f;

    // The keys: a cap on the left, what it does on the right.
    public const float KeyRowHeight = 64f;
    public static readonly Vector2 KeyCapSize = new(230f, 56f);
    public const float KeyCapFontSize = 34f;
    public const float KeyTextFontSize = 36f;
    public const float KeyGap = 24f;

    public static readonly Color CapColor = new(0.08f, 0.05f, 0.1f, 0.85f);
    public static readonly Color CapText = new(1f, 0.93f, 0.75f, 1f);
    public static readonly Color Divider = new(1f, 1f, 1f, 0.12f);
}
