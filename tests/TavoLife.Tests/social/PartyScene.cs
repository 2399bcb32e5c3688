using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

/// <summary>A quiet young adult for parties, clubs and outings, and ways to play an evening again and again.</summary>
internal static class PartyScene
{
    public static Scene Quiet(int seed = 1234, int age = 20)
    {
        var scene = FightScene.Quiet(seed);
        var me = scene.Me();
        me.age = age;
        me.firstLove = false;
        me.onSocialMedia = false;
        me.famous = false;
        me.previousPartners.Clear();
        me.fitness = 50;
        return scene;
    }

    /// <summary>Runs the evening many times; each run gets a clean slate and its lines, dialogs and the encounters it reused.</summary>
    public static List<Evening> Evenings(this Scene scene, int times, Action evening, Action? reset = null)
    {
        var seen = new List<Evening>();
        for (var i = 0; i < times; i++)
            seen.Add(scene.Evening(evening, reset));
        return seen;
    }

    /// <summary>Plays the evening until one turns out as wanted, and leaves the scene as that one left it.</summary>
    public static Evening EveningWhere(this Scene scene, Action evening, Func<Evening, bool> wanted, Action? reset = null, int atMost = 1_000)
    {
        for (var i = 0; i < atMost; i++)
        {
            var e = scene.Evening(evening, reset);
            if (wanted(e))
                return e;
        }
        throw new Xunit.Sdk.XunitException("no such evening in " + atMost);
    }

    /// <summary>One evening on a clean slate: its lines, the dialogs it showed, the encounters it reused.</summary>
    public static Evening Evening(this Scene scene, Action evening, Action? reset = null)
    {
        var social = scene.Social();
        scene.Fresh();
        reset?.Invoke();
        var reused = new List<string>();
        social.eventObserver = reused.Add;
        var dialogs = new List<ShownDialog>();
        void Shown(Dialog d) => dialogs.Add(new ShownDialog(d));
        scene.Modals.Shown += Shown;
        var lines = scene.Lines(evening);
        scene.Modals.Shown -= Shown;
        social.eventObserver = null;
        return new Evening(lines, dialogs, reused);
    }

    public static bool EventsPageShown(this Scene scene) => scene.Get<MenuHandler>().eventPage.Visible;

    /// <summary>An ex-partner of the player: alive, in the player's country unless told otherwise.</summary>
    public static Person Ex(this Scene scene, string name = "Jo", bool alive = true, CountryHandler.Country? country = null)
    {
        var ex = scene.Adult(name, gender: "Female");
        ex.alive = alive;
        if (country is { } elsewhere)
            ex.CountryLivingIn = elsewhere;
        scene.Me().previousPartners.Add(ex);
        return ex;
    }
}

/// <summary>One evening: the plain lines it wrote, the dialogs it showed, and the encounters it reused.</summary>
internal sealed record Evening(List<string> Lines, List<ShownDialog> Dialogs, List<string> Reused)
{
    public ShownDialog? Titled(string title) => Dialogs.LastOrDefault(d => d.Title == title);

    public bool Has(string line) => Lines.Contains(line);
}

/// <summary>
/// A dialog as it was shown. A template hands its closed copy back to the next clone, so the
/// dialog itself is only this one's until the template is used again.
/// </summary>
internal sealed class ShownDialog(Dialog dialog)
{
    public Dialog Dialog { get; } = dialog;
    public string Title { get; } = dialog.Title;
    public string Message { get; } = dialog.Message;
    public string FocusCaption { get; } = dialog.FocusCaption;
    public List<string> Buttons { get; } = dialog.Buttons.Select(b => b.Caption).ToList();
}
