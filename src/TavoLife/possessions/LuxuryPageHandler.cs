using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// Shows and hides the pages opened from the house tab. They are drawn over the house page and
/// close with it, so switching tabs never leaves one standing over another page. Each page lives
/// in its own part of this class beside its feature.
/// </summary>
public sealed partial class LuxuryPageHandler : Component
{
    private MainScreen screen = null!;
    private MenuHandler menu = null!;

    /// <summary>The pages this handler switches, in the order they were added.</summary>
    private readonly List<Panel> luxuryPages = [];

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        screen = Scene.Get<MainScreen>();
        menu = Scene.Get<MenuHandler>();
        menu.housePage.OnHide += CloseAllLuxuryPages;
    }

    public void CloseAllLuxuryPages()
    {
        foreach (var page in luxuryPages)
            page.SetVisible(false);
    }

    /// <summary>
    /// A page of the house tab: a dashboard of the screen with its close button on top, opened
    /// by a button of the house page.
    /// </summary>
    private void AddPage(Panel page, Button open, string closeCaption)
    {
        luxuryPages.Add(page);
        screen.AddDashboard(page);
        page.Add(new Button(closeCaption, () => page.SetVisible(false)));
        menu.housePage.Add(open);
    }

    // One luxury page at a time.
    private void Open(Panel page)
    {
        foreach (var other in luxuryPages)
        {
            if (other != page)
                other.SetVisible(false);
        }
        page.SetVisible(true);
    }
}
