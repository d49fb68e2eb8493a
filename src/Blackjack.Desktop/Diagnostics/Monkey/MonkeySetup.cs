using System.Diagnostics;
using System.Security.Cryptography;
using Blackjack.Engine.Host;
using Blackjack.Engine.Randomness;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>
/// What a monkey run changes in the game so that its seed replays the same frames: the game's and
/// the engine's random numbers come from the seed, every frame advances by a fixed step instead of the
/// real time it took, and the device opens no mail or web page for a button the monkey happens to hit.
/// </summary>
internal sealed class MonkeySetup
{
    /// <summary>Real seconds each frame counts as (before --speed).</summary>
    public const float FrameSeconds = 1f / 60f;

    // Different streams for the inputs, the game and the engine, from the one seed.
    private const ulong gameSalt = 0x6A09E667F3BCC908UL;
    private const ulong engineSalt = 0xBB67AE8584CAA73BUL;

    public MonkeySetup(ulong seed) => Seed = seed;

    public ulong Seed { get; }

    /// <summary>A seed for a run that was given none; logged, so the run can be replayed.</summary>
    public static ulong NewSeed() => (ulong)RandomNumberGenerator.GetInt32(int.MaxValue);

    public IRandom GameRandom() => new SystemRandom(Seed ^ gameSalt);

    public RandomSource EngineRandom() => new(Seed ^ engineSalt);

    public static IFrameClock FrameClock() => new ManualFrameClock(FrameSeconds);

    /// <summary>Stands in for starting the system opener: logs the address and starts nothing.</summary>
    public static bool OpenNothing(ProcessStartInfo info)
    {
        Log.Info("[MonkeySetup] OpenNothing: Would run " + info.FileName + " " + string.Join(' ', info.ArgumentList) + ".");
        return true;
    }
}
