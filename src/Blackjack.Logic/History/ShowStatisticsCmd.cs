using Blackjack.Framework;

namespace Blackjack.Logic.History;

/// <summary>The statistics button was pressed: the statistics pop-up opens.</summary>
public sealed class ShowStatisticsCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new ShowStatisticsEvt());
}
