/*
 * Builds the designer's panel tree, called once from Awake, and wires its controls to the class's
 * handlers. Widgets are added from top to bottom, so the order of the calls is the order on
 * screen. BuildExtras makes the nested extras panel, which starts hidden and goes in last. Fields
 * keep the input widgets, and Update copies the main ones into the carrier while the designer is
 * visible.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

// The designer's widgets, top to bottom as the window shows them.
public sealed partial class CustomCharacterDashboard
{
    /// <summary>
    /// Data as well as captions: the drop-down's text goes into the carrier as the gender, and
    /// RandomiseCharacterName switches on these same constants.
    /// </summary>
    public const string GenderMale = "Male";
    public const string GenderFemale = "Female";

    private void BuildDesigner()
    {
        var p = CustomCharacterDesignerObj = new Panel("CustomCharacterDesigner") { Title = "Design A Life" };
        p.OnShow = FillCountryList;

        firstname = Field(p, "First Name", new InputField("FirstName", "First name", NameLimit));
        firstname.OnChanged = NoteNameLimit;
        surname = Field(p, "Surname", new InputField("Surname", "Surname", NameLimit));
        surname.OnChanged = NoteNameLimit;
        gender = Field(p, "Gender", new Dropdown("Gender", [GenderMale, GenderFemale]));
        // The options start empty; FillCountryList adds them on show. Choosing a country
        // overwrites a nationality typed earlier.
        countryOfBirth = Field(p, "Country of Birth", new Dropdown("CountryOfBirth", onChanged: _ => PopulateNationality()));
        nationality = Field(p, "Nationality", new InputField("Nationality", "Nationality", NationalityLimit));

        // The day's bounds follow whichever of month and year changes.
        birthYear = Field(p, "Birth Year", new Spinner("BirthYear", FirstYear, LastYear, 2000) { Grouped = false });
        birthMonth = Field(p, "Birth Month", new Spinner("BirthMonth", 1, 12, 1));
        // 31 fits the starting month, January; CheckMaxBirthDays narrows it later, for example to
        // 28 for February 2001.
        birthDay = Field(p, "Birth Day", new Spinner("BirthDay", 1, 31, 1));
        // Attached only once the three spinners exist, because CheckMaxBirthDays reads all of
        // them.
        birthYear.OnChanged = _ => CheckMaxBirthDays();
        birthMonth.OnChanged = _ => CheckMaxBirthDays();

        var randomRow = p.Add(new Panel("RandomRow", PanelLayout.Row) { Scrolls = false });
        randomRow.Add(new Button("Randomise", RandomiseCharacter) { Name = "RandomiseButton" });
        randomRow.Add(new Button("Random Name", RandomiseCharacterName) { Name = "RandomNameButton" });
        // Create and close come before the extras, so they stay in view whether the extras are open or not.
        message = p.Add(new Label("", "DesignerMessage") { Colour = new Rgba(230, 90, 80), Centred = true });
        var endRow = p.Add(new Panel("CreateRow", PanelLayout.Row) { Scrolls = false });
        endRow.Add(new Button("Create Life", CreateCustomCharacter) { Name = "CreateButton" });
        endRow.Add(new Button("Close", CloseCCD) { Name = "CloseDesignerButton" });

        extrasButton = p.Add(new Button("Extras", OpenCCExtas) { Name = "ExtrasButton" });
        // Must run before the next line, since it assigns CustomCharacterExtrasObj.
        BuildExtras();
        p.Add(CustomCharacterExtrasObj);
    }

    private void BuildExtras()
    {
        var x = CustomCharacterExtrasObj = new Panel("CustomCharacterExtras") { Title = "Extras", Scrolls = false };
        x.SetVisible(false);
        x.OnShow = ShowExtras;
        x.Add(new Label("<i>Achievements are off while the extras are open.</i>", "ExtrasNote") { Centred = true, Scale = 0.85f });
        automaticSexuality = x.Add(new Toggle("Assign Sexuality Automatically", false, _ => AutomaticallyAssignSexuality()));
        genderDysphoria = x.Add(new Toggle("Start With Gender Dysphoria", false, _ => StartWithGenderDys()));
        // Fifteen digits reach 999,999,999,999,999, above MaxStartingBankBalance, so the cap in
        // StartingBankBalanceChange can take effect.
        startingBankBalance = Field(x, "Starting Balance", new InputField("StartingBankBalance", "0", 15) { Kind = InputKind.Integer });
        startingBankBalance.OnChanged = _ => StartingBankBalanceChange();
        startingBalanceShown = x.Add(new Label("", "StartingBalanceShown") { Scale = 0.85f });
        x.Add(new Button("Close Extras", CloseCCExtas) { Name = "CloseExtrasButton" });
    }

    /// <summary>A captioned row: the caption on the left, the control taking the rest.</summary>
    private static T Field<T>(Panel parent, string caption, T control) where T : Widget
    {
        var row = parent.Add(new Panel(control.Name + "Row", PanelLayout.Row) { Scrolls = false });
        row.Add(new Label(caption, control.Name + "Caption") { Flex = 0.7f });
        control.Flex = 1.3f;
        // Returns the control, not its row, so the caller can store it in a typed field at once.
        return row.Add(control);
    }
}
