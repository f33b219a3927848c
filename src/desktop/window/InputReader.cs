using AutomationEvent = Raylib_cs.AutomationEvent;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Fangfield.Desktop;

/// <summary>Takes the window's events and reports mouse and keyboard to the world.</summary>
internal sealed class InputReader(InputState input)
{
    // The library's number for the event that holds a touch down.
    private const uint TouchDownEvent = 15;

    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Back,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.F1] = Key.Console,
    };

    private static readonly KeyboardKey[] RepeatingKeys =
    [
        KeyboardKey.Backspace,
        KeyboardKey.Delete,
        KeyboardKey.Left,
        KeyboardKey.Right,
    ];
    private static readonly KeyboardKey[] CommandKeys =
    [
        KeyboardKey.LeftControl,
        KeyboardKey.RightControl,
        KeyboardKey.LeftSuper,
        KeyboardKey.RightSuper,
    ];

    private bool _isHeld;

    public void Poll()
    {
        if (!_isHeld)
            SetClickTrap();
        Raylib.PollInputEvents();
        ReadMouse();
        ReadCharacters();
        ReadKeys();
    }

    // The library keeps only a button's latest state, so it loses a click that starts and ends between two polls: a
    // tap on a touchpad, or any click in a slow frame. But it keeps that state twice, as mouse and as touch, and a real
    // event sets both. With the touch's alone set, the button reads as down and up at once until something happens.
    // The mouse's own state is left alone, since the record of gestures goes by it to see the button go down.
    private static unsafe void SetClickTrap()
    {
        var hold = new AutomationEvent { Type = TouchDownEvent };
        hold.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(hold);
    }

    private void ReadMouse()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var position = Raylib.GetMousePosition();
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);

        bool readsDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            readsUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (!(readsDown && readsUp) && !_isHeld)
        {
            input.MovePointer(Letterbox.ToCanvas(PressedAt(position, width, height), width, height));
            input.PressPointer();
        }
        input.MovePointer(Letterbox.ToCanvas(position, width, height));
        if (readsDown && readsUp)
            return;
        if (readsUp)
            input.ReleasePointer();
        _isHeld = readsDown;
    }

    // The library keeps the pointer's latest place alone, so a press that has come since the last poll may lie far
    // from it: a quick drag in a slow frame would begin where it ended. Its record of gestures knows how far the
    // pointer has gone since it went down, as a share of the window, until it next moves with the button up.
    private static Vector2 PressedAt(Vector2 position, int width, int height)
    {
        var pressed = position - Raylib.GetGestureDragVector() * new Vector2(width, height);
        return pressed is { X: >= 0, Y: >= 0 } && pressed.X <= width && pressed.Y <= height ? pressed : position;
    }

    private void ReadCharacters()
    {
        while (Raylib.GetCharPressed() is var codePoint and not 0)
        {
            if (System.Text.Rune.TryCreate(codePoint, out var character))
                input.Type(character.ToString());
        }
    }

    private void ReadKeys()
    {
        var isCommand = Array.Exists(CommandKeys, key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            isCommand |= CommandKeys.Contains(pressed);
            if (Keys.TryGetValue(pressed, out var key))
                input.PressKey(key);
            else if (pressed == KeyboardKey.V && isCommand)
                input.Type(Raylib.GetClipboardText_() ?? "");
        }

        foreach (var key in RepeatingKeys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                input.PressKey(Keys[key]);
        }
    }
}
