/*
 * Feeds SDL's events to the game and keeps the system's text input in step with the focused field.
 * Update calls PollEvents before the game's frame and FollowTextField after it, so that a focus
 * changed in that frame counts at once. Positions pass between SDL's window coordinates and the
 * game's through the pixel density and the letterbox, which Measure refreshes first.
 */
using System.Numerics;
using SDL;
using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;
using static SDL.SDL3;

namespace Velmoria.Desktop.Window;

public sealed unsafe partial class GameWindow
{
    private float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    /// <summary>
    /// A held Escape counts once, as its repeats fall through to null, while the other keys repeat.
    /// V without Ctrl or the GUI key is null too; its letter comes as a text event.
    /// </summary>
    private static Key? ToKey(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    // A press or a release ends the round, so that the game sees each one in a frame of its own, at the place where it happened.
    private void PollEvents()
    {
        SDL_Event next;
        // Events left over stay in SDL's queue for the next call. While either flag is set nothing
        // is read, so both must be cleared between frames.
        while (!Pointer.WentDown && !Pointer.WentUp && SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    // SDL turns touches into mouse events, so a finger needs nothing of its own.
    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y);
                Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y);
                Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes feed one scroll: y = 1 gives 1, and x = 1 gives -1.
                Pointer.Scroll(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.Composition = e.edit.GetText() ?? "";
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The finished text takes the composition's place, which would otherwise stay
                // beside it.
                Keyboard.Composition = "";
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.NotifyFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Loop.IsInBackground = true;
                break;
            // A minimized window can come back maximized, so either event ends the background
            // state, in which Run updates but does not draw.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Loop.IsInBackground = false;
                break;
        }
    }

    private void MovePointer(float x, float y) => Pointer.Move(_letterbox.ToGame(new Vector2(x, y) * PixelsPerPoint));

    /// <summary>Takes typed text only while a field has the keyboard, and keeps the input method's list at its caret.</summary>
    private void FollowTextField()
    {
        bool isTyping = SDL_TextInputActive(_window);
        if (TextField.Focused is { } field)
        {
            // MovePointer's way backwards: at a density of 2, a caret at window pixel 300 is at
            // 150 for SDL.
            Vector2 caret = _letterbox.ToWindow(field.CaretScreenPosition) / PixelsPerPoint;
            var area = new SDL_Rect { x = (int)caret.X, y = (int)caret.Y, w = 1, h = 16 };
            SDL_SetTextInputArea(_window, &area, 0);
            if (!isTyping)
            {
                SDL_StartTextInput(_window);
            }
        }
        else if (isTyping)
        {
            SDL_StopTextInput(_window);
            // An unfinished composition has no field left to go to.
            Keyboard.Composition = "";
        }
    }
}
