using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;

namespace TavoLife.HealthCrime;

// The sentence table: years, whether an appeal is allowed, and how the player tells it.
public sealed partial class PrisonHandler
{
    public const string YoungOffenderInstitute = "young offender institute";
    public const string Prison = "prison";
    public const string MilitaryPrison = "military prison";

    /// <summary>Computes, logs and records the sentence.</summary>
    public void GetJailTime(BasePerson person, string arrestReason, string? situation)
    {
        var location = person.age < 18 ? YoungOffenderInstitute : Prison;
        var (years, canAppeal, text) = Sentence(person, arrestReason, ref location);
        if (person.IsPlayer)
        {
            Events.GenericEvent("\n" + text);
            Events.GenericEvent("\nI started serving my sentence in a " + location + ".");
        }
        if (situation == "burglary")
            Events.GenericEvent("\nThe burglar was jailed for " + Fmt.Int(years) + " years.");
        person.happiness -= years;
        person.crimes.Add(new PrisonSentence
        {
            crime = arrestReason,
            prisonTime = years,
            releaseAge = person.age + years,
            goodBehaviour = true,
            canAppeal = canAppeal,
            escaped = false,
            yearsRemaining = years,
            prisonLocation = location,
            isPOW = sentencingPOW,
        });
        if (person.IsPlayer && !sentencingPOW)
            criminalHistory.Interactable = true;
    }

    private (int Years, bool CanAppeal, string Text) Sentence(BasePerson person, string crime, ref string location)
    {
        int y;
        switch (crime)
        {
            case "assault":
                y = Rng.Range(1, 5);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " years.");
            case "attempted murder":
                y = Rng.Range(6, 10);
                return (y, false, "I was jailed for " + Fmt.Int(y) + " years for attempted murder.");
            case "arguing":
                y = Rng.Range(1, 2);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " year(s) for being a public nuisance.");
            case "burglary":
                y = Rng.Range(2, 10);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " year(s) for burglary.");
            case "car theft":
                y = Rng.Range(2, 10);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " year(s) for car theft.");
            case "defecting":
                y = person.age;
                return (y, false, "I was jailed for " + Fmt.Int(y) + " year(s) for defecting.");
            case "desertion":
                return Desertion(person, ref location);
            case "drug dealing" when person.crimes.Count > 0:
                return (person.age, true, "I was jailed for life for dealing drugs because of my previous offences.");
            case "drug dealing":
                y = Rng.Range(1, 14);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " year(s) for dealing drugs.");
            case "drug possession":
                y = Rng.Range(1, 2);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " year(s) for the possession of drugs.");
            case "fugitive":
                // The years left of the sentence escaped from, and a little more for the escape.
                y = (person.crimes.Count > 0 ? person.crimes[^1].yearsRemaining : 0) + Rng.Range(1, 3);
                return (y, false, "I was jailed for " + Fmt.Int(y) + " year(s) for my previous crime and escaping.");
            case "immigration":
                y = Rng.Range(4, 10);
                return (y, true, "I was caught trying to immigrate to " + EmigrationH.immigrationCountry + " and I was jailed for " + Fmt.Int(y) + " years.");
            case "manslaughter":
                y = Rng.Range(1, 10);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " years for manslaughter.");
            case "murder":
                MurderArgument(person);
                y = Rng.Range(10, 29);
                return (y, false, "I was jailed for " + Fmt.Int(y) + " years for murder.");
            case "noise complaint":
                return (1, true, "I was jailed for 1 year for a noise complaint.");
            case "obstruction of justice":
                y = Rng.Range(4, 10);
                return (y, false, "I was jailed for " + Fmt.Int(y) + " years for the obstruction of justice.");
            case "online speech crime":
                return (1, true, "I was jailed for 1 year for an online speech crime.");
            case "prisoner of war":
                return (Rng.Range(2, 9), false, "I was captured as a prisoner of war.");
            case "protesting":
                y = Rng.Range(5, 10);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " years for protesting against the Government.");
            case "soliciting a prostitute":
                y = Rng.Range(1, 2);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " years for soliciting a prostitute.");
            default:
                y = Rng.Range(5, 15);
                return (y, true, "I was jailed for " + Fmt.Int(y) + " years for " + crime + ".");
        }
    }

    // A deserter serves in a military prison and pays back every year's army pay.
    private (int, bool, string) Desertion(BasePerson person, ref string location)
    {
        location = MilitaryPrison;
        var earnings = person is You you ? you.militaryEarnings : 0;
        person.bankBalance -= earnings;
        return (5, false, "I was jailed for 5 year(s) for desertion. I was ordered to pay back my total earnings of " + Fmt.N0(earnings));
    }

    // The partner of a murderer is likely to say so.
    private void MurderArgument(BasePerson person)
    {
        if (!person.IsPlayer || person.partner is not { alive: true })
            return;
        if (Rng.Range(0, 3) <= 1)
            Scene.Get<RomanceHandler>().argument("I murdered someone");
    }
}
