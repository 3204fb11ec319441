using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Zumbly.Desktop.Rendering;
using static SDL.SDL3;

namespace Zumbly.Desktop.Devices;

/// <summary>The native window: it feeds a run its input and shows its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int Width = 480;
    private const int Height = 800;
    private const int SmallestSide = 240;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly FrameRenderer renderer;
    private readonly InputEvents input = new();
    private SDL_Window* studioWindow;
    private SDL_GLContextState* studioContext;
    private App app = null!;
    private bool isAwake;
    private bool isMinimized;
    private bool isTyping;

    public GameWindow()
    {
        NativeHeap.KeepFreedMemory();
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Merely trying Wayland where there is none prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("Zumbly needs a display to open its window, and found none.");
        }

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        window = SDL_CreateWindow(
            "Zumbly",
            (int)(Width * scale),
            (int)(Height * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new LaunchException($"Zumbly could not open a window with OpenGL 3.3: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);

        // Under X11 every name resolves to something, and Skia crashes on calling what it is given for EGL.
        renderer = new(
            GL.GetApi(name => SDL_GL_GetProcAddress(name)),
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)),
            OpenStudio);
        SDL_GL_SetSwapInterval(renderer.IsSoftware ? 0 : 1);
    }

    public FrameRenderer Renderer => renderer;

    /// <summary>Puts a text on the system's clipboard.</summary>
    public static void Copy(string text)
    {
        if (!SDL_SetClipboardText(text))
        {
            throw new IOException($"The clipboard took nothing: {SDL_GetError()}");
        }
    }

    public void Attach(App run)
    {
        app = run;
        app.Screen.Turned += FollowScreen;
        ReadSize();
    }

    /// <summary>Gives the window, and the attached run, a size in pixels.</summary>
    public void Resize(int width, int height)
    {
        app.Screen.Resize(width, height);
        FollowScreen();
    }

    public void PollEvents()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            switch (received.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    app.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    ReadSize();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    app.SetFocus(received.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimized(received.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                    break;
                default:
                    input.Handle(received, app, SDL_GetWindowPixelDensity(window));
                    break;
            }
        }

        // Text comes, through the system's input method, only while a text field asks for it.
        if (isTyping != app.Input.WantsText)
        {
            isTyping = !isTyping;
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        if (isAwake != app.Screen.KeepAwake)
        {
            isAwake = !isAwake;
            _ = isAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Draw()
    {
        if (!isMinimized)
        {
            renderer.Draw(app);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        renderer.Dispose();
        if (studioContext is not null)
        {
            SDL_GL_DestroyContext(studioContext);
        }

        if (studioWindow is not null)
        {
            SDL_DestroyWindow(studioWindow);
        }

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// A context of its own for the photo thread, on a window that is never shown; none if it cannot be had. Software
    /// rendering gets none: its driver looks through every context's queued drawing whenever one of them touches a
    /// texture or buffer, without holding the other context's thread off, and two contexts drawing at once crashed
    /// the game in its driver now and then. Its photos are taken on the game thread.
    /// </summary>
    private PhotoStudio? OpenStudio(bool isSoftware)
    {
        if (isSoftware)
        {
            return null;
        }

        studioWindow = SDL_CreateWindow("Zumbly photos", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        studioContext = studioWindow is null ? null : SDL_GL_CreateContext(studioWindow);

        // Making a context also makes it current here, where the game's own must be.
        SDL_GL_MakeCurrent(window, context);
        if (studioContext is null)
        {
            return null;
        }

        var (place, state) = ((nint)studioWindow, (nint)studioContext);
        return PhotoStudio.Open(
            () => SDL_GL_MakeCurrent((SDL_Window*)place, (SDL_GLContextState*)state)
                ? GL.GetApi(name => SDL_GL_GetProcAddress(name))
                : throw new InvalidOperationException($"The photos' context could not be made current: {SDL_GetError()}"),
            () => SDL_GL_MakeCurrent((SDL_Window*)place, null));
    }

    private void SetMinimized(bool minimized)
    {
        if (minimized && !isMinimized)
        {
            app.Suspend();
        }
        else if (!minimized && isMinimized)
        {
            app.Resume();
        }

        isMinimized = minimized;
    }

    private void FollowScreen()
    {
        var size = app.Screen.Size / SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_SyncWindow(window);

        // A tiled or maximised window keeps its shape, and the game has to live with that.
        ReadSize();
        Present();
    }

    private void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        app.Screen.Resize(width, height);
    }
}
