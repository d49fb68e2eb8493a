using System.Numerics;

namespace Blackjack.Engine.Input;

/// <summary>
/// The primary pointer (mouse or first touch) and the keys, as seen by this frame. The backend feeds
/// raw changes at any time with the Feed methods; the host's poll step at the start of each frame turns
/// them into per-frame edges (pressed or released this frame). Positions are screen pixels, y down.
/// </summary>
public sealed class InputState
{
    private static readonly int keyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] keyRaw = new bool[keyCount];
    private readonly bool[] keyDownEdge = new bool[keyCount];
    private readonly bool[] keyUpEdge = new bool[keyCount];
    private readonly bool[] keyHeld = new bool[keyCount];
    private readonly bool[] keyPressed = new bool[keyCount];
    private readonly bool[] keyReleased = new bool[keyCount];
    private Vector2 rawPointer;
    private bool rawButton;
    private bool pointerDownEdge;
    private bool pointerUpEdge;
    private float rawWheel;

    /// <summary>Pointer position in screen pixels (origin top-left, y down).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Pointer movement since the previous frame, pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>The button went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The button is down now.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The button went up this frame (a press and release between two frames gives both).</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Mouse wheel notches turned since the previous frame; positive away from the player.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Frames polled so far (the first frame is 1).</summary>
    public int FrameCount { get; private set; }

    public bool IsKeyPressed(Key key) => keyPressed[(int)key];

    public bool IsKeyHeld(Key key) => keyHeld[(int)key];

    public bool IsKeyReleased(Key key) => keyReleased[(int)key];

    /// <summary>Takes this frame's press of the key for whoever acted on it: later readers see it as not pressed.</summary>
    public void ConsumeKey(Key key) => keyPressed[(int)key] = false;

    /// <summary>The back key (Escape) was released this frame.</summary>
    public bool BackReleased => keyReleased[(int)Key.Escape];

    public void FeedPointerPosition(Vector2 position) => rawPointer = position;

    public void FeedPointerButton(bool down)
    {
        if (down == rawButton)
        {
            return;
        }
        rawButton = down;
        if (down)
        {
            pointerDownEdge = true;
        }
        else
        {
            pointerUpEdge = true;
        }
    }

    /// <summary>Adds wheel notches turned since the last feed.</summary>
    public void FeedWheel(float notches) => rawWheel += notches;

    public void FeedKey(Key key, bool down)
    {
        int k = (int)key;
        if (keyRaw[k] == down)
        {
            return;
        }
        keyRaw[k] = down;
        if (down)
        {
            keyDownEdge[k] = true;
        }
        else
        {
            keyUpEdge[k] = true;
        }
    }

    /// <summary>Takes the fed changes into this frame's view (the host's first step of a frame).</summary>
    public void Poll()
    {
        FrameCount++;
        PointerDelta = rawPointer - PointerPosition;
        PointerPosition = rawPointer;
        PointerPressed = pointerDownEdge;
        PointerReleased = pointerUpEdge;
        PointerHeld = rawButton;
        WheelDelta = rawWheel;
        rawWheel = 0f;
        pointerDownEdge = false;
        pointerUpEdge = false;
        for (int k = 0; k < keyCount; k++)
        {
            keyPressed[k] = keyDownEdge[k];
            keyReleased[k] = keyUpEdge[k];
            keyHeld[k] = keyRaw[k];
            keyDownEdge[k] = false;
            keyUpEdge[k] = false;
        }
    }
}
