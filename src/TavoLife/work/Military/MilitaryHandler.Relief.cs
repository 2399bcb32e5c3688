using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Work;

// Relief missions after a disaster anywhere in the world.
public sealed partial class MilitaryHandler
{
    /// <summary>Offers the enlisted player a relief mission; none for a player on tour, in prison or dead, or when nobody was hurt.</summary>
    public void DisasterAssistance(string disasterName, string countryName, int affectedLives)
    {
        var p = Player;
        if (p.onMilitaryTour || p.prisoner || !p.alive || affectedLives <= 0)
            return;
        var d = DisasterReliefDialog.Clone(Scene.Modals);
        d.AddButton("Accept", () => ProvideDisasterRelief(disasterName, countryName, affectedLives));
        d.AddButton("Refuse", () => RefuseDisasterRelief(disasterName, countryName));
        d.Show("Disaster Relief", "There has been a " + disasterName + " in " + countryName + ".\n\nYou have been instructed to provide disaster relief.", "Accept");
    }

    /// <summary>A tenth to a fifth of the lives at stake are saved.</summary>
    public bool ProvideDisasterRelief(string disasterName, string countryName, int affectedLives)
    {
        var p = Player;
        var saved = (int)Rng.Range(affectedLives * 0.1f, affectedLives * 0.2f);
        var help = Rng.Pick(militaryDisasterReliefItems);
        events.GenericEvent("\nI provided military assistance during the " + disasterName + " in " + countryName + " by " + help + " which helped save " + Fmt.N0(saved) + " lives.");
        p.happiness += 5;
        if (p.onSocialMedia)
            p.socialMediaFollowers += saved;
        return true;
    }

    /// <summary>Refusing is noticed half the time, and earns a strike.</summary>
    public bool RefuseDisasterRelief(string disasterName, string countryName)
    {
        var p = Player;
        events.GenericEvent("\nI refused to provide military assistance during the " + disasterName + " in " + countryName + ".");
        if (Rng.Between(0, 1) == 0)
        {
            p.militaryBehaviourStrikes++;
            events.GenericEvent("\nI was given a warning for refusing to help during the " + disasterName + " in " + countryName + ".");
        }
        return true;
    }
}
