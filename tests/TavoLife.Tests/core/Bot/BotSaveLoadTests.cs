/*
 * Plays three seeded lives with frequent save and load checks and expects no failure.
 */
using TavoLife.Core.Bot;

namespace TavoLife.Tests.Core;

public class BotSaveLoadTests
{
    [Fact]
    public void Every_save_the_bot_loads_saves_again_to_the_same_bytes()
    {
        var game = TestGame.Create(seed: 11);
        var bot = new LifeBot(game, pageClickChance: 0.5f, saveLoadChance: 0.5f);

        var lives = bot.Play(3).ToList();

        Assert.All(lives, l => Assert.Null(l.Failure));
        // Keeps the test from passing when hardly any check ran.
        Assert.True(bot.SaveLoadChecks >= 20, $"only {bot.SaveLoadChecks} checks");
    }
}
