/*
 * Prepares the starting state for prison tests and gives short ways to reach the handler, the
 * player and the log. Free starts a game from a seed, then overwrites the player's record, work,
 * schooling and money so that tests begin alike; the extension methods then look things up on that
 * scene.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;

namespace TavoLife.Tests.HealthCrime;

/// <summary>A free adult player with no record, and the log lines written after a mark.</summary>
internal static class PrisonScene
{
    public static Scene Free(int seed = 1234, int age = 30)
    {
        var scene = TestGame.StartedQuiet(seed);
        var p = scene.Get<You>();
        p.age = age;
        p.prisoner = false;
        p.crimes.Clear();
        p.policeWarnings = 0;
        p.inEducation = false;
        p.university = false;
        p.unemployed = true;
        p.retired = false;
        p.partner = null;
        p.social = 40;
        p.bankBalance = 0;
        return scene;
    }

    public static PrisonHandler Prison(this Scene scene) => scene.Get<PrisonHandler>();

    public static You Me(this Scene scene) => scene.Get<You>();

    public static List<string> Log(this Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    /// <summary>
    /// The mark is a log length taken earlier, so skipping that many entries leaves what was logged
    /// since.
    /// </summary>
    public static List<string> LinesSince(this Scene scene, int mark) => scene.Log().Skip(mark).ToList();

    public static Person Stranger(this Scene scene, int age, string gender = "Male")
    {
        var person = Person.CreateStranger(scene, age);
        person.gender = gender;
        scene.Tick();
        return person;
    }
}
