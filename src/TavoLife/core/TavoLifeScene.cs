using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>Builds a life's scene: the country catalogue, the "Handlers" object with every feature, the main screen and its pages.</summary>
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

        // The catalogue outlives the scene; a later life's copy destroys itself as it wakes.
        scene.CreateObject("CountryHandler").AddComponent<CountryHandler>();

        var handlers = scene.CreateObject("Handlers");
        var events = handlers.AddComponent<EventHandler>();
        handlers.AddComponent<MoneyHandler>();
        var age = handlers.AddComponent<AgeHandler>();

        screen.AddPage(events.EventsPage);
        events.EventsPage.Add(new Button("Age", age.Age) { Name = "AgeButton" });
        screen.ShowPage(events.EventsPage);
    }
}
