using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>The body of the rename dialog: the name input and a button that suggests a name.</summary>
public sealed class NameChanger
{
    public const string InputName = "NewName";

    private readonly You player;

    public NameChanger(Panel body, You player)
    {
        this.player = player;
        inputName = body.Find<InputField>(InputName) ?? throw new InvalidOperationException("The rename dialog has no name input.");
        var random = body.Find<Button>("Random Name");
        if (random != null)
            random.OnClick = RandomName;
    }

    public InputField inputName { get; }

    /// <summary>The input's current text.</summary>
    public string newName => inputName.Text;

    /// <summary>The widgets of a rename dialog, for its template.</summary>
    public static Panel BuildBody()
    {
        var body = new Panel("NameChangerBody") { Scrolls = false };
        body.Add(new InputField(InputName, "New name", 30));
        body.Add(new Button("Random Name"));
        return body;
    }

    public void Clear() => inputName.Text = "";

    /// <summary>A name counts once it holds more than blanks; otherwise the input takes the focus.</summary>
    public bool Validate() => Widget.RequireFilled((newName, inputName));

    /// <summary>A given name of the country the player lives in, for the player's gender.</summary>
    public void RandomName()
    {
        var country = player.CountryLivingIn;
        var names = player.gender == "Female" ? country.femaleNames : country.maleNames;
        if (names is { Count: > 0 })
            inputName.Text = player.Rng.Pick(names);
    }
}
