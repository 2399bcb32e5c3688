using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.World;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.Work;

// Being sent abroad, and coming home. The war roll draws its reasons for declaring war from the
// posting reasons too, filling in "<declaringParty>" or "<opponent>"; a posting has no such
// parties, so it draws only the lines without them.
public sealed partial class MilitaryHandler
{
    private const int ShortestTour = 2;
    private const int LongestTour = 4;

    /// <summary>Each follows a country's name and a blank.</summary>
    public string? deploymentToCountryData = "work/deploymentReasons.txt";
    public List<string> deploymentReasons = [];

    /// <summary>The country of the current tour; not saved, nor is its end.</summary>
    public Country touringCountry;

    /// <summary>The age at which the current tour ends.</summary>
    public int onTourEndAge;

    /// <summary>Sends the enlisted player to fight in a war.</summary>
    public void Deployment(Country deployedTo, WarHandler.War war, bool abroad)
    {
        events.GenericEvent("\nI have been deployed to fight in " + war.warName + ". Location: " + deployedTo.countryName + ".");
        events.GeneralAlert("WAR", "You have been deployed to fight in " + war.warName + ".\n\nLocation: " + deployedTo.countryName + ".");
        touringCountry = war.location;
        StartTour(deployedTo.countryName ?? "");
    }

    /// <summary>Posts the enlisted player on a tour to a random country, which may be home.</summary>
    public void RandomOnTourCountry()
    {
        var reason = Rng.Pick(PostingReasons());
        touringCountry = Rng.Pick(countries.country);
        var where = touringCountry.countryName + " " + reason + ".";
        events.GenericEvent("\nI have been deployed in " + where);
        events.GeneralAlert("Deployment", "You have been deployed in " + where);
        StartTour(touringCountry.countryName ?? "");
    }

    /// <summary>The reasons that read without the parties of a war; all of them when every line names one.</summary>
    private List<string> PostingReasons()
    {
        var plain = deploymentReasons.FindAll(r => !r.Contains("<declaringParty>", StringComparison.Ordinal) && !r.Contains("<opponent>", StringComparison.Ordinal));
        return plain.Count > 0 ? plain : deploymentReasons;
    }

    private void StartTour(string countryName)
    {
        var p = Player;
        p.onMilitaryTour = true;
        var years = Rng.Between(ShortestTour, LongestTour);
        onTourEndAge = p.age + years;
        events.GenericEvent("\nI am touring " + countryName + " for " + Fmt.N0(years) + " years.");
    }

    /// <summary>
    /// A year of the tour: home once the end age is reached, otherwise perhaps one event. A tour
    /// loaded from a save has lost its end age and ends at once.
    /// </summary>
    public void OnTourEvents()
    {
        if (Player.age >= onTourEndAge)
        {
            ReturnHome();
            return;
        }
        switch (Rng.Between(0, 6))
        {
            case 0 when Rng.Between(0, 2) == 0:
                OnTourPregnancy();
                break;
            case 1 when Rng.Between(0, 1) == 0:
                OnTourIED();
                break;
            case 2 when Rng.Between(0, 3) == 0:
                OnTourHelicopterCrash();
                break;
            case 3 when Rng.Between(0, 2) == 0:
                OnTourAirstrike();
                break;
            case 4:
                OnTourCivilianThrownItem();
                break;
            case 5 when Rng.Between(0, 1) == 0:
                OnTourGrenadeAtFeet();
                break;
            case 6 when Rng.Between(0, 2) == 0:
                OnTourAmbush();
                break;
        }
    }

    /// <summary>The tour is over and the player is home; also called when a prisoner of war is freed after the tour's end.</summary>
    public void ReturnHome()
    {
        var from = string.IsNullOrEmpty(touringCountry.countryName) ? "my tour" : touringCountry.countryName;
        events.GenericEvent("\nI returned home from " + from + ".");
        Player.onMilitaryTour = false;
    }

    /// <summary>Leaving the army ends a tour under way, without the line of a homecoming.</summary>
    private void EndTourWithService() => Player.onMilitaryTour = false;
}
