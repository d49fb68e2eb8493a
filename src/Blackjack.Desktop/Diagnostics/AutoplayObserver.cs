using System.Globalization;
using Blackjack.Desktop.Loop;
using Blackjack.Framework;
using Blackjack.Game.Autoplay;
using Blackjack.Game.Controller;
using Blackjack.Logic.Models;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Plays the asked number of rounds through the on-screen controls (<see cref="AutoplayPilot"/>), feeding
/// its taps into the host after each shown frame; logs the money once the rounds are played.
/// </summary>
internal sealed class AutoplayObserver : IFrameObserver, IDisposable
{
    private readonly int rounds;
    private readonly AutoplayOptions options;
    private readonly TableProbe table;
    private AutoplayPilot? pilot;
    private bool reported;

    public AutoplayObserver(int rounds, AutoplayOptions options, TableProbe table)
    {
        this.rounds = rounds;
        this.options = options;
        this.table = table;
    }

    /// <summary>The rounds are settled and the table is at rest.</summary>
    public bool Finished => pilot?.Finished ?? false;

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        if (frame.Host == null)
        {
            return true;
        }
        pilot ??= new AutoplayPilot(frame.Host, rounds, options);
        pilot.Step();
        if (pilot.Finished && !reported && table.Controller(frame) is GameController controller)
        {
            reported = true;
            long money = controller.Context.Registry.GetModel<IPlayerInfoModel>().Money;
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "[AutoplayObserver] OnShown: {0} rounds settled; the HUD shows {1} and the account holds {2}.",
                pilot.RoundsSettled, controller.HudPanel.ShowedMoney, money));
        }
        return true;
    }

    /// <summary>False (after an error line) when the run ended before the rounds were played.</summary>
    public bool Finish()
    {
        if (Finished)
        {
            return true;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture,
            "[AutoplayObserver] Finish: The game ended with {0} of {1} rounds settled.", pilot?.RoundsSettled ?? 0, rounds));
        return false;
    }

    public void Dispose() => pilot?.Dispose();
}
