/*
 * Follows the player's children through the yearly family events: sexuality, driving test,
 * partners, leaving home, and grandchildren. Most tests place children in a scene, call the family
 * handler inside scene.Lines and compare the log with the children's fields. A grandchild takes
 * two steps: ChildGetPregnant or the yearly roll puts the parent in grandchildrenToBeBorn, and
 * ChildHaveBaby later empties that queue and creates the baby. Tests steer the roll by writing
 * grandchildProbability, and mark events as already done so that they do not use up the year.
 */
using TavoLife.Core;
using TavoLife.Tests.World;
using Sexuality = TavoLife.Core.BasePerson._sexuality;

namespace TavoLife.Tests.Family;

public class FamilyEventsTests
{
    [Fact]
    public void A_child_is_born_grows_up_settles_its_sexuality_takes_the_driving_test_and_moves_out_once_working()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        var family = scene.Family();
        scene.Pregnancies().Birth(partner, partner.Expecting());
        scene.NameBabies("Ben");
        scene.Tick();
        var kid = Assert.Single(me.children);
        kid.gender = "Male";
        Assert.True(kid.alive);
        var seen = new List<string>();
        // The loop stops once Ben has both left home and had a first love. If 80 years are not
        // enough, the checks after it fail.
        for (var year = 0; year < 80 && !(kid.movedOutOfParents && kid.hadFirstLove); year++)
        {
            kid.age++;
            // Ben ages one year per round, so he meets a driving age of 17 exactly once.
            kid.CountryLivingIn.drivingAge = 17;
            // The job is what makes leaving home possible, so until 25 he has to stay.
            if (kid.age == 25)
                kid.Employ(15_000, "Waiter");
            // The roll of grandchildren is not this story's.
            family.grandchildProbability = -1;
            seen.AddRange(scene.Lines(family.familyEvents));
            if (kid.age < 10)
                Assert.False(kid.hadFirstLove);
            if (kid.age < 25)
                Assert.False(kid.movedOutOfParents);
            scene.Tick();
        }

