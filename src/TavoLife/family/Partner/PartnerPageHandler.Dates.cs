using TavoLife.Engine.UI;

namespace TavoLife.Family;

// A date planned on the partner page: a place, an outing there, and its bill.
public sealed partial class PartnerPageHandler
{
    public Dialog OpenDateCreator()
    {
        var d = datingDialog.Clone(Scene.Modals);
        var content = new DateCreatorDialog(d.Body!);
        content.Shown(romance.dateLocations, player.relationshipStability);
        d.AddButton("Date", () => CreateDate(content));
        d.AddButton("Cancel", Dialog.Close);
        return d.Show("Date Creator", "", "Date");
    }

    /// <summary>The outing with the partner; the date is paid even when the balance goes below zero.</summary>
    public bool CreateDate(DateCreatorDialog content)
    {
        var place = content.dateTypeDropdown.SelectedText.ToLowerInvariant();
        social.CompanyOutingYes("with my partner", place);
        hooks.OpenEventsPage();
        player.relationshipStability += Rng.Between(5, 11);
        player.bankBalance -= Rng.Between(15, 74);
        return true;
    }
}
