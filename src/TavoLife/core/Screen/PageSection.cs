using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// A section of a page that is shown and hidden with it, so the section's own refresh runs each
/// time the player opens the page.
/// </summary>
public static class PageSection
{
    public static void Attach(Panel page, Panel section)
    {
        page.Add(section);
        section.SetVisible(page.Visible);
        page.OnShow += () => section.SetVisible(true);
        page.OnHide += () => section.SetVisible(false);
    }
}
