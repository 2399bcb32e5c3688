/*
 * Checks how the game goes on as a child of the dead player, from the obituary's button through
 * the dashboard to a new scene with the child as its player. Family builds the household,
 * OpenDashboard brings the player to the obituary and on to the dashboard, and PlayAs chooses a
 * child, sets the toggles and returns the next scene. The choice travels between the scenes in
 * GenerationModeMaster. Persons are rebuilt for the new scene, so tests compare them by name and
 * values, while inherited lists are expected to be the same objects.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.Tests.Core;

public class GenerationModeTests
{
    /// <summary>Tom Smith of Albion with a partner, and three children of whom Mary has died.</summary>
    private static (Scene Scene, Person Jack, Person Ann, Person Mary) Family(int seed = 1234)
    {
        var scene = Obituary.Life(seed);
        var p = scene.Me();
        (p.father!.firstName, p.father.fullName) = ("Harold", "Harold Smith");
        // Albion has two names a gender, so a born relative may share a child's name; give them their own.
        (p.mother!.firstName, p.mother.fullName) = ("Edith", "Edith Smith");
        for (int i = 0; i < p.siblings.Count; i++)
            p.siblings[i].fullName = p.siblings[i].GameObject.Name = "Sibling" + i + " Smith";
        var partner = Person.CreateStranger(scene, 38);
        // The frame runs before the fields are set, so that the stranger's start is over and
        // cannot replace the values written below.
        scene.Tick();
        partner.gender = "Female";
        partner.fullName = "Grace Smith";
        partner.GameObject.Name = partner.fullName;
        p.partner = partner;
        var jack = Obituary.Child(scene, "Jack", 14);
        // The dead child stands between the living ones on purpose: Ann is number 2 among the
        // children but number 1 on the dashboard, so a mix-up of the two indexes would pick Mary.
        var mary = Obituary.Child(scene, "Mary", 3, "Female", alive: false);
        var ann = Obituary.Child(scene, "Ann", 19, "Female");
        // All three get the partner as mother, which lets the tests follow her into the next life
        // as the mother of the new player.
        foreach (var c in new[] { jack, mary, ann })
            c.mother = partner;
        return (scene, jack, ann, mary);
    }

    private static GenerationModeHandler OpenDashboard(Scene scene)
    {
        var view = scene.Get<BiographyGenerator>();
        // A player whose obituary is already showing is not made to die again. Opening the
        // dashboard twice, or after a direct call of death, relies on this.
        if (!view.obituary.Visible)
            Obituary.Die(scene);
        view.obituary.Button("Continue As Child").Click();
        return scene.Get<GenerationModeHandler>();
    }

    /// <summary>Chooses the child on the dashboard, sets the toggles and presses play; the next life's first frame is run.</summary>
    private static Scene PlayAs(Scene scene, string child, bool? money = null, bool? homes = null, bool? paintings = null, bool? pets = null)
    {
        var dashboard = OpenDashboard(scene);
        // The child may already be the selected one, in which case the selected text is accepted
        // in place of a successful Select.
        Assert.True(dashboard.childrenDropdown.Select(child) || dashboard.childrenDropdown.SelectedText == child);
        Set(dashboard.passOnInheritanceBox, money);
        Set(dashboard.passOnRealEstateBox, homes);
        Set(dashboard.passOnPaintingsBox, paintings);
        Set(dashboard.passOnPetsBox, pets);
        dashboard.GenerationModeDashboard.Button("Play As Child").Click();
        // The button replaces the game's scene, so it has to be fetched afresh; the old variable
        // still points to the finished life.
        var next = scene.Game.Scene;
        Assert.NotSame(scene, next);
        next.Tick();
        return next;
    }

    private static void Set(TavoLife.Engine.UI.Toggle toggle, bool? on)
    {
        // A click flips the toggle, so it is made only when the state differs from the wanted one.
        // Null leaves the toggle as the dashboard set it.
        if (on is { } value && toggle.IsOn != value)
            Assert.True(toggle.Click());
    }

    [Fact]
    public void The_dashboard_lists_the_living_children_once_however_often_it_is_opened_and_the_dead_stay_in_the_record()
    {
        var (scene, jack, ann, mary) = Family();
        var dashboard = OpenDashboard(scene);
        dashboard.CloseGenerationModeDashboard();
        OpenDashboard(scene);

        // After two openings there must still be two names and not four.
        Assert.Equal(["Jack Smith", "Ann Smith"], dashboard.childrenDropdown.Options);
        Assert.Equal([jack, ann], dashboard.aliveChildren);
        Assert.Equal([jack, mary, ann], scene.Me().children);
        Assert.Contains("Mary Smith, died at age 3, (Daughter)", Obituary.Text(scene), StringComparison.Ordinal);
    }

    [Fact]
    public void Choosing_the_second_child_carries_that_child_its_parents_and_its_own_children()
    {
        var (scene, _, ann, _) = Family();
        var grandchild = Person.CreateStranger(scene, 1);
        scene.Tick();
        grandchild.mother = ann;
        ann.children.Add(grandchild);
        var dashboard = OpenDashboard(scene);

        // Setting the index is enough to fill the carrier; the play button is not pressed in this
        // test.
        dashboard.childrenDropdown.Value = 1;

        var carrier = scene.Get<GenerationModeMaster>();
        Assert.Same(ann, carrier.data);
        Assert.Same(scene.Me(), carrier.father);
        Assert.Same(ann.mother, carrier.mother);
        Assert.Equal([grandchild], carrier.childsChildren);
        Assert.Equal(2020, carrier.yearPlayerDied);
    }

    [Fact]
    public void The_chosen_child_becomes_the_player_with_its_countries_age_and_the_rebuilt_family()
    {
        var (scene, _, ann, _) = Family();
        // Birth and residence are set to different countries, so that swapped fields would be
        // noticed.
        ann.countryOfBirth = Obituary.Nordmark;
        ann.CountryLivingIn = Obituary.Albion;
        ann.previousCountry = Obituary.Nordmark;
        ann.intelligence = 77;
        ann.bankBalance = 4_321;
        var oldMother = ann.mother!;
        var grandchild = Person.CreateStranger(scene, 2);
        scene.Tick();
        grandchild.fullName = "Leo Smith";
        grandchild.mother = ann;
        ann.children.Add(grandchild);

        // Money is switched off, so the 4,321 expected below is Ann's own.
        var next = PlayAs(scene, "Ann Smith", money: false);

        var me = next.Me();
        Assert.Equal(You.ObjectName, me.GameObject.Name);
        Assert.Same(me, next.Player());
        Assert.Equal(("Ann Smith", 19, 77, 4_321L, true), (me.fullName, me.age, me.intelligence, me.bankBalance, me.alive));
        Assert.Equal(("Nordmark", "Albion", "Nordmark"), (me.countryOfBirth.countryName, me.CountryLivingIn.countryName, me.previousCountry.countryName));
        // The birth year is worked out from the year of death and the age: 2020 - 19 = 2001.
        Assert.Equal(2001, me.birthYear);
        Assert.Equal(2020, next.Get<YearHandler>().currentYear);
        Assert.Equal(2, next.Get<CustomCharacterHandler>().generationNumber);
        Assert.False(next.Get<GenerationModeMaster>().GenerationModeOn);
        Assert.Equal("I feel strange, but I think nothing of it.", next.LastLine());

        // The family is of this scene, rebuilt once each, and the dead father is among them.
        Assert.Equal(("Tom Smith", false), (me.father!.fullName, me.father.alive));
        Assert.Equal(oldMother.fullName, me.mother!.fullName);
        Assert.NotSame(oldMother, me.mother);
        Assert.Same(next, me.father.Scene);
        Assert.Same(next, me.mother.Scene);
        Assert.Equal(["Leo Smith"], me.children.Select(c => c.fullName));
        Assert.Same(me, me.children[0].mother);
        Assert.All(next.Persons(), person => Assert.Same(next, person.Scene));
        // A chief executive may happen to bear the same name, so company heads are left out before
        // counting. A second match would mean that a relative was rebuilt twice.
        Assert.Single(next.Persons(), person => person.fullName == "Tom Smith" && !RunsACompany(person));
        Assert.Single(next.Persons(), person => person.fullName == "Ann Smith" && !RunsACompany(person));
        Assert.DoesNotContain(next.Persons(), person => person.GameObject.Name == Person.UnnamedObject);
    }

    [Fact]
    public void The_rebuilt_family_keeps_its_state_and_never_takes_a_new_persons_first_run()
    {
        var (scene, jack, _, _) = Family();
        var mother = jack.mother!;
        (mother.intelligence, mother.health, mother.happiness) = (13, 42, 88);

        var next = PlayAs(scene, "Jack Smith");
        // PlayAs has already run one frame; two more give a late first run the chance to overwrite
        // the three values set above.
        next.Tick();
        next.Tick();

        var rebuilt = next.Me().mother!;
        Assert.Equal((13, 42, 88), (rebuilt.intelligence, rebuilt.health, rebuilt.happiness));
        Assert.True(rebuilt.HasStarted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_passed_on_replaces_the_childs_own_only_when_ticked(bool passOn)
    {
        var (scene, jack, _, _) = Family();
        var p = scene.Me();
        p.bankBalance = 750_000;
        jack.bankBalance = 12;
        // The occupants are persons of the old scene, so passing the house on also means
        // exchanging them for their counterparts in the new one.
        p.houses.Add(new HouseHandler.House { name = "Rose Cottage", occupants = [p, jack] });
        p.paintings.Add(new ArtistHandler.Painting { paintingName = "Harbour at Dawn" });
        p.ownedPets.Add(new PetsManager.Pet { petName = "Dog", nickname = "Rex" });
        // The lists are kept before the change of scene, as the checks ask for the very same list
        // objects and not for equal copies.
        var (houses, paintings, pets) = (p.houses, p.paintings, p.ownedPets);

        var next = PlayAs(scene, "Jack Smith", passOn, passOn, passOn, passOn);

        var me = next.Me();
        if (passOn)
        {
            Assert.Equal(750_000, me.bankBalance);
            Assert.Same(houses, me.houses);
            Assert.Same(paintings, me.paintings);
            Assert.Same(pets, me.ownedPets);
            Assert.Equal("Rose Cottage", me.houses[0].name);
            // The people living in the home are this life's: the rebuilt father and the new player.
            Assert.Equal([me.father!, me], me.houses[0].occupants!);
        }
        else
        {
            Assert.Equal(12, me.bankBalance);
            Assert.Empty(me.houses);
            Assert.Empty(me.paintings);
            Assert.Empty(me.ownedPets);
        }
    }

    [Fact]
    public void Money_ticked_then_unticked_is_not_passed_on_although_the_amount_stays_carried()
    {
        var (scene, jack, _, _) = Family();
        scene.Me().bankBalance = 90_000;
        jack.bankBalance = 7;
        var dashboard = OpenDashboard(scene);
        var carrier = scene.Get<GenerationModeMaster>();
        // Starting from off makes the next call a real tick, whatever state the dashboard opened
        // with.
        Set(dashboard.passOnInheritanceBox, false);
        Set(dashboard.passOnInheritanceBox, true);
        Set(dashboard.passOnInheritanceBox, false);

        Assert.False(carrier.transferInheritance);
        // The amount remains in the carrier after unticking, so only transferInheritance decides.
        // Jack therefore keeps his own 7.
        Assert.Equal(90_000, carrier.playerMoneyToPassOn);
        dashboard.GenerationModeDashboard.Button("Play As Child").Click();
        var next = scene.Game.Scene;
        next.Tick();
        Assert.Equal(7, next.Me().bankBalance);
    }

    /// <summary>
    /// With null the second dashboard keeps its own setting, which passes on the 2,000 of the
    /// second player; with false the grandchild keeps 5. The first player's 1,000,000 must turn up
    /// in neither case.
    /// </summary>
    [Theory]
    [InlineData(null, 2_000L)]
    [InlineData(false, 5L)]
    public void A_second_generation_passes_on_what_its_own_dashboard_shows_never_the_first_ones(bool? secondMoney, long third)
    {
        var (scene, jack, _, _) = Family();
        scene.Me().bankBalance = 1_000_000;
        var second = PlayAs(scene, "Jack Smith", money: true);
        var me = second.Me();
        Assert.Equal(1_000_000, me.bankBalance);
        me.bankBalance = 2_000;
        var grandchild = Person.CreateStranger(second, 10);
        second.Tick();
        grandchild.fullName = "Oscar Smith";
        grandchild.father = me;
        grandchild.bankBalance = 5;
        me.children.Add(grandchild);
        // The second player dies through a direct call, which opens the obituary, so OpenDashboard
        // goes straight to the button.
        me.death(me, "natural causes");

        var thirdScene = PlayAs(second, "Oscar Smith", money: secondMoney);

        Assert.Equal(third, thirdScene.Me().bankBalance);
        Assert.Equal("Oscar Smith", thirdScene.Me().fullName);
        Assert.Equal(3, thirdScene.Get<CustomCharacterHandler>().generationNumber);
        Assert.Single(thirdScene.Persons(), person => person.fullName == "Jack Smith" && !RunsACompany(person));
    }

    [Fact]
    public void A_child_taken_on_at_school_age_goes_to_school_without_a_degree()
    {
        var (scene, jack, _, _) = Family();
        // A degree is given to a boy of 14 so that its removal can be seen.
        jack.degree = "History";

        var me = PlayAs(scene, "Jack Smith").Me();

        Assert.Equal((14, true, 16, true, null), (me.age, me.inEducation, me.schoolLeavingAge, me.secondarySchool, me.degree));
    }

    [Fact]
    public void A_life_gone_on_as_a_child_saves_and_loads_back_whole_with_its_generation()
    {
        var (scene, jack, _, _) = Family();
        var p = scene.Me();
        p.houses.Add(new HouseHandler.House { name = "Rose Cottage", occupants = [p, jack] });
        p.paintings.Add(new ArtistHandler.Painting { paintingName = "Harbour at Dawn" });
        var next = PlayAs(scene, "Jack Smith", true, true, true, true);
        next.Modals.HideAll();
        var me = next.Me();
        var before = SavedFamily.Describe(me);
        var settings = next.Get<SettingsHandler>();
        var file = next.Get<SaveHandler>().FilePath;
        settings.saveGameButton.Click();
        Assert.Equal("Game Saved!", next.Modals.Top?.Title);
        next.Modals.HideAll();
        // The bytes of the first save are kept for comparison with a save made after loading.
        var saved = File.ReadAllBytes(file);

        // A random life of the first generation takes the scene; the load brings the second back.
        var other = next.Game.NewLife();
        other.Tick();
        other.Modals.HideAll();
        Assert.Equal(1, other.Get<CustomCharacterHandler>().generationNumber);
        other.Get<SettingsHandler>().loadGameButton.Click();
        other.Tick();

        Assert.Null(other.Modals.Top);
        var loaded = other.Me();
        SavedFamily.AssertSameLife(before, SavedFamily.Describe(loaded));
        Assert.Equal(2, other.Get<CustomCharacterHandler>().generationNumber);
        Assert.Equal(2020, other.Get<YearHandler>().currentYear);
        Assert.Equal("Rose Cottage", loaded.houses[0].name);
        // The occupants must be the loaded father and player themselves, not further persons with
        // the same names.
        Assert.Equal([loaded.father!, loaded], loaded.houses[0].occupants!);
        other.Get<SettingsHandler>().saveGameButton.Click();
        // Saving the loaded life again has to give an identical file, which catches a value lost
        // or reordered even where the description does not cover it.
        Assert.Equal(saved, File.ReadAllBytes(file));
    }

    [Fact]
    public void The_stats_panel_shows_the_child_from_the_first_frame_of_its_life()
    {
        // Three different values make a bar connected to the wrong ability visible. No further
        // frame is run after PlayAs, so the panel must be right after the first.
        var (scene, jack, _, _) = Family();
        (jack.intelligence, jack.fitness, jack.happiness) = (83, 17, 64);

        var next = PlayAs(scene, "Jack Smith");

        var stats = next.Get<StatsAgentPageHandler>();
        Assert.Equal((83f, 17f, 64f), (stats.intelligenceProgress.Value, stats.fitnessProgress.Value, stats.happinessProgress.Value));
    }

    // The companies' chief executives are drawn from the same names as the family.
    private static bool RunsACompany(BasePerson person) => person.currentJob.internalRank == TavoLife.Work.JobsHandler.ChiefExecutiveRank;
}
