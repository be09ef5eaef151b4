/*
 * Opens an SDL window and lends its pixel memory to Skia as a canvas. Paint fetches the window's
 * surface, has CanvasOver wrap it, lets the repainter draw, then sends the touched rectangle to
 * the screen. IsStale ties these steps together: a new canvas or a failed update sets it, and the
 * next Paint then redraws the whole picture. The constructor must start video before it asks for
 * the screen's size or creates the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The native window. Skia paints straight into its pixels, so no graphics driver is needed.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Orvane";

    // Leaves room for the title bar, and a little air.
    private const float ShareOfScreen = 0.92f;
    private const int UsualHeight = 960;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    private readonly SDL_Window* handle;
    private readonly Repainter painter = new();
    /// <summary>
    /// Address and size of the pixels that the canvas was built over. When either differs, the
    /// canvas points at memory that is no longer the window's.
    /// </summary>
    private (nint Pixels, int Width, int Height) canvasShape;
    private SKSurface? canvas;
    private Rect? textInputCaret;

    public GameWindow()
    {
        StartVideo();
        var height = ComfortableHeight();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(Title, Letterbox.WidthFor(height), height, flags);
        if (handle is null) throw new StartupException($"its window cannot be opened ({SDL_GetError()})");
        SDL_SetWindowMinimumSize(handle, Letterbox.WidthFor(SmallestHeight), SmallestHeight);
    }

    public bool IsVisible => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    /// <summary>Whether the system has lost the last picture, so that it must be painted again though nothing changed.</summary>
    public bool IsStale { get; set; }

    public (int Width, int Height) PixelSize
    {
        // Asked of SDL separately from the window size, since a high-density window has more
        // pixels than units. Each side is at least 1, so nothing is sized or divided by zero.
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>In the units of pointer positions, which on a dense screen are larger than pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return Letterbox.Fit(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void SetIcon(Sprite icon)
    {
        // Skia draws with premultiplied alpha and SDL expects straight alpha, so ReadPixels
        // converts while it copies, row by row at the surface's own pitch. SDL keeps its own copy
        // of an icon, so the surface can go at once.
        using var drawn = Rasterizer.Render(icon, IconSize, IconSize);
        var info = drawn.Info.WithAlphaType(SKAlphaType.Unpremul);
        var surface = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var pixels = drawn.PeekPixels();
        if (surface is not null && pixels.ReadPixels(info, surface->pixels, surface->pitch)) SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Paint(Action<ISurface> paint)
    {
        // Fetched anew for each picture, because resizing the window invalidates the surface. If
        // there is no surface or canvas, IsStale stays as it was.
        var surface = SDL_GetWindowSurface(handle);
        if (surface is null || CanvasOver(surface) is not { } target) return;
        // CanvasOver has run by now and may have set IsStale, so a fresh canvas gets a whole
        // picture.
        var painted = painter.Paint(target, paint, whole: IsStale);
        var area = new SDL_Rect { x = painted.Left, y = painted.Top, w = painted.Width, h = painted.Height };
        // An empty rectangle needs no update and counts as success. A refused update leaves the
        // window stale, so a later call paints it all again.
        IsStale = !painted.IsEmpty && !SDL_UpdateWindowSurfaceRects(handle, &area, 1);
    }

    /// <summary>Keeps the system's input method beside a caret, or switches it off so that it cannot swallow WASD.</summary>
    public void SetTextInput(Rect? caret)
    {
        if (caret == textInputCaret) return;
        if (caret is { } rect)
        {
            var (topLeft, size) = (Letterbox.ToPixels(rect.TopLeft), rect.Size * Letterbox.Scale);
            // The cast drops fractions, so the added 1 keeps a caret 0.6 wide from becoming an
            // area of no width.
            var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X + 1, h = (int)size.Y };
            SDL_SetTextInputArea(handle, &area, 0);
            // Input starts only on the change from no caret to one. A caret that merely moves just
            // updates the area.
            if (textInputCaret is null) SDL_StartTextInput(handle);
        }
        else
        {
            SDL_StopTextInput(handle);
        }

        textInputCaret = caret;
    }

    public void Dispose()
    {
        // The canvas draws into the window's memory, so it goes before the window, and SDL itself
        // shuts down last.
        canvas?.Dispose();
        painter.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Hints about the driver count only if set before SDL_Init. The framebuffer hint waits
        // until after it, when the chosen driver is known, but still comes before the first
        // surface is asked for.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Naming the real drivers keeps SDL from settling for one that shows nothing. X11 takes plain pixels; Wayland needs GL.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException("there is no display to open its window on");
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static int ComfortableHeight()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)) return UsualHeight;
        // The height is limited by the screen's height and by 16/9 of its width, then rounded down
        // to a multiple of 16. A usable area of 1920 x 1040 gives 1040 * 0.92 = 956, and so 944.
        var height = (int)(Math.Min(screen.h, screen.w * 16 / 9) * ShareOfScreen);
        return Math.Max(height / 16 * 16, SmallestHeight);
    }

    private SKCanvas? CanvasOver(SDL_Surface* surface)
    {
        var shape = (surface->pixels, surface->w, surface->h);
        if (shape != canvasShape)
        {
            canvas?.Dispose();
            // Skia writes straight into SDL's memory, so size, format and pitch must all match the
            // surface. The new memory holds no earlier picture, hence IsStale.
            var info = new SKImageInfo(surface->w, surface->h, ColorTypeOf(surface->format), SKAlphaType.Premul);
            (canvas, canvasShape) = (SKSurface.Create(info, surface->pixels, surface->pitch), shape);
            IsStale = true;
        }

        return canvas?.Canvas;
    }

    /// <summary>
    /// SDL names these 32-bit formats from the highest bit down, Skia by byte order in memory: on a
    /// little-endian machine XRGB8888 lies as B, G, R, X, which is Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"the display's colour format ({format}) is not supported"),
    };
}
