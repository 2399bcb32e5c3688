/*
 * Covers the music career from founding an artist to releasing records, with sales, certificates,
 * chart places, offers, the dashboard's buttons and saving. Most tests get a player without
 * artists from Musician, add one with Found or through the dialog, set the age and call
 * MusicCareerLoopThrough to run a music year. A record comes out when the player's age equals its
 * release age, so the age must be set before that call. Where sales are drawn, the tests check a
 * range and then derive pay, fans and followers from the copies actually sold. MusicBotTests at
 * the end plays whole lives with the bot.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Tests.Shell;
using TavoLife.Work;
using Artist = TavoLife.Careers.BandHandler.Artist;
using Record = TavoLife.Careers.BandHandler.Record;

namespace TavoLife.Tests.Careers;

public class MusicTests
{
    /// <summary>
    /// Takes a new quiet game, or starts a life in the one given, which a test needs when it has to
    /// set the clock beforehand. The head start of fans is zeroed and the artists cleared, so that
    /// later figures depend only on what the test sets.
    /// </summary>
    private static (Scene Scene, BandHandler Band, You Me) Musician(int seed = 1234, int age = 20, int musical = 40, Game? game = null)
    {
        Scene scene;
        if (game is null)
        {
            scene = TestGame.StartedQuiet(seed);
        }
        else
        {
            scene = game.NewLife();
            scene.Tick();
            // Hides what the new life has put up, so that the top dialog is the one a test opens.
            scene.Modals.HideAll();
        }
        var me = scene.Player()!;
        (me.age, me.musical, me.baseMusicFans, me.prisoner) = (age, musical, 0, false);
        me.bands.Clear();
        return (scene, scene.Get<BandHandler>(), me);
    }

    private static List<string> Log(Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    private static MusicDashboardController Dashboard(Scene scene) => scene.Get<MusicDashboardController>();

    private static Dialog OpenCreator(Scene scene)
    {
        Dashboard(scene).CreateArtist.Click();
        return scene.Modals.Top!;
    }

    /// <summary>
    /// CreateArtist adds to the end of the player's list, so the last entry is the new one. With
    /// fans left null the figure worked out at founding stays.
    /// </summary>
    private static Artist Found(BandHandler band, You me, string name = "The Owls", int members = 1, int? fans = null)
    {
        band.CreateArtist(name, "Rock", members);
        var artist = me.bands[^1];
        artist.amountOfFans = fans ?? artist.amountOfFans;
        return artist;
    }

    /// <summary>
    /// Ability 40 gives 400 fans, ten for each point. The two blank entries are tried in turn to
    /// show that the name is checked before the genre, and that nothing is founded until both are
    /// there.
    /// </summary>
    [Fact]
    public void The_dialog_founds_the_artist_once_a_name_and_a_genre_are_given_and_its_figures_start_from_the_players_ability()
    {
        var (scene, band, me) = Musician(musical: 40);
        var d = OpenCreator(scene);
        Assert.Equal(["Create", "Back Out"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Create", d.FocusCaption);
        var name = d.Body!.Require<InputField>(BandCreator.NameInput);
        var genres = d.Body.Require<Dropdown>(BandCreator.GenreList);
        var members = d.Body.Require<Spinner>(BandCreator.MembersSpinner);

        // Blanks keep the dialog open with the focus on the first thing missing.
        name.Text = "   ";
        Assert.True(d.Press("Create"));
        Assert.True(d.IsOpen);
        Assert.True(name.Focused);
        name.Text = "The <b>Owls";
        genres.ShowCaption(" ");
        Assert.True(d.Press("Create"));
        Assert.True(d.IsOpen);
        Assert.True(genres.Focused);
        Assert.Empty(me.bands);

        genres.Select("Hip Hop");
        // The spinner itself lifts 0 to 1, so the dialog cannot found an artist without members.
        members.Value = 0;
        Assert.Equal(1, members.Value);
        members.Value = 4;
        Assert.True(d.Press("Create"));
        Assert.False(d.IsOpen);
        var artist = Assert.Single(me.bands);
        Assert.Equal(("The <b>Owls", "Hip Hop", 4, 400, 0, true, false), (artist.artistName, artist.genre, artist.members, artist.amountOfFans, artist.timesToured, artist.active, artist.canTour));
        Assert.Equal("I created <noparse>The <b>Owls</noparse>, it's hip hop oriented.", Log(scene)[^1]);
        Assert.Equal(["<noparse>The <b>Owls</noparse>"], Dashboard(scene).yourSelectedArtist.Options);

        band.ViewArtistDetails();
        Assert.Equal("<noparse>The <b>Owls</noparse>", scene.Modals.Top!.Title);
        Assert.Equal("\n<b>Fans:</b> 400\n<b>Fans Lost Due to Behaviour:</b> 0\n<b>Times Toured:</b> 0\n<b>Total Records Written:</b> 0"
            + "\n<b>Total Records Sold:</b> 0\n<b>Total Records Certified:</b> 0", scene.Modals.Top.Message);
        Assert.Contains("Fans: 400", RichText.Strip(scene.Modals.Top.Message));
    }

    /// <summary>
    /// Ability 40 gives each new artist 400 fans before anything is added. The second artist has
    /// many fans but no record yet, so the third gets nothing from either.
    /// </summary>
    [Fact]
    public void A_new_artist_takes_a_twentieth_of_the_fans_of_each_artist_that_has_recorded_and_the_head_start()
    {
        var (_, band, me) = Musician(musical: 40);
        var first = Found(band, me, fans: 10_000);
        var silent = Found(band, me, "Quiet Ones", fans: 99_999);
        Assert.Equal(400, Found(band, me, "Third").amountOfFans);

        // An unreleased record counts all the same; a disbanded artist too.
        first.records.Add(new Record { recordName = "Demo", albumReleaseDate = 99 });
        first.active = false;
        // The first artist now has a record, and a twentieth of 10,000 adds 500 to the 400.
        Assert.Equal(900, Found(band, me, "Fourth").amountOfFans);
        me.baseMusicFans = 77;
        silent.records.Add(new Record { recordName = "Later" });
        // A twentieth of 99,999 is 4,999 rounded down, and the head start adds 77, 5,976 in all.
        // The third and fourth artists have no records and add nothing.
        Assert.Equal(400 + 500 + 4_999 + 77, Found(band, me, "Fifth").amountOfFans);
    }

    /// <summary>
    /// The December rows mark both ends of the Christmas span, with the 19th just outside it; the
    /// April rows mark only the last day for Easter. The rows with the setting off show that the
    /// date alone adds nothing.
    /// </summary>
    [Theory]
    [InlineData(12, 20, true, "Christmas")]
    [InlineData(12, 31, true, "Christmas")]
    [InlineData(4, 21, true, "Easter")]
    [InlineData(12, 19, true, null)]
    [InlineData(4, 22, true, null)]
    [InlineData(12, 25, false, null)]
    [InlineData(4, 21, false, null)]
    public void The_season_adds_its_genre_and_under_the_seasonal_setting_the_genres_are_sorted(int month, int day, bool seasonal, string? extra)
    {
        var game = TestGame.Create(clock: new FixedClock(new DateTime(2026, month, day)));
        var (scene, band, _) = Musician(game: game);
        // Set before the dialog opens, since the genre list is read from the dialog as it comes
        // up.
        scene.Get<SettingsHandler>().seasonalEvents.IsOn = seasonal;

        var offered = OpenCreator(scene).Body!.Require<Dropdown>(BandCreator.GenreList).Options;

        List<string> expected = [.. band.genres];
        Assert.True(expected.Count > 40);
        if (extra != null)
            expected.Add(extra);
        // The extra genre is added before the sort and so stands in its alphabetical place.
        // Without the setting the list keeps the handler's own order.
        if (seasonal)
            expected.Sort(StringComparer.InvariantCulture);
        Assert.Equal(expected, offered);
        Assert.Equal(extra != null, offered.Contains("Christmas") || offered.Contains("Easter"));
    }

    [Fact]
    public void A_record_goes_from_the_studio_to_its_release_and_its_copies_pay_the_members_and_bring_fans_and_followers()
    {
        var (scene, band, me) = Musician(musical: 0);
        var artist = Found(band, me, "Moloko", members: 3, fans: 50_000);
        var dashboard = Dashboard(scene);
        dashboard.Open();
        Assert.True(dashboard.CreateRecord.Click());
        var d = scene.Modals.Top!;
        Assert.Equal(["Drop Fire", "Back Out"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Drop Fire", d.FocusCaption);
        var title = d.Body!.Require<InputField>(RecordCreator.NameInput);
        var years = d.Body.Require<Spinner>(RecordCreator.ProductionSpinner);
        title.Text = " ";
        Assert.True(d.Press("Drop Fire"));
        Assert.True(d.IsOpen);
        Assert.True(title.Focused);
        Assert.Empty(artist.records);

        title.Text = "Sing It Back";
        years.Value = 0;
        Assert.Equal(1, years.Value);
        years.Value = 2;
        d.Body.Require<Spinner>(RecordCreator.TracksSpinner).Value = 12;
        Assert.True(d.Press("Drop Fire"));
        Assert.False(d.IsOpen);
        var record = Assert.Single(artist.records);
        // Two years from age 20 give the release age of 22, and twelve tracks make an album. An
        // unreleased record has no copies, no certificate and chart place 0.
        Assert.Equal(("Sing It Back", 2, 22, 12, "album", 0, null, 0), (record.recordName, record.productionTime, record.albumReleaseDate, record.amountOfTracks, record.recordType, record.numberOfRecordsSold, record.certification, record.chartPosition));
        Assert.Equal(1, band.currentRecordsPerYear);

        // Not out before its age.
        me.age = 21;
        band.MusicCareerLoopThrough();
        Assert.Equal(0, record.numberOfRecordsSold);
        // Having a record and passing into the next music year opens touring, even though the
        // record is not out yet.
        Assert.True(artist.canTour);

        me.age = 22;
        // Taken just before the release year, so that the differences below come from this one
        // release.
        var (balance, followers) = (me.bankBalance, me.socialMediaFollowers);
        scene.Modals.HideAll();
        band.MusicCareerLoopThrough();
        var copies = record.numberOfRecordsSold;
        // The top allows for a hit, which can multiply the base sales.
        Assert.InRange(copies, 50_000, 299_999);
        Assert.Contains("Moloko's new album has been released.", Log(scene));
        Assert.Contains(Log(scene), l => l.StartsWith("Sing It Back ", StringComparison.Ordinal) && l.EndsWith(" " + Fmt.N0(copies) + " copies.", StringComparison.Ordinal));
        Assert.Equal(balance + copies / 3, me.bankBalance);
        // With 60,000 copies each of the three members gets 20,000, the artist gains 6,000 fans
        // and the player 1,500 followers.
        Assert.Equal(50_000 + copies / 10, artist.amountOfFans);
        Assert.Equal(followers + copies / 40, me.socialMediaFollowers);
        // The leaderboard takes the copies of the single release, not the player's share of them.
        Assert.Equal(copies, scene.Game.Services.GameServices.BestScore(GPGSIds.leaderboard_most_records_sold_for_1_release));
    }

    /// <summary>
    /// A name ending in a small s takes a bare apostrophe, and trailing blanks are passed over for
    /// that test but stay in the line. A capital S is treated like any other letter. With no tracks
    /// the kind is empty, which leaves two blanks in the line.
    /// </summary>
    [Theory]
    [InlineData("The Owls", 1, "The Owls' new single has been released.")]
    [InlineData("The Owls  ", 4, "The Owls  ' new EP has been released.")]
    [InlineData("Massive AttackS", 5, "Massive AttackS's new album has been released.")]
    [InlineData("Björk", 0, "Björk's new  has been released.")]
    public void The_release_line_names_the_artist_and_the_kind_of_record(string name, int tracks, string line)
    {
        var (scene, band, me) = Musician();
        var artist = Found(band, me, name);
        band.CreateRecord("Untitled", tracks, 1);
        // The record takes one year, so a single step in age makes it due.
        me.age++;
        band.MusicCareerLoopThrough();
        Assert.Contains(line, Log(scene));
        Assert.Equal(BandHandler.GetRecordType(tracks), artist.records[0].recordType);
    }

    /// <summary>
    /// The first step is exclusive and the others inclusive: 300,000 earns nothing and 300,001 is
    /// Silver, but 500,000 is already Gold. The last two columns bound the chart place, with 0 for
    /// a record that did not chart.
    /// </summary>
    [Theory]
    [InlineData(300_000, null, 0, 0)]
    [InlineData(300_001, "Silver", 1, 29)]
    [InlineData(499_999, "Silver", 1, 29)]
    [InlineData(500_000, "Gold", 1, 19)]
    [InlineData(999_999, "Gold", 1, 19)]
    [InlineData(1_000_000, "Platinum", 1, 9)]
    [InlineData(1_999_999, "Platinum", 1, 9)]
    [InlineData(2_000_000, "Multi-Platinum", 1, 1)]
    [InlineData(9_999_999, "Multi-Platinum", 1, 1)]
    [InlineData(10_000_000, "Diamond", 1, 1)]
    public void Only_sales_above_three_hundred_thousand_are_certified_and_the_certificate_sets_the_chart_place(int copies, string? certificate, int best, int worst)
    {
        var (scene, band, me) = Musician();
        var artist = Found(band, me, members: 4);
        var record = new Record { recordName = "Big One", recordType = "single" };
        artist.records.Add(record);
        var balance = me.bankBalance;
        me.famous = false;

        band.Sold(artist, record, copies, " sold ");

        Assert.Equal(certificate, record.certification);
        Assert.InRange(record.chartPosition, best, worst);
        Assert.Equal(balance + copies / 4, me.bankBalance);
        // For a record without a certificate the null name gives a sentence the log should not
        // hold, so the search rightly comes back false.
        var certified = Log(scene).Contains("Big One has been certified " + certificate?.ToLowerInvariant() + ".");
        Assert.Equal(certificate != null, certified);
        // Fame is tied to the place drawn and not to the certificate, because a Silver record can
        // also reach number one.
        Assert.Equal(record.chartPosition == 1, me.famous);
    }

    [Fact]
    public void The_first_number_one_makes_the_player_famous_once()
    {
        var (scene, band, me) = Musician();
        var artist = Found(band, me, members: 4, fans: 0);
        me.famous = false;
        me.famousReasons.Clear();
        var balance = me.bankBalance;
        for (var i = 0; i < 2; i++)
        {
            var record = new Record { recordName = "Chart Topper" };
            artist.records.Add(record);
            // 2,000,000 and then 3,000,000 copies are both Multi-Platinum, which makes the first
            // place certain each time.
            band.Sold(artist, record, 1_000_000 * (i + 2), " sold ");
        }
        Assert.True(me.famous);
        // The second number one must not add the reason again, nor write the line below a second
        // time.
        Assert.Equal(["Having a #1 record"], me.famousReasons);
        Assert.Single(Log(scene), "I've become famous for a #1 record.");
        Assert.Equal(balance + 2_000_000 / 4 + 3_000_000 / 4, me.bankBalance);
        // A tenth of the 5,000,000 copies sold in all comes back as fans, on top of the 0 the
        // artist started with.
        Assert.Equal(500_000, artist.amountOfFans);
    }

    /// <summary>
    /// The first 300 rounds have an artist without a certificate and the last 300 one with a Silver
    /// record. Within each half the fans alternate, so that both small and large sales occur.
    /// </summary>
    [Fact]
    public void A_hit_is_told_by_its_sales_until_the_artist_has_a_certificate_and_then_it_is_just_a_hit()
    {
        var (scene, band, me) = Musician(seed: 5, musical: 100);
        var artist = Found(band, me, fans: 0);
        var seen = new HashSet<string>();
        for (var i = 0; i < 600; i++)
        {
            // Emptied each round, so that neither earlier records nor certificates decide how this
            // one is told.
            artist.records.Clear();
            if (i >= 300)
                artist.records.Add(new Record { certification = "Silver" });
            // Set again each round because a release adds fans. With 1,000 a record stays below
            // 30,000 copies, even as a hit, and with 20,000 it sells at least 10,000.
            artist.amountOfFans = i % 2 == 0 ? 1_000 : 20_000;
            var record = new Record { recordName = "Cut " + i, recordType = "single" };
            artist.records.Add(record);
            band.ReleaseAlbum(artist, record);
            var line = Log(scene).Last(l => l.StartsWith("Cut " + i + " ", StringComparison.Ordinal));
            var copies = record.numberOfRecordsSold;
            // Cuts off the record's name in front and the number with " copies." behind, leaving
            // only the phrase between them.
            var said = line[("Cut " + i).Length..^(Fmt.N0(copies).Length + " copies.".Length)];
            // A plain " sold " is accepted at face value, since whether a record was a hit is
            // drawn and cannot be read from its copies. For the other phrases 5,000 is still
            // underground and 30,000 is already a breakthrough.
            var expected = said == " sold " ? " sold "
                : i >= 300 ? " was a hit! It sold "
                : copies <= 5_000 ? " was an underground hit! It sold "
                : copies >= 30_000 ? " was a mainstream breakthrough! It sold "
                : " has drawn people's attention! It sold ";
            Assert.Equal(expected, said);
            seen.Add(said);
        }
        // The plain sale, the certified artist's hit and the three sizes of hit make five phrases,
        // and each must have come up.
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void Random_titles_come_from_the_eleven_tables_and_the_spinners_stop_below_their_tops()
    {
        var (scene, band, me) = Musician(seed: 9);
        Found(band, me);
        band.CreateRecordButton();
        var d = scene.Modals.Top!;
        // Works on the same inputs as the open dialog, so after each click of the random button it
        // reads the values just written there.
        var creator = new RecordCreator(scene, d.Body!);
        int[] sizes = [.. new[] { RecordCreator.names1, RecordCreator.names2, RecordCreator.names3, RecordCreator.names3b, RecordCreator.names4, RecordCreator.names5,
            RecordCreator.names6, RecordCreator.names7, RecordCreator.names8, RecordCreator.names9, RecordCreator.names10 }.Select(t => t.Length)];
        Assert.Equal([100, 99, 47, 5, 47, 38, 32, 8, 83, 22, 59], sizes);
        // Four empty entries, 23 with "For " and 72 with "Of " make up all 99 in the table. An
        // edit that breaks the pattern of an entry shows up here.
        Assert.Equal(4, RecordCreator.names2.TakeWhile(w => w == "").Count());
        Assert.Equal((23, 72), (RecordCreator.names2.Count(w => w.StartsWith("For ", StringComparison.Ordinal)), RecordCreator.names2.Count(w => w.StartsWith("Of ", StringComparison.Ordinal))));
        // The repeated entry belongs to the table; removing it would change both the size and the
        // odds of the draw.
        Assert.Equal(2, RecordCreator.names8.Count(w => w == "Come With Me"));

        var leadingBlank = false;
        for (var i = 0; i < 500; i++)
        {
            d.Body!.Require<Button>(RecordCreator.RandomButton).Click();
            Assert.True(creator.Validate());
            Assert.InRange(creator.amountOfTracks, 1, RecordCreator.MostTracks - 1);
            Assert.InRange(creator.productionTime, 1, RecordCreator.MostYears - 1);
            // A drawn title may start with a blank and still pass the check, so Validate must not
            // demand a trimmed name.
            leadingBlank |= creator.recordName.StartsWith(' ');
        }
        Assert.True(leadingBlank);
    }

    /// <summary>
    /// The low and high columns give the base sales for the fans in that row. The rows sit at
    /// bracket edges, such as 99 beside 100 and 1,999,999 beside 2,000,000, where a shifted
    /// comparison would show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 99)]
    [InlineData(99, 0, 99)]
    [InlineData(100, 100, 499)]
    [InlineData(9_999, 500, 9_999)]
    [InlineData(10_000, 10_000, 49_999)]
    [InlineData(499_999, 250_000, 499_999)]
    [InlineData(1_999_999, 1_000_000, 1_999_999)]
    [InlineData(2_000_000, 2_000_000, 9_999_999)]
    public void Sales_follow_the_fans_bracket_and_a_hit_sells_up_to_three_times_its_base(int fans, int low, int high)
    {
        var (_, band, _) = Musician(seed: 7);
        for (var i = 0; i < 200; i++)
        {
            Assert.InRange(band.GetRecordSales(fans, false), low, high);
            // A hit keeps the low end and only stretches the top: 100 fans sell 100 to 499 copies,
            // and up to 1,496 with a hit.
            Assert.InRange(band.GetRecordSales(fans, true), low, 3 * high - 1);
        }
    }

    [Fact]
    public void Two_records_a_year_then_studio_time_runs_out_until_the_next_year_and_two_rewards_fill_the_studio_for_good()
    {
        var (scene, band, me) = Musician();
        Found(band, me);
        var dashboard = Dashboard(scene);
        dashboard.Open();
        Assert.Equal(MusicDashboardController.StudioTimeAdCaption, dashboard.studioTimeAdButton.Text);

        // Records until the dashboard answers with the "Studio Time" notice instead of the
        // creator, and returns how many were made. It uses up the year's slots, so a music year
        // must pass before it can count again.
        int Recorded()
        {
            var made = 0;
            while (true)
            {
                scene.Modals.HideAll();
                dashboard.CreateRecord.Click();
                var d = scene.Modals.Top!;
                if (d.Title == "Studio Time")
                {
                    Assert.Equal("There is no more studio time available.", d.Message);
                    return made;
                }
                d.Body!.Require<InputField>(RecordCreator.NameInput).Text = "Take " + made;
                Assert.True(d.Press("Drop Fire"));
                made++;
            }
        }
        Assert.Equal(2, Recorded());
        me.age++;
        // The music year frees the slots again; raising the age alone is not shown to do so.
        band.MusicCareerLoopThrough();
        Assert.Equal(2, Recorded());

        var ads = scene.Ads();
        ads.MusicStudioAdReward();
        // One reward brings the limit from 2 to 3, and the button stays on until the second brings
        // it to 4.
        Assert.True(dashboard.studioTimeAdButton.Interactable);
        ads.MusicStudioAdReward();
        Assert.Equal(4, band.maxRecordsPerYear);
        Assert.Equal("I received an extra recording slot in the studio from my sponsor.", scene.Alert("A Good Song")!.Message);
        me.age++;
        band.MusicCareerLoopThrough();
        Assert.Equal(4, Recorded());
        // The page shown again, or another artist founded, keeps the advert off.
        dashboard.Close();
        dashboard.Open();
        // Founding an artist and opening the page both refresh the buttons, and neither may bring
        // the advert back once the limit is reached.
        Found(band, me, "Second");
        Assert.False(dashboard.studioTimeAdButton.Interactable);
        Assert.Equal(MusicDashboardController.StudioTimeFullCaption, dashboard.studioTimeAdButton.Text);
    }

    [Fact]
    public void The_buttons_follow_the_chosen_artist_and_splitting_up_and_reforming_change_nothing_else()
    {
        var (scene, band, me) = Musician();
        var dashboard = Dashboard(scene);
        dashboard.Open();
        // Without an artist there is nothing to act on, so founding one is the only action open.
        Assert.All(new[] { dashboard.CreateRecord, dashboard.GoOnTour, dashboard.ViewArtistStats, dashboard.Disband, dashboard.Revive }, b => Assert.False(b.Interactable));
        Assert.True(dashboard.CreateArtist.Interactable);

        var first = Found(band, me, "First");
        Found(band, me, "Second");
        (bool, bool, bool, bool, bool) Buttons() => (dashboard.CreateRecord.Interactable, dashboard.GoOnTour.Interactable,
            dashboard.ViewArtistStats.Interactable, dashboard.Disband.Interactable, dashboard.Revive.Interactable);
        // A new artist can record, show its stats and disband. Touring waits for a record, and
        // reviving is only for an artist that has split up.
        Assert.Equal((true, false, true, true, false), Buttons());

        // The tour opens with a record and the next year.
        first.records.Add(new Record { recordName = "Demo", albumReleaseDate = 90 });
        band.MusicCareerLoopThrough();
        // The page is closed and opened again so that the buttons take up the change made by the
        // music year.
        dashboard.Close();
        dashboard.Open();
        Assert.Equal((true, true, true, true, false), Buttons());

        band.quitBand();
        Assert.Equal("I disbanded First.", Log(scene)[^1]);
        // The disbanded artist stays in the list and stays chosen, which is how it can be viewed
        // and revived.
        Assert.Equal(0, dashboard.yourSelectedArtist.Value);
        Assert.Equal((false, false, true, false, true), Buttons());
        dashboard.yourSelectedArtist.Value = 1;
        // The second artist has no record, so its tour button is off although the first one's was
        // on.
        Assert.Equal((true, false, true, true, false), Buttons());
        dashboard.yourSelectedArtist.Value = 0;
        band.reviveBand();
        Assert.Equal("First has reformed.", Log(scene)[^1]);
        Assert.True(first.active);
        Assert.True(first.canTour);
        Assert.Single(first.records);
    }

    /// <summary>
    /// A split does not hold back a finished record. At 21 only the record due at exactly 21 comes
    /// out; the one due at 20 has missed its year.
    /// </summary>
    [Fact]
    public void A_disbanded_artist_still_releases_what_is_due_and_a_record_due_before_it_was_made_never_comes_out()
    {
        var (_, band, me) = Musician();
        var artist = Found(band, me, fans: 200);
        var due = new Record { recordName = "Farewell", albumReleaseDate = 21, recordType = "single" };
        var late = new Record { recordName = "Too Late", albumReleaseDate = 20, recordType = "single" };
        artist.records.AddRange([due, late]);
        artist.active = false;
        me.age = 21;
        band.MusicCareerLoopThrough();
        // 200 fans give base sales of 100 to 499 copies, and the top leaves room for a hit.
        Assert.InRange(due.numberOfRecordsSold, 100, 1_497);
        Assert.Equal(0, late.numberOfRecordsSold);
        Assert.True(artist.canTour);
    }

    /// <summary>
    /// Each row holds one offer and its gate: copies sold for the song and the compilation, fans
    /// for the festival. The festival row also uses 85, the highest age at which that offer still
    /// comes.
    /// </summary>
    [Theory]
    [InlineData(nameof(BandHandler.SongWritingEvent), 2_000_000, 0, 30, false)]
    [InlineData(nameof(BandHandler.FestivalAppearanceEvent), 0, 40_000, 85, false)]
    [InlineData(nameof(BandHandler.CompilationAppearanceEvent), 200_000, 0, 30, false)]
    public void Each_offer_comes_about_one_year_in_fifteen_once_its_gate_is_passed_and_never_below_it(string offer, long sold, int fans, int age, bool prisoner)
    {
        var (_, band, me) = Musician(seed: 11, age: age);
        var artist = Found(band, me, fans: fans);
        // Sales near the 32-bit top on two records: the sum must not wrap below the gates.
        var big = sold > 0 ? int.MaxValue : 0;
        artist.records.AddRange([new Record { numberOfRecordsSold = big }, new Record { numberOfRecordsSold = big }]);
        // Twice the largest int is 4,294,967,294, which fits only in a long; a sum kept in 32 bits
        // would come to -2.
        Assert.Equal(2L * big, BandHandler.CopiesSold(artist));
        me.prisoner = prisoner;

        int Offers()
        {
            var made = 0;
            // Only the offer under test is counted, since an artist past the highest sales gate
            // has passed the lower one too and may draw either.
            for (var year = 0; year < 1_500; year++)
                made += band.OfferRoll() == offer ? 1 : 0;
            return made;
        }
        // One in fifteen over 1,500 years averages 100.
        Assert.InRange(Offers(), 60, 140);

        // Just below the gate, or out of it by age or prison, the same draws bring nothing.
        if (sold > 0)
            artist.records[1].numberOfRecordsSold = (int)(sold - 1L - int.MaxValue);
        // The second record now holds a negative count that brings the sum to one below the gate:
        // for 2,000,000 it is -2,145,483,648, and together with the first record 1,999,999. The
        // festival row has no sales gate and skips the roll.
        Assert.Equal(0, sold > 0 ? Offers() : 0);
        if (fans > 0)
        {
            // Each condition is broken alone and then restored, so that every zero has a single
            // cause: 39,999 fans, an age of 86, or prison.
            artist.amountOfFans = fans - 1;
            Assert.Equal(0, Offers());
            artist.amountOfFans = fans;
            me.age = age + 1;
            Assert.Equal(0, Offers());
            me.age = age;
            me.prisoner = true;
            Assert.Equal(0, Offers());
        }
    }

    [Fact]
    public void The_stats_count_sales_past_the_32_bit_top()
    {
        var (scene, band, me) = Musician();
        var artist = Found(band, me);
        artist.records.AddRange([new Record { numberOfRecordsSold = int.MaxValue, certification = "Diamond" }, new Record { numberOfRecordsSold = int.MaxValue }]);
        band.ViewArtistDetails();
        Assert.Contains("\n<b>Total Records Sold:</b> 4,294,967,294\n<b>Total Records Certified:</b> 1", scene.Modals.Top!.Message);
        Assert.Contains("<b>Total Records Written:</b> 2", scene.Modals.Top.Message);
    }

    /// <summary>
    /// The first half compares the bytes of a save with those of a save made after loading it. The
    /// second half stores an artist with 0 members, which loading must raise to 1 because a release
    /// divides the copies among the members.
    /// </summary>
    [Fact]
    public void An_artist_saved_with_no_members_loads_with_one_and_a_save_after_a_load_is_the_same_bytes()
    {
        var (scene, band, me) = Musician();
        me.alive = true;
        var artist = Found(band, me, fans: 5_000);
        band.CreateRecord("Keep Me", 3, 2);
        artist.records.Add(new Record { recordName = "Gold Disc", recordType = "album", numberOfRecordsSold = 600_000, certification = "Gold", chartPosition = 7 });
        var save = scene.Get<SaveHandler>();
        Assert.True(save.Save());
        var first = File.ReadAllBytes(save.FilePath);
        save.Load();
        Assert.True(save.Save());
        Assert.Equal(first, File.ReadAllBytes(save.FilePath));
        var loaded = Assert.Single(scene.Player()!.bands);
        // Made at 20 with two years of production, so due at 22; three tracks make an EP.
        Assert.Equal(("Keep Me", 22, "EP"), (loaded.records[0].recordName, loaded.records[0].albumReleaseDate, loaded.records[0].recordType));
        Assert.Equal(("Gold", 7), (loaded.records[1].certification, loaded.records[1].chartPosition));

        loaded.members = 0;
        Assert.True(save.Save());
        save.Load();
        me = scene.Player()!;
        Assert.Equal(1, me.bands[0].members);
        // Brings the waiting record to its release age, to prove that the loaded artist can go
        // through a release and its division of the pay.
        me.age = 22;
        scene.Get<BandHandler>().MusicCareerLoopThrough();
        Assert.True(me.bands[0].records[0].numberOfRecordsSold > 0);
    }

    /// <summary>
    /// Tries the hub at 9, then at 10 in prison, then at 10 and free. Each refusal is hidden before
    /// the next attempt, so that the message read belongs to that attempt.
    /// </summary>
    [Fact]
    public void The_careers_hub_opens_the_music_dashboard_from_ten_and_never_in_prison()
    {
        var (scene, _, me) = Musician(age: 9);
        var hub = scene.Get<CareerPage>();
        var dashboard = Dashboard(scene).dashboard;
        hub.OpenThroughTheHub("Music");
        Assert.False(dashboard.Visible);
        Assert.Equal((CareerHandler.RefusalTitle, CareerHandler.TooYoung), (scene.Modals.Top?.Title, scene.Modals.Top?.Message));
        scene.Modals.HideAll();
        me.age = 10;
        me.prisoner = true;
        hub.OpenThroughTheHub("Music");
        Assert.False(dashboard.Visible);
        Assert.Equal(CareerHandler.InPrison, scene.Modals.Top?.Message);
        scene.Modals.HideAll();
        me.prisoner = false;
        Assert.True(hub.OpenThroughTheHub("Music"));
        Assert.True(dashboard.Visible);
        Assert.Contains(dashboard.Children.OfType<Button>(), b => b.Caption == "Close");
    }
}

/// <summary>
/// Plays ordinary lives with nothing planted, so the bot has to found, record and use the dashboard
/// by its own choices.
/// </summary>
public class MusicBotTests
{
    [Fact]
    public void The_bots_lives_found_artists_record_release_and_use_the_music_dashboard()
    {
        var game = TestGame.Create(seed: 37);
        var bot = new TavoLife.Core.Bot.LifeBot(game);
        // Looks at what all lives so far have met together, so the different steps need not happen
        // in one life. Dashboard actions with "Close" in them do not count, since closing the page
        // alone is no use of it.
        bool Reached()
        {
            var sections = bot.Reach.Sections().ToDictionary(s => s.Key, s => s.Met.Select(m => m.Key).ToList());
            var actions = sections["pageActions"];
            return sections["dialogs"].Contains("New Artist") && sections["dialogs"].Contains("Studio")
                && actions.Contains("WorkPage > Careers / found an artist through the careers hub")
                && actions.Contains("WorkPage > Careers / record through the careers hub")
                && actions.Exists(a => a.StartsWith("MusicDashboard / ", StringComparison.Ordinal) && !a.Contains("Close", StringComparison.Ordinal))
                && game.Services.GameServices.BestScore(GPGSIds.leaderboard_most_records_sold_for_1_release) is not null;
        }

        // Lives until all of it has come up, at most sixty.
        for (var n = 1; n <= 60 && !Reached(); n++)
            Assert.Null(bot.LiveOne(n).Failure);
        Assert.True(Reached());
    }
}
