using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// The character designer: a dashboard where the player sets up the next life (names, gender,
/// country of birth, nationality, birthday) with its extras. What is entered goes into the
/// <see cref="CustomCharacterHandler"/>, which outlives this scene and is read when the next life
/// is created.
/// </summary>
public sealed partial class CustomCharacterDashboard : Component
{
    public const int FirstYear = 1970;
    public const int LastYear = 2025;

    /// <summary>Longest name the inputs take: room for every catalogue name, and a full name still fits one line.</summary>
    public const int NameLimit = 24;
    public const int NationalityLimit = 32;

    private CustomCharacterHandler carrier = null!;
    private CountryHandler countries = null!;
    private EventHandler events = null!;

    public Panel CustomCharacterDesignerObj = null!;
    public Panel CustomCharacterExtrasObj = null!;
    public InputField firstname = null!;
    public InputField surname = null!;
    public Dropdown gender = null!;

    /// <summary>The catalogue's country names, sorted, each once.</summary>
    public List<string> countryNames = [];
    public Dropdown countryOfBirth = null!;
    public InputField nationality = null!;
    public Spinner birthYear = null!;
    public Spinner birthMonth = null!;
    public Spinner birthDay = null!;
    public InputField startingBankBalance = null!;

    /// <summary>Opens the extras; hidden while they are open.</summary>
    public Button extrasButton = null!;
    public Toggle automaticSexuality = null!;
    public Toggle genderDysphoria = null!;

    /// <summary>The stored starting balance as the game will apply it.</summary>
    public Label startingBalanceShown = null!;

    /// <summary>Why the last create was refused, or a note on a name cut at its limit.</summary>
    public Label message = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        carrier = Scene.Get<CustomCharacterHandler>();
        countries = Scene.Get<CountryHandler>();
        events = Scene.Get<EventHandler>();
        BuildDesigner();
        Scene.Get<MainScreen>().AddDashboard(CustomCharacterDesignerObj);
    }

    /// <summary>Shows the designer (the new-life choices and the obituary open it).</summary>
    public void Open() => CustomCharacterDesignerObj.SetVisible(true);

    /// <summary>Hides the designer; the carrier keeps what was copied into it.</summary>
    public void CloseCCD() => CustomCharacterDesignerObj.SetVisible(false);

    protected internal override void Update()
    {
        if (CustomCharacterDesignerObj.Visible)
            CopyIntoCarrier();
    }

    /// <summary>The inputs into the carrier, as typed; a caption naming no country keeps the last country.</summary>
    private void CopyIntoCarrier()
    {
        carrier.firstname = firstname.Text;
        carrier.surname = surname.Text;
        carrier.gender = gender.SelectedText;
        foreach (var c in countries.country)
        {
            if (c.countryName == countryOfBirth.SelectedText)
                carrier.countryOfBirth = c;
        }
        carrier.nationality = nationality.Text;
        carrier.birthYear = birthYear.Value;
        carrier.birthMonth = birthMonth.Value;
        carrier.birthDay = birthDay.Value;
    }

    /// <summary>Each time the designer is shown: every catalogue country once, sorted, keeping the shown choice.</summary>
    private void FillCountryList()
    {
        var shown = countryOfBirth.SelectedText;
        countryNames.Clear();
        foreach (var c in countries.country)
        {
            if (!string.IsNullOrEmpty(c.countryName) && !countryNames.Contains(c.countryName))
                countryNames.Add(c.countryName);
        }
        countryNames.Sort(StringComparer.InvariantCulture);
        countryOfBirth.Options.Clear();
        countryOfBirth.Options.AddRange(countryNames);
        var at = countryNames.IndexOf(shown);
        countryOfBirth.SetWithoutNotify(at < 0 ? countryOfBirth.Value : at);
        if (nationality.Text.Length == 0)
            PopulateNationality();
    }

    /// <summary>The nationality word of the country the drop-down shows.</summary>
    public void PopulateNationality()
    {
        if (FindCountry(countryOfBirth.SelectedText) is { } c)
            nationality.Text = c.nationality ?? "";
    }

    /// <summary>The day's upper limit follows the month and year; a day past it comes down to it.</summary>
    public void CheckMaxBirthDays()
    {
        var days = DateTime.DaysInMonth(birthYear.Value, birthMonth.Value);
        if (birthDay.Max != days)
            birthDay.SetBounds(1, days);
        if (birthDay.Value > birthDay.Max)
            birthDay.Value = birthDay.Max;
    }

    /// <summary>The last catalogue country of that name (names are unique in a sound catalogue).</summary>
    private CountryHandler.Country? FindCountry(string name)
    {
        CountryHandler.Country? found = null;
        if (name.Length == 0)
            return null;
        foreach (var c in countries.country)
        {
            if (c.countryName == name)
                found = c;
        }
        return found;
    }
}
