using Raylib_cs;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;

namespace TavoLife.Desktop;

/// <summary>
/// The desktop window: one game for the whole run, its current scene ticked and drawn every
/// frame. It owns the raylib window, the fonts and the platform adapters (screenshots, clipboard).
/// </summary>
public sealed class Window : IScriptHost
{
    public const float LogicalWidth = 540f;
    public const float LogicalHeight = 960f;

    /// <summary>A landscape window keeps a readable column instead of stretching lines across it.</summary>
    public const float MaxLogicalWidth = 720f;

    private readonly WindowOptions options;
    private readonly HitMap hits = new();
    private readonly Input input = new();
    private readonly List<string> pendingCaptures = [];
    private Game game = null!;
    private Scene scene = null!;
    private MainScreen screen = null!;
    private Canvas canvas = null!;
    private Fonts fonts = null!;
    private Ui ui = null!;
    private int? exitCode;

    public Window(WindowOptions options)
    {
        this.options = options;
    }

    /// <summary>
    /// Runs the game on its data folder, or, when another game is already running there, says so
    /// and exits before anything is opened or touched.
    /// </summary>
    public int Run()
    {
        var dataDirectory = DataDirectories.Data();
        DataFolderLock? folderLock;
        try
        {
            folderLock = DataFolderLock.TryTake(dataDirectory, out var refusal);
            if (folderLock is null)
            {
                Console.Error.WriteLine(refusal);
                return 1;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written still lets the game run; its saves report their own failures.
            Console.Error.WriteLine($"The data folder {dataDirectory} could not be locked ({e.Message}); going on without the lock.");
            folderLock = null;
        }
        using (folderLock)
            return RunOn(dataDirectory);
    }

    private int RunOn(string dataDirectory)
    {
        var script = options.ScriptPath is { } path ? ScriptRunner.Load(path) : null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)LogicalWidth, (int)LogicalHeight, "Tavo Life");
        input.HookButtons();
        Raylib.SetWindowMinSize((int)(LogicalWidth / 2), (int)(LogicalHeight / 2));
        // Escape is for the game (a modal dialog never closes with it), not for closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        try
        {
            using var fonts = this.fonts = new Fonts(Path.Combine(AssetLoader.DefaultRoot(), "fonts"));
            canvas = new Canvas(fonts);
            ui = new Ui(canvas, new TextLayout(fonts), input, hits);
            game = CreateGame(options, dataDirectory);
            game.SceneChanged += Bind;
            game.NewLife();
            Loop(script);
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return exitCode ?? 0;
    }

    private static Game CreateGame(WindowOptions options, string dataDirectory)
    {
        var preferences = new JsonFilePreferences(DataDirectories.PreferencesFile());
        if (preferences.LoadProblem is { } problem)
            Console.Error.WriteLine($"The settings in {preferences.Path} could not be read ({problem}); starting from the defaults.");
        // --theme stores the choice as the settings page would, so this first life already wears it.
        if (options.Theme is { } theme)
            preferences.SetString(Shell.ColourSchemeManager.PreferenceKey, theme);
        return TavoLifeScene.CreateGame(new GameOptions
        {
            Seed = options.Seed,
            Preferences = preferences,
            Services = DesktopServices(dataDirectory),
        });
    }

    /// <summary>The local services, with the screenshots in the player's pictures folder.</summary>
    private static Services DesktopServices(string data)
    {
        var local = Services.Local(data);
        return new Services
        {
            App = new LocalAppInfo(data) { FindPictures = DataDirectories.Pictures },
            Analytics = local.Analytics,
            GameServices = local.GameServices,
            Share = local.Share,
            Screenshot = local.Screenshot,
            Urls = local.Urls,
            Adverts = local.Adverts,
        };
    }

    /// <summary>A new life brings a new scene with new widgets: the window forgets the old ones.</summary>
    private void Bind(Scene next)
    {
        scene = next;
        screen = next.Get<MainScreen>();
        ui.Reset();
        next.Modals.Shown += ui.OnDialogShown;
        if (game.Services.Screenshot is DeferredScreenshot shots)
            shots.Capturer = RequestCapture;
        if (game.Services.Share is RecordingShare share)
            share.CopyToClipboard = Raylib.SetClipboardText;
    }

    /// <summary>Frames drawn after anything happens, so what it set going settles on screen.</summary>
    private const int SettleFrames = 3;

    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Scene ticks in one pass of a calm window (a tenth of a second).</summary>
    private const int IdleTicks = 6;

