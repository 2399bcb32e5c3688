using TavoLife.Engine.UI;

namespace TavoLife.Core.Bot;

/// <summary>
/// The bot's view of a panel: every widget a player could use, with the place it sits in. A place
/// is the panel's name, and the names of titled sections inside it ("PersonalPage > FinancePage"),
/// so one page's actions read together in the report.
/// </summary>
public static class ScreenWalk
{
    /// <summary>The usable kinds of widget in a panel and its sub-panels, depth first; only those on show when asked.</summary>
    public static IEnumerable<(string Place, Widget Widget)> Widgets(Panel panel, bool shownOnly) => Widgets(panel, panel.Name, shownOnly);

    private static IEnumerable<(string Place, Widget Widget)> Widgets(Panel panel, string place, bool shownOnly)
    {
        foreach (var w in panel.Children)
        {
            if (shownOnly && !w.Active)
                continue;
            if (w is Panel sub)
            {
                foreach (var inner in Widgets(sub, sub.Title.Length > 0 ? place + " > " + sub.Name : place, shownOnly))
                    yield return inner;
            }
            else if (Verb(w) is not null)
            {
                yield return (place, w);
            }
        }
    }

    /// <summary>What using the widget is called in the report, or null for a widget nobody uses (a label, a bar).</summary>
    public static string? Verb(Widget w) => w switch
    {
        Button => "press",
        Toggle => "toggle",
        ListView => "select",
        Dropdown => "choose",
        InputField => "type",
        Slider => "slide",
        Spinner => "set",
        _ => null,
    };

    /// <summary>Whether a player could use the widget now: shown, interactable and with something to pick.</summary>
    public static bool Usable(Widget w) => w.Active && w.Interactable && w switch
    {
        ListView list => list.Items.Count > 0,
        Dropdown d => d.Options.Count > 1,
        Spinner s => s.Max > s.Min,
        Slider s => s.Max > s.Min,
        _ => Verb(w) is not null,
    };

    /// <summary>A button that leaves the panel it is on: "Close", "Back" and the like.</summary>
    public static bool IsWayBack(Button b) =>
        b.Caption.StartsWith("Close", StringComparison.Ordinal) || b.Caption.StartsWith("Back", StringComparison.Ordinal);

    /// <summary>The report's name of an action: "SettingsPage / SaveGameButton", or with its verb for any widget but a button.</summary>
    public static string ActionName(string place, Widget w) =>
        w is Button ? ActionName(place, w.Name) : ActionName(place, $"{w.Name} ({Verb(w)})");

    /// <summary>The report's name of an action by its place and name.</summary>
    public static string ActionName(string place, string name) => $"{place} / {name}";
}
