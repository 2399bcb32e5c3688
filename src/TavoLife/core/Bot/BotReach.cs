using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Social;

namespace TavoLife.Core.Bot;

/// <summary>
/// What the bot's lives reached: the dialog titles they met, the yearly steps and social events
/// that did something (wrote to the log or opened a dialog), the page actions pressed, each counted
/// once a life, and the month of each life's date. Steps and events come from each scene's
/// <see cref="StepTrace"/> and actions from the widgets on its screen, so no feature reports itself.
/// </summary>
public sealed class BotReach
{
    private readonly Dictionary<string, int> dialogs = [];
    private readonly Dictionary<string, int> steps = [];
    private readonly Dictionary<string, int> socialEvents = [];
    private readonly Dictionary<string, int> actions = [];
    private readonly HashSet<string> knownSteps = [.. AgeHandler.StepNames];
    private readonly HashSet<string> knownEvents = [.. SocialHandler.EventNames];
    private readonly HashSet<string> knownActions = [];
    private readonly int[] months = new int[12];

    // The life being lived.
    private readonly HashSet<string> lifeDialogs = [];
    private readonly HashSet<string> lifeActions = [];
    private ModalStack? watched;

    /// <summary>Lives counted so far.</summary>
    public int Lives { get; private set; }

    /// <summary>Lives whose date fell in each month, January first.</summary>
    public IReadOnlyList<int> LivesByMonth => months;

    public void BeginLife(Scene scene)
    {
        lifeDialogs.Clear();
        lifeActions.Clear();
        months[scene.Game.Clock.Today.Month - 1]++;
        watched = scene.Modals;
        watched.Shown += DialogShown;
        // Dialogs the life's creation opened came before the bot watched.
        foreach (var d in watched.Open)
            DialogShown(d);
    }

    public void EndLife(Scene scene)
    {
        if (watched is not null)
            watched.Shown -= DialogShown;
        watched = null;
        Lives++;
        Count(dialogs, lifeDialogs);
        Count(actions, lifeActions);
        if (scene.TryGet<StepTrace>() is { } trace)
        {
            Count(steps, trace.DidSomething(StepKind.YearlyStep));
            Count(socialEvents, trace.DidSomething(StepKind.SocialEvent));
            knownSteps.UnionWith(trace.Ran(StepKind.YearlyStep));
            knownEvents.UnionWith(trace.Ran(StepKind.SocialEvent));
        }
        if (scene.TryGet<MainScreen>() is { } screen)
        {
            var panels = screen.Pages.Concat(screen.Dashboards).Concat(screen.Footer).Append(screen.StatsPanel).Append(screen.NavBar);
            foreach (var panel in panels)
                knownActions.UnionWith(ScreenWalk.Widgets(panel, shownOnly: false).Select(w => ScreenWalk.ActionName(w.Place, w.Widget)));
        }
        if (scene.TryGet<BotHints>() is { } hints)
            knownActions.UnionWith(hints.Actions.Select(a => ScreenWalk.ActionName(a.Place, a.Name)));
    }

    /// <summary>Counts a widget the bot used, at the place it sits.</summary>
    public void Pressed(string place, Widget widget) => lifeActions.Add(ScreenWalk.ActionName(place, widget));

    /// <summary>Counts an action a feature added for the bot, which did something.</summary>
    public void Acted(string place, string name) => lifeActions.Add(ScreenWalk.ActionName(place, name));

    /// <summary>Counts a widget the bot used on a panel of the screen.</summary>
    public void Pressed(Panel panel, Widget widget)
    {
        var place = ScreenWalk.Widgets(panel, shownOnly: false).FirstOrDefault(w => w.Widget == widget).Place ?? panel.Name;
        Pressed(place, widget);
    }

    public IReadOnlyList<ReachSection> Sections() =>
    [
        new("dialogs", "dialogs met", Sorted(dialogs), null),
        new("yearlySteps", "yearly steps that did something", Sorted(steps), Never(knownSteps, steps)),
        new("socialEvents", "social events that did something", Sorted(socialEvents), Never(knownEvents, socialEvents)),
        new("pageActions", "page actions pressed", Sorted(actions), Never(knownActions, actions)),
    ];

    /// <summary>The report as the CLI prints it: the months, then each part with its counts and what was never met.</summary>
    public IEnumerable<string> Table()
    {
        yield return "lives by month of their date: " + string.Join(", ", months.Select((n, i) => $"{MonthName(i)[..3]} {Fmt.Int(n)}"));
        foreach (var section in Sections())
        {
            yield return "";
            yield return $"{section.Title}, by lives that met each ({Fmt.Int(section.Met.Count)}):";
            var width = section.Met.Count == 0 ? 1 : section.Met.Max(m => Fmt.Int(m.Value).Length);
            foreach (var (name, lives) in section.Met)
                yield return "  " + Fmt.Int(lives).PadLeft(width) + "  " + name;
            if (section.NeverMet is not { } never)
                continue;
            yield return $"  never met ({Fmt.Int(never.Count)}){(never.Count == 0 ? ": none" : ":")}";
            foreach (var name in never)
                yield return "  " + new string(' ', width) + "  " + name;
        }
    }

    /// <summary>The same report as JSON, for a file a script reads.</summary>
    public string Json(int seed)
    {
        var byMonth = new JsonObject();
        for (var i = 0; i < months.Length; i++)
            byMonth[MonthName(i)] = months[i];
        var root = new JsonObject
        {
            ["seed"] = seed,
            ["lives"] = Lives,
            ["livesByMonth"] = byMonth,
        };
        foreach (var section in Sections())
        {
            var met = new JsonObject();
            foreach (var (name, lives) in section.Met)
                met[name] = lives;
            var part = new JsonObject { ["met"] = met };
            if (section.NeverMet is { } never)
                part["neverMet"] = new JsonArray([.. never.Select(n => (JsonNode)n)]);
            root[section.Key] = part;
        }
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private void DialogShown(Dialog d) => lifeDialogs.Add(RichText.Strip(d.Title));

    private static string MonthName(int index) => CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(index + 1);

    private static void Count(Dictionary<string, int> counts, IEnumerable<string> met)
    {
        foreach (var name in met)
            counts[name] = counts.GetValueOrDefault(name) + 1;
    }

    private static List<KeyValuePair<string, int>> Sorted(Dictionary<string, int> counts) =>
        [.. counts.OrderByDescending(c => c.Value).ThenBy(c => c.Key, StringComparer.Ordinal)];

    private static List<string> Never(HashSet<string> known, Dictionary<string, int> met) =>
        [.. known.Where(k => !met.ContainsKey(k)).Order(StringComparer.Ordinal)];
}
