/*
 * Follows one CountryHandler across two lives of the same game. Its catalogue is changed by yearly
 * updates and a hand-set relation, then a second life starts; the handler, its list and the
 * drifted figures must carry over, while relations are reset only once the new scene ticks.
 */
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class CountryCatalogueLifetimeTests
{
    [Fact]
    public void A_second_life_keeps_the_same_catalogue_with_its_drift_and_relations()
    {
        var game = TestGame.Create();
        var first = game.NewLife();
        first.Tick();
        var ch = first.Get<CountryHandler>();
        var list = ch.country;
        for (var i = 0; i < 3; i++)
            ch.CountryYearlyUpdate();
        // The with expression makes a changed copy, so it has to be written back into the list.
        ch.country[0] = ch.country[0] with { internationalRelationIndex = 7 };
        // Figures are copied out as tuples, so later changes to the catalogue cannot alter what is
        // compared.
        var drifted = ch.country.Select(c => (c.population, c.GDPPerCapita)).ToList();

        var second = game.NewLife();
        // Only life creation resets relations; a new scene alone does not.
        Assert.Equal(7, ch.country[0].internationalRelationIndex);
        second.Tick();

        Assert.Same(ch, second.Get<CountryHandler>());
        Assert.Same(list, ch.country);
        Assert.Same(second, ch.Scene);
        Assert.Equal(drifted, ch.country.Select(c => (c.population, c.GDPPerCapita)));
        // The random life the new scene starts with does reset them.
        Assert.Equal(ch.country[0].rogueState ? 0 : 25, ch.country[0].internationalRelationIndex);
        // The carried-over handler must not be joined by a second one built for the new scene.
        Assert.Single(second.All<CountryHandler>());
        Assert.Single(second.Objects, o => o.Name == "CountryHandler");
        Assert.Same(ch.GameObject, second.Find("CountryHandler"));
    }

    [Fact]
    public void The_catalogue_sits_on_its_own_object_before_the_handlers()
    {
        var scene = TestGame.Started();
        var names = scene.Objects.Select(o => o.Name).ToList();
        var ch = scene.Get<CountryHandler>();

        Assert.Equal("CountryHandler", ch.GameObject.Name);
        Assert.True(ch.GameObject.Persistent);
        Assert.True(names.IndexOf("CountryHandler") < names.IndexOf("Handlers"));
    }
}
