/*
 * Turns a person's record into the text that the family pages show. Row labels a list entry and
 * also titles the sheet, Address names the person within a message, and both pass the name through
 * RichText.Name so that markup in it is not applied. ShowSheet puts the details into a dialog
 * cloned from the caller's template.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

/// <summary>What the children and grandchildren pages show of a person: the row, the address name and the sheet.</summary>
public static class FamilyRows
{
    /// <summary>"full name (Age N)".</summary>
    public static string Row(BasePerson person) => RichText.Name(person.fullName) + " (Age " + Fmt.N0(person.age) + ")";

    /// <summary>The name a message addresses the person by, typed names shown literally.</summary>
    public static string Address(BasePerson person) => RichText.Name(person.GetFirstName());

    private static string Flag(bool value) => value ? "True" : "False";

    /// <summary>
    /// Both countries and currentJob must be set, as their members are read without a null check; a
    /// null job title simply prints as nothing.
    /// </summary>
    public static Dialog ShowSheet(Scene scene, DialogTemplate template, BasePerson person)
    {
        var d = template.Clone(scene.Modals);
        d.AddButton("Close", Dialog.Close);
        // Living with parents is the reverse of movedOutOfParents, so a child who was kicked out
        // shows False there.
        var text = "<b>Personal</b>\nSex: " + person.gender
            + "\nSexuality: " + person.sexuality
            + "\nAdopted: " + Flag(person.adopted)
            + "\nLiving with parents: " + Flag(!person.movedOutOfParents)
            + "\n\nAlive: " + Flag(person.alive)
            + "\n\n<b>Geographical</b>\nCountry of Birth: " + person.countryOfBirth.countryName
            + "\nCountry Living In: " + person.CountryLivingIn.countryName
            + "\n\n<b>Education</b>\nSchool: " + Flag(person.secondarySchool)
            + "\nHigher Education: " + Flag(person.college)
            + "\nUniversity: " + Flag(person.university)
            + "\n\n<b>Work</b>\nJob Title: " + person.currentJob.jobTitle + " | Salary: " + Fmt.N0(person.currentJob.annualSalary)
            + "\n\n<b>Stats</b>\nAppearance: " + Fmt.N0(person.appearance)
            + "\nFitness: " + Fmt.N0(person.fitness)
            + "\nIntelligence: " + Fmt.N0(person.intelligence)
            + "\nMusical: " + Fmt.N0(person.musical)
            + "\nPainting: " + Fmt.N0(person.artistic)
            + "\nSocial: " + Fmt.N0(person.social)
            + "\n";
        return d.Show(Row(person), text, "Close");
    }
}
