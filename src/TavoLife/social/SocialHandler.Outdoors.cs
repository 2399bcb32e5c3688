using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Social;

// Public places: a crime scene to look at and perhaps tamper with, a protest against the
// dictatorship, and a festival the friends are going to.
public sealed partial class SocialHandler
{
    /// <summary>What a crime scene investigates when the crime list holds nothing.</summary>
    private const string SomeCrime = "a crime";

    /// <summary>Both crime-scene dialogs: the first look and the chance to tamper.</summary>
    public DialogTemplate crimeSceneDialog = new("CrimeSceneDialog");

    public DialogTemplate protestDialog = new("ProtestDialog");

    public void CrimeScene()
    {
        Events.GenericEvent("\nI came across a crime scene.");
        var d = crimeSceneDialog.Clone(Scene.Modals);
        d.AddButton("Yes", InvestigateCrimeScene);
        d.AddButton("No", Dialog.Close);
        d.Show("Detective", "You have come across a crime scene, will you take a look?", "Yes");
    }

    /// <summary>A closer look: escorted away, warned, or offered the chance to tamper, a third each.</summary>
    public bool InvestigateCrimeScene()
    {
        var a = Rng.Range(1, 4);
        var crime = TryPick(Prison.crimes, out var picked) ? picked : SomeCrime;
        Events.GenericEvent("\nI tried to investigate a crime scene.");
        if (a == 3)
        {
            Events.GenericEvent("\nThey are investigating " + crime + ".");
            var d = crimeSceneDialog.Clone(Scene.Modals);
            d.AddButton("Tamper", () => TamperCrimeScene(crime));
            d.AddButton("Leave", Dialog.Close);
            d.Show("Detective", "They are investigating " + crime + ", will you tamper with the crime scene?", "Tamper");
        }
        else if (a == 2)
        {
            Prison.PoliceWarning(Player, "obstruction of justice", null);
        }
        else
        {
            Events.GenericEvent("\nI was escorted away.");
        }
        return true;
    }

    /// <summary>
    /// Tampering earns its achievement whatever follows; the police may then let it go, warn,
    /// arrest for obstruction, or, on the player's fingerprints, charge the crime itself.
    /// </summary>
    public bool TamperCrimeScene(string crime)
    {
        var a = Rng.Range(1, 5);
        Events.GenericEvent("\nI tampered with the crime scene.");
        ReportAchievement(GPGSIds.achievement_genius_thief);
        switch (a)
        {
            case 1:
                Events.GenericEvent("\nI was escorted away.");
                break;
            case 2:
                Prison.PoliceWarning(Player, "obstruction of justice", null);
                break;
            case 3:
                Prison.Arrested(Player, "obstruction of justice", null);
                break;
            default:
                Fingerprints(crime);
                break;
        }
        return true;
    }

    private void Fingerprints(string crime)
    {
        var b = Rng.Range(1, 4);
        Events.GenericEvent("\nMy fingerprints were found at the crime scene.");
        if (b == 3)
        {
            Events.GenericEvent("\nI have been accused of committing " + crime + ".");
            if (Rng.Range(1, 3) == 2)
                Prison.Arrested(Player, crime, null);
            else
                Events.GenericEvent("\nI have been cleared of committing " + crime + " due to lack of evidence provided in court.");
        }
        else if (b == 2)
        {
            Events.GenericEvent("\nI was detained, but released due to no further evidence found.");
        }
        else
        {
            Prison.PoliceWarning(Player, "obstruction of justice", null);
        }
    }

    public void GovernmentProtest()
    {
        Events.GenericEvent("\nThere is a protest against the country's dictatorship.");
        var d = protestDialog.Clone(Scene.Modals);
        d.AddButton("Yes", Protest);
        d.AddButton("No", Dialog.Close);
        d.Show("Anti-Government", "There is a protest against the country's dictatorship, will you join the cause?", "Yes");
    }

    /// <summary>Joining the protest: arrested, warned or escorted away, a third each.</summary>
    public bool Protest()
    {
        var a = Rng.Range(1, 4);
        Events.GenericEvent("\nI joined the protest.");
        if (a == 3)
            Prison.Arrested(Player, "protesting", null);
        else if (a == 2)
            Prison.PoliceWarning(Player, "protesting", null);
        else
            Events.GenericEvent("\nI was escorted away.");
        return true;
    }

    /// <summary>The friends are going to a festival; the ticket is paid only when the player goes.</summary>
    public void MusicFestival()
    {
        var festivalName = Scene.Get<BandHandler>().GetFestivalName();
        var festivalCost = Rng.Range(50, 750);
        var d = festivalDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => GoToMusicFestival(festivalName, festivalCost));
        d.AddButton("No", Dialog.Close);
        d.Show("Festival Season", "Your friends are going to " + festivalName + ", the ticket price is " + Fmt.N0(festivalCost) + ".\n\nWill you go?", "Yes");
    }

    /// <summary>A balance short of the price gets the cannot-afford alert and changes nothing.</summary>
    public bool GoToMusicFestival(string festivalName, int festivalCost)
    {
        var p = Player;
        if (p.bankBalance < festivalCost)
        {
            Scene.Get<MoneyHandler>().CantAfford(festivalCost);
            return true;
        }
        Events.GenericEvent("\nI went to a music festival called " + festivalName + ".");
        p.happiness += 10;
        p.bankBalance -= festivalCost;
        return true;
    }
}
