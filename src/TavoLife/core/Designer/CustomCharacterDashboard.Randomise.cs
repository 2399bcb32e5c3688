namespace TavoLife.Core;

// Random suggestions: a whole character, or only names for the country and gender shown.
public sealed partial class CustomCharacterDashboard
{
    /// <summary>A random country, gender, names and birthday.</summary>
    public void RandomiseCharacter()
    {
        var catalogue = countries.country;
        if (catalogue.Count == 0)
            return;
        var drawn = catalogue[Rng.Range(0, catalogue.Count)];
        // The list is sorted, so the entry is found by its text, not by the catalogue's position.
        countryOfBirth.Select(drawn.countryName);
        PopulateNationality();

        var female = Rng.Between(0, 1) == 1;
        gender.Select(female ? GenderFemale : GenderMale);

        var given = Rng.Pick(female ? drawn.femaleNames : drawn.maleNames);
        var family = Rng.Pick(drawn.surnames).Trim();
        if (drawn.reversedName)
        {
            surname.Text = given.Trim();
            firstname.Text = family;
        }
        else
        {
            firstname.Text = given;
            surname.Text = family;
        }

        birthYear.SetBounds(FirstYear, LastYear);
        birthMonth.SetBounds(1, 12);
        // The last year and the last day of a month are never drawn.
        var year = Rng.Between(FirstYear, LastYear - 1);
        var month = Rng.Between(1, 12);
        var day = Rng.Between(1, DateTime.DaysInMonth(year, month) - 1);
        birthYear.Value = year;
        birthMonth.Value = month;
        CheckMaxBirthDays();
        birthDay.Value = day;
        message.Text = "";
    }

    /// <summary>Random names for the country and gender shown.</summary>
    public void RandomiseCharacterName()
    {
        if (countryOfBirth.SelectedText.Length == 0 || FindCountry(countryOfBirth.SelectedText) is not { } country)
        {
            events.GeneralAlert("What's Wrong", "I need to choose a country to pick a random name from!");
            return;
        }
        var shown = gender.SelectedText;
        string? given = shown switch
        {
            GenderMale => Rng.Pick(country.maleNames).Trim(),
            GenderFemale => Rng.Pick(country.femaleNames).Trim(),
            _ => null,
        };
        var family = Rng.Pick(country.surnames).Trim();
        var (givenInput, familyInput) = country.reversedName ? (surname, firstname) : (firstname, surname);
        if (given != null)
            givenInput.Text = given;
        familyInput.Text = family;
        message.Text = "";
    }
}
