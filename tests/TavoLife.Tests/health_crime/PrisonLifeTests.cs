/*
 * Checks life in prison by calling PrisonHandler directly on a started game: serving time,
 * warnings and extensions, appeals, riots, escapes, and the dashboard that displays the sentence.
 * Inside builds the state that most tests share, taking a free player from PrisonScene and adding
 * one sentence to the crimes list. A test then sets age, health or warnings, calls a handler
 * method, and reads back the player, the event log and the dialogs. The current sentence is the
 * last entry in the crimes list, so an older record has to go in front of it.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using Sentence = TavoLife.HealthCrime.PrisonHandler.PrisonSentence;

namespace TavoLife.Tests.HealthCrime;

public class PrisonLifeTests
{
    /// <summary>A prisoner serving the sentence given, convicted at the age given.</summary>
    private static Scene Inside(int years, int convictedAt = 30, bool canAppeal = true, int seed = 1234, string location = "prison")
    {
        // Free empties the crimes list, so the sentence added below is the player's sole record
        // until a test adds another.
        var scene = PrisonScene.Free(seed, convictedAt);
        var p = scene.Me();
        p.prisoner = true;
        p.happiness = 50;
        // The release age is the conviction age plus the term, for example 30 + 10 = 40. Later
        // tests subtract prisonTime from releaseAge and expect 30 again, which shows that both
        // figures moved by the same amount.
        p.crimes.Add(new Sentence
        {
            crime = "burglary", prisonTime = years, releaseAge = convictedAt + years, yearsRemaining = years,
            goodBehaviour = true, canAppeal = canAppeal, prisonLocation = location,
        });
        return scene;
    }

    private static Sentence Current(Scene scene) => scene.Me().crimes[^1];

    [Fact]
    public void A_one_year_sentence_at_thirty_ends_at_the_first_press_and_nothing_else_happens()
    {
        var scene = Inside(1);
        var p = scene.Me();
        // Convicted at 30 for one year, the player has a release age of 31, so this call to InJail
        // falls exactly on it.
        p.age = 31;
        // The log length is taken just before the call, so comparing the whole of LinesSince with
        // one line also proves that nothing else was logged.
        var mark = scene.Log().Count;
        scene.Prison().InJail(p);
        Assert.False(p.prisoner);
        Assert.Equal(["I finished serving my sentence after 1 year(s)."], scene.LinesSince(mark));
        Assert.Equal(50, p.happiness);
        Assert.Equal(0, p.yearsInPrison);
    }

    [Fact]
    public void A_seventeen_year_old_is_moved_to_a_prison_at_eighteen_and_out_at_twenty()
    {
        var scene = Inside(3, convictedAt: 17, location: "young offender institution");
        var p = scene.Me();
        // Three years from 17 gives a release age of 20. The loop stops once the player is free,
        // so an early release at 18 or 19 would leave p.age below the 20 asserted afterwards.
        for (var age = 18; age <= 20 && p.prisoner; age++)
        {
            p.age = age;
            scene.Modals.HideAll();
            // Health is topped up before each year so that a loss in one year cannot carry over
            // and end the life before release.
            p.health = 100;
            scene.Prison().InJail(p);
            if (age == 18)
            {
                Assert.Contains("I was transferred to a prison.", scene.Log());
                Assert.Equal("prison", Current(scene).prisonLocation);
                Assert.Equal(5, p.prisonerReputation);
            }
        }
        Assert.Equal(20, p.age);
        Assert.False(p.prisoner);
    }

    [Fact]
    public void A_sentence_already_past_its_release_age_still_ends()
    {
        var scene = Inside(2);
        var p = scene.Me();
        // The release age is 32, so 40 is well past it. A release test that looked for an exact
        // match of ages would leave the player inside.
        p.age = 40;
        scene.Prison().InJail(p);
        Assert.False(p.prisoner);
    }

    [Fact]
    public void Two_warnings_then_a_riot_costs_a_year_and_resets_them_while_failed_escapes_keep_them()
    {
        var scene = Inside(10);
        var prison = scene.Prison();
        var p = scene.Me();
        prison.StartRiotCaught();
        prison.StartRiotCaught();
        Assert.Equal(2, p.policeWarnings);
        Assert.Equal(10, Current(scene).prisonTime);
        // The third time caught is the one that costs: term 10 to 11, release age 40 to 41, years
        // remaining 10 to 11, good behaviour lost, and the warnings back to zero.
        prison.StartRiotCaught();
        Assert.Equal((11, 41, 11, false), (Current(scene).prisonTime, Current(scene).releaseAge, Current(scene).yearsRemaining, Current(scene).goodBehaviour));
        Assert.Equal(0, p.policeWarnings);
        Assert.Contains("My sentence was extended for another year because I was caught starting a riot.", scene.Log());

        // Two warnings put the player one short of a penalty, so the count of 2 asserted below
        // shows that a failed escape neither adds a warning nor clears them.
        p.policeWarnings = 2;
        var before = Current(scene).prisonTime;
        prison.EscapeCapture();
        var added = Current(scene).prisonTime - before;
        Assert.InRange(added, 1, 3);
        Assert.Equal(30, Current(scene).releaseAge - Current(scene).prisonTime);
        Assert.Equal(2, p.policeWarnings);
    }

    /// <summary>
    /// Each row trips a single reason and leaves the others clear. Four years left counts as ending
    /// soon, while five lets the appeal go on to the later checks.
    /// </summary>
    [Theory]
    [InlineData(4, true, false, true, "Your appeal was declined because your sentence ends soon.")]
    [InlineData(5, false, false, true, "Your appeal was declined because your crime is too severe.")]
    [InlineData(5, true, true, true, "Your appeal was declined because you have escaped from prison in the past.")]
    [InlineData(5, true, false, false, "Your appeal was declined due to recent bad behaviour.")]
    public void An_appeal_is_declined_for_the_first_reason_that_applies(int left, bool canAppeal, bool escapedBefore, bool goodBehaviour, string message)
    {
        var scene = Inside(10, canAppeal: canAppeal);
        var p = scene.Me();
        // The old sentence goes in at the front because Current, and the write-back below, use the
        // last entry.
        if (escapedBefore)
            p.crimes.Insert(0, new Sentence { crime = "theft", prisonTime = 2, releaseAge = 25, escaped = true });
        var s = Current(scene);
        s.yearsRemaining = left;
        s.goodBehaviour = goodBehaviour;
        // The edited sentence is stored back by index, so the list holds the new values whether or
        // not Current handed out a copy.
        p.crimes[^1] = s;
        scene.Prison().SentenceAppeal();
        var d = scene.Modals.WithTitle("Declined")!;
        Assert.Equal(message, d.Message);
        Assert.False(scene.Prison().appealSentenceButton.Interactable);
    }

    [Fact]
    public void A_good_appeal_takes_one_or_two_years_off_and_keeps_the_age_at_conviction()
    {
        var scene = Inside(10);
        var s = Current(scene);
        s.yearsRemaining = 5;
        scene.Me().crimes[^1] = s;
        scene.Prison().SentenceAppeal();
        Assert.NotNull(scene.Modals.WithTitle("Granted"));
        // A term of 10 becomes 8 or 9 and the release age 38 or 39, so their difference stays at
        // 30.
        Assert.InRange(Current(scene).prisonTime, 8, 9);
        Assert.Equal(30, Current(scene).releaseAge - Current(scene).prisonTime);
    }

    [Fact]
    public void The_weak_and_slow_are_caught_for_nine_reasons()
    {
        // Raising both figures from 20 to 26 removes three of the nine reasons, so the limits
        // behind those three lie between the two calls.
        Assert.Equal(9, PrisonHandler.EscapeFailures(20, 20).Count);
        Assert.Equal(6, PrisonHandler.EscapeFailures(26, 26).Count);
    }

    /// <summary>
    /// The rows sit on both sides of each boundary: 39 and 40, 79 and 80, 139 and 140. Anything
    /// below zero has a rank of its own, which -1 covers.
    /// </summary>
    [Theory]
    [InlineData(-1, "Shower Boy")]
    [InlineData(0, "Newcomer")]
    [InlineData(39, "Newcomer")]
    [InlineData(40, "Fearless")]
    [InlineData(79, "Fearless")]
    [InlineData(80, "Big Boss")]
    [InlineData(139, "Big Boss")]
    [InlineData(140, "Criminal Mastermind")]
    public void Notoriety_gives_the_rank(int notoriety, string rank) =>
        Assert.Equal(rank, PrisonerDashboardController.RankFor(notoriety));

    [Fact]
    public void A_riot_that_kills_the_player_counts_them_and_a_fatal_riot_of_their_own_brings_no_warning()
    {
        // A riot's outcome depends on the seed, so seeds are tried until one kills a player left
        // with 1 health. Survivors are skipped, the first death is checked, and the test fails if
        // 300 seeds bring none.
        for (var seed = 0; seed < 300; seed++)
        {
            var scene = Inside(10, seed: seed);
            var p = scene.Me();
            p.health = 1;
            var warnings = p.policeWarnings;
            scene.Prison().StartPrisonRiot();
            if (p.alive)
                continue;
            var toll = scene.Log().Last(l => l.EndsWith(" have been injured by the prison riot.", StringComparison.Ordinal));
            // The toll must start at one or more, because the dead player is part of the count.
            Assert.Matches(@"^[1-3] people have died", toll);
            Assert.Equal(warnings, p.policeWarnings);
            Assert.Equal(10, Current(scene).prisonTime);
            return;
        }
        Assert.Fail("No riot killed the player.");
    }

    [Fact]
    public void An_escape_that_works_makes_a_fugitive_and_the_page_shows_the_sentence()
    {
        var scene = Inside(6);
        var p = scene.Me();
        // The success path is called directly, so no random escape attempt decides the result.
        scene.Prison().SuccessfulEscape();
        Assert.Equal((false, true, 100), (p.prisoner, p.fugitive, p.prisonerReputation));
        Assert.True(Current(scene).escaped);
        Assert.Contains("Escaped from a 6 year sentence for burglary.\n", scene.Prison().ViewCrime().Message);

        var page = scene.Get<PrisonerDashboardController>();
        page.Open();
        // The release age is 30 + 6 = 36, and the reputation of 100 gained by escaping falls in
        // the 80 to 139 band, hence Big Boss.
        Assert.Equal(("<b>Crime</b> \nburglary", "<b>Years Sentenced</b> \n6", "<b>Age When Released</b> \n36", "<b>Notoriety</b> \nBig Boss"),
            (page.crime.Text, page.yearsSentenced.Text, page.ageWhenReleased.Text, page.prisonRank.Text));
    }

    [Fact]
    public void Every_crime_reads_as_what_someone_is_jailed_for()
    {
        var crimes = PrisonScene.Free().Prison().crimes;
        Assert.True(crimes.Length >= 20);
        // The two words belong to events that do not read as a charge after "for", as in the
        // escape message "sentence for burglary".
        Assert.DoesNotContain(crimes, c => c.Contains("missing", StringComparison.Ordinal) || c.Contains("vandalised", StringComparison.Ordinal));
    }
}
