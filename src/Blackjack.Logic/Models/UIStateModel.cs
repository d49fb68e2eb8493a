using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>Flags shared by panels and commands during play. Nothing here is saved.</summary>
public sealed class UIStateModel : AbstractModel, IUIStateModel
{
    public BindableProperty<bool> IsChipClickable { get; } = new(true);

    public BindableProperty<bool> IsBetClickable { get; } = new(false);

    public BindableProperty<bool> IsZoomIn { get; } = new(false);

    public BindableProperty<bool> IsAutoDeal { get; } = new(false);

    public bool ShouldReshuffle { get; set; }

    public List<ChipData> StakeChips { get; } = new(32);

    public List<ChipData> LastStakeChips { get; } = new(32);

    protected override void OnInit()
    {
    }

    /// <summary>Leaves <see cref="IsZoomIn"/> alone: the camera owns it.</summary>
    public void ResetDatas()
    {
        IsChipClickable.Value = false;
        IsBetClickable.Value = false;
        IsAutoDeal.Value = false;
        ShouldReshuffle = false;
        StakeChips.Clear();
        LastStakeChips.Clear();
    }
}
