using Microsoft.Xna.Framework.Graphics;

namespace QHelper.Desktop;

/// <summary>The native window and its graphics device. It stays hidden until <see cref="Show"/>.</summary>
public sealed class Window : IDisposable
{
    private readonly Host _host;

    private Window(Host host)
    {
        _host = host;
        Renderer = new FrameRenderer(host.GraphicsDevice);
        Display = new Display(host.Graphics, host.Window.Handle);
    }

    public FrameRenderer Renderer { get; }
    public Display Display { get; }
    public Viewport Viewport => new(Surface.BackBufferWidth, Surface.BackBufferHeight);

    internal GraphicsDevice Device => _host.GraphicsDevice;

    private PresentationParameters Surface => Device.PresentationParameters;

    /// <exception cref="FatalException">There is no display, or no OpenGL.</exception>
    public static Window Open()
    {
        // The click that brings the window to the front counts, and a drag goes on beyond the window's edge.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_MOUSE_AUTO_CAPTURE", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        if (!StartVideo())
            throw new FatalException($"{Product.Name} found no display. Start it from a graphical desktop.");

        try
        {
            var hasBounds = Sdl.GetDisplayUsableBounds(0, out var desktop) == 0;
            var host = new Host(hasBounds ? Viewport.FirstWindow(desktop.Width, desktop.Height) : new(540, 960));
            host.RunOneFrame();
            return new Window(host);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            // MonoGame fails in many ways without OpenGL, most of them by accident.
            throw new FatalException(
                $"{Product.Name} could not start OpenGL. Install or update the graphics driver.", exception);
        }
    }

    /// <summary>Shows the window until it is closed, asking over and over for a picture; none keeps the last.</summary>
    public void Show(Func<DrawList?> nextPicture)
    {
        _host.Turn = () =>
        {
            if (nextPicture() is not { } list)
                return false;

            Renderer.Draw(list, Viewport, target: null);
            return true;
        };
        _host.Run();
    }

    public void Close() => _host.Exit();

    public void Dispose()
    {
        Renderer.Dispose();
        _host.Dispose();
    }

    private static bool StartVideo()
    {
        // Searching for a display that was never named only makes the system's libraries complain.
        string[] addresses = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (OperatingSystem.IsLinux() && addresses.Select(Environment.GetEnvironmentVariable).All(string.IsNullOrEmpty))
            return false;

        // Without a display SDL falls back on one that nobody can see.
        return Sdl.Init(Sdl.Video) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }

    private sealed class Host : Xna.Game
    {
        public Host(Viewport size)
        {
            Graphics = new Xna.GraphicsDeviceManager(this)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = size.Width,
                PreferredBackBufferHeight = size.Height,
                PreferredDepthStencilFormat = DepthFormat.None,
                HardwareModeSwitch = false,
            };

            // Meshes are drawn aside in the middle of a picture, which must still be there afterwards.
            Graphics.PreparingDeviceSettings += (_, settings) => settings.GraphicsDeviceInformation
                .PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
            IsFixedTimeStep = false;
            InactiveSleepTime = TimeSpan.Zero;
            IsMouseVisible = true;
            Window.Title = Product.Name;
            Window.AllowUserResizing = true;
        }

        public Xna.GraphicsDeviceManager Graphics { get; }

        /// <summary>One turn of the loop. It answers whether it drew a picture.</summary>
        public Func<bool>? Turn { get; set; }

        // Not in Update, whose first call comes while the window is still hidden. The empty picture presented before
        // the first turn makes the driver take up the window's size.
        protected override bool BeginDraw() => Turn?.Invoke() ?? true;
    }
}
