/*
 * Pairs one diagnostic line with its level, compared by value.
 */
namespace Blackjack.Framework;

public readonly record struct LogEntry(LogLevel Level, string Line);
