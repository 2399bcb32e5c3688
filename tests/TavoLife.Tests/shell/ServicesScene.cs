using System.Text.Json;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Tests.Shell;

/// <summary>Games with chosen platform stand-ins, and the player's ways to the adverts and the options.</summary>
internal static class ServicesScene
{
    /// <summary>A game whose adverts, store or game services are the test's own.</summary>
    public static Game Game(IAdverts? adverts = null, string store = "desktop", Func<string, IGameServices>? gameServices = null, int seed = 1234) =>
        TestGame.Create(seed, services: (dir, clock) => new Services
        {
            App = new LocalAppInfo(dir, store),
            Analytics = new JsonLinesAnalytics(dir, clock),
            GameServices = gameServices?.Invoke(dir) ?? new LocalGameServices(dir),
            Share = new RecordingShare(),
            Screenshot = new DeferredScreenshot(),
            Urls = new XdgUrlOpener(),
            Adverts = adverts ?? new LocalAdverts(),
        });

    /// <summary>The next life of a game, its first frame run and its greetings answered.</summary>
    public static Scene Live(this Game game, Action<Scene>? beforeBirth = null)
    {
        var scene = game.NewLife();
        beforeBirth?.Invoke(scene);
        scene.Tick();
        scene.Modals.HideAll();
        return scene;
    }

    public static Scene Started(IAdverts? adverts = null, string store = "desktop", int seed = 1234) =>
        Game(adverts, store, seed: seed).Live();

    public static AdManager Ads(this Scene scene) => scene.Get<AdManager>();

    /// <summary>The event names written to the analytics file so far, in order.</summary>
    public static List<string> AnalyticsEvents(this Scene scene)
    {
        var file = ((JsonLinesAnalytics)scene.Game.Services.Analytics).FilePath;
        if (!File.Exists(file))
            return [];
        return File.ReadAllLines(file)
            .Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()!)
            .ToList();
    }

    public static Dialog? Alert(this Scene scene, string title) => scene.Modals.WithTitle(title);

    public static Panel Personal(this Scene scene) => scene.Get<MenuHandler>().personalPage;

    public static Panel VideoView(this Scene scene) => scene.Game.Services.Adverts.RewardedVideo.View;

    public static void Frames(this Scene scene, int n)
    {
        for (int i = 0; i < n; i++)
            scene.Tick();
    }
}
