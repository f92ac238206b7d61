using System.Numerics;

namespace ArenaDeck.Engine.Input;

/// <summary>
/// Pointer, keyboard and text input as the game sees it in one frame. The host feeds events between frames;
/// <see cref="BeginFrame"/> latches them, so every edge lasts exactly one frame and a press and release that
/// both arrive within one frame still show as a press and a release. Main thread only.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    // Live state and edges counted since the last latch.
    private bool _pointerHeld;
    private bool _pointerPressSeen;
    private bool _pointerReleaseSeen;
    private Vector2 _pointerLive;
    private bool _pointerSeen;
    private float _wheelPending;
    private readonly bool[] _keyHeld = new bool[KeyCount];
    private readonly bool[] _keyPressSeen = new bool[KeyCount];
    private readonly bool[] _keyReleaseSeen = new bool[KeyCount];
    private List<char> _textPending = new();

    // What the current frame reads.
    private readonly bool[] _keyDown = new bool[KeyCount];
    private readonly bool[] _keyPressed = new bool[KeyCount];
    private readonly bool[] _keyReleased = new bool[KeyCount];
    private List<char> _textFrame = new();

    /// <summary>Pointer position in virtual 1920x1080 coordinates, as of the start of this frame.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The host has reported a pointer (a move, a press, a release or a wheel turn) by the start of this frame;
    /// false in a headless run, where nothing is under a pointer that does not exist.</summary>
    public bool HasPointer { get; private set; }

    /// <summary>The pointer is held this frame; also true in the frame of a tap that was released within it.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer went down since the previous frame.</summary>
    public bool PointerPressedThisFrame { get; private set; }

    /// <summary>The pointer went up since the previous frame.</summary>
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Mouse-wheel notches turned since the previous frame, at <see cref="PointerPosition"/>: positive away
    /// from the player (towards the start of a list), negative towards them; 0 when the wheel did not turn.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Characters typed since the previous frame, in order; control characters other than backspace are dropped.</summary>
    public IReadOnlyList<char> TextEntered => _textFrame;

    /// <summary>Latches the events fed since the previous call; the engine calls it once at the start of every frame.</summary>
    public void BeginFrame()
    {
        PointerPosition = _pointerLive;
        HasPointer = _pointerSeen;
        PointerPressedThisFrame = _pointerPressSeen;
        PointerReleasedThisFrame = _pointerReleaseSeen;
        PointerDown = _pointerHeld || _pointerPressSeen;
        _pointerPressSeen = false;
        _pointerReleaseSeen = false;
        WheelDelta = _wheelPending;
        _wheelPending = 0f;

        for (int i = 0; i < KeyCount; i++)
        {
            _keyPressed[i] = _keyPressSeen[i];
            _keyReleased[i] = _keyReleaseSeen[i];
            _keyDown[i] = _keyHeld[i] || _keyPressSeen[i];
            _keyPressSeen[i] = false;
            _keyReleaseSeen[i] = false;
        }

        // Swap the two buffers so latching text allocates nothing.
        (_textFrame, _textPending) = (_textPending, _textFrame);
        _textPending.Clear();
    }

    /// <summary>The key is held this frame (or was tapped within it).</summary>
    public bool IsKeyDown(Key key) => _keyDown[Index(key)];

    /// <summary>The key went down since the previous frame.</summary>
    public bool WasKeyPressed(Key key) => _keyPressed[Index(key)];

    /// <summary>The key went up since the previous frame.</summary>
    public bool WasKeyReleased(Key key) => _keyReleased[Index(key)];

    /// <summary>Host: the pointer moved to <paramref name="position"/> (virtual coordinates).</summary>
    public void OnPointerMove(Vector2 position)
    {
        _pointerLive = position;
        _pointerSeen = true;
    }

    /// <summary>Host: the pointer went down at <paramref name="position"/>. A second down while held only moves it.</summary>
    public void OnPointerDown(Vector2 position)
    {
        _pointerLive = position;
        _pointerSeen = true;
        if (!_pointerHeld)
        {
            _pointerHeld = true;
            _pointerPressSeen = true;
        }
    }

    /// <summary>Host: the pointer went up at <paramref name="position"/>. An up without a down only moves it.</summary>
    public void OnPointerUp(Vector2 position)
    {
        _pointerLive = position;
        _pointerSeen = true;
        if (_pointerHeld)
        {
            _pointerHeld = false;
            _pointerReleaseSeen = true;
        }
    }

    /// <summary>Host: the wheel turned by <paramref name="notches"/> (positive away from the player) where the pointer is;
    /// turns within one frame add up.</summary>
    public void OnWheel(float notches)
    {
        if (float.IsFinite(notches))
        {
            _pointerSeen = true;
            _wheelPending += notches;
        }
    }

    /// <summary>Host: a key went down. Auto-repeat downs of a held key make no new press.</summary>
    public void OnKeyDown(Key key)
    {
        if (key == Key.None)
        {
            return;
        }
        int i = Index(key);
        if (!_keyHeld[i])
        {
            _keyHeld[i] = true;
            _keyPressSeen[i] = true;
        }
    }

    /// <summary>Host: a key went up.</summary>
    public void OnKeyUp(Key key)
    {
        if (key == Key.None)
        {
            return;
        }
        int i = Index(key);
        if (_keyHeld[i])
        {
            _keyHeld[i] = false;
            _keyReleaseSeen[i] = true;
        }
    }

    /// <summary>Host: a character was typed. Control characters other than backspace are dropped.</summary>
    public void OnText(char c)
    {
        if (c == '\b' || !char.IsControl(c))
        {
            _textPending.Add(c);
        }
    }

    /// <summary>
    /// Host: releases the pointer and every held key, for example when the window loses focus and the
    /// matching up events will never arrive.
    /// </summary>
    public void ReleaseAll()
    {
        OnPointerUp(_pointerLive);
        _wheelPending = 0f;
        for (int i = 0; i < KeyCount; i++)
        {
            OnKeyUp((Key)i);
        }
    }

    private static int Index(Key key)
    {
        int i = (int)key;
        if ((uint)i >= (uint)KeyCount)
        {
            throw new ArgumentOutOfRangeException(nameof(key), key, "not a key");
        }
        return i;
    }
}
