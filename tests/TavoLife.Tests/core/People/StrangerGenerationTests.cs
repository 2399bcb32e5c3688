/*
 * Checks the people the game makes up: where they live and are born, the range of their happiness
 * and health, what CompleteGeneration leaves alone and the order in which a scene lists them. The
 * tests run on small catalogues built by TestCountries, so the names and countries that can turn
 * up are known. The tests of chance draw a thousand strangers or more and look at the whole group.
 */
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class StrangerGenerationTests
{
    [Fact]
    public void A_stranger_lives_in_the_players_country_and_is_mostly_born_there()
    {
        var home = TestCountries.Make("Albion");
        // Gallia has a surname list of its own, so the name Martin shows later that names follow
        // the country of birth and not the one lived in.
        var away = TestCountries.Make("Gallia", male: ["Jean"], female: ["Marie"], surnames: ["Martin"]);
        var scene = TestCountries.SceneIn(home, 99, away);

        var strangers = Enumerable.Range(0, 1000).Select(_ => Person.CreateStranger(scene, 40)).ToList();

        Assert.All(strangers, s => Assert.Equal("Albion", s.CountryLivingIn.countryName));
        Assert.All(strangers, s => Assert.Equal(s.countryOfBirth.nationality, s.nationality));
        // One in ten is drawn from the whole catalogue, which holds the home country too: about 5 % abroad.
        int abroad = strangers.Count(s => s.countryOfBirth.countryName == "Gallia");
        // Of 1000 strangers about 100 use the whole catalogue and half of those, about 50, get
        // Gallia. The wide range leaves room for chance.
        Assert.InRange(abroad, 20, 90);
        Assert.All(strangers.Where(s => s.countryOfBirth.countryName == "Gallia"), s => Assert.Equal("Martin", s.surname));
    }

    [Fact]
    public void A_stranger_gets_happiness_from_15_and_health_from_1_to_99()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"), 3);

        var strangers = Enumerable.Range(0, 2000).Select(_ => Person.CreateStranger(scene, 40)).ToList();

        Assert.All(strangers, s => Assert.InRange(s.happiness, 15, 99));
        Assert.All(strangers, s => Assert.InRange(s.health, 1, 99));
        // The range checks alone would pass for a narrower spread; these two show that the lowest
        // happiness and the highest health are really reached.
        Assert.Contains(strangers, s => s.happiness == 15);
        Assert.Contains(strangers, s => s.health == 99);
        Assert.All(strangers, s => Assert.True(s.unemployed && s.parentsAlive));
        Assert.All(strangers, s => Assert.Contains(s.gender, new[] { "Male", "Female" }));
    }

    [Fact]
    public void Generation_leaves_age_and_abilities_as_the_caller_set_them()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var person = Person.Create(scene);
        person.age = 33;
        person.intelligence = 77;

        person.CompleteGeneration();

        Assert.Equal(33, person.age);
        Assert.Equal(77, person.intelligence);
        // CompleteGeneration does not bring the person to life either: alive is still false after
        // it.
        Assert.False(person.alive);
    }

    [Fact]
    public void Persons_are_listed_in_creation_order_with_the_player_among_them()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var a = Person.CreateStranger(scene, 20);
        var b = Person.CreateStranger(scene, 30);

        // The companies' chief executives, made with the life, are left out.
        var persons = scene.Persons().Where(p => p.currentJob.internalRank != TavoLife.Work.JobsHandler.ChiefExecutiveRank).ToList();

        var player = scene.Player()!;
        Assert.Equal([player, player.father!, player.mother!, a, b], persons);
        Assert.Equal(Person.UnnamedObject, Person.Create(scene).GameObject.Name);
    }
}
