/*
 * Drives the leisure memberships, the gender transition and the name changes through a scene,
 * partly by clicking the buttons a player would use and partly by calling LeisureHandler directly.
 * Tests that need the page go through OpenLeisure, which walks from the Personal tab to the stats
 * page and on to the leisure page. ButtonNames gives the membership buttons one fixed order, which
 * the expected ages, flags and captions follow. Player state is set before the action under test,
 * and the written lines, shown dialogs, flags and balance are then compared.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class LeisureTests
{
    /// <summary>
    /// The order matters: expected arrays are matched to it by position. The last three are the
    /// memberships that stop when the money runs out, so reordering the names would pair captions
    /// and age flags with the wrong buttons.
    /// </summary>
    private static readonly string[] ButtonNames = ["PublicSpeakingButton", "StudyingButton", "ArtClassButton", "GymButton", "MusicLessonsButton"];

    /// <summary>The stats page's "Leisure Time", as a player opens the leisure page.</summary>
    private static Panel OpenLeisure(Scene scene)
    {
        // The stats page is reached through the Personal tab, so this click comes before its
        // "Leisure Time" button is pressed.
        scene.Get<MainScreen>().NavBar.Button("Personal").Click();
        var stats = scene.Get<StatsPageHandler>().Page;
        Assert.True(stats.Button("Leisure Time").Click());
        var page = scene.Get<LuxuryPageHandler>().leisurePage;
        Assert.True(page.Visible);
        return page;
    }

    private static LeisureHandler Leisure(Scene scene) => scene.Get<LeisureHandler>();

    [Fact]
    public void The_leisure_and_activities_pages_show_one_at_a_time_and_close_when_the_personal_tab_is_left()
    {
        var scene = TripScene.Quiet();
        var luxury = scene.Get<LuxuryPageHandler>();
        var leisure = OpenLeisure(scene);
        var activities = scene.OpenActivities();
        // Opening activities has to hide the leisure page by itself, as nothing here closes it.
        // The pair reads leisure first, then activities.
        Assert.Equal((false, true), (leisure.Visible, activities.Visible));

        scene.Get<MainScreen>().NavBar.Button("House").Click();

        Assert.Equal((false, false), (leisure.Visible, activities.Visible));
        Assert.False(luxury.petsPage.Visible);
    }

    /// <summary>
    /// The rows fix both sides of each opening age only loosely: art and music are shut at 6 and
    /// open at 10, speaking is shut at 10 and open at 12, and the gym is shut at 12 and open at 16.
    /// </summary>
    [Theory]
    [InlineData(6, false, true, false, false, false)]
    [InlineData(10, false, true, true, false, true)]
    [InlineData(12, true, true, true, false, true)]
    [InlineData(16, true, true, true, true, true)]
    public void The_memberships_open_up_with_age(int age, bool speaking, bool studying, bool art, bool gym, bool music)
    {
        var scene = TripScene.Quiet(age: age);
        var page = OpenLeisure(scene);
        Assert.Equal([speaking, studying, art, gym, music], ButtonNames.Select(n => page.Button(n).Interactable));

        // Never closed again here, even for a younger player.
        page.Button("Close Leisure").Click();
        // Making the same player younger and reopening the page must leave the buttons as they
        // were. In the row for 16 all five are still expected open, although a player who starts
        // at 6 gets studying alone.
        scene.Me().age = 6;
        OpenLeisure(scene);
        Assert.Equal([speaking, studying, art, gym, music], ButtonNames.Select(n => page.Button(n).Interactable));
    }

    [Theory]
    [InlineData("PublicSpeakingButton", "I started speaking in public.", "I stopped speaking in public.", "Stop Public Speaking", "Start Public Speaking")]
    [InlineData("StudyingButton", "I started studying in my free time.", "I stopped studying in my free time.", "Stop Studying", "Start Studying")]
    [InlineData("ArtClassButton", "I started going to art classes.", "I stopped going to art classes.", "Stop Going To Art Class", "Go To Art Class")]
    [InlineData("GymButton", "I started going to the gym.", "I stopped going to the gym.", "Stop Gym Membership", "Start Gym Membership")]
    [InlineData("MusicLessonsButton", "I started having music lessons.", "I stopped having music lessons.", "Stop Music Lessons", "Start Music Lessons")]
    public void A_membership_button_starts_and_stops_it_with_its_line_and_caption(string name, string started, string stopped, string on, string off)
    {
        var scene = TripScene.Quiet();
        var page = OpenLeisure(scene);
        var button = page.Button(name);
        Assert.Equal(off, button.Text);
        // A function rather than a stored bool, so that the field is read afresh after each click.
        // Music lessons are the fallback arm, so a new membership needs an arm of its own or its
        // row would check the wrong flag.
        var flag = () => name switch
        {
            "PublicSpeakingButton" => Leisure(scene).publicSpeaking,
            "StudyingButton" => Leisure(scene).studying,
            "ArtClassButton" => Leisure(scene).artClass,
            "GymButton" => Leisure(scene).gym,
            _ => Leisure(scene).musicLessons,
        };

        // Lines runs the click and returns what was written during it. Comparing the whole list
        // means that a second, unexpected line fails the test too.
        Assert.Equal([started], scene.Lines(() => button.Click()));
        Assert.Equal((true, on), (flag(), button.Text));
        Assert.Equal([stopped], scene.Lines(() => button.Click()));
        Assert.Equal((false, off), (flag(), button.Text));
    }

    /// <summary>
    /// The gains vary from run to run, so twenty seeds are tried and each stat is held to a range
    /// instead of one number.
    /// </summary>
    [Fact]
    public void Every_membership_gives_its_yearly_gain_and_the_first_two_cost_as_much_happiness()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            // A balance of 1 is the smallest that still counts as having money; at 0 the paid
            // memberships would stop and this test would see their lines.
            var scene = TripScene.Quiet(seed: seed, balance: 1);
            // Starting at 50 lets each gain be read off by subtraction. Happiness starts at 3 so
            // that the cost can take it below zero: gains of 1 and 1 leave 1, while gains of 4 and
            // 4 leave -5.
            var me = scene.Me();
            (me.social, me.intelligence, me.artistic, me.fitness, me.appearance, me.health, me.musical, me.happiness) = (50, 50, 50, 50, 50, 50, 50, 3);
            var l = Leisure(scene);
            (l.publicSpeaking, l.studying, l.artClass, l.gym, l.musicLessons) = (true, true, true, true, true);

            Assert.Empty(scene.Lines(l.LeisureActivityBoosts));

            Assert.InRange(me.social, 51, 54);
            Assert.InRange(me.intelligence, 51, 54);
            // Not clamped here: the yearly stat check brings happiness back to 0.
            Assert.Equal(3 - (me.social - 50) - (me.intelligence - 50), me.happiness);
            Assert.InRange(me.artistic, 51, 54);
            Assert.InRange(me.fitness, 51, 54);
            // Appearance and health may stay where they were, unlike the stats that must rise by
            // at least 1.
            Assert.InRange(me.appearance, 50, 51);
            Assert.InRange(me.health, 50, 51);
            Assert.InRange(me.musical, 51, 54);
            // A balance of 1 keeps every membership.
            Assert.Equal((true, true, true, true, true), (l.publicSpeaking, l.studying, l.artClass, l.gym, l.musicLessons));
        }
    }

    [Fact]
    public void With_no_money_left_the_paid_memberships_stop_with_their_lines_and_the_free_ones_stay()
    {
        var scene = TripScene.Quiet(balance: 0);
        var page = OpenLeisure(scene);
        // The memberships are started by clicking, not by setting flags, so that the captions
        // begin as "Stop" and the check below can see them turn back.
        foreach (var name in ButtonNames)
            page.Button(name).Click();
        var l = Leisure(scene);

        var lines = scene.Lines(l.LeisureActivityBoosts);

        Assert.Equal(["I stopped going to art classes.", "I stopped going to the gym.", "I stopped having music lessons."], lines);
        Assert.Equal((true, true, false, false, false), (l.publicSpeaking, l.studying, l.artClass, l.gym, l.musicLessons));
        // The captions must follow the flags even though the yearly step, and not a click, ended
        // the memberships. The two free ones therefore still offer to stop.
        Assert.Equal(["Stop Public Speaking", "Stop Studying", "Go To Art Class", "Start Gym Membership", "Start Music Lessons"],
            ButtonNames.Select(n => page.Button(n).Text));
    }

    [Fact]
    public void A_membership_started_and_stopped_in_one_year_brings_no_gain_and_no_fee()
    {
        // With 10,000 in the bank, a lack of money cannot be the reason that no fee appears.
        var scene = TripScene.Quiet(balance: 10_000);
        var page = OpenLeisure(scene);
        page.Button("GymButton").Click();
        page.Button("GymButton").Click();
        var me = scene.Me();
        // Set after the two clicks and before the year passes, so a gain from the yearly step
        // would show as a value other than 40.
        me.fitness = 40;

        scene.AgeAYear();

        Assert.Equal(40, me.fitness);
        // Only the start of the entry is matched, so a membership fee of whatever amount would
        // fail this.
        Assert.DoesNotContain(me.outgoingsDetail, d => d.StartsWith("Memberships: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows differ in age as well as gender: at 30 the dysphoria is cured, at 17 it stays on
    /// the list and its line is not written.
    /// </summary>
    [Theory]
    [InlineData("Male", 30, "female", true)]
    [InlineData("Female", 17, "male", false)]
    public void A_transition_swaps_the_gender_tells_it_cures_an_adults_dysphoria_and_asks_for_a_free_name(string gender, int age, string now, bool cured)
    {
        var scene = TripScene.Quiet(age: age, balance: 0);
        var me = scene.Me();
        me.gender = gender;
        me.happiness = 10;
        me.illnesses.Add(new IllnessHandler.Illness { name = "gender dysphoria" });

        var lines = scene.Lines(Leisure(scene).Transition);

        Assert.True(me.transgender);
        // Compared in lower case, so the test does not settle which letter case the stored gender
        // has.
        Assert.Equal(now, me.gender!.ToLowerInvariant());
        Assert.Equal(cured ? ["I transitioned to a " + now + ".", "I no longer have gender dysphoria."] : ["I transitioned to a " + now + "."], lines);
        // Both rows start at 10. The minor ends at 100 and the cured adult at 105, so the cure
        // adds 5 on top and the result is not capped at this point.
        Assert.Equal((cured ? 105 : 100, cured ? 0 : 1), (me.happiness, me.illnesses.Count));
        Assert.EndsWith(" transitioned to a " + now, scene.Get<ObituaryEventsHandler>().obituaryEvents[^1].EventDescription, StringComparison.Ordinal);
        // The order is checked as well: the news of the transition comes first, then the rename
        // dialog, whose text names no price.
        Assert.Equal(["Transitioning / You transitioned to a " + now + ".", "Name Change / My new name:"], scene.Shown());

        var rename = scene.Modals.Top!;
        rename.Body!.Require<InputField>("NewName").Text = "Robin";
        Assert.True(rename.Press("Rename"));
        // Only the given name changes, and the balance is still 0, which is what makes this rename
        // free.
        Assert.Equal(("Robin Jones", 0L), (me.fullName, me.bankBalance));
    }

    [Theory]
    [InlineData(false, "Sam", "Jones", "Kai Jones")]
    [InlineData(true, "Jones", "Sam", "Jones Kai")]
    public void The_paid_rename_from_the_stats_page_takes_a_balance_of_0_to_minus_1500_in_either_naming_custom(bool familyNameFirst, string first, string surname, string renamed)
    {
        var scene = TripScene.Quiet(balance: 0);
        var me = scene.Me();
        // With the family name first, the given name sits in the surname field. "Jones Sam" must
        // become "Jones Kai", so the rename has to replace the second part there and the first
        // part otherwise.
        me.countryOfBirth.reversedName = familyNameFirst;
        (me.firstName, me.surname, me.fullName) = (first, surname, first + " " + surname);
        scene.Get<MainScreen>().NavBar.Button("Personal").Click();
        var stats = scene.Get<StatsPageHandler>();
        stats.ButtonCheck();
        Assert.True(stats.Page.Button("Change Name").Click());
        var d = scene.Modals.Top!;
        Assert.Equal("Name Change / This costs 1,500.\n\nMy new name:", scene.Shown()[0]);

        d.Body!.Require<InputField>("NewName").Text = "Kai";
        Assert.True(d.Press("Rename"));

        // A balance of exactly 0 is enough to pay on credit: 0 - 1,500 gives -1,500.
        Assert.Equal((renamed, -1_500L), (me.fullName, me.bankBalance));
        Assert.True(scene.Get<EventHandler>().EventsPage.Visible);
    }

    [Fact]
    public void In_debt_the_paid_rename_is_refused_for_its_price()
    {
        // One below the 0 that is still accepted, so this marks the edge at which the rename is
        // refused.
        var scene = TripScene.Quiet(balance: -1);
        Leisure(scene).NameChange();
        Assert.Equal(["$$ :( / You can't afford to do this as it costs: 1,500."], scene.Shown());
    }
}
