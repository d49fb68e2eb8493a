using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>The arrow over a tray chip that bounces to invite a tap while betting is open.</summary>
public sealed class ArrowOnChip : Component
{
    /// <summary>Tween id of every arrow's bounce; spared when the game is reset.</summary>
    public const string TweenId = "ArrowOnChip";

    private Tweener? arrowBounceAnim;
    private bool isBouncing;

    public required SpriteRenderer ArrowSprite { get; init; }

    public bool IsBouncing => isBouncing;

    protected override void Awake()
    {
        arrowBounceAnim = Node.LocalMoveYTo(Node.LocalPosition.Y + 0.2f, 0.5f)
            .SetLoops(-1, LoopType.Yoyo)
            .SetId(TweenId)
            // Someone else may kill every tween; then this one is gone and must not be touched again.
            .OnKill(() => arrowBounceAnim = null);
        isBouncing = true;
        PauseArrowBounceAnim();
    }

    public void PlayArrowBounceAnim()
    {
        if (isBouncing)
        {
            return;
        }
        Node.LocalScale = Vector3.One;
        arrowBounceAnim?.Play();
        isBouncing = true;
    }

    public void PauseArrowBounceAnim()
    {
        if (!isBouncing)
        {
            return;
        }
        Node.LocalScale = Vector3.Zero;
        arrowBounceAnim?.Pause();
        isBouncing = false;
    }

    /// <summary>Shows the arrow picture of that name (a casino's arrow set).</summary>
    public void SetArrowSpriteImage(string spriteName) => ArrowSprite.Sprite = Resources.LoadSprite(TablePaths.Arrow(spriteName));

    public void KillAnim()
    {
        arrowBounceAnim?.Kill();
        arrowBounceAnim = null;
    }

    protected override void OnDestroy() => KillAnim();
}
