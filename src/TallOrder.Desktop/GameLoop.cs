/*
 * Carries one frame from the wait to the picture. RunFrame waits first and empties the event queue
 * afterwards, so that what arrived during the wait counts in this frame's step. Window events
 * change the focus and minimised flags, which set the next frame's rate and whether it is drawn;
 * other events go to the input feed.
 */
using SDL;
using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>Runs a started world in a window: waits for the frame, takes the system's events, steps and draws.</summary>
internal sealed unsafe class GameLoop(GameWindow window, AudioOutput audio)
{
    private const int BackgroundFrameRate = 10;

    private readonly InputFeed _input = new(window);
    private readonly FramePacer _pacer = new();
    private bool _hasFocus = true;
    private bool _isMinimised;

    public void RunFrame()
    {
        // Losing the focus is enough to slow the loop to the background rate, though the window is
        // still drawn.
        var isInFront = _hasFocus && !_isMinimised;
        var seconds = _pacer.WaitForFrame(isInFront ? Device.Current.TargetFrameRate : BackgroundFrameRate);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Take(happened);

        // The world steps on while minimised; only the drawing stops.
        World.Step(seconds);
        if (!_isMinimised)
            window.Draw();
    }

    private void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                World.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                _input.Take(happened);
                break;
        }
    }

    private void SetFocused(bool hasFocus)
    {
        _hasFocus = hasFocus;
        // Input is cancelled only when the focus goes, as a release made in another window may not
        // be reported here.
        if (!hasFocus)
            Input.Cancel();
        Attention.SetWindowFocused(hasFocus);
    }

    private void SetMinimised(bool isMinimised)
    {
        _isMinimised = isMinimised;
        if (isMinimised)
            window.Renderer.Forget();
        audio.SetSilent(isMinimised);
        Attention.SetWindowMinimised(isMinimised);
    }
}
