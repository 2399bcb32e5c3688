using TavoLife.Core;
using TavoLife.Core.Bot;

namespace TavoLife.Tests.Work;

public class MilitaryBotTests
{
    [Fact]
    public void Bot_lives_enlist_through_the_careers_hub_rise_in_rank_and_go_on_tour()
    {
        var game = TestGame.Create(seed: 21);
        var bot = new LifeBot(game, pageClickChance: 1f, saveLoadChance: 0f);
        string[] wanted = ["I enlisted in the ", "I was promoted to ", "I am touring "];
        var met = new Dictionary<string, int>();

        foreach (var life in bot.Play(20))
        {
            Assert.Null(life.Failure);
            foreach (var line in game.Scene.Get<EventHandler>().eventLog)
                foreach (var w in wanted.Where(w => line.StartsWith(w, StringComparison.Ordinal)))
                    met[w] = met.GetValueOrDefault(w) + 1;
        }

        Assert.All(wanted, w => Assert.True(met.GetValueOrDefault(w) > 0, "never: " + w));
        Assert.Contains("WorkPage > Careers / enlist through the careers hub", bot.Reach.Sections().Single(s => s.Key == "pageActions").Met.Select(m => m.Key));
    }
}
