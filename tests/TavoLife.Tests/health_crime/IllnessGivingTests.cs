/*
 * Covers how a person comes by an illness. SelectIllness turns a draw into a kind, the Give
 * methods and CancerChance pick from the list of that kind, and GiveIllness makes the yearly roll
 * and the depression check. The catalogue holds only entries made here, so the name a person ends
 * up with shows which path was taken. Happiness starts at 50, and its drop tells the paths apart
 * as well: 5 for an ordinary illness, 25 for a cancer, everything for a depression brought on by
 * dysphoria. Tests of odds repeat the call and accept a range around the expected count.
 */
using TavoLife.HealthCrime;
using TavoLife.Tests.World;
using static TavoLife.HealthCrime.IllnessHandler.Illness;

namespace TavoLife.Tests.HealthCrime;

public class IllnessGivingTests
{
    /// <summary>A catalogue with one entry of each kind, named after the kind.</summary>
    private static (TavoLife.Engine.Scene Scene, IllnessHandler H) OneOfEach(bool disorders = true)
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        h.military.Add(IllnessScene.Entry("a military illness", IllnessType.Military));
        h.viruses.Add(IllnessScene.Entry("a virus"));
        h.diseases.Add(IllnessScene.Entry("a disease", IllnessType.Disease));
        if (disorders)
            h.disorders.Add(IllnessScene.Entry("a disorder", IllnessType.Disorder));
        h.special.Add(IllnessScene.Entry("a special illness", IllnessType.Special));
        // Only the male list gets a site, so a test whose draws can reach a cancer must set the
        // gender to "Male", or those draws give nothing.
        h.maleCancerList.Add("lung");
        return (scene, h);
    }

    /// <summary>
    /// The cases sit on the edges of the ranges: 6 to 20 is a disorder, 21 to 30 a disease, 31 and
    /// up a virus. More than 20 years of service turns the disease range into a military illness,
    /// so 21 years qualify and 20 don't. Draw 0 gives nothing, whatever the service, and an empty
    /// list is not replaced by another kind.
    /// </summary>
    [Theory]
    [InlineData(25, 21, true, "a military illness")]
    [InlineData(25, 20, true, "a disease")]
    [InlineData(21, 40, true, "a military illness")]
    [InlineData(30, 0, true, "a disease")]
    [InlineData(31, 40, true, "a virus")]
    [InlineData(99, 0, true, "a virus")]
    [InlineData(20, 0, true, "a disorder")]
    [InlineData(6, 0, true, "a disorder")]
    [InlineData(10, 0, false, null)]
    [InlineData(0, 40, true, null)]
    public void The_selector_gives_the_kind_its_draw_names(int r, int serviceYears, bool disorders, string? given)
    {
        var (scene, h) = OneOfEach(disorders);
        var me = scene.BlankPlayer();
        me.yearsOfMilitaryExperience = serviceYears;
        int mark = scene.LogMark();

        h.SelectIllness(me, r);

        Assert.Equal(given == null ? [] : [given], me.Names());
        // Only the military kind adds its origin to the diagnosis line.
        Assert.Equal(given == null ? [] : [$"I've been diagnosed with {given}{(given.Contains("military", StringComparison.Ordinal) ? " as a result of my time in the military" : "")}."], scene.LinesSince(mark));
        Assert.Equal(given == null ? 50 : 45, me.happiness);
    }

    [Fact]
    public void The_low_draws_give_a_cancer_two_times_in_three_and_a_special_illness_otherwise()
    {
        var (scene, h) = OneOfEach();
        var me = scene.BlankPlayer();
        me.gender = "Male";
        int cancers = 0, specials = 0;
        for (int i = 0; i < 600; i++)
        {
            // Without clearing, illnesses from earlier rounds would pile up and Assert.Single
            // would fail.
            me.illnesses.Clear();
            // Cycles through the draws 1 to 5, 120 times each.
            h.SelectIllness(me, 1 + (i % 5));
            var name = Assert.Single(me.illnesses).name;
            if (name == "lung cancer")
                cancers++;
            else if (name == "a special illness")
                specials++;
        }
        Assert.Equal(600, cancers + specials);
        // Two thirds of 600 is 400. The margin of 60 is about five standard deviations, so a
        // failure points to changed odds and not to bad luck.
        Assert.InRange(cancers, 340, 460);
    }

    [Fact]
    public void A_given_illness_is_a_copy_dated_from_the_persons_age()
    {
        var (scene, h) = OneOfEach();
        var me = scene.BlankPlayer(age: 33);
        h.viruses[0] = h.viruses[0] with { minDuration = 2, maxDuration = 5 };

        h.GiveVirus(me);

        var held = Assert.Single(me.illnesses);
        Assert.Equal(33, held.ageContracted);
        // The maximum is exclusive: 33 + 2 = 35 at the least and 33 + 4 = 37 at the most.
        Assert.InRange(held.endAge, 35, 37);
        // The catalogue entry is a template; dating it instead of the copy would hand the same
        // dates to the next person.
        Assert.Equal(0, h.viruses[0].ageContracted);
        Assert.Equal(0, h.viruses[0].endAge);
    }

    [Fact]
    public void A_virus_already_held_is_not_given_again_and_costs_no_happiness()
    {
        var (scene, h) = OneOfEach();
        var me = scene.BlankPlayer();
        h.GiveVirus(me);
        int mark = scene.LogMark();

        // With a single entry in the list, this draw can only hit the virus already held. The
        // happiness of 45 below is the cost of the first one alone.
        h.GiveVirus(me);

        Assert.Equal(["a virus"], me.Names());
        Assert.Equal(45, me.happiness);
        Assert.Empty(scene.LinesSince(mark));
    }

    [Fact]
    public void An_infection_already_held_is_drawn_once_more_and_that_draw_is_given_even_when_held()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        h.STDs.Add(IllnessScene.Entry("chlamydia", IllnessType.STD));
        var me = scene.BlankPlayer();

        h.GiveSTD(me);
        h.GiveSTD(me);

        // Infections differ from viruses here: the second draw is accepted even as a repeat, so
        // two equal records are held and both cost 5.
        Assert.Equal(["chlamydia", "chlamydia"], me.Names());
        Assert.Equal(40, me.happiness);
        Assert.Equal("I have contracted chlamydia.", scene.LinesSince(0)[^1]);
    }

    [Fact]
    public void A_held_infection_never_stops_a_new_one_from_coming()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        h.STDs.AddRange([IllnessScene.Entry("chlamydia", IllnessType.STD), IllnessScene.Entry("syphilis", IllnessType.STD)]);
        var me = scene.BlankPlayer();
        // Only two infections exist, so nearly all of the 40 rounds must hand out a repeat.
        for (int i = 1; i <= 40; i++)
        {
            h.GiveSTD(me);
            Assert.Equal(i, me.illnesses.Count);
        }
        // Forty times 5 is 200, which leaves -150: happiness is not held at zero while illnesses
        // are given.
        Assert.Equal(50 - 200, me.happiness);
    }

    [Theory]
    [InlineData("Male", "prostate")]
    [InlineData("Female", "ovarian")]
    public void A_cancer_of_the_genders_sites_costs_a_quarter_of_happiness_and_is_fatal_and_incurable(string gender, string site)
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        (gender == "Male" ? h.maleCancerList : h.femaleCancerList).Add(site);
        var me = scene.BlankPlayer(age: 40);
        me.gender = gender;
        int mark = scene.LogMark();

        h.CancerChance(me);

        var cancer = Assert.Single(me.illnesses);
        Assert.Equal(site + " cancer", cancer.name);
        Assert.Equal([$"I've been diagnosed with {site} cancer."], scene.LinesSince(mark));
        Assert.Equal(25, me.happiness);
        Assert.True(cancer.fatal);
        Assert.False(cancer.curable);
        Assert.Equal(IllnessType.Disease, cancer.illnessType);
        // The catalogue is empty, so these numbers come from CancerChance itself. With an
        // exclusive maximum of 50 years, a person of 40 gets an end age from 40 + 5 = 45 to 40 +
        // 49 = 89.
        Assert.Equal((1, 6, 5, 50), (cancer.minHealthRisk, cancer.maxHealthRisk, cancer.minDuration, cancer.maxDuration));
        Assert.InRange(cancer.endAge, 45, 89);
        Assert.InRange(cancer.priceToCure, 7000, 29999);

        // The duration check never ends it, even at its end age.
        me.age = cancer.endAge;
        h.DurationChecker(me);
        Assert.Single(me.illnesses);
    }

    [Fact]
    public void A_person_of_neither_listed_gender_gets_no_cancer()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        // Both lists are filled, so the missing cancer can only be due to the gender and not to an
        // empty list.
        h.maleCancerList.Add("lung");
        h.femaleCancerList.Add("lung");
        var me = scene.BlankPlayer();
        me.gender = "Other";

        h.CancerChance(me);

        Assert.Empty(me.illnesses);
        Assert.Equal(50, me.happiness);
    }

    /// <summary>
    /// In the first case the depression takes all 50 points. In the second only the ordinary cost
    /// of 5 applies; there the flag is set without a record, which is why no depression shows up
    /// among the names.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 45, false)]
    public void Gender_dysphoria_brings_depression_and_takes_all_happiness_unless_already_depressed(bool depressed, int happiness, bool depressionAdded)
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        // The extra effect hangs on this exact name, not on the kind Special.
        h.special.Add(IllnessScene.Entry("gender dysphoria", IllnessType.Special, curable: false));
        var me = scene.BlankPlayer();
        me.depressed = depressed;
        int mark = scene.LogMark();

        h.GiveSpecial(me);

        Assert.Equal(depressionAdded ? ["gender dysphoria", "depression"] : ["gender dysphoria"], me.Names());
        Assert.Equal(happiness, me.happiness);
        Assert.True(me.depressed);
        Assert.Equal(depressionAdded, scene.LinesSince(mark).Contains("I've been diagnosed with depression."));
    }

    /// <summary>
    /// Four is the highest happiness that brings the diagnosis, and values below zero count too.
    /// With the catalogue empty, the yearly roll can add nothing else.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(0, true)]
    [InlineData(-20, true)]
    [InlineData(5, false)]
    public void The_yearly_roll_diagnoses_depression_at_happiness_four_or_less(int happiness, bool depressed)
    {
        var scene = IllnessScene.EmptyCatalogue();
        var me = scene.BlankPlayer(age: 27);
        me.happiness = happiness;
        int mark = scene.LogMark();

        scene.Illnesses().GiveIllness(me);

        Assert.Equal(depressed, me.depressed);
        Assert.Equal(depressed ? ["I've been diagnosed with depression."] : [], scene.LinesSince(mark));
        if (depressed)
        {
            var record = Assert.Single(me.illnesses);
            // Compares the whole record, so the fields not named here must keep their defaults. In
            // particular the depression is not curable and has no end age, so it doesn't expire by
            // duration.
            Assert.Equal(new IllnessHandler.Illness { name = "depression", ageContracted = 27, illnessType = IllnessType.Disorder }, record);
        }
        else
        {
            Assert.Empty(me.illnesses);
        }
    }

    [Fact]
    public void A_depressed_person_is_not_diagnosed_again()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var me = scene.BlankPlayer();
        me.happiness = 0;
        scene.Illnesses().GiveIllness(me);
        scene.Illnesses().GiveIllness(me);
        Assert.Single(me.illnesses);
    }

    [Fact]
    public void The_yearly_roll_gives_a_new_illness_about_three_times_in_a_hundred_and_fifty()
    {
        var (scene, h) = OneOfEach();
        var me = scene.BlankPlayer();
        me.gender = "Male";
        int given = 0;
        for (int i = 0; i < 15_000; i++)
        {
            me.illnesses.Clear();
            // Resetting happiness keeps depression out of the count: at 5 points or more per
            // illness, it would otherwise sink to 4 or below within about ten illnesses.
            me.happiness = 50;
            h.GiveIllness(me);
            given += me.illnesses.Count;
        }
        // 300 expected; no roll at draw 0 of the selector gives nothing.
        Assert.InRange(given, 230, 360);
    }

    [Fact]
    public void A_dead_person_gets_no_new_illness_nor_depression()
    {
        var (scene, h) = OneOfEach();
        var me = scene.BlankPlayer();
        me.alive = false;
        me.happiness = 0;
        int mark = scene.LogMark();
        // A living person would get about 40 illnesses in 2000 rolls, and depression on the first,
        // so an empty result is no accident.
        for (int i = 0; i < 2000; i++)
            h.GiveIllness(me);

        Assert.Empty(me.illnesses);
        Assert.False(me.depressed);
        Assert.Empty(scene.LinesSince(mark));
    }

    [Fact]
    public void Giving_from_an_empty_list_does_nothing()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        var me = scene.BlankPlayer();
        // The givers are called directly, without the selector, so each has to cope with an empty
        // list itself: no exception, no illness and no loss of happiness.
        h.GiveVirus(me);
        h.GiveDisease(me);
        h.GiveDisorder(me);
        h.GiveSpecial(me);
        h.GiveMilitaryIllness(me);
        h.GiveSTD(me);
        h.CancerChance(me);
        Assert.Empty(me.illnesses);
        Assert.Equal(50, me.happiness);
    }
}
