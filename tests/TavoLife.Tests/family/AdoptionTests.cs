/*
 * Checks adoption from the eligibility rule through the offer to the child's place in the family.
 * The tests prepare homes, children and happiness, then call the pregnancy handler and read the
 * dialog it opens. SelectChild makes a child and shows the offer; only the Adopt button adds that
 * child to the player. With a partner, adopting also moves the relationship's stability.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Family;

public class AdoptionTests
{
    /// <summary>
    /// Has one name for each gender and one surname, so the child's first name is certain and
    /// Mensah would show if the country's surname were used.
    /// </summary>
    private static readonly CountryHandler.Country Farland = new()
    {
        countryName = "Farland",
        nationality = "Farish",
        maleNames = ["Kofi"],
        femaleNames = ["Ama"],
        surnames = ["Mensah"],
    };

    /// <summary>
    /// Describes who takes up bedrooms: each value but None adds two children, and the last two
    /// free the second child's room.
    /// </summary>
    public enum Kids
    {
        None,
        TwoAtHome,
        OneMovedOut,
        OneDead,
    }

    /// <summary>
    /// Happiness counts from 75, so 74 fails, but fame makes up for a 10. Bedrooms must outnumber
    /// the living children at home: two rooms suffice for one child but not for two, and without a
    /// house even 100 happiness fails.
    /// </summary>
    [Theory]
    [InlineData(74, false, new[] { 3 }, Kids.None, false)]
    [InlineData(75, false, new[] { 3 }, Kids.None, true)]
    [InlineData(100, false, new int[0], Kids.None, false)]
    [InlineData(80, false, new[] { 1, 1 }, Kids.TwoAtHome, false)]
    [InlineData(80, false, new[] { 2 }, Kids.OneMovedOut, true)]
    [InlineData(80, false, new[] { 2 }, Kids.OneDead, true)]
    [InlineData(10, true, new[] { 2 }, Kids.None, true)]
    [InlineData(10, true, new[] { 1 }, Kids.OneMovedOut, false)]
    [InlineData(10, true, new int[0], Kids.None, false)]
    public void A_happy_home_owner_or_a_famous_player_with_a_bedroom_to_spare_may_adopt(int happiness, bool famous, int[] bedrooms, Kids kids, bool eligible)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.happiness = happiness;
        me.famous = famous;
        foreach (var rooms in bedrooms)
            me.houses.Add(new HouseHandler.House { numberOfBedrooms = rooms });
        if (kids != Kids.None)
        {
            scene.Child("Ben", 12);
            var other = scene.Child("Amy", 20, "Female");
            other.movedOutOfParents = kids == Kids.OneMovedOut;
            // A child who has died no longer needs a room.
            other.alive = kids != Kids.OneDead;
        }

        Assert.Equal(eligible, scene.Pregnancies().canAdopt());
        // Called even when the answer is no, because Adopt makes its own check and opens a dialog
        // either way.
        scene.Pregnancies().Adopt();
        Assert.Equal(eligible ? "Accepted" : "Declined", scene.Modals.Top!.Title);
        if (!eligible)
            Assert.Equal("You are not eligible to adopt. \n\nYou need a personal happiness of 75 or above, and have enough bedrooms to support your children.", scene.Modals.Top.Message);
    }

    [Fact]
    public void An_adopted_child_has_the_players_family_name_and_its_own_countrys_first_name_and_nationality()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        // The country list is cut down to Farland, so the child can come from nowhere else, while
        // the player still lives in Testland.
        scene.Get<CountryHandler>().country = [Farland];

        var child = scene.Pregnancies().SelectChild();

        Assert.Equal(child.gender == "Male" ? "Kofi" : "Ama", child.firstName);
        // The surname comes from the player, nationality and birth country from Farland, and the
        // country of residence from the player's home.
        Assert.Equal(("Jones", "Farish", "Farland", "Testland"), (child.surname, child.nationality, child.countryOfBirth.countryName, child.CountryLivingIn.countryName));
        Assert.Equal(child.firstName + " Jones", child.GameObject.Name);
        Assert.True(child.adopted);
        Assert.InRange(child.age, 1, 15);
        var offer = scene.Modals.Top!;
        Assert.Equal("Accepted", offer.Title);
        Assert.Equal("You have been put forward to adopt a " + (child.gender == "Male" ? "boy" : "girl") + " called " + child.firstName + ", age "
            + child.age + ".\n\nThey are from Farland.\n\nWhat will you do?", offer.Message);
        Assert.Equal(["Adopt", "Leave"], offer.Buttons.Select(b => b.Caption));

        // Lines collects what the log gains while the button is pressed, so the line below also
        // proves that nothing else was written.
        var lines = scene.Lines(() => offer.Press("Adopt"));

        Assert.Equal(["I adopted " + child.firstName + "."], lines);
        Assert.Equal([child], me.children);
        Assert.Equal(0, me.relationshipStability);
    }

    /// <summary>
    /// From 50 the stability rises by 15 to 65. From 20 it may go either way by 10, so both 10 and
    /// 30 are accepted.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 65 })]
    [InlineData(20, new[] { 10, 30 })]
    public void Adopting_with_a_partner_moves_the_stability_as_news_of_a_baby_does(int stability, int[] after)
    {
        var (scene, me, _) = FamilyScene.Couple();
        for (var i = 0; i < 10; i++)
        {
            // Reset in each round, since the effect can vary and would otherwise add up over the
            // ten adoptions.
            me.relationshipStability = stability;
            // The child is handed straight to adoptChild, without the offer or the eligibility
            // check.
            scene.Pregnancies().adoptChild(scene.Adult("Kid", 5));
            Assert.Contains(me.relationshipStability, after);
        }
    }

    [Fact]
    public void A_child_left_behind_is_kept_nowhere()
    {
        var scene = RomanceScene.Quiet();
        var child = scene.Pregnancies().SelectChild();

        Assert.True(scene.Modals.Top!.Press("Leave"));

        Assert.Empty(scene.Me().children);
        // The child exists as soon as the offer is made, so leaving must also take it out of the
        // scene's persons, not just keep it off the player's list.
        Assert.DoesNotContain(child, scene.Persons());
    }
}
