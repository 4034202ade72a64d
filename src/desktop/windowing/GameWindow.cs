using Mudline.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Mudline.Desktop.Windowing;

/// <summary>The window that the game is seen in and played through.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Mudline";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly Renderer renderer;
    private readonly WindowEvents events;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720)
    {
        StartVideo();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new WindowException($"Mudline needs a graphics driver with OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new Renderer(gl);
        events = new WindowEvents(window);
    }

    /// <summary>In pixels, of which a high-density screen has several to each point.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null && mode->refresh_rate > 0
        ? mode->refresh_rate
        : UsualRefreshRate;

    public bool IsMinimised => events.IsMinimised;

    /// <summary>Of the last frame drawn.</summary>
    public DrawCounts Counts => renderer.Counts;

    /// <summary>The game needs it before its first frame, to know which languages it can show.</summary>
    public ITypesetter Typesetter => renderer.Typesetter;

    /// <summary>Asks that showing a frame waits for the screen's refresh. A driver may refuse, or agree and not do it.</summary>
    public void RequestVerticalSync(bool isWanted) => SDL_GL_SetSwapInterval(isWanted ? 1 : 0);

    /// <summary>Tells the game what the player has done since the last call, and how large the window is now.</summary>
    public void SendEvents(Runtime runtime)
    {
        events.Send(runtime);
        runtime.Host.ScreenSize = Size;
    }

    public void Show(Runtime runtime)
    {
        renderer.Draw(runtime);
        renderer.EndFrame();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the game as it stands into a PNG file.</summary>
    public void SavePicture(Runtime runtime, string path)
    {
        renderer.Draw(runtime, isNow: true);
        renderer.EndFrame();
        Screenshot.Save(gl, runtime.Host.ScreenSize, path);
        renderer.EndFrame();
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        // Touches arrive as themselves, and the click that brings the window forward also counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new WindowException("Mudline needs a display: start it from a desktop, or set DISPLAY or WAYLAND_DISPLAY.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }
}
