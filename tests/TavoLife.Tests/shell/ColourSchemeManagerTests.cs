/*
 * Follows colour themes from the asset XML to the screen. ParseSchemes reads the file with
 * HexToColor's rules, SelectScheme picks a scheme by the stored name when a life starts, and
 * ToTheme turns it into what the screen wears. The settings page only stores a name, so a new
 * choice waits for the next life; tests of this share one MemoryPreferences between the choice and
 * the life that reads it. The last tests check the shipped asset itself, including the contrast of
 * its text.
 */
using System.Text;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using static TavoLife.Shell.ColourSchemeManager;

namespace TavoLife.Tests.Shell;

public class ColourSchemeManagerTests
{
    /// <summary>
    /// The preference name under which the chosen theme is stored. It must match the one the
    /// manager reads, or a theme stored here would be ignored.
    /// </summary>
    private const string Key = "Colour Scheme";

    /// <summary>
    /// The last two characters count towards the length but are not read: ZZ passes although it is
    /// no hex, and 00 does not make the colour transparent.
    /// </summary>
    [Theory]
    [InlineData("336699FF", 0x33, 0x66, 0x99)]
    [InlineData("336699ZZ", 0x33, 0x66, 0x99)]
    [InlineData("33669900", 0x33, 0x66, 0x99)]
    [InlineData("FF000080", 0xFF, 0x00, 0x00)]
    [InlineData("0a0b0cff", 0x0A, 0x0B, 0x0C)]
    public void An_asset_colour_reads_three_bytes_and_is_always_opaque(string text, int r, int g, int b)
    {
        Assert.Equal(new Rgba((byte)r, (byte)g, (byte)b, 255), HexToColor(text));
    }

    /// <summary>
    /// Covers wrong lengths as well as wrong digits. "#336699F" has the right length, but its first
    /// pair is "#3", which is not hex. TryHexToColor answers false where HexToColor throws.
    /// </summary>
    [Theory]
    [InlineData("336699")]
    [InlineData("336699FF00")]
    [InlineData("GG6699FF")]
    [InlineData("#336699F")]
    [InlineData("")]
    public void A_colour_that_is_not_eight_characters_of_rrggbb_and_two_more_is_refused(string text)
    {
        Assert.False(TryHexToColor(text, out _));
        Assert.Throws<FormatException>(() => HexToColor(text));
    }

    /// <summary>
    /// Small bytes keep their leading zero, as 0x0A gives "0A", and the alpha of 0x11 leaves no
    /// trace in the result.
    /// </summary>
    [Theory]
    [InlineData(255, 0, 0, 255, "FF0000")]
    [InlineData(0x0A, 0xB0, 0xC3, 0x11, "0AB0C3")]
    [InlineData(0, 0, 0, 0, "000000")]
    public void A_colour_tag_is_six_upper_case_digits_without_alpha(int r, int g, int b, int a, string hex)
    {
        Assert.Equal(hex, colorToHex(new Rgba((byte)r, (byte)g, (byte)b, (byte)a)));
    }

    /// <summary>
    /// Selection looks at names alone, so one colour repeated to the required count is enough.
    /// </summary>
    private static List<ColourScheme> Named(params string[] names) =>
        names.Select(n => ColourScheme.FromColours(n, Enumerable.Repeat(Rgba.Black, ColourScheme.ColourCount).ToList())).ToList();

    /// <summary>
    /// Matching is by containment, in list order and with case respected. "Dark" gives "Dark Blue"
    /// because that is listed before "Dark" and contains it, while "dark" is found in no name and
    /// falls back. Null, meaning nothing was ever stored, picks Night Mode instead of the fallback.
    /// </summary>
    [Theory]
    [InlineData(null, "Night Mode")]
    [InlineData("", "Velmora")]
    [InlineData("Dark", "Dark Blue")]
    [InlineData("Dark Blue", "Dark Blue")]
    [InlineData("Mode", "Night Mode")]
    [InlineData("Light", "Light")]
    [InlineData("dark", "Velmora")]
    [InlineData("A Theme Since Removed", "Velmora")]
    public void The_stored_name_picks_the_first_theme_containing_it(string? stored, string chosen)
    {
        var schemes = Named("Velmora", "Dark Blue", "Dark", "Night Mode", "Light");

        Assert.Equal(chosen, SelectScheme(schemes, stored).schemeName);
    }

    [Fact]
    public void An_unknown_name_falls_back_to_the_default_theme_wherever_it_is_listed()
    {
        var schemes = Named("Dark", "Velmora Classic", "Light");

        // The fallback is itself a search for a name containing "Velmora"; when there is none, the
        // first scheme in the list is taken.
        Assert.Equal("Velmora Classic", SelectScheme(schemes, "Gone").schemeName);
        Assert.Equal("Dark", SelectScheme(Named("Dark", "Light"), "Gone").schemeName);
    }

