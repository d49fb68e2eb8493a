using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>Transient flags shared by panels and commands during play; never saved.</summary>
public interface IUIStateModel : IModel
{
    BindableProperty<bool> IsChipClickable { get; }

    BindableProperty<bool> IsBetClickable { get; }

    BindableProperty<bool> IsZoomIn { get; }

    BindableProperty<bool> IsAutoDeal { get; }

    /// <summary>The tag card has come out; the shoe is renewed when the round ends.</summary>
    bool ShouldReshuffle { get; set; }

    /// <summary>The chips of the main stake as they were put down, first at the bottom.</summary>
    List<ChipData> StakeChips { get; }

    /// <summary>The chips of the last stake dealt, which the next round places again as they were.</summary>
    List<ChipData> LastStakeChips { get; }

    void ResetDatas();
}
