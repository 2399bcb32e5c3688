using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

/// <summary>The body of the naming dialog: the name input and a button that suggests a name.</summary>
public sealed class BabyNamerDialog
{
    public const string InputName = "BabyNameInput";
    public const string RandomNameCaption = "Random Name";

    /// <summary>As long as a name the rename dialog takes.</summary>
    public const int NameLimit = 30;

    private readonly You player;

    public BabyNamerDialog(Panel body, You player)
    {
        this.player = player;
        inputBaby = body.Find<InputField>(InputName) ?? throw new InvalidOperationException("The naming dialog has no name input.");
        var random = body.Find<Button>(RandomNameCaption);
        if (random != null)
            random.OnClick = RandomBabyName;
    }

    public InputField inputBaby { get; }

    /// <summary>The name as typed.</summary>
    public string babyName => inputBaby.Text;

    /// <summary>The dialog's message, which says the baby's gender.</summary>
    public string description { get; private set; } = "";

    public static Panel BuildBody()
    {
        var body = new Panel("BabyNamerBody") { Scrolls = false };
        body.Add(new InputField(InputName, "Baby's name", NameLimit));
        body.Add(new Button(RandomNameCaption));
        return body;
    }

    /// <summary>Each time the dialog opens: an empty input under the given message.</summary>
    public void Shown(string message)
    {
        description = message;
        inputBaby.Text = "";
        inputBaby.Focused = false;
    }

    /// <summary>A name holds more than blanks; otherwise the input takes the focus.</summary>
    public bool Validate() => Widget.RequireFilled((babyName, inputBaby));

    /// <summary>A given name of the country the player lives in, a girl's when the message says "Female".</summary>
    public void RandomBabyName()
    {
        var country = player.CountryLivingIn;
        var names = description.Contains("Female", StringComparison.Ordinal) ? country.femaleNames : country.maleNames;
        if (names is { Count: > 0 })
            inputBaby.Text = player.Rng.Pick(names);
    }
}
