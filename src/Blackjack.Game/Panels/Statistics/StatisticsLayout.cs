using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>Where the statistics pop-up's pieces sit, in canvas units from its body's centre (y up).</summary>
public static class StatisticsLayout
{
    public static readonly Vector2 BodySize = new(980f, 1560f);
    public static readonly Vector2 BodyPosition = new(0f, -30f);
    public static readonly Vector2 TitlePosition = new(0f, 700f);
    public static readonly Vector2 TitleSize = new(700f, 100f);
    public const float TitleFontSize = 60f;
    public static readonly Vector2 ClosePosition = new(432f, 712f);

    // The three tabs under the title.
    public static readonly Vector2 TabSize = new(300f, 104f);
    public const float TabY = 590f;
    public const float TabSpacing = 310f;
    public const float TabFontSize = 40f;

    /// <summary>The page under the tabs: its centre and size.</summary>
    public static readonly Vector2 PagePosition = new(0f, -95f);

    public static readonly Vector2 PageSize = new(900f, 1240f);

    // Summary: a grid of figures, the chart's two views, the chart.
    public const int FigureColumns = 3;
    public static readonly Vector2 FigureSize = new(290f, 120f);
    public const float FigureTop = 540f;
    public const float FigureRowStep = 140f;
    public const float FigureLabelFontSize = 30f;
    public const float FigureValueFontSize = 46f;
    public static readonly Vector2 ChartTabSize = new(420f, 84f);
    public const float ChartTabY = 135f;
    public const float ChartTabFontSize = 32f;
    public static readonly Vector2 ChartPosition = new(0f, -265f);
    public static readonly Vector2 ChartSize = new(880f, 660f);

    /// <summary>The plot inside the chart, clear of the value labels on its left.</summary>
    public static readonly Vector2 PlotPosition = new(70f, -10f);

    public static readonly Vector2 PlotSize = new(700f, 580f);
    public const int ChartColumns = 140;
    public const float ChartLine = 5f;
    public const float ChartLabelFontSize = 26f;

    // History: ten rounds a page and the pager.
    public const int HistoryRows = 8;
    public static readonly Vector2 HistoryRowSize = new(900f, 130f);
    public const float HistoryTop = 545f;
    public const float HistoryRowStep = 138f;
    public const float HistoryTitleFontSize = 32f;
    public const float HistoryCardsFontSize = 30f;
    public const float PagerY = -560f;
    public static readonly Vector2 PagerButtonSize = new(150f, 96f);
    public const float PagerButtonX = 240f;
    public const float PagerFontSize = 40f;

    // Coach report: two figures, then the hands most often played differently.
    public const int MisplayRows = 6;
    public const float ReportFiguresY = 520f;
    public const float ReportHeaderY = 360f;
    public const float MisplayTop = 250f;
    public const float MisplayRowStep = 132f;
    public static readonly Vector2 MisplayRowSize = new(880f, 120f);
    public const float MisplayFontSize = 34f;

    public static readonly Color RowShade = new(0f, 0f, 0f, 0.28f);
    public static readonly Color ChartBack = new(0.02f, 0.05f, 0.04f, 0.55f);
    public static readonly Color ChartLineColor = new(1f, 0.84f, 0.42f, 1f);
    public static readonly Color ChartFillColor = new(1f, 0.84f, 0.42f, 0.18f);
    public static readonly Color ChartStartColor = new(0.98f, 0.95f, 0.86f, 0.45f);
    public static readonly Color Gain = new(0.45f, 0.92f, 0.45f, 1f);
    public static readonly Color Loss = new(1f, 0.45f, 0.4f, 1f);
    public static readonly Color Muted = new(0.85f, 0.82f, 0.74f, 1f);
}
