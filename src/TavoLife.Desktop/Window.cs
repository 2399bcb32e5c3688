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
        Raylib.SetWindowMinSize((int)(LogicalWidth / 2), (int)(LogicalHeight / 2));
        // Escape is for the game (a modal dialog never closes with it), not for closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        try
        {
            using var fonts = new Fonts(Path.Combine(AssetLoader.DefaultRoot(), "fonts"));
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
            Services = Services.Local(dataDirectory),
        });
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

    private void Loop(ScriptRunner? script)
    {
        long frame = 0;
        bool focused = true;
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
            }
            canvas.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            hits.BeginFrame();
            script?.Step(this);
            if (exitCode is not null)
                break;
            input.Poll(canvas, hits);
            float dt = Math.Clamp(Raylib.GetFrameTime(), 0f, 0.1f);
            ui.BeginFrame(dt);

            scene.Tick();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Palette.ToColor(screen.Theme.PageBackground));
            ui.DrawScreen(screen, scene.Modals);
            CapturePending();
            Raylib.EndDrawing();

            ui.EndFrame();
            PressAgeFromKeyboard();
            input.EndFrame();

            frame++;
            if (options.FrameLimit is { } limit && frame >= limit)
                exitCode ??= 0;
            if (game.Services.App.QuitRequested)
                exitCode ??= 0;
        }
        scene.ApplicationQuit();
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

    /// <summary>Space or Enter presses the visible page's Age button while no dialog is open.</summary>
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
        screen.VisiblePage?.Find<Engine.UI.Button>("AgeButton")?.Click();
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
        }
        pendingCaptures.Clear();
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
