using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Trainer;

/// <summary>The player's play for the drill's hand.</summary>
public sealed class AnswerDrillCmd(PlayerOpsType play) : AbstractCommand
{
    protected override void OnExecute() => GetSystem<IDrillSystem>().Answer(play);
}
