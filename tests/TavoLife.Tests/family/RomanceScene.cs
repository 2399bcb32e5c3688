using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Family;

/// <summary>A quiet adult player for love stories: single, sexuality chosen, named Sam Jones of Testland.</summary>
internal static class RomanceScene
{
    public static Scene Quiet(int seed = 1234, string gender = "Male",
        BasePerson._sexuality sexuality = BasePerson._sexuality.heterosexual)
    {
        var scene = WorldScene.Started(seed);
        scene.Modals.HideAll();
        var me = scene.BlankPlayer();
        me.gender = gender;
        me.sexuality = sexuality;
        me.firstLove = false;
        me.firstName = "Sam";
        me.surname = "Jones";
        me.fullName = "Sam Jones";
        me.nationality = WorldScene.Home.nationality;
        me.countryOfBirth = WorldScene.Home;
        me.appearance = 50;
        me.socialMediaFollowers = 10;
        me.relationshipStability = 0;
        me.previousPartners.Clear();
        scene.Get<EventHandler>().eventLog.Clear();
        return scene;
    }

    public static RomanceHandler Romance(this Scene scene) => scene.Get<RomanceHandler>();

    public static PartnerPageHandler PartnerPage(this Scene scene) => scene.Get<PartnerPageHandler>();

    /// <summary>A partner of the player's own country, linked both ways, at the given status and a stability of 50.</summary>
    public static Person Partner(this Scene scene, BasePerson.RelationshipStatus status = BasePerson.RelationshipStatus.Taken,
        string first = "Ann", string surname = "Smith", string gender = "Female", int age = 30)
    {
        var partner = scene.Adult(first + " " + surname, age, gender);
        partner.firstName = first;
        partner.surname = surname;
        partner.nationality = WorldScene.Home.nationality;
        var me = scene.Me();
        me.partner = partner;
        partner.partner = me;
        me.relationshipStatus = status;
        partner.relationshipStatus = status;
        me.relationshipStability = 50;
        return partner;
    }

    /// <summary>The open dialogs, bottom first, as "Title / message" in plain text.</summary>
    public static List<string> Shown(this Scene scene) =>
        scene.Modals.Open.Select(d => d.Title + " / " + RichText.Strip(d.Message)).ToList();

    /// <summary>The plain log lines an action writes, without their leading line break.</summary>
    public static List<string> Lines(this Scene scene, Action action)
    {
        var log = scene.Get<EventHandler>().eventLog;
        var before = log.Count;
        action();
        return log.Skip(before).Select(l => RichText.Strip(l).TrimStart('\n')).ToList();
    }

    /// <summary>The life-story lines as the obituary prints their clauses.</summary>
    public static List<string> LifeStory(this Scene scene) =>
        scene.Get<ObituaryEventsHandler>().obituaryEvents.Select(e => e.EventDescription!).ToList();

    public static void SetDate(this Scene scene, int day, int month) =>
        ((FixedClock)scene.Game.Clock).Today = new DateTime(2026, month, day);
}
