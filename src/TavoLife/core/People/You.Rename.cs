using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Core;

// Taking a new name: the paid change of the leisure page, or after a transition.
public partial class You
{
    public const int RenameCost = 1500;

    /// <summary>Opens the rename dialog; type is "leisure" (paid) or "transition".</summary>
    public Dialog ChangeName(string type)
    {
        var d = nameChanger.Clone(Scene.Modals);
        var changer = new NameChanger(d.Body!, this);
        changer.Clear();
        var message = type == "leisure" ? "This costs 1,500.\n\n" + "My new name:" : "My new name:";
        d.AddButton("Rename", () => ValidateRename(changer, changer.newName, type));
        d.AddButton("Cancel", Dialog.Close);
        return d.Show("Name Change", message, "Rename");
    }

    /// <summary>A blank name keeps the dialog open.</summary>
    public bool ValidateRename(NameChanger changer, string name, string type)
    {
        if (!changer.Validate())
            return false;
        Rename(name, type);
        return true;
    }

    /// <summary>
    /// The new text replaces the given name and the family name stays. Where the family name
    /// leads, the player keeps the given name in <see cref="BasePerson.surname"/>, so that is the
    /// field replaced there, and the full name keeps the family name first.
    /// </summary>
    public void Rename(string newName, string type)
    {
        if (countryOfBirth.reversedName)
        {
            surname = newName;
            fullName = firstName + " " + newName;
        }
        else
        {
            firstName = newName;
            fullName = newName + " " + surname;
        }
        Log.GenericEvent("\nI am now named " + RichText.NoParse(newName) + ".");
        if (type == "leisure")
        {
            bankBalance -= RenameCost;
            Scene.Get<LifeHooks>().OpenEventsPage();
        }
    }
}
