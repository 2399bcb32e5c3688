using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

/// <summary>
/// Whole working lives played through the work page as a player would: each year a row is picked
/// and a button pressed, every dialog answered at random. The page must keep standing for the
/// market and the job record for the player's state, whatever was pressed.
/// </summary>
public class WorkPageWalkTests
{
    private static void AnswerDialogs(Scene scene)
    {
        for (int presses = 0; scene.Modals.Top is { } d && presses < 200; presses++)
        {
            var usable = d.Buttons.Where(b => b.Interactable).ToList();
            if (usable.Count == 0 || !d.Press(scene.Rng.Pick(usable).Caption))
                d.Dismiss();
            scene.Tick();
        }
        scene.Modals.HideAll();
    }

    private static void UseWorkPage(Scene scene)
    {
        var menu = scene.Get<MenuHandler>();
        menu.OpenWorkPage();
        var jobs = scene.Get<JobsHandler>();
        if (jobs.jobList.Items.Count > 0)
            jobs.jobList.SelectedIndex = scene.Rng.Range(0, jobs.jobList.Items.Count);
        var buttons = menu.workPage.Descendants().OfType<Button>().Where(b => b.Active && b.Interactable).ToList();
        // Applying is what a job seeker does most.
        var press = scene.Rng.Value < 0.5f && jobs.jobList.HasSelection ? menu.workPage.Button("Apply") : scene.Rng.Pick(buttons);
        press.Click();
        AnswerDialogs(scene);
        var p = scene.Get<You>();
        if (menu.workPage.Visible && !p.prisoner)
            Assert.Equal(jobs.jobs.Select(JobPageHandler.Row), jobs.jobList.Items);
        menu.OpenEventsPage();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void Lives_take_change_lose_and_quit_jobs_on_the_work_page(int seed)
    {
        var scene = LifeScene.Quiet(seed);
        var p = scene.Get<You>();
        Assert.True(p.fitToWork);
        for (int year = 0; year < 90 && p.alive && scene.Game.Scene == scene; year++)
        {
            if (p.age >= 16)
                UseWorkPage(scene);
            scene.PressAge();
            AnswerDialogs(scene);
            // Out of work or retired is exactly holding the empty job.
            Assert.Equal(p.unemployed || p.retired, p.currentJob.jobTitle is null);
        }
        var log = scene.Get<TavoLife.Core.EventHandler>().eventLog;
        int Lines(string start) => log.Count(l => l.StartsWith(start, StringComparison.Ordinal));

        // Taken more than once is changed; left is quit, fired or lost to health.
        Assert.True(Lines("I started my new job") >= 2);
        Assert.True(Lines("I left my job") + Lines("I was fired") >= 1);
    }
}
