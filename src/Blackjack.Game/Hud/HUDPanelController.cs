/*
 * Links the HUD to the game: a button click plays the menu sound and sends a command, and
 * ShowHUDBtnMapEvt makes the Map button visible again. Awake fetches the model and the audio
 * system and subscribes, then Start copies the account to the panel once. Later changes of money
 * or experience are not followed here; they reach the screen through HUDPanel's own methods.
 */
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Hud;

/// <summary>
/// Sends the HUD buttons' navigation commands, shows the account on the HUD on the first frame and
/// brings the Map button back when a round starts with the previous stake placed again.
/// </summary>
public sealed class HUDPanelController : Component
{
    private IPlayerInfoModel playerInfoModel = null!;
    private IAudioSystem audioSystem = null!;

    public required IArchitecture Registry { get; init; }

    public required HUDPanel HudPanel { get; init; }

    protected override void Awake()
    {
        playerInfoModel = Registry.GetModel<IPlayerInfoModel>();
        audioSystem = Registry.GetSystem<IAudioSystem>();
        AddUnRegister(HudPanel.BtnSetting.OnClick.AddListener(onBtnSettingClick));
        AddUnRegister(HudPanel.BtnMap.OnClick.AddListener(onBtnMapClick));
        AddUnRegister(HudPanel.BtnShop.OnClick.AddListener(onBtnShopClick));
        AddUnRegister(Registry.RegisterEvent<ShowHUDBtnMapEvt>(onShowHUDBtnMap));
    }

    protected override void Start()
    {
        // Waits for Start because HUDPanel.Awake records the font size SetMoneyTextTo fits with;
        // before that it is zero.
        HudPanel.SetMoneyTextTo(playerInfoModel.Money);
        HudPanel.SetLevelExpTextTo(playerInfoModel.Level, playerInfoModel.Exp);
    }

    private void onBtnSettingClick()
    {
        audioSystem.Play(Sound.MenuButton);
        Registry.SendCommand(new ShowSettingsCmd());
    }

    private void onBtnMapClick()
    {
        audioSystem.Play(Sound.MenuButton);
        Registry.SendCommand(new ShowCasinoPanelsCmd());
    }

    private void onBtnShopClick()
    {
        audioSystem.Play(Sound.MenuButton);
        Registry.SendCommand(new ShowShopPanelCmd());
    }

    /// <summary>
    /// This also moves the statistics button from the Map button's place back to its own.
    /// </summary>
    private void onShowHUDBtnMap(ShowHUDBtnMapEvt e) => HudPanel.SetBtnMapVisible(true);
}
