using System.Diagnostics;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Core;

// A life begins when the player first runs: as the chosen child of the last life, as a designed
// character, or as a random birth somewhere in the world.
public partial class You
{
    public const string ColourSchemeKey = "Colour Scheme";
    public const string DefaultColourScheme = "Velmora";
    public const string RegularPlayerKey = "regularPlayer";

    private const string TutorialText =
        "Let start your life in Velmora.\n\nTap the age button to progress through years of your character's life.\n\n"
        + "Each tab at the top of the screen controls different parts of your life, take some time to have a look at what options are available.\n\n"
        + "You can save the game via the 'Settings Menu' -> 'Save Game'.";

    private EventHandler Log => Scene.Get<EventHandler>();

    private void StartLife()
    {
        var prefs = Scene.Game.Preferences;
        if (string.IsNullOrEmpty(prefs.GetString(ColourSchemeKey)))
            prefs.SetString(ColourSchemeKey, DefaultColourScheme);

        age = 0;
        health = 100;
        alive = true;
        unemployed = true;
        // The player never takes a stranger's first run, so is made fit to work here; else no
        // application could ever pass its health gate.
        fitToWork = true;

        if (Scene.Get<GenerationModeMaster>().GenerationModeOn)
            GenerateGenerationModeLife();
        else if (Scene.Get<CustomCharacterHandler>().CustomCharacter)
            GenerateCustomCharacter();
        else
            GeneratePlayer();

        if (!prefs.HasKey(RegularPlayerKey))
        {
            Log.GeneralAlert("Tutorial", TutorialText);
            prefs.SetInt(RegularPlayerKey, 1);
        }
    }

    /// <summary>A random life in a random country of the catalogue.</summary>
    public void GeneratePlayer()
    {
        Debug.WriteLine("Generate Player");
        var designer = Scene.Get<CustomCharacterHandler>();
        var countries = Scene.Get<CountryHandler>();
        designer.DisableBools();
        countries.loadRelations();

        countryOfBirth = Rng.Pick(countries.country);
        CountryLivingIn = countryOfBirth;
        nationality = countryOfBirth.nationality;

        birthYear = Rng.Between(1970, 2049);
        birthMonth = Rng.Between(1, 12);
        birthDay = Rng.Between(1, DateTime.DaysInMonth(birthYear, birthMonth));
        Scene.Get<YearHandler>().currentYear = birthYear;
        designer.generationNumber = 1;

        AssignGender();
        // Where the family name leads, the player keeps it in firstName (see the naming customs).
        if (countryOfBirth.reversedName)
        {
            firstName = GetSurname();
            surname = GetName(gender);
        }
        else
        {
            firstName = GetName(gender);
            surname = GetSurname();
        }
        BornToNewParents(namesTyped: false);
        BirthEvents();
        FinishCreation("Generate Player");
    }

    /// <summary>The gender, evenly drawn, and the portrait that goes with it.</summary>
    public new void AssignGender()
    {
        base.AssignGender();
        SetIcon();
    }

    /// <summary>
    /// The birth a random and a designed life share: new parents, abilities between theirs, the
    /// year header and the birth lines. Names the player typed are shown literally.
    /// </summary>
    private void BornToNewParents(bool namesTyped)
    {
        fullName = firstName + " " + surname;
        happiness = 100;
        GenerateFather();
        GenerateMother();
        // Both parents are alive at the birth (living with them is paid for).
        parentsAlive = true;
        PlayerStats();

        Scene.Get<AgeHandler>().AgeHeader();
        var shownName = namesTyped ? RichText.NoParse(fullName) : fullName;
        var shownNationality = namesTyped ? RichText.NoParse(nationality ?? "") : nationality ?? "";
        BirthLines(shownName, shownNationality);
        Scene.Get<EducationHandler>().TitleCV();
        parentalInformation();
    }

    /// <summary>The birth lines and the greeting.</summary>
    private void BirthLines(string shownName, string shownNationality)
    {
        var country = countryOfBirth.countryName;
        Log.GenericEvent("I was born a " + gender!.ToLowerInvariant() + ", in " + country + ".", birth: true);
        Log.GenericEvent("\nMy name is " + shownName + ".", birth: true);
        Log.GeneralAlert("A New Life", "I was born a " + gender + ", in " + country + ". \n\nMy name is " + shownName + ". \n\nI am " + shownNationality + ".");
    }

    /// <summary>
    /// The companies of the life, the advert count, the analytics event, what has been invented by
    /// now, and the stats panel showing the new player.
    /// </summary>
    private void FinishCreation(string analyticsEvent)
    {
        Scene.Get<JobsHandler>().ConstructCompanyNames();
        Scene.Get<LifeHooks>().CountLifeForAdverts();
        Scene.Get<AnalyticsManager>().LogAction(analyticsEvent);
        Scene.Get<YearHandler>().InitialUnlockCheck();
        Scene.Get<StatsAgentPageHandler>().UpdateStats();
    }

    /// <summary>The player's trait word, and abilities that sit between the parents' own.</summary>
    public void PlayerStats()
    {
        var t = Rng.Between(0, 99);
        traitType = t < 25 ? "AA" : t < 75 ? "AS" : "SS";
        var f = father!;
        var m = mother!;
        artistic = (f.artistic + m.artistic) / 2;
        appearance = (f.appearance + m.appearance) / 2;
        fitness = (f.fitness + m.fitness) / 2;
        intelligence = (f.intelligence + m.intelligence) / 2;
        musical = (f.musical + m.musical) / 2;
        social = (f.social + m.social) / 2;
    }

    /// <summary>The birth line naming both parents.</summary>
    public void parentalInformation()
    {
        var word = gender?.ToLowerInvariant() switch
        {
            "male" => "son",
            "female" => "daughter",
            _ => "",
        };
        var f = father!;
        var m = mother!;
        Log.GenericEvent("\nI am the " + word + " of: \n" + f.ShownFullName() + " (Father), " + Fmt.Int(f.age) + ". \n"
            + m.ShownFullName() + " (Mother), " + Fmt.Int(m.age) + ".", birth: true);
    }

    /// <summary>The two chances of a random birth: unplanned, and born into wealth.</summary>
    public void BirthEvents()
    {
        if (Rng.Between(0, 99) <= 5)
            Log.GenericEvent("\nI was an unintended pregnancy.", birth: true);
        if (Rng.Between(0, 99) <= 5)
        {
            var amount = Rng.Range(25_000L, 5_000_000L);
            Log.GenericEvent("\nI have been born into wealth.", birth: true);
            wealthyFamily = true;
            bankBalance += amount;
        }
    }

    /// <summary>The portrait by gender; any other gender leaves it as it is.</summary>
    public void SetIcon()
    {
        if (gender == "Male")
            personalIcon.Sprite = maleIcon ?? "";
        else if (gender == "Female")
            personalIcon.Sprite = femaleIcon ?? "";
    }
}