    /// <summary>
    /// One pass a sixtieth of a second: the events are read and the scene ticks every pass, but a
    /// frame is drawn only when something changed or moves (input, a glide, a caret, a dialog, a
    /// new line), so an idle window costs next to nothing. A script draws every pass.
    /// </summary>
    private void Loop(ScriptRunner? script)
    {
        long frame = 0;
        bool focused = true;
        int settle = SettleFrames;
        int stamp = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        double lastDrawn = 0;
        int idlePasses = 0;
        var idle = options.MeasureIdle ? new IdleMeter() : null;
        while (exitCode is null)
        {
            if (Raylib.WindowShouldClose() && CloseWithSave())
            {
                exitCode = 0;
                break;
            }
            // Losing focus is the moment the autosave setting saves the life.
            bool nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused)
            {
                focused = nowFocused;
                scene.ApplicationFocus(focused);
                settle = SettleFrames;
            }
            if (input.Gather() || Raylib.IsWindowResized())
                settle = SettleFrames;
            int now = ScreenStamp.Of(screen, scene.Modals);
            if (now != stamp)
            {
                stamp = now;
                settle = SettleFrames;
            }
            if (script is null && settle <= 0)
            {
                // Nothing to show: the scene keeps its sixty ticks a second (an advert counts in
                // them), and after a second of calm the events are read ten times a second only.
                // A tap meanwhile is queued, not lost; it brings back the full rate.
                idlePasses++;
                // A calm moment: the faces no text has needed yet load one at a time.
                if (idlePasses > 2 && idlePasses < 60 && fonts.LoadNext())
                    continue;
                int ticks = idlePasses > 60 ? IdleTicks : 1;
                for (int i = 0; i < ticks; i++)
                    scene.Tick();
                double pass = ticks * FrameSeconds;
                double wait = pass - (clock.Elapsed.TotalSeconds % pass);
                Thread.Sleep(TimeSpan.FromSeconds(wait));
                Raylib.PollInputEvents();
                if (idle?.Tick(clock.Elapsed.TotalSeconds) is { } report)
                    exitCode = Report(report);
                continue;
            }

            idlePasses = 0;
            canvas.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            hits.BeginFrame();
            script?.Step(this);
            if (exitCode is not null)
                break;
            input.Poll(canvas, hits);
            double t = clock.Elapsed.TotalSeconds;
            // After an idle spell a glide goes on from where it stopped, not a long jump ahead.
            float dt = (float)Math.Clamp(t - lastDrawn, 0, 0.1);
            if (settle == SettleFrames && t - lastDrawn > 0.1)
                dt = (float)FrameSeconds;
            lastDrawn = t;
            ui.BeginFrame(dt);

            scene.Tick();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Palette.ToColor(screen.Theme.PageBackground));
            ui.DrawScreen(screen, scene.Modals);
            CapturePending();
            Raylib.EndDrawing();

            ui.EndFrame();
            TellWritten();
            PressAgeFromKeyboard();
            input.EndFrame();
            settle = ui.Moving ? SettleFrames : settle - 1;
            idle?.FirstFrame(clock.Elapsed.TotalSeconds);
            if (idle?.Tick(clock.Elapsed.TotalSeconds) is { } measured)
                exitCode = Report(measured);

            frame++;
            if (options.FrameLimit is { } limit && frame >= limit)
                exitCode ??= 0;
            if (game.Services.App.QuitRequested)
                exitCode ??= 0;
        }
        scene.ApplicationQuit();
    }

    private int Report(string report)
    {
        Console.WriteLine(report);
        Console.WriteLine(input.ButtonsHooked ? "mouse button: every change queued" : "mouse button: read once a frame");
        return 0;
    }

    /// <summary>
    /// Closing the window is the Exit option: the life is saved first. When that save fails its
    /// alert stays up and the window stays open; closing once more quits anyway.
    /// </summary>
    private bool CloseWithSave()
    {
        if (closeRefused || scene.TryGet<Shell.OptionsHandler>() is not { } options)
            return true;
        options.ExitGame();
        closeRefused = !game.Services.App.QuitRequested;
        return !closeRefused;
    }

    private bool closeRefused;

    /// <summary>
    /// Space or Enter presses the visible page's Age button while no dialog is open, and only
    /// when that button is what the player sees: an advert or a dashboard over it keeps the life
    /// from ageing unseen.
    /// </summary>
    private void PressAgeFromKeyboard()
    {
        bool enter = input.Key(KeyboardKey.Enter) || input.Key(KeyboardKey.KpEnter);
        if (scene.Modals.Top is { } dialog)
        {
            // Enter answers the top dialog with its marked button, as a click on it would.
            if (enter && ui.Focused == null && dialog.FocusCaption.Length > 0)
                dialog.Press(dialog.FocusCaption);
            return;
        }
        if (ui.Focused != null)
            return;
        if (!input.Key(KeyboardKey.Space) && !enter)
            return;
        if (screen.PageUncovered && screen.VisiblePage?.Find<Engine.UI.Button>("AgeButton") is { } age && hits.Reachable(age))
            age.Click();
    }

    /// <summary>Screenshots are read from the frame just drawn, before it is shown.</summary>
    private void CapturePending()
    {
        if (pendingCaptures.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        foreach (var path in pendingCaptures)
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir))
                Directory.CreateDirectory(dir);
            var image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!ok)
                Console.Error.WriteLine($"Could not write the screenshot {path}.");
            if (game.Services.Screenshot is DeferredScreenshot shots)
                written.Add((shots, Path.GetFullPath(path), ok));
        }
        pendingCaptures.Clear();
    }

    private readonly List<(DeferredScreenshot Shots, string Path, bool Ok)> written = [];

    /// <summary>After the frame: the game hears which pictures were written.</summary>
    private void TellWritten()
    {
        foreach (var (shots, path, ok) in written)
            shots.Written?.Invoke(path, ok);
        written.Clear();
    }

    // The script's view of the window.
    HitMap IScriptHost.Hits => hits;

    Input IScriptHost.Input => input;

    bool IScriptHost.HasFocusedInput => ui.Focused != null;

    Engine.UI.Dialog? IScriptHost.TopDialog => scene.Modals.Top;

    (int Width, int Height) IScriptHost.ScreenSize => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void RequestCapture(string path) => pendingCaptures.Add(path);

    void IScriptHost.Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    void IScriptHost.Quit(int code) => exitCode = code;
}
