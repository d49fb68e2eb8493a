using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Controller;

// The game reset in two steps: everything stops behind the closing curtain, then the reset models
// are shown and the table is rebuilt by the casino change.
public sealed partial class GameController
{
    public const string PreResetGameEndTweenId = "GameControllerOnPreResetGameEnd";

    private ICommand? afterReset;
    private Action stopEverything = null!;
    private Action sendAfterReset = null!;

    private void createResetCallbacks()
    {
        stopEverything = stopAllButLoops;
        sendAfterReset = () =>
        {
            ICommand? command = afterReset;
            afterReset = null;
            if (command != null)
            {
                registry.SendCommand(command);
            }
        };
    }

    // Kept apart from the round's waiting step, which the reset drops.
    void IRoundPresenter.Present(in PreResetGameEndEvt e, ChainStep step)
    {
        afterReset = step.Command;
        Tweens.Sequence()
            .SetId(PreResetGameEndTweenId)
            .Append(CurtainPanel.FadeoutAnim())
            .AppendCallback(stopEverything)
            .OnComplete(sendAfterReset);
    }

    // The round is abandoned: what it waited to send is dropped first, so the tweens jumping to their
    // ends cannot carry it on; the tray arrows and the bet hint keep looping.
    private void stopAllButLoops()
    {
        next = null;
        afterBonus = null;
        Tweens.KillAll(true, PreResetGameEndTweenId, ArrowOnChip.TweenId, PlaceBetHintPanel.FloatTweenId);
        next = null;
        afterBonus = null;
        IsShowingBonus = false;
    }

    void IRoundPresenter.Present(in PostResetGameEvt e, ChainStep step)
    {
        // The levels start again: a casino unlocked before the reset is locked once more.
        unlockAfterRound = null;
        HudPanel.SetLevelExpTextTo(e.Level, e.Exp);
        HudPanel.SetMoneyTextTo(e.Money);
        HudPanel.SetBtnMapVisible(true);
        LevelUpPanel.HidePanel();
        AskInsurePanel.HidePanel();
        MainBetOpsPanel.HideButtons();
        PlayerOpsPanel.HidePanel();
        clearHand(DealerHand);
        clearHand(PlayerHand);
        clearHand(LeftHand);
        clearHand(RightHand);
        InsureBetPanel.ClearBet();
        MainBetPanel.ClearBet();
        MainBetPanel.ResumPosition();
        RightBetPanel.ClearBet();
        follow(step);
    }
}
