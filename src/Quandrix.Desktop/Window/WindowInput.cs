/*
 * Sorts SDL events by type and turns their window positions into the game's, where y points up and
 * falls below zero over the bar. Handle is the way in. What happens on the screen goes to
 * MouseFingers or Touches, and text to Keyboard; left presses and touches that begin off the
 * screen, and keys while no field has the focus, go to the bar as a Movement. Mouse buttons and
 * the wheel read the modifiers left by the last key event, so events must be handled in the order
 * they were queued.
 */
using SDL;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>Hands the window's mouse, touches and keys to the game or to the bar.</summary>
internal sealed class WindowInput(GameWindow window, PhoneBar bar)
{
    /// <summary>
    /// Holds only touches that began on the screen, so the moves and lifts of the others find no
    /// entry and are dropped.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> touches = [];
    private readonly ClickEchoes echoes = new();
    /// <summary>
    /// Only counts up, so a number is not used again: after touch 0 lifts, the next one is 1.
    /// </summary>
    private int touchCount;

    // As they were at the event being handled: SDL's own record is already at the end of the queue.
    private SDL_Keymod modifiers;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var position = ToScreen(e.motion.x, e.motion.y);
                MouseFingers.Move(position);
                // The state is a mask of the buttons held, so dragging across the bar clears its
                // hover.
                bar.Hover(e.motion.state == 0 ? position : null);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                bar.Hover(null);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                OnWheel(e.wheel);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnTouch(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Taken from releases too, or Ctrl would still seem held at the next click.
                modifiers = e.key.mod;
                if (e.key.down) OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Has the system deliver text while, and only while, a field has the focus.</summary>
    public void FollowFocus() => window.TakeText(Keyboard.Focused?.Node is { } field
        ? new Rect(field.WorldCentre - (field.Size * field.WorldScale / 2), field.Size * field.WorldScale)
        : null);

    private static bool IsOnScreen(Vector2 position) => new Rect(Vector2.Zero, Screen.Size).Contains(position);

    private static bool IsPaste(in SDL_KeyboardEvent e) => e.key switch
    {
        // AltGr arrives as Ctrl with Alt, and types a character.
        SDL_Keycode.SDLK_V => (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0,
        SDL_Keycode.SDLK_INSERT => (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => e.key == SDL_Keycode.SDLK_PASTE,
    };

    private bool IsHeld(SDL_Keymod keys) => (modifiers & keys) != 0;

    private Vector2 ToScreen(float x, float y) => window.Layout.ToScreen(new(x, y));

    private void OnButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)) return;

        var button = e.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        var position = ToScreen(e.x, e.y);
        if (echoes.IsEcho((int)button, e.down, e.timestamp, position)) return;

        // Ctrl is the way the bar names, since many window managers keep Alt-drag for moving windows; Alt serves where they leave it.
        var twoFingers = IsHeld(SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_CTRL);
        // A release is passed on wherever it happens, so a press that began on the screen and was
        // dragged off it still ends.
        if (!e.down) MouseFingers.Up(button, position);
        else if (IsOnScreen(position)) MouseFingers.Down(button, position, twoFingers, repeated: e.clicks == 2);
        else if (button == MouseButton.Left) bar.Perform(Movement.At(position));
    }

    private void OnWheel(in SDL_MouseWheelEvent e)
    {
        // With Shift held, macOS turns the wheel sideways.
        var shift = IsHeld(SDL_Keymod.SDL_KMOD_SHIFT);
        // An x of -1 with Shift gives 1 notch; without Shift, a purely sideways turn gives 0 and
        // is ignored.
        var notches = shift && e.y == 0 ? -e.x : e.y;
        var position = ToScreen(e.mouse_x, e.mouse_y);
        if (notches != 0 && IsOnScreen(position)) MouseFingers.Wheel(position, notches, shift);
    }

    private void OnTouch(in SDL_TouchFingerEvent e)
    {
        // Fingers on a trackpad are not on the screen.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        var layout = window.Layout;
        // SDL gives touches as fractions of the window, unlike the mouse: 0.5 across a width of
        // 900 is 450.
        var position = layout.ToScreen(new(e.x * layout.Width, e.y * layout.Height));
        var finger = (e.touchID, e.fingerID);
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // The finger gets its number only here, so one that lands off the screen acts on the
            // bar at once and does nothing if it slides onto the screen.
            if (IsOnScreen(position)) Touches.Down(touches[finger] = touchCount++, position);
            else bar.Perform(Movement.At(position));
        }
        else if (e.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (touches.TryGetValue(finger, out var moved)) Touches.Move(moved, position);
        }
        else if (touches.Remove(finger, out var lifted))
        {
            // The entry is already gone by now; a lift ends this touch alone, while a cancelled
            // finger cancels them all.
            if (e.type == SDL_EventType.SDL_EVENT_FINGER_UP) Touches.Up(lifted, position);
            else Touches.CancelAll();
        }
    }

    private void OnKey(in SDL_KeyboardEvent e)
    {
        // Tested before the repeat check, so holding Backspace keeps deleting while other keys act
        // once a press. With a field focused, the grave key and the bar's keys are left to arrive
        // as text input.
        if (e.key == SDL_Keycode.SDLK_BACKSPACE) Keyboard.Press(Key.Backspace);
        else if (e.repeat) return;
        else if (e.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) Keyboard.Press(Key.Enter);
        else if (e.key == SDL_Keycode.SDLK_ESCAPE) Keyboard.Press(Key.Escape);
        else if (e.key == SDL_Keycode.SDLK_HOME) Keyboard.Press(Key.Home);
        else if (e.key == SDL_Keycode.SDLK_F12 || (e.key == SDL_Keycode.SDLK_GRAVE && !Keyboard.HasFocus)) Keyboard.Press(Key.Debug);
        else if (!Keyboard.HasFocus) bar.Perform(Movement.Of(e.key));
        else if (IsPaste(e)) Keyboard.Paste();
    }
}
