using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>The level-up panel closed: reports the level-up and shows the bonus. The money was credited before.</summary>
public sealed class ShowLvlUpBonusCmd(int bonus, string unlockedCasino) : AbstractCommand
{
    public int Bonus { get; } = bonus;

    /// <summary>The casino unlocked at this level, or empty.</summary>
    public string UnlockedCasino { get; } = unlockedCasino;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        GetSystem<IFlurrySystem>().LogLevelUp(player.Level, player.Money);
        SendEvent(new ShowLvlUpBonusEndEvt(Bonus, player.Money, UnlockedCasino));
    }
}
