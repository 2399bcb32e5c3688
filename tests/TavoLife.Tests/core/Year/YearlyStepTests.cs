/*
 * Checks what happens when a life is aged by one year: which handler steps run, in what order, and
 * what they leave behind. StepsOfNextYear returns the step names as text, so most tests set a few
 * fields on the player and compare that list, whole or in part. Free, imprisoned and dying players
 * take different routes through the year. The remaining tests press the age button and look at
 * tabs, headers, stats and achievements.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine.Platform;
using TavoLife.Shell;

namespace TavoLife.Tests.Core;

public class YearlyStepTests
{
    /// <summary>
    /// The run of steps that free and prison years share, spliced into both expected lists. A
    /// change of order here alters both expectations.
    /// </summary>
    private static readonly string[] MiscSteps =
    [
        "AgeHandler.MiscLifeStuff", "AgeHandler.StatCheck", "DebtHandler.CheckDebt", "HouseEvents.HouseEventPicker",
        "SocialMediaHandler.FluctuateFollowers",
    ];

    /// <summary>A quiet life aged to the given age, in a country whose driving age is 17.</summary>
    private static TavoLife.Engine.Scene AgedLife(int age, int seed = 1234)
    {
        var scene = LifeScene.Quiet(seed);
        var p = scene.Me();
        p.age = age;
        // Fixed at 17 so that the driving test falls in a known year whichever country the life is
        // in.
        p.CountryLivingIn.drivingAge = 17;
        return scene;
    }

    [Fact]
    public void A_free_year_runs_the_world_first_and_every_feature_in_order()
    {
        // Age 1 avoids the extra steps of the first year, and the life stays far below the driving
        // age.
        var scene = AgedLife(1);

        var steps = scene.StepsOfNextYear();

        // The whole list is compared, so a step that is added, dropped or moved in the yearly
        // update fails here and must be entered on purpose.
        Assert.Equal(
        [
            "WorldHandler.worldSim", "YearHandler.YearUnlocker", "EducationHandler.Educate", "HouseHandler.UpdateHome",
            "JobsHandler.yearlyJobStuff", "JobsHandler.GenerateJobs", "HouseHandler.HousesAvailable", "CarHandler.CarsAvailable",
            "PetsManager.GeneratePets", "RomanceHandler.Romance", "JobsHandler.retirementConditions", "IllnessHandler.DurationChecker",
            "HolidayHandler.HolidayCheck", .. MiscSteps, "PregnancyHandler.BabyChanceCheck", "SocialHandler.SocialChance",
            "LeisureHandler.LeisureActivityBoosts", "FamilyManager.familyEvents", "DisasterHandler.disasterChance",
            "MilitaryHandler.MilitaryYearlyTasks", "WarHandler.warChance", "PetsManager.PetsUnlocked",
        ], steps);
    }

    [Fact]
    public void The_first_year_has_no_market_and_sets_up_the_parents()
    {
        var steps = AgedLife(0).StepsOfNextYear();

        Assert.DoesNotContain("JobsHandler.GenerateJobs", steps);
        // AssignParents must come directly after MiscLifeStuff, inside the run that later years go
        // through without a break.
        Assert.True(steps.IndexOf("JobsHandler.AssignParents") == steps.IndexOf("AgeHandler.MiscLifeStuff") + 1);
        Assert.Contains("HouseHandler.ParentHousesAvailable", steps);
    }

    /// <summary>
    /// The rows cover a player without a job at home, one on tour, and one with a job at home. Only
    /// a tour stops the social steps, and only the last row has job events.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, true, true)]
    public void Job_events_need_a_job_and_social_events_need_a_player_at_home(bool onTour, bool employed, bool social, bool jobEvents)
    {
        var scene = AgedLife(30);
        var p = scene.Me();
        p.onMilitaryTour = onTour;
        p.unemployed = !employed;

        var steps = scene.StepsOfNextYear();

        Assert.Equal(social, steps.Contains("SocialHandler.SocialChance"));
        Assert.Equal(social, steps.Contains("LeisureHandler.LeisureActivityBoosts"));
        Assert.Equal(jobEvents, steps.Contains("JobEvents.JobBasedEvents"));
        // The raise button follows employment alone, so it is also off for the player on tour, who
        // has no job here.
        Assert.Equal(employed, scene.Get<AgeHandler>().askForRaise.Interactable);
    }

    [Fact]
    public void A_prisoners_year_is_prison_life_first_and_the_world_after_it()
    {
        var scene = AgedLife(30);
        scene.Me().prisoner = true;

        var steps = scene.StepsOfNextYear();

        // The world simulation comes after InJail here, while in a free year it is the very first
        // step. Markets, school and romance are absent.
        Assert.Equal(
        [
            "YearHandler.YearUnlocker", "VicesHandler.ViceChance", "IllnessHandler.DurationChecker", "PrisonHandler.InJail",
            "WorldHandler.worldSim", "PregnancyHandler.BabyChanceCheck", .. MiscSteps, "FamilyManager.familyEvents",
            "DisasterHandler.disasterChance", "WarHandler.warChance",
        ], steps);
        // Prison does not stop the clock: the player still goes from 30 to 31.
        Assert.Equal(31, scene.Me().age);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_in_the_world_update_ends_the_year_after_the_unlocks(bool paintings)
    {
        var scene = AgedLife(40);
        var p = scene.Me();
        // With a painting in the collection the artist loop still runs after the death. The band
        // added below brings no step of its own in either row.
        if (paintings)
            p.paintings.Add(new ArtistHandler.Painting());
        p.bands.Add(new BandHandler.Artist());

        // The callback receives each step's name during the year, which lets the test kill the
        // player in the middle of the update.
        var steps = scene.StepsOfNextYear(s =>
        {
            if (s == "WorldHandler.worldSim")
                p.death(p, "natural causes");
        });

        // YearUnlocker still runs after the fatal step, and then the year stops. None of the steps
        // that normally follow may appear.
        string[] expected = paintings
            ? ["WorldHandler.worldSim", "YearHandler.YearUnlocker", "ArtistHandler.ArtistCareerLoopThrough"]
            : ["WorldHandler.worldSim", "YearHandler.YearUnlocker"];
        Assert.Equal(expected, steps);
        // The new year's header is written although the player dies in that year, and the death
        // line comes last.
        Assert.Contains(scene.Events().eventLog, l => l.StartsWith("41 Years Old", StringComparison.Ordinal));
        Assert.Equal("I died.", scene.LastLine());
    }

    [Fact]
    public void After_death_the_age_button_only_opens_the_obituary_and_the_tabs_are_closed()
    {
        var scene = AgedLife(40);
        var p = scene.Me();
        var obituaries = 0;
        // Replaces the obituary hook with a counter, so that openings can be counted without the
        // real page.
        scene.Get<LifeHooks>().ShowObituary = () => obituaries++;

        p.death(p, "a shark attack");
        var button = scene.Events().EventsPage.Button("AgeButton");
        Assert.Equal("Open Obituary", button.Caption);
        // The death itself opens the obituary once, before any button is pressed.
        Assert.Equal(1, obituaries);
        Assert.False(scene.Get<AgeHandler>().ageButtonIcon.Active);
        Assert.All(scene.Get<AgeHandler>().TabButtons, b => Assert.False(b.Interactable));
        var menu = scene.Get<MenuHandler>();
        Assert.True(menu.eventsButton.Interactable && menu.settingsButton.Interactable);

        scene.PressAge();
        // The press adds a second opening but no year: the age stays at 40.
        Assert.Equal((40, 2), (p.age, obituaries));
    }

    [Fact]
    public void Prison_closes_four_tabs_and_release_opens_all_five()
    {
        var age = AgedLife(20).Get<AgeHandler>();

        age.PrisonButtonDisable();
        // Only the second tab stays usable in prison. The expected values depend on the order of
        // TabButtons.
        Assert.Equal([false, true, false, false, false], age.TabButtons.Select(b => b.Interactable));

        // The same tabs are used again, so this shows that enabling undoes what prison closed.
        age.DeadButtonEnable();
        Assert.All(age.TabButtons, b => Assert.True(b.Interactable));
    }

    /// <summary>
    /// The test belongs to the one year in which 16 becomes 17. At 15 it is too early, at 17 the
    /// year has passed, and prison or paralysis rules it out even at the right age.
    /// </summary>
    [Theory]
    [InlineData(16, false, false, true)]
    [InlineData(17, false, false, false)]
    [InlineData(15, false, false, false)]
    [InlineData(16, true, false, false)]
    [InlineData(16, false, true, false)]
    public void The_driving_test_comes_in_the_year_the_driving_age_is_reached(int ageBefore, bool prisoner, bool paralysed, bool test)
    {
        var scene = AgedLife(ageBefore);
        scene.Me().prisoner = prisoner;
        scene.Me().paralysed = paralysed;

        Assert.Equal(test, scene.StepsOfNextYear().Contains("DrivingHandler.DrivingTest"));
    }

    [Theory]
    [InlineData(false, false, 100)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void Turning_100_is_an_achievement_only_for_a_free_player_with_achievements_on(bool prisoner, bool achievementsOff, double progress)
    {
        // One year short of 100, so the single press below reaches the birthday.
        var scene = AgedLife(99);
        scene.Me().prisoner = prisoner;
        scene.Get<CustomCharacterHandler>().disableAchievements = achievementsOff;

        scene.PressAge();

        Assert.Equal(progress, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_century_life));
    }

    /// <summary>
    /// The log keeps the plain header, while the shown text has two spaces before the dash when the
    /// calendar year is included. Both forms are compared exactly.
    /// </summary>
    [Theory]
    [InlineData(true, "30 Years Old - 2031", "30 Years Old  - 2031")]
    [InlineData(false, "30 Years Old", "30 Years Old")]
    public void The_year_header_shows_the_calendar_year_when_the_setting_asks_for_it(bool ageInHeader, string plain, string shown)
    {
        var scene = AgedLife(29);
        // Ageing moves the year on before the header is written, so 2030 appears as 2031.
        scene.Get<YearHandler>().currentYear = 2030;
        scene.Get<SettingsHandler>().ageInHeader.IsOn = ageInHeader;
        var age = scene.Get<AgeHandler>();

        scene.PressAge();

        Assert.Contains(plain, scene.Events().eventLog);
        // The last text object is the newest header. Its colour is read from the handler, and the
        // line below ties that to the colour scheme.
        Assert.Contains("\n\n<b><color=#" + age.eventsHeaderTextColour + ">" + shown + "</color></b>", scene.Events().EventLogTextObjects[^1].Text);
        Assert.Equal(scene.Get<ColourSchemeManager>().HeaderColourHex, age.eventsHeaderTextColour);
    }

    [Theory]
    [InlineData(130, 100)]
    [InlineData(-5, 0)]
    [InlineData(55, 55)]
    public void The_years_stat_check_holds_happiness_and_abilities_to_0_to_100(int value, int kept)
    {
        var scene = AgedLife(20);
        var p = scene.Me();
        // Set directly on the player, past the limits, because the yearly check is what must bring
        // 130 down to 100 and -5 up to 0.
        p.happiness = value;
        p.social = value;

        scene.PressAge();

        Assert.Equal((kept, kept), (p.happiness, p.social));
    }

    [Fact]
    public void Perfect_abilities_unlock_the_perfect_human()
    {
        var scene = AgedLife(20);
        var p = scene.Me();
        (p.happiness, p.intelligence, p.appearance, p.fitness, p.musical, p.artistic, p.social) = (120, 100, 100, 100, 100, 100, 101);

        // Happiness at 120 and social at 101 lie above the limit, so values over 100 must not
        // block the achievement.
        scene.PressAge();

        Assert.Equal(100, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_the_perfect_human));
    }
}
