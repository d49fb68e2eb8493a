/*
 * Kills a separate process while it saves in a loop, then opens the same folder and checks that
 * the file still holds a whole, recent save. The twelve rounds share one folder, so each probe
 * resumes from the value left by the one before it. The probe's printed lines link the two
 * processes: a printed number stands for a save that had returned.
 */
using System.Diagnostics;
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Storage;

public class SaveKillTests
{
    private const string file = "PlayerInfo.es3";

    [Fact]
    public void SaveSurvivesTheProcessBeingKilledAtAnyMoment()
    {
        using var fixture = new StorageFixture();
        // The fixed seed repeats the line counts and spin lengths; where in a save the kill lands
        // still depends on timing.
        var random = new Random(2024);
        long lastAcknowledged = 0;

        for (int round = 0; round < 12; round++)
        {
            using Process probe = startProbe(fixture.Path);
            int wanted = random.Next(1, 400);
            for (int seen = 0; seen < wanted; seen++)
            {
                string? line = probe.StandardOutput.ReadLine();
                // A null line means the probe ended by itself before it was killed.
                Assert.NotNull(line);
                lastAcknowledged = long.Parse(line, CultureInfo.InvariantCulture);
            }
            Thread.SpinWait(random.Next(0, 20_000));
            probe.Kill();
            // Lines printed before the kill are acknowledged saves too.
            string rest = probe.StandardOutput.ReadToEnd();
            // Kill can return before the process is gone, so this wait has to come before the
            // store opens the file.
            probe.WaitForExit();
            foreach (string line in rest.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (long.TryParse(line, out long value))
                {
                    lastAcknowledged = value;
                }
            }

            using LogCapture capture = Log.Capture();
            var store = new JsonFileSaveStore(fixture.Path, fixture.Clock);
            Assert.True(store.TryGet(file, "Money", out SaveValue money), $"round {round}: no saved value");
            Assert.True(store.TryGet(file, "Padding", out SaveValue padding));
            // Padding shares the file with Money, so its full length shows that the file was not
            // cut short.
            Assert.Equal(4096, padding.Text!.Length);
            // The value is the last acknowledged one, or the one whose save was under way.
            Assert.InRange(money.Number, lastAcknowledged, lastAcknowledged + 1);
            Assert.Empty(capture.Entries);
            lastAcknowledged = money.Number;
        }
        Assert.DoesNotContain(fixture.Names(), n => n.Contains(".corrupt-"));
    }

    private static Process startProbe(string folder)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "Blackjack.SaveProbe.dll");
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        info.ArgumentList.Add(probe);
        info.ArgumentList.Add(folder);
        return Process.Start(info) ?? throw new InvalidOperationException("The save probe did not start.");
    }
}
