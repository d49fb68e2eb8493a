using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>
/// What shows the round: the table's controller on screen, the headless driver in the simulator.
/// <see cref="RoundChain.Subscribe"/> hands it every event of the round, each event the chain table
/// answers together with that answer. A presenter implements the events it shows; the rest go on
/// through <see cref="Proceed"/> (an event with an answer) or are left alone (one without).
/// </summary>
public interface IRoundPresenter
{
    /// <summary>Goes on with the chain's answer for an event this presenter does not show.</summary>
    void Proceed(ChainStep step);

    void Present(in DecideBetEndEvt e, ChainStep step) => Proceed(step);

    void Present(in AutoDealEndEvt e, ChainStep step) => Proceed(step);

    void Present(in InitialDealEndEvt e, ChainStep step) => Proceed(step);

    void Present(in BuyInsureEndEvt e, ChainStep step) => Proceed(step);

    void Present(in CheckDealerBJEndEvt e, ChainStep step) => Proceed(step);

    void Present(in VerifyInsureEndEvt e, ChainStep step) => Proceed(step);

    void Present(in RevealAndGameOverEndEvt e, ChainStep step) => Proceed(step);

    void Present(in PlayerHitEndEvt e, ChainStep step) => Proceed(step);

    void Present(in PlayerDoubleEndEvt e, ChainStep step) => Proceed(step);

    void Present(in PlayerStandEndEvt e, ChainStep step) => Proceed(step);

    void Present(in PlayerSurrenderEndEvt e, ChainStep step) => Proceed(step);

    void Present(in PlayerSplitEndEvt e, ChainStep step) => Proceed(step);

    void Present(in AmendRightHandEndEvt e, ChainStep step) => Proceed(step);

    void Present(in DealerHitEndEvt e, ChainStep step) => Proceed(step);

    void Present(in GameOverEndEvt e, ChainStep step) => Proceed(step);

    void Present(in SplitedGameOverEndEvt e, ChainStep step) => Proceed(step);

    void Present(in ReshuffleEndEvt e, ChainStep step) => Proceed(step);

    void Present(in ChangeCasinoEndEvt e, ChainStep step) => Proceed(step);

    void Present(in WatchFreeADEndEvt e, ChainStep step) => Proceed(step);

    void Present(in BuyProductFailEvt e, ChainStep step) => Proceed(step);

    void Present(in ShowLvlUpBonusEndEvt e, ChainStep step) => Proceed(step);

    void Present(in PreResetGameEndEvt e, ChainStep step) => Proceed(step);

    void Present(in PostResetGameEvt e, ChainStep step) => Proceed(step);

    void Present(in ClearBetEvt e)
    {
    }

    void Present(in ClickBetZoomOutEndEvt e)
    {
    }

    void Present(in AskInsureEvt e)
    {
    }

    void Present(in ShowPlayerOpsEndEvt e)
    {
    }

    void Present(in RestartGameEvt e)
    {
    }

    void Present(in ShowLvlUpPanelEndEvt e)
    {
    }

    void Present(in ResetMainDeckEvt e)
    {
    }

    void Present(in ShowCasinoPanelsEvt e)
    {
    }

    void Present(in HideCasinoPanelsEvt e)
    {
    }

    void Present(in UnlockCasinoEndEvt e)
    {
    }

    void Present(in ShowShopPanelEvt e)
    {
    }

    void Present(in HideShopPanelEvt e)
    {
    }

    void Present(in BuyProductSuccessEvt e)
    {
    }
}
