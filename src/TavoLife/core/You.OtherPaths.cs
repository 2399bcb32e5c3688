using System.Diagnostics;
using TavoLife.Engine;
using TavoLife.HealthCrime;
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
        fullName = firstName + " " + surname;
        happiness = 100;
        GenerateFather();
        GenerateMother();
        // Both parents are alive at the birth, as in a random life (living with them is paid for).
        parentsAlive = true;
        PlayerStats();

        Scene.Get<AgeHandler>().AgeHeader();
        BirthLines(RichText.NoParse(fullName), RichText.NoParse(nationality ?? ""));
        Scene.Get<EducationHandler>().TitleCV();
        parentalInformation();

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
        Scene.Get<StatsAgentPageHandler>().UpdateStats();
    }

    /// <summary>
    /// Going on as the chosen child of the last life. Only the calendar, the generation count and
    /// the first line are set here so far: taking over the child's record needs the saved forms of
    /// the person records, which this path will copy through once they exist.
    /// </summary>
    public void GenerateGenerationModeLife()
    {
        Debug.WriteLine("Generate Generation Mode Player");
        var carrier = Scene.Get<GenerationModeMaster>();
        var designer = Scene.Get<CustomCharacterHandler>();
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
        Scene.Get<LifeHooks>().CountLifeForAdverts();
        Scene.Game.Services.Analytics.LogEvent("Generate Generation Mode Player");
        Scene.Get<AgeHandler>().AgeHeader();
        Log.GenericEvent("\nI feel strange, but I think nothing of it.");
        carrier.GenerationModeOn = false;
    }
}
