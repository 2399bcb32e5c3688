using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Family;

// Meeting someone: the candidate, the offer, the date's answer and the parents' verdict.
public sealed partial class RomanceHandler
{
    /// <summary>Offers a candidate, or while no sexuality has been chosen asks for one in its place.</summary>
    public void getPartner()
    {
        if (player.firstLove)
        {
            SexualityStep();
            return;
        }
        var candidate = generatePartner();
        promisedAttraction = Rng.Between(0, 99);
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Go For A Date", YesToRelationship);
        d.AddButton("Leave It", NoToRelationship);
        d.Show("Love <3", MeetingMessage(candidate), "Go For A Date");
    }

    private string MeetingMessage(Person candidate)
    {
        var today = Scene.Game.Clock.Today;
        var opening = today is { Day: 14, Month: 2 }
            ? player.gender == "Male" ? "You received a Valentine's Day card from a " : "You received flowers for Valentine's Day from a "
            : "You have met a ";
        return opening + candidate.gender!.ToLowerInvariant() + " called " + Named(candidate.fullName)
            + ".\n\nAge: " + Fmt.Int(candidate.age) + ".\nNationality: " + candidate.nationality
            + ".\n\nAppearance: " + Fmt.Int(promisedAttraction) + ".";
    }

    /// <summary>A candidate matched to the player, kept as <see cref="tempPartner"/>.</summary>
    public Person generatePartner() => tempPartner = GenerateMatch(player, 90);

    /// <summary>A fling matched to the player, kept as <see cref="cheatingPartner"/>, a little more often of the crazy kind.</summary>
    public Person generateCheatingPartner() => cheatingPartner = GenerateMatch(player, 75);

    /// <summary>
    /// A new person who could love <paramref name="matchedTo"/>: mostly of the same country, of
    /// the gender that person's sexuality looks for, of an age that fits, and of a normal temper
    /// when a draw from 0 to 99 is at most <paramref name="normalAtMost"/>. Each name is a single
    /// draw, never double-barrelled.
    /// </summary>
    public Person GenerateMatch(BasePerson matchedTo, int normalAtMost)
    {
        var person = Person.Create(Scene);
        var catalogue = Scene.TryGet<CountryHandler>()?.country;
        person.countryOfBirth = Rng.Between(0, 99) < 90 || catalogue is not { Count: > 0 }
            ? matchedTo.CountryLivingIn
            : Rng.Pick(catalogue);
        person.nationality = person.countryOfBirth.nationality;
        person.gender = matchedTo.sexuality switch
        {
            BasePerson._sexuality.homosexual => matchedTo.gender,
            BasePerson._sexuality.heterosexual => matchedTo.gender == "Male" ? "Female" : "Male",
            _ => Rng.Range(0, 2) == 1 ? "Female" : "Male",
        };
        if (person.countryOfBirth.reversedName)
        {
            person.firstName = person.GetSurname();
            person.surname = person.GetName(person.gender);
        }
        else
        {
            person.firstName = person.GetName(person.gender);
            person.surname = person.GetSurname();
        }
        person.fullName = person.firstName + " " + person.surname;
        person.GameObject.Name = person.fullName;
        person.age = MatchingAge(matchedTo.age);
        person.happiness = Rng.Between(15, 99);
        person.CountryLivingIn = matchedTo.CountryLivingIn;
        person.unemployed = true;
        person.partnerPersonality = Rng.Between(0, 99) <= normalAtMost
            ? BasePerson.PartnerPersonalityType.Normal
            : BasePerson.PartnerPersonalityType.Crazy;
        return person;
    }

    /// <summary>Close in age for the young and the old, the half-plus-seven band in between.</summary>
    private int MatchingAge(int a) => a switch
    {
        > 50 => Rng.Between(a - 5, a + 4),
        < 20 => Rng.Between(a - 2, a + 1),
        _ => Rng.Between(a / 2 + 7, 2 * a - 8),
    };

    /// <summary>The candidate's answer to a date: mostly yes. Closes the dialog either way.</summary>
    public bool YesToRelationship()
    {
        var candidate = tempPartner;
        if (candidate is null)
            return true;
        var p = player;
        if (Rng.Between(0, 79) < 71)
        {
            // A candidate met while already with someone leaves that one behind first.
            if (p.partner != null && !ReferenceEquals(p.partner, candidate))
                youLeave();
            marriageRejections = 0;
            Couple(candidate);
            candidate.appearance = promisedAttraction;
            GameReports.Achievement(Scene, GPGSIds.achievement_first_love);
            PPH.GetPartner();
            p.socialMediaFollowers += 1;
            if (Rng.Between(0, 99) < 11 && (Alive(p.father) || Alive(p.mother)))
                ParentalDisapproval();
        }
        else
        {
            events.GenericEvent("\nI was rejected by " + Named(candidate.fullName) + ".");
            events.GeneralAlert("</3", "You were rejected by " + FirstOf(candidate) + ".");
            p.happiness -= 25;
        }
        return true;
    }

    public bool NoToRelationship() => true;

    /// <summary>The two become a couple, told in the log and an alert.</summary>
    private void Couple(Person partner)
    {
        var p = player;
        p.partner = partner;
        p.relationshipStatus = BasePerson.RelationshipStatus.Taken;
        partner.partner = p;
        partner.relationshipStatus = BasePerson.RelationshipStatus.Taken;
        p.livingWithPartner = false;
        p.happiness += 25;
        events.GenericEvent("\nI'm now in a relationship with " + FirstOf(partner) + ".");
        events.GeneralAlert("True Love", "You are in a relationship with " + FirstOf(partner) + ".");
    }

    private static bool Alive(Person? person) => person is { alive: true };

    /// <summary>The living parents object to the new partner for the first reason that fits.</summary>
    public void ParentalDisapproval()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        var father = Alive(p.father);
        var mother = Alive(p.mother);
        if (!father && !mother)
            return;
        var who = father && mother ? "My parents do " : father ? "My Father does " : "My Mother does ";
        var pronoun = partner.gender == "Male" ? "he" : "she";
        var reason = partner.nationality != p.nationality ? " is not the same nationality."
            : partner.currentJob.annualSalary < p.currentJob.annualSalary ? " does not earn the same money as me."
            : partner.age >= 18 && !partner.university ? " does not have a university education."
            : null;
        string line;
        if (reason is null && p.sexuality == BasePerson._sexuality.homosexual)
            line = "\n" + who + "not approve of my homosexual relationship.";
        else if (reason is null && partner.appearance <= 24)
            line = "\n" + who + "not approve of " + FirstOf(partner) + " because " + pronoun + " is ugly.";
        else if (reason is null)
            line = "\n" + who + "not approve of " + FirstOf(partner)
                + (partner.age == p.age ? " because they had a bad first impression." : " because of the age difference.");
        else
            line = "\n" + who + "not approve of " + FirstOf(partner) + " because " + pronoun + reason;
        events.GenericEvent(line);
        p.happiness -= 10;
        p.relationshipStability -= Rng.Between(5, 9);
    }
}
