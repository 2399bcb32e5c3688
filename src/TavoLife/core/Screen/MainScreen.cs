using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// The main screen as the window draws it: the stats panel on top, the one visible page, the
/// dashboards over it, the navigation bar below, and the modal dialogs over everything.
/// </summary>
public sealed class MainScreen
{
    /// <summary>The colours of this life's theme.</summary>
    public Theme Theme { get; set; } = new();

    /// <summary>Room kept along the top edge for a phone-style screen notch; drawn only while active.</summary>
    public Spacer NotchBuffer { get; } = new(36f, "NotchBuffer") { Active = false };

    public Panel StatsPanel { get; } = new("StatsPanel", PanelLayout.Row) { Scrolls = false };

    public Panel NavBar { get; } = new("NavBar", PanelLayout.Row) { Scrolls = false };

    /// <summary>The seven pages; exactly one is visible.</summary>
    public List<Panel> Pages { get; } = [];

    /// <summary>Panels shown over the page (the careers, crime and generation dashboards).</summary>
    public List<Panel> Dashboards { get; } = [];

    /// <summary>Strips drawn along the bottom edge (the advert banner).</summary>
    public List<Panel> Footer { get; } = [];

    public Panel? VisiblePage => Pages.FirstOrDefault(p => p.Visible);

    // What the last action opened is drawn on top: each showing of a dashboard takes the next
    // number, and so does the page layer when a tab is pressed.
    private readonly Dictionary<Panel, long> raisedAt = new(ReferenceEqualityComparer.Instance);
    private long raises;
    private long pageRaisedAt;

    public Panel AddPage(Panel page)
    {
        page.SetVisible(false);
        Pages.Add(page);
        return page;
    }

    public Panel AddDashboard(Panel dashboard)
    {
        dashboard.SetVisible(false);
        dashboard.OnRaise = () => raisedAt[dashboard] = ++raises;
        Dashboards.Add(dashboard);
        return dashboard;
    }

    /// <summary>
    /// A tab was pressed: its page comes over the dashboards open now. They stay open, below it,
    /// until they are opened again.
    /// </summary>
    public void RaisePage() => pageRaisedAt = ++raises;

    /// <summary>The open dashboards that cover the page, bottom first: the last one is what the player sees.</summary>
    public IEnumerable<Panel> DashboardsOnTop() =>
        Dashboards.Where(d => d.Visible && raisedAt.GetValueOrDefault(d) > pageRaisedAt).OrderBy(d => raisedAt[d]);

    /// <summary>The page is what the player sees (no dashboard covers it).</summary>
    public bool PageUncovered => !DashboardsOnTop().Any();

    public Panel? Page(string name) => Pages.FirstOrDefault(p => p.Name == name);

    public Panel? Dashboard(string name) => Dashboards.FirstOrDefault(p => p.Name == name);

    /// <summary>Shows one page and hides the rest; dashboards are left as they are.</summary>
    public void ShowPage(Panel page)
    {
        foreach (var p in Pages)
        {
            if (p != page)
                p.SetVisible(false);
        }
        page.SetVisible(true);
    }

    /// <summary>Every panel the player can currently see, for the bot and for scripts.</summary>
    public IEnumerable<Panel> VisiblePanels()
    {
        yield return StatsPanel;
        if (VisiblePage is { } page)
            yield return page;
        foreach (var d in DashboardsOnTop())
            yield return d;
        yield return NavBar;
        foreach (var f in Footer)
        {
            if (f.Active)
                yield return f;
        }
    }
}
