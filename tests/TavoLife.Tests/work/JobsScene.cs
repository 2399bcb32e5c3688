using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Work;
using Job = TavoLife.Work.JobsHandler.Job;

namespace TavoLife.Tests.Work;

/// <summary>A grown-up life with the greeting dialogs gone, and the work page used as a player uses it.</summary>
internal static class JobsScene
{
    public static Scene Adult(int age = 30, int seed = 1234)
    {
        var scene = TestGame.StartedQuiet(seed);
        var p = scene.Get<You>();
        p.age = age;
        p.fitToWork = true;
        p.unemployed = true;
        p.currentJob = default;
        return scene;
    }

    public static JobsHandler Jobs(this Scene scene) => scene.Get<JobsHandler>();

    public static You Me(this Scene scene) => scene.Get<You>();

    public static List<string> Log(this Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    /// <summary>A market job of the given title and requirement, employer named.</summary>
    public static Job Opening(string title = "Cleaner", Job.jobRequirements requirement = Job.jobRequirements.None, int salary = 15_000, string company = "Acme Corp", int rank = 0) => new()
    {
        jobTitle = title,
        company = new JobsHandler.Company { name = company },
        annualSalary = salary,
        requirements = requirement,
        internalRank = rank,
    };

    /// <summary>The work page opened from the navigation bar, showing the given market.</summary>
    public static Panel OpenWorkPage(this Scene scene, params Job[] market)
    {
        var jobs = scene.Jobs();
        if (market.Length > 0)
        {
            jobs.jobs.Clear();
            jobs.jobs.AddRange(market);
        }
        var menu = scene.Get<MenuHandler>();
        menu.OpenEventsPage();
        menu.OpenWorkPage();
        return menu.workPage;
    }

    /// <summary>Selects the market row and presses Apply; the dialogs it opened are left open.</summary>
    public static void ApplyTo(this Scene scene, int row)
    {
        var page = scene.Get<MenuHandler>().workPage;
        scene.Jobs().jobList.SelectedIndex = row;
        page.Button("Apply").Click();
    }

    /// <summary>The player takes the job as if hired, with its alert closed.</summary>
    public static void Hire(this Scene scene, Job job)
    {
        scene.Jobs().jobSuccess(job);
        scene.Modals.HideAll();
    }

    public static bool Shows(this Scene scene, string title) => scene.Modals.WithTitle(title) != null;
}
