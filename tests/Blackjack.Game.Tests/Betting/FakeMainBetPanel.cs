using Blackjack.Engine.Tween;
using Blackjack.Game.Panels.Betting;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Betting;

/// <summary>A bet spot whose chips take <see cref="DropSeconds"/> to fall; it writes what it is asked into a shared log.</summary>
public sealed class FakeMainBetPanel(TweenEngine tweens, List<string> calls) : IMainBetPanel
{
    public float DropSeconds { get; set; } = 1f;

    public bool ChipsFalling { get; private set; }

    public Tween RefreshBetTextAnim(long bet) => tweens.Sequence();

    public Sequence AddBetAnim(IReadOnlyList<ChipData> chipDatas, bool isZoomIn)
    {
        ChipsFalling = true;
        calls.Add("drop");
        return tweens.Sequence().AppendInterval(DropSeconds).AppendCallback(() => ChipsFalling = false);
    }

    public void CompleteAddChipAnim()
    {
        ChipsFalling = false;
        calls.Add("land");
    }

    public void ClearBet() => calls.Add("clear");

    public void ZoomIn() => calls.Add("zoom in");

    public void ZoomOut() => calls.Add("zoom out");
}
