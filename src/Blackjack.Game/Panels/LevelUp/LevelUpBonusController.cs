using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.LevelUp;

/// <summary>
/// Shows the level-up bonus once it is collected: the bonus chips rain while the HUD counts to the new
/// money; then the chips take taps again, or the chain goes on to the casino just unlocked.
/// </summary>
public sealed class LevelUpBonusController : Component
{
    private IUIStateModel uiStateModel = null!;
    private IAudioSystem audioSystem = null!;
    private IChipSystem chipSystem = null!;
    private RoundChain chain = null!;
    private IArchitecture registry = null!;

    public IArchitecture? Registry { get; set; }

    /// <summary>The bonus chips of the table; without them only the money counts.</summary>
    public IBonusChipShower? BonusChips { get; set; }

    /// <summary>The HUD's money label; without it only the chips rain.</summary>
    public IMoneyCounter? MoneyCounter { get; set; }

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        uiStateModel = registry.GetModel<IUIStateModel>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        chipSystem = registry.GetSystem<IChipSystem>();
        chain = new RoundChain(registry, uiStateModel, registry.GetSystem<ILocalizationSystem>());
        AddUnRegister(registry.RegisterEvent<ShowLvlUpBonusEndEvt>(onShowLvlUpBonusEnd));
    }

    private void onShowLvlUpBonusEnd(ShowLvlUpBonusEndEvt e)
    {
        ChainStep next = chain.Next(e);
        if (next.Timing == ChainTiming.AtOnce && next.Command != null)
        {
            registry.SendCommand(next.Command);
        }
        Sequence sequence = Tweens.Sequence().OnStart(audioSystem.PlayGetBonus);
        if (MoneyCounter != null)
        {
            sequence.Append(MoneyCounter.RefreshMoneyTextAnim(e.Money));
        }
        if (BonusChips != null)
        {
            sequence.Join(BonusChips.ShowChipsAnim(chipSystem.GetBonusChipDatasByMoney(e.Bonus)));
        }
        string unlockedCasino = e.UnlockedCasino;
        sequence.OnComplete(() => onBonusShown(next, unlockedCasino));
    }

    private void onBonusShown(ChainStep next, string unlockedCasino)
    {
        if (unlockedCasino.Length > 0)
        {
            // Until the casino map is built, the unlock is only announced and the next round goes on.
            Log.Info("[LevelUpBonusController] OnShowLvlUpBonusEnd: " + unlockedCasino + " is unlocked; the casino map is not built yet, so play goes on.");
        }
        uiStateModel.IsChipClickable.Value = true;
        if (next.Timing == ChainTiming.OnCompletion && next.Command != null)
        {
            registry.SendCommand(next.Command);
        }
    }
}