        // All three sexualities end in "sexual.", so this accepts whichever was drawn.
        Assert.Contains(seen, l => l.StartsWith("Ben is ", StringComparison.Ordinal) && (l.EndsWith("sexual.", StringComparison.Ordinal)));
        Assert.Contains(seen, l => l is "Ben passed their driving test." or "Ben failed their driving test.");
        Assert.Contains("Ben has moved out.", seen);
        Assert.True(kid.hadFirstLove);
        Assert.True(kid.movedOutOfParents);
        // One line in a whole life means that a failed test is not taken again in a later year.
        Assert.Single(seen, l => l.Contains("driving test", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_first_working_grown_child_at_home_moves_out()
    {
        // The children stand in list order, and each of the first three lacks one condition: Ann
        // is 17, Bob has no job and Cal is dead. Dan qualifies at exactly 18. Eve would too, but
        // one call moves out one child.
        var scene = RomanceScene.Quiet();
        var young = scene.Child("Ann", 17, "Female");
        young.Employ(10_000);
        var idle = scene.Child("Bob", 25);
        var dead = scene.Child("Cal", 30);
        dead.Employ(10_000);
        dead.alive = false;
        var first = scene.Child("Dan", 18);
        first.Employ(10_000);
        var second = scene.Child("Eve", 40, "Female");
        second.Employ(10_000);

        var lines = scene.Lines(scene.Family().childMoveOut);

        Assert.Equal(["Dan has moved out."], lines);
        Assert.Equal([false, false, false, true, false], scene.Me().children.Select(c => c.movedOutOfParents));
    }

    [Fact]
    public void A_child_at_the_driving_age_takes_the_test_and_skips_the_years_grandchild_roll()
    {
        var scene = RomanceScene.Quiet();
        var family = scene.Family();
        // With the chance at 100 and Bob in a couple, a baby would soon appear if the roll were
        // reached, so its absence over 300 years shows that Ann's test ends the year's events.
        family.grandchildProbability = 100;
        var driver = scene.Child("Ann", 17, "Female");
        driver.CountryLivingIn.drivingAge = 17;
        var parent = scene.Child("Bob", 30);
        parent.partner = scene.Adult("Sue", 30, "Female");
        var dead = scene.Child("Cal", 17);
        dead.alive = false;
        dead.CountryLivingIn.drivingAge = 17;
        int passed = 0, failed = 0;
        for (var i = 0; i < 300; i++)
        {
            // Taking the licence away lets Ann sit the test again each round, and happiness
            // restarts at 50 so that a pass reads 52 (plus 2) and a failure 45 (minus 5).
            driver.drivingLicense = false;
            driver.happiness = 50;
            var lines = scene.Lines(family.familyEvents);
            Assert.DoesNotContain(lines, l => l.Contains("having a baby", StringComparison.Ordinal));
            Assert.False(dead.drivingLicense);
            if (driver.drivingLicense)
            {
                passed++;
                Assert.Contains("Ann passed their driving test.", lines);
                Assert.Equal(52, driver.happiness);
            }
            else
            {
                failed++;
                Assert.Contains("Ann failed their driving test.", lines);
                Assert.Equal(45, driver.happiness);
            }
        }
        // That is 90 to 150 passes in 300 tests, centred on 40%.
        Assert.InRange(passed / 300.0, 0.3, 0.5);
        Assert.Empty(family.grandchildrenToBeBorn);
    }

    [Theory]
    [InlineData("Male", Sexuality.heterosexual, "Female")]
    [InlineData("Female", Sexuality.homosexual, "Female")]
    public void A_childs_partner_is_found_for_its_sexuality_and_leaves_no_link_back(string gender, Sexuality sexuality, string partnerGender)
    {
        var scene = RomanceScene.Quiet();
        var child = scene.Child("Kim", 24, gender);
        child.sexuality = sexuality;

        var lines = scene.Lines(() => scene.Family().ChildGetsRelationship(child));

        var partner = child.partner!;
        Assert.Same(scene.Family().newChildPartner, partner);
        Assert.Equal(partnerGender, partner.gender);
        Assert.Equal(BasePerson.RelationshipStatus.Taken, child.relationshipStatus);
        // The link runs only from child to partner. Code that starts from the partner cannot get
        // back to the child.
        Assert.Null(partner.partner);
        Assert.Equal(["Kim is in a relationship with " + partner.GetFirstName() + "."], lines);

        lines = scene.Lines(() => scene.Family().ChildBreaksUpRelationship(child));

        Assert.Equal(["Kim has broken up with " + partner.GetFirstName() + "."], lines);
        Assert.Null(child.partner);
        Assert.Equal(BasePerson.RelationshipStatus.Single, child.relationshipStatus);
    }

    [Fact]
    public void Seven_children_in_ten_are_heterosexual_and_the_rest_bisexual_or_homosexual()
    {
        var scene = RomanceScene.Quiet();
        var child = scene.Child("Kim", 14);
        var counts = new Dictionary<Sexuality, int>();
        for (var i = 0; i < 1000; i++)
        {
            // Clearing the flag returns the child to the state before the choice; the call has to
            // set it again.
            child.hadFirstLove = false;
            var lines = scene.Lines(() => scene.Family().AssignChildSexuality(child));
            Assert.True(child.hadFirstLove);
            Assert.Equal(["Kim is " + child.sexuality + "."], lines);
            // GetValueOrDefault gives 0 for a sexuality not seen yet. The lookups below have no
            // such default and throw if one was never drawn.
            counts[child.sexuality] = counts.GetValueOrDefault(child.sexuality) + 1;
        }
        // Out of 1,000 draws the bands surround 700 for heterosexual and 150 for each of the
        // others, so the remaining 30% is split evenly.
        Assert.InRange(counts[Sexuality.heterosexual], 660, 760);
        Assert.InRange(counts[Sexuality.bisexual], 100, 190);
        Assert.InRange(counts[Sexuality.homosexual], 100, 190);
    }

    /// <summary>
    /// A bisexual woman appears with a partner of either gender: only the man makes a baby
    /// possible. The outcome depends on the two genders differing, not on sexuality alone.
    /// </summary>
    [Theory]
    [InlineData("Female", Sexuality.bisexual, "Female", false)]
    [InlineData("Female", Sexuality.bisexual, "Male", true)]
    [InlineData("Male", Sexuality.bisexual, "Female", true)]
    [InlineData("Male", Sexuality.homosexual, "Male", false)]
    [InlineData("Male", Sexuality.heterosexual, "Female", true)]
    public void The_grandchild_roll_needs_a_couple_who_could_have_a_baby(string gender, Sexuality sexuality, string partnerGender, bool babies)
    {
        var scene = RomanceScene.Quiet();
        var family = scene.Family();
        family.grandchildProbability = 100;
        var child = scene.Child("Kim", 30, gender);
        child.sexuality = sexuality;
        // First love and licence are marked as done so that neither event takes the place of the
        // grandchild roll.
        child.hadFirstLove = true;
        child.drivingLicense = true;
        var lee = scene.Adult("Lee", 30, partnerGender);
        var queued = 0;
        for (var year = 0; year < 20; year++)
        {
            // The couple is restored every year, because the events of the year before may have
            // parted them.
            child.partner = lee;
            var lines = scene.Lines(family.familyEvents);
            if (!family.grandchildrenToBeBorn.Contains(child))
                continue;
            queued++;
            Assert.Contains("Kim is having a baby with Lee.", lines);
        }

        // Chance decides how many years succeed, so a fertile couple needs at least one in 20 and
        // the others must have none.
        Assert.Equal(babies, queued > 0);
    }

    /// <summary>
    /// A son passes on his own family name, a daughter her partner's. Where the family name comes
    /// first it is stored in firstName: a son's baby boy there has firstName "Kim" and surname
    /// "Jun", elsewhere "Tom" and "Jones".
    /// </summary>
    [Theory]
    [InlineData("Male", false, "Jones")]
    [InlineData("Female", false, "Smith")]
    [InlineData("Male", true, "Kim")]
    [InlineData("Female", true, "Lee")]
    public void A_grandchild_is_born_the_next_year_with_the_family_name_of_a_son_or_of_a_daughters_partner(string gender, bool familyNameFirst, string familyPart)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var family = scene.Family();
        var child = scene.Child("Kim", 30, gender);
        var partner = scene.Adult("Lee", 30, gender == "Male" ? "Female" : "Male");
        partner.firstName = "Lee";
        partner.surname = "Smith";
        child.partner = partner;
        var mother = gender == "Male" ? partner : child;
        // Only the mother is moved to Eastland, which shows that her country decides the
        // birthplace, the name order and the pool of given names.
        if (familyNameFirst)
            mother.CountryLivingIn = FamilyScene.Eastland;
        family.ChildGetPregnant(child);

        var lines = scene.Lines(family.ChildHaveBaby);

        var baby = Assert.Single(me.grandchildren);
        // The same baby object hangs on both the player's grandchildren and the child's own
        // children.
        Assert.Equal([baby], child.children);
        Assert.Empty(family.grandchildrenToBeBorn);
        Assert.Equal((mother, gender == "Male" ? child : partner), (baby.mother, baby.father));
        // The given name is drawn for the baby's own gender in its country of birth.
        var given = familyNameFirst ? (baby.gender == "Male" ? "Jun" : "Mei") : (baby.gender == "Male" ? "Tom" : "Ann");
        Assert.Equal(familyNameFirst ? (familyPart, given) : (given, familyPart), (baby.firstName, baby.surname));
        Assert.Equal(mother.CountryLivingIn.countryName, baby.countryOfBirth.countryName);
        Assert.Equal(0, baby.age);
        Assert.Equal(["My grandchild, " + baby.GetFirstName() + ", has been born. The parents are Kim and Lee."], lines);
    }

    [Fact]
    public void A_grandchild_whose_mother_has_died_is_not_born()
    {
        var scene = RomanceScene.Quiet();
        var son = scene.Child("Kim", 30);
        son.partner = scene.Adult("Lee", 30, "Female");
        scene.Family().ChildGetPregnant(son);
        // The mother dies between the pregnancy and the birth. The entry still has to leave the
        // queue, or it would be tried again later.
        son.partner.alive = false;

        scene.Family().ChildHaveBaby();

        Assert.Empty(scene.Me().grandchildren);
        Assert.Empty(scene.Family().grandchildrenToBeBorn);
    }

    [Fact]
    public void With_family_notices_off_the_years_changes_and_an_inheritance_still_happen_silently()
    {
        var scene = RomanceScene.Quiet();
        scene.FamilyNotices(false);
        var me = scene.Me();
        var family = scene.Family();
        var kid = scene.Child("Ben", 30);
        kid.Employ(10_000);
        kid.hadFirstLove = true;
        kid.drivingLicense = true;
        var lines = new List<string>();
        // Moving out and a grandchild depend on yearly chances, so 200 years leave ample room for
        // both.
        for (var year = 0; year < 200; year++)
        {
            lines.AddRange(scene.Lines(family.familyEvents));
            scene.Tick();
        }
        var inherited = false;
        for (var i = 0; i < 20 && !inherited; i++)
        {
            // An inheritance may bring nothing, so it is tried up to 20 times; starting from zero,
            // any positive balance must have come from it.
            me.bankBalance = 0;
            lines.AddRange(scene.Lines(() => family.inheritance("Mother")));
            inherited = me.bankBalance > 0;
        }

        // Silence alone would also fit a handler that did nothing, so the checks below confirm
        // that the changes took place.
        Assert.Empty(lines);
        Assert.True(kid.movedOutOfParents);
        Assert.True(me.grandchildren.Count > 0);
        Assert.True(inherited);
    }
}
