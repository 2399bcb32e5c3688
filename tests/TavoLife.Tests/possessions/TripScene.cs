using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

/// <summary>
/// A blank adult of a world with three countries made to measure: a coast, a land-locked country
/// and a country that keeps its citizens in; the activities and leisure pages reached as a player does.
/// </summary>
internal static class TripScene
{
    public static readonly CountryHandler.Country Coastland = Country("Coastland", population: 5_000_000);
    public static readonly CountryHandler.Country Alpland = Country("Alpland", landLocked: true);
    public static readonly CountryHandler.Country Hermitland = Country("Hermitland", allowLeave: false);

    public static CountryHandler.Country Country(string name, bool landLocked = false, bool allowLeave = true, int population = 1_000_000) =>
        WorldScene.Home with { countryName = name, landLocked = landLocked, allowCitizenLeave = allowLeave, population = population };

    public static Scene Quiet(int seed = 1234, int age = 30, long balance = 100_000)
    {
        var scene = WorldScene.Started(seed);
        scene.Modals.HideAll();
        // Added to the world, whose countries the family already holds.
        var catalogue = scene.Get<CountryHandler>().country;
        catalogue.RemoveAll(c => c.countryName is "Coastland" or "Alpland" or "Hermitland");
        catalogue.AddRange([Coastland, Alpland, Hermitland]);
        var me = scene.BlankPlayer(age);
        me.bankBalance = balance;
        me.CountryLivingIn = Coastland;
        me.countryOfBirth = Coastland;
        me.firstName = "Sam";
        me.surname = "Jones";
        me.fullName = "Sam Jones";
        me.gender = "Male";
        me.relationshipStability = 50;
        scene.Get<EventHandler>().eventLog.Clear();
        return scene;
    }

    public static HolidayHandler Holidays(this Scene scene) => scene.Get<HolidayHandler>();

    /// <summary>The personal tab, then its "Activities" button.</summary>
    public static Panel OpenActivities(this Scene scene)
    {
        scene.Get<MainScreen>().NavBar.Button("Personal").Click();
        Assert.True(scene.Get<MenuHandler>().personalPage.Button("Activities").Click());
        var page = scene.Get<LuxuryPageHandler>().activitiesPage;
        Assert.True(page.Visible);
        return page;
    }

    /// <summary>The "Getaway" dialog opened from the activities page, with its body read as the player sees it.</summary>
    public static (Dialog Dialog, Panel Body) OpenBooking(this Scene scene)
    {
        Assert.True(scene.OpenActivities().Button("Go On Holiday").Click());
        var d = scene.Modals.Top!;
        Assert.Equal("Getaway", d.Title);
        return (d, d.Body!);
    }

    /// <summary>The price line after a frame, as the dialog shows it.</summary>
    public static string Price(this Scene scene, Panel body)
    {
        scene.Tick();
        return body.Require<Label>("HolidayCost").Text;
    }

    /// <summary>A partner who can come along.</summary>
    public static Person GivePartner(this Scene scene)
    {
        var partner = scene.Adult("Ann Smith", 30, "Female");
        scene.Me().partner = partner;
        partner.partner = scene.Me();
        return partner;
    }

    public static Person GiveChild(this Scene scene, string name = "Kid Jones")
    {
        var child = scene.Adult(name, 8);
        scene.Me().children.Add(child);
        return child;
    }

    /// <summary>The open dialogs, bottom first, as "Title / message" in plain text.</summary>
    public static List<string> Shown(this Scene scene) =>
        scene.Modals.Open.Select(d => d.Title + " / " + RichText.Strip(d.Message)).ToList();
}
