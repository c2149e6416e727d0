using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>
/// Draws on the processor, straight into the window's own pixels, which keep the last picture: each frame draws only where
/// it differs from it, over a copy of the still backdrop where it can, and hands the system only those boxes.
/// </summary>
sealed unsafe class CpuPresenter : IPresenter
{
    readonly LastFrame last = new(keepsBackdrop: true);
    SDL_Rect[] boxes = new SDL_Rect[16];
    (nint Pixels, int Width, int Height, SDL_PixelFormat Format) shown;

    public CpuPresenter(nint window)
    {
        Window = (SDL_Window*)window;

        // Where the system can show plain pixels, this keeps a software OpenGL from being loaded to do it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>
    /// How many cores draw a picture that is in no hurry; the bands that more cores share cost more in all, so such a picture
    /// that changes everywhere is drawn whole, in one pass.
    /// </summary>
    const int UnhurriedCores = 1;

    public string Name => "the processor";

    public bool IsUnhurried { get; set; }

    public SDL_Window* Window { get; }

    public void Draw()
    {
        var surface = SDL_GetWindowSurface(Window);
        if (surface is null)
            return;

        // A new or resized window comes with new pixels, which hold nothing yet.
        var now = ((nint)surface->pixels, surface->w, surface->h, surface->format);
        if (now != shown)
        {
            last.Forget();
            shown = now;
        }
        var start = Stopwatch.GetTimestamp();
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            using var frame = Renderer.Current.Record(surface->w, surface->h, last);
            if (!frame.IsUnchanged)
                frame.Play(surface->pixels, surface->pitch, SKColorType.Bgra8888, IsUnhurried ? UnhurriedCores : int.MaxValue, asOne: IsUnhurried);
            Drawing += Stopwatch.GetElapsedTime(start);
            if (!frame.IsUnchanged)
                Show(frame.ChangedAreas);
        }
        else
        {
            using var frame = Renderer.Current.Record(surface->w, surface->h);
            var between = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            frame.Play(between->pixels, between->pitch, SKColorType.Bgra8888);
            SDL_BlitSurface(between, null, surface, null);
            SDL_DestroySurface(between);
            Drawing += Stopwatch.GetElapsedTime(start);
            SDL_UpdateWindowSurface(Window);
        }
    }

    public TimeSpan Drawing { get; private set; }

    /// <summary>Shows the whole picture again, as when the system lost what was on the screen.</summary>
    public void Expose()
    {
        if (shown.Pixels != 0)
            SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        last.Dispose();
        SDL_DestroyWindow(Window);
    }

    void Show(SKRectI[] areas)
    {
        if (boxes.Length < areas.Length)
            Array.Resize(ref boxes, areas.Length);
        for (var i = 0; i < areas.Length; i++)
            boxes[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        fixed (SDL_Rect* first = boxes)
            SDL_UpdateWindowSurfaceRects(Window, first, areas.Length);
    }
}
