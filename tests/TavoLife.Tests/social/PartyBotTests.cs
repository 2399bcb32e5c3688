using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Possessions;

namespace TavoLife.Tests.Social;

public class PartyBotTests
{
    /// <summary>Grown players own a flat, as few of the bot's lives manage by themselves, so its party button is there to press.</summary>
    private static void Homeowners(Game game) => game.SceneChanged += scene =>
    {
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (step == "SocialHandler.SocialChance" && p.age >= 18 && p.houses.Count == 0)
                p.houses.Add(new HouseHandler.House { name = "Flat 9, Quay Street", propertyType = "Apartment", value = 95_000, owned = true, livingIn = true });
        };
    };

    [Fact]
    public void The_bot_goes_to_parties_throws_them_goes_clubbing_and_on_outings_without_a_failure()
    {
        var game = TestGame.Create(seed: 34);
        Homeowners(game);
        var bot = new LifeBot(game);
        string[] wanted =
        [
            "I went to a house party.", "I had a party in my apartment.", "I had a birthday party.", "I went clubbing.",
            "with my work colleagues.", "The bouncers didn't let me in the club because I am too old.",
        ];
        var met = new HashSet<string>();
        // A loaded save starts a new scene with a fresh list of lines, so each scene's lines are
        // read as it is left.
        Scene? current = null;
        void Read()
        {
            foreach (var line in current?.Get<EventHandler>().eventLog ?? [])
                met.UnionWith(wanted.Where(w => line.StartsWith(w, StringComparison.Ordinal) || line.EndsWith(" " + w, StringComparison.Ordinal)));
        }
        game.SceneChanged += scene =>
        {
            Read();
            current = scene;
        };

        // Forty lives, or more until each has come: how soon the rarest comes moves with every feature's draws.
        var lived = 0;
        foreach (var life in bot.Play(200))
        {
            Assert.Null(life.Failure);
            Read();
            if (++lived >= 40 && met.Count == wanted.Length)
                break;
        }

        Assert.All(wanted, w => Assert.True(met.Contains(w), "never: " + w));
    }
}
