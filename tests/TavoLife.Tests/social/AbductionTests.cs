/*
 * Covers the attempted abduction of a child: the dialog, its answers (shout, run or, from eight,
 * fight) and what each can lead to. Child builds the scene, Attempt resets the child and opens a
 * new dialog, and Lines returns what an action wrote to the log, which is how the tests tell one
 * outcome from another. Outcomes are random, so several tests repeat the attempt many times and
 * check counts against ranges. The same person lives through all rounds of a test, so Attempt must
 * restore whatever an outcome can change before the next one.
 */
using System.Globalization;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Social;
using TavoLife.Tests.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class AbductionTests
{
    /// <summary>
    /// This log line marks the outcome where the child is carried off, so tests look for it to
    /// recognise that branch.
    /// </summary>
    private const string Abducted = "I've been abducted.";

    private static Scene Child(int age = 9, int seed = 1234)
    {
        var scene = TripScene.Quiet(seed, age);
        // Fights are cut down to one verb and the damage handler is passed through Harmless, which
        // keeps injuries from disturbing the counts. The test on killed children assigns its own
        // lists to that handler afterwards.
        scene.Social().meleeTypes = [FightScene.Verb];
        FightScene.Harmless(scene.Get<DamageHandler>());
        return scene;
    }

    /// <summary>A fresh attempt: the child alive, at school at home, with a dialog to answer.</summary>
    private static Dialog Attempt(Scene scene, int fitness = 50)
    {
        // Old dialogs go first, so that the top one returned at the end is the dialog this attempt
        // opened.
        scene.Modals.HideAll();
        var me = scene.Me();
        // An earlier round may have killed the child, so both the flag and the cause of death are
        // cleared.
        me.alive = true;
        me.causeOfDeath = null;
        me.health = 80;
        // The happiness figures in the tests start from this 50: the attempt takes 15, leaving 35;
        // a clean escape gives back 5, making 40; a trip takes 3 more, making 32.
        me.happiness = 50;
        me.fitness = fitness;
        me.inEducation = true;
        // A round can end abroad, so the child is brought home before the next one.
        me.CountryLivingIn = TripScene.Coastland;
        scene.Social().ChildAbduction();
        return scene.Modals.Top!;
    }

    [Theory]
    [InlineData(7, new[] { "Shout", "Try to Run" })]
    [InlineData(8, new[] { "Shout", "Try to Run", "Assault" })]
    public void A_child_can_shout_or_run_and_from_eight_fight(int age, string[] buttons)
    {
        var scene = Child(age);
        var people = scene.Persons().Count();

        // The attempt runs inside Lines because its log line is written while the dialog opens,
        // before any answer.
        var lines = scene.Lines(() => Attempt(scene));

        Assert.Equal(["Someone is trying to abduct me!"], lines);
        Assert.Equal(35, scene.Me().happiness);
        var d = scene.Modals.Top!;
        Assert.Equal(("Abduction!", "Someone is trying to abduct you!\n\nWhat will you do?", "Shout"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(buttons, d.Buttons.Select(b => b.Caption));
        Assert.Equal(people + 1, scene.Persons().Count());
        // The attempt adds one person, the abductor, who is read here as the last in the list.
        Assert.InRange(scene.Persons().Last().age, 14, 67);
    }

    [Fact]
    public void An_abducted_child_is_sold_abroad_out_of_school_and_wholly_unhappy()
    {
        var scene = Child(10);
        var me = scene.Me();
        me.inEducation = true;
        me.schoolLeavingAge = 16;
        me.nationality = "Coastish";
        me.previousCountry = TripScene.Alpland;
        var story = scene.Get<ObituaryEventsHandler>().obituaryEvents;
        var stories = story.Count;

        // The outcome is called directly, without a dialog, so no chance decides whether it
        // happens.
        var lines = scene.Lines(scene.Social().AbductorTakesPlayerToAnotherCountry);

        var now = me.CountryLivingIn;
        // Matching the population as well as the name shows that the child received the country's
        // own data and not just a new name.
        Assert.Contains(scene.Get<CountryHandler>().country, c => c.countryName == now.countryName && c.population == now.population);
        Assert.Equal(Abducted, lines[0]);
        var sold = System.Text.RegularExpressions.Regex.Match(lines[1], @"^I've been taken to (.+), and I was sold for ([\d,]+)\.$");
        Assert.True(sold.Success, lines[1]);
        Assert.Equal(now.countryName, sold.Groups[1].Value);
        // The price is logged with thousands separators, so parsing must allow them: 12,500 reads
        // as 12500.
        Assert.InRange(int.Parse(sold.Groups[2].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), 4000, 49_999);
        Assert.Equal(["I am no longer at school."], lines.Skip(2));
        Assert.Equal(0, me.happiness);
        Assert.False(me.inEducation);
        // Being sold changes neither nationality nor the previous country set above, and the exact
        // 100,000 shows that the price is not paid into the child's account.
        Assert.Equal(("Coastish", "Alpland", 100_000L), (me.nationality, me.previousCountry.countryName, me.bankBalance));
        Assert.Equal(stories + 1, story.Count);
        // The stored description carries markup, which is stripped before the plain text is
        // compared.
        Assert.Equal("Sam was abducted and taken to " + now.countryName, RichText.Strip(story[^1].EventDescription!));
        Assert.Equal(scene.Get<YearHandler>().currentYear, story[^1].yearOccurance);
    }

    [Fact]
    public void A_shout_leads_abroad_to_a_beating_or_to_help_that_mostly_scares_the_abductor_off()
    {
        var scene = Child();
        int abroad = 0, heard = 0, fled = 0;
        for (var i = 0; i < 300; i++)
        {
            var d = Attempt(scene);
            var lines = scene.Lines(() => d.Press("Shout"));
            Assert.Equal("I shouted for help.", lines[0]);
            if (lines[1] == Abducted)
                abroad++;
            // Rounds that ended abroad or in a beating without help stop here; only a shout that
            // was heard is examined further.
            if (lines[1] != "Someone has heard me shout for help.")
                continue;
            heard++;
            if (lines[2] == "The abductor has run away.")
            {
                fled++;
                Assert.Equal(3, lines.Count);
                // After the attempt's drop to 35, scaring the abductor off gives back 5.
                Assert.Equal(40, scene.Me().happiness);
            }
            else
            {
                // Help does not always work: in the remaining rounds the child is hurt even though
                // someone heard.
                Assert.StartsWith("I have been ", lines[2]);
            }
        }
        // Three roughly equal outcomes over 300 rounds give about 100 each, with 30 either way
        // allowed for chance.
        Assert.InRange(abroad, 70, 130);
        Assert.InRange(heard, 70, 130);
        // The band scales with the rounds that were heard: for 97 of them, whole-number division
        // gives 53 to 87.
        Assert.InRange(fled, heard * 55 / 100, heard * 90 / 100);
        // No beaten child is offered a fight back.
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void Fighting_the_abductor_is_self_defence_and_ends_the_attempt()
    {
        // Eight is the lowest age at which the dialog offers Assault.
        var scene = Child(8);
        for (var i = 0; i < 40; i++)
        {
            var d = Attempt(scene);
            var lines = scene.Lines(() => d.Press("Assault"));
            Assert.Equal("I defended myself.", lines[0]);
            Assert.DoesNotContain(lines, l => l.StartsWith("I was arrested", StringComparison.Ordinal) || l == Abducted);
            Assert.Equal(TripScene.Coastland.countryName, scene.Me().CountryLivingIn.countryName);
        }
    }

    /// <summary>
    /// The two rows swap the expected and the forbidden line, which pins the limit: 74 fails to
    /// outrun, 75 succeeds.
    /// </summary>
    [Theory]
    [InlineData(74, "I couldn't outrun the abductor.", "I managed to outrun the abductor.")]
    [InlineData(75, "I managed to outrun the abductor.", "I couldn't outrun the abductor.")]
    public void Only_a_child_of_fitness_75_outruns_the_abductor(int fitness, string met, string never)
    {
        var scene = Child();
        var seen = false;
        for (var i = 0; i < 200; i++)
        {
            var d = Attempt(scene, fitness);
            var lines = scene.Lines(() => d.Press("Try to Run"));
            // The forbidden line is checked in every round, while the expected one need only turn
            // up once, because a trip can end the run before fitness matters.
            Assert.DoesNotContain(never, lines);
            if (lines.FirstOrDefault() == "I managed to outrun the abductor.")
            {
                Assert.Single(lines);
                Assert.Equal(40, scene.Me().happiness);
                // The run itself may add up to 3 fitness to the starting 75.
                Assert.InRange(scene.Me().fitness, 75, 78);
            }
            seen |= lines.Contains(met);
        }
        Assert.True(seen);
    }

    [Fact]
    public void A_tripped_child_mostly_gets_away_and_a_trip_costs_three_happiness()
    {
        var scene = Child();
        int trips = 0, caught = 0;
        for (var i = 0; i < 400; i++)
        {
            var d = Attempt(scene);
            var lines = scene.Lines(() => d.Press("Try to Run"));
            if (!lines[0].StartsWith("I tripped over ", StringComparison.Ordinal))
                continue;
            trips++;
            // The slice drops the opening words and the closing full stop, leaving just the
            // obstacle to look up.
            Assert.Contains(lines[0]["I tripped over ".Length..^1], SocialHandler.AbductionObstacles);
            // Injury lines from the fall may come first, so everything before the abductor's first
            // line is skipped. An empty rest means the child got away.
            var rest = lines.SkipWhile(l => !l.StartsWith("The abductor", StringComparison.Ordinal)).ToList();
            if (rest.Count == 0)
            {
                // 50 less 15 for the attempt and 3 for the trip; unlike outrunning, getting away
                // after a fall gives nothing back.
                Assert.Equal(32, scene.Me().happiness);
                Assert.All(lines.Skip(1), l => Assert.StartsWith("My left arm", l));
                continue;
            }
            caught++;
            Assert.Equal("The abductor has caught up with me.", rest[0]);
        }
        // About a quarter of the 400 rounds should be trips, so roughly 100.
        Assert.InRange(trips, 70, 130);
        // The limits are shares of the trips seen: with 100 trips, between 10 and 45 may end with
        // the child caught.
        Assert.InRange(caught, trips * 10 / 100, trips * 45 / 100);
    }

    [Fact]
    public void A_child_killed_running_or_beaten_is_never_carried_off()
    {
        var scene = Child();
        var damage = scene.Get<DamageHandler>();
        // With a single body part and a single kind of damage an injury can be fatal, which the
        // usual setup avoids. Damage in general and damage against the player have separate lists,
        // so both are set.
        damage.maleBodyParts = ["brain"];
        damage.damageTypes = ["crushed"];
        damage.damageTypesAgainstPlayer = ["crushed"];
        var me = scene.Me();
        int trips = 0, beaten = 0;
        for (var i = 0; i < 300; i++)
        {
            var d = Attempt(scene);
            var lines = scene.Lines(() => d.Press("Try to Run"));
            // Only fatal rounds matter here; the next Attempt brings the child back to life.
            if (me.alive)
                continue;
            Assert.DoesNotContain(Abducted, lines);
            Assert.Equal(TripScene.Coastland.countryName, me.CountryLivingIn.countryName);
            var died = lines.IndexOf("I died.");
            if (lines[0].StartsWith("I tripped over ", StringComparison.Ordinal))
            {
                // After a fatal fall nothing more happens to the child.
                trips++;
                // The death must be the last line. If it were missing, IndexOf would give -1 and
                // the comparison would fail too.
                Assert.Equal(lines.Count - 1, died);
            }
            else
            {
                beaten++;
                // After a fatal beating the log goes on for the abductor, who flees instead of
                // taking the child.
                Assert.Equal("The abductor has run away.", lines[^1]);
            }
        }
        // The checks above run only in fatal rounds, so this makes sure both kinds of death came
        // up often enough for the loop to have tested something.
        Assert.True(trips > 20 && beaten > 20, $"{trips} trips, {beaten} beatings");
    }
}
