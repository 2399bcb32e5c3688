using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Tests.World;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

/// <summary>A quiet young life at a fixed intelligence, schooled one call of the school year at a time.</summary>
internal static class EducationScene
{
    /// <summary>The answers a keen pupil gives: yes to every offer, the subject shown, paying alone.</summary>
    public static readonly Dictionary<string, string> Keen = new()
    {
        ["Going Away To College"] = "Yes",
        ["Party Time"] = "Yes",
        ["Degree Selector"] = "Select",
        ["Paying for the Degree"] = "Myself",
    };

    public static Scene Pupil(int intelligence, int age = 4, int seed = 1234)
    {
        var scene = WorldScene.Started(seed);
        scene.Modals.HideAll();
        var me = scene.BlankPlayer(age);
        me.intelligence = intelligence;
        me.wealthyFamily = false;
        me.netWorth = 0;
        me.firstName = "Sam";
        me.surname = "Jones";
        me.fullName = "Sam Jones";
        scene.Get<EventHandler>().eventLog.Clear();
        return scene;
    }

    public static EducationHandler Edu(this Scene scene) => scene.Get<EducationHandler>();

    /// <summary>
    /// The school year at the given age with the intelligence held where the test set it; each
    /// dialog named in the answers is answered so, every other one closed unanswered.
    /// Returns the titles of the dialogs the year opened.
    /// </summary>
    public static List<string> SchoolYear(this Scene scene, int age, IReadOnlyDictionary<string, string>? answers = null, int? intelligence = null)
    {
        var me = scene.Me();
        me.age = age;
        if (intelligence is { } i)
            me.intelligence = i;
        scene.Edu().Educate();
        return scene.Answer(answers ?? Keen);
    }

    /// <summary>Answers the open dialogs, top first, from the table; closes the others. Returns their titles in the order met.</summary>
    public static List<string> Answer(this Scene scene, IReadOnlyDictionary<string, string> answers)
    {
        var titles = new List<string>();
        for (int guard = 0; scene.Modals.Top is { } d && guard < 50; guard++)
        {
            titles.Add(d.Title);
            if (!answers.TryGetValue(d.Title, out var caption) || !d.Press(caption) || d.IsOpen)
                d.Dismiss();
            scene.Tick();
        }
        return titles;
    }

    /// <summary>The log lines written since the mark, each without its leading line break.</summary>
    public static List<string> Since(this Scene scene, int mark) => scene.LinesSince(mark);

    public static int Mark(this Scene scene) => scene.LogMark();

    /// <summary>The education page opened from the navigation bar.</summary>
    public static void OpenEducationPage(this Scene scene)
    {
        var menu = scene.Get<MenuHandler>();
        menu.OpenEventsPage();
        menu.OpenEducationPage();
    }

    public static EducationPage Page(this Scene scene) => scene.Get<EducationPage>();
}
