namespace Blackjack.Logic.Models.Catalogue;

/// <summary>The landmark silhouette on a casino's card of the map.</summary>
public enum CasinoSkyline
{
    Palace,
    LotusTower,
    ClockTower,
    SteppedTemple,
    Strip,
}
