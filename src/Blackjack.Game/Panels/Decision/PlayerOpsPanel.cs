using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Panels.Decision;

/// <summary>
/// The decision buttons: Stand, Split, Double, Hit and Surrender as the hand and the rules allow, in a
/// row centred on what is offered (narrowed to the screen when five are offered), and the hint button.
/// Hidden by scale zero; its canvas group switches every button at once.
/// </summary>
public sealed class PlayerOpsPanel : Component
{
    /// <summary>The id of the hint's pulse.</summary>
    public const string HintTweenId = "PlayerOpsPanel";

    private const float showSeconds = 0.2f;
    private const float hideSeconds = 0.05f;

    /// <summary>Width of a decision button and the gap after it.</summary>
    private const float buttonPitch = DecisionLayout.OpsButtonWidth + DecisionLayout.OpsGap;

    private readonly Action onShown;
    private readonly Action onHidden;
    private readonly Button[] row = new Button[5];
    private bool isColumn;
    private CanvasGroup canvasGroup = null!;

    public PlayerOpsPanel()
    {
        onShown = () =>
        {
            IsShow = true;
            canvasGroup.Interactable = true;
        };
        onHidden = () => IsShow = false;
    }

    public required Button BtnStand { get; init; }

    public required Button BtnSplit { get; init; }

    public required Button BtnDouble { get; init; }

    public required Button BtnHit { get; init; }

    /// <summary>Late surrender, shown only where the rules offer it.</summary>
    public required Button BtnSurrender { get; init; }

    public required Button BtnOpsHint { get; init; }

    public bool IsShow { get; private set; }

    /// <summary>Sets the buttons the hand allows and grows the panel in over 0.2 s; on a shown panel only the buttons change.</summary>
    public Tween ShowPanelAnim(OpsPanelType opsPanelType, bool canSurrender = false)
    {
        setButtonsByOpsType(opsPanelType, canSurrender);
        if (IsShow)
        {
            return Tweens.Sequence();
        }
        Tweens.CompleteTarget(this);
        canvasGroup.Interactable = false;
        return Node.ScaleTo(1f, showSeconds).SetTarget(this).OnComplete(onShown);
    }

    /// <summary>Lights the advised button three times in 3 s; a pulse already running ends at once, dark.</summary>
    public Sequence ShowHintAnim(PlayerOpsType hint)
    {
        Tweens.Complete(HintTweenId, withCallbacks: false);
        Sequence sequence = Tweens.Sequence().SetId(HintTweenId);
        Button? advised = hint switch
        {
            PlayerOpsType.STAND => BtnStand,
            PlayerOpsType.DOUBLE => BtnDouble,
            PlayerOpsType.SPLIT => BtnSplit,
            PlayerOpsType.HIT => BtnHit,
            PlayerOpsType.SURRENDER => BtnSurrender,
            _ => null,
        };
        if (advised?.TargetGraphic is not Image image)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Something is wrong, can not find button by hint {2}", "PlayerOpsPanelController", "ShowHintAnim", hint));
            return sequence;
        }
        return sequence.Append(HintPulse.Pulse(Tweens, image));
    }

    /// <summary>Shrinks the panel away in 0.05 s, cutting the hint short. Empty when not shown.</summary>
    public Tween HidePanelAnim()
    {
        if (!IsShow)
        {
            return Tweens.Sequence();
        }
        Tweens.Complete(HintTweenId, withCallbacks: false);
        canvasGroup.Interactable = false;
        return Node.ScaleTo(0f, hideSeconds).SetTarget(this).OnComplete(onHidden);
    }

    /// <summary>Hides the panel at once, cutting the hint short; a show still growing is stopped too.</summary>
    public void HidePanel()
    {
        Tweens.KillTarget(this);
        if (!IsShow && Node.LocalScale == Vector3.Zero)
        {
            return;
        }
        Tweens.Complete(HintTweenId, withCallbacks: false);
        canvasGroup.Interactable = false;
        Node.LocalScale = Vector3.Zero;
        IsShow = false;
    }

    protected override void Awake()
    {
        canvasGroup = Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        canvasGroup.Interactable = false;
        Node.LocalScale = Vector3.Zero;
    }

    private void setButtonsByOpsType(OpsPanelType opsPanelType, bool canSurrender)
    {
        BtnStand.Node.SetActive(true);
        BtnSplit.Node.SetActive(true);
        BtnDouble.Node.SetActive(true);
        BtnHit.Node.SetActive(true);
        BtnSurrender.Node.SetActive(canSurrender);
        switch (opsPanelType)
        {
            case OpsPanelType.STAND_OR_HIT:
                BtnSplit.Node.SetActive(false);
                BtnDouble.Node.SetActive(false);
                break;
            case OpsPanelType.NO_SPLIT:
                BtnSplit.Node.SetActive(false);
                break;
            case OpsPanelType.FULL:
                break;
            default:
                Log.Warning("[PlayerOpsPanel] setButtonsByOpsType: Can not find opsPanelType " + opsPanelType);
                break;
        }
        layoutRow();
    }

    /// <summary>Stacks the buttons in a column from the top (the landscape table's side) instead of a row.</summary>
    public bool IsColumn
    {
        get => isColumn;
        set
        {
            isColumn = value;
            layoutRow();
        }
    }

    /// <summary>The offered buttons side by side (or one above the other), the hint button after them, the whole row centred.</summary>
    private void layoutRow()
    {
        row[0] = BtnStand;
        row[1] = BtnSplit;
        row[2] = BtnDouble;
        row[3] = BtnHit;
        row[4] = BtnSurrender;
        int shown = 0;
        for (int i = 0; i < row.Length; i++)
        {
            shown += row[i].Node.ActiveSelf ? 1 : 0;
        }
        if (isColumn)
        {
            layoutColumn(shown);
            return;
        }
        float hintWidth = BtnOpsHint.Node.Rect!.SizeDelta.X;
        float width = shown * buttonPitch + hintWidth;
        // Five buttons are wider than the portrait screen: the whole row narrows to fit it.
        float fit = MathF.Min(1f, DecisionLayout.RowMaxWidth / width);
        Vector3 scale = new(fit, fit, 1f);
        float x = (-width / 2f + (buttonPitch - DecisionLayout.OpsGap) / 2f) * fit;
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i].Node.ActiveSelf)
            {
                RectTransform rect = row[i].Node.Rect!;
                rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
                row[i].Node.LocalScale = scale;
                x += buttonPitch * fit;
            }
        }
        RectTransform hintRect = BtnOpsHint.Node.Rect!;
        hintRect.AnchoredPosition = new Vector2((width / 2f - hintWidth / 2f) * fit, hintRect.AnchoredPosition.Y);
        BtnOpsHint.Node.LocalScale = scale;
    }

    private void layoutColumn(int shown)
    {
        const float pitch = DecisionLayout.OpsButtonHeight + DecisionLayout.OpsGap;
        float hintHeight = BtnOpsHint.Node.Rect!.SizeDelta.Y;
        float height = shown * pitch + hintHeight;
        float y = height / 2f - DecisionLayout.OpsButtonHeight / 2f;
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i].Node.ActiveSelf)
            {
                row[i].Node.Rect!.AnchoredPosition = new Vector2(0f, y);
                row[i].Node.LocalScale = Vector3.One;
                y -= pitch;
            }
        }
        BtnOpsHint.Node.Rect!.AnchoredPosition = new Vector2(0f, -height / 2f + hintHeight / 2f);
        BtnOpsHint.Node.LocalScale = Vector3.One;
    }
}
