/*
 * Answers every text request with null, so no text resource is loaded.
 */
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Rules;

internal sealed class NoTextResources : ITextResourceLoader
{
    public string? LoadText(string path) => null;
}
