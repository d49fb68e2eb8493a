using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// Scrolls the tray's strip by drag: the strip follows the pointer seven frames late, stretches past an
/// end by only the square root of the overshoot, and on release flings and snaps to whole chips. The
/// mouse wheel over the tray (and the Left and Right keys) step it a chip at a time. Positions along x are in the scroller's frame.
/// </summary>
public sealed class ChipScrollContainer : Component
{
    public const string LayerName = "ChipScrollContainer";

    /// <summary>Tween id of the strip's slides.</summary>
    public const string TweenId = "ChipScrollContainer";

    private const int delayFrameCount = 8;
    private const float rayLength = 100f;
    private const float flingMinPixels = 100f;
    private const float flingFactor = 1.5f;
    private const float slideDuration = 0.3f;

    private readonly float[] mousePosXRemnants = new float[delayFrameCount];
    private Camera? mainCamera;
    private bool isDragging;
    private float leftest;
    private float rightest;
    private float oriMousePosX;
    private float mouseDeltaXOnFinalFrame;
    private float[] scrollPresetPos = [0f];
    private Vector3 oriContentScreenPos;
    private float slideTarget;
    private float wheelRemainder;

    /// <summary>The strip it moves; a child of this node.</summary>
    public required ChipContainer Content { get; init; }

    public bool IsDragging => isDragging;

    /// <summary>The strip's leftmost and rightmost resting x.</summary>
    public float Leftest => leftest;

    public float Rightest => rightest;

    /// <summary>The strip's snap positions, from the first slot in the middle onwards.</summary>
    public IReadOnlyList<float> ScrollPresetPos => scrollPresetPos;

    /// <summary>The strip's x in this node's frame.</summary>
    public float ContentX => Content.Node.LocalPosition.X;

    protected override void Awake()
    {
        mainCamera = Scene.MainCamera;
        if (mainCamera == null)
        {
            Log.Error("[ChipScrollContainer] Awake: The scene has no main camera, the tray can not be dragged.");
        }
        clearRemnants();
        AddUnRegister(Content.SlotNum.Register(UpdateScrollPresetPos));
    }

    /// <summary>Turns dragging on or off; turning it on forgets the pointer samples of an earlier drag.</summary>
    public void SetEnable(bool isEnable)
    {
        Enabled = isEnable;
        if (isEnable)
        {
            clearRemnants();
        }
    }

    /// <summary>New snap positions for this many shown slots; the strip slides to its leftmost rest.</summary>
    public void UpdateScrollPresetPos(int slotNum)
    {
        int window = Content.WindowChips;
        int count = Math.Max(1, slotNum - (window - 1));
        // Snap i puts the window's middle on slot i + window / 2 (slot 2 is the strip's origin); a strip
        // shorter than the window rests with its chips centred.
        float middle = slotNum < window ? (slotNum - 1) / 2f : (window - 1) / 2f;
        scrollPresetPos = new float[count];
        for (int i = 0; i < count; i++)
        {
            scrollPresetPos[i] = -Content.ChipDiam * (i + middle - 2f);
        }
        if (GetComponent<BoxCollider>() is BoxCollider strip)
        {
            strip.Size = new Vector3(window * Content.ChipDiam, strip.Size.Y, strip.Size.Z);
        }
        rightest = scrollPresetPos[0];
        leftest = scrollPresetPos[count - 1];
        adjustPosAnim(leftest);
    }

    /// <summary>Puts the strip at x at once.</summary>
    public void AdjustPos(float endPosX)
    {
        Tweens.Kill(TweenId);
        slideTarget = endPosX;
        Vector3 p = Content.Node.LocalPosition;
        Content.Node.LocalPosition = new Vector3(endPosX, p.Y, p.Z);
    }

    /// <summary>The slot at the left of the five-chip window, counted where the strip rests or is sliding to.</summary>
    public int FirstVisibleSlot => nearestPreset(Tweens.IsTweening(TweenId) ? slideTarget : ContentX);

