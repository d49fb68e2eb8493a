using Blackjack.Engine.Input;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels;

/// <summary>
/// A card of information opened by a key over the table (the rules, the keys): its key opens it when no
/// other pop-up is open and closes it again when it is on top; Close and the back key close it too. The
/// round goes on underneath, but the chip tray and the bet stack take no taps while it is open; on
/// closing they get back what the table last gave them.
/// </summary>
public sealed class InfoCardPanel : GeneralPanel, ICanEscapePanel
{
    private readonly Action onShown;
    private readonly Action onHidden;
    private readonly TableTapsHold tableTaps = new();
    private IArchitecture registry = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IAudioSystem audioSystem = null!;

    public InfoCardPanel()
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

    /// <summary>The key that opens and closes the card.</summary>
    public Key OpenKey { get; set; }

    public Button? BtnClose { get; set; }

    /// <summary>Fills what the card shows from the game's state, just before it opens.</summary>
    public Action? BeforeShow { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => close();

    /// <summary>Opens the card when nothing else is open; false when it can not open now.</summary>
    public bool Open()
    {
        if (IsBusy || IsShow || escapePanelSystem.Count > 0)
        {
            return false;
        }
        IsBusy = true;
        escapePanelSystem.AddPanel(this);
        tableTaps.Hold(registry);
        BeforeShow?.Invoke();
        audioSystem.PlayUIBtn();
        Tweens.Sequence().Append(ShowPanelAnim()).OnComplete(onShown);
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        registry = RegistryGuard.Require(Registry, this);
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        BtnClose?.OnClick.AddListener(close);
    }

    protected override void Update()
    {
        InputState input = Input;
        if (!input.IsKeyPressed(OpenKey))
        {
            return;
        }
        input.ConsumeKey(OpenKey);
        if (IsShow)
        {
            // Only from the top: a pop-up opened over the card (a level-up) keeps the key for itself.
            if (BtnClose != null && TapTarget.TryGetCentre(BtnClose, out _))
            {
                close();
            }
        }
        else
        {
            Open();
        }
    }

    /// <summary>After the tweens, so nothing the table opened is ever seen by a tap.</summary>
    protected override void LateUpdate() => tableTaps.Relock();

    protected override void OnDestroy() => tableTaps.Forget();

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
}
