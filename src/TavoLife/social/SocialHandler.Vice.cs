using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Social;

// An adult meets a prostitute of the gender they are drawn to. The price is always paid; it may
// bring an arrest where it is against the law, an infection, and a quarrel at home.
public sealed partial class SocialHandler
{
    /// <summary>The street's dialog: the prostitute here, and the street encounters.</summary>
    public DialogTemplate streetEncounterDialog = new("StreetEncounterDialog");

    /// <summary>Where the prostitute is seen.</summary>
    public static readonly IReadOnlyList<string> ProstitutePlaces = ["in the street", "on a street corner", "in a brothel"];

    public void SeeProstitute()
    {
        var gender = SoughtGender(Player);
        var prostitute = NewStranger(18, 64);
        GiveGender(prostitute, gender);
        Events.GenericEvent("\nI saw a prostitute " + ProstitutePlace() + ".");
        var d = streetEncounterDialog.Clone(Scene.Modals);
        d.AddButton("Solicit", () => SolicitProstitute(prostitute));
        d.AddButton("Argue", () => ArgueWithThem(prostitute));
        d.AddButton("Assault", () => AssaultThem(prostitute, false));
        d.AddButton("Ignore", Dialog.Close);
        d.Show("( \u0361\u00B0 \u035C\u0296 \u0361\u00B0)",
            "You see a " + Fmt.Int(prostitute.age) + " year old " + gender.ToLowerInvariant() + " prostitute " + ProstitutePlace() + ", what will you do?",
            "Solicit");
    }

    /// <summary>
    /// The price is paid first, whatever follows. Where prostitution is against the law, one
    /// encounter in six ends in an arrest; and a partner finds out one time in four.
    /// </summary>
    public bool SolicitProstitute(BasePerson prostitute)
    {
        var p = Player;
        var a = Rng.Range(0, 2);
        p.bankBalance -= Rng.Range(150, 500);
        if (a == 0 || p.CountryLivingIn.allowProstitution || Rng.Range(0, 3) != 0)
            SolicitAProstitute();
        else
            Prison.Arrested(p, "soliciting a prostitute", null);
        if (Rng.Range(0, 4) == 0 && p.partner != null)
        {
            Romance.argument(" I was caught soliciting a prostitute");
            p.relationshipStability = 0;
        }
        return true;
    }

    public void SolicitAProstitute()
    {
        Events.GenericEvent("\nI solicited a prostitute.");
        if (Rng.Range(0, 4) == 0)
            IllnessService.GiveSTD(Player);
        Player.happiness += 15;
    }

    private string ProstitutePlace() => ProstitutePlaces[Rng.Range(0, ProstitutePlaces.Count)];

    /// <summary>The gender the person's sexuality looks for; either, even odds, for a bisexual.</summary>
    private string SoughtGender(BasePerson person) => person.sexuality switch
    {
        BasePerson._sexuality.heterosexual => person.gender == "Male" ? "Female" : "Male",
        BasePerson._sexuality.homosexual => person.gender ?? "Male",
        _ => Rng.Range(0, 2) == 1 ? "Female" : "Male",
    };

    // The stranger's completion draws a gender of its own; the given one takes its place, with a given name to match.
    private static void GiveGender(BasePerson person, string gender)
    {
        if (person.gender == gender)
            return;
        person.gender = gender;
        person.firstName = person.GetName(gender);
        person.fullName = BasePerson.FullNameFor(person.countryOfBirth, person.firstName, person.surname);
        person.GameObject.Name = person.fullName;
    }
}
