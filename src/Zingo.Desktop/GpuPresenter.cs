using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Zingo.App;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>Draws on the graphics card through OpenGL.</summary>
sealed unsafe class GpuPresenter : IPresenter
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;
    const long MostCachedBytes = 96 << 20;

    /// <summary>How OpenGL drivers that run on the processor name themselves; our own processor path beats them.</summary>
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic", "basic render"];

    readonly SDL_GLContextState* context;
    readonly LastFrame last = new();
    GRGlInterface? functions;
    GRContext? skia;
    SKSurface? surface;
    SKSizeI size;

    GpuPresenter(nint window)
    {
        Window = (SDL_Window*)window;
        context = Window is null ? null : SDL_GL_CreateContext(Window);
    }

    public string Name { get; private set; } = "";

    /// <summary>The graphics card draws every picture as fast; it makes no difference here.</summary>
    public bool IsUnhurried { get; set; }

    public SDL_Window* Window { get; }

    // Merely loading a software driver to ask its name costs a hundred megabytes, so on Linux the devices are looked for first.
    static bool MayHaveCard => !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    /// <summary>A window with OpenGL in it, or null where the processor should draw.</summary>
    public static IPresenter? TryOpen(Func<SDL_WindowFlags, nint> createWindow, RendererChoice choice, LogFile log)
    {
        if (choice == RendererChoice.Cpu || (choice == RendererChoice.Auto && !MayHaveCard))
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }

        var presenter = new GpuPresenter(createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL));
        if (presenter.Start(acceptSoftware: choice == RendererChoice.Gpu) is not { } obstacle)
            return presenter;
        log.Write($"info: OpenGL is not used: {obstacle}");
        presenter.Dispose();
        return null;
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (surface is null || size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            last.Forget();
            size = new(width, height);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null)
            return;
        var start = Stopwatch.GetTimestamp();
        using var frame = Renderer.Current.Record(width, height, last);

        // The buffers are swapped, so a frame is drawn whole; one that shows what is on the screen already is not drawn.
        if (!frame.IsUnchanged)
        {
            frame.Play(surface.Canvas);
            skia!.Flush(submit: true);
        }
        Drawing += Stopwatch.GetElapsedTime(start);
        if (!frame.IsUnchanged)
            SDL_GL_SwapWindow(Window);
    }

    public TimeSpan Drawing { get; private set; }

    public void Expose() => last.Forget();

    public void Dispose()
    {
        last.Dispose();
        surface?.Dispose();
        skia?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
    }

    /// <returns>Why it cannot draw, or null when it can.</returns>
    string? Start(bool acceptSoftware)
    {
        if (context is null)
            return SDL_GetError() ?? "";
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";
        if (!acceptSoftware && SoftwareDrivers.Any(driver => Name.Contains(driver, StringComparison.OrdinalIgnoreCase)))
            return $"{Name} is no graphics card.";

        // GLX answers for any name at all, and Skia would call the EGL functions that it seems to have.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        skia = functions is null ? null : GRContext.CreateGl(functions);
        if (skia is null)
            return $"{Name} is too old.";
        skia.SetResourceCacheLimit(MostCachedBytes);
        SDL_GL_SetSwapInterval(1);
        return null;
    }
}
