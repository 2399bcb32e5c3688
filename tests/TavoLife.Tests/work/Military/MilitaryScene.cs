using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

/// <summary>A young adult living in the country of birth, and the army used through its dashboard.</summary>
internal static class MilitaryScene
{
    public static Scene Recruit(int age = 20, int fitness = 80, int seed = 1234)
    {
        var scene = JobsScene.Adult(age, seed);
        var p = scene.Me();
        p.fitness = fitness;
        p.prisoner = false;
        p.crimes.Clear();
        p.inEducation = false;
        p.partner = null;
        p.CountryLivingIn = p.countryOfBirth;
        return scene;
    }

    public static MilitaryHandler Army(this Scene scene) => scene.Get<MilitaryHandler>();

    /// <summary>A soldier at the given rank, with the alerts of joining closed.</summary>
    public static Scene Soldier(int rank = 0, int age = 25, int seed = 1234)
    {
        var scene = Recruit(age, seed: seed);
        var army = scene.Army();
        army.EnlistInMilitary(true);
        if (rank > 0)
        {
            scene.Me().currentMilitaryRank = rank;
            army.ConvertRankToJob(rank);
        }
        scene.Modals.HideAll();
        return scene;
    }

    /// <summary>A soldier on a tour of the first catalogue country that ends in the given number of years.</summary>
    public static Scene OnTour(int years = 3, int seed = 1234)
    {
        var scene = Soldier(seed: seed);
        var army = scene.Army();
        var abroad = scene.Get<CountryHandler>().country[0];
        army.Deployment(abroad, new TavoLife.World.WarHandler.War { warName = "Test War", location = abroad }, true);
        army.onTourEndAge = scene.Me().age + years;
        scene.Modals.HideAll();
        return scene;
    }

    /// <summary>The military dashboard opened from the careers on the work page.</summary>
    public static Panel OpenMilitaryDashboard(this Scene scene)
    {
        scene.OpenCareer("Military");
        return scene.Get<MenuHandler>().MilitaryDashboard;
    }

    /// <summary>The work page shown, the career's row chosen and the open button pressed.</summary>
    public static void OpenCareer(this Scene scene, string career)
    {
        scene.OpenWorkPage();
        var careers = scene.Get<CareerPage>();
        careers.careerList.SelectedIndex = Array.IndexOf(CareerPage.Careers, career);
        careers.openDashboard.Click();
    }

    /// <summary>The message of the open dialog with that title, or null.</summary>
    public static string? Alert(this Scene scene, string title) => scene.Modals.WithTitle(title)?.Message;

    /// <summary>The next yearly military step: a year older, then the army's tasks.</summary>
    public static void ServeAYear(this Scene scene)
    {
        scene.Me().age++;
        scene.Army().MilitaryYearlyTasks();
    }
}
