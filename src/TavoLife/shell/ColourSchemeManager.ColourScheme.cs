/*
 * Holds one colour theme as a name and eighteen colours, and turns it into the Theme the interface
 * draws with. FromColours takes the colours as a list and assigns them by position, and ToTheme
 * then copies them by name into a new Theme. The properties can be set only while the object is
 * being built, so a different look needs another ColourScheme.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

public sealed partial class ColourSchemeManager
{
    /// <summary>One named colour theme as the asset gives it; never changed after loading.</summary>
    public sealed class ColourScheme
    {
        /// <summary>How many colours follow the name in the asset.</summary>
        public const int ColourCount = 18;

        /// <summary>
        /// Required, so an initialiser that leaves out the name does not compile; a colour left out
        /// is accepted and keeps its default value.
        /// </summary>
        public required string schemeName { get; init; }

        /// <summary>
        /// Declared in the order of the list, but the indices in FromColours decide which colour
        /// lands here, so moving a declaration changes nothing.
        /// </summary>
        public Rgba NavBar { get; init; }
        public Rgba PageBackground { get; init; }
        public Rgba eventLogHeader { get; init; }
        public Rgba _text { get; init; }
        public Rgba NormalButton { get; init; }
        public Rgba HighlightedButton { get; init; }
        public Rgba PressedButton { get; init; }
        public Rgba DisabledButton { get; init; }
        public Rgba TabBackground { get; init; }
        public Rgba TabHighlighted { get; init; }
        public Rgba TabSelected { get; init; }
        public Rgba ListBackground { get; init; }
        public Rgba ListHighlighted { get; init; }
        public Rgba ListSelected { get; init; }
        public Rgba BarBackground { get; init; }
        public Rgba BarMain { get; init; }
        public Rgba PanelBackground { get; init; }
        public Rgba TextboxBackground { get; init; }

        /// <summary>A theme from its name and its eighteen colours in the asset's order.</summary>
        public static ColourScheme FromColours(string name, IReadOnlyList<Rgba> c)
        {
            // Checked before any indexing: with 17 colours c[17] would fail without saying why,
            // and with 19 the last would be dropped unnoticed.
            if (c.Count != ColourCount)
                throw new ArgumentException("A colour scheme has exactly " + Fmt.Int(ColourCount) + " colours.", nameof(c));
            // Position is the only link between a colour and its role, and all share one type, so
            // two swapped indices still compile and show up only as wrong colours on screen. A new
            // colour needs a property, a higher ColourCount, an index here and a line in ToTheme.
            return new ColourScheme
            {
                schemeName = name,
                NavBar = c[0],
                PageBackground = c[1],
                eventLogHeader = c[2],
                _text = c[3],
                NormalButton = c[4],
                HighlightedButton = c[5],
                PressedButton = c[6],
                DisabledButton = c[7],
                TabBackground = c[8],
                TabHighlighted = c[9],
                TabSelected = c[10],
                ListBackground = c[11],
                ListHighlighted = c[12],
                ListSelected = c[13],
                BarBackground = c[14],
                BarMain = c[15],
                PanelBackground = c[16],
                TextboxBackground = c[17],
            };
        }

        /// <summary>The colours the window draws the screen in.</summary>
        public Theme ToTheme() => new()
        {
            Name = schemeName,
            NavBar = NavBar,
            PageBackground = PageBackground,
            EventLogHeader = eventLogHeader,
            Text = _text,
            NormalButton = NormalButton,
            HighlightedButton = HighlightedButton,
            PressedButton = PressedButton,
            DisabledButton = DisabledButton,
            TabBackground = TabBackground,
            TabHighlighted = TabHighlighted,
            TabSelected = TabSelected,
            ListBackground = ListBackground,
            ListHighlighted = ListHighlighted,
            ListSelected = ListSelected,
            BarBackground = BarBackground,
            BarMain = BarMain,
            PanelBackground = PanelBackground,
            TextboxBackground = TextboxBackground,
        };

        /// <summary>
        /// Gives the bare scheme name wherever the object is turned into text, instead of the type
        /// name.
        /// </summary>
        public override string ToString() => schemeName;
    }
}
