namespace TavoLife.Core;

// Turning a fresh record into somebody of the player's world.
public partial class BasePerson
{
    /// <summary>
    /// Makes a freshly created person a random stranger of the player's world: residence, birth,
    /// gender, names, happiness and health. Age and abilities stay as the caller set them.
    /// </summary>
    public void CompleteGeneration()
    {
        var player = Scene.FindWithTag(You.ObjectName)?.GetComponent<You>();
        if (player != null)
            CountryLivingIn = player.CountryLivingIn;
        countryOfBirth = GetCountryOfBirth();
        nationality = countryOfBirth.nationality;
        AssignGender();
        firstName = GetName(gender);
        surname = Rng.Value > 0.95f && countryOfBirth.doubleBarrel
            ? GetSurname() + "-" + GetSurname()
            : GetSurname();
        fullName = FullNameFor(countryOfBirth, firstName, surname);
        GameObject.Name = fullName;
        happiness = Rng.Between(15, 99);
        health = Rng.Between(1, 99);
        unemployed = true;
        parentsAlive = true;
    }

    /// <summary>Rolls the six abilities of the person, then a health that fits the age.</summary>
    public void StatsGeneration(BasePerson person)
    {
        person.artistic = Rng.Between(0, 99);
        person.appearance = Rng.Between(0, 99);
        person.fitness = Rng.Between(0, 99);
        person.intelligence = Rng.Between(0, 99);
        person.musical = Rng.Between(0, 99);
        person.social = Rng.Between(0, 99);
        person.health = person.age switch
        {
            <= 0 => Rng.Between(90, 99),
            < 20 => Rng.Between(70, 89),
            < 40 => Rng.Between(50, 69),
            < 60 => Rng.Between(35, 49),
            < 90 => Rng.Between(70, 89),
            _ => Rng.Between(1, 2),
        };
    }
}
