/*
 * Plays whole lives with an automatic player and checks that they reach enlistment, promotion,
 * deployment and the yearly army step without a failure.
 */
using TavoLife.Core.Bot;

namespace TavoLife.Tests.Work;

public class MilitaryBotTests
{
    /// <summary>
    /// Single throws when the section key is absent or repeated, so a renamed section breaks the
    /// test loudly instead of looking like something never met.
    /// </summary>
    private static HashSet<string> Met(LifeBot bot, string section) =>
        [.. bot.Reach.Sections().Single(s => s.Key == section).Met.Select(m => m.Key)];

    [Fact]
    public void Bot_lives_enlist_through_the_careers_hub_rise_in_rank_and_go_on_tour()
    {
        var game = TestGame.Create(seed: 21);
        var bot = new LifeBot(game, pageClickChance: 1f, saveLoadChance: 0f);
        string[] wanted = ["Congratulations", "Promotion", "Deployment"];

        // Some lives, or as many more as it takes: a quarter of them try to serve.
        for (var n = 1; n <= 10 || (!wanted.All(Met(bot, "dialogs").Contains) && n <= 80); n++)
            Assert.Null(bot.LiveOne(n).Failure);

        Assert.All(wanted, w => Assert.Contains(w, Met(bot, "dialogs")));
        Assert.Contains("WorkPage > Careers / enlist through the careers hub", Met(bot, "pageActions"));
        Assert.Contains("MilitaryHandler.MilitaryYearlyTasks", Met(bot, "yearlySteps"));
    }
}
