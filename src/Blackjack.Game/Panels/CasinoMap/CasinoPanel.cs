using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>
/// One casino's card on the map; its object is named after the casino. A locked card wears a dark
/// overlay with a padlock and the level that opens it, and cannot be tapped.
/// </summary>
public sealed class CasinoPanel : Component
{
    private const float shakeSeconds = 0.8f;
    private const float shakeStrength = 15f;
    private const int shakeVibrato = 10;
    private const float shakeRandomness = 90f;
    private const float fadeDelaySeconds = 0.3f;
    private const float fadeSeconds = 0.3f;
    private static readonly Vector3 lockShown = new(1f, 1f, 0f);

    private readonly Action onUnlocked;

    public CasinoPanel()
    {
        onUnlocked = () =>
        {
            SetLockOnOff(false);
            // Hidden by its zero scale from now on; ready for the next time the card locks.
            if (LockMask != null)
            {
                LockMask.Alpha = 1f;
            }
        };
    }

    /// <summary>The casino record of the card's name, once the map has set its cards up.</summary>
    public CasinoData? Data { get; set; }

    public CasinoPanelButton? CasinoPanelButton { get; set; }

    /// <summary>Lit on the casino being played.</summary>
    public ImageSwitcher? MirrorLamp { get; set; }

    /// <summary>The lock overlay; none on a casino that is open from the start.</summary>
    public CanvasGroup? LockMask { get; set; }

    public Image? ImgLock { get; set; }

    /// <summary>The overlay's line naming the level that opens the casino.</summary>
    public Text? TxtLock { get; set; }

    public bool IsLocked { get; private set; }

    public void SelectPanel(bool isSelected) => MirrorLamp?.SetImageOnOff(isSelected);

    public void SetLockOnOff(bool isLock)
    {
        IsLocked = isLock;
        if (CasinoPanelButton != null)
        {
            CasinoPanelButton.Interactable = !isLock;
        }
        if (LockMask != null)
        {
            LockMask.Node.LocalScale = isLock ? lockShown : Vector3.Zero;
        }
    }

    /// <summary>Shows the localised "unlocks at" line with the casino's level in place of {0}.</summary>
    public void SetLockMaskText(string unlockAtStr)
    {
        if (LockMask == null || TxtLock == null || Data == null)
        {
            return;
        }
        try
        {
            TxtLock.Value = string.Format(CultureInfo.InvariantCulture, unlockAtStr, Data.UnlockLevel);
        }
        catch (FormatException)
        {
            Log.Error("[CasinoPanel] SetLockMaskText: The text is not a valid format: " + unlockAtStr);
            TxtLock.Value = unlockAtStr;
        }
    }

    /// <summary>The padlock shakes, then the overlay fades and the card opens; empty without an overlay.</summary>
    public Sequence UnlockAnim()
    {
        Sequence sequence = Tweens.Sequence();
        if (LockMask == null)
        {
            return sequence;
        }
        if (ImgLock != null)
        {
            sequence.Append(ImgLock.Rect.ShakeAnchorPos(shakeSeconds, shakeStrength, shakeVibrato, shakeRandomness, fadeOut: true));
        }
        return sequence
            .AppendInterval(fadeDelaySeconds)
            .Append(LockMask.FadeTo(0f, fadeSeconds))
            .OnComplete(onUnlocked);
    }
}
