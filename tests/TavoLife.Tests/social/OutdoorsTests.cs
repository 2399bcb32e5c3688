/*
 * Checks three street events: a crime scene, a protest and a music festival. Try runs an event
 * once and returns its log lines and dialogs, while Until repeats it until a wanted ending
 * appears. Police outcomes depend on the player's record, so the repeating tests call Clean before
 * an attempt. The festival tests depend on the bank balance, which they set themselves.
 */
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class OutdoorsTests
{
    /// <summary>
    /// Outdoors makes this the only crime to draw, so texts that name it can be compared exactly.
    /// It is a constant because the InlineData attributes build their strings from it.
    /// </summary>
    private const string Crime = "a bank robbery";

    private static Scene Outdoors()
    {
        var scene = StreetScene.Quiet();
        scene.Get<PrisonHandler>().crimes = [Crime];
        return scene;
    }

    /// <summary>A player with a clean record, as before any brush with the police.</summary>
    private static void Clean(Scene scene)
    {
        // A leftover warning turns the next detention into an arrest, so repeated attempts must
        // start without one.
        var me = scene.Me();
        me.policeWarnings = 0;
        me.crimes.Clear();
    }

    private const string Warned = "I was detained by police, and released with a warning.";

    [Fact]
    public void A_crime_scene_can_be_looked_at_or_passed_by()
    {
        var scene = Outdoors();

        var o = scene.Try(scene.Social().CrimeScene);

        Assert.Equal(["I came across a crime scene."], o.Lines);
        var d = o.Top!;
        Assert.Equal("Detective", d.Title);
        Assert.Equal("You have come across a crime scene, will you take a look?", d.Message);
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Yes", d.FocusCaption);
        Assert.Empty(scene.Lines(() => d.Press("No")));
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void A_closer_look_ends_in_an_escort_a_warning_or_the_offer_to_tamper_a_third_each()
    {
        var scene = Outdoors();
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 300; i++)
        {
            // Otherwise the first warning would change later rounds, and a further outcome would
            // appear among the three expected.
            Clean(scene);
            scene.Try(scene.Social().CrimeScene);
            // The event leaves its offer on top, and pressing Yes starts the investigation whose
            // lines are captured here.
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Yes"));
            Assert.Equal("I tried to investigate a crime scene.", lines[0]);
            var outcome = lines[1];
            // The second line names the outcome, so it serves as the key for counting.
            counts[outcome] = counts.GetValueOrDefault(outcome) + 1;
            Assert.Equal(2, lines.Count);
            if (outcome == "They are investigating " + Crime + ".")
            {
                var d = scene.Modals.Top!;
                Assert.Equal("Detective", d.Title);
                Assert.Equal("They are investigating " + Crime + ", will you tamper with the crime scene?", d.Message);
                Assert.Equal(["Tamper", "Leave"], d.Buttons.Select(b => b.Caption));
                Assert.Equal("Tamper", d.FocusCaption);
                // The offer to tamper must have taken the place of the first dialog, not opened
                // above it.
                Assert.Single(scene.Modals.Open);
            }
            else
            {
                Assert.False(scene.Modals.Any);
            }
        }
        // Both sides are sorted because a dictionary promises no order. Equality also rules out a
        // fourth outcome.
        Assert.Equal(new[] { "I was escorted away.", Warned, "They are investigating " + Crime + "." }.Order(), counts.Keys.Order());
        // A third of 300 is 100, with 30 either way for chance.
        Assert.All(counts.Values, n => Assert.InRange(n, 70, 130));
    }

    [Fact]
    public void Tampering_earns_its_achievement_even_when_it_ends_in_an_arrest()
    {
        var scene = Outdoors();
        var services = scene.Game.Services.GameServices;

        // Tampering is repeated with a clean record until an arrest alert appears; progress of 100
        // then means the achievement is complete.
        scene.Until(() => scene.Social().TamperCrimeScene(Crime), o => o.Titles.Contains("Arrested!"), () => Clean(scene));

        Assert.Equal(100, services.Progress(GPGSIds.achievement_genius_thief));
    }

    /// <summary>
    /// Each case lists the log lines that follow the opening one, in order. Fingerprints lead on to
    /// a release, a warning or an accusation, and an accusation ends in an arrest or in being
    /// cleared.
    /// </summary>
    [Theory]
    [InlineData("I was escorted away.")]
    [InlineData(Warned)]
    [InlineData("I was arrested for obstruction of justice.")]
    [InlineData("My fingerprints were found at the crime scene.", "I was detained, but released due to no further evidence found.")]
    [InlineData("My fingerprints were found at the crime scene.", Warned)]
    [InlineData("My fingerprints were found at the crime scene.", "I have been accused of committing " + Crime + ".", "I was arrested for " + Crime + ".")]
    [InlineData("My fingerprints were found at the crime scene.", "I have been accused of committing " + Crime + ".", "I have been cleared of committing " + Crime + " due to lack of evidence provided in court.")]
    public void Every_way_a_tampering_can_end(params string[] outcome)
    {
        var scene = Outdoors();

        // The whole remaining log must match, so a longer chain cannot pass for a shorter one with
        // the same start. The longest chains need several draws in a row, hence up to 1000 tries.
        var o = scene.Until(() => scene.Social().TamperCrimeScene(Crime), o => o.Lines.Skip(1).SequenceEqual(outcome), () => Clean(scene), tries: 1000);

        Assert.Equal("I tampered with the crime scene.", o.Lines[0]);
        // The last line decides whether an arrest is expected, and the alert must be on top in
        // exactly those cases.
        var arrested = outcome[^1].StartsWith("I was arrested", StringComparison.Ordinal);
        Assert.Equal(arrested, o.Top?.Title == "Arrested!");
        if (arrested)
            Assert.Equal("You have been arrested for " + outcome[^1]["I was arrested for ".Length..^1] + "!", o.Top!.Message.Split("\n")[0]);
    }

    [Fact]
    public void A_protest_against_the_dictatorship_can_be_joined()
    {
        var scene = Outdoors();

        var o = scene.Try(scene.Social().GovernmentProtest);

        Assert.Equal(["There is a protest against the country's dictatorship."], o.Lines);
        var d = o.Top!;
        Assert.Equal("Anti-Government", d.Title);
        Assert.Equal("There is a protest against the country's dictatorship, will you join the cause?", d.Message);
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Yes", d.FocusCaption);
    }

    [Fact]
    public void Joining_a_protest_ends_in_an_arrest_a_warning_or_an_escort_a_third_each()
    {
        var scene = Outdoors();
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 300; i++)
        {
            Clean(scene);
            var o = scene.Try(() => scene.Social().Protest());
            Assert.Equal("I joined the protest.", o.Lines[0]);
            counts[o.Lines[1]] = counts.GetValueOrDefault(o.Lines[1]) + 1;
            // Comparing the two conditions checks both directions: an arrest shows the alert, and
            // the other outcomes do not.
            Assert.Equal(o.Lines[1] == "I was arrested for protesting.", o.Top?.Title == "Arrested!");
        }
        Assert.Equal(new[] { "I was arrested for protesting.", Warned, "I was escorted away." }.Order(), counts.Keys.Order());
        Assert.All(counts.Values, n => Assert.InRange(n, 70, 130));
    }

    [Fact]
    public void A_second_warning_at_a_protest_becomes_an_arrest_for_protesting()
    {
        var scene = Outdoors();

        // Clean sets the warnings to 0, so the single earlier warning has to be given after it.
        var o = scene.Until(() => scene.Social().Protest(), o => o.Lines.Contains("I was detained by police."), () =>
        {
            Clean(scene);
            scene.Me().policeWarnings = 1;
        });

        Assert.Equal(["I joined the protest.", "I was detained by police.", "My previous warnings have gone against me.", "I was arrested for protesting."], o.Lines);
        Assert.Equal("Arrested!", o.Top!.Title);
    }

    [Fact]
    public void Friends_invite_the_player_to_a_named_festival_with_a_ticket_of_50_to_749()
    {
        var scene = Outdoors();
        var prices = new List<int>();
        for (var i = 0; i < 200; i++)
        {
            var o = scene.Try(scene.Social().MusicFestival);
            Assert.Empty(o.Lines);
            var d = o.Top!;
            Assert.Equal("Festival Season", d.Title);
            // The name must begin and end with a visible character, so a blank festival name
            // fails. The second group captures the price.
            var m = System.Text.RegularExpressions.Regex.Match(d.Message, @"^Your friends are going to (\S.*\S), the ticket price is (\d+)\.\n\nWill you go\?$");
            Assert.True(m.Success, d.Message);
            prices.Add(int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Yes", d.FocusCaption);
        }
        // 200 draws from 700 possible prices will seldom hit the exact ends, so each end gets a
        // margin of 30.
        Assert.InRange(prices.Min(), 50, 80);
        Assert.InRange(prices.Max(), 720, 749);
    }

    /// <summary>
    /// 749 against 749 shows that a balance equal to the price is enough. The refusals cover a
    /// balance just short of the price and one already in debt.
    /// </summary>
    [Theory]
    [InlineData(40, 50, false)]
    [InlineData(-500, 50, false)]
    [InlineData(749, 749, true)]
    [InlineData(1_000, 50, true)]
    public void A_ticket_is_bought_only_with_the_price_in_the_bank(long balance, int price, bool goes)
    {
        var scene = Outdoors();
        var me = scene.Me();
        me.bankBalance = balance;
        me.happiness = 50;

        var o = scene.Try(() => scene.Social().GoToMusicFestival("Harbour Lights", price));

        if (goes)
        {
            Assert.Equal(["I went to a music festival called Harbour Lights."], o.Lines);
            // Going costs the ticket and adds 10 happiness: 1,000 less 50 leaves 950, and 749 less
            // 749 leaves 0.
            Assert.Equal((balance - price, 60), (me.bankBalance, me.happiness));
            Assert.Empty(o.Dialogs);
        }
        else
        {
            Assert.Empty(o.Lines);
            // A refusal must leave both money and mood as they were.
            Assert.Equal((balance, 50), (me.bankBalance, me.happiness));
            Assert.Equal("$$ :(", o.Top!.Title);
            Assert.Equal("You can't afford to do this as it costs: " + price + ".", o.Top.Message);
        }
    }

    [Fact]
    public void A_ticket_bought_with_the_whole_balance_leaves_nothing()
    {
        var scene = Outdoors();
        // The price is drawn when the offer opens, so it is read from the message and the balance
        // is set to match before Yes is pressed. The offer itself appears even with an empty
        // account.
        scene.Me().bankBalance = 0;
        var o = scene.Try(scene.Social().MusicFestival);
        var price = long.Parse(System.Text.RegularExpressions.Regex.Match(o.Top!.Message, @"price is (\d+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        scene.Me().bankBalance = price;

        o.Top.Press("Yes");

        Assert.Equal(0, scene.Me().bankBalance);
    }
}
