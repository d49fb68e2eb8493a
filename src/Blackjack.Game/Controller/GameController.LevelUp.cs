using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Controller;

// The level-up bonus, once collected: the bonus chips rain while the HUD counts to the new money.
public sealed partial class GameController
{
    /// <summary>The round status from the stake's confirmation to the next round's start.</summary>
    private const int roundInPlay = 2;

    private ICommand? afterBonus;
    private ICommand? unlockAfterRound;
    private Action bonusShown = null!;
    private Action playGetBonus = null!;

    /// <summary>True while the bonus chips of a level-up are raining.</summary>
    public bool IsShowingBonus { get; private set; }

    private void createLevelUpCallbacks()
    {
        bonusShown = onBonusShown;
        playGetBonus = () => audioSystem.Play(Sound.GetChips);
    }

    // Beside the round, not in it: the next round may already be staked (or the shoe riffling) while
    // the chips rain, so what follows the bonus waits on its own.
    void IRoundPresenter.Present(in ShowLvlUpBonusEndEvt e, ChainStep step)
    {
        if (step.Timing == ChainTiming.AtOnce && step.Command != null)
        {
            registry.SendCommand(step.Command);
        }
        else
        {
            afterBonus = step.Command;
        }
        IsShowingBonus = true;
        Tweens.Sequence()
            .OnStart(playGetBonus)
            .Append(HudPanel.RefreshMoneyTextAnim(e.Money))
            .Join(BonusChips.ShowChipsAnim(chipSystem.GetBonusChipDatasByMoney(e.Bonus)))
            .OnComplete(bonusShown);
    }

    // Without an unlock the chips take taps again; with one the map opens on it, and the chips stay
    // locked until the map is closed. A round dealt while the chips rained is played out first: a
    // casino chosen on the map mid-round would rebuild the table under it.
    private void onBonusShown()
    {
        IsShowingBonus = false;
        ICommand? command = afterBonus;
        afterBonus = null;
        if (command == null)
        {
            uiStateModel.IsChipClickable.Value = true;
            return;
        }
        if (logStatisModel.CurrentStatus == roundInPlay)
        {
            unlockAfterRound = command;
            return;
        }
        registry.SendCommand(command);
    }

    protected override void Update()
    {
        if (unlockAfterRound == null || logStatisModel.CurrentStatus == roundInPlay || next != null)
        {
            return;
        }
        ICommand command = unlockAfterRound;
        unlockAfterRound = null;
        registry.SendCommand(command);
    }
}
