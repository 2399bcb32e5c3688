/*
 * Pins the exact wording that the grammar helpers and the money dialogs produce. The helpers are
 * static and are called directly with edge cases such as empty or null words, while the dialogs
 * need a started game and are read through the title, message and buttons of what they return.
 */
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class WordingTests
{
    /// <summary>
    /// The letter decides, not the sound, so "hour" takes "a " and "university" takes "an ". An
    /// empty word takes "a ", and each result carries its trailing space.
    /// </summary>
    [Theory]
    [InlineData("Apple", "an ")]
    [InlineData("apple", "an ")]
    [InlineData("banana", "a ")]
    [InlineData("hour", "a ")]
    [InlineData("university", "an ")]
    [InlineData("", "a ")]
    public void AorAn_looks_at_the_first_letter_only(string word, string expected) => Assert.Equal(expected, GrammarHandler.AorAn(word));

    [Theory]
    [InlineData("a", "A")]
    [InlineData("hello", "Hello")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void FirstLetterToUpper_cases(string? word, string? expected) => Assert.Equal(expected, GrammarHandler.FirstLetterToUpper(word));

    /// <summary>
    /// A final s usually gives "were ", even for the single letter, but "chest" gets it without one
    /// and "anus" does not get it despite one.
    /// </summary>
    [Theory]
    [InlineData("legs", "were ")]
    [InlineData("ribs", "were ")]
    [InlineData("chest", "were ")]
    [InlineData("arm", "was ")]
    [InlineData("wrist", "was ")]
    [InlineData("anus", "was ")]
    [InlineData("s", "were ")]
    public void WasorWere_agrees_with_plural_looking_words(string word, string expected) => Assert.Equal(expected, GrammarHandler.WasorWere(word));

    /// <summary>
    /// Both ends are trimmed, and trimming stops at the first line break, so blanks beyond the
    /// break go and the break stays.
    /// </summary>
    [Fact]
    public void RemoveLeadingSpace_trims_blanks_and_tabs_but_keeps_line_breaks() =>
        Assert.Equal("\nword\n", GrammarHandler.RemoveLeadingSpace(" \t\nword\n\t "));

    [Fact]
    public void CantAfford_writes_the_price_with_separators_and_a_full_stop()
    {
        var scene = TestGame.Started();
        var d = scene.Get<MoneyHandler>().CantAfford(1500);
        Assert.Equal("$$ :(", d.Title);
        Assert.Equal("You can't afford to do this as it costs: 1,500.", d.Message);
        Assert.Equal(["Okay"], d.Buttons.Select(b => b.Caption));
    }

    /// <summary>
    /// Each outgoing ends with its own line break, the last one too; the text for an empty list has
    /// none.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "No outgoings :)")]
    [InlineData(new[] { "Rent: 500", "Car: 120" }, "Rent: 500\nCar: 120\n")]
    public void ViewOutgoings_lists_every_line(string[] lines, string expected)
    {
        var d = TestGame.Started().Get<MoneyHandler>().ViewOutgoings(lines);
        Assert.Equal("Monthly Outgoings", d.Title);
        Assert.Equal(expected, d.Message);
    }
}
