using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using Req = TavoLife.Work.JobsHandler.Job.jobRequirements;

namespace TavoLife.Tests.Work;

/// <summary>Lives played by the bot to 25, as the CI plays them: the offers, the selector and the education page answered at random.</summary>
public class SchoolingBotTests
{
    [Fact]
    public void Bot_lives_graduate_from_school_college_and_university_and_leave_qualified_for_work()
    {
        var game = TestGame.Create(seed: 19);
        var scenes = new List<Scene>();
        game.SceneChanged += scenes.Add;
        var bot = new LifeBot(game);
        for (int n = 1; n <= 100; n++)
            Assert.Null(bot.LiveOne(n, stopAtAge: 25).Failure);

        var grown = scenes.Select(s => (Player: s.Get<You>(), Log: s.Get<EventHandler>().eventLog)).Where(l => l.Player.age >= 22).ToList();
        int Lives(string start) => grown.Count(l => l.Log.Exists(line => line.StartsWith(start, StringComparison.Ordinal)));

        Assert.True(grown.Count >= 70, $"only {grown.Count} lives reached 22");
        Assert.True(Lives("I graduated from Secondary School") >= grown.Count / 2);
        Assert.True(Lives("I graduated from Higher Education") >= 10);
        Assert.True(Lives("I graduated from University with a ") >= 3);
        var subjects = scenes[0].Get<TavoLife.Work.EducationHandler>().dialogLines;
        Assert.All(grown.SelectMany(l => l.Player.degreeList), d => Assert.Contains(d.name, subjects));
        // Most grown lives can apply for the jobs that ask for the lowest rank.
        var low = new TavoLife.Work.JobsHandler.Job { requirements = Req.Low };
        Assert.True(grown.Count(l => TavoLife.Work.JobsHandler.Qualified(l.Player, low)) > grown.Count / 2);
    }
}
