using TavoLife.Core;
using TavoLife.Work;

namespace TavoLife.Social;

// Surviving a shipwreck: the player washes up in a country of the catalogue, perhaps home.
public sealed partial class SocialHandler
{
    /// <summary>
    /// The player swims ashore in a random country and lives there from now on. Nothing else of an
    /// emigration happens: the previous country, nationality, family and accounts stay as they are;
    /// only a job at home is lost.
    /// </summary>
    public void SwimAshoreAfterSinking(string sinkReason)
    {
        var p = Player;
        var country = AnyCountry();
        var name = country.countryName;
        Events.GeneralAlert("Miracle", "I started drowning because " + sinkReason + ".\n\nI managed to swim ashore, and I discover I am now in " + name + ".");
        Events.GenericEvent("\nI managed to swim ashore, I am now in " + name + ".");
        p.CountryLivingIn = country;
        Scene.Get<JobsHandler>().QuitJobWashedAshore();
    }
}
