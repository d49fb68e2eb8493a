using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// Repeat (R): on an empty betting spot with a last stake the money covers, puts that stake down again. Each
/// round already starts with it placed, so the button is there after a Clear. It stands under the bet hint.
/// </summary>
public sealed class RepeatStakeButton : Component
{
    private IPlayerInfoModel player = null!;
    private IUIStateModel uiState = null!;
    private IAudioSystem audio = null!;

    public required IArchitecture Registry { get; init; }

    public required Button BtnRepeat { get; init; }

    /// <summary>The bet hint, whose anchor (the bet on the screen) the button keeps.</summary>
    public required RectTransform Hint { get; init; }

    protected override void Awake()
    {
        player = Registry.GetModel<IPlayerInfoModel>();
        uiState = Registry.GetModel<IUIStateModel>();
        audio = Registry.GetSystem<IAudioSystem>();
        AddUnRegister(BtnRepeat.OnClick.AddListener(repeat));
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        bool offered = uiState.IsChipClickable.Value && !uiState.IsAutoDeal.Value && player.Bet == 0
            && player.OriginalBet > 0 && player.Money >= player.OriginalBet;
        // Hidden at scale zero, as the bet hint is, so its label and shadow keep up while it is away.
        BtnRepeat.Node.LocalScale = offered ? Vector3.One : Vector3.Zero;
        BtnRepeat.Interactable = offered;
        Node.Rect!.AnchorMin = Node.Rect.AnchorMax = Hint.AnchorMin;
    }

    private void repeat()
    {
        audio.Play(Sound.GameButton);
        Registry.SendCommand(new RepeatStakeCmd());
    }
}
