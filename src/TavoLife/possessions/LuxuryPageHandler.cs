using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// Shows and hides the pages opened from a tab: the pets page of the house tab, the leisure and
/// activities pages of the personal tab. Each is drawn over the tab it opens from and closes with
/// it, so switching tabs never leaves one standing over another page. Each page lives in its own
/// part of this class beside its feature.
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
    }

    public void CloseAllLuxuryPages()
    {
        foreach (var page in luxuryPages)
            page.SetVisible(false);
    }

    /// <summary>
    /// A page opened from a tab: a dashboard of the screen with its close button on top, closed
    /// whenever its tab is left. The open button goes in a row at the top of the tab, in reach
    /// without scrolling however long the tab grows; none is added when the tab already holds
    /// one (the stats page's own "Leisure Time").
    /// </summary>
    private void AddPage(Panel page, Panel tab, Button? open, string closeCaption)
    {
        luxuryPages.Add(page);
        screen.AddDashboard(page);
        page.Add(new Button(closeCaption, () => page.SetVisible(false)));
        tab.OnHide += () => page.SetVisible(false);
        if (open != null)
            LinksOf(tab).Add(open);
    }

    /// <summary>The row of page buttons at the top of a tab, made on first use.</summary>
    private static Panel LinksOf(Panel tab)
    {
        var name = tab.Name + "Links";
        if (tab.Children.FirstOrDefault(w => w.Name == name) is Panel row)
            return row;
        row = new Panel(name, PanelLayout.Row) { Scrolls = false };
        tab.Children.Insert(0, row);
        return row;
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
