using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Tests.Core;

/// <summary>Small countries built in code, and a way to give a scene a catalogue of them.</summary>
public static class TestCountries
{
    public static CountryHandler.Country Make(
        string name,
        bool reversedName = false,
        bool doubleBarrel = false,
        string[]? male = null,
        string[]? female = null,
        string[]? surnames = null) => new()
    {
        countryName = name,
        nationality = name + "ish",
        reversedName = reversedName,
        doubleBarrel = doubleBarrel,
        maleNames = [.. male ?? ["Tom"]],
        femaleNames = [.. female ?? ["Ann"]],
        surnames = [.. surnames ?? ["Smith"]],
        retirementAgeMale = 65,
        retirementAgeFemale = 65,
    };

    /// <summary>The catalogue a test game starts with when no country asset is loaded.</summary>
    public static IReadOnlyList<CountryHandler.Country> DefaultWorld { get; } =
    [
        Make("Albion", male: ["Tom", "Jack", "Harry"], female: ["Ann", "Mary", "Grace"], surnames: ["Smith", "Jones", "Taylor"]),
        Make("Nordmark", male: ["Lars", "Erik"], female: ["Ingrid", "Astrid"], surnames: ["Berg", "Lund"]),
    ];

    /// <summary>Puts the countries in the scene's catalogue, adding one when the scene has none yet.</summary>
    public static CountryHandler Catalogue(Scene scene, params CountryHandler.Country[] countries)
    {
        var handler = scene.TryGet<CountryHandler>() ?? scene.CreateObject("Countries").AddComponent<CountryHandler>();
        handler.country = [.. countries];
        return handler;
    }

    /// <summary>A started scene whose player lives in (and was born in) the given country.</summary>
    public static Scene SceneIn(CountryHandler.Country home, int seed = 1234, params CountryHandler.Country[] others)
    {
        var scene = TestGame.Started(seed);
        Catalogue(scene, [home, .. others]);
        var player = scene.Player()!;
        player.CountryLivingIn = home;
        player.countryOfBirth = home;
        return scene;
    }
}
