using AutomationEvent = Raylib_cs.AutomationEvent;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Fangfield.Desktop;

/// <summary>Takes the window's events and reports mouse and keyboard to the world.</summary>
internal sealed class InputReader(InputState input)
{
    // The library's number for the event that holds a mouse button down.
    private const uint MouseButtonDownEvent = 6;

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
    // event sets both. With the mouse's alone set, the button reads as down and up at once until something happens.
    private static unsafe void SetClickTrap()
    {
        var hold = new AutomationEvent { Type = MouseButtonDownEvent };
        hold.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(hold);
    }

    private void ReadMouse()
    {
        input.MovePointer(
            Letterbox.ToCanvas(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
        );
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);

        bool readsDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            readsUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (readsDown && readsUp)
            return;
        if (!_isHeld)
            input.PressPointer();
        if (readsUp)
            input.ReleasePointer();
        _isHeld = readsDown;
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
