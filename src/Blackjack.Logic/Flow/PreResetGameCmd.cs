using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>First half of a confirmed game reset: counts and reports it.</summary>
public sealed class PreResetGameCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var log = GetModel<ILogStatisModel>();
        IntMath.CountUp(log.ResetGameCount);
        GetSystem<IFlurrySystem>().LogResetGame(GetModel<IPlayerInfoModel>().Money, log.ResetGameCount.Value);
        SendEvent(new PreResetGameEndEvt());
    }
}
