using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;

namespace TavoLife.Tests.Core;

public class LifeBotTests
{
    /// <summary>
    /// Old age for the bot's lives, standing in for the world update's mortality: from 85 a
    /// growing chance each year that the player dies as the world's year begins.
    /// </summary>
    private static void AddOldAge(Game game) => game.SceneChanged += scene =>
    {
        var age = scene.Get<AgeHandler>();
        age.stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (step == "WorldHandler.worldSim" && p.alive && p.age >= 85 && scene.Rng.Between(0, 20) < p.age - 84)
                p.death(p, "natural causes");
        };
    };

    [Fact]
    public void The_bot_lives_twenty_lives_from_birth_to_death()
    {
        var game = TestGame.Create(seed: 20);
        AddOldAge(game);
        var bot = new LifeBot(game);

        var lives = bot.Play(20).ToList();

        Assert.Equal(20, lives.Count);
        Assert.All(lives, l => Assert.Null(l.Failure));
        Assert.All(lives, l => Assert.InRange(l.AgeAtDeath, 1, LifeBot.MaxAge - 1));
        Assert.True(lives.Sum(l => l.DialogsAnswered) >= 20);
        // Each life the bot lives is one life of the game; a last life that started the next one
        // (from the obituary or the settings) leaves one more, which is not lived.
        Assert.Equal(bot.NextLifeStarted ? 21 : 20, game.LivesStarted);
    }

    /// <summary>Perfect health at the start of every world year, so the world's own mortality never ends the life.</summary>
    private static void KeepHealthy(Game game) => game.SceneChanged += scene =>
    {
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (step != "WorldHandler.worldSim")
                return;
            p.health = 100;
            p.illnesses.Clear();
        };
    };

    [Fact]
    public void A_life_nothing_ends_is_stopped_at_the_bound_as_a_failure()
    {
        var game = TestGame.Create(seed: 3);
        KeepHealthy(game);
        var bot = new LifeBot(game, pageClickChance: 0);

        // Play stops at the first failure; a disaster may end a life before that one.
        var life = bot.Play(5).Last();

        Assert.True(life.Failed);
        Assert.Equal(LifeBot.MaxAge, life.AgeAtDeath);
        Assert.Contains("still going at age " + LifeBot.MaxAge, life.Failure, StringComparison.Ordinal);
        Assert.NotEmpty(bot.LastActions);
    }

    /// <summary>Old age as above, and a child born to the player every fifth year from 20 to 80 (up to three), so a death leaves someone to go on as.</summary>
    private static void AddOldAgeAndChildren(Game game) => game.SceneChanged += scene =>
    {
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (step != "WorldHandler.worldSim" || !p.alive)
                return;
            if (p.age is >= 20 and <= 80 && p.age % 5 == 0 && p.children.Count(c => c.alive) < 3)
            {
                var child = Person.CreateStranger(scene, 0);
                if (p.gender == "Male")
                    child.father = p;
                else
                    child.mother = p;
                p.children.Add(child);
            }
            if (p.age >= 85 && scene.Rng.Between(0, 20) < p.age - 84)
                p.death(p, "natural causes");
        };
    };

    [Fact]
    public void The_bot_goes_on_as_a_child_now_and_then_and_lives_several_generations_in_a_row()
    {
        var game = TestGame.Create(seed: 7);
        AddOldAgeAndChildren(game);
        var bot = new LifeBot(game, continueAsChildChance: 0.75f);

        // Enough lives that two hand-overs in a row come up whatever other features draw.
        var lives = bot.Play(12).ToList();

        Assert.Equal(12, lives.Count);
        Assert.All(lives, l => Assert.Null(l.Failure));
        Assert.Contains(lives, l => l.ContinuedAsChild);
        Assert.Contains(lives, l => l.Generation >= 3);
        // A life that went on as a child hands the next life its generation, one higher.
        for (var i = 1; i < lives.Count; i++)
            Assert.Equal(lives[i - 1].ContinuedAsChild ? lives[i - 1].Generation + 1 : 1, lives[i].Generation);
        // A last life that went on as a child, or started a new one, leaves one life more, which is not lived.
        Assert.Equal(bot.NextLifeStarted ? 13 : 12, game.LivesStarted);
        // The report counts the way on as a page action like any other.
        var pressed = bot.Reach.Sections().Single(s => s.Key == "pageActions").Met.Select(m => m.Key).ToList();
        Assert.Contains("Obituary / ContinueAsChild", pressed);
        Assert.Contains("GenerationModeDashboard / PlayAsChild", pressed);
    }
}
