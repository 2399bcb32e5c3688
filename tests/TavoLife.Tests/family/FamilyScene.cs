using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Family;

/// <summary>Couples and children made to measure for pregnancies, births and the family's years.</summary>
internal static class FamilyScene
{
    /// <summary>A country that writes the family name first.</summary>
    public static readonly CountryHandler.Country Eastland = new()
    {
        countryName = "Eastland",
        nationality = "Eastish",
        reversedName = true,
        maleNames = ["Jun"],
        femaleNames = ["Mei"],
        surnames = ["Li"],
        drivingAge = 18,
    };

    /// <summary>A quiet player of the given gender aged 30 with a partner of the other gender aged 30, both fertile.</summary>
    public static (Scene Scene, You Me, Person Partner) Couple(string gender = "Male", int seed = 1234)
    {
        var scene = RomanceScene.Quiet(seed, gender);
        var partner = scene.Partner(gender: gender == "Male" ? "Female" : "Male", first: gender == "Male" ? "Ann" : "Tom");
        scene.Get<PartnerPageHandler>().sex.Interactable = true;
        return (scene, scene.Me(), partner);
    }

    public static PregnancyHandler Pregnancies(this Scene scene) => scene.Get<PregnancyHandler>();

    public static FamilyManager Family(this Scene scene) => scene.Get<FamilyManager>();

    /// <summary>A kept pregnancy of the carrier, of the given number of babies, due at the carrier's next age.</summary>
    public static PregnancyHandler.Pregnancy Expecting(this Person carrier, int babies = 1, Person? mother = null)
    {
        var pregnancy = new PregnancyHandler.Pregnancy
        {
            mother = mother ?? carrier,
            agePregnant = carrier.age,
            dueDate = carrier.age + 1,
            amountOfBabies = babies,
        };
        carrier.pregnancies.Add(pregnancy);
        carrier.pregnant = true;
        return pregnancy;
    }

    /// <summary>A child of the player at the given age, of the player's country, alive and at home.</summary>
    public static Person Child(this Scene scene, string name, int age, string gender = "Male")
    {
        var child = scene.Adult(name, age, gender);
        child.surname = scene.Me().surname;
        child.fullName = name + " " + child.surname;
        child.unemployed = true;
        scene.Me().children.Add(child);
        return child;
    }

    /// <summary>Names every open naming dialog, top first, with the given name.</summary>
    public static void NameBabies(this Scene scene, string name)
    {
        while (scene.Modals.WithTitle("Pregnant!") is { } d && d.IsTop && d.Body != null)
        {
            d.Body.Find<TavoLife.Engine.UI.InputField>(BabyNamerDialog.InputName)!.Text = name;
            Assert.True(d.Press("Select Name"));
        }
    }

    /// <summary>The open dialogs' titles, bottom first.</summary>
    public static List<string> Titles(this Scene scene) => scene.Modals.Open.Select(d => d.Title).ToList();

    public static List<string> Messages(this Scene scene) => scene.Modals.Open.Select(d => RichText.Strip(d.Message)).ToList();
}
