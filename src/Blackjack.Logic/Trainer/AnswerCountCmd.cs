using Blackjack.Framework;

namespace Blackjack.Logic.Trainer;

/// <summary>The player's answer to the reshuffle's question.</summary>
public sealed class AnswerCountCmd(int guess) : AbstractCommand
{
    protected override void OnExecute()
    {
        GetSystem<ICountingSystem>().Answer(guess);
    }
}
