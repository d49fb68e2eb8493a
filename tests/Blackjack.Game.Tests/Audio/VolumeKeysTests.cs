/*
 * Presses the volume keys F5 to F10 at a running table and compares the three volume settings and
 * the toasts after them. The presses share one table, so a row's expected levels build on the rows
 * before it.
 */
using Blackjack.Engine.Input;
using Blackjack.Game.Tests.Controller;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Audio;

public class VolumeKeysTests
{
    [Fact]
    public void EachChannelHasAKeyDownAndAKeyUpThatStopAtTheEndsAndSayTheLevel()
    {
        using var table = texts();
        Assert.True(table.RunUntil(table.AtBetting));
        ISettingsModel settings = table.Registry.GetModel<ISettingsModel>();
        var toasts = new List<ShowToastEndEvt>();
        table.Registry.RegisterEvent<ShowToastEndEvt>(toasts.Add);
        // Starting at 10, one step down reaches 0 and the second F7 shows that the level stops
        // there.
        settings.MusicVolume.Value = 10;

        (Key Key, int Effects, int Music, int Noise)[] presses =
        [
            (Key.F5, 90, 10, 100),
            (Key.F6, 100, 10, 100),
            (Key.F6, 100, 10, 100),
            (Key.F7, 100, 0, 100),
            (Key.F7, 100, 0, 100),
            (Key.F8, 100, 10, 100),
            (Key.F9, 100, 10, 90),
            (Key.F10, 100, 10, 100),
        ];
        // F5 takes the effects from 100 to 90, F6 brings back 100, and the second F6 changes
        // nothing yet still raises a toast.
        foreach (var (key, effects, music, noise) in presses)
        {
            table.Host.PressKey(key);
            table.Run(0.1f);
            Assert.Equal((effects, music, noise), (settings.SoundVolume.Value, settings.MusicVolume.Value, settings.AmbientNoiseVolume.Value));
        }

        Assert.Equal(
            ["Sound effects: 90%", "Sound effects: 100%", "Sound effects: 100%", "Music: 0%", "Music: 0%", "Music: 10%", "Casino noise: 90%", "Casino noise: 100%"],
            toasts.Select(t => t.Text));
    }

    private static RoundTable texts() => new(platform: HeadlessPlatform.Create(new SystemRandom(7), PanelTable.ContentFolder));
}
