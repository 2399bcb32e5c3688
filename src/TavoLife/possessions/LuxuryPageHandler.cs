using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// Shows and hides the pages opened from the house tab (the pets page among them). They are drawn
/// over the house page and close with it, so switching tabs never leaves one standing over
/// another page.
/// </summary>
public sealed class LuxuryPageHandler : Component
{
    private MainScreen screen = null!;

    public Panel petsPage = new("PetsPage") { Title = "Pets" };

    /// <summary>The pages this handler switches, in the order they were added.</summary>
    private readonly List<Panel> luxuryPages = [];

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        screen = Scene.Get<MainScreen>();
        var menu = Scene.Get<MenuHandler>();
        AddPage(petsPage, "Close Pets");
        menu.housePage.Add(new Button("Pets", OpenPetsPage) { Name = "OpenPetsPage" });
        menu.housePage.OnHide += CloseAllLuxuryPages;
    }

    public void OpenPetsPage() => Open(petsPage);

    public void ClosePetsPage() => petsPage.SetVisible(false);

    public void CloseAllLuxuryPages()
    {
        foreach (var page in luxuryPages)
            page.SetVisible(false);
    }

    /// <summary>A page of the house tab: a dashboard of the screen, its close button on top.</summary>
    private void AddPage(Panel page, string closeCaption)
    {
        luxuryPages.Add(page);
        screen.AddDashboard(page);
        page.Add(new Button(closeCaption, () => page.SetVisible(false)));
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
