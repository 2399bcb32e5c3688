/*
 * Pins down when each numbered case of SocialHandler.SocialEvent gives an event and when its gate
 * stays shut. Life builds a player with nothing a gate could look for, each test adds the one
 * thing it is about, and Run lists the event names that a single call reports through
 * eventObserver. Gates with a random part go through EverRuns, which repeats the call, while
 * DrawsTaken compares two games of one seed to see whether a call used the random numbers at all.
 * The remaining tests cover the yearly roll, the extra roll in education, the loaded word lists
 * and the strangers that events create.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;
using TavoLife.Work;

namespace TavoLife.Tests.Social;

public class SocialRollTests
{
    /// <summary>
    /// Strips the player of partner, home, car, pet, job and schooling, so a gate that opens in a
    /// test opens because of what that test added. Age is left as the start gave it, so a test that
    /// depends on age must set it.
    /// </summary>
    private static Scene Life(int seed = 1234)
    {
        var scene = TestGame.StartedQuiet(seed);
        var p = scene.Get<You>();
        p.prisoner = false;
        p.inEducation = false;
        p.unemployed = true;
        p.partner = null;
        p.houses.Clear();
        p.cars.Clear();
        p.ownedPets.Clear();
        return scene;
    }

    /// <summary>The events one call of a case gave.</summary>
    private static List<string> Run(Scene scene, int socialCase)
    {
        var ran = new List<string>();
        var social = scene.Get<SocialHandler>();
        social.eventObserver = ran.Add;
        social.SocialEvent(socialCase);
        // Detaching the observer keeps later events out of this list, so each call of Run reports
        // only its own case, even when a test runs several cases on one scene.
        social.eventObserver = null;
        return ran;
    }

    /// <summary>
    /// One call settles each row, because the outcome here depends on age alone. The rows sit on
    /// both sides of a bound: case 4 is shut at 17, open at 18 and 35, and shut again at 36.
    /// </summary>
    [Theory]
    [InlineData(1, 11, false)]
    [InlineData(1, 12, true)]
    [InlineData(4, 17, false)]
    [InlineData(4, 18, true)]
    [InlineData(4, 35, true)]
    [InlineData(4, 36, false)]
    [InlineData(8, 15, false)]
    [InlineData(8, 40, true)]
    [InlineData(9, 13, true)]
    [InlineData(9, 30, false)]
    [InlineData(11, 4, false)]
    [InlineData(11, 21, true)]
    [InlineData(19, 8, true)]
    [InlineData(19, 16, false)]
    [InlineData(20, 0, false)]
    [InlineData(20, 1, true)]
    [InlineData(20, 7, true)]
    [InlineData(20, 8, false)]
    public void Age_gates_include_both_bounds(int socialCase, int age, bool runs)
    {
        var scene = Life();
        scene.Get<You>().age = age;

        Assert.Equal(runs, Run(scene, socialCase).Count == 1);
    }

    /// <summary>Whether any of many calls of a case gave its event, so a chance in a gate cannot hide it.</summary>
    private static bool EverRuns(Scene scene, int socialCase)
    {
        // The loop ends at the first event, so whatever that event does to the player cannot
        // influence a later try. A false result means 120 silent calls in a row.
        for (var i = 0; i < 120; i++)
        {
            if (Run(scene, socialCase).Count > 0)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A single silent call would prove nothing here, since the chance may simply have failed. A
    /// true row needs one event within 120 calls and a false row needs none, as with case 6, which
    /// is open at 2 and shut at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 11, false)]
    [InlineData(2, 12, true)]
    [InlineData(5, 17, false)]
    [InlineData(5, 18, true)]
    [InlineData(5, 40, true)]
    [InlineData(5, 41, false)]
    [InlineData(6, 2, true)]
    [InlineData(6, 3, false)]
    [InlineData(12, 5, false)]
    [InlineData(12, 6, true)]
    [InlineData(17, 17, false)]
    [InlineData(17, 18, true)]
    [InlineData(21, 0, false)]
    [InlineData(21, 1, true)]
    [InlineData(21, 12, true)]
    [InlineData(21, 13, false)]
    [InlineData(24, 7, false)]
    [InlineData(24, 8, true)]
    public void Gates_with_a_chance_include_both_age_bounds(int socialCase, int age, bool runs)
    {
        var scene = Life();
        scene.Get<You>().age = age;

        Assert.Equal(runs, EverRuns(scene, socialCase));
    }

    /// <summary>
    /// The state text is a key for the switch below. A text without a branch, such as "Democracy"
    /// or the empty one, leaves the neutral player as set up, so those rows show the gate shut at
    /// an age that would otherwise pass.
    /// </summary>
    [Theory]
    [InlineData(7, 15, "Dictatorship", false)]
    [InlineData(7, 16, "Dictatorship", true)]
    [InlineData(7, 40, "Democracy", false)]
    [InlineData(15, 59, "money", false)]
    [InlineData(15, 60, "money", true)]
    [InlineData(15, 60, "", false)]
    [InlineData(18, 30, "", false)]
    [InlineData(18, 3, "car", true)]
    [InlineData(21, 5, "North Korea", false)]
    [InlineData(23, 15, "partner", false)]
    [InlineData(23, 16, "partner", true)]
    [InlineData(23, 40, "", false)]
    [InlineData(25, 30, "normal job", true)]
    [InlineData(25, 30, "other job", false)]
    [InlineData(25, 30, "", false)]
    [InlineData(26, 17, "fit", false)]
    [InlineData(26, 18, "fit", true)]
    [InlineData(26, 25, "fit", true)]
    [InlineData(26, 26, "fit", false)]
    [InlineData(26, 20, "", false)]
    [InlineData(26, 20, "fit soldier", false)]
    [InlineData(27, 9, "at school", false)]
    [InlineData(27, 10, "at school", true)]
    [InlineData(27, 10, "", false)]
    [InlineData(29, 18, "clever", true)]
    [InlineData(29, 17, "clever", false)]
    [InlineData(29, 30, "", false)]
    [InlineData(30, 30, "pet", true)]
    [InlineData(30, 30, "", false)]
    public void Gates_test_the_players_state_as_well_as_the_age(int socialCase, int age, string state, bool runs)
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = age;
        // The neutral values lie just under what the branches set: balance 0 against 1, fitness
        // and intelligence 74 against 75. A row therefore tests the exact threshold and not merely
        // a large difference.
        p.bankBalance = 0;
        p.fitness = 74;
        p.intelligence = 74;
        p.enlistedMilitary = false;
        p.CountryLivingIn.governmentType = CountryHandler.Country.GovernmentType.Democracy;
        p.CountryLivingIn.countryName = "Canada";
        switch (state)
        {
            case "Dictatorship":
                p.CountryLivingIn.governmentType = CountryHandler.Country.GovernmentType.Dictatorship;
                break;
            // Case 21 is open at ages 1 and 12 in the test above, so at age 5 the country is what
            // closes it.
            case "North Korea":
                p.CountryLivingIn.countryName = "North Korea";
                break;
            case "money":
                p.bankBalance = 1;
                break;
            case "car":
                p.cars.Add(new CarHandler.Car());
                break;
            case "partner":
                p.partner = scene.Get<SocialHandler>().NewStranger(30, 30);
                break;
            case "normal job":
            // Both keys give the player a job and differ only in normalJob, so the "other job" row
            // shows that being employed is not enough for case 25.
            case "other job":
                p.unemployed = false;
                p.currentJob.normalJob = state == "normal job";
                break;
            case "fit":
            // The soldier is just as fit as the civilian, so at age 20 enlistment alone decides
            // that case 26 stays shut.
            case "fit soldier":
                p.fitness = 75;
                p.enlistedMilitary = state == "fit soldier";
                break;
            case "at school":
                p.inEducation = true;
                break;
            case "clever":
                p.intelligence = 75;
                // Jobs are generated for the row aged 17 as well, which leaves age as the only
                // difference from the row aged 18.
                scene.Get<JobsHandler>().GenerateJobs();
                break;
            case "pet":
                p.ownedPets.Add(new PetsManager.Pet());
                break;
        }

        Assert.Equal(runs, EverRuns(scene, socialCase));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(65, true)]
    [InlineData(66, false)]
    public void Joining_social_media_is_offered_from_11_to_65(int age, bool runs)
    {
        // The other conditions are held open: the player has not joined, the country allows it and
        // the service exists. Only age can then close the offer.
        var scene = Life();
        var p = scene.Get<You>();
        p.age = age;
        p.onSocialMedia = false;
        p.CountryLivingIn.allowSocialMedia = true;
        scene.Get<YearHandler>().socialMediaAvailable = true;

        // Looks for the join event by name, so a different event from case 14 would not pass as an
        // offer.
        Assert.Equal(runs, Run(scene, 14).Contains(nameof(SocialHandler.JoinSocialMedia)));
    }

    [Theory]
    [InlineData(1979, false)]
    [InlineData(1980, true)]
    [InlineData(2005, true)]
    [InlineData(2006, false)]
    public void The_arcade_needs_the_calendar_year_1980_to_2005(int year, bool runs)
    {
        var scene = Life();
        scene.Get<You>().age = 15;
        scene.Get<YearHandler>().currentYear = year;

        Assert.Equal(runs, Run(scene, 28).Count == 1);
    }

    /// <summary>
    /// Each of the first three rows meets just one of the alternatives: a salary equal to the
    /// country's average, fame, or a balance of 1. The last row meets none, being one short of the
    /// average salary.
    /// </summary>
    [Theory]
    [InlineData(0L, 30000, false, true)]
    [InlineData(0L, 0, true, true)]
    [InlineData(1L, 0, false, true)]
    [InlineData(0L, 29999, false, false)]
    public void A_burglary_needs_a_home_and_money_a_good_salary_or_fame(long balance, int salary, bool famous, bool runs)
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = 30;
        p.houses.Add(new HouseHandler.House { name = "Flat" });
        p.bankBalance = balance;
        p.currentJob.annualSalary = salary;
        // Fixing the average at 30000 makes the salary bound exact, so 30000 passes and 29999 does
        // not.
        p.CountryLivingIn.avgCountryIncome = 30000;
        p.famous = famous;

        Assert.Equal(runs, Run(scene, 3).Contains(nameof(SocialHandler.Burglary)));
    }

    /// <summary>
    /// Case 10 is the outing and case 13 the review. "Deputy CEO" shows that a longer title
    /// containing CEO also shuts the review while leaving the outing open, and "Beggar" shows a
    /// title that shuts both.
    /// </summary>
    [Theory]
    [InlineData("Deputy CEO", true, false)]
    [InlineData("Cashier", true, true)]
    [InlineData("Beggar", false, false)]
    public void Only_the_company_review_is_closed_to_a_chief_executive(string title, bool outing, bool review)
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = 40;
        p.unemployed = false;
        p.retired = false;
        p.fitToWork = true;
        p.enlistedMilitary = false;
        p.currentJob.jobTitle = title;

        Assert.Equal(outing, Run(scene, 10).Count == 1);
        Assert.Equal(review, Run(scene, 13).Count == 1);
    }

    [Fact]
    public void With_the_seasonal_setting_off_the_holiday_case_gives_nothing()
    {
        var scene = Life();
        scene.Get<SettingsHandler>().seasonalEvents.IsOn = false;

        Assert.Empty(Run(scene, 22));

        // The same player and scene serve both halves, so the setting is the only thing that
        // changed between no event and exactly one.
        scene.Get<SettingsHandler>().seasonalEvents.IsOn = true;
        Assert.Equal([nameof(SeasonalEvents.SelectSeasonalEvent)], Run(scene, 22));
    }

    [Fact]
    public void Pets_without_a_partner_only_ever_go_to_the_vet()
    {
        var scene = Life();
        scene.Get<You>().ownedPets.Add(new PetsManager.Pet());
        var ran = new List<string>();
        for (var i = 0; i < 400; i++)
            ran.AddRange(Run(scene, 31));

        Assert.Contains(nameof(SocialHandler.PetVetTrip), ran);
        Assert.DoesNotContain(nameof(SocialHandler.PetBitePartner), ran);
        // The band lies around 100, a quarter of the 400 calls, with room for chance. It counts
        // every event reported, so an unexpected extra one would also push the total up.
        Assert.InRange(ran.Count, 60, 140);
    }

    // Two lives from one seed stay in step until one of them draws a number the other does not.
    private static bool DrawsTaken(Action<Scene> arrange, int socialCase)
    {
        var a = Life(77);
        var b = Life(77);
        arrange(a);
        // Both lives get the same arrangement, so any numbers it draws are drawn twice and cancel
        // out. Only the SocialEvent call on the first life can then separate them.
        arrange(b);
        a.Get<SocialHandler>().SocialEvent(socialCase);
        // The next number serves as a probe: if the call drew nothing, both generators stand at
        // the same place and give the same value. The full integer range makes an accidental match
        // very unlikely.
        return a.Rng.Range(0, int.MaxValue) != b.Rng.Range(0, int.MaxValue);
    }

    /// <summary>
    /// The order of conditions inside a gate matters, because a needless draw shifts every later
    /// random result of a seeded life. Case 24 checks age first, so age 7 draws nothing and age 8
    /// does. Cases 5 and 29 draw even at ages 60 and 5, which their gates refuse, so there the
    /// chance comes before the age.
    /// </summary>
    [Theory]
    [InlineData(16, false, 12, false)]
    [InlineData(16, true, 30, false)]
    [InlineData(16, true, 12, true)]
    [InlineData(5, false, 60, true)]
    [InlineData(24, false, 7, false)]
    [InlineData(24, false, 8, true)]
    [InlineData(29, false, 5, true)]
    public void A_gate_draws_its_chance_only_when_its_earlier_conditions_pass(int socialCase, bool inEducation, int age, bool drawn)
    {
        Assert.Equal(drawn, DrawsTaken(s =>
        {
            var p = s.Get<You>();
            p.inEducation = inEducation;
            p.age = age;
        }, socialCase));
    }

    [Fact]
    public void The_second_pet_chance_is_drawn_only_for_a_player_with_a_partner()
    {
        // Without pets neither chance is drawn; with pets and no partner only the first one.
        Assert.False(DrawsTaken(_ => { }, 31));
        Assert.True(DrawsTaken(s => s.Get<You>().ownedPets.Add(new PetsManager.Pet()), 31));
    }

    [Fact]
    public void A_prisoner_never_gets_an_event_and_a_free_player_sometimes_does()
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = 20;
        var social = scene.Get<SocialHandler>();
        var ran = new List<string>();
        social.eventObserver = ran.Add;

        // The prisoner half runs first because both halves share one list, which must still be
        // empty when it is checked.
        p.prisoner = true;
        for (var i = 0; i < 300; i++)
            social.SocialChance();
        Assert.Empty(ran);

        p.prisoner = false;
        for (var i = 0; i < 300; i++)
            social.SocialChance();
        Assert.NotEmpty(ran);
        // Whole-number arithmetic from left to right gives 9300 / 89 = 104, plus 30, so fewer than
        // 134 events are allowed. Dividing 31 by 89 first would give 0.
        Assert.True(ran.Count < 300 * 31 / 89 + 30);
    }

    /// <summary>
    /// Either flag alone must give no event in 300 steps, and both together must give at least one.
    /// The many repeats are needed because the extra roll is itself a matter of chance.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void Only_a_university_student_in_education_rolls_once_more_in_the_schooling_step(bool university, bool inEducation, bool rolls)
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = 20;
        p.university = university;
        p.inEducation = inEducation;
        var ran = new List<string>();
        scene.Get<SocialHandler>().eventObserver = ran.Add;

        for (var i = 0; i < 300; i++)
            scene.Get<EducationHandler>().Educate();

        Assert.Equal(rolls, ran.Count > 0);
    }

    [Fact]
    public void The_money_items_and_word_lists_are_loaded_at_start()
    {
        var social = TestGame.StartedQuiet().Get<SocialHandler>();

        Assert.True(social.moneyItems.Count >= 20);
        Assert.Equal("wallet", social.moneyItems[0].name);
        Assert.Equal((5, 300), (social.moneyItems[0].minAmount, social.moneyItems[0].maxAmount));
        // The comparison is strict, so an item whose smallest and largest amounts are equal would
        // fail.
        Assert.All(social.moneyItems, m => Assert.True(m.minAmount < m.maxAmount));
        Assert.NotEmpty(social.clubArgumentReasons);
        Assert.NotEmpty(social.schoolSubjects);
        Assert.NotEmpty(social.meleeTypes);
        Assert.NotEmpty(social.objectsToHit);
    }

    [Fact]
    public void A_stranger_met_in_an_event_stays_in_the_world()
    {
        var scene = Life();
        // Equal bounds leave only one possible age, which lets the check below expect exactly 20.
        var stranger = scene.Get<SocialHandler>().NewStranger(20, 20);
        scene.Tick();

        Assert.Equal(20, stranger.age);
        Assert.True(stranger.alive);
        // Named after the full name; a chief executive of the same name may have come first.
        Assert.Contains(scene.Persons(), p => ReferenceEquals(p, stranger) && p.GameObject.Name == stranger.fullName);
        Assert.Equal(scene.Get<You>().CountryLivingIn.countryName, stranger.CountryLivingIn.countryName);
    }

    [Fact]
    public void An_empty_word_list_gives_no_entry()
    {
        var social = Life().Get<SocialHandler>();

        Assert.False(social.TryPick([], out var none));
        Assert.Equal("", none);
        // A list with one entry makes the pick certain, whatever number is drawn.
        Assert.True(social.TryPick(["only"], out var one));
        Assert.Equal("only", one);
    }
}