    /// <summary>
    /// The colour elements share one tag, so only their position tells them apart. The note and the
    /// line breaks make sure the parser does not count comments or white space as entries.
    /// </summary>
    private static string SchemeXml(string name, IEnumerable<string> colours)
    {
        var sb = new StringBuilder("<colourSchemes><colourScheme>\n  <!-- a note -->\n  <name>" + name + "</name>\n");
        foreach (var c in colours)
            sb.Append("  <c>").Append(c).Append("</c>\n");
        return sb.Append("</colourScheme></colourSchemes>").ToString();
    }

    [Fact]
    public void The_eighteen_colours_are_read_by_position_into_the_whole_screen_theme()
    {
        // Puts the position into the blue byte, so colour 10 is "10200AFF" and two swapped colours
        // would be noticed.
        var colours = Enumerable.Range(1, 18).Select(i => "1020" + i.ToString("X2", System.Globalization.CultureInfo.InvariantCulture) + "FF");
        var scheme = Assert.Single(ParseSchemes(SchemeXml("Numbered", colours), "test.xml"));
        var theme = scheme.ToTheme();

        // Lists the theme's colours in the order the asset gives them. Reordering or adding one in
        // the parser means changing this list and the shipped file with it.
        Func<Theme, Rgba>[] inAssetOrder =
        [
            t => t.NavBar, t => t.PageBackground, t => t.EventLogHeader, t => t.Text,
            t => t.NormalButton, t => t.HighlightedButton, t => t.PressedButton, t => t.DisabledButton,
            t => t.TabBackground, t => t.TabHighlighted, t => t.TabSelected,
            t => t.ListBackground, t => t.ListHighlighted, t => t.ListSelected,
            t => t.BarBackground, t => t.BarMain, t => t.PanelBackground, t => t.TextboxBackground,
        ];
        Assert.Equal("Numbered", theme.Name);
        for (int i = 0; i < inAssetOrder.Length; i++)
            Assert.Equal(new Rgba(0x10, 0x20, (byte)(i + 1)), inAssetOrder[i](theme));
        Assert.Equal(theme.Text, scheme._text);
        Assert.Equal(theme.EventLogHeader, scheme.eventLogHeader);
    }