    /// <summary>Slides the strip by whole chips, positive towards the larger denominations, stopping at either end.</summary>
    public void Step(int chips)
    {
        // Steps that come while the strip is still sliding count from where it is going.
        int index = Math.Clamp(FirstVisibleSlot + chips, 0, scrollPresetPos.Length - 1);
        adjustPosAnim(scrollPresetPos[index]);
    }

    protected override void Update()
    {
        if (mainCamera == null)
        {
            return;
        }
        InputState input = Input;
        Vector2 pointer = input.PointerPosition;
        int slot = input.FrameCount % delayFrameCount;
        if (input.PointerPressed)
        {
            Tweens.Kill(TweenId);
            isDragging = false;
            // A fling belongs to its own drag: a later tap must not throw the strip again.
            mouseDeltaXOnFinalFrame = 0f;
            if (hitsTray(pointer))
            {
                isDragging = true;
                oriMousePosX = pointer.X;
                mousePosXRemnants[slot] = pointer.X;
                oriContentScreenPos = mainCamera.WorldToScreenPoint(Content.Node.Position);
            }
        }
        if (input.PointerHeld && isDragging)
        {
            drag(pointer.X, slot);
        }
        if (input.PointerReleased)
        {
            release();
        }
        else if (input.WheelDelta != 0f && !isDragging && hitsTray(pointer))
        {
            wheel(input.WheelDelta);
        }
    }

    private void drag(float pointerX, int slot)
    {
        mousePosXRemnants[slot] = pointerX;
        float sample = mousePosXRemnants[(slot + 1) % delayFrameCount];
        if (float.IsNaN(sample))
        {
            sample = oriMousePosX;
        }
        mouseDeltaXOnFinalFrame = pointerX - sample;
        float x = screenToX(oriContentScreenPos + new Vector3(sample - oriMousePosX, 0f, 0f));
        if (x < leftest)
        {
            x = leftest - MathF.Sqrt(leftest - x);
        }
        else if (x > rightest)
        {
            x = rightest + MathF.Sqrt(x - rightest);
        }
        Vector3 p = Content.Node.LocalPosition;
        Content.Node.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private void release()
    {
        clearRemnants();
        isDragging = false;
        if (MathF.Abs(mouseDeltaXOnFinalFrame) < flingMinPixels)
        {
            mouseDeltaXOnFinalFrame = 0f;
        }
        Vector3 screen = mainCamera!.WorldToScreenPoint(Content.Node.Position);
        float landing = screenToX(screen + new Vector3(flingFactor * mouseDeltaXOnFinalFrame, 0f, 0f));
        float target = landing > rightest ? rightest : landing < leftest ? leftest : scrollPresetPos[nearestPreset(landing)];
        adjustPosAnim(target);
    }

    /// <summary>Each wheel notch moves the strip one chip: towards the larger denominations when turned towards the player.</summary>
    private void wheel(float notches)
    {
        wheelRemainder += notches;
        int steps = (int)wheelRemainder;
        if (steps == 0)
        {
            return;
        }
        wheelRemainder -= steps;
        Step(-steps);
    }

    private Tweener adjustPosAnim(float endPosX)
    {
        Tweens.Kill(TweenId);
        slideTarget = endPosX;
        return Content.Node.LocalMoveXTo(endPosX, slideDuration).SetEase(Ease.OutExpo).SetId(TweenId);
    }

    /// <summary>The first of the nearest snap positions.</summary>
    private int nearestPreset(float x)
    {
        int best = 0;
        for (int i = 1; i < scrollPresetPos.Length; i++)
        {
            if (MathF.Abs(scrollPresetPos[i] - x) < MathF.Abs(scrollPresetPos[best] - x))
            {
                best = i;
            }
        }
        return best;
    }

    private bool hitsTray(Vector2 pointer) =>
        Scene.Physics.Raycast(mainCamera!.ScreenPointToRay(pointer), rayLength, LayerName, out _);

    /// <summary>The strip's x (in this frame) for its origin at a screen point.</summary>
    private float screenToX(Vector3 screen) => Node.InverseTransformPoint(mainCamera!.ScreenToWorldPoint(screen)).X;

    private void clearRemnants() => Array.Fill(mousePosXRemnants, float.NaN);
}
