using Blackjack.Logic.Rules;

namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>One on/off rule of the rules page: its row's name and texts, and how it reads and writes the table's rules.</summary>
public sealed record RuleSwitch(string Name, string LabelKey, string NoteKey, Func<TableRules, bool> Read, Func<TableRules, bool, TableRules> Write)
{
    /// <summary>The page's switches, top to bottom; a new on/off rule is one more line here.</summary>
    public static IReadOnlyList<RuleSwitch> All { get; } =
    [
        new("HitOnSoft17Toggle", SettingsTextKeys.HIT_SOFT_17, SettingsTextKeys.HIT_SOFT_17_NOTE, static r => r.HitsSoft17, static (r, on) => r with { HitsSoft17 = on }),
        new("SurrenderToggle", RulesPageTextKeys.SURRENDER, RulesPageTextKeys.SURRENDER_NOTE, static r => r.LateSurrender, static (r, on) => r with { LateSurrender = on }),
        new("DoubleAfterSplitToggle", RulesPageTextKeys.DOUBLE_AFTER_SPLIT, RulesPageTextKeys.DOUBLE_AFTER_SPLIT_NOTE, static r => r.DoubleAfterSplit, static (r, on) => r with { DoubleAfterSplit = on }),
        new("InsuranceToggle", SettingsTextKeys.INSURANCE, SettingsTextKeys.INSURANCE_NOTE, static r => r.InsuranceOffered, static (r, on) => r with { InsuranceOffered = on }),
        new("EvenMoneyToggle", RulesPageTextKeys.EVEN_MONEY, RulesPageTextKeys.EVEN_MONEY_NOTE, static r => r.EvenMoney, static (r, on) => r with { EvenMoney = on }),
    ];
}
