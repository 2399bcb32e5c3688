using TavoLife.Core;

namespace TavoLife.World;

public sealed partial class WorldHandler
{
    /// <summary>The companies' year, job changes and retirement of other persons, then pay and experience.</summary>
    public void updateWork(Person person)
    {
        FindHandlers();
        bool player = person.IsPlayer;
        if (player)
            jobH.UpdatePlayerCompany();
        jobH.UpdateAllCompanies();

        int draw = Rng.Between(0, 21);
        if (!player)
        {
            if (draw == 5 && person.age is >= 18 and <= 64 && !person.retired)
                ChangeJob(person);
            if (!person.retired && person.age >= RetirementAge(person))
                Retire(person);
        }

        if (person.unemployed)
            return;
        PayYear(person);
        person.yearsOfExperience++;
        person.currentJob.timeInRole++;
        // A person whose classification was never set counts as having one.
        if (person.degreeClassification != "")
        {
            if (person.yearsOfExperience == 10)
                AddToCV(person, "Experienced");
            else if (person.yearsOfExperience == 25)
                AddToCV(person, "Xtreme");
        }
    }

    private void ChangeJob(Person person)
    {
        person.unemployed = false;
        jobH.GenerateJobs();
        if (jobH.MarketCount == 0)
            return;
        // PERF: only the job taken has its title written; the rest wait for the player to look.
        var offer = jobH.MarketJob(Rng.Range(0, jobH.MarketCount));
        if (Contains(offer.jobTitle, "VP") && person.yearsOfExperience < 25)
            return;
        if (person.currentJob.annualSalary >= offer.annualSalary)
            return;

        // A chief executive who moves on leaves the seat open.
        jobH.LeaveChiefExecutiveSeat(person);
        person.currentJob.CopyFrom(offer);
        if (jobH.companies.Count > 0)
            person.currentJob.company = Rng.Pick(jobH.companies);

        if (!FamilyNotices)
            return;
        string tail = offer.jobTitle + " at " + person.currentJob.company.name + ".";
        var p = Player;
        if (p == null)
            return;
        if (ReferenceEquals(person, p.mother))
            events.GenericEvent("\nMy Mother got a new job as a " + tail);
        else if (ReferenceEquals(person, p.father))
            events.GenericEvent("\nMy Father got a new job as a " + tail);
        else if (ReferenceEquals(person, p.partner))
            events.GenericEvent("\nMy partner got a new job as a " + tail);
        else if (IsPlayersChild(person))
            events.GenericEvent("\nMy " + SonOrDaughter(person) + ", " + person.ShownFirstName() + ", got a new job as a " + tail);
    }

    /// <summary>
    /// The retirement age of the country the person lives in, by gender. A person with no country
    /// (an empty record) or another gender text has none, rather than retiring from birth.
    /// </summary>
    private static int RetirementAge(BasePerson person) => person.CountryLivingIn.IsEmpty ? int.MaxValue : person.gender switch
    {
        "Female" => person.CountryLivingIn.retirementAgeFemale,
        "Male" => person.CountryLivingIn.retirementAgeMale,
        _ => int.MaxValue,
    };

    private void Retire(Person person)
    {
        if (Contains(person.currentJob.jobTitle, "CEO"))
            jobH.CEORetire(person);
        if (!person.unemployed)
            person.SetUnemployed(person);
        person.retired = true;
        person.unemployed = false;
        person.happiness += 25;

        if (!FamilyNotices || Player is not { } p)
            return;
        if (ReferenceEquals(person, p.mother) && person.gender == "Female")
            events.GenericEvent("\nMy Mother retired.");
        else if (ReferenceEquals(person, p.father) && person.gender == "Male")
            events.GenericEvent("\nMy Father retired.");
        else if (ReferenceEquals(person, p.partner))
            events.GenericEvent("\nMy partner retired.");
        else if (IsPlayersChild(person))
            events.GenericEvent("\nMy " + SonOrDaughter(person) + ", " + person.ShownFirstName() + ", retired.");
    }
}
