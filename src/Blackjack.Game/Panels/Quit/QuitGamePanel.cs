using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Quit;

/// <summary>
/// Asks whether to leave the game when the back key finds no pop-up open. Yes closes the window (every
/// save is already on disk: values are saved as they change); No, Close or the back key go back to the
/// table with the chips and the bet stack as tappable as they were.
/// </summary>
public sealed class QuitGamePanel : GeneralPanel, ICanEscapePanel
{
    private readonly Action onShown;
    private readonly Action onHidden;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IAudioSystem audioSystem = null!;
    private readonly TableTapsHold tableTaps = new();
    private IArchitecture registry = null!;

    public QuitGamePanel()
    {
        onShown = () => IsBusy = false;
        onHidden = () =>
        {
            tableTaps.Release();
            escapePanelSystem.RemoveTopPanel(this);
            IsBusy = false;
        };
    }

    public IArchitecture? Registry { get; set; }

    public Button? BtnYes { get; set; }

    public Button? BtnNo { get; set; }

    public Button? BtnClose { get; set; }

    /// <summary>Says that leaving now loses the stake; shown while a round is dealt.</summary>
    public Node? StakeLostLine { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => close();

    protected override void Awake()
    {
        base.Awake();
        registry = RegistryGuard.Require(Registry, this);
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        BtnClose?.OnClick.AddListener(close);
        BtnNo?.OnClick.AddListener(close);
        BtnYes?.OnClick.AddListener(quit);
        AddUnRegister(registry.RegisterEvent<QuitGameEvt>(onQuitGame));
    }

    /// <summary>After the tweens, so nothing the table opened underneath is ever seen by a tap.</summary>
    protected override void LateUpdate() => tableTaps.Relock();

    protected override void OnDestroy() => tableTaps.Forget();

    private void onQuitGame(QuitGameEvt e)
    {
        StakeLostLine?.SetActive(registry.GetSystem<IHandSystem>().IsRoundInPlay);
        IsBusy = true;
        escapePanelSystem.AddPanel(this);
        tableTaps.Hold(registry);
        Tweens.Sequence().Append(ShowPanelAnim()).OnComplete(onShown);
    }

    private void close()
    {
        if (IsBusy || !IsShow)
        {
            return;
        }
        audioSystem.PlayUIBtn();
        IsBusy = true;
        Tweens.Sequence().Append(HidePanelAnim()).OnComplete(onHidden);
    }

    private void quit()
    {
        audioSystem.PlayUIBtn();
        Host.Quit();
    }
}
