using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

/// <summary>The body of the date creator: where to go, and how the relationship stands.</summary>
public sealed class DateCreatorDialog
{
    public Dropdown dateTypeDropdown;
    public Label relationshipStabilityText;

    public DateCreatorDialog(Panel body)
    {
        dateTypeDropdown = body.Require<Dropdown>("DateType");
        relationshipStabilityText = body.Require<Label>("RelationshipStability");
    }

    public static Panel BuildBody()
    {
        var body = new Panel("DateCreatorBody") { Scrolls = false };
        body.Add(new Dropdown("DateType"));
        body.Add(new Label("", "RelationshipStability"));
        return body;
    }

    /// <summary>Each time it opens: the places in alphabetical order (the shared list is sorted too) and the stability.</summary>
    public void Shown(List<string> dateLocations, int relationshipStability)
    {
        dateLocations.Sort(StringComparer.Ordinal);
        dateTypeDropdown.Options.Clear();
        dateTypeDropdown.Options.AddRange(dateLocations);
        dateTypeDropdown.SetWithoutNotify(0);
        relationshipStabilityText.Text = "Relationship Stability: " + Fmt.N0(relationshipStability);
    }
}
