using System.Diagnostics;
using TavoLife.Core.Save;
using TavoLife.Family;
using TavoLife.Possessions;
using TavoLife.HealthCrime;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Core;

// The two lives that do not start at random: one the character designer set up, and one that
// goes on as a child of the last life.
public partial class You
{
    /// <summary>The designed life: the designer's names, country and birthday, with parents made as for a random one.</summary>
    public void GenerateCustomCharacter()
    {
        Debug.WriteLine("Generate Custom Player");
        var designer = Scene.Get<CustomCharacterHandler>();
        designer.CustomCharacter = false;
        Scene.Get<CountryHandler>().loadRelations();

        countryOfBirth = designer.countryOfBirth;
        CountryLivingIn = designer.countryOfBirth;
        nationality = designer.nationality;
        birthYear = designer.birthYear;
        birthMonth = designer.birthMonth;
        birthDay = designer.birthDay;
        Scene.Get<YearHandler>().currentYear = designer.birthYear;
        designer.generationNumber = 1;

        gender = designer.gender;
        SetIcon();
        firstName = designer.firstname;
        surname = designer.surname;
        BornToNewParents(namesTyped: true);

        if (designer.startingBankBalance > 0)
            bankBalance = designer.startingBankBalance;
        if (designer.startWithGenderDysphoria)
        {
            foreach (var illness in Scene.Get<IllnessHandler>().special)
            {
                if (illness.name?.Contains("gender dysphoria", StringComparison.Ordinal) == true)
                {
                    illnesses.Add(illness);
                    break;
                }
            }
        }
        FinishCreation("Generate Custom Player");
    }

    /// <summary>
    /// Going on as the chosen child of the last life: the child's record, with its whole family,
    /// is rebuilt into this scene as the player, and what the dead parent passed on replaces the
    /// child's own.
    /// </summary>
    public void GenerateGenerationModeLife()
    {
        Debug.WriteLine("Generate Generation Mode Player");
        var carrier = Scene.Get<GenerationModeMaster>();
        var designer = Scene.Get<CustomCharacterHandler>();
        var inheritance = TakeOverChild(carrier.data!);

        birthYear = carrier.yearPlayerDied - age;
        birthMonth = Rng.Between(1, 12);
        birthDay = Rng.Between(1, DateTime.DaysInMonth(Math.Max(1, birthYear), birthMonth));
        Scene.Get<YearHandler>().currentYear = carrier.yearPlayerDied;
        designer.generationNumber++;
        holidays = [];
        drugsTaken = [];
        weddings = [];
        GameObject.Name = ObjectName;
        Scene.Get<YearHandler>().InitialUnlockCheck();
        Scene.Get<JobsHandler>().ConstructCompanyNames();
        SetIcon();
        Scene.Get<EducationHandler>().TitleCV();

        degree = null;
        if (age is >= 6 and <= 15)
        {
            inEducation = true;
            schoolLeavingAge = 16;
            secondarySchool = true;
        }
        Inherit(carrier, inheritance);

        Scene.Get<PartnerPageHandler>().ButtonCheck();
        relationshipStability = 50;
        firstLove = hadFirstLove;
        var jobs = Scene.Get<JobsHandler>();
        jobs.GenerateJobs();
        if (!string.IsNullOrEmpty(currentJob.jobTitle))
            jobHistory.Add(currentJob);
        jobs.AddEmployerCompany(currentJob.company);
        jobs.GameLoadCEOCheck(this);
        Scene.Get<CarHandler>().CarsAvailable();
        Scene.Get<HouseHandler>().HousesAvailable();

        // The parents are the carried ones as rebuilt here, so no one of the last life is in the scene twice.
        father = inheritance.Rebuilt(carrier.father) ?? father;
        mother = inheritance.Rebuilt(carrier.mother) ?? mother;
        children = [.. Scene.All<Person>().Where(p => ReferenceEquals(p.father, this) || ReferenceEquals(p.mother, this))];
        foreach (var unnamed in Scene.All<Person>().Where(p => p.GameObject.Name == Person.UnnamedObject).ToList())
            Scene.Destroy(unnamed.GameObject);

        Scene.Get<LifeHooks>().CountLifeForAdverts();
        Scene.Get<AnalyticsManager>().LogAction(AnalyticsManager.GenerateGenerationModePlayer);
        Scene.Get<AgeHandler>().AgeHeader();
        Log.GenericEvent("\nI feel strange, but I think nothing of it.");
        carrier.GenerationModeOn = false;
        // The dashboard's refresh ran in the scene that ended; this one's panel still shows nobody.
        Scene.Get<StatsAgentPageHandler>().UpdateStats();
    }

    /// <summary>
    /// Fills the player from the child's saved form, the way a load does: every person reachable
    /// from the child is rebuilt once into this scene and keeps the state it had.
    /// </summary>
    private Inheritance TakeOverChild(Person child)
    {
        var fromLastLife = new ProcessedPeople();
        var intoThisLife = new ProcessedPeople(Scene);
        var record = DeepStack.Run(() => child.ToData(null, fromLastLife));
        DeepStack.Run(() => FromData(record, intoThisLife));
        GameObject.Name = ObjectName;
        return new Inheritance(fromLastLife, intoThisLife);
    }

    /// <summary>What the dead parent passed on, by the carrier's flags.</summary>
    private void Inherit(GenerationModeMaster carrier, Inheritance inheritance)
    {
        if (carrier.transferInheritance)
            bankBalance = carrier.playerMoneyToPassOn;
        if (carrier.transferRealEstate)
        {
            houses = carrier.realEstateToPassOn;
            // The homes are the dead parent's own; the people living in them are those of this life.
            for (var i = 0; i < houses.Count; i++)
            {
                var house = houses[i];
                if (house.occupants is { } occupants)
                {
                    house.occupants = [.. occupants.Select(inheritance.Rebuilt).OfType<Person>()];
                    houses[i] = house;
                }
            }
        }
        if (carrier.transferPaintings)
            paintings = carrier.paintingsToPassOn;
        if (carrier.transferPets)
            ownedPets = carrier.petsToPassOn;
    }

    /// <summary>The two conversions of the last life into this one: who became whom.</summary>
    private sealed record Inheritance(ProcessedPeople FromLastLife, ProcessedPeople IntoThisLife)
    {
        /// <summary>The person of this life rebuilt from that person of the last one, if any was.</summary>
        public Person? Rebuilt(Person? old)
        {
            if (old is null || FromLastLife.RecordOf(old) is not { } record)
                return null;
            return IntoThisLife.PersonOf(record) as Person;
        }
    }
}
