namespace Fangfield.Engine;

/// <summary>The player's input in this frame. There is one pointer.</summary>
public static class Input
{
    /// <summary>In canvas units, y up.</summary>
    public static Vector2 Pointer => State.Position;

    public static bool IsPointerHeld => State.IsHeld;
    public static bool PointerWentDown => State.IsHeld && !State.WasHeld;
    public static bool PointerWentUp => !State.IsHeld && State.WasHeld;
    public static float Wheel => State.Wheel;
    public static string TypedText => State.Text;
    public static IReadOnlyList<Key> Keys => State.Keys;

    private static InputState State => World.Current.Input;

    public static bool WasPressed(Key key) => State.Keys.Contains(key);
}
