/*
 * Checks how names are drawn from the country of birth and put together for display. A stranger
 * gets a given name and a family name on creation, without a frame, and the country's name order
 * decides the full name. GetFirstName and GetObituarySurname then follow that same order: together
 * they give the whole name once, either split in two or all in the first. The player is the
 * special case, since its two name fields are stored in display order.
 */
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class PersonNamingTests
{
    /// <summary>
    /// With the family name first, GetFirstName already gives the full name, so the obituary
    /// surname is empty and nothing is said twice. Otherwise it starts with a space, ready to be
    /// put after the first name.
    /// </summary>
    [Theory]
    [InlineData(false, "Ken Sato", "Ken", " Sato")]
    [InlineData(true, "Sato Ken", "Sato Ken", "")]
    public void A_stranger_is_named_in_the_order_of_the_country_of_birth(bool reversed, string full, string addressedAs, string obituarySurname)
    {
        // The gender is not fixed, so both lists hold the same given name. The blank and tab
        // around the surname show that family names are trimmed.
        var home = TestCountries.Make("Nihon", reversedName: reversed, male: ["Ken"], female: ["Ken"], surnames: [" Sato\t"]);
        var scene = TestCountries.SceneIn(home);

        var stranger = Person.CreateStranger(scene, 30);

        Assert.Equal("Ken", stranger.firstName);
        Assert.Equal("Sato", stranger.surname);
        Assert.Equal(full, stranger.fullName);
        Assert.Equal(full, stranger.GameObject.Name);
        Assert.Equal(addressedAs, stranger.GetFirstName());
        Assert.Equal(obituarySurname, stranger.GetObituarySurname());
    }

    [Fact]
    public void The_player_of_a_family_name_first_country_is_addressed_by_the_full_name()
    {
        var home = TestCountries.Make("Nihon", reversedName: true);
        var scene = TestCountries.SceneIn(home);
        var player = scene.Player()!;
        // Life creation stores the family name first for the player.
        player.firstName = "Sato";
        player.surname = "Ken";
        // A stranger of such a country has "Ken" as firstName, the player has "Sato" there. Both
        // are addressed as "Sato Ken", so code that reads firstName alone gets different parts of
        // the name.
        player.fullName = player.firstName + " " + player.surname;

        Assert.Equal("Sato Ken", player.GetFirstName());
        Assert.Equal("", player.GetObituarySurname());
        Assert.True(player.IsPlayer);
    }

    [Fact]
    public void A_player_of_a_given_name_first_country_is_addressed_by_the_first_name()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var player = scene.Player()!;
        // fullName is not set here: in this name order the two methods work from firstName and
        // surname.
        player.firstName = "Ann";
        player.surname = "Smith";

        Assert.Equal("Ann", player.GetFirstName());
        Assert.Equal(" Smith", player.GetObituarySurname());
    }

    /// <summary>
    /// The match is exact, case included, so "male" yields null just like an empty or missing
    /// gender.
    /// </summary>
    [Theory]
    [InlineData("Male", "Tom")]
    [InlineData("Female", "Ann")]
    [InlineData("male", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_given_name_is_drawn_only_for_Male_or_Female(string? gender, string? expected)
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion", male: ["Tom"], female: ["Ann"]));
        var person = Person.CreateStranger(scene, 20);

        Assert.Equal(expected, person.GetName(gender));
    }

    /// <summary>
    /// Unlike family names, given names are not trimmed: the spaces on both sides remain.
    /// </summary>
    [Fact]
    public void A_given_name_is_used_exactly_as_stored()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion", male: [" Tom "], female: [" Tom "]));

        var person = Person.CreateStranger(scene, 20);

        Assert.Equal(" Tom ", person.firstName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Double_family_names_come_only_from_countries_that_use_them(bool doubleBarrel)
    {
        string[] surnames = ["Garcia", "Lopez", "Perez"];
        var scene = TestCountries.SceneIn(TestCountries.Make("Iberia", doubleBarrel: doubleBarrel, surnames: surnames), seed: 77);

        var names = Enumerable.Range(0, 600).Select(_ => Person.CreateStranger(scene, 30).surname!).ToList();
        // None of the listed surnames has a hyphen, so a hyphen can only come from joining two of
        // them.
        var doubled = names.Where(n => n.Contains('-', StringComparison.Ordinal)).ToList();

        Assert.All(names.Except(doubled), n => Assert.Contains(n, surnames));
        if (!doubleBarrel)
        {
            Assert.Empty(doubled);
            return;
        }
        // One in twenty: far from none and far from most.
        Assert.InRange(doubled.Count, 10, 60);
        // Both halves must come from the country's own list.
        Assert.All(doubled, n => Assert.All(n.Split('-'), part => Assert.Contains(part, surnames)));
    }

    [Fact]
    public void A_double_family_name_is_written_after_the_given_name_where_family_names_come_first()
    {
        var home = TestCountries.Make("Nihon", reversedName: true, doubleBarrel: true, male: ["Ken"], female: ["Ken"], surnames: ["Sato", "Ito"]);
        var scene = TestCountries.SceneIn(home, seed: 5);

        // First throws if no double name turns up. At one in twenty, 400 strangers give about 20,
        // and the fixed seed keeps the outcome the same on each run.
        var doubled = Enumerable.Range(0, 400).Select(_ => Person.CreateStranger(scene, 30))
            .First(p => p.surname!.Contains('-', StringComparison.Ordinal));

        // The joined family name stays in one piece at the front, as in "Sato-Ito Ken", and the
        // person is addressed by that whole name.
        Assert.Equal(doubled.surname + " Ken", doubled.fullName);
        Assert.Equal(doubled.fullName, doubled.GetFirstName());
    }
}
