namespace Blackjack.Logic.Services;

/// <summary>One language's texts by key.</summary>
public sealed class LanguageData
{
    public Dictionary<string, string> localDic { get; } = new();
}
