using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Tests.Core;

/// <summary>Lives that end on purpose, for the obituary and generation-mode tests.</summary>
internal static class Obituary
{
    public static readonly CountryHandler.Country Albion =
        TestCountries.Make("Albion", male: ["Tom", "Jack"], female: ["Ann", "Mary"], surnames: ["Smith"]);

    public static readonly CountryHandler.Country Yamato =
        TestCountries.Make("Yamato", reversedName: true, male: ["Haruto"], female: ["Yui"], surnames: ["Sato"]);

    public static readonly CountryHandler.Country Nordmark =
        TestCountries.Make("Nordmark", male: ["Lars"], female: ["Ingrid"], surnames: ["Berg"]);

    /// <summary>A quiet life in Albion whose player is a man called Tom Smith, born 12 March 1980, now 40.</summary>
    public static Scene Life(int seed = 1234, CountryHandler.Country? country = null)
    {
        var scene = LifeScene.Quiet(seed, [country ?? Albion, Nordmark]);
        // The parents' own first frame, so nothing set below is rolled again.
        scene.Tick();
        var p = scene.Me();
        p.gender = "Male";
        p.firstName = "Tom";
        p.surname = "Smith";
        p.fullName = "Tom Smith";
        (p.birthYear, p.birthMonth, p.birthDay, p.age) = (1980, 3, 12, 40);
        (p.artistic, p.appearance, p.fitness, p.intelligence, p.musical, p.social) = (50, 50, 50, 50, 50, 50);
        p.wealthyFamily = false;
        scene.Get<YearHandler>().currentYear = 2020;
        return scene;
    }

    /// <summary>A child of the player, already past its first frame.</summary>
    public static Person Child(Scene scene, string firstName, int age, string gender = "Male", bool alive = true)
    {
        var p = scene.Me();
        var child = Person.CreateStranger(scene, age);
        scene.Tick();
        child.countryOfBirth = p.countryOfBirth;
        child.CountryLivingIn = p.CountryLivingIn;
        child.gender = gender;
        child.firstName = firstName;
        child.surname = p.surname;
        child.fullName = firstName + " " + p.surname;
        child.GameObject.Name = child.fullName;
        child.age = age;
        child.alive = alive;
        if (p.gender == "Male")
            child.father = p;
        else
            child.mother = p;
        p.children.Add(child);
        return child;
    }

    /// <summary>The player dies, the obituary opens; its text without the rich-text tags.</summary>
    public static string Die(Scene scene, string cause = "natural causes")
    {
        var p = scene.Me();
        p.death(p, cause);
        return Text(scene);
    }

    public static string Text(Scene scene) => RichText.Strip(scene.Get<BiographyGenerator>().biographyText.Text);
}
