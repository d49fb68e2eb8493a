using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Curtain;

/// <summary>The black curtain that hides the table while it is rebuilt; clear, it has scale zero.</summary>
public sealed class CurtainPanel : Component
{
    private const float fadeSeconds = 0.3f;

    private readonly Action onBlack;
    private readonly Action onClear;
    private CanvasGroup? canvasGroup;

    public CurtainPanel()
    {
        onBlack = () => IsBlackOut = true;
        onClear = () =>
        {
            Node.LocalScale = Vector3.Zero;
            IsBlackOut = false;
        };
    }

    /// <summary>The full-screen black picture with its canvas group.</summary>
    public Node? Content { get; set; }

    public bool IsBlackOut { get; private set; }

    /// <summary>Closes the curtain in 0.3 s; an empty sequence when it is already black.</summary>
    public Sequence FadeoutAnim()
    {
        Sequence sequence = Tweens.Sequence();
        if (IsBlackOut || canvasGroup == null)
        {
            return sequence;
        }
        Node.LocalScale = Vector3.One;
        return sequence.Append(canvasGroup.FadeTo(1f, fadeSeconds)).OnComplete(onBlack);
    }

    /// <summary>Opens a black curtain in 0.3 s; an empty sequence when it is clear.</summary>
    public Sequence FadeinAnim()
    {
        Sequence sequence = Tweens.Sequence();
        if (!IsBlackOut || canvasGroup == null)
        {
            return sequence;
        }
        return sequence.Append(canvasGroup.FadeTo(0f, fadeSeconds)).OnComplete(onClear);
    }

    protected override void Awake() => canvasGroup = Content?.GetComponent<CanvasGroup>();
}
