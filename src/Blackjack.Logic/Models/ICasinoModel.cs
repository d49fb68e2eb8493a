using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>The fixed catalogue of casinos and their chip denominations.</summary>
public interface ICasinoModel : IModel
{
    /// <summary>Casinos by name, iterated in catalogue order (ascending unlock level).</summary>
    IReadOnlyDictionary<string, CasinoData> CasinoDataMap { get; }

    /// <summary>Each casino's chips in ascending order of value.</summary>
    IReadOnlyDictionary<string, IReadOnlyList<ChipData>> ChipOptionsMap { get; }
}
