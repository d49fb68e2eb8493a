using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// The floating words that ask for a bet: they fade in a second after betting opens, then bob up and
/// down until a chip is placed. Hidden (scale zero) until first played.
/// </summary>
public sealed class PlaceBetHintPanel : Component
{
    /// <summary>The bobbing loop's id; a game reset leaves it running.</summary>
    public const string FloatTweenId = "PlaceBetHintPanel";

    public const string FadeTweenId = "PlayTextFloatAnim";

    private const float floatRise = 20f;
    private const float floatSeconds = 3f;
    private const float fadeDelay = 1f;
    private const float fadeSeconds = 0.5f;

    private readonly Action startFloating;
    private Tweener? textFloatAnim;

    public PlaceBetHintPanel() => startFloating = () =>
    {
        textFloatAnim?.Play();
        IsFloating = true;
    };

    public required CanvasGroup CanvasGroup { get; init; }

    public required Text TxtHint { get; init; }

    public bool IsFloating { get; private set; }

    /// <summary>Fades the hint in after a second and sets it bobbing; nothing when it already floats.</summary>
    public void PlayTextFloatAnim()
    {
        if (IsFloating)
        {
            return;
        }
        Tweens.Kill(FadeTweenId);
        CanvasGroup.Alpha = 0f;
        Node.LocalScale = Vector3.One;
        CanvasGroup.FadeTo(1f, fadeSeconds).SetDelay(fadeDelay).SetId(FadeTweenId).OnComplete(startFloating);
    }

    /// <summary>Hides the hint and stops it bobbing, also when it had not finished fading in.</summary>
    public void PauseTextFloatAnim()
    {
        Tweens.Complete(FadeTweenId, withCallbacks: false);
        Node.LocalScale = Vector3.Zero;
        textFloatAnim?.Pause();
        IsFloating = false;
    }

    /// <summary>Stops the fade and the bobbing for good, where they are.</summary>
    public void KillAnim()
    {
        Tweens.Kill(FadeTweenId);
        textFloatAnim?.Kill();
        textFloatAnim = null;
    }

    protected override void Awake()
    {
        RectTransform rect = Node.Rect!;
        textFloatAnim = rect.AnchorPosYTo(rect.AnchoredPosition.Y + floatRise, floatSeconds)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .SetId(FloatTweenId)
            .Paused();
        PauseTextFloatAnim();
    }
}
