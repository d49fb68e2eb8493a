/*
 * Builds the coach page's labels once and then only rewrites their text and visibility. Build lays
 * out two figures, a header, a fixed set of two-line rows and one fallback text, and hands them to
 * the component it attaches to the page node. Awake fetches the coach and localization systems
 * from the registry, and Refresh reads both, so Awake must have run before the first Refresh.
 * StatisticsPanel calls Refresh when the page is shown and again when a round, a history reset or
 * a language change arrives while it is up.
 */
using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.Coach;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.Statistics.StatisticsLayout;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>The session's report on decisions: how many, the share that matched basic strategy, and the hands most often played differently.</summary>
public sealed class CoachReportPage : Component
{
    private ICoachSystem coach = null!;
    private ILocalizationSystem localization = null!;

    public IArchitecture? Registry { get; set; }

    public required Text TxtDecisions { get; init; }

    public required Text TxtMatched { get; init; }

    /// <summary>Per row: the hand against the dealer's card, then how often and the advised play.</summary>
    public required Text[] Situations { get; init; }

    public required Text[] Counts { get; init; }

    /// <summary>What stands in the rows' place when there is nothing to list: no decision yet, or none played differently.</summary>
    public required Text NoMisplays { get; init; }

    public static CoachReportPage Build(Node page, IArchitecture registry)
    {
        // Cells 430 wide centred at -222 and 222 leave a gap of 14 between them.
        var cellSize = new Vector2(430f, 130f);
        Text decisions = FigureCell.Build(page, registry, "Decisions", StatisticsTextKeys.COACH_DECISIONS, new Vector2(-222f, ReportFiguresY), cellSize);
        Text matched = FigureCell.Build(page, registry, "Matched", StatisticsTextKeys.COACH_MATCHED, new Vector2(222f, ReportFiguresY), cellSize);
        Node header = WidgetKit.Widget(page, "TxtHeader", new Vector2(0f, ReportHeaderY), new Vector2(860f, 70f));
        WidgetKit.LocalizedLabel(header, registry, StatisticsTextKeys.COACH_MISPLAYS, 40f, PanelsLayout.Gold, wrap: false);
        header.AddComponent<FitToWidth>();

        var situations = new Text[MisplayRows];
        var counts = new Text[MisplayRows];
        // Each label takes half the row's height, shifted a quarter of it up or down: with rows
        // 880 by 120, a line is 840 by 60 at y 30 or -30, 20 clear of each side.
        var lineSize = new Vector2(MisplayRowSize.X - 40f, MisplayRowSize.Y / 2f);
        for (int i = 0; i < MisplayRows; i++)
        {
            Node row = WidgetKit.Widget(page, "Misplay" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, MisplayTop - i * MisplayRowStep), MisplayRowSize);
            WidgetKit.Picture(row, null, RowShade);
            Node situation = WidgetKit.Widget(row, "TxtSituation", new Vector2(0f, MisplayRowSize.Y / 4f), lineSize);
            situations[i] = WidgetKit.Label(situation, MisplayFontSize, PanelsLayout.Ivory, TextAlignment.MiddleLeft, wrap: false);
            situation.AddComponent<FitToWidth>();
            Node count = WidgetKit.Widget(row, "TxtCount", new Vector2(0f, -MisplayRowSize.Y / 4f), lineSize);
            counts[i] = WidgetKit.Label(count, MisplayFontSize - 4f, Muted, TextAlignment.MiddleLeft, wrap: false);
            count.AddComponent<FitToWidth>();
        }
        Node none = WidgetKit.Widget(page, "TxtNoMisplays", new Vector2(0f, MisplayTop - 60f), new Vector2(800f, 200f));
        Text noneText = WidgetKit.Label(none, 38f, Muted);

        var view = new CoachReportPage
        {
            Registry = registry,
            TxtDecisions = decisions,
            TxtMatched = matched,
            Situations = situations,
            Counts = counts,
            NoMisplays = noneText,
        };
        // Attached only once the initializer has set Registry and the labels, because Awake reads
        // Registry.
        page.AddComponent(view);
        return view;
    }

    public void Refresh()
    {
        TxtDecisions.Value = coach.Decisions.ToString("N0", CultureInfo.InvariantCulture);
        // With no decisions there is no share to speak of, so a dash stands in. Otherwise the
        // fraction becomes a whole percentage: 0.876 prints as 88%.
        TxtMatched.Value = coach.Decisions == 0 ? "-" : (coach.MatchedShare * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
        // Asks for as many entries as there are rows; a shorter list leaves the remaining rows
        // hidden.
        IReadOnlyList<CoachMisplay> misplays = coach.TopMisplays(Situations.Length);
        NoMisplays.Node.SetActive(misplays.Count == 0);
        // Zero decisions and zero misplays both empty the list, so the decision count picks which
        // of the two messages is true.
        NoMisplays.Value = localization.GetLocalizedString(coach.Decisions == 0 ? StatisticsTextKeys.COACH_NO_DECISIONS : StatisticsTextKeys.COACH_NO_MISPLAYS);
        for (int i = 0; i < Situations.Length; i++)
        {
            bool used = i < misplays.Count;
            // The label's parent is the row node, so switching it hides the shade and both lines
            // together.
            Situations[i].Node.Parent!.SetActive(used);
            if (!used)
            {
                continue;
            }
            CoachMisplay misplay = misplays[i];
            Situations[i].Value = CoachTexts.Situation(localization, misplay.Situation);
            string count = localization.GetLocalizedFormat(StatisticsTextKeys.COACH_MISPLAY_COUNT, misplay.Count, CoachTexts.Play(localization, misplay.Advised));
            // Default values mean there is nothing to compare, so the row ends after the count and
            // the advised play, without the separator dot.
            string worth = misplay.Values == default ? string.Empty : CoachTexts.Values(localization, misplay.Values, misplay.Advised, misplay.Played);
            Counts[i].Value = worth.Length == 0 ? count : count + " · " + worth;
        }
    }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        coach = registry.GetSystem<ICoachSystem>();
        localization = registry.GetSystem<ILocalizationSystem>();
    }
}
