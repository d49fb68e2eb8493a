/*
 * Pages through the recorded rounds with a fixed set of rows that are refilled, not rebuilt. Build
 * creates the rows, pager and empty note and attaches the component; Awake then fetches the
 * systems and wires the pager buttons. Refresh and turn both settle PageIndex inside the valid
 * range and then call show, which maps rows to rounds and has fill write each visible one. The
 * round list is read from the history system on each call, so PageIndex is the only paging state
 * kept here.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.Statistics.StatisticsLayout;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>The last rounds, newest first, a page at a time: each hand's cards, the dealer's, the stake and the result.</summary>
public sealed class HistoryPage : Component
{
    /// <summary>
    /// One buffer serves the three texts of every row. Each text must be copied out with ToString
    /// before the next Clear.
    /// </summary>
    private readonly StringBuilder line = new(128);
    private IRoundHistorySystem history = null!;
    private ILocalizationSystem localization = null!;

    public IArchitecture? Registry { get; set; }

    public required HistoryRow[] Rows { get; init; }

    public required Button BtnPrevious { get; init; }

    public required Button BtnNext { get; init; }

    public required Text TxtPage { get; init; }

    public required Node EmptyNote { get; init; }

    /// <summary>0 for the newest rounds.</summary>
    public int PageIndex { get; private set; }

    /// <summary>
    /// Rounds up to whole pages: with 8 rows, 17 rounds give (17 + 7) / 8 = 3. An empty history
    /// still counts as one page, which keeps the upper bound of the clamps at 0 or above;
    /// Math.Clamp throws when its maximum is below its minimum.
    /// </summary>
    public int PageCount => Math.Max(1, (history.Rounds.Count + Rows.Length - 1) / Rows.Length);

    public static HistoryPage Build(Node page, IArchitecture registry)
    {
        ResourceLoader resources = page.Scene.Host.Resources;
        var rows = new HistoryRow[HistoryRows];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows step down from HistoryTop by 138, so the eighth sits at 545 - 7 * 138 = -421,
            // above the pager at -560.
            rows[i] = HistoryRow.Build(page, "Row" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, HistoryTop - i * HistoryRowStep));
        }
        Button previous = pagerButton(page, resources, "BtnPrevious", -PagerButtonX, "<");
        Button next = pagerButton(page, resources, "BtnNext", PagerButtonX, ">");
        Text pageText = WidgetKit.Label(WidgetKit.Widget(page, "TxtPage", new Vector2(0f, PagerY), new Vector2(260f, 80f)), PagerFontSize, PanelsLayout.Ivory, wrap: false);
        Node empty = WidgetKit.Widget(page, "TxtEmpty", new Vector2(0f, 200f), new Vector2(800f, 200f));
        WidgetKit.LocalizedLabel(empty, registry, StatisticsTextKeys.HISTORY_EMPTY, 40f, Muted);

        var view = new HistoryPage { Registry = registry, Rows = rows, BtnPrevious = previous, BtnNext = next, TxtPage = pageText, EmptyNote = empty };
        page.AddComponent(view);
        return view;
    }

    /// <summary>Reads the rounds afresh, from the newest or staying on the page shown.</summary>
    public void Refresh(bool toNewest)
    {
        // The history may have shrunk since the last call, for instance after a reset, so the kept
        // page is clamped again before it is shown.
        PageIndex = toNewest ? 0 : Math.Clamp(PageIndex, 0, PageCount - 1);
        show();
    }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        history = registry.GetSystem<IRoundHistorySystem>();
        localization = registry.GetSystem<ILocalizationSystem>();
        // Previous leads towards newer rounds, next towards older ones, since page 0 holds the
        // newest.
        BtnPrevious.OnClick.AddListener(() => turn(-1));
        BtnNext.OnClick.AddListener(() => turn(1));
    }

    private void turn(int by)
    {
        // Clamped here too, so a step past either end shows the same page again.
        PageIndex = Math.Clamp(PageIndex + by, 0, PageCount - 1);
        show();
    }

    private void show()
    {
        IReadOnlyList<RoundRecord> rounds = history.Rounds;
        EmptyNote.SetActive(rounds.Count == 0);
        for (int i = 0; i < Rows.Length; i++)
        {
            // The list runs oldest to newest, so rows count back from its end. With 17 rounds on
            // page 2, row 0 gets 17 - 1 - 16 = 0, the oldest round, and row 1 gets -1, which hides
            // it.
            int index = rounds.Count - 1 - (PageIndex * Rows.Length + i);
            HistoryRow row = Rows[i];
            row.Node.SetActive(index >= 0);
            if (index >= 0)
            {
                fill(row, rounds[index]);
            }
        }
        TxtPage.Value = (PageIndex + 1).ToString(CultureInfo.InvariantCulture) + " / " + PageCount.ToString(CultureInfo.InvariantCulture);
        BtnPrevious.Interactable = PageIndex > 0;
        BtnNext.Interactable = PageIndex < PageCount - 1;
    }

    private void fill(HistoryRow row, RoundRecord round)
    {
        line.Clear();
        line.Append(localization.GetLocalizedFormat(StatisticsTextKeys.HISTORY_ROUND, round.Number))
            .Append("   ")
            .Append(localization.GetLocalizedFormat(StatisticsTextKeys.HISTORY_STAKE, MoneyStringUtil.GetMoneyString(round.Stake)));
        // Insurance that netted zero is left out of the title, whether or not any was taken.
        if (round.InsuranceNet != 0)
        {
            line.Append("   ").Append(localization.GetLocalizedFormat(StatisticsTextKeys.HISTORY_INSURANCE, SummaryPage.SignedMoney(round.InsuranceNet)));
        }
        row.TxtTitle.Value = line.ToString();

        line.Clear();
        for (int h = 0; h < round.Hands.Count; h++)
        {
            // A split round lists one result per hand, joined by slashes, followed by a single net
            // for the whole round; that net also sets the colour.
            line.Append(h > 0 ? " / " : string.Empty).Append(localization.GetLocalizedString(resultKey(round.Hands[h])));
        }
        line.Append("  ").Append(SummaryPage.SignedMoney(round.Net));
        row.TxtResult.Value = line.ToString();
        row.TxtResult.Color = FigureCell.Signed(round.Net);

        line.Clear();
        line.Append(localization.GetLocalizedString(StatisticsTextKeys.HISTORY_YOU)).Append(": ");
        for (int h = 0; h < round.Hands.Count; h++)
        {
            if (h > 0)
            {
                line.Append("  |  ");
            }
            HandRecord hand = round.Hands[h];
            CardTexts.Append(line, hand.Cards);
            // The hand's stake is compared with the round's stake, so a hand staked at 200 in a
            // round of 100 gets the mark.
            if (hand.Stake > round.Stake)
            {
                // A doubled hand.
                line.Append(" x2");
            }
        }
        line.Append("     ").Append(localization.GetLocalizedString(StatisticsTextKeys.HISTORY_DEALER)).Append(": ");
        CardTexts.Append(line, round.DealerCards);
        row.TxtCards.Value = line.ToString();
    }

    /// <summary>
    /// Surrender is tested first because it overrides whatever Result holds. Any result without an
    /// arm of its own reads as a plain loss.
    /// </summary>
    private static string resultKey(HandRecord hand) => hand.IsSurrendered ? StatisticsTextKeys.RESULT_SURRENDER : hand.Result switch
    {
        GameResult.WIN => StatisticsTextKeys.RESULT_WIN,
        GameResult.BJ_WIN => StatisticsTextKeys.RESULT_BLACKJACK,
        GameResult.PUSH => StatisticsTextKeys.RESULT_PUSH,
        GameResult.PLAYER_BUST => StatisticsTextKeys.RESULT_BUST,
        GameResult.BJ_LOSE => StatisticsTextKeys.RESULT_DEALER_BJ,
        _ => StatisticsTextKeys.RESULT_LOSE,
    };

    /// <summary>
    /// The caption is a literal symbol, so unlike the tabs' labels it needs no language key.
    /// </summary>
    private static Button pagerButton(Node page, ResourceLoader resources, string name, float x, string caption)
    {
        Button button = WidgetKit.Button(page, name, new Vector2(x, PagerY), PagerButtonSize, resources.LoadSprite(TableUiArt.Button(TableUiArt.Blue)));
        Text label = WidgetKit.Label(WidgetKit.Widget(button.Node, "Label", PanelsLayout.ButtonLabelOffset, PagerButtonSize), PagerFontSize + 8f, PanelsLayout.ButtonText, wrap: false);
        label.Value = caption;
        return button;
    }
}
