using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Rules;

/// <summary>An initialised game registry with saves kept in memory and the given random source.</summary>
internal static class RulesTestGame
{
    public static GameRoot Create(IRandom? random = null)
    {
        var game = new GameRoot(HeadlessPlatform.Create(random ?? new SystemRandom(20240601)));
        game.InitArchitecture();
        return game;
    }
}
