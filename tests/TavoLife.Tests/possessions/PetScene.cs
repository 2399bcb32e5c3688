using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Core;
using TavoLife.Shell;

namespace TavoLife.Tests.Possessions;

/// <summary>A blank adult with money, small pet kinds made to measure, and the pets page reached as a player does.</summary>
internal static class PetScene
{
    public static Scene Quiet(int seed = 1234, int age = 30, long balance = 10_000) => HomeScene.Adult(balance, age, seed);

    public static PetsManager Pets(this Scene scene) => scene.Get<PetsManager>();

    /// <summary>A kind as the asset would give it: bounds of one value unless told, its gender drawn.</summary>
    public static PetsManager.Pet Kind(string name, int from = 1900, int minLifespan = 10, int maxLifespan = 11, int minCost = 100, int maxCost = 101,
        bool walkable = true, bool variationOnly = false, string deathWord = "died", params string[] variations) => new()
        {
            petName = name,
            minLifespan = minLifespan,
            maxLifespan = maxLifespan,
            minCost = minCost,
            maxCost = maxCost,
            gender = "Female",
            deathWord = deathWord,
            yearAvailableFrom = from,
            walkable = walkable,
            displayVariationOnly = variationOnly,
            variations = variations.Length == 0 ? [""] : [.. variations],
        };

    /// <summary>A pet as the shop makes one from a kind.</summary>
    public static PetsManager.Pet ShopPet(string name, int cost = 100, int age = 0, int lifespan = 10, bool walkable = true, string deathWord = "died") =>
        Kind(name, walkable: walkable, deathWord: deathWord) with { cost = cost, age = age, lifespan = lifespan };

    public static Panel PetsPage(this Scene scene) => scene.Get<LuxuryPageHandler>().petsPage;

    /// <summary>The house tab, then its "Pets" button.</summary>
    public static Panel OpenPetsPage(this Scene scene)
    {
        scene.Get<MainScreen>().NavBar.Button("House").Click();
        Assert.True(scene.Get<MenuHandler>().housePage.Button("Pets").Click());
        Assert.True(scene.PetsPage().Visible);
        return scene.PetsPage();
    }

    /// <summary>This year's shop set to the given pets, and the pets page opened on it.</summary>
    public static Panel Stock(this Scene scene, params PetsManager.Pet[] pets)
    {
        scene.Pets().petsAvailable = [.. pets];
        return scene.OpenPetsPage();
    }

    public static ListView ShopList(this Scene scene) => scene.PetsPage().Find<ListView>("AvailablePetList")!;

    public static ListView OwnedList(this Scene scene) => scene.PetsPage().Find<ListView>("OwnedPetList")!;

    /// <summary>Back to the events tab (which closes the pets page), Age pressed, and whatever the year asks answered away.</summary>
    public static void AgeAYear(this Scene scene)
    {
        scene.Get<MainScreen>().NavBar.Button("Events").Click();
        Assert.True(scene.Get<EventHandler>().EventsPage.Button("AgeButton").Click());
        scene.Tick();
        scene.Modals.HideAll();
    }

    /// <summary>Selects a shop row and presses "Buy Pet".</summary>
    public static void BuyPet(this Scene scene, int row = 0)
    {
        scene.ShopList().SelectedIndex = row;
        scene.PetsPage().Button("Buy Pet").Click();
    }

    /// <summary>Selects an owned row (or none) and presses a button of the owned pets.</summary>
    public static void PressOwned(this Scene scene, string caption, int row = 0)
    {
        scene.OwnedList().SelectedIndex = row;
        scene.PetsPage().Button(caption).Click();
    }

    /// <summary>The top dialog as "title: plain message", closed with its focus button.</summary>
    public static string Answer(this Scene scene)
    {
        var d = scene.Modals.Top ?? throw new InvalidOperationException("No dialog is open.");
        var text = RichText.Strip(d.Title) + ": " + RichText.Strip(d.Message);
        Assert.True(d.Press(d.FocusCaption));
        return text;
    }

    /// <summary>Every open dialog as "title: plain message", oldest first, then all closed.</summary>
    public static List<string> AnswerAll(this Scene scene)
    {
        var seen = new List<string>();
        while (scene.Modals.Top is not null)
            seen.Insert(0, scene.Answer());
        return seen;
    }
}
