using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tebrovan.Desktop;

/// <summary>The native window with its OpenGL context, as a Skia canvas.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const int IconSize = 128;

    /// <summary>The share of the display's height that the window takes at first.</summary>
    private const float FirstHeight = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRContext _skia;
    private SKSurface? _surface;

    /// <summary>Makes the window, hidden.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Asked for a display that it does not have, the Wayland library complains on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
        if (SDL_GetCurrentVideoDriver() is "x11")
        {
            XErrors.Handle();
            XErrors.QuietenOpenGl();
        }

        var (width, height) = size ?? SizeForDisplay();
        SoftwareRasteriser.ChooseThreads((width, height));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        _window = SDL_CreateWindow(
            "Tebrovan",
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _glContext = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_glContext is null)
            throw new StartupException($"The game needs OpenGL, which this display does not offer: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_window, 90, 160);

        // On X11 the loader answers for any name, and Skia would then call EGL functions that are not there.
        using var gl = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        _skia =
            (gl is null ? null : GRContext.CreateGl(gl))
            ?? throw new StartupException("This display's OpenGL is too old for the game.");
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The pixels that the game's screen takes: as many as fit, in the middle.</summary>
    public SKRect Viewport
    {
        get
        {
            var size = PixelSize;
            return SKRectI.Round(SKRect.Create(size).AspectFit(new SKSize(Canvas.ScreenWidth, Canvas.ScreenHeight)));
        }
    }

    /// <summary>Whether a frame waits for the display before the next begins; it does unless told otherwise.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set => _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public static void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>
    /// Tells, in a box of its own, why the game did not start: a player who starts it from the desktop has no terminal
    /// to read. Where no box can be shown either, the line on the error stream is all there is.
    /// </summary>
    public static void ShowStartupFault(string message) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            "Tebrovan",
            // What went wrong, then why on a line of its own, so that the box stays narrow.
            message.Replace(": ", ":\n", StringComparison.Ordinal),
            null
        );

    /// <summary>Shows the window with a frame of one colour, which stands until the first frame of the game.</summary>
    public void Show(Sprite icon, SKColor background)
    {
        using var bitmap = Atlas.Rasterise(icon, IconSize, IconSize);
        var surface = SDL_CreateSurfaceFrom(
            IconSize,
            IconSize,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);
        BeginFrame().Clear(background);
        EndFrame();
    }

    /// <summary>The point of the game's screen that lies under a point of the window.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);
        var viewport = Viewport;
        return new Vector2((pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height)
            * Canvas.Screen.Size;
    }

    public SKCanvas BeginFrame()
    {
        var size = PixelSize;
        if (_surface?.Canvas.DeviceClipBounds.Size != size)
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, GlRgba8)
            );
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface!.Canvas;
    }

    public void EndFrame()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_glContext);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int, int) SizeForDisplay()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(room.h * FirstHeight, room.w / Camera.Aspect)
            : 960;
        return (Scalar.Round(height * Camera.Aspect), Scalar.Round(height));
    }
}
