using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>
/// The full-screen casino map: a body that drops in from above the screen, a list of casino cards
/// snapping to whole cards with page dots below, and a close button. Hidden, the map has a near-zero
/// scale, so neither it nor its list costs anything.
/// </summary>
public sealed class CasinoSelectPanel : Component
{
    private const float showSeconds = 0.6f;
    private const float hideSeconds = 0.2f;
    private const float unlockScrollSeconds = 0.7f;
    private static readonly Vector3 hiddenScale = new(0.0001f, 0f, 0f);

    private readonly Action onShown;
    private readonly Action onHidden;
    private readonly Action lockInput;
    private readonly Action unlockInput;
    private CanvasGroup? canvasGroup;

    public CasinoSelectPanel()
    {
        onShown = () =>
        {
            SetInteractable(true);
            IsShow = true;
            coverTable(true);
        };
        onHidden = () =>
        {
            Node.LocalScale = hiddenScale;
            IsShow = false;
            coverTable(false);
        };
        lockInput = () => SetInteractable(false);
        unlockInput = () => SetInteractable(true);
    }

    /// <summary>The moving body of the map; it carries the canvas group that switches its interactivity.</summary>
    public Node? Content { get; set; }

    public Button? BtnClose { get; set; }

    public ScrollRectFix? ScrollRect { get; set; }

    public ScrollRectAttractor? Attractor { get; set; }

    public LocateDotGroup? Dots { get; set; }

    /// <summary>The cards, in the order they stand in the list.</summary>
    public IReadOnlyList<CasinoPanel> CasinoPanels { get; set; } = [];

    public bool IsShow { get; private set; }

    /// <summary>Whether the map's buttons and list take the pointer.</summary>
    public bool IsInteractable => canvasGroup?.Interactable ?? false;

    /// <summary>The map's own height; the body starts that far up, above the screen.</summary>
    private float screenHeight => Node.Rect?.Height ?? 0f;

    /// <summary>Drops the body in from above the screen in 0.6 s; an empty sequence when already shown.</summary>
    public Sequence ShowPanelAnim()
    {
        Sequence sequence = Tweens.Sequence();
        RectTransform? body = Content?.Rect;
        if (IsShow || body == null)
        {
            return sequence;
        }
        SetInteractable(false);
        body.AnchoredPosition = new Vector2(body.AnchoredPosition.X, screenHeight);
        Node.LocalScale = Vector3.One;
        // Drawn over the pop-ups opened before it, as it is above them on the back-key stack.
        Node.SetAsLastSibling();
        return sequence
            .Append(body.AnchorPosYTo(0f, showSeconds).SetEase(Ease.OutBounce))
            .OnComplete(onShown);
    }

    /// <summary>Lifts the body away in 0.2 s; an empty sequence when not shown.</summary>
    public Sequence HidePanelAnim()
    {
        Sequence sequence = Tweens.Sequence();
        RectTransform? body = Content?.Rect;
        if (!IsShow || body == null)
        {
            return sequence;
        }
        SetInteractable(false);
        coverTable(false);
        return sequence
            .Append(body.AnchorPosYTo(screenHeight * 0.5f, hideSeconds).SetEase(Ease.InBack))
            .OnComplete(onHidden);
    }

    /// <summary>Hides a shown map at once.</summary>
    public void HidePanel()
    {
        if (!IsShow)
        {
            return;
        }
        SetInteractable(false);
        if (Content?.Rect is RectTransform body)
        {
            body.AnchoredPosition = new Vector2(body.AnchoredPosition.X, screenHeight * 0.5f);
        }
        Node.LocalScale = hiddenScale;
        IsShow = false;
        coverTable(false);
    }

    public void SetInteractable(bool interactable)
    {
        if (canvasGroup != null)
        {
            canvasGroup.Interactable = interactable;
        }
    }

    /// <summary>Lights the given card's lamp and darkens every other.</summary>
    public void SetPanelSelected(CasinoPanel panel)
    {
        for (int i = 0; i < CasinoPanels.Count; i++)
        {
            CasinoPanels[i].SelectPanel(false);
        }
        panel.SelectPanel(true);
    }

    /// <summary>Lights the lamp of the named casino's card only (none when no card has the name).</summary>
    public void SetPanelSelectedByName(string casinoName)
    {
        for (int i = 0; i < CasinoPanels.Count; i++)
        {
            CasinoPanels[i].SelectPanel(CasinoPanels[i].Node.Name == casinoName);
        }
    }

    /// <summary>The first card of the casino, or null.</summary>
    public CasinoPanel? FindPanel(string casinoName)
    {
        for (int i = 0; i < CasinoPanels.Count; i++)
        {
            if (CasinoPanels[i].Node.Name == casinoName)
            {
                return CasinoPanels[i];
            }
        }
        return null;
    }

    /// <summary>Centres the card at once.</summary>
    public void ScrollToPanel(CasinoPanel panel)
    {
        int index = indexOf(panel);
        if (index < 0)
        {
            Log.Warning("[CasinoSelectPanel] ScrollToPanel: Something is wrong, can not find panel " + panel.Node.Name + " from list.");
            return;
        }
        RectTransform? list = ScrollRect?.Content;
        if (list == null || Attractor == null || index >= Attractor.ScrollElemPosXs.Length)
        {
            return;
        }
        Attractor.Stop();
        list.AnchoredPosition = new Vector2(Attractor.ScrollElemPosXs[index], list.AnchoredPosition.Y);
    }

    /// <summary>Centres the casino's card at once; nothing moves when no card has the name.</summary>
    public void ScrollToPosByCasinoByName(string casinoName)
    {
        if (FindPanel(casinoName) is CasinoPanel panel)
        {
            ScrollToPanel(panel);
        }
    }

    /// <summary>
    /// Shows the map, glides to the casino's card in 0.7 s and breaks its lock; the map takes no input
    /// until the lock is gone. An empty sequence (logged) when no card has the name.
    /// </summary>
    public Sequence UnlockCasinoAnim(string casinoName)
    {
        CasinoPanel? panel = FindPanel(casinoName);
        int index = panel == null ? -1 : indexOf(panel);
        RectTransform? list = ScrollRect?.Content;
        if (panel == null || list == null || Attractor == null || index >= Attractor.ScrollElemPosXs.Length)
        {
            Log.Warning("[CasinoSelectPanel] UnlockCasinoAnim: Something is wrong, can not find casino panel of name " + casinoName);
            return Tweens.Sequence();
        }
        Attractor.Stop();
        return Tweens.Sequence()
            .Append(ShowPanelAnim())
            .AppendCallback(lockInput)
            .Append(list.AnchorPosXTo(Attractor.ScrollElemPosXs[index], unlockScrollSeconds))
            .Append(panel.UnlockAnim())
            .AppendCallback(unlockInput);
    }

    // Once dropped in, the opaque map covers the whole screen: the table under it is not drawn until it lifts.
    private void coverTable(bool covered)
    {
        if (Scene.MainCamera is Camera camera)
        {
            camera.Enabled = !covered;
        }
    }

    protected override void Awake() => canvasGroup = Content?.GetComponent<CanvasGroup>();

    private int indexOf(CasinoPanel panel)
    {
        for (int i = 0; i < CasinoPanels.Count; i++)
        {
            if (ReferenceEquals(CasinoPanels[i], panel))
            {
                return i;
            }
        }
        return -1;
    }
}
