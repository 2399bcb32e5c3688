using TavoLife.Engine;
namespace TavoLife.Core;

// Names follow the customs of the country of birth.
public partial class BasePerson
{
    /// <summary>
    /// The name to address or mention the person by: the full name where the family name is
    /// written first (a given name alone would read wrongly there), otherwise the first name.
    /// </summary>
    public string? GetFirstName() => countryOfBirth.reversedName ? fullName : firstName;

    /// <summary>The address name as it goes into rich text (it may hold what the player typed).</summary>
    public string ShownFirstName() => RichText.NoParse(GetFirstName());

    /// <summary>The full name as it goes into rich text (it may hold what the player typed).</summary>
    public string ShownFullName() => RichText.NoParse(fullName);

    /// <summary>A given name from the country of birth; none for a gender other than "Male" or "Female".</summary>
    public string? GetName(string? g) => g switch
    {
        "Male" => Rng.Pick(countryOfBirth.maleNames),
        "Female" => Rng.Pick(countryOfBirth.femaleNames),
        _ => null,
    };

    /// <summary>A family name from the country of birth, without surrounding white space.</summary>
    public string GetSurname() => Rng.Pick(countryOfBirth.surnames).Trim();

    /// <summary>What the obituary writes after the first name: nothing where the full name is already used.</summary>
    public string GetObituarySurname() => countryOfBirth.reversedName ? "" : " " + surname;

    /// <summary>Usually the country of residence; one time in ten any country of the catalogue.</summary>
    public CountryHandler.Country GetCountryOfBirth()
    {
        if (Rng.Between(0, 99) < 90)
            return CountryLivingIn;
        var catalogue = Scene.TryGet<CountryHandler>()?.country;
        // Without a catalogue there is nowhere else to have been born.
        return catalogue is { Count: > 0 } ? Rng.Pick(catalogue) : CountryLivingIn;
    }

    public void AssignGender() => gender = Rng.Range(0, 2) == 1 ? "Female" : "Male";

    /// <summary>The full name in the country's order, for a person who keeps the given name in <see cref="firstName"/>.</summary>
    public static string FullNameFor(CountryHandler.Country country, string? givenName, string? familyName) =>
        country.reversedName ? familyName + " " + givenName : givenName + " " + familyName;
}
