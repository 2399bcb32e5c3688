using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.World;

namespace TavoLife.Tests.World;

/// <summary>A started life and small persons made to measure for the world's year.</summary>
public static class WorldScene
{
    public static readonly CountryHandler.Country Home = new()
    {
        countryName = "Testland",
        nationality = "Testish",
        maleNames = ["Tom"],
        femaleNames = ["Ann"],
        surnames = ["Smith"],
        retirementAgeMale = 65,
        retirementAgeFemale = 60,
    };

    /// <summary>A life whose player and parents have run their first frame.</summary>
    public static Scene Started(int seed = 1234)
    {
        var scene = TestGame.Started(seed);
        scene.Tick();
        return scene;
    }

    public static WorldHandler World(this Scene scene) => scene.Get<WorldHandler>();

    public static You Me(this Scene scene) => scene.Player()!;

    /// <summary>
    /// A living adult with a blank slate: no job, family, home or illness, healthy and happy, in a
    /// country that retires men at 65 and women at 60.
    /// </summary>
    public static Person Adult(this Scene scene, string name = "Someone", int age = 30, string gender = "Male")
    {
        var p = Person.CreateRebuilt(scene, name);
        p.firstName = name;
        p.fullName = name;
        p.gender = gender;
        p.age = age;
        p.health = 80;
        p.happiness = 50;
        p.alive = true;
        p.fitToWork = true;
        p.unemployed = true;
        p.parentsAlive = true;
        p.CountryLivingIn = Home;
        p.countryOfBirth = Home;
        return p;
    }

    /// <summary>The player as a blank adult too, so bills and health read only what a test sets.</summary>
    public static You BlankPlayer(this Scene scene, int age = 30)
    {
        var me = scene.Me();
        me.age = age;
        me.health = 80;
        me.happiness = 50;
        me.alive = true;
        me.unemployed = true;
        me.retired = false;
        me.movedOutOfParents = true;
        me.partner = null;
        me.livingWithPartner = false;
        me.relationshipStatus = BasePerson.RelationshipStatus.Single;
        me.children.Clear();
        me.houses.Clear();
        me.cars.Clear();
        me.ownedPets.Clear();
        me.illnesses.Clear();
        me.currentJob = default;
        me.bankBalance = 0;
        me.CountryLivingIn = Home;
        return me;
    }

    public static void Employ(this BasePerson p, int salary, string title = "Clerk")
    {
        p.unemployed = false;
        p.retired = false;
        p.currentJob = new() { jobTitle = title, annualSalary = salary, company = new() { name = "Acme" } };
    }

    /// <summary>The plain lines written to the log since the mark.</summary>
    public static List<string> LinesSince(this Scene scene, int mark) => scene.Get<EventHandler>().eventLog.Skip(mark).ToList();

    public static int LogMark(this Scene scene) => scene.Get<EventHandler>().eventLog.Count;

    public static void FamilyNotices(this Scene scene, bool on) => scene.Get<LifeHooks>().FamilyNotifications = () => on;
}
