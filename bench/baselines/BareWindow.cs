using SDL;
using static SDL.SDL3;

namespace Orvane.Bench;

/// <summary>The least that a program with a window must do: open it and fill it with one colour, until it is killed.</summary>
internal static class BareWindow
{
    public const string Command = "--bare-window";

    public static unsafe void Show()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", 612, 1088, 0);
        SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, uint.MaxValue);
        SDL_Event next;
        do SDL_UpdateWindowSurface(window);
        while (SDL_WaitEvent(&next));
    }
}
