using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>The settings button was pressed: the settings panel opens.</summary>
public sealed class ShowSettingsCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new ShowSettingsEvt());
}
