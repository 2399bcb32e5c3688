/*
 * Checks that a life comes back from its save as it was: the family links, the stats, countries,
 * employer, event log, year and the state of the tabs. Most tests follow one path: start a scene,
 * save with the button, change the running life so that old values cannot pass for loaded ones,
 * press Load and compare. SavedFamily builds the family and describes a life in a form that can be
 * compared. Loading works on the running player, so references taken before the load still show
 * the loaded life.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Tests.Core;

public class SaveRoundTripTests
{
    private static void PressSave(Scene scene) => scene.Get<SettingsHandler>().saveGameButton.Click();

    private static void PressLoad(Scene scene) => scene.Get<SettingsHandler>().loadGameButton.Click();

    /// <summary>
    /// Lives the given number of years by pressing the age button. Dialogs are closed after each
    /// year so that those of one year do not pile up over the next.
    /// </summary>
    private static void AgeYears(Scene scene, int years)
    {
        var age = scene.Get<AgeHandler>();
        for (var i = 0; i < years; i++)
        {
            age.ageButton.Click();
            scene.Tick();
            scene.Modals.HideAll();
        }
    }

    [Fact]
    public async Task Warming_the_encoder_on_a_sample_of_every_record_kind_ends_without_a_fault()
    {
        var sample = TavoLife.Core.Save.SaveSample.Of<TavoLife.Core.Save.SaveFormat>();
        Assert.NotNull(sample.youData);
        Assert.Single(sample.eventList!);

        // Awaited so that a fault in the background work fails this test and is not lost.
        await TavoLife.Core.Save.SaveFile.WarmUp();
    }

    [Fact]
    public void A_saved_family_has_the_same_links_after_loading_into_a_new_life()
    {
        var first = SavedFamily.StartedScene();
        SavedFamily.Build(first);
        var before = SavedFamily.Describe(first.Get<You>());
        PressSave(first);
        Assert.Equal("Game Saved!", first.Modals.Top?.Title);

        // The second life comes from the same game, so its Load finds the file that the first one
        // wrote.
        var second = first.Game.NewLife();
        second.Tick();
        second.Modals.HideAll();
        PressLoad(second);
        second.Tick();

        var you = second.Get<You>();
        Assert.Null(second.Modals.Top);
        SavedFamily.AssertSameLife(before, SavedFamily.Describe(you));
        Assert.Equal(before.Count, SavedFamily.Describe(you).Count);
        // Same and not Equal: each pair of paths has to end at one object. A load that made a copy
        // for each mention would give equal values but broken links, and a later change to the
        // father's child would miss the player.
        Assert.Same(you, you.father!.children[0]);
        Assert.Same(you.partner, you.weddings[0].marriedTo);
        Assert.Same(you.partner, you.partner!.pregnancies[0].mother);
        Assert.Same(you, you.currentJob.company.CEO);
        Assert.Same(you.children[0].children[0], you.grandchildren[0]);
        // The player's object keeps its fixed name, while a relative's object is named after the
        // person.
        Assert.Equal("Player", you.GameObject.Name);
        Assert.Equal("Henrik Aalto", you.father.GameObject.Name);
    }

    [Fact]
    public void Saving_then_living_five_more_years_and_loading_gives_the_saved_life_back()
    {
        var scene = SavedFamily.StartedScene(seed: 5);
        var you = scene.Get<You>();
        var before = SavedFamily.Describe(you);
        var pages = scene.Get<EventHandler>().SaveEventLog();
        var birthYear = you.birthYear;
        PressSave(scene);
        scene.Modals.HideAll();

        AgeYears(scene, 5);
        Assert.Equal(5, you.age);

        PressLoad(scene);
        scene.Tick();

        Assert.Equal(0, you.age);
        SavedFamily.AssertSameLife(before, SavedFamily.Describe(you));
        Assert.Equal(pages, scene.Get<EventHandler>().SaveEventLog());
        // The player was 0 years old at the save, so the saved year is the year of birth. The five
        // years lived since then have to be undone in the calendar too.
        Assert.Equal(birthYear, scene.Get<YearHandler>().currentYear);
        // The save comes from the running version, so the warning about other versions must not
        // appear.
        Assert.Null(scene.Modals.WithTitle("Disclaimer"));
    }

    [Fact]
    public void The_stats_panel_shows_the_loaded_life_at_once_and_leaves_its_record_as_saved()
    {
        var scene = SavedFamily.StartedScene(seed: 5);
        var you = scene.Get<You>();
        // A record can hold more than 100. After the load the bar stops at 100 while the record
        // still has its 130, so showing the value must not write it back.
        you.happiness = 130;
        you.intelligence = 12;
        PressSave(scene);
        scene.Modals.HideAll();
        you.happiness = 10;
        you.intelligence = 90;

        PressLoad(scene);

        // Read without a tick in between, so the load itself has to refresh the panel.
        var panel = scene.Get<StatsAgentPageHandler>();
        Assert.Equal(130, you.happiness);
        Assert.Equal(100, panel.happinessProgress.Value);
        Assert.Equal(12, panel.intelligenceProgress.Value);
    }

    [Fact]
    public void A_dead_relative_stays_dead_and_keeps_the_saved_values_after_a_load()
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        var you = scene.Get<You>();
        var intelligence = you.father!.intelligence;
        PressSave(scene);
        // The running life forgets its parents, so the load rebuilds them as new persons.
        you.father = null;
        you.mother = null;

        PressLoad(scene);
        // Two ticks pass before the checks, so that whatever a newly made person does in its first
        // updates has happened. It must neither revive the mother nor replace the saved values.
        scene.Tick();
        scene.Tick();

        Assert.False(you.mother!.alive);
        Assert.Equal("Old Age", you.mother.causeOfDeath);
        Assert.True(you.father!.alive);
        Assert.Equal(31, you.father.health);
        Assert.Equal(intelligence, you.father.intelligence);
    }

    [Fact]
    public void Countries_come_back_from_the_catalogue_by_name_and_an_unknown_one_becomes_the_players_residence()
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        var you = scene.Get<You>();
        var catalogue = scene.Get<CountryHandler>().country;
        var abroad = catalogue.First(c => c.countryName != you.CountryLivingIn.countryName);
        you.father!.countryOfBirth = abroad;
        you.father.previousCountry = abroad;
        // Country is a value type, so this is a copy: renaming it to Atlantis changes neither
        // abroad nor the catalogue.
        var gone = abroad;
        gone.countryName = "Atlantis";
        you.mother!.countryOfBirth = gone;
        var residence = you.CountryLivingIn.countryName;
        PressSave(scene);
        // Emptied so that the father's countries can only come from the load.
        you.father.countryOfBirth = default;
        you.father.previousCountry = default;

        PressLoad(scene);

        Assert.Equal(abroad.countryName, you.father.countryOfBirth.countryName);
        Assert.Equal(abroad.countryName, you.father.previousCountry.countryName);
        // The catalogue has no Atlantis, so the mother's country of birth becomes the player's
        // residence.
        Assert.Equal(residence, you.mother.countryOfBirth.countryName);
        // A country that was never set stays empty and does not fall back to the residence as an
        // unknown one does.
        Assert.True(you.partner!.previousCountry.IsEmpty);
        Assert.Equal(residence, you.CountryLivingIn.countryName);
    }

    [Fact]
    public void A_country_split_by_a_civil_war_keeps_its_name_and_facts_through_a_load_either_way()
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        var you = scene.Get<You>();
        var catalogue = scene.Get<CountryHandler>().country;
        var home = you.CountryLivingIn.countryName;
        // A half is named by a word and a space before the old name, as in "East " plus the name.
        // Names that already hold a space are passed over so that a whole country cannot look like
        // a half.
        var whole = catalogue.First(c => c.countryName != home && !c.countryName.Contains(' ', StringComparison.Ordinal));
        var other = catalogue.First(c => c.countryName != home && c.countryName != whole.countryName && !c.countryName.Contains(' ', StringComparison.Ordinal));
        // Born before the war split the country, and in a half of another country's split that
        // the catalogue of this load never made.
        you.father!.countryOfBirth = whole;
        you.mother!.countryOfBirth = other with { countryName = "East " + other.countryName };
        // A war of a country against itself is a civil war, which takes the whole country out of
        // the catalogue, as the check below confirms.
        scene.Get<TavoLife.World.WarHandler>().CreateWar(whole, whole);
        scene.Modals.HideAll();
        Assert.DoesNotContain(catalogue, c => c.countryName == whole.countryName);
        var file = scene.Get<SaveHandler>().FilePath;
        PressSave(scene);
        PressLoad(scene);

        Assert.Equal(whole.countryName, you.father.countryOfBirth.countryName);
        Assert.Equal(whole.nationality, you.father.countryOfBirth.nationality);
        Assert.Equal("East " + other.countryName, you.mother.countryOfBirth.countryName);
        Assert.Equal(other.nationality, you.mother.countryOfBirth.nationality);
        // And saving what was loaded writes it again the same way.
        PressSave(scene);
        // These bytes were written from a loaded life. Loading them and saving once more must give
        // the same file, so a round trip neither loses nor adds anything.
        var saved = File.ReadAllBytes(file);
        PressLoad(scene);
        PressSave(scene);
        Assert.Equal(saved, File.ReadAllBytes(file));
    }

    [Fact]
    public void The_employer_joins_the_company_list_once_and_a_player_without_a_job_adds_nothing()
    {
        var scene = SavedFamily.StartedScene();
        var jobs = scene.Get<JobsHandler>();
        PressSave(scene);
        // Counted before the load, to show that a player without an employer does not bring an
        // empty company into the list.
        var count = jobs.companies.Count;
        PressLoad(scene);
        Assert.Equal(count, jobs.companies.Count);

        SavedFamily.Build(scene);
        PressSave(scene);
        PressLoad(scene);
        // The family's player works for Aalto Freight, which the list did not hold, so the load
        // adds one company, at the end.
        Assert.Equal(count + 1, jobs.companies.Count);
        Assert.Equal("Aalto Freight", jobs.companies[^1].name);
    }

    [Fact]
    public void A_save_from_another_version_loads_and_then_shows_the_disclaimer()
    {
        var scene = SavedFamily.StartedScene();
        var save = scene.Get<SaveHandler>();
        PressSave(scene);
        // Puts "0." before the saved version, so 1.2 would become 0.1.2, which differs from the
        // running version whatever that is.
        var text = File.ReadAllText(save.FilePath).Replace("\"savedGameVersion\":\"", "\"savedGameVersion\":\"0.", StringComparison.Ordinal);
        File.WriteAllText(save.FilePath, text);
        scene.Modals.HideAll();

        PressLoad(scene);

        Assert.Equal("Disclaimer", scene.Modals.Top?.Title);
        // The player keeps the version found in the file; the load does not replace it with the
        // running one.
        Assert.StartsWith("0.", scene.Get<You>().savedGameVersion, StringComparison.Ordinal);
    }

    [Fact]
    public void Loading_without_a_save_only_says_so()
    {
        var scene = SavedFamily.StartedScene();
        var before = SavedFamily.Describe(scene.Get<You>());

        PressLoad(scene);

        // One alert and no more: the missing file is reported by itself, without a second message
        // about a failed load.
        Assert.Equal(1, scene.Modals.Count);
        Assert.Equal("Oh!", scene.Modals.Top!.Title);
        Assert.Equal("No saved game found!", scene.Modals.Top.Message);
        SavedFamily.AssertSameLife(before, SavedFamily.Describe(scene.Get<You>()));
    }

    [Fact]
    public void Three_loads_leave_exactly_the_saved_lifes_persons_in_the_scene()
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        var you = scene.Get<You>();
        var saved = SavedFamily.Describe(you);
        PressSave(scene);
        scene.Modals.HideAll();
        // The parents the life started with and a stranger met after the save are not in the file.
        SavedFamily.Relative(scene, "Rafa", "Ortiz", "Male", 30);
        scene.Tick();

        // Each round lives two more years after its load, so persons who joined in that time have
        // to disappear with the next load too. Persons left behind by any round would add up.
        for (var i = 0; i < 3; i++)
        {
            PressLoad(scene);
            scene.Tick();
            Assert.Null(scene.Modals.Top);
            AgeYears(scene, 2);
        }
        // A last load without further years, so that the scene holds just what the file brought.
        PressLoad(scene);
        scene.Tick();

        string[] expected = [you.fullName!, "Henrik Aalto", "Maria Aalto", "Liisa Aalto", "Ines Moreau", "Tomas Aalto", "Ella Aalto", "Oskar Aalto", "Jade Roux"];
        // Sorted on both sides because only who is there matters, not the order of creation. A
        // person left over or made twice shows up as an extra name.
        Assert.Equal(expected.Order(), scene.Persons().Select(p => p.fullName!).Order());
        SavedFamily.AssertSameLife(saved, SavedFamily.Describe(you));
    }

    [Fact]
    public void A_family_linked_three_thousand_deep_saves_and_loads()
    {
        var scene = SavedFamily.StartedScene();
        var you = scene.Get<You>();
        BasePerson last = you;
        // Each new person hangs from the one before and from nobody else, so saving and loading
        // have to follow 3000 links in a row. Code that calls itself for each link would need a
        // very deep stack.
        for (var i = 0; i < 3000; i++)
        {
            var p = SavedFamily.Relative(scene, "P" + i, "Chain", "Female", 30);
            last.previousPartners.Add(p);
            last = p;
        }
        scene.Tick();
        var before = SavedFamily.Describe(you);
        PressSave(scene);
        Assert.Equal("Game Saved!: Your game has been saved.", scene.Modals.Top?.ToString());
        // Cuts the chain off the player, so all of it has to come back from the file.
        you.previousPartners.Clear();

        PressLoad(scene);

        SavedFamily.AssertSameLife(before, SavedFamily.Describe(you));
    }

    [Fact]
    public void A_life_saved_without_a_partner_loads_without_one_even_over_a_life_that_has_one()
    {
        var scene = SavedFamily.StartedScene();
        var you = scene.Get<You>();
        PressSave(scene);
        // Given after the save. A load that only copied the relatives found in the file would
        // leave this partner in place.
        you.partner = SavedFamily.Relative(scene, "Noor", "Haddad", "Female", 1);

        PressLoad(scene);

        Assert.Null(you.partner);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tabs_follow_whether_the_loaded_player_is_in_prison(bool prisoner)
    {
        var scene = SavedFamily.StartedScene();
        var you = scene.Get<You>();
        var age = scene.Get<AgeHandler>();
        you.prisoner = prisoner;
        PressSave(scene);
        // The running life is in the other state when the load comes.
        you.prisoner = !prisoner;
        // Sets the tabs by hand to suit the running life, the opposite of the saved one. Without
        // this the test could pass even if the load touched no button.
        if (prisoner)
            age.DeadButtonEnable();
        else
            age.PrisonButtonDisable();

        PressLoad(scene);

        Assert.Equal(prisoner, you.prisoner);
        Assert.Equal(!prisoner, age.eduBut.Interactable);
        Assert.Equal(!prisoner, age.romanceBut.Interactable);
        // The work tab is usable in both cases; only education and romance depend on prison here.
        Assert.True(age.workBut.Interactable);
    }
}
