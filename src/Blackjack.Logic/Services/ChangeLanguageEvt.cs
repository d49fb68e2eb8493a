using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>The language now in force; every localised label re-reads its text.</summary>
public readonly record struct ChangeLanguageEvt(LanguageEnum Language);
