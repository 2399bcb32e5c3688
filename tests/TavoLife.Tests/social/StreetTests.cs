/*
 * Plays the street encounters of SocialHandler and checks the lines they write, the dialogs they
 * open and what each button does to the player. Street prepares a quiet adult and a single known
 * performer, so whole sentences can be compared. Try runs an encounter once on a clean slate, and
 * Until repeats it until the wanted dialog appears, which Beggar needs because it picks its
 * encounter at random. A test then presses a button on the dialog left open and reads the lines
 * that follow, while shares and ranges are checked over many rounds.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class StreetTests
{
    private const string Performer = "busker playing the ukulele";

    private static Scene Street(int seed = 1234, int age = 30)
    {
        var scene = StreetScene.Quiet(seed, age);
        // The asset has to go as well as the list: while it is present, GetPerformer refills the
        // list from it and the known performer would be lost.
        scene.Social().streetPerformersData = null;
        scene.Social().streetPerformers = [Performer];
        return scene;
    }

    [Fact]
    public void Asked_the_way_the_player_can_help_mislead_or_ignore()
    {
        var scene = Street();

        var asked = scene.Try(scene.Social().Directions);

        // The question itself leaves no line in the log; a line comes only with the answer.
        // Ignoring therefore leaves no trace at all, as the end of this test checks.
        Assert.Empty(asked.Lines);
        var d = asked.Top!;
        Assert.Equal("Be Helpful?", d.Title);
        Assert.Equal("Someone has asked you for directions, what will your response be?", d.Message);
        Assert.Equal(["Good", "Bad", "Ignore Them"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Good", d.FocusCaption);
        var lines = scene.Lines(() => d.Press("Ignore Them"));
        Assert.Empty(lines);
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void Wrong_directions_always_cost_exactly_one_happiness_and_start_an_argument_four_times_in_nine()
    {
        var scene = Street();
        var me = scene.Me();
        var arguments = 0;
        for (var i = 0; i < 450; i++)
        {
            // Happiness is set anew each round, so the loss of exactly one can be checked every
            // time and does not add up over 450 rounds.
            me.happiness = 50;
            // Counted before the call, because every wrong answer adds one person to the world,
            // whether or not an argument follows.
            var people = scene.Persons().Count();
            var o = scene.Try(() => scene.Social().GiveDirections("bad"));

            Assert.Equal(49, me.happiness);
            Assert.Equal("I provided wrong directions.", o.Lines[0]);
            Assert.Equal(people + 1, scene.Persons().Count());
            // A dialog left open is the sign of an argument. Without one, the line about the
            // directions must stand alone.
            if (o.Top is { } argument)
            {
                arguments++;
                Assert.Equal(["I provided wrong directions.", "I got into an argument because I provided the wrong directions."], o.Lines);
                Assert.Equal("Shout Back", argument.Title);
                Assert.Equal("Someone is arguing with you because you provided the wrong directions. \n\nWhat will do you do?", argument.Message);
            }
            else
            {
                Assert.Single(o.Lines);
            }
        }
        // Four in nine of 450 rounds is 200, and the band allows 40 either way for chance.
        Assert.InRange(arguments, 160, 240);
        scene.Tick();
        // The last person is the stranger added by the final round, and both ends of the age range
        // are allowed.
        Assert.InRange(scene.Persons().Last().age, 16, 49);
    }

    [Fact]
    public void Right_directions_give_five_happiness_and_never_an_argument()
    {
        var scene = Street();
        var me = scene.Me();
        // Wrong answers start an argument in about four of nine rounds, so 60 quiet rounds in a
        // row would be all but impossible if this answer shared that chance. Pressing the button
        // also checks that "Good" leads to the right directions.
        for (var i = 0; i < 60; i++)
        {
            me.happiness = 50;
            var o = scene.Try(() => scene.Social().Directions());
            var lines = scene.Lines(() => o.Top!.Press("Good"));
            Assert.Equal(["I provided the right directions."], lines);
            Assert.Equal(55, me.happiness);
            Assert.False(scene.Modals.Any);
        }
    }

    [Fact]
    public void A_street_performer_asks_for_change_and_a_donation_from_nothing_leaves_a_debt_of_one_to_four()
    {
        var scene = Street();
        var me = scene.Me();
        var donations = new HashSet<long>();
        for (var i = 0; i < 60; i++)
        {
            // The balance is emptied before each try and not just once, so nothing an earlier
            // encounter did to the money can blur the size of the donation.
            var o = scene.Until(scene.Social().Beggar, o => o.Top?.Title == "Spare Some Change?", () => me.bankBalance = 0);
            Assert.Equal(["I saw a " + Performer + " in the street."], o.Lines);
            var d = o.Top!;
            Assert.Equal("You see a " + Performer + ", what will you do?", d.Message);
            Assert.Equal(["Donate", "Argue", "Assault", "Ignore"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Donate", d.FocusCaption);

            // Set after the encounter and before the press, so the gain of five belongs to the
            // donation alone.
            me.happiness = 50;
            var lines = scene.Lines(() => d.Press("Donate"));
            Assert.Equal(["I gave a " + Performer + " some money."], lines);
            Assert.InRange(me.bankBalance, -4, -1);
            Assert.Equal(55, me.happiness);
            donations.Add(-me.bankBalance);
        }
        // Each amount has to turn up at least once in 60 donations, so the range is shown to be
        // filled and not merely respected. A balance of -3, for example, is recorded as a donation
        // of 3.
        Assert.Equal([1, 2, 3, 4], donations.Order());
    }

    [Fact]
    public void The_performer_lines_are_read_again_from_their_asset_at_every_performer()
    {
        // Uses the plain quiet scene, since Street removes the very asset this test is about.
        var scene = StreetScene.Quiet();
        var social = scene.Social();
        social.streetPerformers = ["stale line"];

        var line = social.GetPerformer();

        var asset = scene.Game.Assets.WordList(social.streetPerformersData!);
        Assert.Contains(line, asset);
        // The stale entry is gone and the list equals the asset, which shows that it was replaced
        // and not added to.
        Assert.Equal(asset, social.streetPerformers);
        Assert.True(asset.Count >= 10);
    }

    [Fact]
    public void With_no_performer_lines_the_performer_passes_quietly()
    {
        var scene = Street();
        // Street has already removed the asset, so nothing refills the emptied list. The 40 tries
        // give the random pick many chances to land on the performer.
        scene.Social().streetPerformers = [];

        for (var i = 0; i < 40; i++)
        {
            var o = scene.Try(scene.Social().Beggar);
            Assert.DoesNotContain("Spare Some Change?", o.Titles);
        }
    }

    /// <summary>
    /// The rows stand at the edges of each period: 1840 to 1899 gives the daguerreotype, and a
    /// selfie needs the calendar to have reached the year of social media. That is why 2002 gives
    /// "Photo" when social media came in 2003 but "Selfie" when it came in 2002.
    /// </summary>
    [Theory]
    [InlineData(1839, 2003, "Photo")]
    [InlineData(1840, 2003, "Daguerreotype")]
    [InlineData(1899, 2003, "Daguerreotype")]
    [InlineData(1900, 2003, "Photo")]
    [InlineData(2001, 2003, "Photo")]
    [InlineData(2002, 2003, "Photo")]
    [InlineData(2002, 2002, "Selfie")]
    [InlineData(2026, 2003, "Selfie")]
    public void The_picture_with_a_famous_person_is_named_for_its_year_and_never_left_without_a_word(int year, int socialMediaYear, string word)
    {
        var scene = Street();
        scene.Year(year, socialMediaYear);

        var o = scene.Try(scene.Social().SeeFamousPersonInStreet);

        Assert.Single(o.Lines);
        Assert.Matches("^I saw a (businessman|businesswoman|famous artist|famous musician|realtor) in the street\\.$", o.Lines[0]);
        var d = o.Top!;
        Assert.Equal("Fancy a Picture?", d.Title);
        Assert.Equal("You saw a " + o.Lines[0]["I saw a ".Length..^" in the street.".Length] + " in the street.\n\n What do you do? ", d.Message);
        Assert.Equal([word, "Argue", "Assault", "Ignore"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Ignore", d.FocusCaption);
        Assert.Equal(["I took a " + word.ToLowerInvariant() + " with them."], scene.Lines(() => d.Press(word)));
    }

    [Fact]
    public void A_selfie_brings_followers_only_to_a_player_on_social_media()
    {
        var scene = Street();
        var me = scene.Me();
        me.socialMediaFollowers = 100;

        Assert.Equal(["I took a selfie with them."], scene.Lines(() => scene.Social().TakeFamousSelfie("Selfie")));
        // Off social media the picture is still taken and logged, but neither the followers nor
        // the count of celebrity selfies moves.
        Assert.Equal((100L, 0), (me.socialMediaFollowers, me.timesCelebritySelfies));

        me.onSocialMedia = true;
        var lines = scene.Lines(() => scene.Social().TakeFamousSelfie("Selfie"));
        Assert.Equal("I took a selfie with them.", lines[0]);
        var gained = me.socialMediaFollowers - 100;
        Assert.InRange(gained, 250, 1499);
        // The number is written with a comma between thousands whatever the machine's language, so
        // a gain of 1234 reads "1,234".
        Assert.Equal(["I took a selfie with them.", "The selfie I took gained " + gained.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " followers on social media."], lines);
        Assert.Equal(1, me.timesCelebritySelfies);
    }

    [Fact]
    public void Only_a_famous_player_meets_the_paparazzi()
    {
        var scene = Street();
        var me = scene.Me();
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            // The first 100 rounds are without fame and the last 100 with it. Since the check
            // below rejects the paparazzi for an unknown player, the line found at the end must
            // come from the famous half.
            me.famous = i >= 100;
            var line = scene.Try(scene.Social().SeeFamousPersonInStreet).Lines[0];
            Assert.False(!me.famous && line.Contains("paparazzi", StringComparison.Ordinal), line);
            seen.Add(line);
        }
        Assert.Contains("I saw a the paparazzi in the street.", seen);
    }

    [Fact]
    public void An_ex_partner_met_in_the_street_can_become_the_partner_again()
    {
        var scene = Street();
        var me = scene.Me();
        var ex = scene.Adult("Zoe", 31, "Female");
        me.previousPartners.Add(ex);

        var o = scene.Until(scene.Social().Beggar, o => o.Top?.Title == "Old Flame");

        Assert.Equal(["I saw my ex-partner, Zoe, in the street."], o.Lines);
        var d = o.Top!;
        Assert.Equal("You saw your ex-partner, Zoe, in the street.\n\n What do you do? ", d.Message);
        Assert.Equal(["Date", "Argue", "Assault", "Ignore"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Ignore", d.FocusCaption);
        // The ex-partner is already stored in the romance handler while the dialog is open, before
        // any button is pressed.
        Assert.Same(ex, scene.Get<TavoLife.Family.RomanceHandler>().cheatingPartner);
        d.Press("Date");
        // Dating moves the person from one place to the other: they become the partner and leave
        // the list of previous partners, so they cannot be both.
        Assert.Same(ex, me.partner);
        Assert.DoesNotContain(ex, me.previousPartners);
    }

    [Fact]
    public void An_ex_partner_with_a_typed_name_is_shown_literally()
    {
        var scene = Street();
        var ex = scene.Adult("<b>Zoe</b>", 31, "Female");
        scene.Me().previousPartners.Add(ex);

        var o = scene.Until(scene.Social().Beggar, o => o.Top?.Title == "Old Flame");

        Assert.Equal(["I saw my ex-partner, <b>Zoe</b>, in the street."], o.Lines);
        // The dialog's message is rich text and the log line is not. Stripping the markup must
        // leave the typed tags standing, which shows that the name was put in as plain characters
        // and not as formatting.
        Assert.Equal("You saw your ex-partner, <b>Zoe</b>, in the street.\n\n What do you do? ", RichText.Strip(o.Top!.Message));
    }

    /// <summary>
    /// The first row rules the ex-partner out by death, the second by country, so each condition is
    /// tested without help from the other.
    /// </summary>
    [Theory]
    [InlineData(false, "Testland")]
    [InlineData(true, "Elsewhere")]
    public void An_ex_partner_who_died_or_moved_abroad_gives_a_quiet_year_even_when_another_would_do(bool alive, string country)
    {
        // Seventeen, so the prostitute case shows its alert and only the ex-partner can leave the street quiet.
        var scene = Street(age: 17);
        var me = scene.Me();
        var gone = scene.Adult("Zoe", 31, "Female");
        gone.alive = alive;
        gone.CountryLivingIn = new() { countryName = country };
        var near = scene.Adult("Amy", 31, "Female");
        // Amy can be met, yet the street still has to fall quiet at times. That shows the pick
        // comes before the check and that nobody else is chosen when the check fails.
        me.previousPartners.AddRange([gone, near]);

        var quiet = 0;
        var exes = new HashSet<string>();
        for (var i = 0; i < 400; i++)
        {
            var o = scene.Try(scene.Social().Beggar);
            if (o.Lines.Count == 0 && o.Dialogs.Count == 0)
                quiet++;
            exes.UnionWith(o.Lines.Where(l => l.StartsWith("I saw my ex-partner", StringComparison.Ordinal)));
        }
        Assert.Equal(["I saw my ex-partner, Amy, in the street."], exes);
        // About one encounter in 28 picks the ex-partner who is gone.
        Assert.InRange(quiet, 4, 35);
    }

    [Fact]
    public void Without_ex_partners_the_street_offers_every_other_kind_of_encounter()
    {
        var scene = Street(age: 17);
        var titles = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            var o = scene.Try(scene.Social().Beggar);
            // With no previous partners and a player of 17, each kind of encounter leaves a line
            // or a dialog, so a single silent round fails the test.
            Assert.True(o.Lines.Count > 0 || o.Dialogs.Count > 0, "a quiet street");
            titles.UnionWith(o.Titles);
        }
        Assert.DoesNotContain("Old Flame", titles);
        Assert.Contains("Spare Some Change?", titles);
        Assert.Contains("Fancy a Picture?", titles);
        Assert.Contains("Protection", titles);
        // Any one of the three titles is enough, because which of them appears is also left to
        // chance.
        Assert.True(titles.Overlaps(["Smoke Up", "Drugs", "Drink Up"]), string.Join(", ", titles));
    }

    [Theory]
    [InlineData(17, true)]
    [InlineData(18, false)]
    public void A_player_under_eighteen_is_pulled_away_from_a_prostitute(int age, bool protectedFromIt)
    {
        var scene = Street(age: age);
        var protection = 0;
        for (var i = 0; i < 140; i++)
        {
            var o = scene.Try(scene.Social().Beggar);
            // Other encounters are skipped, since Beggar picks among several and only this dialog
            // is of interest.
            if (o.Top?.Title != "Protection")
                continue;
            protection++;
            Assert.Empty(o.Lines);
            Assert.Single(o.Dialogs);
            Assert.Equal("You see a prostitute but are pulled away as you are too young and shouldn't see this.", o.Top.Message);
            Assert.Equal(["Okay"], o.Top.Buttons.Select(b => b.Caption));
        }
        // At 17 the alert must come at least once in 140 tries, and at 18 it must not come at all,
        // which puts the bound exactly at eighteen.
        Assert.Equal(protectedFromIt, protection > 0);
    }
}
