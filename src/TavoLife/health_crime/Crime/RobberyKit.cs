using System.Xml;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.HealthCrime;

/// <summary>
/// What the house and store break-ins have in common: the styles, the odds of meeting someone,
/// the choice of hiding places, the loot catalogues and the set-up of a robbery panel.
/// </summary>
public static class RobberyKit
{
    /// <summary>The styles of a break-in, quietest first; the quieter, the likelier nobody notices.</summary>
    public static IReadOnlyList<string> Styles { get; } = ["Quiet", "Normal", "Fast"];

    /// <summary>Places drawn before repeats are dropped, and places offered.</summary>
    public const int HidingDraws = 6;
    public const int OfferedHidingPlaces = 3;

    /// <summary>A draw this low or lower in [0, 100) leaves a window or door unlocked.</summary>
    public const int UnlockedDraw = 10;

    /// <summary>
    /// The bound of the draw that decides whether someone turns up: a draw other than 0 means
    /// nobody did. Security weighs 5, 3 or 2 (level 1, 2, 3) and the style 3, 2 or 1 (quiet,
    /// normal, fast); anything else weighs nothing, and a total of 0 always finds someone.
    /// </summary>
    public static int PresenceWeight(int securityLevel, string style)
    {
        var weight = securityLevel switch
        {
            1 => 5,
            2 => 3,
            3 => 2,
            _ => 0,
        };
        if (string.Equals(style, "Quiet", StringComparison.OrdinalIgnoreCase))
            weight += 3;
        else if (string.Equals(style, "Normal", StringComparison.OrdinalIgnoreCase))
            weight += 2;
        else if (string.Equals(style, "Fast", StringComparison.OrdinalIgnoreCase))
            weight += 1;
        return weight;
    }

    /// <summary>
    /// The notes of the unlocked ways in, for a window and a door draw already made: each draw of
    /// 10 or less leaves a random one of them unlocked and says which.
    /// </summary>
    public static string UnlockedNotes(Rng rng, int windowDraw, int doorDraw, string[] windows, string[] doors, out bool easyWindow, out bool easyDoor)
    {
        var notes = "";
        easyWindow = windowDraw <= UnlockedDraw;
        if (easyWindow)
            notes += " You notice the " + windows[rng.Range(0, windows.Length)] + " window is unlocked.";
        easyDoor = doorDraw <= UnlockedDraw;
        if (easyDoor)
            notes += " You notice the " + doors[rng.Range(0, doors.Length)] + " door is unlocked.";
        return notes;
    }

    /// <summary>Whether the way in the player chose is unlocked; null for a way in that is neither the door nor a window.</summary>
    public static bool? Unlocked(string entrance, bool easyDoor, bool easyWindow) => entrance switch
    {
        "door" => easyDoor,
        "window" => easyWindow,
        _ => null,
    };

    /// <summary>Whether someone is there after all: never while the owners are away.</summary>
    public static bool SomeoneThere(Rng rng, int securityLevel, string style, bool ownersAway) =>
        !ownersAway && rng.Range(0, PresenceWeight(securityLevel, style)) == 0;

    /// <summary>
    /// Three different places to hide: six draws with the repeats dropped, first come first
    /// offered. Six draws from a short list often leave fewer than three, so the set is topped up
    /// with places not yet offered, each drawn at random; a list of fewer than three gives all it has.
    /// </summary>
    public static List<string> HidingChoices(Rng rng, IReadOnlyList<string> places)
    {
        var chosen = new List<string>();
        if (places.Count == 0)
            return chosen;
        for (var i = 0; i < HidingDraws; i++)
        {
            var place = places[rng.Range(0, places.Count)];
            if (!chosen.Contains(place))
                chosen.Add(place);
        }
        if (chosen.Count > OfferedHidingPlaces)
            chosen.RemoveRange(OfferedHidingPlaces, chosen.Count - OfferedHidingPlaces);
        while (chosen.Count < OfferedHidingPlaces)
        {
            var left = places.Where(p => !chosen.Contains(p)).ToList();
            if (left.Count == 0)
                break;
            chosen.Add(left[rng.Range(0, left.Count)]);
        }
        return chosen;
    }

    /// <summary>Whether the player slips out of sight: fitness at least a draw in [30, 60).</summary>
    public static bool HidesInTime(Rng rng, int fitness) => fitness >= rng.Range(30, 60);

