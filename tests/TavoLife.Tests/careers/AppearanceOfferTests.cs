/*
 * Puts the three music offers (compilation, festival, song) to the player by calling the
 * BandHandler event directly, then checks the log, the fans and the bank balance after an answer.
 * Each offer test takes a scene, band and player from TourTests.Musician, lets OpenOffer read the
 * dialog on top and answers it with Press; the offer must be the topmost dialog at that moment.
 * The drawn amounts are not known beforehand, so they are parsed back from the last log line and
 * the other figures are checked against them. The title tests skip the dialog and ask
 * CompilationName for one numbered pattern at a time.
 */
using System.Text.RegularExpressions;
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using Artist = TavoLife.Careers.BandHandler.Artist;
using Record = TavoLife.Careers.BandHandler.Record;

namespace TavoLife.Tests.Careers;

public partial class AppearanceOfferTests
{
    /// <summary>
    /// The newest line stands last: an accepted offer is read at [^2] for what was done and at [^1]
    /// for what it brought, a declined one at [^1] alone.
    /// </summary>
    private static List<string> Log(Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    /// <summary>The offer just made: Accept then Decline, Accept in focus; its message without the question.</summary>
    private static (Dialog Offer, string Asked) OpenOffer(Scene scene, string title)
    {
        var d = scene.Modals.Top!;
        Assert.Equal(title, d.Title);
        Assert.Equal(["Accept", "Decline"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Accept", d.FocusCaption);
        // Checked before the cut below, so that the fixed number of characters taken off the end
        // is exactly the question.
        Assert.EndsWith("\n\n Will you accept?", d.Message);
        return (d, d.Message[..^"\n\n Will you accept?".Length]);
    }

    /// <summary>
    /// Either answer must close the offer, so a press that leaves it open fails here and not in a
    /// later check of the log.
    /// </summary>
    private static void Press(Dialog d, string caption)
    {
        Assert.True(d.Press(caption));
        Assert.False(d.IsOpen);
    }

    /// <summary>
    /// The anchors and the digit-and-comma groups make a minus sign or any extra text fail the
    /// match. The pay caught here is the whole fee, before it is divided among the members.
    /// </summary>
    [GeneratedRegex(@"^It had a crowd of (?<crowd>[\d,]+) people, and I made (?<pay>[\d,]+)\.$")]
    private static partial Regex FestivalLine();

    /// <summary>
    /// The pay in this line is the player's own and is not divided, unlike that of the festival
    /// line.
    /// </summary>
    [GeneratedRegex(@"^It sold (?<copies>[\d,]+) copies, and I made (?<pay>[\d,]+)\.$")]
    private static partial Regex SongLine();

    [Fact]
    public void An_accepted_compilation_pays_the_members_share_and_brings_all_the_fans()
    {
        var owls = TourTests.Owls(fans: 1_000, members: 3);
        // The unclosed tag is part of the name. The message must therefore be stripped before it
        // is compared, and a name shown as markup would lose its "<b>".
        owls.artistName = "The <b>Owls";
        var (scene, band, me) = TourTests.Musician(11, owls);
        var bank = me.bankBalance;

        band.CompilationAppearanceEvent(owls);
        var (offer, asked) = OpenOffer(scene, "Compilation");
        // The typed name shows literally.
        const string Lead = "The <b>Owls have been asked to appear on the Compilation Album '";
        Assert.StartsWith(Lead, RichText.Strip(asked));
        // Drops the lead and the closing quote, which leaves the drawn title alone for the
        // comparison with the log.
        var title = RichText.Strip(asked)[Lead.Length..^1];
        Press(offer, "Accept");

        var log = Log(scene);
        Assert.Equal("Appeared on the compilation " + title + ".", RichText.Strip(log[^2]));
        var made = Regex.Match(log[^1], @"^Made (?<amount>[\d,]+)\.$");
        Assert.True(made.Success, log[^1]);
        var amount = TourTests.ParseN0(made.Groups["amount"].Value);
        Assert.InRange(amount, 0, 4_999);
        // The pattern would also let 1234 or 12,34 through; formatting the parsed number again
        // pins the grouping to 1,234.
        Assert.Equal("Made " + Fmt.N0(amount) + ".", log[^1]);
        Assert.Equal(1_000 + amount, owls.amountOfFans);
        // The fans grow by the whole amount but the bank by a third of it, rounded down: 4,000
        // brings 4,000 fans and 1,333 in the bank.
        Assert.Equal(amount / 3, me.bankBalance - bank);
    }

    [Fact]
    public void A_declined_compilation_changes_nothing_but_the_log()
    {
        var owls = TourTests.Owls(fans: 1_000);
        var (scene, band, me) = TourTests.Musician(12, owls);
        var bank = me.bankBalance;

        band.CompilationAppearanceEvent(owls);
        var (offer, asked) = OpenOffer(scene, "Compilation");
        // The raw message can be cut by the length of the lead here, because the plain name holds
        // no tag that would add markup in front of the title.
        var title = asked[("The Owls have been asked to appear on the Compilation Album '").Length..^1];
        Press(offer, "Decline");

        Assert.Equal("Decided not to appear on " + title + ".", Log(scene)[^1]);
        // Fans and balance are compared as one pair, so a decline that touched either fails.
        Assert.Equal((1_000, bank), (owls.amountOfFans, me.bankBalance));
    }

    [Fact]
    public void A_festival_shows_the_whole_pay_and_banks_the_members_share()
    {
        var owls = TourTests.Owls(fans: 40_000, members: 3);
        var (scene, band, me) = TourTests.Musician(13, owls);
        var bank = me.bankBalance;

        band.FestivalAppearanceEvent(owls);
        var (offer, asked) = OpenOffer(scene, "Festival Season");
        const string Lead = "The Owls have been asked to play ";
        Assert.StartsWith(Lead, asked);
        // Whatever follows the lead is taken as the festival's name; the log line must repeat it
        // letter for letter.
        var festival = asked[Lead.Length..];
        // Only the first part is looked up, with its blank, so that a longer word that merely
        // begins the same is not accepted.
        Assert.Contains(band.festivalText1, first => festival.StartsWith(first + " ", StringComparison.Ordinal));
        Press(offer, "Accept");

        var log = Log(scene);
        Assert.Equal("Played at " + festival + ".", log[^2]);
        var m = FestivalLine().Match(log[^1]);
        Assert.True(m.Success, log[^1]);
        var (crowd, pay) = (TourTests.ParseN0(m.Groups["crowd"].Value), TourTests.ParseN0(m.Groups["pay"].Value));
        Assert.InRange(crowd, 20_000, 99_999);
        // The pay stays below the crowd: a crowd of 20,000 pays 19,999 at most.
        Assert.InRange(pay, 0, crowd - 1);
        Assert.Equal("It had a crowd of " + Fmt.N0(crowd) + " people, and I made " + Fmt.N0(pay) + ".", log[^1]);
        Assert.Equal(40_000 + crowd, owls.amountOfFans);
        // The log tells the whole pay while the bank gets one member's share: 30,000 is written
        // down and 10,000 is banked.
        Assert.Equal(pay / 3, me.bankBalance - bank);
    }

    [Fact]
    public void A_declined_festival_is_only_written_down()
    {
        var owls = TourTests.Owls(fans: 40_000);
        var (scene, band, me) = TourTests.Musician(14, owls);
        var bank = me.bankBalance;

        band.FestivalAppearanceEvent(owls);
        var (offer, asked) = OpenOffer(scene, "Festival Season");
        Press(offer, "Decline");

        Assert.Equal("Decided not to play " + asked["The Owls have been asked to play ".Length..] + ".", Log(scene)[^1]);
        Assert.Equal((40_000, bank), (owls.amountOfFans, me.bankBalance));
    }

    /// <summary>Makes the songwriting offer and finds the stranger it brought.</summary>
    private static (Dialog Offer, BasePerson Writer) SongWriting(Scene scene, BandHandler band)
    {
        // The people are noted before the event runs, so that the one person missing from this set
        // afterwards is the stranger it brought. Single fails if the event adds nobody or more
        // than one.
        var before = scene.Persons().ToHashSet();
        band.SongWritingEvent();
        var writer = Assert.Single(scene.Persons(), p => !before.Contains(p));
        Assert.InRange(writer.age, 18, 49);
        Assert.False(string.IsNullOrEmpty(writer.fullName));
        var (offer, asked) = OpenOffer(scene, "Collab");
        Assert.Equal("You have been invited to write a song with " + writer.fullName, asked);
        return (offer, writer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(75)]
    public void An_accepted_song_sells_on_musical_ability_and_pays_the_player_alone(int musical)
    {
        // Four members make a wrongly divided pay visible: the balance must grow by the full
        // figure in the log, not by a quarter of it.
        var (scene, band, me) = TourTests.Musician(15, TourTests.Owls(members: 4));
        me.musical = musical;
        var bank = me.bankBalance;
        var (offer, writer) = SongWriting(scene, band);
        Press(offer, "Accept");
        // The stranger stays in the world, and the player is not linked to them.
        scene.Tick();
        Assert.Contains(writer, scene.Persons());

        var log = Log(scene);
        Assert.Equal("I wrote a song with " + writer.fullName + ".", log[^2]);
        var m = SongLine().Match(log[^1]);
        Assert.True(m.Success, log[^1]);
        var (copies, pay) = (TourTests.ParseN0(m.Groups["copies"].Value), TourTests.ParseN0(m.Groups["pay"].Value));
        // Ability 1 sells at most 19,999 copies and ability 75 at most 1,499,999. Ability 0 would
        // give a top of -1, which Math.Max lifts to 0.
        Assert.InRange(copies, 0, Math.Max(0, musical * 20_000L - 1));
        // The pay stays below a third of the copies: 9 copies pay 0 to 2. With fewer than 3 copies
        // the top would be -1, so it is held at 0.
        Assert.InRange(pay, 0, Math.Max(0, copies / 3 - 1));
        Assert.Equal("It sold " + Fmt.N0(copies) + " copies, and I made " + Fmt.N0(pay) + ".", log[^1]);
        Assert.Equal(pay, me.bankBalance - bank);
        if (musical == 0)
            Assert.Equal("It sold 0 copies, and I made 0.", log[^1]);
    }

    [Fact]
    public void A_declined_song_leaves_the_stranger_in_the_world()
    {
        var (scene, band, me) = TourTests.Musician(16);
        var bank = me.bankBalance;
        var (offer, writer) = SongWriting(scene, band);
        Press(offer, "Decline");

        Assert.Equal("Decided not to collaborate with " + writer.fullName + ".", Log(scene)[^1]);
        Assert.Equal(bank, me.bankBalance);
        Assert.Contains(writer, scene.Persons());
    }

    /// <summary>
    /// The age is a parameter because the tour-year title depends on it; the genre and the artist's
    /// name are what the other titles are built from.
    /// </summary>
    private static (BandHandler Band, You Me, Artist Artist) TitleFixture(int age = 30)
    {
        var artist = new Artist { artistName = "The Owls", genre = "Indie Rock", members = 3 };
        var (_, band, me) = TourTests.Musician(17, artist);
        me.age = age;
        return (band, me, artist);
    }

    /// <summary>
    /// Patterns 3, 6, 15, 26 and 28 are left out of this table, since they depend on sales, a draw
    /// or a country; the next test covers them. Patterns 21 and 29 take the artist's name instead
    /// of the genre.
    /// </summary>
    [Theory]
    [InlineData(0, "Indie Rock's Finest")]
    [InlineData(1, "The Guide To Indie Rock")]
    [InlineData(2, "The Top 30 Tracks of Indie Rock")]
    [InlineData(4, "A Tribute To Indie Rock")]
    [InlineData(5, "Indie Rock's Greatest Hits")]
    [InlineData(7, "Now That's What I Call Indie Rock!")]
    [InlineData(8, "A Very Indie Rock Christmas")]
    [InlineData(9, "The Clubbers Guide to Indie Rock")]
    [InlineData(10, "TavoIndieRock")]
    [InlineData(11, "Two Old Men and A Indie Rock Record")]
    [InlineData(12, "Indie Rock Sampler")]
    [InlineData(13, "Indie Rock-O-Rama")]
    [InlineData(14, "Indie Rock Nation")]
    [InlineData(16, "Indie Rock's Most Hated")]
    [InlineData(17, "Essential Indie Rock")]
    [InlineData(18, "Simply Indie Rock")]
    [InlineData(19, "It's All About Indie Rock")]
    [InlineData(20, "Legends Of Indie Rock")]
    [InlineData(21, "The The Owls Collection")]
    [InlineData(22, "Indie Rock Anthems")]
    [InlineData(23, "The 30s")]
    [InlineData(24, "Indie Rock Party")]
    [InlineData(25, "Indie Rock's Not Dead")]
    [InlineData(27, "Indie Rockzilla")]
    [InlineData(29, "The Decline Of The Owls")]
    [InlineData(30, "Bippity-Bop, it's Indie Rock")]
    public void Compilation_titles_follow_their_pattern(int pattern, string title)
    {
        var (band, _, artist) = TitleFixture();

        Assert.Equal(title, band.CompilationName(artist, pattern));
    }

    [Fact]
    public void Compilation_titles_drawn_from_the_world_and_the_records()
    {
        var (band, me, artist) = TitleFixture();
        // Sales past what 32 bits hold are still summed whole.
        artist.records.AddRange([new Record { numberOfRecordsSold = 2_000_000_000 }, new Record { numberOfRecordsSold = 2_000_000_000 }, new Record()]);
        // Tabs, double blanks and a trailing blank show the difference between the patterns:
        // number 10 closes the words up, while number 15 keeps the genre as typed.
        artist.genre = "Indie \t  Rock  Revival ";

        Assert.Equal("4,000,000,000 Sold and Still Going!", band.CompilationName(artist, 3));
        Assert.Equal("TavoIndieRockRevival", band.CompilationName(artist, 10));
        Assert.Equal(me.CountryLivingIn.nationality + " Classics", band.CompilationName(artist, 26));
        Assert.Equal(me.CountryLivingIn.nationality + " Trash", band.CompilationName(artist, 28));
        const string Against = "Indie \t  Rock  Revival  Against ";
        var rival = band.CompilationName(artist, 15);
        Assert.StartsWith(Against, rival);
        // The rival's name comes from the country of birth, whereas the two nationality titles
        // above use the country lived in.
        Assert.Contains(rival[Against.Length..], me.countryOfBirth.surnames);

        // At age 30 the year runs from 12 to 29, which is 18 values. With 300 draws a missing year
        // is very unlikely, so the count below shows that both ends are reached.
        var years = Enumerable.Range(0, 300).Select(_ => band.CompilationName(artist, 6)).Distinct().ToList();
        Assert.All(years, t => Assert.Matches(@"^The Tour Of '(1[2-9]|2[0-9]) Live$", t));
        Assert.Equal(18, years.Count);
    }

    /// <summary>
    /// At 12 the only year left is 12, and at 10 the range would lie below its own start; both must
    /// still give '12.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void A_young_player_s_tour_year_stays_at_twelve(int age)
    {
        var (band, _, artist) = TitleFixture(age);

        Assert.Equal("The Tour Of '12 Live", band.CompilationName(artist, 6));
    }
}
