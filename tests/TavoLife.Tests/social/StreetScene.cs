using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

/// <summary>Encounters out and about: a quiet adult, and a way to repeat a random encounter until an outcome comes.</summary>
internal static class StreetScene
{
    public static Scene Quiet(int seed = 1234, int age = 30)
    {
        var scene = FightScene.Quiet(seed);
        var me = scene.Me();
        me.age = age;
        me.fitness = 50;
        me.onSocialMedia = false;
        me.famous = false;
        me.previousPartners.Clear();
        return scene;
    }

    /// <summary>The year of the life's calendar, and the year social media came.</summary>
    public static void Year(this Scene scene, int year, int socialMediaYear = 2003)
    {
        var years = scene.Get<YearHandler>();
        years.currentYear = year;
        years.socialMediaYear = socialMediaYear;
    }

    /// <summary>What one try gave: the lines it wrote and the dialogs it left open, oldest first.</summary>
    public sealed record Outcome(List<string> Lines, List<Dialog> Dialogs)
    {
        public Dialog? Top => Dialogs.Count == 0 ? null : Dialogs[^1];

        public IEnumerable<string> Titles => Dialogs.Select(d => d.Title);
    }

    /// <summary>Runs the action on a clean slate (no dialog, a free and healthy player).</summary>
    public static Outcome Try(this Scene scene, Action action)
    {
        scene.Fresh();
        return Watch(scene, action);
    }

    /// <summary>Runs the action without clearing anything first, so it may press an open dialog.</summary>
    public static Outcome Watch(this Scene scene, Action action)
    {
        var lines = scene.Lines(action);
        return new Outcome(lines, [.. scene.Modals.Open]);
    }

    /// <summary>Sets the stage and runs the action, again and again, until the outcome wanted comes.</summary>
    public static Outcome Until(this Scene scene, Action action, Func<Outcome, bool> wanted, Action? setUp = null, int tries = 400)
    {
        for (var i = 0; i < tries; i++)
        {
            scene.Fresh();
            setUp?.Invoke();
            var outcome = Watch(scene, action);
            if (wanted(outcome))
                return outcome;
        }
        throw new Xunit.Sdk.XunitException("The outcome never came up.");
    }
}
