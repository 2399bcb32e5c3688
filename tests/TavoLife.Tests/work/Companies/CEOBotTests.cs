using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Work;

namespace TavoLife.Tests.Work.Companies;

/// <summary>
/// The top seat is rarely reached by promotion, so these lives are seated in it at 25 and the bot
/// plays on as it always does: it must find the dashboard by itself and run the company to a sale.
/// </summary>
public class CEOBotTests
{
    private sealed class Tally
    {
        public int Seated;
        public HashSet<Scene> Sold = [];
    }

    private static void SeatAtTwentyFive(Game game, Tally tally) => game.SceneChanged += scene =>
    {
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            var jobs = scene.Get<JobsHandler>();
            if (step != "WorldHandler.worldSim" || !p.alive)
                return;
            if (p.age == 25 && !p.prisoner && !p.enlistedMilitary && jobs.companies.Count > 0)
            {
                var company = jobs.companies[0];
                jobs.jobSuccess(new JobsHandler.Job { jobTitle = company.name + " CEO", company = company, annualSalary = 150_000, internalRank = JobsHandler.ChiefExecutiveRank, role = JobsHandler.Job.Role.Management });
                for (int i = 0; i < jobs.companies.Count; i++)
                {
                    if (jobs.companies[i].name == company.name)
                        jobs.companies[i] = jobs.companies[i] with { CEO = p };
                }
                tally.Seated++;
            }
            if (scene.Get<TavoLife.Core.EventHandler>().eventLog.Any(l => l.StartsWith("I have sold, and stepped down as CEO of ", StringComparison.Ordinal)))
                tally.Sold.Add(scene);
        };
    };

    [Theory]
    [InlineData(5)]
    [InlineData(2027)]
    public void Lives_seated_as_chief_executive_run_their_company_from_the_dashboard_to_a_sale(int seed)
    {
        var game = TestGame.Create(seed: seed);
        var tally = new Tally();
        SeatAtTwentyFive(game, tally);
        var bot = new LifeBot(game, pageClickChance: 1f);

        // Twenty lives, or more until one sells: how soon a sale comes moves with every feature's draws.
        var lives = new List<BotLife>();
        foreach (var life in bot.Play(60))
        {
            lives.Add(life);
            if (lives.Count >= 20 && tally.Sold.Count > 0)
                break;
        }

        Assert.All(lives, l => Assert.Null(l.Failure));
        Assert.True(tally.Seated >= 5);
        var actions = bot.Reach.Sections().Single(s => s.Key == "pageActions").Met.Select(m => m.Key).ToList();
        Assert.Contains("WorkPage > CurrentJob / CEODashboardButton", actions);
        Assert.Contains(actions, a => a.StartsWith("CEODashboard / ", StringComparison.Ordinal) && a != "CEODashboard / CloseCEODashboardButton");
        var dialogs = bot.Reach.Sections().Single(s => s.Key == "dialogs").Met.Select(m => m.Key).ToList();
        Assert.Contains("Time To Sell?", dialogs);
        Assert.NotEmpty(tally.Sold);
    }

    [Fact]
    public void Lives_set_on_climbing_apply_for_better_posts_and_some_reach_the_seat_and_run_the_company()
    {
        var game = TestGame.Create(seed: 2);
        var bot = new LifeBot(game);
        bool Reached() => bot.Reach.Sections().Single(s => s.Key == "pageActions").Met
            .Any(m => m.Key == "WorkPage > CurrentJob / run my company");

        // Lives until a climber has been promoted into the seat and has run the company, at most two hundred.
        for (var n = 1; n <= 200 && !Reached(); n++)
            Assert.Null(bot.LiveOne(n).Failure);

        Assert.True(Reached());
        Assert.Contains(bot.Reach.Sections().Single(s => s.Key == "pageActions").Met, m => m.Key == "JobMarket / apply for a better post");
    }
}
