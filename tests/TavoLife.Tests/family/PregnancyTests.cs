/*
 * Tests how pregnancies start and what follows: the yearly chance, trying for a baby, failed birth
 * control, flings, the choice between keeping, adoption and abortion, and putting the mothers
 * right after a load. The carrier is the partner or fling for a male player and the player for a
 * female one, and flags and pregnancy records are checked on that person. An announcement opens a
 * modal whose buttons lead on to the choice. Outcomes are random, so tests repeat a step many
 * times and compare counts with ranges. Each repeat has to reset the pregnant flag, the stability
 * or the open modals wherever the last one could have changed them.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Tests.World;
using Sexuality = TavoLife.Core.BasePerson._sexuality;

namespace TavoLife.Tests.Family;

/// <summary>
/// The ranges are wide around the expected count, so they catch a wrong rate or a missing outcome
/// but not a small shift in the odds.
/// </summary>
public class PregnancyTests
{
    /// <summary>
    /// Names the one obstacle a row puts in the couple's way. A row holds a single value, so a
    /// missing pregnancy can be traced to that gate, or to age, gender and sexuality when it is
    /// None.
    /// </summary>
    public enum Gate
    {
        None,
        Transgender,
        PlayerInfertile,
        PartnerInfertile,
        PlayerInPrison,
        PartnerInPrison,
        AlreadyPregnant,
    }

    /// <summary>
    /// The age limits depend on who is tested: a female partner can conceive from 14 to 55, a
    /// female player from 14 to 54, and a male player counts up to 64. The rows stand in pairs on
    /// either side of those borders.
    /// </summary>
    [Theory]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 30, Gate.None, true)]
    [InlineData("Female", Sexuality.heterosexual, 30, "Male", 30, Gate.None, true)]
    [InlineData("Male", Sexuality.bisexual, 30, "Female", 30, Gate.None, true)]
    [InlineData("Female", Sexuality.bisexual, 30, "Male", 30, Gate.None, true)]
    [InlineData("Male", Sexuality.bisexual, 30, "Male", 30, Gate.None, false)]
    [InlineData("Female", Sexuality.homosexual, 30, "Female", 30, Gate.None, false)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 13, Gate.None, false)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 14, Gate.None, true)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 55, Gate.None, true)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 56, Gate.None, false)]
    [InlineData("Female", Sexuality.heterosexual, 13, "Male", 14, Gate.None, false)]
    [InlineData("Female", Sexuality.heterosexual, 14, "Male", 14, Gate.None, true)]
    [InlineData("Female", Sexuality.heterosexual, 54, "Male", 50, Gate.None, true)]
    [InlineData("Female", Sexuality.heterosexual, 55, "Male", 50, Gate.None, false)]
    [InlineData("Female", Sexuality.heterosexual, 70, "Male", 50, Gate.None, false)]
    [InlineData("Male", Sexuality.heterosexual, 64, "Female", 50, Gate.None, true)]
    [InlineData("Male", Sexuality.heterosexual, 65, "Female", 50, Gate.None, false)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 30, Gate.Transgender, false)]
    [InlineData("Female", Sexuality.heterosexual, 30, "Male", 30, Gate.PlayerInfertile, false)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 30, Gate.PartnerInfertile, false)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 30, Gate.PlayerInPrison, false)]
    [InlineData("Female", Sexuality.heterosexual, 30, "Male", 30, Gate.PartnerInPrison, false)]
    [InlineData("Male", Sexuality.heterosexual, 30, "Female", 30, Gate.AlreadyPregnant, false)]
    [InlineData("Female", Sexuality.heterosexual, 30, "Male", 30, Gate.AlreadyPregnant, false)]
    public void The_yearly_chance_conceives_only_for_a_couple_through_every_gate(
        string gender, Sexuality sexuality, int age, string partnerGender, int partnerAge, Gate gate, bool conceives)
    {
        var scene = RomanceScene.Quiet(gender: gender, sexuality: sexuality);
        var me = scene.Me();
        me.age = age;
        var partner = scene.Partner(gender: partnerGender, age: partnerAge);
        // The flags are written for every row, true only for the chosen gate, so no default of the
        // scene can close another one.
        me.transgender = gate == Gate.Transgender;
        me.infertile = gate == Gate.PlayerInfertile;
        partner.infertile = gate == Gate.PartnerInfertile;
        me.prisoner = gate == Gate.PlayerInPrison;
        partner.prisoner = gate == Gate.PartnerInPrison;
        // The flag to watch belongs to the one who would carry the baby, which depends on the
        // player's gender and not on who the partner is.
        var carrier = gender == "Male" ? (BasePerson)partner : me;

        var announced = 0;
        // At 7 in 99, 400 years give about 28 announcements, comfortably inside the range of 10 to
        // 60.
        for (var year = 0; year < 400; year++)
        {
            // Reset every year, since a carrier left pregnant would block all later years. For the
            // AlreadyPregnant gate it is the other way round: the flag is held at true.
            carrier.pregnant = gate == Gate.AlreadyPregnant;
            scene.Pregnancies().BabyChanceCheck();
            if (scene.Modals.WithTitle("Pregnant!") is null)
                continue;
            announced++;
            // The yearly chance flags the carrier at once, before any answer.
            Assert.True(carrier.pregnant);
            // Without this the old announcement would be found again next year and counted twice.
            scene.Modals.HideAll();
        }

        // About 7 years in 99 for a couple who can: never none in 400.
        if (conceives)
            Assert.InRange(announced, 10, 60);
        else
            Assert.Equal(0, announced);
    }

    [Theory]
    [InlineData("Female", 14, false, true)]
    [InlineData("Female", 13, false, false)]
    [InlineData("Female", 54, false, true)]
    [InlineData("Female", 55, false, false)]
    [InlineData("Male", 64, false, true)]
    [InlineData("Male", 65, false, false)]
    [InlineData("Male", 30, true, false)]
    public void Trying_for_a_baby_is_offered_by_age_and_gender(string gender, int age, bool sameGenderPartner, bool offered)
    {
        // The ages and genders are changed after the couple is built, so each row differs from a
        // couple who can have a baby only in what it sets.
        var (scene, me, partner) = FamilyScene.Couple(gender);
        me.age = age;
        if (sameGenderPartner)
            partner.gender = gender;

        // The rule is checked twice, as the answer of CanHaveBaby and as what the button does,
        // because the two must not drift apart.
        Assert.Equal(offered, scene.Pregnancies().CanHaveBaby());
        var lines = scene.Lines(scene.Pregnancies().TryForBabyButton);

        // Without a chance of a baby the couple simply spend the evening together.
        Assert.Equal(offered, scene.Modals.WithTitle("The Mood Is Right") != null);
        // When no baby is possible the button still has an effect: the evening is written as the
        // first line instead of opening the question.
        if (!offered)
            Assert.Equal("I had a romantic evening with " + partner.GetFirstName() + ".", lines[0]);
    }

    /// <summary>
    /// From 40 upwards the news adds 15, so 45 becomes 60 and 40 becomes 55. Below that it goes
    /// either way by 10, so 39 ends at 29 or 49.
    /// </summary>
    [Theory]
    [InlineData(45, new[] { 60 })]
    [InlineData(40, new[] { 55 })]
    [InlineData(39, new[] { 29, 49 })]
    public void An_announcement_moves_the_stability_and_offers_the_three_choices(int stability, int[] after)
    {
        var seen = new HashSet<int>();
        var (scene, me, partner) = FamilyScene.Couple();
        for (var i = 0; i < 20; i++)
        {
            scene.Modals.HideAll();
            // Switched on before each announcement, so that finding it off afterwards proves the
            // announcement did it.
            scene.PartnerPage().sex.Interactable = true;
            me.relationshipStability = stability;

            var lines = scene.Lines(() => scene.Pregnancies().GetPregnant(partner));

            Assert.Equal(["My partner, Ann, has become pregnant."], lines);
            var d = Assert.Single(scene.Modals.Open);
            Assert.Equal(("Pregnant!", "Your partner, Ann, has become pregnant.", "Keep"), (d.Title, d.Message, d.FocusCaption));
            Assert.Equal(["Keep", "Adopt", "Abort"], d.Buttons.Select(b => b.Caption));
            Assert.False(scene.PartnerPage().sex.Interactable);
            Assert.Contains(me.relationshipStability, after);
            seen.Add(me.relationshipStability);
        }
        // Every listed result must have turned up at least once in the 20 rounds; for 39 that
        // means both the rise and the fall.
        Assert.Equal(after.Length, seen.Count);
    }

    [Fact]
    public void A_kept_pregnancy_is_due_a_year_later_and_names_its_mother()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        scene.Pregnancies().GetPregnant(partner);

        var lines = scene.Lines(() => Assert.True(scene.Modals.Top!.Press("Keep")));

        Assert.Equal("We decided to keep the child.", lines[0]);
        var pregnancy = Assert.Single(partner.pregnancies);
        // The due date is stored as an age and not as a calendar year: conceived at 30, due at 31.
        Assert.Equal((30, 31), (pregnancy.agePregnant, pregnancy.dueDate));
        Assert.Same(partner, pregnancy.mother);
        Assert.True(partner.pregnant);
        // With a male player the record belongs to the partner, and the player only remembers her
        // among the mothers of his children; his own list stays empty.
        Assert.Equal([partner], me.mothersOfChildren);
        Assert.Empty(me.pregnancies);
    }

    [Fact]
    public void One_baby_comes_95_times_in_99_and_twins_triplets_or_quadruplets_otherwise()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        // The index is the number of babies, so slot 0 has to stay empty and a birth of five or
        // more would run off the end of the array.
        var counts = new int[5];
        const int Keeps = 6000;
        for (var i = 0; i < Keeps; i++)
        {
            var lines = scene.Lines(() => scene.Pregnancies().Keep(partner));
            // Keep adds a record on every call and nothing is cleared here, so the newest one is
            // the last.
            var n = partner.pregnancies[^1].amountOfBabies;
            counts[n]++;
            var expected = n switch
            {
                2 => "We are having twins.",
                3 => "We are having triplets.",
                4 => "We are having quadruplets.",
                _ => null,
            };
            // The first line is the decision to keep the child. After it there may be no line, for
            // one baby, or exactly one; SingleOrDefault throws on more.
            Assert.Equal(expected, lines.Skip(1).SingleOrDefault());
        }

        Assert.Equal(0, counts[0]);
        // 95 in 99 is about 0.96. The remaining four in 99 are shared by the larger births, each
        // size rarer than the one before.
        Assert.InRange(counts[1] / (double)Keeps, 0.945, 0.975);
        Assert.All(counts.Skip(2), c => Assert.True(c > 0));
        Assert.True(counts[2] > counts[3] && counts[3] > counts[4]);
    }

    /// <summary>
    /// Both choices share the partner's refusal, except that a female player who wanted an abortion
    /// is also pointed to the clinic.
    /// </summary>
    [Theory]
    [InlineData("Adopt", "Male", "We decided to put the baby up for adoption once it's born.", "Your partner wants to keep the baby.")]
    [InlineData("Abort", "Male", "We decided to have an abortion.", "Your partner wants to keep the baby.")]
    [InlineData("Adopt", "Female", "We decided to put the baby up for adoption once it's born.", "Your partner wants to keep the baby.")]
    [InlineData("Abort", "Female", "We decided to have an abortion.",
        "Your partner wants to keep the baby.\n\nGo to the clinic and have your pregnancy terminated if you still wish to have an abortion.")]
    public void Giving_up_or_ending_a_pregnancy_is_agreed_seven_times_in_ten_and_kept_otherwise(string choice, string gender, string agreedLine, string insisted)
    {
        var (scene, me, partner) = FamilyScene.Couple(gender);
        var carrier = gender == "Male" ? (Person)partner : me;
        int agreed = 0, kept = 0;
        for (var i = 0; i < 200; i++)
        {
            // A refusal leaves a record and the flag behind, so both are cleared; otherwise a
            // later kept pregnancy would not be the only one in the list.
            carrier.pregnancies.Clear();
            carrier.pregnant = false;
            scene.Modals.HideAll();
            // The argument is the other half of the couple in both cases, even when the player is
            // the one who becomes pregnant.
            scene.Pregnancies().GetPregnant(partner);

            var lines = scene.Lines(() => Assert.True(scene.Modals.Top!.Press(choice)));

            var alert = scene.Modals.Top!;
            Assert.Equal("", alert.Title);
            // The alert's text is the only sign of which way the draw went, so it selects the set
            // of checks.
            if (alert.Message == "Your partner agrees with your choice.")
            {
                agreed++;
                Assert.Equal([agreedLine], lines);
                // An agreed adoption ends in the same state as an agreed abortion: no flag, no
                // record, and the sex button available again.
                Assert.False(carrier.pregnant);
                Assert.Empty(carrier.pregnancies);
                Assert.True(scene.PartnerPage().sex.Interactable);
            }
            else
            {
                kept++;
                Assert.Equal(insisted, alert.Message);
                Assert.Equal("We decided to keep the child.", lines[0]);
                Assert.True(carrier.pregnant);
                Assert.Single(carrier.pregnancies);
                Assert.False(scene.PartnerPage().sex.Interactable);
            }
        }
        // Seven in ten of 200 is 140.
        Assert.InRange(agreed, 120, 165);
        Assert.Equal(200, agreed + kept);
    }

    [Fact]
    public void A_male_players_fling_carries_the_baby_and_an_agreed_abortion_clears_only_hers()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        // The partner is pregnant at the same time, so that an abortion clearing the wrong woman
        // would be noticed.
        partner.Expecting();
        // A partner's announcement would raise 70 to 85, so a value that stays at 70 shows that a
        // fling's news is handled differently.
        me.relationshipStability = 70;
        var fling = scene.Adult("Zoe", 25, "Female");
        scene.PartnerPage().sex.Interactable = false;

        var lines = scene.Lines(() => scene.Pregnancies().GetCheatingPregnant(fling));

        Assert.Equal(["My fling, Zoe, has become pregnant."], lines);
        Assert.Equal("Your fling, Zoe, has become pregnant.", scene.Modals.Top!.Message);
        Assert.Equal([fling], me.flings);
        // A fling's news touches neither the button nor the relationship.
        Assert.Equal(70, me.relationshipStability);
        Assert.False(scene.PartnerPage().sex.Interactable);

        var agreed = 0;
        for (var i = 0; i < 50; i++)
        {
            // Both flags are set again each round, because an agreed abortion clears the fling's
            // and the next round needs it.
            fling.pregnant = partner.pregnant = true;
            scene.Modals.HideAll();
            scene.Pregnancies().Abort(fling);
            // A refusal keeps the baby and says nothing about whose flag is cleared, so only
            // agreed rounds are checked, and at least one is required at the end.
            if (scene.Modals.Top!.Message != "Your partner agrees with your choice.")
                continue;
            agreed++;
            Assert.False(fling.pregnant);
            Assert.True(partner.pregnant);
        }
        Assert.True(agreed > 0);
    }

    [Fact]
    public void A_female_players_fling_leaves_her_carrying()
    {
        var scene = RomanceScene.Quiet(gender: "Female");
        var me = scene.Me();
        var fling = scene.Adult("Max", 25);

        var lines = scene.Lines(() => scene.Pregnancies().GetCheatingPregnant(fling));
        scene.Modals.Top!.Press("Keep");

        Assert.Equal("I've become pregnant.", lines[0]);
        // Only a fling who carries is remembered as one. Here the player carries the baby, so she
        // is the mother on the record and both the fling list and the list of mothers stay empty.
        Assert.Empty(me.flings);
        Assert.Same(me, Assert.Single(me.pregnancies).mother);
        Assert.Empty(me.mothersOfChildren);
    }

    [Fact]
    public void Trying_with_a_partner_over_50_always_fails_while_the_yearly_chance_goes_on_to_55()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        // 51 lies between the two limits: too old for a deliberate try, which ends at 50, yet
        // young enough for the yearly chance, which runs to 55.
        partner.age = 51;
        // Full stability keeps the "not ready" answer out of the way; the loop accepts nothing but
        // the failure message.
        me.relationshipStability = 100;
        for (var i = 0; i < 100; i++)
        {
            scene.Pregnancies().TryForBaby();
            Assert.Equal(["Pregnancy / Your partner failed to get pregnant."], scene.Shown());
            scene.Modals.HideAll();
        }

        var years = 0;
        // Stops at the first announcement with years equal to the number of checks made. If none
        // comes, the last comparison still counts up and leaves 401, which fails the assertion.
        while (scene.Modals.WithTitle("Pregnant!") is null && years++ < 400)
            scene.Pregnancies().BabyChanceCheck();
        Assert.True(years < 400);
    }

    [Fact]
    public void Trying_for_a_baby_needs_a_ready_partner_and_then_conceives_14_times_in_59()
    {
        var (scene, me, partner) = FamilyScene.Couple("Female");
        int notReady = 0, failed = 0, conceived = 0;
        for (var i = 0; i < 600; i++)
        {
            // Put back to 50 each round, because a conception changes the stability and with it
            // the chance that the partner is ready.
            me.relationshipStability = 50;
            me.pregnant = false;
            scene.Pregnancies().TryForBaby();
            var shown = scene.Shown();
            // SequenceEqual demands exactly one modal with this text, so a round that shows two
            // messages falls through to Assert.Fail.
            if (shown.SequenceEqual(["Pregnancy / Your partner is not ready for a baby."]))
                notReady++;
            else if (shown.SequenceEqual(["Pregnancy / You failed to get pregnant."]))
                failed++;
            else if (shown.SequenceEqual(["Pregnant! / You've become pregnant."]))
                conceived++;
            else
                Assert.Fail(string.Join(", ", shown));
            scene.Modals.HideAll();
        }
        // Half the time not ready; of the rest, 14 in 59 conceive.
        Assert.InRange(notReady, 240, 360);
        // Measured against the ready rounds only; 14 in 59 is about 0.24.
        Assert.InRange(conceived / (double)(conceived + failed), 0.15, 0.33);
    }

    [Fact]
    public void Safe_sex_raises_the_stability_and_the_birth_control_fails_about_once_in_six()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        var failures = 0;
        for (var i = 0; i < 600; i++)
        {
            me.relationshipStability = 50;
            partner.pregnant = false;
            var lines = scene.Lines(() => Assert.True(scene.Pregnancies().SafeSex()));
            Assert.Equal("I had a romantic evening with Ann.", lines[0]);
            // The evening itself adds at least 1. The upper end allows for the 15 more that an
            // announcement gives at 40 or above, so one range serves both outcomes.
            Assert.InRange(me.relationshipStability, 51, 52 + 15);
            if (scene.Modals.WithTitle("Uh Oh!") is not null)
            {
                failures++;
                // The failure is reported before the pregnancy it causes, and both modals stay
                // open together.
                Assert.Equal(["Uh Oh! / The birth control failed.", "Pregnant! / Your partner, Ann, has become pregnant."], scene.Shown());
                Assert.Equal("The birth control failed.", lines[1]);
            }
            scene.Modals.HideAll();
        }
        // One in six of 600 is 100.
        Assert.InRange(failures, 60, 145);
    }

    [Fact]
    public void After_a_load_the_players_own_pregnancies_have_the_player_as_mother_also_after_a_transition()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        // Carried before he transitioned; the partner is the mother of another of his babies.
        var own = me.Expecting(mother: partner);
        // The partner really is the mother of another child, so being in this list must not make
        // her the mother of the pregnancy the player carries.
        me.mothersOfChildren.Add(partner);

        scene.Pregnancies().AssignCorrectMotherToPregnancies();

        // What counts is whose list holds the pregnancy: it is the player's own, so the player
        // becomes its mother, whatever the gender is now.
        Assert.Same(me, own.mother);
    }
}