    [Fact]
    public void A_theme_short_of_a_colour_stops_loading_with_the_file_and_theme_named()
    {
        // One colour fewer than the eighteen required.
        var xml = SchemeXml("Half Done", Enumerable.Repeat("112233FF", 17));

        var e = Assert.Throws<AssetException>(() => ParseSchemes(xml, "colourSchemes.xml"));

        Assert.Contains("colourSchemes.xml", e.Message, StringComparison.Ordinal);
        Assert.Contains("Half Done", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_theme_with_a_bad_colour_stops_loading_with_the_colour_named()
    {
        // The bad colour is the eighteenth, so the count is right and the failure can come only
        // from the text "red".
        var xml = SchemeXml("Smudged", Enumerable.Repeat("112233FF", 17).Append("red"));

        var e = Assert.Throws<AssetException>(() => ParseSchemes(xml, "colourSchemes.xml"));

        Assert.Contains("Smudged", e.Message, StringComparison.Ordinal);
        Assert.Contains("'red'", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_stored_theme_that_no_longer_exists_starts_the_life_in_velmora()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(Key, "Sepia Deluxe");

        // The preferences are filled before the start because the theme is chosen as the life
        // begins.
        var scene = TestGame.Started(prefs: prefs);
        var manager = scene.Get<ColourSchemeManager>();

        Assert.Equal("Velmora", manager.selectedScheme.schemeName);
        Assert.Equal("Velmora", scene.Screen().Theme.Name);
        Assert.Equal(colorToHex(manager.selectedScheme._text), scene.Get<TavoLife.Core.EventHandler>().eventsTextColour);
    }

    [Fact]
    public void The_very_first_scene_shows_night_mode_and_the_log_lines_match_it()
    {
        // No preferences are passed, so no theme name is stored and the choice for a missing name
        // applies.
        var scene = TestGame.Started();
        var manager = scene.Get<ColourSchemeManager>();
        var events = scene.Get<TavoLife.Core.EventHandler>();

        events.GenericEvent("\nI was born.", birth: true);

        Assert.Contains("Night Mode", manager.selectedScheme.schemeName, StringComparison.Ordinal);
        Assert.Equal(manager.selectedScheme._text, scene.Screen().Theme.Text);
        // The colour is written into the line's own markup, so the event log must take it from the
        // selected scheme, or its lines would not match the page.
        Assert.Contains("<color=#" + colorToHex(manager.selectedScheme._text) + ">", events.EventLogTextObjects[^1].Text, StringComparison.Ordinal);
        Assert.Equal(colorToHex(manager.selectedScheme.eventLogHeader), manager.HeaderColourHex);
    }

    [Fact]
    public void Applying_a_theme_stores_it_for_the_next_life_and_leaves_this_one_as_it_is()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(Key, "Velmora");
        var game = TestGame.Create(prefs: prefs);
        var scene = game.NewLife();
        var before = scene.Screen().Theme;

        scene.SettingsButton("Deep Ocean").Click();

        Assert.Equal("Deep Ocean", prefs.GetString(Key));
        var alert = scene.Modals.Top!;
        Assert.Equal("Colour Scheme", alert.Title);
        Assert.Equal("The theme 'Deep Ocean' will be applied on your next life.", alert.Message);
        // Same object, not just an equal one: clicking the button must not rebuild the theme of
        // the running life.
        Assert.Same(before, scene.Screen().Theme);
        Assert.Equal("Velmora", scene.Screen().Theme.Name);

        var next = game.NewLife();
        Assert.Equal("Deep Ocean", next.Screen().Theme.Name);
    }

    [Fact]
    public void The_settings_page_marks_the_theme_this_life_wears_and_no_other()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(Key, "Deep Ocean");
        var scene = TestGame.Create(prefs: prefs).NewLife();
        // The buttons sit in row panels inside the settings panel, so two levels are flattened to
        // reach them.
        var themes = scene.Get<SettingsHandler>().colourSchemesPanel.Children.OfType<Panel>().SelectMany(r => r.Children).OfType<Button>().ToList();
        Assert.Equal(scene.Get<ColourSchemeManager>().colourSchemes.Count, themes.Count);
        Assert.Equal("Deep Ocean", Assert.Single(themes, b => b.Selected).Text);
    }

    [Fact]
    public void The_shipped_themes_start_with_velmora_and_include_night_mode_and_a_button_each()
    {
        var scene = TestGame.Started();
        var manager = scene.Get<ColourSchemeManager>();
        var names = manager.colourSchemes.Select(s => s.schemeName).ToList();

        Assert.Equal("Velmora", names[0]);
        // A first start without a stored theme depends on this name being among the shipped ones.
        Assert.Contains(names, n => n.Contains("Night Mode", StringComparison.Ordinal));
        Assert.True(names.Count >= 7);
        Assert.All(names, n => Assert.NotNull(scene.Settings().colourSchemesPanel.Find<Button>(n)));
    }

    [Fact]
    public void Every_shipped_theme_is_chosen_by_its_own_stored_name()
    {
        var schemes = ParseSchemes(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "colourSchemes.xml")), "colourSchemes.xml");

        // The first name containing the stored text wins, so a theme listed after one whose name
        // contains its own could never be chosen. "Dark" behind "Dark Blue" would be such a case;
        // reordering or renaming themes in the asset can cause it.
        Assert.All(schemes, s => Assert.Same(s, SelectScheme(schemes, s.schemeName)));
    }

    [Fact]
    public void Every_shipped_theme_keeps_its_text_readable_on_everything_it_is_drawn_over()
    {
        var schemes = ParseSchemes(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "colourSchemes.xml")), "colourSchemes.xml");

        foreach (var s in schemes)
        {
            // The backgrounds on which the text colour is checked. The limit of 4.5 is the usual
            // minimum contrast for normal text.
            Rgba[] behindText = [s.PageBackground, s.PanelBackground, s.NavBar, s.NormalButton, s.HighlightedButton, s.PressedButton,
                s.DisabledButton, s.TabBackground, s.TabSelected, s.ListBackground, s.ListSelected, s.TextboxBackground];
            foreach (var back in behindText)
                Assert.True(Contrast(s._text, back) >= 4.5, $"{s.schemeName}: text {s._text.ToHex()} on {back.ToHex()}");
            // The header colour is itself drawn as text on the page, so it is held to the same
            // limit.
            Assert.True(Contrast(s.eventLogHeader, s.PageBackground) >= 4.5, $"{s.schemeName}: header on the page");
        }
    }

    // The usual contrast ratio of two colours by their relative luminance, 1 to 21.
    private static double Contrast(Rgba a, Rgba b)
    {
        // Undoes the gamma curve of an sRGB byte, giving 0 for 0 and 1 for 255; very dark values
        // use the straight part of the curve.
        static double Channel(byte v)
        {
            var c = v / 255.0;
            return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }
        // The weights add up to 1, so black gives 0 and white gives 1.
        static double Luminance(Rgba c) => 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
        // Sorted by brightness, so the order of the two arguments does not matter and the ratio
        // cannot fall below 1.
        var (hi, lo) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        // The 0.05 keeps the divisor above zero for black: white on black gives 1.05 / 0.05 = 21,
        // and two equal colours give 1.
        return (hi + 0.05) / (lo + 0.05);
    }
}
