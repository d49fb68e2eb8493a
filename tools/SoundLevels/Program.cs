using Blackjack.Content;
using Blackjack.Content.Audio;
using Blackjack.Tools.SoundLevels;

// Synthesizes every clip and prints, per clip, its peak, its loudness while it sounds and where its
// energy lies, so levels can be evened out by ear and by number.
var generator = new SoundGenerator();
Console.WriteLine("| clip | seconds | peak dBFS | active RMS dBFS | <100 Hz | 100-400 | 400-2k | 2k-8k | >8k |");
Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|");
foreach (string path in generator.Paths)
{
    if (!generator.TrySynthesize(path, out GeneratedSound sound))
    {
        continue;
    }

    var level = ClipLevel.Measure(sound);
    var bands = level.BandShares;
    Console.WriteLine(
        $"| {path} | {level.Seconds:0.00} | {level.PeakDb:0.0} | {level.ActiveRmsDb:0.0} | {bands[0]:P0} | {bands[1]:P0} | {bands[2]:P0} | {bands[3]:P0} | {bands[4]:P0} |");
}
