using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Models;

/// <summary>Counts results, the current streak and the win rate; saved in "Statistics.es3".</summary>
public interface IStatisticSystem : ISystem
{
    /// <summary>n &gt; 0: n wins in a row; n &lt; 0: -n losses in a row; 0 after a push.</summary>
    int Streak { get; set; }

    float WinRate { get; }

    void RecordAGameResult(GameResult gameResult);

    void ResetDatas();
}
