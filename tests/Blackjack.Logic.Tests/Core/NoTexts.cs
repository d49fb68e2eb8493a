using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Core;

/// <summary>A content folder with no texts in it, so no test reads what a shared folder happens to hold.</summary>
public sealed class NoTexts : ITextResourceLoader
{
    public string? LoadText(string path) => null;
}
