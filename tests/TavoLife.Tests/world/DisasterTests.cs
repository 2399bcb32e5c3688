/*
 * Checks the disaster code: which roll starts which event, what the event does to the player, and
 * what it writes to the event log. Most tests build a fresh game through World, make one call on
 * the handler with chosen rolls, and then read the log or the player's state. The rolls are passed
 * in where an exact result is wanted; where the handler draws its own, a test repeats the call and
 * accepts a range. The class is partial, and its tests of mass emigration use the same two
 * countries and the same World, Log and Repeat helpers.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.World;
using Country = TavoLife.Core.CountryHandler.Country;
using H = TavoLife.World.DisasterHandler;

namespace TavoLife.Tests.World;

public partial class DisasterTests
{
    /// <summary>Every hazard, by the sea, a rogue dictatorship of ten million.</summary>
    private static readonly Country Stormland = TestCountries.Make("Stormland") with
    {
        hasFloods = true, hasEarthquakes = true, hasStorms = true, hasTornadoes = true, hasMudslides = true,
        maximumRichterScale = 9.5f, rogueState = true, governmentType = Country.GovernmentType.Dictatorship,
        population = 10_000_000, nationality = "Ostish", allowSocialMedia = true,
    };

    /// <summary>No hazard at all, land-locked, a democracy.</summary>
    private static readonly Country Calmland = TestCountries.Make("Calmland") with { landLocked = true, population = 5_000_000 };

    /// <summary>A quiet life in a world of the two fixture countries, the player living in neither.</summary>
    private static (Scene Scene, H Disasters, You Me) World(int seed = 7)
    {
        // The seed fixes the random draws, so the counts asserted over many repeats come out the
        // same on each run.
        var scene = TestGame.StartedQuiet(seed);
        TestCountries.Catalogue(scene, Stormland, Calmland);
        var me = scene.Player()!;
        // The player lives outside both fixture countries, so an event in either does not touch
        // them. A test that wants the player struck must set CountryLivingIn itself or call
        // PlayerOutcome directly.
        me.CountryLivingIn = TestCountries.Make("Elsewhere");
        return (scene, scene.Get<H>(), me);
    }

    /// <summary>
    /// This hands back the handler's own list, which is why clearing it here empties the game's
    /// log. The type is written in full because System has an EventHandler too.
    /// </summary>
    private static List<string> Log(Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    private static string Lines(Scene scene) => string.Join("\n", Log(scene));

    /// <summary>
    /// Clears the log before each call and not after, so once it returns the log holds only what
    /// the last call wrote. A check meant for each round has to sit inside the call.
    /// </summary>
    private static void Repeat(Scene scene, int times, Action call)
    {
        for (var i = 0; i < times; i++)
        {
            Log(scene).Clear();
            call();
        }
    }

    /// <summary>
    /// Both numbers decide the event: n = 5 gives an explosion with k = 2 but a cold wave with k =
    /// 3. A null expectation means nothing may be logged, either because the roll lies outside the
    /// bands (249, 1) or because the country lacks the hazard, as with a flood roll of (6, 0) in
    /// Calmland.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Stormland", null)]
    [InlineData(20, 0, "Stormland", null)]
    [InlineData(249, 1, "Stormland", null)]
    [InlineData(6, 0, "Stormland", "after a flood hit Stormland due to ")]
    [InlineData(6, 0, "Calmland", null)]
    [InlineData(19, 1, "Stormland", " earthquake has hit Stormland, it has been classified as a ")]
    [InlineData(12, 1, "Calmland", null)]
    [InlineData(10, 2, "Stormland", "after a storm in Stormland.")]
    [InlineData(10, 2, "Calmland", null)]
    [InlineData(7, 3, "Stormland", " tornado has hit Stormland, with reported wind speeds of ")]
    [InlineData(3, 0, "Calmland", " have been affected after a terrorist group ")]
    [InlineData(4, 1, "Calmland", " have been affected after a heatwave (")]
    [InlineData(5, 2, "Calmland", " have been injured in an explosion at a ")]
    [InlineData(5, 3, "Calmland", " have been affected after a cold wave (")]
    [InlineData(0, 0, "Calmland", " have been affected after a meteorite struck Calmland.")]
    [InlineData(1, 1, "Calmland", " have been affected after UFOs coordinated a directed-energy weapon attack on multiple cities in Calmland.")]
    [InlineData(1, 3, "Stormland", null)]
    public void The_roll_starts_the_event_of_its_band_only_where_the_country_allows_it(int n, int k, string where, string? expected)
    {
        var (scene, disasters, _) = World();
        var country = where == "Stormland" ? Stormland : Calmland;
        disasters.StartEvent(n, k, country);
        // An event may write further lines after its headline, so only the first is compared.
        if (expected is null)
            Assert.Empty(Log(scene));
        else
            Assert.Contains(expected, Log(scene)[0]);
    }

    /// <summary>
    /// The roll (0, 2) picks weird news, and a further even chance decides whether it is printed.
    /// About 100 of 200 tries should therefore leave a line, and 60 to 140 allows for luck.
    /// </summary>
    [Fact]
    public void Weird_news_needs_its_setting_and_a_second_coin()
    {
        var (scene, disasters, _) = World();
        var weird = 0;
        for (var i = 0; i < 200; i++)
        {
            Log(scene).Clear();
            disasters.StartEvent(0, 2, Calmland);
            weird += Log(scene).Count > 0 ? 1 : 0;
        }
        Assert.InRange(weird, 60, 140);

        // With the setting off the same roll must stay silent, whichever way the second chance
        // falls.
        scene.Get<SettingsHandler>().enableWeirdWorldEvents.IsOn = false;
        Repeat(scene, 100, () => disasters.StartEvent(0, 2, Calmland));
        Assert.Empty(Log(scene));
    }

    /// <summary>
    /// The number d selects a band that differs by hazard: 4 kills in a flood, leaves the player
    /// unaffected by a tornado and does nothing in an earthquake. A killing roll also needs enough
    /// reported dead: a flood with d = 4 kills at 100 dead but not at 1, while 2 dead are enough
    /// for a tornado.
    /// </summary>
    [Theory]
    [InlineData("flood", 2, 100, "unaffected")]
    [InlineData("flood", 4, 100, "killed")]
    [InlineData("flood", 4, 1, "untouched")]
    [InlineData("earthquake", 4, 100, "untouched")]
    [InlineData("earthquake", 5, 100, "killed")]
    [InlineData("storm", 6, 100, "unaffected")]
    [InlineData("storm", 9, 100, "untouched")]
    [InlineData("tornado", 4, 100, "unaffected")]
    [InlineData("tornado", 6, 2, "killed")]
    [InlineData("tornado", 7, 100, "untouched")]
    [InlineData("terror attack", 5, 0, "untouched")]
    [InlineData("heatwave", 5, 1000, "unaffected")]
    [InlineData("cold wave", 9, 1000, "untouched")]
    [InlineData("explosion", 6, 50, "killed")]
    [InlineData("meteorite", 4, 50, "untouched")]
    [InlineData("UFO attack", 5, 50, "killed")]
    public void The_player_in_the_struck_country_is_unaffected_killed_or_left_alone_by_the_roll(string disaster, int d, int dead, string outcome)
    {
        var (scene, disasters, me) = World();
        var harm = Harms()[disaster];
        // The result is true only when this call killed the player, so it has to agree with the
        // alive flag checked below.
        var killed = disasters.PlayerOutcome(me, harm, dead, d);

        Assert.Equal(outcome == "killed", killed);
        Assert.Equal(outcome == "killed", !me.alive);
        if (killed)
            Assert.Equal(harm.Cause, me.causeOfDeath);
        if (outcome == "unaffected")
            Assert.Equal(["I was unaffected by the " + disaster + "."], Log(scene));
        if (outcome == "untouched")
            Assert.Empty(Log(scene)); // no home to damage
    }

    private static Dictionary<string, H.Harm> Harms() => new()
    {
        ["flood"] = H.FloodHarm, ["earthquake"] = H.EarthquakeHarm(6.5f), ["storm"] = H.StormHarm,
        ["tornado"] = H.TornadoHarm, ["mudslide"] = H.MudslideHarm, ["terror attack"] = H.TerrorHarm,
        ["heatwave"] = H.HeatwaveHarm, ["cold wave"] = H.ColdwaveHarm, ["explosion"] = H.ExplosionHarmAt("refinery"),
        ["meteorite"] = H.MeteoriteHarm, ["UFO attack"] = H.UfoHarm,
    };

    /// <summary>
    /// Switching notices off silences the news but not the harm. The flood roll of 4 with 50 dead
    /// is in the killing band, yet it returns false because the tornado has already killed the
    /// player, and the first cause of death stays.
    /// </summary>
    [Fact]
    public void A_player_dies_once_and_without_news_when_notices_are_off()
    {
        var (scene, disasters, me) = World();
        scene.Get<SettingsHandler>().disasterNofitications.IsOn = false;

        Assert.True(disasters.PlayerOutcome(me, H.TornadoHarm, 50, 5));
        Assert.False(disasters.PlayerOutcome(me, H.FloodHarm, 50, 4));
        Assert.Equal("a tornado", me.causeOfDeath);
        // This looks for the hazard words instead of an empty log, which leaves room for lines
        // about the death itself.
        Assert.DoesNotContain(Log(scene), l => l.Contains("tornado") || l.Contains("flood"));

        // The unaffected line is news too.
        var (quiet, quietDisasters, quietMe) = World();
        quiet.Get<SettingsHandler>().disasterNofitications.IsOn = false;
        quietDisasters.PlayerOutcome(quietMe, H.FloodHarm, 50, 1);
        Assert.Empty(Log(quiet));
    }

    [Fact]
    public void The_explosion_cause_of_death_names_the_building()
    {
        var (_, disasters, me) = World();
        disasters.PlayerOutcome(me, H.ExplosionHarmAt("firework factory"), 10, 6);
        Assert.Equal("being caught in a firework factory explosion", me.causeOfDeath);
    }

    [Fact]
    public void A_player_living_in_the_struck_country_meets_the_outcome_and_others_never_do()
    {
        var (scene, disasters, me) = World(seed: 11);
        Repeat(scene, 50, () => disasters.heatwave(Stormland));
        Assert.DoesNotContain(Log(scene), l => l.StartsWith("I was unaffected", StringComparison.Ordinal));

        // Moving the player is the only change from the first half, so the lines counted below
        // come from living in the struck country.
        me.CountryLivingIn = Stormland;
        var unaffected = 0;
        for (var i = 0; i < 50; i++)
        {
            Log(scene).Clear();
            disasters.heatwave(Stormland);
            unaffected += Log(scene).Contains("I was unaffected by the heatwave.") ? 1 : 0;
        }
        // Six in nine of 50 events is about 33. Only the lower bound can fail, since the count
        // cannot pass 50.
        Assert.InRange(unaffected, 20, 50); // six rolls in nine
        Assert.True(me.alive); // a heatwave never kills
    }

    /// <summary>
    /// The rolls lie past the unaffected and killing bands, where the harm turns to property. The
    /// repair word belongs to the harm and can differ from the disaster's name: a flood leaves
    /// "water" damage.
    /// </summary>
    [Theory]
    [InlineData("flood", 7, "water")]
    [InlineData("tornado", 9, "tornado")]
    [InlineData("heatwave", 8, "heatwave")]
    public void Outside_the_bands_a_home_of_the_player_is_damaged_and_repaired_at_a_cost(string disaster, int d, string repair)
    {
        var (scene, disasters, me) = World();
        me.houses.Add(new TavoLife.Possessions.HouseHandler.House { name = "Home", propertyType = "House", value = 100_000 });
        me.bankBalance = 50_000;

        Assert.False(disasters.PlayerOutcome(me, Harms()[disaster], 100, d));

        Assert.True(me.alive);
        // The cost is drawn at random, so only its shape is matched, and the repair line must be
        // the last one written.
        Assert.Matches("^I had to pay [\\d,]+ to repair the property from " + repair + " damage\\.$", Log(scene)[^1]);
        Assert.True(me.bankBalance < 50_000);
    }

    [Fact]
    public void A_terror_attack_never_damages_a_home()
    {
        var (scene, disasters, me) = World();
        // Owning a house matters here: without one the log would be empty for lack of anything to
        // damage, and the test would prove nothing about terror attacks.
        me.houses.Add(new TavoLife.Possessions.HouseHandler.House { name = "Home", propertyType = "House", value = 100_000 });
        disasters.PlayerOutcome(me, H.TerrorHarm, 100, 8);
        Assert.Empty(Log(scene));
    }
}
