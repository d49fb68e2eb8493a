using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Controller;

// The level-up bonus, once collected: the bonus chips rain while the HUD counts to the new money.
public sealed partial class GameController
{
    private ICommand? afterBonus;
    private string unlockedCasino = string.Empty;
    private Action bonusShown = null!;
    private Action playGetBonus = null!;

    /// <summary>True while the bonus chips of a level-up are raining.</summary>
    public bool IsShowingBonus { get; private set; }

    private void createLevelUpCallbacks()
    {
        bonusShown = onBonusShown;
        playGetBonus = audioSystem.PlayGetBonus;
    }

    // Beside the round, not in it: the next round may already be staked (or the shoe riffling) while
    // the chips rain, so what follows the bonus waits on its own.
    private void onShowLvlUpBonusEnd(ShowLvlUpBonusEndEvt e)
    {
        ChainStep step = chain.Next(e);
        if (step.Timing == ChainTiming.AtOnce && step.Command != null)
        {
            registry.SendCommand(step.Command);
        }
        else
        {
            afterBonus = step.Command;
        }
        unlockedCasino = e.UnlockedCasino;
        IsShowingBonus = true;
        Tweens.Sequence()
            .OnStart(playGetBonus)
            .Append(HudPanel.RefreshMoneyTextAnim(e.Money))
            .Join(BonusChips.ShowChipsAnim(chipSystem.GetBonusChipDatasByMoney(e.Bonus)))
            .OnComplete(bonusShown);
    }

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
        registry.SendCommand(command);
        // The casino map that would show the unlock comes later; until then the chips are free again at once.
        Log.Info("[GameController] OnShowLvlUpBonusEnd: " + unlockedCasino + " is unlocked; the casino map is not built yet, so play goes on.");
        uiStateModel.IsChipClickable.Value = true;
    }
}
