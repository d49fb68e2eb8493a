/*
 * Exercises the settings panel's switches and volume steps against the model, and follows their
 * effects out to the audio sources and the felt's rule text. Most tests step the first frame, open
 * the panel and tap; two look at what must already hold without opening it. The helper pair ties a
 * switch's name to its widget and its setting, and assertDrawn checks the picture and the word on
 * it.
 */
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.Settings;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Settings;

public class SettingsToggleTests
{
    public static TheoryData<string> Toggles() =>
    [
        "SoundEffectToggle", "AmbientNoiseToggle", "MusicToggle", "HitOnSoft17Toggle",
        "InsureEnabledToggle", "AutoHintToggle", "HandCountToggle",
    ];

    [Theory]
    [MemberData(nameof(Toggles))]
    public void EachSwitchShowsItsSettingAndWritesEveryTapBack(string name)
    {
        var table = new SettingsTable();
        table.Step();
        (SwitchImgToggle toggle, Func<bool> setting) = pair(table, name);
        // The starting value is taken from the model rather than assumed, so the same steps serve
        // switches that start on and those that start off; two taps must bring it back.
        bool saved = setting();
        Assert.Equal(saved, toggle.IsOn.Value);
        table.OpenSettings();

        table.Tap(toggle);
        Assert.Equal(!saved, setting());
        assertDrawn(toggle, !saved);
        table.Tap(toggle);
        Assert.Equal(saved, setting());
        assertDrawn(toggle, saved);
    }

    /// <summary>
    /// The second argument is the source's loudness at 100%. The setting scales it, so music at 80%
    /// should play at 0.7 * 0.8 = 0.56.
    /// </summary>
    [Theory]
    [InlineData("Music", 0.7f)]
    [InlineData("AmbientNoise", 0.8f)]
    [InlineData("SoundEffects", 1f)]
    public void TheVolumeStepsWriteTheirSettingAndTheSourceFollows(string source, float full)
    {
        var table = new SettingsTable();
        table.Step();
        table.OpenSettings();
        (VolumeSteps steps, BindableProperty<int> setting) = source switch
        {
            "Music" => (table.Settings.MusicVolume!, table.Model.MusicVolume),
            "AmbientNoise" => (table.Settings.AmbientNoiseVolume!, table.Model.AmbientNoiseVolume),
            _ => (table.Settings.SoundVolume!, table.Model.SoundVolume),
        };
        var audio = table.Host.Scene.Find(source)!.GetComponent<Blackjack.Engine.Audio.AudioSource>()!;
        Assert.Equal("100%", steps.TxtLevel.Value);
        Assert.False(steps.BtnUp.Interactable);

        table.Tap(steps.BtnDown);
        table.Tap(steps.BtnDown);
        // Each tap moves the setting by 10, so two taps take 100 to 80.
        Assert.Equal(80, setting.Value);
        Assert.Equal("80%", steps.TxtLevel.Value);
        Assert.Equal(full * 0.8f, audio.Volume, 4);

        // Eight taps bring 80 down to 0; the ninth lands on a button that is already disabled and
        // must not push the value below zero.
        for (int i = 0; i < 9; i++)
        {
            table.Tap(steps.BtnDown);
        }
        Assert.Equal(0, setting.Value);
        Assert.False(steps.BtnDown.Interactable);
        table.Tap(steps.BtnUp);
        Assert.Equal(10, setting.Value);
    }

    [Fact]
    public void ASwitchThatStaysOffKeepsThePictureItWasBuiltWith()
    {
        var table = new SettingsTable();
        Image image = table.Settings.AutoHintToggle!.GetComponent<Image>()!;
        // Taken before the first frame, so the later comparison shows whether binding the switch
        // to an off setting replaced the sprite.
        var built = image.Sprite;
        table.Step();
        Assert.False(table.Model.IsAutoHint.Value);
        Assert.Same(built, image.Sprite);
    }

    [Fact]
    public void TheFeltsRuleTextFollowsTheSoft17Switch()
    {
        var table = new SettingsTable();
        table.Step();
        table.OpenSettings();
        Assert.Equal("stand", table.Felt.Watermark!.Sprite!.Name);

        table.Tap(table.Settings.HitOnSoft17Toggle!);
        Assert.Equal("hit", table.Felt.Watermark.Sprite!.Name);
        table.Tap(table.Settings.HitOnSoft17Toggle!);
        Assert.Equal("stand", table.Felt.Watermark.Sprite!.Name);
    }

    [Fact]
    public void SavedMusicStartsOnTheFirstFrameWithoutThePanelEverOpening()
    {
        // A folder name of its own keeps saved settings from leaking between runs or parallel
        // tests.
        string folder = Path.Combine(Path.GetTempPath(), "blackjack-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            // This table only writes the setting. The second one, built over the same folder, has
            // to read it back from disk.
            var before = new SettingsTable(folder);
            before.Model.IsMusicOn.Value = true;

            var table = new SettingsTable(folder);
            // Building the scene alone must not start the track; the first frame does.
            Assert.False(table.Host.AudioLog.IsTrackPlaying("Music"));
            table.Step();
            Assert.True(table.Host.AudioLog.IsTrackPlaying("Music"));
            Assert.False(table.Host.AudioLog.IsTrackPlaying("AmbientNoise"));
            Assert.False(table.Controller.IsOpen);

            table.OpenSettings();
            table.Tap(table.Settings.MusicToggle!);
            table.Tap(table.Settings.AmbientNoiseToggle!);
            Assert.False(table.Host.AudioLog.IsTrackPlaying("Music"));
            Assert.True(table.Host.AudioLog.IsTrackPlaying("AmbientNoise"));
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// The setting comes back as a function, not a value, so each call reads the model afresh after
    /// a tap. A name that matches no other arm falls through to the hand count switch, so a new
    /// toggle needs its own arm here.
    /// </summary>
    private static (SwitchImgToggle, Func<bool>) pair(SettingsTable table, string name)
    {
        SettingsPanel p = table.Settings;
        ISettingsModel m = table.Model;
        return name switch
        {
            "SoundEffectToggle" => (p.SoundEffectToggle!, () => m.IsSoundOn.Value),
            "AmbientNoiseToggle" => (p.AmbientNoiseToggle!, () => m.IsAmbientNoiseOn.Value),
            "MusicToggle" => (p.MusicToggle!, () => m.IsMusicOn.Value),
            "HitOnSoft17Toggle" => (p.HitOnSoft17Toggle!, () => m.Rules.Value.HitsSoft17),
            "InsureEnabledToggle" => (p.InsureEnabledToggle!, () => m.Rules.Value.InsuranceOffered),
            "AutoHintToggle" => (p.AutoHintToggle!, () => m.IsAutoHint.Value),
            _ => (p.HandCountToggle!, () => m.IsHandCountOn.Value),
        };
    }

    private static void assertDrawn(SwitchImgToggle toggle, bool isOn)
    {
        Assert.Equal(isOn ? "ToggleOn" : "ToggleOff", toggle.GetComponent<Image>()!.Sprite!.Name);
        Text word = toggle.Node.Find("TxtState")!.GetComponent<Text>()!;
        Assert.Equal(isOn ? "ON" : "OFF", word.Value);
    }
}
