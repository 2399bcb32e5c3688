/*
 * Checks how a life comes into being and how its name and portrait change later. The birth tests
 * build a scene from a seed, often with a one-country list whose names are known, and then read
 * the player, the parents, the event log and the open dialogs. Rules that depend on chance are
 * checked over many seeds, with bounds for each life and a count over the whole run. The rename
 * tests start from a quiet life and drive the dialog through its input field and button.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Core;

public class LifeCreationTests
{
    /// <summary>
    /// With 60 surnames to draw from, two parents seldom match by chance, so a match points to a
    /// name that was passed on.
    /// </summary>
    private static readonly string[] ManySurnames = [.. Enumerable.Range(0, 60).Select(i => "Family" + i)];

    /// <summary>
    /// With reversedName set, the family name is held in firstName and the given name in surname,
    /// which is why the tests look for these surnames in firstName.
    /// </summary>
    private static CountryHandler.Country FamilyNameFirst() =>
        TestCountries.Make("Yamato", reversedName: true, male: ["Haruto", "Ren"], female: ["Yui", "Aoi"], surnames: ManySurnames);

    private static CountryHandler.Country GivenNameFirst() =>
        TestCountries.Make("Albion", male: ["Tom", "Jack"], female: ["Ann", "Mary"], surnames: ManySurnames);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_random_life_is_born_aged_0_healthy_and_happy_in_its_birth_year(int seed)
    {
        var scene = LifeScene.Born(seed);
        var p = scene.Me();

        Assert.InRange(p.birthYear, 1970, 2049);
        // DaysInMonth throws for a month outside 1 to 12, so this line checks the month as well as
        // the day. A birth on 29 February passes only in a leap year.
        Assert.InRange(p.birthDay, 1, DateTime.DaysInMonth(p.birthYear, p.birthMonth));
        Assert.Equal((0, 100, 100, true), (p.age, p.health, p.happiness, p.alive));
        Assert.Equal(p.birthYear, scene.Get<YearHandler>().currentYear);
        Assert.Equal(p.countryOfBirth.countryName, p.CountryLivingIn.countryName);
        Assert.Equal(p.countryOfBirth.nationality, p.nationality);
        // The family links must hold in both directions: the child knows its parents, and both
        // parents list the child.
        Assert.Contains(p, p.father!.children);
        Assert.Contains(p, p.mother!.children);
        Assert.Same(p.mother, p.father.partner);
        Assert.Equal(BasePerson.RelationshipStatus.Married, p.mother.relationshipStatus);
        Assert.Equal((p.father.intelligence + p.mother.intelligence) / 2, p.intelligence);
    }

    [Fact]
    public void The_birth_lines_follow_the_first_header_and_give_no_scroll_impulse()
    {
        var scene = LifeScene.Born(countries: [GivenNameFirst()]);
        var p = scene.Me();
        var events = scene.Events();
        var word = p.gender == "Male" ? "son" : "daughter";

        // The log is checked by index because the order matters: the header is entry 0 and the
        // birth lines follow as entries 1 to 3.
        Assert.Equal("0 Years Old - " + p.birthYear, events.eventLog[0]);
        Assert.Equal("I was born a " + p.gender!.ToLowerInvariant() + ", in Albion.", events.eventLog[1]);
        Assert.Equal("My name is " + p.fullName + ".", events.eventLog[2]);
        Assert.StartsWith("I am the " + word + " of: \n" + p.father!.fullName + " (Father), ", events.eventLog[3]);
        Assert.Equal(System.Numerics.Vector2.Zero, events.storedEventVelocity);
    }

    [Fact]
    public void The_first_life_of_a_device_greets_with_the_tutorial_over_the_new_life_alert()
    {
        var prefs = new MemoryPreferences();
        var scene = LifeScene.Born(prefs: prefs);
        var p = scene.Me();

        Assert.Equal(["A New Life", "Tutorial"], scene.Modals.Open.Select(d => d.Title));
        // The alert prints the gender as it is stored, while the log line in the test above has it
        // in lower case.
        Assert.Equal("I was born a " + p.gender + ", in " + p.countryOfBirth.countryName + ". \n\nMy name is " + p.fullName + ". \n\nI am " + p.nationality + ".",
            scene.Modals.Open[0].Message);
        Assert.Equal(1, prefs.GetInt("regularPlayer"));
        Assert.Equal("Velmora", prefs.GetString("Colour Scheme"));

        // The second life runs in the same game, after regularPlayer was stored as 1, so only the
        // new life alert may open.
        var next = scene.Game.NewLife();
        next.Tick();
        Assert.Equal(["A New Life"], next.Modals.Open.Select(d => d.Title));
    }

    [Fact]
    public void Every_random_life_is_logged_for_analytics()
    {
        var scene = LifeScene.Born();
        scene.Game.NewLife().Tick();

        var file = ((JsonLinesAnalytics)scene.Game.Services.Analytics).FilePath;
        var lines = File.ReadAllLines(file);
        // One entry for the first life and one for the next, so a life that is logged twice or not
        // at all changes the count.
        Assert.Equal(2, lines.Count(l => l.Contains("\"Generate Player\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void Where_the_family_name_leads_the_player_keeps_it_first_and_the_father_shares_it()
    {
        // Counted over the whole run, because a single life cannot show how often the mother has
        // the family name too.
        var motherShares = 0;
        const int lives = 60;
        for (var seed = 0; seed < lives; seed++)
        {
            var p = LifeScene.Born(seed, [FamilyNameFirst()]).Me();
            Assert.Contains(p.firstName, ManySurnames);
            Assert.Equal(p.firstName + " " + p.surname, p.fullName);
            Assert.Equal(p.firstName, p.father!.firstName);
            Assert.Equal(p.father.firstName + " " + p.father.surname, p.father.fullName);
            Assert.Equal(p.father.fullName, p.father.GameObject.Name);
            if (p.mother!.firstName == p.firstName)
                motherShares++;
        }
        // Two in three, with room for chance.
        Assert.InRange(motherShares, lives / 2, lives * 5 / 6 + 2);
    }

    [Fact]
    public void The_mother_is_near_the_fathers_age_and_clearly_older_only_with_a_father_of_35_to_49()
    {
        var clearlyOlder = 0;
        for (var seed = 0; seed < 150; seed++)
        {
            var p = LifeScene.Born(seed, [GivenNameFirst()]).Me();
            int f = p.father!.age, m = p.mother!.age;
            Assert.InRange(f, 15, 51);
            // From 50 on the mother is not older than the father: at 50 she is 47 to 50.
            if (f >= 50)
                Assert.InRange(m, f - 3, f);
            else if (m > f + 3)
            {
                // A gap of more than 3 years upwards counts as clearly older. For a father of 40
                // that means a mother of 44 to 54, while 37 to 43 falls in the ordinary branch
                // below.
                clearlyOlder++;
                Assert.InRange(f, 35, 49);
                Assert.InRange(m, f + 4, f + 14);
            }
            else
                Assert.InRange(m, f - 3, f + 3);
        }
        // Without this the test would also pass if the rare branch never ran.
        Assert.True(clearlyOlder > 0);
    }

    [Fact]
    public void A_designed_life_takes_the_designers_values_and_clears_the_flag()
    {
        var home = GivenNameFirst();
        // The designer's fields are filled in the beforeBirth callback, since the birth reads them
        // and then clears the flag.
        var scene = LifeScene.Born(beforeBirth: s =>
        {
            var d = s.Get<CustomCharacterHandler>();
            d.CustomCharacter = true;
            (d.firstname, d.surname, d.gender, d.nationality) = ("Ada", "Byron", "Female", "Albionish");
            d.countryOfBirth = home;
            (d.birthYear, d.birthMonth, d.birthDay) = (1990, 2, 28);
            d.startingBankBalance = 0;
        });
        var p = scene.Me();

        Assert.Equal(("Ada Byron", "Female", 1990, 0L), (p.fullName, p.gender, scene.Get<YearHandler>().currentYear, p.bankBalance));
        Assert.False(scene.Get<CustomCharacterHandler>().CustomCharacter);
        Assert.DoesNotContain(scene.Events().eventLog, l => l.Contains("unintended", StringComparison.Ordinal) || l.Contains("wealth", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Male", "Man")]
    [InlineData("Female", "Woman")]
    [InlineData("Other", "before")]
    public void The_portrait_follows_the_gender_and_any_other_gender_leaves_it(string gender, string sprite)
    {
        var p = LifeScene.Quiet().Me();
        // A marker value that SetIcon must overwrite for Male and Female and leave alone for any
        // other gender.
        p.personalIcon.Sprite = "before";
        p.gender = gender;

        p.SetIcon();

        Assert.Equal(sprite, p.personalIcon.Sprite);
    }

    /// <summary>
    /// The new name goes into surname where the family name leads and into firstName elsewhere.
    /// Sato Haruto becomes Sato Neo, and Tom Smith becomes Neo Smith.
    /// </summary>
    [Theory]
    [InlineData(false, "Tom", "Smith", "Neo Smith", "Neo", "Smith")]
    [InlineData(true, "Sato", "Haruto", "Sato Neo", "Sato", "Neo")]
    public void A_new_name_replaces_the_given_name_and_keeps_the_family_name(bool familyNameFirst, string first, string sur, string full, string newFirst, string newSur)
    {
        var country = familyNameFirst ? FamilyNameFirst() : GivenNameFirst();
        var scene = LifeScene.Quiet(countries: [country]);
        var p = scene.Me();
        (p.firstName, p.surname, p.fullName) = (first, sur, first + " " + sur);
        // Less than the price of 1,500, so the rename also shows that the balance may go below
        // zero: 1,000 - 1,500 = -500.
        p.bankBalance = 1_000;

        var d = p.ChangeName("leisure");
        Assert.Equal(("Name Change", "This costs 1,500.\n\nMy new name:"), (d.Title, d.Message));
        d.Body!.Find<InputField>("NewName")!.Text = "Neo";
        Assert.True(d.Press("Rename"));

        Assert.Equal((full, newFirst, newSur), (p.fullName, p.firstName, p.surname));
        Assert.Equal("I am now named Neo.", scene.LastLine());
        Assert.Equal(-500, p.bankBalance);
        Assert.False(d.IsOpen);
    }

    [Fact]
    public void A_blank_name_keeps_the_rename_dialog_open_and_a_transition_costs_nothing()
    {
        var scene = LifeScene.Quiet();
        var p = scene.Me();
        var balance = p.bankBalance;
        var d = p.ChangeName("transition");
        Assert.Equal("My new name:", d.Message);
        var input = d.Body!.Find<InputField>("NewName")!;

        // Spaces alone count as blank. The dialog stays open and the input takes the focus, so the
        // same dialog can be used again below.
        input.Text = "   ";
        d.Press("Rename");
        Assert.True(d.IsOpen);
        Assert.True(input.Focused);

        input.Text = "Kim";
        d.Press("Rename");
        Assert.False(d.IsOpen);
        // The transition route shows no price in its message and must leave the balance as it was,
        // unlike the leisure route.
        Assert.Equal(balance, p.bankBalance);
    }
}