    /// <summary>
    /// Reads a loot catalogue, "//stealableItems/stealableItem" with the name, the lowest value and
    /// the value bound by position. A catalogue with no item is allowed: its rob button stays off.
    /// </summary>
    public static List<T> ReadLoot<T>(AssetLoader assets, string file, Func<string, int, int, T> make)
    {
        var items = new List<T>();
        var nodes = assets.Select(file, "//stealableItems/stealableItem");
        for (var i = 0; i < nodes.Count; i++)
        {
            var e = Entry(file, nodes[i], i, "stealableItem");
            items.Add(make(FirstText(nodes[i]), e.Int(1), e.Int(2)));
        }
        return items;
    }

    /// <summary>One entry's positional reader, named by its first field or else by its place in the file.</summary>
    public static EntryReader Entry(string file, XmlElement node, int index, string kind)
    {
        var name = FirstText(node);
        return AssetLoader.Entry(file, node, name.Length > 0 ? name : kind + " " + Fmt.Int(index + 1));
    }

    /// <summary>The first field as written, inner blanks and all: it is shown in the texts.</summary>
    public static string FirstText(XmlElement node)
    {
        var fields = AssetLoader.Children(node);
        return fields.Count > 0 ? fields[0].InnerText : "";
    }

    /// <summary>A value drawn in [min, max): what an item the player sees is worth this time.</summary>
    public static int Worth(Rng rng, int minValue, int maxValue) => rng.Range(minValue, maxValue);

    /// <summary>The thief picture that suits the player.</summary>
    public static void ShowThief(ImageBox portrait, You? player)
    {
        if (player is null)
            return;
        portrait.Sprite = (player.gender == "Male" ? player.maleThiefIcon : player.femaleThiefIcon) ?? "";
    }

    /// <summary>Empties a drop-down and fills it with these options in order, keeping the choice made before where it still exists.</summary>
    public static void Refill(Dropdown dropdown, IEnumerable<string> options)
    {
        var chosen = dropdown.Value;
        dropdown.Options.Clear();
        dropdown.Options.AddRange(options);
        dropdown.SetWithoutNotify(chosen);
    }

    /// <summary>
    /// Lays out a robbery panel: the thief, the kind of place and the style to pick, the rob
    /// button (returned) and the close button. Names start with the panel's own prefix.
    /// </summary>
    public static Button FillPanel(Panel panel, string prefix, string kind, ImageBox thief, Dropdown types, Dropdown styles, Action rob, Action close)
    {
        panel.Add(thief);
        panel.Add(new Label(kind, prefix + "TypeLabel"));
        panel.Add(types);
        panel.Add(new Label("Style", prefix + "StyleLabel"));
        panel.Add(styles);
        var robButton = panel.Add(new Button("Rob", rob) { Name = "Rob" + prefix + "Button" });
        panel.Add(new Button("Close", close) { Name = "Close" + prefix + "RobberyButton" });
        return robButton;
    }

    /// <summary>One step of a robbery: a dialog from the template with these buttons in order, shown over the scene.</summary>
    public static void Ask(DialogTemplate template, Scene scene, string title, string message, string focus, params (string Caption, Func<bool> Handler)[] buttons)
    {
        var d = template.Clone(scene.Modals);
        foreach (var (caption, handler) in buttons)
            d.AddButton(caption, handler);
        d.Show(title, message, focus);
    }

    /// <summary>Three places to hide, captioned as written; each hides the player there, named in lower case.</summary>
    public static void AskWhereToHide(DialogTemplate template, Scene scene, IReadOnlyList<string> places, Func<string, bool> hide) =>
        Ask(template, scene, "Hide and Seek", "You look for a place to hide.\n\n Where will you hide? ", "",
            [.. HidingChoices(scene.Rng, places).Select(p => (p, (Func<bool>)(() => hide(p.ToLowerInvariant()))))]);

    /// <summary>Safely hidden: look on or get out.</summary>
    public static void AskWhenHidden(DialogTemplate template, Scene scene, string hidingLocation, Func<bool> keepLooking) =>
        Ask(template, scene, "Sneak 100", "You managed to hide " + hidingLocation + ".\n\n What will you do? ", "",
            ("Keep Looking", keepLooking), ("Run", Dialog.Close));

    /// <summary>The style drop-down every robbery panel starts with.</summary>
    public static Dropdown StyleDropdown(string name) => new(name, Styles);
}
