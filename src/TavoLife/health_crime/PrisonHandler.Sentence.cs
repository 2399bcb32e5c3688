/*
 * Turns the name of a crime into a sentence and writes it on the person's record. ArrestedFull
 * calls GetJailTime, which picks the place by age, asks Sentence for the years, the right to
 * appeal and the wording, then logs them for the player and adds the entry. Some crimes do more
 * while the sentence is being worked out: desertion changes the place and takes money, and murder
 * may start an argument with the partner. Repeat offences depend on the earlier entries, so the
 * new one is added last.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;

namespace TavoLife.HealthCrime;

// The sentence table: years, whether an appeal is allowed, and how the player tells it.
public sealed partial class PrisonHandler
{
    public const string YoungOffenderInstitute = "young offender institute";
    /// <summary>
    /// InJail writes this same word as a literal when a young player is transferred, so the two
    /// must be changed together.
    /// </summary>
    public const string Prison = "prison";
    public const string MilitaryPrison = "military prison";

    /// <summary>Computes, logs and records the sentence.</summary>
    public void GetJailTime(BasePerson person, string arrestReason, string? situation)
    {
        // At 17 the place is the young offender institute, at 18 the prison. It goes to Sentence
        // by reference so that desertion can replace it before it is logged and recorded.
        var location = person.age < 18 ? YoungOffenderInstitute : Prison;
        // Must run before the new entry is added: "drug dealing" counts the earlier entries and
        // "fugitive" reads the last one. Its side effects happen for anyone, though only the
        // player's text is logged.
        var (years, canAppeal, text) = Sentence(person, arrestReason, ref location);
        if (person.IsPlayer)
        {
            Events.GenericEvent("\n" + text);
            Events.GenericEvent("\nI started serving my sentence in a " + location + ".");
        }
        // Depends on the situation, not on arrestReason, and on no test for the player, so it can
        // report another person's sentence. A null situation logs nothing.
        if (situation == "burglary")
            Events.GenericEvent("\nThe burglar was jailed for " + Fmt.Int(years) + " years.");
        person.happiness -= years;
        // Six years given at 30 set releaseAge to 36. Good behaviour is granted from the start,
        // and the unset count of quiet years begins at 0.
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
        // sentencingPOW is true only while ArrestedFull records a capture, and a capture alone
        // does not open the convictions view.
        if (person.IsPlayer && !sentencingPOW)
            criminalHistory.Interactable = true;
    }

    /// <summary>
    /// Names are matched exactly, including case. The upper bound of a range is not reached:
    /// "assault" gives 1 to 4 years, and a range of 1 to 2 can only give 1. The words passed to
    /// Jailed must begin with their own space.
    /// </summary>
    private (int Years, bool CanAppeal, string Text) Sentence(BasePerson person, string crime, ref string location)
    {
        switch (crime)
        {
            case "assault":
                return Jailed(Rng.Range(1, 5), true, " years.");
            case "attempted murder":
                return Jailed(Rng.Range(6, 10), false, " years for attempted murder.");
            case "arguing":
                return Jailed(Rng.Range(1, 2), true, " year(s) for being a public nuisance.");
            case "burglary":
                return Jailed(Rng.Range(2, 10), true, " year(s) for burglary.");
            case "car theft":
                return Jailed(Rng.Range(2, 10), true, " year(s) for car theft.");
            case "defecting":
                // The term equals the person's age: at 30 it is 30 years, with release at 60.
                return Jailed(person.age, false, " year(s) for defecting.");
            case "desertion":
                return Desertion(person, ref location);
            // Any earlier entry counts, whatever the crime. "For life" is recorded as a fixed term
            // equal to the age, so 40 years at 40, and it can be appealed.
            case "drug dealing" when person.crimes.Count > 0:
                return (person.age, true, "I was jailed for life for dealing drugs because of my previous offences.");
            case "drug dealing":
                return Jailed(Rng.Range(1, 14), true, " year(s) for dealing drugs.");
            case "drug possession":
                return Jailed(Rng.Range(1, 2), true, " year(s) for the possession of drugs.");
            case "fugitive":
                // The years left of the sentence escaped from, and a little more for the escape.
                var left = person.crimes.Count > 0 ? person.crimes[^1].yearsRemaining : 0;
                // Escaping with 6 years left gives 7 or 8; with no earlier entry only the 1 or 2
                // remain.
                return Jailed(left + Rng.Range(1, 3), false, " year(s) for my previous crime and escaping.");
            case "immigration":
            {
                var y = Rng.Range(4, 10);
                return (y, true, "I was caught trying to immigrate to " + EmigrationH.immigrationCountry + " and I was jailed for " + Fmt.Int(y) + " years.");
            }
            case "manslaughter":
                return Jailed(Rng.Range(1, 10), true, " years for manslaughter.");
            case "murder":
                MurderArgument(person);
                return Jailed(Rng.Range(10, 29), false, " years for murder.");
            case "noise complaint":
                return (1, true, "I was jailed for 1 year for a noise complaint.");
            case "obstruction of justice":
                return Jailed(Rng.Range(4, 10), false, " years for the obstruction of justice.");
            case "online speech crime":
                return (1, true, "I was jailed for 1 year for an online speech crime.");
            case "prisoner of war":
                return (Rng.Range(2, 9), false, "I was captured as a prisoner of war.");
            case "protesting":
                return Jailed(Rng.Range(5, 10), true, " years for protesting against the Government.");
            case "soliciting a prostitute":
                return Jailed(Rng.Range(1, 2), true, " years for soliciting a prostitute.");
            default:
                // A name not listed above raises no error; it gets 5 to 14 years and appears in
                // the text as given.
                return Jailed(Rng.Range(5, 15), true, " years for " + crime + ".");
        }
    }

    /// <summary>A sentence of that many years, its line saying so and ending with the given words.</summary>
    private static (int Years, bool CanAppeal, string Text) Jailed(int years, bool canAppeal, string rest) =>
        (years, canAppeal, "I was jailed for " + Fmt.Int(years) + rest);

    // A deserter serves in a military prison and pays back every year's army pay.
    private (int, bool, string) Desertion(BasePerson person, ref string location)
    {
        // Replaces the place chosen by age, even for someone under 18.
        location = MilitaryPrison;
        var earnings = person is You you ? you.militaryEarnings : 0;
        // Taken without checking the balance, which may go below zero. Anyone but the player has
        // earnings of 0 here and loses nothing.
        person.bankBalance -= earnings;
        return (5, false, "I was jailed for 5 year(s) for desertion. I was ordered to pay back my total earnings of " + Fmt.N0(earnings));
    }

    // The partner of a murderer is likely to say so.
    private void MurderArgument(BasePerson person)
    {
        // The pattern also rejects a null partner, so the draw is made only for a player whose
        // partner is alive.
        if (!person.IsPlayer || person.partner is not { alive: true })
            return;
        // The draw gives 0, 1 or 2, so the argument starts two times in three.
        if (Rng.Range(0, 3) <= 1)
            Scene.Get<RomanceHandler>().argument("I murdered someone");
    }
}
