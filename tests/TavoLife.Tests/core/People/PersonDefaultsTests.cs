/*
 * Guards the state of a person before anything has filled it in, and the numbers behind the person
 * enumerations. Reflection finds the collection fields, so a new one is covered without being
 * named here, while single values are checked one by one on persons and on the player of a started
 * game.
 */
using System.Collections;
using System.Reflection;
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class PersonDefaultsTests
{
    [Fact]
    public void A_new_person_has_every_list_and_array_empty_and_nothing_else_set()
    {
        var scene = TestGame.Started();
        var person = Person.Create(scene);

        // Takes public instance fields only, inherited ones included. A string is enumerable too
        // and has to be left out, as an unset one is null and not empty.
        var collections = typeof(BasePerson).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => typeof(IEnumerable).IsAssignableFrom(f.FieldType) && f.FieldType != typeof(string))
            .ToList();

        // The fixed count stops the next check from passing on too few fields. Adding or removing
        // a collection field means changing this number.
        Assert.Equal(20, collections.Count);
        // A null collection fails here as well, because the type check comes before the test for
        // emptiness.
        Assert.All(collections, f => Assert.Empty(Assert.IsAssignableFrom<IEnumerable>(f.GetValue(person))));
        Assert.Null(person.firstName);
        Assert.Null(person.father);
        Assert.Null(person.partner);
        Assert.True(person.CountryLivingIn.IsEmpty && person.countryOfBirth.IsEmpty && person.previousCountry.IsEmpty);
        Assert.Null(person.currentJob.jobTitle);
        Assert.False(person.alive);
        Assert.Equal(0L, person.bankBalance);
    }

    [Fact]
    public void Lists_are_not_shared_between_persons()
    {
        var scene = TestGame.Started();
        var a = Person.Create(scene);
        var b = Person.Create(scene);

        // Adding to one person's list shows whether both hold the same instance, which two empty
        // lists could not reveal.
        a.famousReasons.Add("Having a #1 record");

        Assert.Empty(b.famousReasons);
    }

    [Fact]
    public void The_player_starts_as_a_first_generation_before_any_love()
    {
        var player = TestGame.Started().Player()!;

        Assert.True(player.firstLove);
        Assert.Equal(1, player.generationNumber);
        Assert.Empty(player.bands);
        Assert.Empty(player.paintings);
        Assert.False(player.fugitive);
    }

    /// <summary>
    /// Reordering or inserting a member shifts the numbers and fails here. GetValues sorts by
    /// number, so the expected text follows the values and not the order of declaration.
    /// </summary>
    [Theory]
    [InlineData(typeof(BasePerson.RelationshipStatus), "Single=0 Taken=1 Engaged=2 Married=3 Separated=4 Widowed=5 Divorced=6")]
    [InlineData(typeof(BasePerson.PartnerPersonalityType), "Crazy=0 Normal=1")]
    [InlineData(typeof(BasePerson._sexuality), "heterosexual=0 bisexual=1 homosexual=2")]
    public void Enumerations_keep_their_numbers(Type type, string members)
    {
        var actual = string.Join(" ", Enum.GetValues(type).Cast<object>().Select(v => v + "=" + Convert.ToInt32(v)));

        Assert.Equal(members, actual);
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(type));
    }
}
