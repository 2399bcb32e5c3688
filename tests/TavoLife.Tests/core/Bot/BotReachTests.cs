/*
 * Checks the calendar that gives each bot life its day and the report, BotReach, of what the lives
 * met. The calendar is tested through a game that uses it as its clock. The report is tested from
 * both ends: its lists of known names must cover what the handlers really run, and counts from two
 * hand-made lives must come out alike in the sections, the JSON and the table.
 */
using System.Text.Json.Nodes;
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Core;

/// <summary>Each bot life's own day, and the report of what the lives reached.</summary>
public class BotReachTests
{
    [Fact]
    public void Each_life_has_its_own_day_drawn_from_the_seed_and_kept_for_the_whole_life()
    {
        // The calendar is the game's clock and also follows the game, which must be hooked up
        // before the first NewLife for that life to get day 1.
        var calendar = new LifeCalendar(seed: 1);
        var game = TestGame.Create(seed: 1, clock: calendar);
        calendar.Follow(game);

        var scene = game.NewLife();
        var firstDay = game.Clock.Today;
        scene.Tick();
        scene.Get<AgeHandler>().ageButton.Click();
        scene.Tick();
        Assert.Equal(firstDay, game.Clock.Today);
        Assert.Equal(calendar.DayOf(1), firstDay);
        game.NewLife();
        Assert.Equal(calendar.DayOf(2), game.Clock.Today);

        // Replayable: the same seed gives the same days; a run of lives falls on every month.
        var days = Enumerable.Range(1, 200).Select(calendar.DayOf).ToList();
        // The second calendar follows no game, so equal days show that DayOf depends on the seed
        // and the life's number alone.
        Assert.Equal(days, Enumerable.Range(1, 200).Select(new LifeCalendar(seed: 1).DayOf));
        Assert.NotEqual(days, Enumerable.Range(1, 200).Select(new LifeCalendar(seed: 2).DayOf));
        Assert.Equal(12, days.Select(d => d.Month).Distinct().Count());
        Assert.All(days, d => Assert.Equal(LifeCalendar.Year, d.Year));
    }

    [Fact]
    public void The_report_knows_by_name_every_yearly_step_and_every_encounter_the_roll_gives()
    {
        var steps = new HashSet<string>();
        // A newborn, a one-year-old, an adult and a prisoner, because the steps of a year are
        // gathered per person and joined into one set.
        foreach (var (age, prisoner) in new[] { (0, false), (1, false), (30, false), (30, true) })
        {
            var scene = LifeScene.Quiet(seed: 3);
            scene.Me().age = age;
            scene.Me().prisoner = prisoner;
            steps.UnionWith(scene.StepsOfNextYear());
        }
        // Subset takes the allowed set first: a step that ran but is missing from StepNames fails,
        // while a listed name that none of the four people reached passes.
        Assert.Subset(AgeHandler.StepNames.ToHashSet(), steps);

        var encounters = new HashSet<string>();
        foreach (var age in new[] { 1, 10, 20, 30, 70 })
        {
            var scene = LifeScene.Quiet(seed: 4);
            scene.Me().age = age;
            var social = scene.Get<TavoLife.Social.SocialHandler>();
            social.eventObserver = name => encounters.Add(name);
            // Cases count from 1 up to and including CaseCount.
            for (var socialCase = 1; socialCase <= TavoLife.Social.SocialHandler.CaseCount; socialCase++)
            {
                social.SocialEvent(socialCase);
                // Clears whatever dialog the encounter opened before the next case runs in the
                // same scene.
                scene.Modals.HideAll();
            }
        }
        // An empty set is a subset of anything, so without this line an observer that was never
        // called would pass.
        Assert.NotEmpty(encounters);
        Assert.Subset(TavoLife.Social.SocialHandler.EventNames.ToHashSet(), encounters);
    }

    [Fact]
    public void Steps_count_once_a_life_when_they_showed_something_and_the_table_and_the_json_say_the_same()
    {
        var game = TestGame.Create(seed: 5);
        var reach = new BotReach();
        for (var life = 0; life < 2; life++)
        {
            var scene = game.NewLife();
            scene.Tick();
            // BeginLife and EndLife bracket the steps of each life on that life's own scene, since
            // NewLife gives a new one each time round.
            reach.BeginLife(scene);
            var trace = scene.Get<StepTrace>();
            var events = scene.Get<TavoLife.Core.EventHandler>();
            // Run twice in each of two lives, four runs in all, yet reported as 2 because lives
            // are counted, not runs.
            trace.Run(StepKind.YearlyStep, "Test.Writes", () => events.AddEventToArray("a line"));
            trace.Run(StepKind.YearlyStep, "Test.Writes", () => events.AddEventToArray("another line"));
            trace.Run(StepKind.YearlyStep, "Test.Silent", () => { });
            if (life == 0)
                trace.Run(StepKind.SocialEvent, "TestEncounter", () => new DialogTemplate("TestDialog").Clone(scene.Modals).AddButton("Okay", Dialog.Close).Show("Test Title", "A message"));
            reach.EndLife(scene);
        }

        var sections = reach.Sections().ToDictionary(s => s.Key);
        Assert.Equal(2, sections["yearlySteps"].Met.Single(m => m.Key == "Test.Writes").Value);
        Assert.Contains("Test.Silent", sections["yearlySteps"].NeverMet!);
        // The known steps are listed even when no life ran them.
        Assert.Contains(AgeHandler.StepNames[^1], sections["yearlySteps"].NeverMet!);
        Assert.Equal(1, sections["socialEvents"].Met.Single(m => m.Key == "TestEncounter").Value);
        // Dialogs are reported by the title they were shown with, not by the template's name.
        Assert.Contains(sections["dialogs"].Met, m => m.Key == "Test Title");

        var json = JsonNode.Parse(reach.Json(seed: 5))!;
        Assert.Equal(5, (int)json["seed"]!);
        Assert.Equal(2, (int)json["lives"]!);
        Assert.Equal(2, json["livesByMonth"]!.AsObject().Sum(m => (int)m.Value!));
        var table = reach.Table().ToList();
        foreach (var section in sections.Values)
        {
            var part = json[section.Key]!;
            Assert.Equal(section.Met.Select(m => (m.Key, m.Value)), part["met"]!.AsObject().Select(m => (m.Key, (int)m.Value!)));
            // A section without a never-met list must have none in the JSON either: both sides are
            // then null and compare equal.
            Assert.Equal(section.NeverMet, part["neverMet"]?.AsArray().Select(n => (string)n!).ToList());
            // A met row starts with its count and ends with two spaces and the name; a never-met
            // row is the name alone.
            foreach (var (name, lives) in section.Met)
                Assert.Contains(table, line => line.EndsWith("  " + name, StringComparison.Ordinal) && line.TrimStart().StartsWith(Fmt.Int(lives) + " ", StringComparison.Ordinal));
            foreach (var name in section.NeverMet ?? [])
                Assert.Contains(table, line => line.Trim() == name);
        }
    }
}
