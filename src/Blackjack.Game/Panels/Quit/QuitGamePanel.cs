using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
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
    private readonly Action<bool> onChipClickableChanged;
    private readonly Action<bool> onBetClickableChanged;
    private IUIStateModel uiStateModel = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IAudioSystem audioSystem = null!;
    private bool cachedIsBetClickable;
    private bool cachedIsChipClickable;
    private IUnRegister? chipWatch;
    private IUnRegister? betWatch;

    public QuitGamePanel()
    {
        onShown = () => IsBusy = false;
        onHidden = () =>
        {
            stopWatching();
            uiStateModel.IsBetClickable.Value = cachedIsBetClickable;
            uiStateModel.IsChipClickable.Value = cachedIsChipClickable;
            escapePanelSystem.RemoveTopPanel(this);
            IsBusy = false;
        };
        // The table may move on while the question is open (a round settles); what it sets then stands.
        onChipClickableChanged = value => cachedIsChipClickable = value;
        onBetClickableChanged = value => cachedIsBetClickable = value;
    }

    public IArchitecture? Registry { get; set; }

    public Button? BtnYes { get; set; }

    public Button? BtnNo { get; set; }

    public Button? BtnClose { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => close();

    protected override void Awake()
    {
        base.Awake();
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        uiStateModel = registry.GetModel<IUIStateModel>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        BtnClose?.OnClick.AddListener(close);
        BtnNo?.OnClick.AddListener(close);
        BtnYes?.OnClick.AddListener(quit);
        AddUnRegister(registry.RegisterEvent<QuitGameEvt>(onQuitGame));
    }

    protected override void OnDestroy() => stopWatching();

    private void onQuitGame(QuitGameEvt e)
    {
        IsBusy = true;
        escapePanelSystem.AddPanel(this);
        cachedIsBetClickable = uiStateModel.IsBetClickable.Value;
        cachedIsChipClickable = uiStateModel.IsChipClickable.Value;
        uiStateModel.IsBetClickable.Value = false;
        uiStateModel.IsChipClickable.Value = false;
        chipWatch = uiStateModel.IsChipClickable.Register(onChipClickableChanged);
        betWatch = uiStateModel.IsBetClickable.Register(onBetClickableChanged);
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

    private void stopWatching()
    {
        chipWatch?.UnRegister();
        betWatch?.UnRegister();
        chipWatch = null;
        betWatch = null;
    }
}
