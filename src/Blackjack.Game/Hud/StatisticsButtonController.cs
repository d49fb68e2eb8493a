/*
 * Plays the menu sound and sends ShowStatisticsCmd on each click of the button it is given, with
 * the listener registered in Awake.
 */
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.History;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Hud;

/// <summary>Opens the statistics pop-up from the HUD's chart button.</summary>
public sealed class StatisticsButtonController : Component
{
    public required IArchitecture Registry { get; init; }

    public required Button Button { get; init; }

    protected override void Awake()
    {
        // Fetched once and captured by the listener, so clicks need no further lookup.
        IAudioSystem audio = Registry.GetSystem<IAudioSystem>();
        AddUnRegister(Button.OnClick.AddListener(() =>
        {
            audio.Play(Sound.MenuButton);
            Registry.SendCommand(new ShowStatisticsCmd());
        }));
    }
}
