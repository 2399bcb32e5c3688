using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

// Starting the designed life, and the extras that go with it.
public sealed partial class CustomCharacterDashboard
{
    /// <summary>The most a designed life may start with: far from any sum that could overflow in play.</summary>
    public const long MaxStartingBankBalance = 1_000_000_000_000L;

    public const string NoFirstNameMessage = "Please enter a first name.";
    public const string NoSurnameMessage = "Please enter a surname.";
    public const string NoCountryMessage = "Please choose a country of birth.";

    public static readonly string NameLimitMessage = "A name can be at most " + Fmt.Int(NameLimit) + " characters long.";

    /// <summary>
    /// Both names must hold more than blanks (they are kept as typed, blanks and all), and the
    /// country must be one of the catalogue, so a designed life is always born somewhere real.
    /// The first thing missing takes the focus and is named in the message.
    /// </summary>
    public bool validate()
    {
        if (firstname.Text.Trim().Length == 0)
            return Refuse(firstname, NoFirstNameMessage);
        if (surname.Text.Trim().Length == 0)
            return Refuse(surname, NoSurnameMessage);
        if (FindCountry(countryOfBirth.SelectedText) is null)
        {
            FocusOn(null);
            countryOfBirth.Expanded = true;
            message.Text = NoCountryMessage;
            return false;
        }
        message.Text = "";
        return true;
    }

    /// <summary>Starts the designed life when the inputs pass; otherwise nothing but the focus and the message change.</summary>
    public void CreateCustomCharacter()
    {
        if (!validate())
            return;
        // Copied once more here, so a value changed in this very frame is not lost.
        CopyIntoCarrier();
        carrier.CustomCharacter = true;
        Scene.Game.NewLife();
    }

    private bool Refuse(InputField field, string text)
    {
        FocusOn(field);
        message.Text = text;
        return false;
    }

    private void FocusOn(InputField? field)
    {
        foreach (var f in CustomCharacterDesignerObj.Descendants().OfType<InputField>())
            f.Focused = ReferenceEquals(f, field);
    }

    /// <summary>A name field full to its limit says why it takes no more; any other typing clears an old refusal.</summary>
    private void NoteNameLimit(string text) => message.Text = InputField.Length(text) >= NameLimit ? NameLimitMessage : "";

    /// <summary>Opening the extras turns achievement reports off, for this life and the next ones, until they are closed.</summary>
    public void OpenCCExtas()
    {
        CustomCharacterExtrasObj.SetVisible(true);
        extrasButton.Active = false;
        // The extras open at the foot of the designer: scroll them into view.
        CustomCharacterDesignerObj.ScrollTarget = CustomCharacterExtrasObj;
        carrier.disableAchievements = true;
    }

    /// <summary>Closing the extras turns achievement reports back on; the extras' values stay.</summary>
    public void CloseCCExtas()
    {
        CustomCharacterExtrasObj.SetVisible(false);
        extrasButton.Active = true;
        carrier.disableAchievements = false;
    }

    /// <summary>The extras show what the carrier holds, so each toggle says what the next designed life gets.</summary>
    private void ShowExtras()
    {
        automaticSexuality.SetWithoutNotify(carrier.automaticallyAssignSexuality);
        genderDysphoria.SetWithoutNotify(carrier.startWithGenderDysphoria);
        if (carrier.startingBankBalance != 0 && startingBankBalance.Text.Length == 0)
            startingBankBalance.Text = Fmt.Int(carrier.startingBankBalance);
        ShowStartingBalance();
    }

    public void AutomaticallyAssignSexuality() => carrier.automaticallyAssignSexuality = automaticSexuality.IsOn;

    public void StartWithGenderDys() => carrier.startWithGenderDysphoria = genderDysphoria.IsOn;

    /// <summary>
    /// A whole number typed (invariant culture) becomes the starting balance, capped; any other
    /// text leaves the stored balance as it was.
    /// </summary>
    public void StartingBankBalanceChange()
    {
        var text = startingBankBalance.Text;
        if (text.Any(char.IsAsciiDigit) && Fmt.TryParseLong(text, out var value))
            carrier.startingBankBalance = Math.Min(value, MaxStartingBankBalance);
        ShowStartingBalance();
    }

    private void ShowStartingBalance() =>
        startingBalanceShown.Text = carrier.startingBankBalance > 0
            ? "The life starts with " + Fmt.N0(carrier.startingBankBalance) + "."
            : "The life starts with the usual balance.";
}
