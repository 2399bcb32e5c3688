/*
 * Covers tours abroad: being deployed, the event a tour year may bring, the player's answers to
 * it, and the ways a tour ends. Most events are random, so Fates runs one of them on a fresh tour
 * for each seed, sorts the result into died, captured or free, and hands scene and fate to an
 * optional check. Tests call the event and answer methods of the army directly and then read the
 * log, the dialogs and the player's state. A tour rests on three things kept together, the
 * player's on-tour flag and the army's end age and touring country, and the last tests cover what
 * happens when these are lost or cut short.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;
using TavoLife.World;

namespace TavoLife.Tests.Work;

public class MilitaryTourTests
{
    /// <summary>
    /// The numeric ranges in the tests below, such as 10 to 30 deaths, are sized for this many runs
    /// and must be adjusted if it changes.
    /// </summary>
    private const int Seeds = 40;

    /// <summary>What became of the player: killed, captured or still free.</summary>
    private static string Fate(Scene scene) => !scene.Me().alive ? "died" : scene.Me().prisoner ? "captured" : "free";

    /// <summary>Runs the event once for each seed, each on a fresh tour, and returns the fates met.</summary>
    private static HashSet<string> Fates(Action<Scene> happen, Action<Scene, string>? check = null)
    {
        // A set records which fates occurred, not how often; tests that need numbers count them in
        // the check callback.
        var fates = new HashSet<string>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            // Each seed gets its own scene because a death or capture would spoil the next run.
            var scene = MilitaryScene.OnTour(seed: seed);
            happen(scene);
            var fate = Fate(scene);
            fates.Add(fate);
            check?.Invoke(scene, fate);
        }
        return fates;
    }

    [Fact]
    public void A_new_war_sends_the_soldier_to_its_location_for_two_to_four_years()
    {
        var lengths = new HashSet<int>();
        for (var seed = 1; seed <= 30; seed++)
        {
            var scene = MilitaryScene.Soldier(seed: seed);
            var p = scene.Me();
            // The last country of the catalogue, given both as destination and as the war's
            // location.
            var where = scene.Get<CountryHandler>().country[^1];
            scene.Army().Deployment(where, new WarHandler.War { warName = "Delta War", location = where }, true);

            Assert.True(p.onMilitaryTour);
            Assert.Equal("You have been deployed to fight in Delta War.\n\nLocation: " + where.countryName + ".", scene.Alert("WAR"));
            Assert.Equal(where.countryName, scene.Army().touringCountry.countryName);
            // The end age is stored rather than the length, so the length is the difference:
            // deployed at 25 with an end age of 28 means 3 years.
            var years = scene.Army().onTourEndAge - p.age;
            Assert.Contains("I am touring " + where.countryName + " for " + Fmt.Int(years) + " years.", scene.Log());
            lengths.Add(years);
        }
        // Thirty seeds must produce each length, which shows that four years is included in the
        // draw. The set has no order, hence the sorting.
        Assert.Equal([2, 3, 4], lengths.Order());
    }

    [Fact]
    public void A_random_posting_names_its_country_and_a_reason_that_needs_no_parties_of_a_war()
    {
        for (var seed = 1; seed <= 30; seed++)
        {
            var scene = MilitaryScene.Soldier(seed: seed);
            var army = scene.Army();

            army.RandomOnTourCountry();

            var message = scene.Alert("Deployment")!;
            Assert.StartsWith("You have been deployed in " + army.touringCountry.countryName + " ", message, StringComparison.Ordinal);
            // An angle bracket would mean that a reason was shown with an unfilled placeholder, so
            // reasons that have to name the sides of a war may not be drawn here.
            Assert.DoesNotContain("<", message, StringComparison.Ordinal);
            // The reason must appear word for word as it stands in the list, followed by the full
            // stop.
            Assert.Contains(army.deploymentReasons, r => message.EndsWith(" " + r + ".", StringComparison.Ordinal));
            Assert.True(scene.Me().onMilitaryTour);
            Assert.InRange(army.onTourEndAge - scene.Me().age, 2, 4);
        }
    }

    [Fact]
    public void A_tour_runs_its_years_with_at_most_one_event_each_and_ends_at_its_end_age_without_one()
    {
        var endings = 0;
        for (var seed = 1; seed <= 40; seed++)
        {
            var scene = MilitaryScene.OnTour(years: 3, seed: seed);
            var p = scene.Me();
            // The run stops as soon as the soldier dies, is captured or leaves the army, so only
            // tours that last reach the third year and are counted.
            for (var year = 1; year <= 3 && p.alive && !p.prisoner && p.enlistedMilitary; year++)
            {
                scene.Modals.HideAll();
                // Remembering the length of the log lets the lines of this one year be told apart
                // from earlier ones.
                var before = scene.Log().Count;
                scene.ServeAYear();
                var lines = scene.Log().Skip(before).ToList();
                if (year < 3)
                {
                    // Only a death, a capture or leaving the army (an injury that paralyses) cuts a tour short.
                    Assert.True(p.onMilitaryTour || !p.alive || p.prisoner || !p.enlistedMilitary);
                    Assert.DoesNotContain(lines, l => l.StartsWith("I returned home", StringComparison.Ordinal));
                    continue;
                }
                endings++;
                Assert.False(p.onMilitaryTour);
                // In the third year the age equals the end age. The homecoming must be the only
                // line and no dialog may be open, which proves that no event was drawn on top of
                // it.
                Assert.Equal(["I returned home from " + scene.Army().touringCountry.countryName + "."], lines);
                Assert.Null(scene.Modals.Top);
            }
        }
        // Guards against a test that passes because hardly any tour got this far: more than half
        // of the forty must come home.
        Assert.True(endings > 20, "too few tours came home: " + endings);
    }

    [Fact]
    public void An_IED_hurts_or_kills_and_always_saddens()
    {
        var fates = Fates(s => s.Army().OnTourIED(), (scene, fate) =>
        {
            var p = scene.Me();
            Assert.Contains("I was caught in an IED blast whilst patrolling in " + scene.Army().touringCountry.countryName + ".", scene.Log());
            // A death clears the screen for the obituary, the alert with it.
            if (p.alive)
                Assert.StartsWith("Whilst patrolling in ", scene.Alert("IED"), StringComparison.Ordinal);
            // A blast may wound or kill, but capture is not among its outcomes.
            Assert.NotEqual("captured", fate);
            if (fate == "died")
                Assert.EndsWith("IED blast", p.causeOfDeath, StringComparison.Ordinal);
        });
        Assert.Contains("died", fates);
        Assert.Contains("free", fates);
    }

    [Fact]
    public void An_IED_lowers_the_happiness_by_ten_even_when_it_kills()
    {
        for (var seed = 1; seed <= 30; seed++)
        {
            var scene = MilitaryScene.OnTour(seed: seed);
            // Starting at 60 keeps the drop of ten clear of the lower end, so 50 is expected
            // exactly, also for the seeds in which the soldier dies.
            scene.Me().happiness = 60;
            scene.Me().health = 100;
            scene.Army().OnTourIED();
            Assert.Equal(50, scene.Me().happiness);
        }
    }

    [Fact]
    public void A_helicopter_crash_captures_a_quarter_kills_half_and_the_rest_survive()
    {
        var counts = new Dictionary<string, int>();
        var fates = Fates(s => s.Army().OnTourHelicopterCrash(), (scene, fate) =>
        {
            counts[fate] = counts.GetValueOrDefault(fate) + 1;
            // The dialog can be gone after a death, and the fallback text then lets the check
            // pass; the wording is tested only when the dialog is still open.
            Assert.StartsWith("Your helicopter crashed ", scene.Modals.WithTitle("We're Going Down!")?.Message ?? "Your helicopter crashed ", StringComparison.Ordinal);
            if (fate == "died")
                Assert.Equal("a helicopter crash", scene.Me().causeOfDeath);
            if (fate == "free")
                Assert.Contains("I survived the helicopter crash.", scene.Log());
        });
        Assert.Equal(3, fates.Count);
        // With half the crashes deadly and a quarter ending in capture, forty runs give about 20,
        // 10 and 10, so only the order of the counts is asserted. The check above makes sure that
        // all three keys exist.
        Assert.True(counts["died"] > counts["captured"] && counts["died"] > counts["free"]);
    }

    [Fact]
    public void A_prisoner_of_war_keeps_the_army_job_and_the_tour()
    {
        var captured = 0;
        // The ambush is used because it can end in capture; the other fates are skipped by the
        // check.
        Fates(s => s.Army().OnTourAmbushAttack(), (scene, fate) =>
        {
            if (fate != "captured")
                return;
            captured++;
            var p = scene.Me();
            // Capture sets the prisoner flag without discharging the soldier, unlike an arrest for
            // an ordinary crime, which ends both the service and the tour.
            Assert.True(p.enlistedMilitary && p.onMilitaryTour && !p.unemployed);
            Assert.Equal("Private", p.currentJob.jobTitle);
            Assert.True(p.crimes[^1].isPOW);
            Assert.Contains("I was captured as a prisoner of war.", scene.Log());
        });
        // Without this the test would pass even if no seed led to a capture.
        Assert.True(captured > 0);
    }

    [Fact]
    public void A_surprise_strike_asks_and_each_answer_is_lucky_seven_times_in_nine()
    {
        var scene = MilitaryScene.OnTour();
        scene.Army().OnTourAirstrike();
        var d = scene.Modals.WithTitle("SURPRISE!")!;
        Assert.Equal(["Take Cover", "Run"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Take Cover", d.FocusCaption);
        // The kind of strike is drawn at random, so the pattern leaves it open and fixes only the
        // text around it.
        Assert.Matches("^Your squad has been hit by a surprise .+\\.\n\nWhat will you do\\?$", d.Message);

        // The answer is called directly with the kind of strike as its argument, and the same
        // words must return in the log or in the cause of death.
        var cover = Fates(s => s.Army().OnTourAirstrikeTakeCover("drone strike"), (s, fate) =>
        {
            if (fate == "died")
                Assert.Equal("an enemy drone strike", s.Me().causeOfDeath);
            else
                Assert.Contains("I managed to take cover from the drone strike.", s.Log());
        });
        Assert.Equal(["died", "free"], cover.Order());
        var tripped = 0;
        var run = Fates(s => s.Army().OnTourAirstrikeRun("mortar attack"), (s, _) =>
            tripped += s.Log().Contains("I tripped over my laces whilst running from the mortar attack.") ? 1 : 0);
        Assert.DoesNotContain("captured", run);
        // If two draws in nine go wrong, forty runs give about nine stumbles, which lies well
        // inside this range.
        Assert.InRange(tripped, 2, 18);
    }

    [Fact]
    public void A_civilian_of_the_country_toured_throws_a_throwable_item()
    {
        var scene = MilitaryScene.OnTour();
        var army = scene.Army();

        army.OnTourCivilianThrownItem();

        var nationality = army.touringCountry.nationality;
        var message = scene.Alert("Ouch!")!;
        // The thrown item comes from the same list that the car events use, so a change to that
        // list shows up here too.
        Assert.Contains(scene.Get<TavoLife.Possessions.CarEvents>().throwables, t => message == "A " + nationality + " civilian threw a " + t.itemName + " at you whilst you were patrolling.");
        Assert.Contains(scene.Log(), l => l.StartsWith("A " + nationality + " civilian threw a ", StringComparison.Ordinal) && l.EndsWith(" at me whilst I was patrolling.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_grenade_at_the_feet_is_a_dud_or_deadly_and_the_one_jumped_on_still_saves_lives()
    {
        var scene = MilitaryScene.OnTour();
        scene.Army().OnTourGrenadeAtFeet();
        Assert.Equal(["Jump on It", "Throw It", "Run"], scene.Modals.WithTitle("Popping Candy")!.Buttons.Select(b => b.Caption));

        var jump = Fates(s => s.Army().OnTourGrenadeJump(), (s, fate) =>
        {
            var log = s.Log();
            if (fate == "died")
            {
                Assert.Equal("jumping on a grenade", s.Me().causeOfDeath);
                // The line about the people saved is written after the death, so it must be the
                // last one in the log.
                Assert.Matches("^I saved [1-5] people because of my actions\\.$", log[^1]);
            }
            else
            {
                Assert.Equal("The grenade was a dud.", log[^1]);
            }
        });
        Assert.Equal(["died", "free"], jump.Order());
        // Throwing and running share the two outcomes of the jump: a soldier survives or dies but
        // is not captured.
        Assert.Equal(["died", "free"], Fates(s => s.Army().OnTourGrenadeThrow()).Order());
        Assert.Equal(["died", "free"], Fates(s => s.Army().OnTourGrenadeRun()).Order());
    }

    [Fact]
    public void An_ambush_by_the_toured_nationality_kills_in_about_half_the_cases_whichever_the_answer()
    {
        var scene = MilitaryScene.OnTour();
        scene.Army().OnTourAmbush();
        Assert.Equal("Your squad was ambushed by a squad of " + scene.Army().touringCountry.nationality + " soldiers.\n\nWhat will you do?", scene.Alert("Ambush!"));

        foreach (var answer in new Action<Scene>[] { s => s.Army().OnTourAmbushAttack(), s => s.Army().OnTourAmbushHoldFire() })
        {
            var died = 0;
            var fates = Fates(answer, (s, fate) => died += fate == "died" ? 1 : 0);
            Assert.Equal(3, fates.Count);
            // About half of forty runs is 20, and ten either way allows for chance. Both answers
            // must meet the same range, so neither is clearly the better choice.
            Assert.InRange(died, 10, 30);
        }
    }

    [Fact]
    public void News_from_home_needs_a_partner_who_stays_only_on_a_lucky_draw_with_a_shaky_bond()
    {
        // Without a partner the event must leave no trace in the log.
        var none = MilitaryScene.OnTour();
        var before = none.Log().Count;
        none.Army().OnTourPregnancy();
        Assert.Equal(before, none.Log().Count);

        var stayed = 0;
        for (var seed = 1; seed <= 20; seed++)
        {
            // The cases sit on the limit: at a stability of 26 the partner must leave, while at 25
            // or below a draw may let them stay. The male partner is there for the wording of the
            // log.
            foreach (var (stability, gender) in new[] { (25, "Female"), (26, "Female"), (10, "Male") })
            {
                var scene = MilitaryScene.OnTour(seed: seed);
                var p = scene.Me();
                var partner = Person.CreateStranger(scene, 25);
                scene.Tick();
                partner.gender = gender;
                (p.partner, p.relationshipStatus, p.relationshipStability) = (partner, BasePerson.RelationshipStatus.Taken, stability);

                scene.Army().OnTourPregnancy();

                var left = p.partner is null;
                var strange = scene.Log().Contains("... But I am on tour in " + scene.Army().touringCountry.countryName + ", how strange!");
                if (stability > 25)
                    Assert.True(left);
                else if (!left)
                {
                    stayed++;
                    // The puzzled remark about being on tour belongs to a female partner who
                    // stays; with a male partner it must be missing.
                    Assert.Equal(gender == "Female", strange);
                }
            }
        }
        // Makes sure that the branch for a partner who stays was really run for some seed.
        Assert.True(stayed > 0);
    }

    [Fact]
    public void An_answer_given_after_the_player_died_or_was_captured_that_year_changes_nothing()
    {
        // Each scene is ended before any answer is given, once by death and once by setting only
        // the prisoner flag.
        foreach (var end in new Action<Scene>[] { s => s.Me().death(s.Me(), "natural causes"), s => s.Me().prisoner = true })
        {
            var scene = MilitaryScene.OnTour();
            var army = scene.Army();
            end(scene);
            var before = scene.Log().Count;
            var cause = scene.Me().causeOfDeath;

            // The answers return true even though they do nothing. The chain stops at the first
            // false, so passing also means that all four were called.
            Assert.True(army.OnTourGrenadeThrow() && army.OnTourAmbushAttack() && army.OnTourAirstrikeRun("airstrike") && army.OnTourGrenadeJump());

            Assert.Equal(before, scene.Log().Count);
            Assert.Equal(cause, scene.Me().causeOfDeath);
        }
    }

    [Theory]
    [InlineData("discharge")]
    [InlineData("desertion")]
    [InlineData("injury")]
    [InlineData("crime")]
    public void Leaving_the_army_mid_tour_ends_the_tour(string how)
    {
        var scene = MilitaryScene.OnTour();
        var p = scene.Me();
        var army = scene.Army();
        switch (how)
        {
            case "discharge":
                army.MilitaryDischarge("my contract being expired", false);
                break;
            case "desertion":
                // Calls the successful escape directly, which avoids the random draw that could
                // end in arrest or death.
                army.AWOL_Successful();
                break;
            case "injury":
                army.MilitaryDischarge("being injured", false);
                break;
            case "crime":
                // An arrest for an ordinary crime passes false as its last argument and costs the
                // soldier the army job, and the tour with it.
                scene.Get<TavoLife.HealthCrime.PrisonHandler>().ArrestedFull(p, "assault", null, false);
                break;
        }

        Assert.False(p.enlistedMilitary);
        Assert.False(p.onMilitaryTour);
    }

    [Fact]
    public void A_tour_loaded_from_a_save_which_keeps_no_end_age_ends_at_the_next_year()
    {
        var scene = MilitaryScene.Soldier();
        var p = scene.Me();
        // Recreates the state after loading: the on-tour flag is kept, but the end age is 0 and
        // the country is empty. Any age is past 0, so the next yearly step ends the tour, and the
        // log line leaves out the country.
        p.onMilitaryTour = true;
        (scene.Army().onTourEndAge, scene.Army().touringCountry) = (0, default);

        scene.ServeAYear();

        Assert.False(p.onMilitaryTour);
        Assert.Equal("I returned home from my tour.", scene.Log()[^1]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_prisoner_of_war_freed_comes_home_only_once_the_tour_has_run_out(int yearsHeld, bool home)
    {
        var scene = MilitaryScene.OnTour(years: 2);
        var p = scene.Me();
        // Passing true marks a prisoner of war, who stays enlisted and on tour while held.
        scene.Get<TavoLife.HealthCrime.PrisonHandler>().ArrestedFull(p, "prisoner of war", "getting caught in an ambush", true);
        // The tour ends two years on. Freed at once, the soldier is still short of the end age and
        // goes on touring; freed after two years the age has reached it, so the release itself
        // brings the soldier home.
        p.age += yearsHeld;

        scene.Get<TavoLife.HealthCrime.PrisonHandler>().ReleasedFromJail(p);

        Assert.False(p.prisoner);
        Assert.True(p.enlistedMilitary);
        Assert.Equal(!home, p.onMilitaryTour);
        Assert.Equal(home, scene.Log().Contains("I returned home from " + scene.Army().touringCountry.countryName + "."));
    }
}
