using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// A section of the personal page that is shown and hidden with it, so the section's own
/// refresh runs each time the player opens the page.
/// </summary>
public static class PersonalSection
{
    public static void Attach(Panel personalPage, Panel section)
    {
        personalPage.Add(section);
        section.SetVisible(personalPage.Visible);
        personalPage.OnShow += () => section.SetVisible(true);
        personalPage.OnHide += () => section.SetVisible(false);
    }
}
