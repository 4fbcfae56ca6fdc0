namespace Carrera.Platform.Input;

/// <summary>The touches the game reads: the mouse stands in for the first finger.</summary>
public sealed partial class InputState
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<int, Vector2> _previousPositions = [];
    private bool _touchesStale = true;

    /// <summary>
    /// Every pointer down this frame with its movement since the previous frame: the mouse's left button
    /// first while it is held (id <see cref="Touch.MouseId"/>), then the device's real touches in its order.
    /// </summary>
    public IReadOnlyList<Touch> Touches
    {
        get
        {
            if (_touchesStale)
            {
                BuildTouches();
            }

            return _touches;
        }
    }

    /// <summary>Half the screen width in whole pixels, rounded toward zero: 540 on a 1080- or 1081-pixel screen.</summary>
    public int HalfScreenWidth => ScreenWidth / 2;

    /// <summary>
    /// True when a screen x lies on the right half: strictly beyond <see cref="HalfScreenWidth"/>. The middle
    /// column belongs to the left half, so on a 1080-pixel screen x = 540 is left and x = 541 is right.
    /// </summary>
    public bool IsOnRightHalf(Vector2 screenPosition) => screenPosition.X > HalfScreenWidth;

    /// <summary>True when a real touch went down this frame (one the previous frame did not have).</summary>
    private bool HasNewTouch()
    {
        foreach (var raw in _rawTouches)
        {
            if (!_previousPositions.ContainsKey(raw.Id))
            {
                return true;
            }
        }

        return false;
    }

    private void BuildTouches()
    {
        _touches.Clear();
        if (MouseLeftDown)
        {
            _touches.Add(MakeTouch(Touch.MouseId, MousePosition));
        }

        foreach (var raw in _rawTouches)
        {
            _touches.Add(MakeTouch(raw.Id, raw.Position));
        }

        _touchesStale = false;
    }

    private Touch MakeTouch(int id, Vector2 position) =>
        new(id, position, _previousPositions.TryGetValue(id, out var before) ? position - before : Vector2.Zero);

    private void RememberTouchPositions()
    {
        var current = Touches;
        _previousPositions.Clear();
        foreach (var t in current)
        {
            _previousPositions[t.Id] = t.Position;
        }

        // The host may leave this frame's pointers in place for the next one; their movement is then zero.
        _touchesStale = true;
    }
}
