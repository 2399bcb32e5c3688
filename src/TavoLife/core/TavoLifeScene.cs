using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Core;

/// <summary>Builds a life's scene: the "Handlers" object with every feature, the main screen and its pages.</summary>
public static class TavoLifeScene
{
    public static Game CreateGame(GameOptions options) => new(new GameOptions
    {
        Seed = options.Seed,
        Clock = options.Clock,
        Preferences = options.Preferences,
        AssetsRoot = options.AssetsRoot,
        Services = options.Services,
        SceneSetup = Build,
    });

    public static void Build(Scene scene)
    {
        var screen = new MainScreen();
        scene.Register(screen);

        var handlers = scene.CreateObject("Handlers");
        var events = handlers.AddComponent<EventHandler>();
        // The page switcher adds the pages and opens the event log; settings and themes fill its
        // settings page, and the log takes its speed and colours from them.
        handlers.AddComponent<MenuHandler>();
        handlers.AddComponent<SettingsHandler>();
        handlers.AddComponent<ColourSchemeManager>();
        handlers.AddComponent<MoneyHandler>();
        var age = handlers.AddComponent<AgeHandler>();

        events.EventsPage.Add(new Button("Age", age.Age) { Name = "AgeButton" });
    }
}
