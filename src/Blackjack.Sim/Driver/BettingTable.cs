using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Sim.Driver;

/// <summary>What the player can touch between rounds: the chip tray, the stake, the map and the reset.</summary>
public sealed class BettingTable
{
    private readonly TableDriver driver;

    internal BettingTable(TableDriver driver) => this.driver = driver;

    public long Money => driver.Player.Money;

    public long Bet => driver.Player.Bet;

    public int Level => driver.Player.Level;

    public string CasinoName => driver.Settings.CasinoName.Value;

    /// <summary>The chips of the tray, ascending.</summary>
    public IReadOnlyList<ChipData> Chips => driver.Chips.GetChipDataList();

    public IReadOnlyDictionary<string, CasinoData> Casinos => driver.Casinos.CasinoDataMap;

    public bool IsAutoDeal => driver.UIState.IsAutoDeal.Value;

    /// <summary>A tap on a chip of the tray; an unaffordable chip opens the shop.</summary>
    public void TapChip(ChipData chip) => driver.Send(new AddBetCmd(chip.Value, [chip]));

    /// <summary>Taps the chips that make up <paramref name="amount"/>, largest first.</summary>
    public void TapChipsFor(long amount)
    {
        IReadOnlyList<ChipData> chips = Chips;
        for (int i = chips.Count - 1; i >= 0 && amount > 0; i--)
        {
            while (amount >= chips[i].Value)
            {
                TapChip(chips[i]);
                amount -= chips[i].Value;
            }
        }
    }

    public void Clear() => driver.Send(new ClearBetCmd());

    /// <summary>A tap on the stake lying on the table.</summary>
    public void TapStake()
    {
        driver.UIState.IsBetClickable.Value = false;
        driver.Send(new ClickBetZoomOutCmd());
    }

    public void ChangeCasino(string casinoName) => driver.Send(new ChangeCasinoCmd(casinoName));

    /// <summary>The confirmed reset of the settings panel.</summary>
    public void ResetGame() => driver.Send(new PreResetGameCmd());

    /// <summary>The shop button of the HUD.</summary>
    public void OpenShop() => driver.OpenShopByButton();
}
