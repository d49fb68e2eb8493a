using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels;

/// <summary>
/// A pop-up over the table that the back key closes. Opening it pushes it on the back-key stack, holds
/// the table's taps (the chip tray and the bet stack) and grows it in; closing it plays the button
/// sound, shrinks it away, gives the taps back and pops it. While it grows in or shrinks away it is
/// busy: the back key and its buttons leave it alone. A pop-up built on it says what it shows and what
/// its buttons do.
/// </summary>
public abstract class PopUp : GeneralPanel, ICanEscapePanel
{
    private readonly Action onShown;
    private readonly Action onHidden;
    private readonly Action close;
    private readonly PopUpTapsHold tableTaps = new();
    private IArchitecture registry = null!;
    private IEscapePanelSystem escapePanels = null!;

    protected PopUp()
    {
        onShown = () =>
        {
            IsBusy = false;
            OnOpened();
        };
        onHidden = () =>
        {
            tableTaps.Release();
            escapePanels.RemoveTopPanel(this);
            IsBusy = false;
            OnClosed();
        };
        close = () => ClosePopUp();
    }

    /// <summary>Handed by the builder; the pop-up takes its systems from it when it wakes.</summary>
    public IArchitecture? Registry { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => ClosePopUp();

    /// <summary>The registry the pop-up was built with (from its waking on).</summary>
    protected IArchitecture Architecture => registry;

    protected IAudioSystem Sounds { get; private set; } = null!;

    /// <summary>Open pop-ups on the back-key stack, this one included once it opens.</summary>
    protected int OpenPopUps => escapePanels.Count;

    /// <summary>Opens the pop-up; false when it is open already or still moving.</summary>
    /// <param name="click">Plays the button sound, for a pop-up the player opens by a key.</param>
    protected bool OpenPopUp(bool click = false)
    {
        if (IsBusy || IsShow)
        {
            return false;
        }
        IsBusy = true;
        escapePanels.AddPanel(this);
        tableTaps.Hold(registry);
        OnOpening();
        if (click)
        {
            Sounds.Play(Sound.MenuButton);
        }
        Tweens.Sequence().Append(ShowPanelAnim()).OnComplete(onShown);
        return true;
    }

    /// <summary>Closes the pop-up as its close button does; nothing while it moves or is closed.</summary>
    protected bool ClosePopUp()
    {
        if (IsBusy || !IsShow)
        {
            return false;
        }
        Sounds.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(HidePanelAnim()).OnComplete(onHidden);
        return true;
    }

    /// <summary>Makes a button elsewhere (a HUD button) open the pop-up with the button sound.</summary>
    public void OpensOn(Button button) => button.OnClick.AddListener(() => OpenPopUp(click: true));

    /// <summary>Makes a button close the pop-up.</summary>
    protected void ClosesOnClick(Button? button) => button?.OnClick.AddListener(close);

    /// <summary>Fills what the pop-up shows from the game's state, just before it grows in.</summary>
    protected virtual void OnOpening()
    {
    }

    /// <summary>The pop-up has grown in and takes taps.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>The pop-up has gone and left the back-key stack.</summary>
    protected virtual void OnClosed()
    {
    }

    /// <summary>Takes the systems; a derived pop-up calls this first.</summary>
    protected override void Awake()
    {
        base.Awake();
        registry = RegistryGuard.Require(Registry, this);
        escapePanels = registry.GetSystem<IEscapePanelSystem>();
        Sounds = registry.GetSystem<IAudioSystem>();
    }

    /// <summary>After the tweens, so nothing the table opened underneath is ever seen by a tap.</summary>
    protected override void LateUpdate() => tableTaps.Relock();

    protected override void OnDestroy() => tableTaps.Forget();
}
