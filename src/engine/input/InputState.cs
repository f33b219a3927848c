using System.Text;

namespace Fangfield.Engine;

/// <summary>Where the host reports the player's input. What is reported shows in <see cref="Input"/> from the next frame.</summary>
public sealed class InputState
{
    // A press and its release reported within one frame are played over two, so that neither is lost.
    private readonly Queue<(Vector2 Position, bool IsHeld)> _buttonChanges = new();
    private readonly StringBuilder _nextText = new();
    private List<Key> _nextKeys = [];
    private Vector2 _nextPosition = new(-1f, -1f);
    private float _nextWheel;

    internal Vector2 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WasHeld { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal List<Key> Keys { get; private set; } = [];

    /// <summary>In canvas units, y up.</summary>
    public void MovePointer(Vector2 position) => _nextPosition = position;

    public void PressPointer() => _buttonChanges.Enqueue((_nextPosition, true));

    public void ReleasePointer() => _buttonChanges.Enqueue((_nextPosition, false));

    /// <summary>Positive is away from the player.</summary>
    public void TurnWheel(float notches) => _nextWheel += notches;

    public void PressKey(Key key) => _nextKeys.Add(key);

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => _nextText.Append(text);

    internal void BeginFrame()
    {
        WasHeld = IsHeld;
        (Position, IsHeld) = _buttonChanges.TryDequeue(out var change) ? change : (_nextPosition, IsHeld);
        (Wheel, _nextWheel) = (_nextWheel, 0f);
        (Keys, _nextKeys) = (_nextKeys, Keys);
        _nextKeys.Clear();
        Text = _nextText.ToString();
        _nextText.Clear();
    }
}
