namespace Blackjack.Sim;

/// <summary>One simulator run as the command line asked for it.</summary>
public sealed record SimOptions(
    long Rounds,
    int Decks,
    bool HitSoft17,
    bool Insurance,
    bool Lucky,
    string Policy,
    int Threads,
    ulong Seed,
    string? JsonFile);
