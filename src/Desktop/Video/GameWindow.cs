using SDL;
using Vudozadude.Rendering.Textures;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Video;

/// <summary>The native window: its size, its icon and what draws into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 240;

    private const string IconSprite = "app_icon";
    private const string Title = "Vudozadude";
    private const float ShareOfDisplay = 0.9f;
    private const float LandscapeAspect = 16f / 9;

    private static readonly Vector2 UsualDisplay = new(1920, 1080);

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly Vector2? _portraitSize;
    private readonly Vector2? _landscapeSize;
    private bool _isLandscape;

    /// <param name="size">The size to open with; by default as large as suits the display.</param>
    /// <exception cref="SdlException">There is no display.</exception>
    public GameWindow(Vector2? size, bool isLandscape, RendererChoice renderer, TextureStore textures)
    {
        StartVideo();
        _isLandscape = isLandscape;
        (_portraitSize, _landscapeSize) = isLandscape ? (null, size) : (size, (Vector2?)null);
        var opening = SizeForOrientation();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SdlException.Check(SDL_CreateWindow(Title, (int)opening.X, (int)opening.Y, Flags), "Cannot open a window");
        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        AllowTyping(isLandscape);

        var triesGpu = renderer == RendererChoice.Gpu || (renderer == RendererChoice.Auto && MayHaveGraphicsCard());
        if (!triesGpu && SDL_GetCurrentVideoDriver() is "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        IPresenter? gpu = triesGpu ? GpuPresenter.TryCreate(_window, textures) : null;
        _presenter = gpu ?? new SoftwarePresenter(new WindowSurface(_window), textures);
        Measure();
    }

    public Viewport Viewport { get; private set; }

    public bool WaitsForDisplay => _presenter.WaitsForDisplay;

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>What draws the pictures, for the log and for support mail.</summary>
    public string RendererName => _presenter.Name;

    /// <summary>Does what the game asks of its window.</summary>
    public void Follow(Screen screen)
    {
        if (screen.IsLandscape != _isLandscape)
            Turn(screen.IsLandscape);

        if (screen.StaysAwake == SDL_ScreenSaverEnabled())
            _ = screen.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        _presenter.SyncWithDisplay(screen.SyncsWithDisplay);
    }

    /// <summary>Brings <see cref="Viewport"/> up to date with the window's size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Viewport = Viewport.Fit(Vector2.Max(new Vector2(width, height), Vector2.One), _isLandscape);
    }

    /// <summary>The pixel of the game's screen at a place that a mouse event names.</summary>
    public Vector2 ToGame(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window) - Viewport.Game.Min;

    public void SetIcon(ResourceLibrary resources, TextureStore textures)
    {
        if (!resources.Sprites.TryGetValue(IconSprite, out var sprite))
            return;

        using var icon = textures.CutOut(sprite);
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows a picture; false when it is known to be the one shown last.</summary>
    public bool Present(DrawList picture) => _presenter.Present(picture, Viewport);

    /// <summary>Draws and shows the whole of the next picture, for a window that has changed its size or was uncovered.</summary>
    public void DrawAgain() => _presenter.DrawAgain();

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "vudozadude");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back to drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);

        SdlException.Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "Cannot open a window, because no display was found");
    }

    /// <summary>Linux offers an emulated card when there is no real one, so the device itself is looked for.</summary>
    private static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri/renderD128") || Path.Exists("/dev/nvidia0");

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(_window) & anyOf) != 0;

    /// <summary>Only the editor has text fields; elsewhere an input method would just get in the way.</summary>
    private void AllowTyping(bool allow) => _ = allow ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    /// <summary>Turns the window to suit the screen being shown, unless the player has maximised it.</summary>
    private void Turn(bool isLandscape)
    {
        _isLandscape = isLandscape;
        AllowTyping(isLandscape);
        if (!Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
        {
            var size = SizeForOrientation();
            var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(_window));
            SDL_SetWindowSize(_window, (int)size.X, (int)size.Y);
            SDL_SetWindowPosition(_window, centred, centred);
        }

        Measure();
    }

    private Vector2 SizeForOrientation()
    {
        if ((_isLandscape ? _landscapeSize : _portraitSize) is { } chosen)
            return chosen;

        SDL_Rect bounds;
        var display = _window is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForWindow(_window);
        var room = (SDL_GetDisplayUsableBounds(display, &bounds) ? new Vector2(bounds.w, bounds.h) : UsualDisplay) * ShareOfDisplay;
        var aspect = _isLandscape ? LandscapeAspect : Viewport.WidestPortrait;
        var height = MathF.Floor(MathF.Min(room.Y, room.X / aspect));
        return new Vector2(MathF.Round(height * aspect), height);
    }
}
