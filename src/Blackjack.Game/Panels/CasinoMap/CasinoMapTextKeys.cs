namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>The text keys of the casino map's fixed labels; every language file holds them.</summary>
public static class CasinoMapTextKeys
{
    public const string TITLE = "casino_map_title";

    public static IReadOnlyList<string> All { get; } = [TITLE];
}
