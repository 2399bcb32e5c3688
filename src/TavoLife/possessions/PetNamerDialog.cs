using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>The body of the pet-naming dialog: one name input.</summary>
public sealed class PetNamerDialog
{
    public const string InputName = "PetNameInput";

    /// <summary>As long as a name the rename dialog takes.</summary>
    public const int NameLimit = 30;

    public PetNamerDialog(Panel body)
    {
        petNameInput = body.Find<InputField>(InputName) ?? throw new InvalidOperationException("The pet-naming dialog has no name input.");
    }

    public InputField petNameInput { get; }

    /// <summary>The input's current text, as typed.</summary>
    public string petName => petNameInput.Text;

    public static Panel BuildBody()
    {
        var body = new Panel("PetNamerBody") { Scrolls = false };
        body.Add(new InputField(InputName, "Pet's name", NameLimit));
        return body;
    }

    /// <summary>A name holds more than blanks; otherwise the input takes the focus.</summary>
    public bool Validate() => Widget.RequireFilled((petName, petNameInput));
}
