using System.Globalization;
using System.Xml;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>
/// The named colour themes. One is chosen when the scene wakes, from the stored "Colour Scheme"
/// name, and colours the whole life; choosing another on the settings page only stores its name,
/// so the new look arrives with the next life.
/// </summary>
public sealed partial class ColourSchemeManager : Component
{
    public const string AssetFile = "colourSchemes.xml";
    public const string PreferenceKey = "Colour Scheme";
    public const string DefaultSchemeName = "Velmora";
    public const string FirstRunSchemeName = "Night Mode";

    private const int ButtonsPerRow = 2;

    private IPreferences prefs = null!;

    /// <summary>The event output, for the apply alert.</summary>
    public Core.EventHandler EH = null!;

    /// <summary>The theme name the plain apply operation stores.</summary>
    public string selectedColourScheme = DefaultSchemeName;

    /// <summary>The colour-scheme asset's text.</summary>
    public string colourSchemeXML = "";

    /// <summary>Every theme of the asset, in document order.</summary>
    public List<ColourScheme> colourSchemes = [];

    /// <summary>The theme of this life.</summary>
    public ColourScheme selectedScheme = null!;

    /// <summary>The year header's colour tag, RRGGBB, for the yearly step.</summary>
    public string HeaderColourHex => colorToHex(selectedScheme.eventLogHeader);

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        prefs = Scene.Game.Preferences;
        EH = Scene.Get<Core.EventHandler>();
        colourSchemeXML = Scene.Game.Assets.Text(AssetFile);
        loadSchemeXML();

        selectedScheme = SelectScheme(colourSchemes, prefs.HasKey(PreferenceKey) ? prefs.GetString(PreferenceKey) : null);
        Scene.Get<MainScreen>().Theme = selectedScheme.ToTheme();
        // The log and the screen share one theme, so its lines always read on its background.
        EH.eventsTextColour = colorToHex(selectedScheme._text);

        AddThemeButtons(Scene.Get<SettingsHandler>().colourSchemesPanel);
    }

    public void loadSchemeXML() => colourSchemes.AddRange(ParseSchemes(colourSchemeXML, AssetFile));

    /// <summary>
    /// The stored name picks the first theme whose name contains it (case-sensitive, so an empty
    /// name picks the first theme); nothing stored yet picks the night theme. A stored name that
    /// no theme contains (a theme since removed from the asset) falls back to the default theme.
    /// </summary>
    public static ColourScheme SelectScheme(IReadOnlyList<ColourScheme> schemes, string? storedName)
    {
        if (schemes.Count == 0)
            throw new ArgumentException("There is no colour scheme to choose from.", nameof(schemes));
        var wanted = storedName ?? FirstRunSchemeName;
        return FirstContaining(schemes, wanted) ?? FirstContaining(schemes, DefaultSchemeName) ?? schemes[0];
    }

    private static ColourScheme? FirstContaining(IReadOnlyList<ColourScheme> schemes, string part) =>
        schemes.FirstOrDefault(s => s.schemeName.Contains(part, StringComparison.Ordinal));

    /// <summary>Reads every "//colourSchemes/colourScheme": its name, then eighteen colours, by position.</summary>
    public static List<ColourScheme> ParseSchemes(string xml, string file)
    {
        var doc = new XmlDocument { XmlResolver = null };
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            throw new AssetException($"The asset '{file}' is not valid XML: {e.Message}", e);
        }

        var schemes = new List<ColourScheme>();
        var nodes = doc.SelectNodes("//colourSchemes/colourScheme");
        if (nodes != null)
        {
            foreach (XmlNode node in nodes)
            {
                if (node is XmlElement e)
                    schemes.Add(ParseScheme(file, e, schemes.Count));
            }
        }
        if (schemes.Count == 0)
            throw new AssetException($"The asset '{file}' holds no colour scheme.");
        return schemes;
    }

    private static ColourScheme ParseScheme(string file, XmlElement node, int index)
    {
        var children = AssetLoader.Children(node);
        var first = children.Count > 0 ? children[0].InnerText.Trim() : "";
        var entry = AssetLoader.Entry(file, node, string.IsNullOrEmpty(first) ? "colour scheme " + Fmt.Int(index + 1) : first);
        var name = entry.Text(0);
        var colours = new Rgba[ColourScheme.ColourCount];
        for (int i = 0; i < colours.Length; i++)
        {
            var text = entry.Text(i + 1);
            if (!TryHexToColor(text, out colours[i]))
                throw entry.Fail($"field {i + 1} '{text}' is not a colour RRGGBBAA");
        }
        return ColourScheme.FromColours(name, colours);
    }

    /// <summary>
    /// A colour from eight characters RRGGBBAA: the last pair is dropped and the colour is always
    /// opaque, so a theme can never make text see-through.
    /// </summary>
    public static Rgba HexToColor(string hex) =>
        TryHexToColor(hex, out var colour) ? colour : throw new FormatException("'" + hex + "' is not a colour RRGGBBAA.");

    public static bool TryHexToColor(string hex, out Rgba colour)
    {
        colour = default;
        if (hex.Length != 8 || !uint.TryParse(hex.AsSpan(0, 6), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            return false;
        colour = new Rgba((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
        return true;
    }

    /// <summary>Six upper-case hexadecimal digits RRGGBB for a rich-text colour tag; alpha is dropped.</summary>
    public static string colorToHex(Rgba colour) => colour.ToHex();

    /// <summary>Stores the scene's chosen theme name for the next life.</summary>
    public void ApplyColourScheme() => ApplyColourScheme(selectedColourScheme);

    /// <summary>Stores a theme name for the next life; this life keeps its colours.</summary>
    public void ApplyColourScheme(string schemeName)
    {
        prefs.SetString(PreferenceKey, schemeName);
        EH.GeneralAlert("Colour Scheme", "The theme '" + schemeName + "' will be applied on your next life.");
    }

    private void AddThemeButtons(Panel panel)
    {
        Panel? row = null;
        for (int i = 0; i < colourSchemes.Count; i++)
        {
            if (i % ButtonsPerRow == 0)
                row = panel.Add(new Panel("ColourSchemeRow" + Fmt.Int(i / ButtonsPerRow), PanelLayout.Row) { Scrolls = false });
            var name = colourSchemes[i].schemeName;
            // The theme this life wears is marked.
            row!.Add(new Button(name, () => ApplyColourScheme(name)) { Selected = ReferenceEquals(colourSchemes[i], selectedScheme) });
        }
    }
}
