using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>
/// The statistics pop-up with its three pages: the summary with the bankroll chart, the hand history and
/// the coach's session report. It opens on the summary; a round that settles meanwhile shows at once.
/// The table takes no taps while it is open, and gets back what it had.
/// </summary>
public sealed class StatisticsPanel : PopUp
{
    private static readonly Color chosenTab = Color.White;
    private static readonly Color otherTab = new(0.55f, 0.55f, 0.62f, 1f);

    public required Button BtnClose { get; init; }

    /// <summary>The tabs and their pages: summary, history, coach.</summary>
    public required Button[] Tabs { get; init; }

    public required Node[] Pages { get; init; }

    public required SummaryPage Summary { get; init; }

    public required HistoryPage History { get; init; }

    public required CoachReportPage Report { get; init; }

    /// <summary>0 summary, 1 history, 2 coach.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>Shows a page and reads what it shows afresh.</summary>
    public void ShowPage(int page)
    {
        CurrentPage = Math.Clamp(page, 0, Pages.Length - 1);
        for (int i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == CurrentPage);
            if (Tabs[i].TargetGraphic is Graphic graphic)
            {
                graphic.Color = i == CurrentPage ? chosenTab : otherTab;
            }
        }
        refresh(toNewest: true);
    }

    protected override void Awake()
    {
        base.Awake();
        IArchitecture registry = Architecture;
        ClosesOnClick(BtnClose);
        for (int i = 0; i < Tabs.Length; i++)
        {
            int page = i;
            Tabs[i].OnClick.AddListener(() => choose(page));
        }
        AddUnRegister(registry.RegisterEvent<ShowStatisticsEvt>(_ => OpenPopUp()));
        AddUnRegister(registry.RegisterEvent<RoundRecordedEvt>(_ => refreshIfShown()));
        AddUnRegister(registry.RegisterEvent<RoundHistoryResetEvt>(_ => refreshIfShown()));
        // The texts built from formats (rounds, stakes, results, the coach's hands) follow a language change too.
        AddUnRegister(registry.RegisterEvent<ChangeLanguageEvt>(_ => refreshIfShown()));
    }

    protected override void OnOpening() => ShowPage(0);

    private void choose(int page)
    {
        Sounds.Play(Sound.MenuButton);
        ShowPage(page);
    }

    private void refreshIfShown()
    {
        if (IsShow || IsBusy)
        {
            refresh(toNewest: false);
        }
    }

    private void refresh(bool toNewest)
    {
        switch (CurrentPage)
        {
            case 0:
                Summary.Refresh();
                break;
            case 1:
                History.Refresh(toNewest);
                break;
            default:
                Report.Refresh();
                break;
        }
    }
}
