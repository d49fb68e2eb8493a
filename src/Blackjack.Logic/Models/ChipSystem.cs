using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Models;

/// <summary>Answers which chips the current casino uses and breaks amounts into them greedily.</summary>
public sealed class ChipSystem : AbstractSystem, IChipSystem
{
    // Stacks show at most the last 29 chips and the bonus shower the first 30, so a longer run of the
    // largest chip changes nothing on screen; the cap keeps a huge amount from building billions of entries.
    private const int maxRunOfOneChip = 64;

    private readonly List<ChipData> result = new();

    // Every round places the previous stake again, so the last breakdown is kept and handed out again.
    private IReadOnlyList<ChipData>? lastStakeChips;
    private long lastStakeMoney;
    private ChipData[] lastStake = [];

    // The catalogue never changes, so the chips of the casino last asked for are kept by its name.
    private string? lastCasinoName;
    private IReadOnlyList<ChipData>? lastCasinoChips;
    private ICasinoModel casinoModel = null!;
    private ISettingsModel settingsModel = null!;

    protected override void OnInit()
    {
        casinoModel = GetModel<ICasinoModel>();
        settingsModel = GetModel<ISettingsModel>();
    }

    public IReadOnlyList<ChipData> GetChipDataList()
    {
        string casinoName = settingsModel.CasinoName.Value;
        if (ReferenceEquals(casinoName, lastCasinoName))
        {
            return lastCasinoChips!;
        }
        if (casinoModel.CasinoDataMap.ContainsKey(casinoName)
            && casinoModel.ChipOptionsMap.TryGetValue(casinoName, out IReadOnlyList<ChipData>? chips))
        {
            lastCasinoName = casinoName;
            lastCasinoChips = chips;
            return chips;
        }
        Log.Warning("[IChipSystem] GetChipDataList: Something is wrong, can not find casino name " + casinoName);
        return GetBackupChipDataList();
    }

    /// <summary>The chips of "Monte Carlo", used for unknown casinos and to top up bonuses.</summary>
    public IReadOnlyList<ChipData> GetBackupChipDataList() => casinoModel.ChipOptionsMap[Const.MONTE_CARLO];

    public ChipData[] GetChipDatasByMoney(long money)
    {
        if (money <= 0)
        {
            return [];
        }
        IReadOnlyList<ChipData> chips = GetChipDataList();
        if (ReferenceEquals(chips, lastStakeChips) && money == lastStakeMoney)
        {
            return lastStake;
        }
        lastStakeChips = chips;
        lastStakeMoney = money;
        long left = money;
        result.Clear();
        for (int i = chips.Count - 1; i > 0; i--)
        {
            left = appendWhileAtLeast(chips[i], left);
        }
        // The smallest chip also covers a remainder below its value.
        ChipData smallest = chips[0];
        long smallestCount = (left + smallest.Value - 1) / smallest.Value;
        appendRun(smallest, smallestCount);
        lastStake = result.ToArray();
        return lastStake;
    }

    public ChipData[] GetBonusChipDatasByMoney(long money)
    {
        const string owner = "IChipSystem";
        const string method = nameof(GetBonusChipDatasByMoney);
        IReadOnlyList<ChipData> chips = GetChipDataList();
        result.Clear();
        for (int i = chips.Count - 1; i >= 0; i--)
        {
            money = appendWhileAtLeast(chips[i], money);
        }
        Log.Info($"[{owner}] {method}: remain = {money}");

        if (money > 0)
        {
            IReadOnlyList<ChipData> backup = GetBackupChipDataList();
            int backupMaxChipIdx = backup.Count - 1;
            Log.Info($"[{owner}] {method}: backupMaxChipIdx = {backupMaxChipIdx}");
            Log.Info($"[{owner}] {method}: maxChipData.Value = {backup[backupMaxChipIdx].Value}");
            for (int i = 0; i < backup.Count; i++)
            {
                Log.Info($"[{owner}] {method}: {backup[i].Value}");
            }
            for (int i = backupMaxChipIdx; i >= 0; i--)
            {
                if (money >= backup[i].Value)
                {
                    Log.Info($"[{owner}] {method}: remain = {money}");
                }
                money = appendWhileAtLeast(backup[i], money);
            }
            for (int i = 0; i < result.Count; i++)
            {
                Log.Info($"[{owner}] {method}: {result[i].Value}");
            }
        }
        return result.ToArray();
    }

    private long appendWhileAtLeast(ChipData chip, long money)
    {
        if (money < chip.Value)
        {
            return money;
        }
        long count = money / chip.Value;
        appendRun(chip, count);
        return money - count * chip.Value;
    }

    private void appendRun(ChipData chip, long count)
    {
        long shown = Math.Min(count, maxRunOfOneChip);
        for (long i = 0; i < shown; i++)
        {
            result.Add(chip);
        }
    }
}
