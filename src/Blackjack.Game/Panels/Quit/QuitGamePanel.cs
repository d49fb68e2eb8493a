using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Panels.Quit;

/// <summary>
/// Asks whether to leave the game when the back key finds no pop-up open. Yes closes the window (every
/// save is already on disk: values are saved as they change); No, Close or the back key go back to the
/// table with the chips and the bet stack as tappable as they were.
/// </summary>
public sealed class QuitGamePanel : PopUp
{
    public Button? BtnYes { get; set; }

    public Button? BtnNo { get; set; }

    public Button? BtnClose { get; set; }

    /// <summary>Says that leaving now loses the stake; shown while a round is dealt.</summary>
    public Node? StakeLostLine { get; set; }

    protected override void Awake()
    {
        base.Awake();
        ClosesOnClick(BtnClose);
        ClosesOnClick(BtnNo);
        BtnYes?.OnClick.AddListener(quit);
        AddUnRegister(Architecture.RegisterEvent<QuitGameEvt>(_ => OpenPopUp()));
    }

    protected override void OnOpening() =>
        StakeLostLine?.SetActive(Architecture.GetSystem<IHandSystem>().IsRoundInPlay);

    private void quit()
    {
        Sounds.Play(Sound.MenuButton);
        Host.Quit();
    }
}
