using SDL;
using SkiaSharp;
using Zingo.App;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>The native window, and the choice of what draws in it.</summary>
sealed unsafe class Window : IDisposable
{
    const int UsualHeight = 720, LeastHeight = 240, IconSize = 128;
    const float MostOfDisplay = 0.9f;

    readonly IPresenter presenter;

    /// <summary>Where the window was before it took the display itself, while it fills it.</summary>
    SDL_Rect? windowed, placeBefore;

    public Window(Launch launch, LogFile log)
    {
        StartVideo();
        SDL_Rect display;
        if (!SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display))
            display = new() { w = 1920, h = 1080 };
        Ratio = launch.Ratio ?? Screen.NearestTo((float)display.w / display.h);

        var shape = Screen.SizeOf(Ratio) / Screen.SizeOf(Ratio).Y;
        var usual = UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var size = Vector2.Round(shape * Math.Min(usual, MostOfDisplay * Math.Min(display.h, display.w / shape.X)));
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        presenter = GpuPresenter.TryOpen(extra => Create(size, flags | extra), launch.Renderer, log)
            ?? new CpuPresenter(Create(size, flags));
        if (Handle is null)
            throw new StartException($"The window could not be opened ({SDL_GetError()}). Start Zingo from a desktop session.");

        log.Write($"info: Started on {SDL_GetCurrentVideoDriver()}, {Ratios.NameOf(Ratio)}, drawing on {presenter.Name}.");
        SDL_SetWindowMinimumSize(Handle, (int)(LeastHeight * shape.X), LeastHeight);
        SDL_SetWindowFullscreen(Handle, launch.FullScreen);
        SDL_ShowWindow(Handle);
        if (launch.FullScreen)
            TakeDisplayIfRefused();
    }

    public ScreenRatio Ratio { get; }

    public SDL_Window* Handle => presenter.Window;

    /// <summary>The size in the units in which the mouse is reported, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void Draw() => presenter.Draw();

    /// <inheritdoc cref="IPresenter.Drawing"/>
    public TimeSpan Drawing => presenter.Drawing;

    /// <inheritdoc cref="IPresenter.IsUnhurried"/>
    public bool IsUnhurried
    {
        set => presenter.IsUnhurried = value;
    }

    public void Expose() => presenter.Expose();

    public bool IsFullScreen => windowed is not null || SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public void ToggleFullScreen() => SetFullScreen(!IsFullScreen);

    /// <summary>The point of the virtual screen under a point of the window.</summary>
    public Vector2 ToScreen(Vector2 point) => Renderer.WindowToScreen(Size, point);

    public void SetIcon(Sprite icon)
    {
        using var texture = icon.ToTexture(IconSize, IconSize);
        var surface = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        texture.Image.ReadPixels(new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
    }

    void SetFullScreen(bool full)
    {
        if (!full && windowed is { } was)
        {
            windowed = null;
            SDL_SetWindowBordered(Handle, true);
            SDL_SetWindowSize(Handle, was.w, was.h);
            SDL_SetWindowPosition(Handle, was.x, was.y);
            SDL_SyncWindow(Handle);
            return;
        }
        if (full)
            placeBefore = Place();
        SDL_SetWindowFullscreen(Handle, full);
        if (full)
        {
            TakeDisplayIfRefused();
            return;
        }

        // Some window managers hand a window back from full screen at the corner of the display, not where it stood.
        SDL_SyncWindow(Handle);
        if (placeBefore is { } place && Place() is var now && (now.x, now.y) != (place.x, place.y))
        {
            SDL_SetWindowPosition(Handle, place.x, place.y);
            SDL_SyncWindow(Handle);
        }
    }

    SDL_Rect Place()
    {
        SDL_Rect place;
        SDL_GetWindowPosition(Handle, &place.x, &place.y);
        SDL_GetWindowSize(Handle, &place.w, &place.h);
        return place;
    }

    /// <summary>
    /// Full screen is the window manager's to grant. With none (a bare X server, a kiosk) nobody answers, and the window
    /// would stay as it was in a corner of the display: then it takes the whole display itself, without a border.
    /// </summary>
    void TakeDisplayIfRefused()
    {
        SDL_SyncWindow(Handle);
        SDL_Rect display;
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)
            || !SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &display))
            return;
        windowed = placeBefore ?? Place();
        SDL_SetWindowBordered(Handle, false);
        SDL_SetWindowPosition(Handle, display.x, display.y);
        SDL_SetWindowSize(Handle, display.w, display.h);
        SDL_SyncWindow(Handle);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, ZingoApp.Title);

        // Fingers and the mouse each report for themselves, and a child's first click counts even if it also focuses the window.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Trying Wayland where there is none makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display the library falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display. Start Zingo from a desktop session, or set DISPLAY or WAYLAND_DISPLAY.");
    }

    static nint Create(Vector2 size, SDL_WindowFlags flags) => (nint)SDL_CreateWindow(ZingoApp.Title, (int)size.X, (int)size.Y, flags);
}
