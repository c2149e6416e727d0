using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
sealed unsafe class CpuPresenter : IPresenter
{
    public CpuPresenter(nint window)
    {
        Window = (SDL_Window*)window;

        // Where the system can show plain pixels, this keeps a software OpenGL from being loaded to do it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "the processor";

    public SDL_Window* Window { get; }

    public void Draw()
    {
        var surface = SDL_GetWindowSurface(Window);
        if (surface is null)
            return;
        using var frame = Renderer.Current.Record(surface->w, surface->h);
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            frame.Play(surface->pixels, surface->pitch, SKColorType.Bgra8888);
        }
        else
        {
            var between = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            frame.Play(between->pixels, between->pitch, SKColorType.Bgra8888);
            SDL_BlitSurface(between, null, surface, null);
            SDL_DestroySurface(between);
        }
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose() => SDL_DestroyWindow(Window);
}
