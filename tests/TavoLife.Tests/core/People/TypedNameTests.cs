/*
 * Sends awkward names through the life designer, the rename dialog, an obituary story, the
 * children list and the biography, and examines the rich text that comes out. The verdict rests on
 * AssertLiteral, which looks at both the visible text and the style of each character. Two smaller
 * tests take the escaping step and the length limit of the input field on their own.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Core;

/// <summary>A name the player typed is shown exactly as typed, wherever it is written, and never restyles the text around it.</summary>
public class TypedNameTests
{
    /// <summary>
    /// Each entry does its own harm when written raw: an open tag hides or restyles what follows, a
    /// closing noparse tag in either letter case would end the escaping early, and the emoji is
    /// several code points read as one character.
    /// </summary>
    public static TheoryData<string> Hostile => new()
    {
        "<color=#00000000>Hid",
        "<size=120>Big",
        "a</noparse><size=90>b",
        "</NOPARSE><b>x</b>",
        "<noparse><i>",
        "<",
        "Zoë 👩‍👩‍👧",
    };

    private static readonly CountryHandler.Country[] World =
    [
        TestCountries.Make("Albion", male: ["Tom", "Jack"], female: ["Ann", "Mary"], surnames: ["Smith", "Jones"]),
    ];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_name_is_shown_as_typed_in_every_line_dialog_and_list_that_writes_it(string typed)
    {
        var scene = LifeScene.Quiet(5, World);
        scene.OpenDesigner().Fill("Ada", typed, "Female", "Albion", 1990, 5, 5);
        var next = scene.Create()!;
        var me = next.Me();
        var full = "Ada " + typed;
        var alert = next.Modals.Open.First(d => d.Title == "A New Life");

        AssertLiteral(LogLine(next, "My name is"), full);
        AssertLiteral(alert.Message, full);
        // The parents take the designed family name.
        AssertLiteral(LogLine(next, "I am the daughter of"), me.father!.fullName!);
        AssertLiteral(LogLine(next, "I am the daughter of"), me.mother!.fullName!);

        next.Modals.HideAll();
        var rename = me.ChangeName("transition");
        rename.Body!.Find<InputField>("NewName")!.Text = typed;
        Assert.True(rename.Press("Rename"));
        AssertLiteral(LogLine(next, "I am now named"), typed);

        var story = next.Get<ObituaryEventsHandler>().Add(" won a prize");
        AssertLiteral(story.EventDescription!, typed + " won a prize");

        // The child gets the typed family name in both the surname and the full name. LoadChildren
        // comes after that, because the dropdown has to be filled from the finished names.
        var child = Obituary.Child(next, "Kit", 20, "Female");
        child.surname = me.surname;
        child.fullName = "Kit " + typed;
        next.Get<GenerationModeHandler>().LoadChildren();
        AssertLiteral(next.Get<GenerationModeHandler>().childrenDropdown.Options[0], "Kit " + typed);

        // Death comes last because it ends this life; the biography is read straight after it.
        me.death(me, "natural causes");
        var obituary = next.Get<BiographyGenerator>().biographyText.Text;
        AssertLiteral(obituary, me.fullName!);
        AssertLiteral(obituary, me.GetFirstName()!);
    }

    [Theory]
    [InlineData("a</noparse>b")]
    [InlineData("</noparse></noparse>")]
    [InlineData("<b>bold</b>")]
    public void The_escaping_step_shows_the_text_exactly_and_leaves_the_style_outside_it(string typed)
    {
        var line = "<b>" + RichText.NoParse(typed) + "</b> after";
        Assert.Equal(typed + " after", RichText.Strip(line));
        AssertLiteral(line, typed);
    }

    /// <summary>
    /// The first name reads as four characters, Z, o, ë and the emoji, though the emoji alone takes
    /// eight UTF-16 units. A limit of 4 keeps it whole and a limit of 3 drops it whole. In the last
    /// row 26 letters are cut to 24, which ends at x.
    /// </summary>
    [Theory]
    [InlineData("Zoë👩‍👩‍👧", 4, "Zoë👩‍👩‍👧")]
    [InlineData("Zoë👩‍👩‍👧", 3, "Zoë")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", 24, "abcdefghijklmnopqrstuvwx")]
    public void The_name_limit_counts_characters_as_read_and_never_cuts_one_in_half(string typed, int limit, string kept)
    {
        var field = new InputField("Name", "", limit) { Text = typed };
        Assert.Equal(kept, field.Text);
    }

    /// <summary>
    /// Takes the last page holding the start and cuts from its last occurrence to the end of the
    /// page, so the latest such line is used. Last throws when no page holds it, which fails the
    /// test.
    /// </summary>
    private static string LogLine(Scene scene, string start) =>
        scene.Events().EventLogTextObjects.Select(p => p.Text).Last(t => t.Contains(start, StringComparison.Ordinal)) is var page
            ? page[page.LastIndexOf(start, StringComparison.Ordinal)..]
            : "";

    /// <summary>
    /// The plain text holds the name as typed, and every character of the text wears the style it
    /// would wear were the name plain letters: the name neither took a style nor gave one away.
    /// </summary>
    private static void AssertLiteral(string rich, string name)
    {
        Assert.Contains(name, RichText.Strip(rich), StringComparison.Ordinal);
        // One x for each UTF-16 unit of the name keeps both texts equally long, so the styles can
        // be compared place by place. The name "<b>bold</b>" becomes eleven x's.
        var plainLetters = rich.Replace(RichText.NoParse(name), new string('x', name.Length), StringComparison.Ordinal);
        Assert.Equal(Styles(plainLetters), Styles(rich));
    }

    /// <summary>
    /// Lists the style once for each character and not once for each run, so two texts cut into
    /// different runs still compare equal when they look the same.
    /// </summary>
    private static List<(bool, bool, Rgba?, float?)> Styles(string rich) =>
        [.. RichText.Parse(rich).SelectMany(r => Enumerable.Repeat((r.Bold, r.Italic, r.Colour, r.Size), r.Text.Length))];
}
