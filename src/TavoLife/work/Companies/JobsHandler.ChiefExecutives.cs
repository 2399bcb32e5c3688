using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Work;

// Who runs each company: a generated chief executive with a job of their own, and the ways a seat
// falls empty (death, retirement, ill health, a board that loses patience, or leaving the job).
public sealed partial class JobsHandler
{
    /// <summary>A drawn real above this gives a double first name or surname where the country uses them.</summary>
    private const float DoubleBarrelChance = 0.95f;

    /// <summary>The chief executive created last.</summary>
    public Person? _CEO;

    /// <summary>
    /// A new chief executive for the company: a person of any country living in the player's, named
    /// after their birth country's customs, in the top seat of every company of this name.
    /// </summary>
    public Person CEOGenerate(Company company)
    {
        var ceo = Person.Create(Scene);
        _CEO = ceo;
        var catalogue = Scene.TryGet<CountryHandler>()?.country;
        ceo.countryOfBirth = catalogue is { Count: > 0 } ? Rng.Pick(catalogue) : Player.CountryLivingIn;
        ceo.CountryLivingIn = Player.CountryLivingIn;
        ceo.gender = Rng.Between(0, 1) == 1 ? "Female" : "Male";
        ceo.firstName = Rng.Value > DoubleBarrelChance && ceo.countryOfBirth.doubleBarrel
            ? ceo.GetName(ceo.gender) + " " + ceo.GetName(ceo.gender)
            : ceo.GetName(ceo.gender);
        ceo.surname = Rng.Value > DoubleBarrelChance && ceo.countryOfBirth.doubleBarrel
            ? ceo.GetSurname() + "-" + ceo.GetSurname()
            : ceo.GetSurname();
        ceo.fullName = BasePerson.FullNameFor(ceo.countryOfBirth, ceo.firstName, ceo.surname);
        ceo.GameObject.Name = ceo.fullName;
        ceo.age = Rng.Between(25, 54);
        ceo.happiness = Rng.Between(15, 99);
        ceo.nationality = ceo.countryOfBirth.nationality;
        ceo.health = Rng.Between(1, 99);

        ceo.unemployed = false;
        ceo.currentJob = new Job
        {
            company = company,
            annualSalary = Rng.Range(100_000, 175_000),
            internalRank = ChiefExecutiveRank,
            jobTitle = company.name + " CEO",
            requirements = Job.jobRequirements.Xtreme,
            role = Job.Role.Management,
            timeInRole = Rng.Between(0, 4),
        };
        ceo.yearsOfExperience = ceo.currentJob.timeInRole + ceo.age / 5;
        SetChiefExecutive(company.name, ceo);
        ceo.currentJob.company.CEO = ceo;
        return ceo;
    }

    /// <summary>A chief executive has died; the player hears of it when it is the player's own employer.</summary>
    public void CEODeath(BasePerson person)
    {
        var employer = person.currentJob.company.name;
        if (!IsThePlayer(person) && SameEmployerAsPlayer(employer))
            events.GenericEvent("\n" + person.fullName + ", CEO of " + employer + ", has passed away from " + person.causeOfDeath + " at the age of " + Fmt.Int(person.age) + ".");
        SetChiefExecutive(employer, null);
    }

    /// <summary>A chief executive reaches retirement: the seat falls empty and they leave work content.</summary>
    public void CEORetire(BasePerson person)
    {
        var employer = person.currentJob.company.name;
        if (!IsThePlayer(person) && SameEmployerAsPlayer(employer))
            events.GenericEvent("\n" + person.fullName + ", CEO of " + employer + ", has retired.");
        SetChiefExecutive(employer, null);
        person.SetUnemployed(person);
        person.retired = true;
        person.happiness += RetirementHappiness;
    }

    /// <summary>The player's health forces them out of the top seat.</summary>
    public void CEOHealthResign(BasePerson person)
    {
        var employer = person.currentJob.company.name;
        events.GenericEvent("\nI was forced to step down as CEO of " + employer + " because of my health.");
        SetChiefExecutive(employer, null);
        person.SetUnemployed(person);
        if (IsThePlayer(person))
            JobButtonsOff();
    }

    /// <summary>
    /// After a load or a new generation, the employer's seat matches the player's rank: theirs at
    /// rank 7, else empty, so a vice president can still be promoted into it.
    /// </summary>
    public void GameLoadCEOCheck(BasePerson person) =>
        SetChiefExecutive(person.currentJob.company.name, person.currentJob.internalRank == ChiefExecutiveRank ? person as Person : null);

    /// <summary>
    /// A loaded or inherited employer joins the company list unless a company of that name is
    /// already there, so loading the same life again does not add it twice.
    /// </summary>
    public void AddEmployerCompany(Company employer)
    {
        if (string.IsNullOrEmpty(employer.name) || companies.Any(c => c.name == employer.name))
            return;
        companies.Add(employer);
    }

    /// <summary>
    /// Whoever leaves their job gives up any seat they hold, so a board never judges someone who
    /// has moved on, and the seat is open to the next in line.
    /// </summary>
    public void LeaveChiefExecutiveSeat(BasePerson person)
    {
        for (int i = 0; i < companies.Count; i++)
        {
            if (ReferenceEquals(companies[i].CEO, person))
                companies[i] = companies[i] with { CEO = null };
        }
        if (IsThePlayer(person))
            CEODC?.Close();
    }

    /// <summary>Every company of this exact name gets the person, or nobody, in the top seat.</summary>
    private void SetChiefExecutive(string? companyName, Person? ceo) => ChangeEveryNamed(companyName, c => c with { CEO = ceo });

    /// <summary>Every company of this exact name, changed alike: namesakes are one company to every change by name.</summary>
    private void ChangeEveryNamed(string? companyName, Func<Company, Company> change)
    {
        for (int i = 0; i < companies.Count; i++)
        {
            if (companies[i].name == companyName)
                companies[i] = change(companies[i]);
        }
    }

    // By reference: a chief executive is a person named after a generated name, never "Player".
    // Safe before the player exists, as a relative can lose a job while the life is being made.
    private bool IsThePlayer(BasePerson person) => ReferenceEquals(person, player ?? Scene.TryGet<You>());

    private bool SameEmployerAsPlayer(string? employer) => employer == Player.currentJob.company.name;
}
