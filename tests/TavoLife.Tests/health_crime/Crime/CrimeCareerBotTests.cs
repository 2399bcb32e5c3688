/*
 * Plays automated lives and reads their logs to show that the bot really burgles homes, robs
 * stores, steals cars and is sometimes jailed. The test gathers the scenes the game switches to
 * during 180 lives over three seeds, then Count sorts their log lines into a Tally by wording.
 * Totals need only be above zero, since exact numbers depend on random play. Rewording one of
 * these log lines in the game stops it being counted.
 */
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using Xunit.Abstractions;

namespace TavoLife.Tests.HealthCrime;

public class CrimeCareerBotTests(ITestOutputHelper output)
{
    /// <summary>The crimes the lives' logs record, counted by the line that starts each outcome.</summary>
    private sealed class Tally
    {
        public int HouseAttempts;
        public int StoreAttempts;
        public int Loot;
        public int HoldUps;
        public int CarsStolen;
        public int Arrests;
        public int Sentences;
    }

    private static Tally Count(IEnumerable<Scene> scenes)
    {
        var t = new Tally();
        foreach (var scene in scenes)
        {
            // Markup is stripped first, because the comparisons below need the plain sentence from
            // its first letter.
            var log = scene.Get<EventHandler>().eventLog.Select(RichText.Strip).ToList();
            for (var i = 0; i < log.Count; i++)
            {
                var line = log[i];
                // The exact sentence for homes must be tested before the prefix for stores: "a
                // property" also begins with that prefix and would be counted as a store.
                if (line == "I attempted to break into a property.")
                    t.HouseAttempts++;
                else if (line.StartsWith("I attempted to break into a", StringComparison.Ordinal))
                    t.StoreAttempts++;
                else if (line.StartsWith("I escaped the ", StringComparison.Ordinal) && line.Contains(" after stealing ", StringComparison.Ordinal))
                    t.Loot++;
                else if (line.StartsWith("I held up the ", StringComparison.Ordinal))
                    t.HoldUps++;
                else if (line.StartsWith("I managed to steal the ", StringComparison.Ordinal))
                    t.CarsStolen++;
                else if (line is "I was arrested for burglary." or "I was arrested for car theft.")
                    t.Arrests++;
            }
            // Sentences come from the record of convictions instead of the log, so an arrest that
            // led to no conviction is not counted here.
            t.Sentences += scene.Get<You>().crimes.Count(c => c.crime is "burglary" or "car theft");
        }
        return t;
    }

    [Fact]
    public void The_bots_lives_rob_homes_and_stores_and_steal_cars_and_some_go_to_prison_for_it()
    {
        var scenes = new List<Scene>();
        foreach (var seed in new[] { 5, 77, 2024 })
        {
            var game = TestGame.Create(seed: seed);
            // The scenes are kept because their logs are read only after the last life has ended.
            game.SceneChanged += scenes.Add;
            var bot = new LifeBot(game, pageClickChance: 1f, saveLoadChance: 0f);
            for (var n = 1; n <= 60; n++)
            {
                var life = bot.LiveOne(n, stopAtAge: 70);
                Assert.True(life.Failure is null, life.Failure);
            }
        }

        // A scene reported more than once would otherwise have its log counted again.
        var t = Count(scenes.Distinct());
        var seen = $"house {t.HouseAttempts}, store {t.StoreAttempts}, loot {t.Loot}, hold-ups {t.HoldUps}, cars {t.CarsStolen}, arrests {t.Arrests}, sentences {t.Sentences}";
        output.WriteLine(seen);
        // The summary doubles as the failure message. Hold-ups appear in it but are not required.
        Assert.True(t.HouseAttempts > 0 && t.StoreAttempts > 0 && t.Loot > 0 && t.CarsStolen > 0, seen);
        Assert.True(t.Arrests > 0 && t.Sentences > 0, seen);
    }
}
