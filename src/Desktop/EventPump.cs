using SDL;
using Vudozadude.Desktop.Video;
using static SDL.SDL3;

namespace Vudozadude.Desktop;

/// <summary>Passes what happens to the window on to the game, in the order it happened.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Back,
        [SDL_Keycode.SDLK_LCTRL] = Key.LeftControl,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.KeypadEnter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
    };

    private static readonly Dictionary<SDLButton, PointerButton> Buttons = new()
    {
        [SDLButton.SDL_BUTTON_LEFT] = PointerButton.Left,
        [SDLButton.SDL_BUTTON_RIGHT] = PointerButton.Right,
        [SDLButton.SDL_BUTTON_MIDDLE] = PointerButton.Middle,
    };

    /// <summary>The latest place of a pointer that moves with no button down; only that one matters.</summary>
    private Vector2? _hover;

    /// <summary>Acts as the window's close button does. Any thread may call it.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Passes on what has happened since the last time; false when nothing has.</summary>
    public bool Pump()
    {
        var hasNews = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            hasNews = true;
            if (next.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION && next.motion.state == 0)
            {
                _hover = window.ToGame(next.motion.x, next.motion.y);
                continue;
            }

            PassOnHover();
            Handle(next);
        }

        PassOnHover();
        return hasNews;
    }

    private void PassOnHover()
    {
        if (_hover is { } place)
            world.Input.Move(place);

        _hover = null;
    }

    private void Handle(in SDL_Event e)
    {
        var input = world.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                world.NotifyLowMemory();
                break;
            // A change of size may end at the size it began with, in new memory that looks like the old.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                window.DrawAgain();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.DrawAgain();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToGame(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when Buttons.TryGetValue(e.button.Button, out var button):
                input.Press(window.ToGame(e.button.x, e.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when Buttons.TryGetValue(e.button.Button, out var button):
                input.Release(window.ToGame(e.button.x, e.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;

            // Only Backspace repeats: a held Escape would open and close a window over and over.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when Keys.TryGetValue(e.key.key, out var key) && (!e.key.repeat || key == Key.Backspace):
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.key, out var key):
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }
}
