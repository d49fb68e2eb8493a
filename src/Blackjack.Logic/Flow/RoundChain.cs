using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>
/// The round's chain table: for each event, the command the presentation sends once it has shown
/// the event. Ask when the event arrives, since some answers read the table's state at that moment;
/// send the answer at its <see cref="ChainStep.Timing"/>. An event without an entry here ends its
/// part of the chain (the stake cleared or zoomed out, the map or the shop opened or closed, a
/// casino unlocked, a purchase paid), and a command that leads on by itself is not listed.
/// <see cref="Subscribe"/> is the one list of the round's events: a new step is a row here, a line
/// there and a member of <see cref="IRoundPresenter"/>.
/// </summary>
public sealed class RoundChain(IArchitecture registry, IUIStateModel uiState, ILocalizationSystem localization)
{
    public ChainStep Next(in DecideBetEndEvt e) => ChainStep.OnCompletion(InitialDealCmd.Rent(registry));

    /// <summary>Automatic dealing deals on only if it is still on when the stake has been placed again.</summary>
    public ChainStep Next(in AutoDealEndEvt e) =>
        ChainStep.OnCompletion(uiState.IsAutoDeal.Value ? DecideBetCmd.Rent(registry) : null);

    public ChainStep Next(in InitialDealEndEvt e) => ChainStep.OnCompletion(CheckNeedInsureCmd.Rent(registry));

    public ChainStep Next(in BuyInsureEndEvt e) => ChainStep.OnCompletion(CheckDealerBJCmd.Rent(registry));

    public ChainStep Next(in CheckDealerBJEndEvt e) => ChainStep.OnCompletion(e.NeedToVerifyInsure
        ? VerifyInsureCmd.Rent(registry, e.IsDealerBJ)
        : CheckPlayerBJCmd.Rent(registry, e.IsDealerBJ));

    public ChainStep Next(in VerifyInsureEndEvt e) => ChainStep.OnCompletion(CheckPlayerBJCmd.Rent(registry, e.IsDealerBJ));

    public ChainStep Next(in RevealAndGameOverEndEvt e) => ChainStep.OnCompletion(GameOverCmd.Rent(registry, e.GameResult));

    public ChainStep Next(in PlayerHitEndEvt e) => ChainStep.OnCompletion(e.AfterAnimCommand);

    public ChainStep Next(in PlayerDoubleEndEvt e) => ChainStep.OnCompletion(e.AfterAnimCommand);

    public ChainStep Next(in PlayerStandEndEvt e) => ChainStep.OnCompletion(e.AfterAnimCommand);

    public ChainStep Next(in PlayerSurrenderEndEvt e) => ChainStep.OnCompletion(e.AfterAnimCommand);

    public ChainStep Next(in PlayerSplitEndEvt e) => ChainStep.OnCompletion(CheckHand21Cmd.Rent(registry, HandType.PLAYER_LEFT));

    public ChainStep Next(in AmendRightHandEndEvt e) => ChainStep.OnCompletion(CheckHand21Cmd.Rent(registry, HandType.PLAYER_RIGHT));

    public ChainStep Next(in DealerHitEndEvt e) => ChainStep.OnCompletion(e.AfterAnimCommand);

    public ChainStep Next(in GameOverEndEvt e) => ChainStep.OnCompletion(CheckLevelUpCmd.Rent(registry));

    public ChainStep Next(in SplitedGameOverEndEvt e) => ChainStep.OnCompletion(e.AfterAnimCommand);

    /// <summary>The next round starts once the shuffle has been shown.</summary>
    public ChainStep Next(in ReshuffleEndEvt e) => ChainStep.OnCompletion(RestartGameCmd.Rent(registry));

    /// <summary>The shoe is rebuilt behind the closed curtain.</summary>
    public ChainStep Next(in ChangeCasinoEndEvt e) => ChainStep.OnCompletion(new ResetMainDeckCmd());

    /// <summary>A failed advert says so at once; a watched one leads nowhere.</summary>
    public ChainStep Next(in WatchFreeADEndEvt e) => ChainStep.AtOnce(e.IsSuccess
        ? null
        : new ShowToastCmd(localization.GetLocalizedString(LocalizationKeys.AD_UNAVAILABLE)));

    public ChainStep Next(in BuyProductFailEvt e) => ChainStep.AtOnce(new ShowToastCmd(e.FailReasonStr));

    /// <summary>The map opens on an unlock once the bonus chips have been shown.</summary>
    public ChainStep Next(in ShowLvlUpBonusEndEvt e) =>
        ChainStep.OnCompletion(e.UnlockedCasino.Length == 0 ? null : new UnlockCasinoCmd(e.UnlockedCasino));

    public ChainStep Next(in PreResetGameEndEvt e) => ChainStep.OnCompletion(new PostResetGameCmd());

    /// <summary>The table is redressed behind the curtain the reset closed.</summary>
    public ChainStep Next(in PostResetGameEvt e) => ChainStep.AtOnce(new ChangeCasinoCmd(e.CasinoName));

    /// <summary>Hands the presenter every event of the round as it arrives, each chain event with its answer.</summary>
    public void Subscribe(IRoundPresenter presenter, IUnRegisterOwner owner)
    {
        on(owner, (DecideBetEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (AutoDealEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (InitialDealEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (BuyInsureEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (CheckDealerBJEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (VerifyInsureEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (RevealAndGameOverEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (PlayerHitEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (PlayerDoubleEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (PlayerStandEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (PlayerSurrenderEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (PlayerSplitEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (AmendRightHandEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (DealerHitEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (GameOverEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (SplitedGameOverEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (ReshuffleEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (ChangeCasinoEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (WatchFreeADEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (BuyProductFailEvt e) => presenter.Present(e, Next(e)));
        on(owner, (ShowLvlUpBonusEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (PreResetGameEndEvt e) => presenter.Present(e, Next(e)));
        on(owner, (PostResetGameEvt e) => presenter.Present(e, Next(e)));
        on(owner, (ClearBetEvt e) => presenter.Present(e));
        on(owner, (ClickBetZoomOutEndEvt e) => presenter.Present(e));
        on(owner, (AskInsureEvt e) => presenter.Present(e));
        on(owner, (ShowPlayerOpsEndEvt e) => presenter.Present(e));
        on(owner, (RestartGameEvt e) => presenter.Present(e));
        on(owner, (ShowLvlUpPanelEndEvt e) => presenter.Present(e));
        on(owner, (ResetMainDeckEvt e) => presenter.Present(e));
        on(owner, (ShowCasinoPanelsEvt e) => presenter.Present(e));
        on(owner, (HideCasinoPanelsEvt e) => presenter.Present(e));
        on(owner, (UnlockCasinoEndEvt e) => presenter.Present(e));
        on(owner, (ShowShopPanelEvt e) => presenter.Present(e));
        on(owner, (HideShopPanelEvt e) => presenter.Present(e));
        on(owner, (BuyProductSuccessEvt e) => presenter.Present(e));
    }

    private void on<T>(IUnRegisterOwner owner, Action<T> handler) => owner.AddUnRegister(registry.RegisterEvent(handler));
}
