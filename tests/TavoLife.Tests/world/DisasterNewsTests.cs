/*
 * Checks the news that DisasterHandler writes to the event log: the wording, the ranges of its
 * counts and the order of its lines. A test gets a scene from World, strikes Calmland, Stormland
 * or an altered copy of one, then reads the log and takes the numbers out with regular
 * expressions. Outcomes are random, so Repeat runs a disaster many times, and sets or counters
 * record which cases came up. Checks on a single run's lines rely on the log holding that run
 * alone.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.World;

namespace TavoLife.Tests.World;

// The news each disaster writes, its counts and its order.
public partial class DisasterTests
{
    /// <summary>
    /// Reads a count as the news prints it, so "2,499" becomes 2499. A minus sign is not accepted,
    /// and a negative toll would throw.
    /// </summary>
    private static long Count(string text) => long.Parse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// The groups are the dead, the affected, the country and the cause. The country must be a
    /// single word, which the names used here are.
    /// </summary>
    [GeneratedRegex(@"^([\d,]+) people have died, and ([\d,]+) have been affected after a flood hit (\w+) due to (.+)\.$")]
    private static partial Regex FloodLine();

    [Fact]
    public void Floods_toll_up_to_249_dead_and_a_land_locked_country_never_floods_from_the_sea()
    {
        var (scene, disasters, _) = World();
        var causes = new HashSet<string>();
        Repeat(scene, 400, () =>
        {
            // The second argument says whether the flood comes from a storm. With false it stands
            // alone and must write exactly one line.
            disasters.floods(Calmland, false);
            var m = FloodLine().Match(Log(scene).Single());
            Assert.True(m.Success, Log(scene).Single());
            Assert.InRange(Count(m.Groups[1].Value), 0, 249);
            Assert.InRange(Count(m.Groups[2].Value), 0, 2_499);
            causes.Add(m.Groups[4].Value);
        });
        // Over 400 floods each cause should turn up, so the exact count of six catches a lost
        // cause as well as an added one, and gives weight to the absence of the sea.
        Assert.Equal(6, causes.Count);
        Assert.DoesNotContain("a high sea level", causes);

        Repeat(scene, 100, () => disasters.floods(Stormland, true));
        Assert.Empty(Log(scene)); // in a storm's wake the storm's news stands for the flood
    }

    /// <summary>
    /// The two rows share a maximum of 1.5 and differ only in rogueState, so the third line can
    /// come from nothing else.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true, 3)]
    [InlineData(1.5f, false, 2)]
    public void Only_a_weak_earthquake_in_a_rogue_state_raises_doubts(float richter, bool rogue, int lines)
    {
        var (scene, disasters, _) = World();
        var country = Stormland with { maximumRichterScale = richter, rogueState = rogue };
        Repeat(scene, 30, () =>
        {
            disasters.earthquake(country);
            Assert.Equal(lines, Log(scene).Count);
        });
        if (lines == 3)
            Assert.Equal("There are doubts this earthquake was natural.", Log(scene)[2]);
    }

    /// <summary>
    /// The magnitude must have exactly one decimal, and the second group is the class word that the
    /// toll checks depend on.
    /// </summary>
    [GeneratedRegex(@"^A (\d+\.\d) earthquake has hit Stormland, it has been classified as a (\w+) earthquake\.$")]
    private static partial Regex QuakeLine();

    [Fact]
    public void An_earthquake_is_written_to_the_tenth_but_classed_and_tolled_by_its_whole_part()
    {
        // These are the classes for whole magnitudes 1 to 9: 2 and 3 are both minor, 7 is major,
        // and 8 and 9 are both great. As only the whole part counts, a quake written as 3.9 is
        // still minor.
        Assert.Equal(["micro", "minor", "minor", "light", "moderate", "strong", "major", "great", "great"],
            Enumerable.Range(1, 9).Select(DisasterHandler.earthquakeSeverity));

        var (scene, disasters, _) = World();
        var seen = new HashSet<string>();
        Repeat(scene, 600, () =>
        {
            disasters.earthquake(Stormland);
            var head = QuakeLine().Match(Log(scene)[0]);
            Assert.True(head.Success, Log(scene)[0]);
            var toll = Regex.Match(Log(scene)[1], @"^([\d,]+) people have died, and ([\d,]+) have been affected\.$");
            long dead = Count(toll.Groups[1].Value), affected = Count(toll.Groups[2].Value);
            // The affected stay below ten times the dead, so 700 dead allow at most 6,999. With
            // nobody dead the limit becomes 1, which forces the affected to 0.
            Assert.True(affected < Math.Max(1, 10 * dead));
            var severity = head.Groups[2].Value;
            seen.Add(severity);
            if (severity == "major")
                Assert.InRange(dead, 700, 2_499);
            if (severity is "micro" or "minor")
                Assert.Equal(0, dead);
        });
        // Without a major quake among the 600, the check of its toll above would never have run,
        // and the test would pass for nothing.
        Assert.Contains("major", seen);
        Assert.Contains("strong", seen);
    }

    /// <summary>
    /// Both openings are allowed, with and without a storm. That choice takes up the second group,
    /// so the wind speed is the third.
    /// </summary>
    [GeneratedRegex(@"^A F(\d) tornado has hit Stormland(, with| because of the storm, with) reported wind speeds of (\d+)mph\.$")]
    private static partial Regex TornadoLine();

    /// <summary>
    /// The winds table is indexed by rating, from F0 to F5, with both ends included: an F2 must
    /// blow between 113 and 156 mph. A rating above 5 would run off the table and throw.
    /// </summary>
    [Fact]
    public void A_tornado_blows_at_the_speeds_of_its_rating_and_the_weakest_two_kill_nobody()
    {
        var (scene, disasters, _) = World();
        (int Low, int High)[] winds = [(40, 71), (73, 111), (113, 156), (158, 205), (207, 259), (261, 317)];
        var ratings = new HashSet<int>();
        Repeat(scene, 300, () =>
        {
            // Calmland is renamed only to suit the pattern, which expects Stormland; its other
            // traits stay as they are.
            disasters.tornado(Calmland with { countryName = "Stormland" }, false);
            var m = TornadoLine().Match(Log(scene)[0]);
            Assert.True(m.Success, Log(scene)[0]);
            var rating = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            ratings.Add(rating);
            Assert.InRange(int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture), winds[rating].Low, winds[rating].High);
            if (rating <= 1)
                Assert.Equal("0 people have died, and 0 have been affected.", Log(scene)[1]);
        });
        // All six ratings must have come up, so each row of the table has been tested.
        Assert.Equal(6, ratings.Count);
    }

    [Fact]
    public void A_storm_sets_off_its_tornado_flood_and_mudslide_in_that_order_and_only_where_they_can_happen()
    {
        var (scene, disasters, me) = World(seed: 3);
        // The player is moved to a third country so that none of these storms strikes where the
        // player lives.
        me.CountryLivingIn = TestCountries.Make("Elsewhere");
        var both = 0;
        Repeat(scene, 300, () =>
        {
            disasters.storm(Stormland);
            var log = Log(scene);
            Assert.Matches(@"^[\d,]+ people have died, and [\d,]+ have been affected after a storm in Stormland\.$", log[0]);
            var tornado = log.FindIndex(l => l.Contains(" tornado has hit Stormland because of the storm, "));
            var mudslide = log.FindIndex(l => l.EndsWith(" after a mudslide in Stormland caused by the recent storm.", StringComparison.Ordinal));
            // A flood set off by a storm writes no line of its own, so the word must not appear
            // even though Stormland can flood.
            Assert.DoesNotContain(log, l => l.Contains("flood"));
            // FindIndex gives -1 for a line that is absent, so the order is compared only when one
            // storm brought both. The counter proves that this happened at least once.
            if (tornado >= 0 && mudslide >= 0)
            {
                Assert.True(tornado < mudslide);
                both++;
            }
        });
        Assert.True(both > 0);

        // With tornadoes and mudslides ruled out, only the storm's own line may be left.
        Repeat(scene, 100, () => disasters.storm(Stormland with { hasTornadoes = false, hasMudslides = false }));
        Assert.Single(Log(scene));
    }

    /// <summary>
    /// Fahrenheit is Celsius × 9 / 5 + 32: 25 gives 45 + 32 = 77.00, and -29 gives -52.2 + 32 =
    /// -20.20. The sign of the Celsius value also picks which wave is run.
    /// </summary>
    [Theory]
    [InlineData(25, "25.00 Celsius | 77.00 Fahrenheit")]
    [InlineData(-29, "-29.00 Celsius | -20.20 Fahrenheit")]
    public void Temperature_waves_show_both_scales_to_two_decimals(int celsius, string shown)
    {
        var (scene, disasters, _) = World();
        var seen = false;
        // Draws until the wanted temperature turns up, giving up after 2,000 tries. The log is
        // emptied by hand because this loop does not go through Repeat, and Single below needs one
        // line per try.
        for (var i = 0; i < 2000 && !seen; i++)
        {
            Log(scene).Clear();
            if (celsius > 0)
                disasters.heatwave(Calmland);
            else
                disasters.coldwave(Calmland);
            var line = Log(scene).Single();
            var c = double.Parse(Regex.Match(line, @"\((-?\d+\.\d\d) Celsius").Groups[1].Value, CultureInfo.InvariantCulture);
            // A heatwave must lie between 25 and 44 degrees and a cold wave between -29 and -7, so
            // each row looks for the lowest value of its range.
            Assert.InRange(c, celsius > 0 ? 25 : -29, celsius > 0 ? 44 : -7);
            seen = line.Contains(shown);
        }
        Assert.True(seen);
    }

    [Fact]
    public void An_explosion_counts_its_injured_from_five_and_a_terror_attack_affects_at_most_two_fifths_more_than_it_kills()
    {
        var (scene, disasters, _) = World();
        Repeat(scene, 300, () =>
        {
            disasters.buildingExplosion(Calmland, false);
            var m = Regex.Match(Log(scene)[0], @"^([\d,]+) people have died, and ([\d,]+) have been injured in an explosion at a [\w ]+ in Calmland\.$");
            Assert.True(m.Success, Log(scene)[0]);
            Assert.InRange(Count(m.Groups[2].Value), 5, 799);
        });
        Repeat(scene, 300, () =>
        {
            disasters.terrorAttack(Calmland);
            var m = Regex.Match(Log(scene)[0], @"^([\d,]+) people have died, and ([\d,]+) have been affected after a terrorist group .+ in Calmland\.$");
            Assert.True(m.Success, Log(scene)[0]);
            long dead = Count(m.Groups[1].Value), affected = Count(m.Groups[2].Value);
            // The extra 1 leaves room for rounding: 100 dead allow from 100 to 141 affected, and
            // with nobody dead at most 1.
            Assert.InRange(affected, dead, (long)(dead * 1.4) + 1);
            var rigged = Log(scene).FindIndex(l => l.StartsWith("The terrorist group rigged an explosion at a ", StringComparison.Ordinal));
            // The explosion is optional, hence -1, but when it comes it must follow the attack's
            // own line at index 0.
            Assert.True(rigged is -1 or > 0);
        });
    }

    [Fact]
    public void A_ufo_attack_on_a_tiny_country_harms_nobody_and_cannot_kill_the_player()
    {
        var (scene, disasters, me) = World();
        // The player is put in the struck country, so staying alive through a hundred attacks
        // means that a population of 70 shields the player too.
        var tiny = Calmland with { countryName = "Tinyland", population = 70 };
        me.CountryLivingIn = tiny;
        Repeat(scene, 100, () =>
        {
            disasters.UFO(tiny);
            Assert.StartsWith("0 people have died, and 0 have been affected after UFOs", Log(scene)[0], StringComparison.Ordinal);
        });
        Assert.True(me.alive);
    }

    /// <summary>
    /// The number picks the item. A null means that nothing may be written for that country: item 4
    /// is silent for Calmland, and item 6 for the United States. Other texts are fragments, since
    /// some lines open with words that vary. Item 5 shows the article following the nationality:
    /// "An Ostish" but "A Calmlandish".
    /// </summary>
    [Theory]
    [InlineData(1, "Stormland", "children were told to stay home from school in Stormland as ")]
    [InlineData(3, "Stormland", "A restaurant in Stormland is under investigation after serving 'mystery meat' to customers.")]
    [InlineData(4, "Calmland", null)]
    [InlineData(4, "Stormland", " nudists have rescued a family stuck at sea during a sailing competition in Stormland.")]
    [InlineData(5, "Stormland", "An Ostish company has been forcing staff to drink urine as punishment.")]
    [InlineData(5, "Calmland", "A Calmlandish company has been forcing staff to drink urine as punishment.")]
    [InlineData(6, "United States", null)]
    [InlineData(6, "Calmland", "Calmland claims the American toilet on the International Space Station blew up.")]
    [InlineData(7, "Calmland", "Calmland has built a WALL along their border.")]
    [InlineData(9, "Stormland", " is trying to move back to Stormland after leaving to be a terrorist bride.")]
    [InlineData(10, "Calmland", "Russia are suspected to have conducted a poison attack in Calmland.")]
    public void Each_weird_item_writes_its_line_where_it_can_even_with_disaster_notices_off(int w, string where, string? expected)
    {
        var (scene, disasters, _) = World();
        scene.Get<SettingsHandler>().disasterNofitications.IsOn = false;
        scene.Get<YearHandler>().currentYear = 2026;
        var country = where switch
        {
            "Stormland" => Stormland,
            "Calmland" => Calmland,
            _ => Calmland with { countryName = where },
        };
        disasters.WeirdWorldEvents(country, w);
        if (expected is null)
            Assert.Empty(Log(scene));
        else
            Assert.Contains(expected, Log(scene).Single());
    }

    [Fact]
    public void The_moldy_hashtag_joins_the_nationality_and_the_bride_stays_in_the_world()
    {
        var (scene, disasters, _) = World();
        scene.Get<YearHandler>().socialMediaAvailable = true;
        var hashtag = false;
        // The hashtag comes only by chance, so the item is repeated until it does, at most 100
        // times, while the leader's line must be there each time.
        for (var i = 0; i < 100 && !hashtag; i++)
        {
            Log(scene).Clear();
            disasters.WeirdWorldEvents(Stormland, 8);
            Assert.Equal("The leader of Stormland has admitted to scraping mold off jam and eating what's left.", Log(scene)[0]);
            hashtag = Log(scene).Contains("#MoldyOstish is now trending on social media.");
        }
        Assert.True(hashtag);

        var before = scene.All<Person>().Count();
        disasters.WeirdWorldEvents(Stormland, 9);
        // The people are counted after a tick, so a bride who was made only for the news line and
        // then removed would be missed.
        scene.Tick();
        var bride = Assert.Single(scene.All<Person>(), p => p.countryOfBirth.countryName == "Stormland");
        Assert.Equal(before + 1, scene.All<Person>().Count());
        Assert.True(bride.alive);
    }

    [Fact]
    public void The_bird_list_is_loaded_and_a_missing_or_empty_one_stops_the_start_naming_it()
    {
        var (scene, disasters, _) = World();
        Assert.True(disasters.birdActions.Length >= 30);

        // Loading is called again by hand after the path is changed, and the error must name the
        // path so that the bad file can be found.
        disasters.birdActionsData = "world/noBirds.txt";
        Assert.Contains("world/noBirds.txt", Assert.Throws<TavoLife.Engine.AssetException>(disasters.LoadBirdActionsData).Message);

        // An empty file is a separate case from a missing one: it can be read but holds no
        // actions. The random name keeps test runs from sharing a file.
        var empty = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N") + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(empty)!);
        File.WriteAllText(empty, "");
        disasters.birdActionsData = empty;
        Assert.Contains(empty, Assert.Throws<TavoLife.Engine.AssetException>(disasters.LoadBirdActionsData).Message);
    }
}
