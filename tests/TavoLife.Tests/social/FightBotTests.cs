/*
 * Lets the bot play sixty lives in a seeded game and checks that no life fails and that the wanted
 * kinds of log line turn up somewhere among them. A hook on SceneChanged gives older players a
 * home, money and occasional quarrels, so that burglaries and fights get a chance to happen.
 */
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Social;

namespace TavoLife.Tests.Social;

public class FightBotTests
{
    /// <summary>
    /// Grown players own a home and keep some money, so the yearly roll can send burglars; now
    /// and then a stranger picks an argument, as the street and club encounters do.
    /// </summary>
    private static void HomesAndQuarrels(Game game) => game.SceneChanged += scene =>
    {
        // The observer belongs to one scene's AgeHandler, so it is set again whenever the scene
        // changes.
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (step != "SocialHandler.SocialChance" || p.age < 16)
                return;
            if (p.houses.Count == 0)
                p.houses.Add(new HouseHandler.House { name = "4 Mill Lane", value = 120_000, owned = true, livingIn = true });
            // Max only lifts a low balance; a richer player keeps what they have.
            p.bankBalance = Math.Max(p.bankBalance, 5_000);
            if (scene.Rng.Range(0, 8) == 0)
            {
                var social = scene.Get<SocialHandler>();
                social.Argument(social.NewStranger(18, 60), "stood on their cat");
            }
        };
    };

    [Fact]
    public void The_bot_lives_through_burglaries_arguments_fights_and_illnesses()
    {
        var game = TestGame.Create(seed: 32);
        // The hook has to be in place before the bot plays, or scenes changed earlier would miss
        // it.
        HomesAndQuarrels(game);
        var bot = new LifeBot(game);
        var counted = new Dictionary<string, int>();
        string[] wanted =
        [
            "Burglars broke into the house.", "I confronted some burglars.", "The burglar was jailed for",
            "The burglars stole", "I got into an argument", "I shouted at them", "I defended myself.", "I have been",
            "I've been diagnosed with",
        ];

        foreach (var life in bot.Play(60))
        {
            Assert.Null(life.Failure);
            // The log is read after each life, and counts add up across lives, so a rare event
            // needs to occur only once in sixty.
            foreach (var line in game.Scene.Get<EventHandler>().eventLog)
                foreach (var w in wanted.Where(w => line.StartsWith(w, StringComparison.Ordinal)))
                    counted[w] = counted.GetValueOrDefault(w) + 1;
        }

        Assert.All(wanted, w => Assert.True(counted.GetValueOrDefault(w) > 0, "never: " + w));
    }
}
