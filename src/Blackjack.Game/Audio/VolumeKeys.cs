/*
 * Turns key presses into changes of the three volume settings. Awake ties each pair of keys to a
 * setting and the text key of its name; Update polls those rows and writes the new level into the
 * setting. No audio source is touched here: the VolumeFollower components registered on the same
 * settings rescale their sources when a level changes.
 */
using System.Globalization;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Panels.Settings;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Audio;

/// <summary>
/// F5/F6, F7/F8 and F9/F10 step the volume of the effects, the music and the casino noise down and up by
/// 10 %, anywhere in the game, with a toast saying the new level.
/// </summary>
public sealed class VolumeKeys : Component
{
    private (Key Down, Key Up, BindableProperty<int> Level, string TxtKey)[] channels = [];
    private ILocalizationSystem localization = null!;

    public required IArchitecture Registry { get; init; }

    protected override void Awake()
    {
        ISettingsModel settings = Registry.GetModel<ISettingsModel>();
        localization = Registry.GetSystem<ILocalizationSystem>();
        channels =
        [
            (Key.F5, Key.F6, settings.SoundVolume, SettingsTextKeys.SOUND_EFFECTS),
            (Key.F7, Key.F8, settings.MusicVolume, SettingsTextKeys.MUSIC),
            (Key.F9, Key.F10, settings.AmbientNoiseVolume, SettingsTextKeys.AMBIENT_NOISE),
        ];
    }

    protected override void Update()
    {
        for (int i = 0; i < channels.Length; i++)
        {
            (Key down, Key up, BindableProperty<int> level, string txtKey) = channels[i];
            // Up is tested first, so when both keys of a pair are pressed in one frame the volume
            // rises.
            int step = Input.IsKeyPressed(up) ? SettingsModel.VolumeStep : Input.IsKeyPressed(down) ? -SettingsModel.VolumeStep : 0;
            if (step == 0)
            {
                continue;
            }
            Input.ConsumeKey(up);
            Input.ConsumeKey(down);
            // With a step of 10, level 95 goes up to 100 rather than 105, and 0 stays 0 on a
            // further step down; the toast below still appears at either limit.
            level.Value = Math.Clamp(level.Value + step, 0, SettingsModel.MaxVolume);
            string text = string.Format(CultureInfo.InvariantCulture, localization.GetLocalizedString(SettingsTextKeys.VOLUME_LEVEL),
                localization.GetLocalizedString(txtKey), level.Value.ToString(CultureInfo.InvariantCulture) + "%");
            Registry.SendCommand(new ShowToastCmd(text));
        }
    }
}
