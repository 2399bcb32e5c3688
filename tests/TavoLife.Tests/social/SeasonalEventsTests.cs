/*
 * Checks which holiday encounters come on which day and to whom, and what their answers lead to.
 * Holiday builds a player who qualifies for most encounters and sets the clock; a test switches
 * off what it wants to rule out. SelectSeasonalEvent is then run through scene.Try for one
 * attempt, or scene.Until to repeat it until the wanted encounter turns up, since the Christmas
 * draw is random. Encounters are recognised by dialog title, so the title constants serve as their
 * identities. The carol tests add a layer, SingCarols, which accepts the invitation and returns
 * the evening's outcome.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class SeasonalEventsTests
{
    /// <summary>
    /// These must be constants, because the InlineData attributes below use them.
    /// </summary>
    private const string Halloween = "Trick-or-treat!", NewYear = "New Year's Eve Party", Valentine = "Date Night";
    private const string Grinch = "The Grinch!", Snowball = "Ouch!", Snowman = "Do You Want to Build a Snowman?", WorkParty = "Work Christmas Party", Carols = "'Tis The Season To Be Jolly";
    /// <summary>
    /// Used where any Christmas encounter will do, as after the New Year's Eve party.
    /// </summary>
    private static readonly string[] Christmas = [Grinch, Snowball, Snowman, WorkParty, Carols];

    /// <summary>
    /// A player every holiday suits: a grown-up homeowner in work, with money and a partner, on
    /// the given day of the device's calendar.
    /// </summary>
    private static Scene Holiday(int month, int day, int age = 30, bool home = true, bool wealthy = true, bool employed = true, bool partner = true)
    {
        var scene = StreetScene.Quiet(age: age);
        Today(scene, month, day);
        var me = scene.Me();
        if (home)
            me.houses.Add(new HouseHandler.House { name = "7 Holly Lane", value = 140_000, owned = true, livingIn = true });
        // Wealth is set in two places, the balance here and the pay below, so that "not wealthy"
        // fails on both.
        me.bankBalance = wealthy ? 10_000 : 0;
        // Not wealthy: no money, and no pay up to the country's average.
        var country = WorldScene.Home;
        // Fixes the yardstick for pay: the wealthy player's 30,000 is above it and the other's 0
        // is below.
        country.avgCountryIncome = 25_000;
        me.CountryLivingIn = country;
        if (employed)
            me.Employ(wealthy ? 30_000 : 0);
        if (partner)
        {
            // The partner has the player's age, and the link is set on both people so that either
            // can be followed to the other.
            var ann = scene.Adult("Ann", age, "Female");
            me.partner = ann;
            ann.partner = me;
        }
        // A single place makes the Valentine's question predictable; it appears there in lower
        // case as "at the cinema".
        scene.Get<RomanceHandler>().dateLocations = ["At The Cinema"];
        return scene;
    }

    /// <summary>
    /// Works only while the scene's clock is a FixedClock, as the cast throws otherwise. It moves
    /// the calendar date that decides the holiday.
    /// </summary>
    private static void Today(Scene scene, int month, int day) =>
        ((FixedClock)scene.Game.Clock).Today = new DateTime(2026, month, day);

    private static SeasonalEvents Seasonal(Scene scene) => scene.Get<SeasonalEvents>();

    /// <summary>The titles of every dialog the holiday selection opened over many tries.</summary>
    private static HashSet<string> TitlesOver(Scene scene, int tries = 120)
    {
        // A set records whether a title ever came up, not how often. A test that expects a title
        // to be missing therefore relies on there being enough tries.
        var titles = new HashSet<string>();
        for (var i = 0; i < tries; i++)
            titles.UnionWith(scene.Try(Seasonal(scene).SelectSeasonalEvent).Titles);
        return titles;
    }

    /// <summary>
    /// The rows sit right beside the holidays: the days around 31 October and 14 February, the day
    /// before the Christmas draw starts and the day after it ends. The June date is far from all of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(10, 30)]
    [InlineData(11, 1)]
    [InlineData(2, 13)]
    [InlineData(2, 15)]
    [InlineData(12, 19)]
    [InlineData(1, 1)]
    [InlineData(6, 15)]
    public void A_day_beside_the_holidays_brings_nothing(int month, int day)
    {
        var scene = Holiday(month, day);
        for (var i = 0; i < 60; i++)
        {
            var o = scene.Try(Seasonal(scene).SelectSeasonalEvent);
            Assert.Empty(o.Lines);
            Assert.Empty(o.Dialogs);
        }
    }

    /// <summary>
    /// Only the first dialog is compared, because on 31 December a Christmas encounter may follow
    /// the party.
    /// </summary>
    [Theory]
    [InlineData(10, 31, Halloween)]
    [InlineData(12, 31, NewYear)]
    [InlineData(2, 14, Valentine)]
    public void A_holiday_always_brings_its_encounter_first(int month, int day, string title)
    {
        var scene = Holiday(month, day);
        for (var i = 0; i < 30; i++)
            Assert.Equal(title, scene.Try(Seasonal(scene).SelectSeasonalEvent).Dialogs[0].Title);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(25)]
    [InlineData(30)]
    [InlineData(31)]
    public void The_days_from_the_twentieth_of_december_bring_one_christmas_draw(int day)
    {
        var scene = Holiday(12, day);

        var titles = TitlesOver(scene);

        // Only 31 December can add this title; on the other days the removal does nothing.
        titles.Remove(NewYear);
        // The snowman is missing because Holiday's player is 30 and that encounter is for
        // children. The other four all suit this player.
        Assert.Equal(new[] { Grinch, Snowball, WorkParty, Carols }.Order(), titles.Order());
    }

    [Fact]
    public void New_Years_Eve_can_bring_the_party_and_a_christmas_encounter_one_after_the_other()
    {
        var scene = Holiday(12, 31);

        // Both dialogs come from one call, so the test repeats the call until an attempt yields
        // two and then checks their order.
        var o = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => o.Dialogs.Count == 2);

        Assert.Equal(NewYear, o.Dialogs[0].Title);
        Assert.Contains(o.Dialogs[1].Title, Christmas);
        Assert.Equal("You have been invited to a New Year's Eve Party.\n\nDo you want to go?", o.Dialogs[0].Message);
        Assert.Equal(["Yes", "No"], o.Dialogs[0].Buttons.Select(b => b.Caption));
        Assert.Equal("Yes", o.Dialogs[0].FocusCaption);
    }

    [Fact]
    public void With_the_setting_off_the_roll_brings_no_holiday()
    {
        var scene = Holiday(12, 31);
        scene.Get<SettingsHandler>().seasonalEvents.IsOn = false;
        // The observer is given the name of the event that ran, so a null here shows that nothing
        // was reported while the setting was off.
        string? ran = null;
        scene.Social().eventObserver = name => ran = name;

        for (var i = 0; i < 30; i++)
        {
            // Passes 22 as the roll, the value that leads to the seasonal events; the last two
            // assertions confirm this by using it with the setting on.
            var o = scene.Try(() => scene.Social().SocialEvent(22));
            Assert.Empty(o.Dialogs);
        }
        Assert.Null(ran);

        scene.Get<SettingsHandler>().seasonalEvents.IsOn = true;
        Assert.Equal(NewYear, scene.Try(() => scene.Social().SocialEvent(22)).Dialogs[0].Title);
        Assert.Equal(nameof(SeasonalEvents.SelectSeasonalEvent), ran);
    }

    /// <summary>
    /// The rows stand on both sides of each limit: 17 is too young and 18 is old enough for all
    /// three, and the New Year's party still comes at 65 but not at 66.
    /// </summary>
    [Theory]
    [InlineData(10, 31, 17, Halloween, false)]
    [InlineData(10, 31, 18, Halloween, true)]
    [InlineData(2, 14, 17, Valentine, false)]
    [InlineData(2, 14, 18, Valentine, true)]
    [InlineData(12, 31, 17, NewYear, false)]
    [InlineData(12, 31, 18, NewYear, true)]
    [InlineData(12, 31, 65, NewYear, true)]
    [InlineData(12, 31, 66, NewYear, false)]
    public void The_grown_up_holidays_wait_for_eighteen(int month, int day, int age, string title, bool comes)
    {
        var scene = Holiday(month, day, age);

        // Checks for this one title, not the whole set, since Christmas encounters can also turn
        // up on 31 December.
        Assert.Equal(comes, TitlesOver(scene, 20).Contains(title));
    }

    [Theory]
    [InlineData(10, 31, Halloween)]
    [InlineData(2, 14, Valentine)]
    public void Halloween_needs_a_home_and_valentines_day_a_partner(int month, int day, string title)
    {
        // Each row takes away just the one thing its holiday needs: the home for Halloween, the
        // partner for Valentine's Day.
        var scene = Holiday(month, day, home: title != Halloween, partner: title != Valentine);

        Assert.Empty(TitlesOver(scene, 20));
    }

    /// <summary>
    /// Compare rows to see the rules. The burglars come to the homeowner with money but not to the
    /// one without, the snowman comes at 12 but not at 13, and carols come at 80 but not at 81. The
    /// work party comes at 36 to someone employed, even with no pay or savings.
    /// </summary>
    [Theory]
    [InlineData(15, true, true, false, new[] { Grinch, Snowball, Carols })]
    [InlineData(30, true, false, false, new[] { Snowball, Carols })]
    [InlineData(4, false, false, false, new[] { Snowman })]
    [InlineData(12, false, false, false, new[] { Snowball, Snowman, Carols })]
    [InlineData(13, false, false, false, new[] { Snowball, Carols })]
    [InlineData(36, false, false, true, new[] { WorkParty, Carols })]
    [InlineData(80, false, false, false, new[] { Carols })]
    [InlineData(81, false, false, false, new string[0])]
    public void Each_christmas_encounter_comes_only_to_the_player_it_suits(int age, bool home, bool wealthy, bool employed, string[] titles)
    {
        var scene = Holiday(12, 24, age, home, wealthy, employed, partner: false);
        // Leaving out the job in Holiday only skips Employ; being unemployed is a separate flag,
        // so it is set here.
        if (!employed)
            scene.Me().unemployed = true;

        Assert.Equal(titles.Order(), TitlesOver(scene).Order());
    }

    [Fact]
    public void A_retired_player_is_not_asked_to_the_work_party()
    {
        var scene = Holiday(12, 24, 40);
        // The player keeps the job Holiday gave, so the retired flag alone has to keep the
        // invitation away.
        scene.Me().retired = true;

        Assert.DoesNotContain(WorkParty, TitlesOver(scene));
    }

    [Fact]
    public void Trick_or_treaters_can_have_candy_an_argument_or_a_beating()
    {
        var scene = Holiday(10, 31);
        var me = scene.Me();

        var o = scene.Try(Seasonal(scene).SelectSeasonalEvent);

        Assert.Equal(["There are Trick-or-treaters at my door."], o.Lines);
        var d = o.Top!;
        Assert.Equal("There are Trick-or-treaters at your door.\n\nWhat will you do?", d.Message);
        Assert.Equal(["Give Candy", "Argue", "Assault", "Ignore"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Give Candy", d.FocusCaption);
        // A tick is run before the list of people is read, so that its last entry is the child at
        // the door.
        scene.Tick();
        Assert.InRange(scene.Persons().Last().age, 5, 11);
        // Reset just before the answer, so 55 measures the candy's gain of 5 alone.
        me.happiness = 50;
        Assert.Equal(["I gave the Trick-or-treaters some candy."], scene.Lines(() => d.Press("Give Candy")));
        Assert.Equal(55, me.happiness);

        // Every answer uses up its dialog, so the encounter is raised again for the next button.
        // Halloween brings it on each call, so one try is enough.
        var argue = scene.Try(Seasonal(scene).SelectSeasonalEvent).Top!;
        Assert.StartsWith("I shouted at them and they", scene.Lines(() => argue.Press("Argue"))[0], StringComparison.Ordinal);
        var assault = scene.Try(Seasonal(scene).SelectSeasonalEvent).Top!;
        Assert.StartsWith("I " + FightScene.Verb + " them", scene.Lines(() => assault.Press("Assault"))[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Christmas_burglars_take_the_burglary_outcomes_with_a_haul_of_up_to_4999()
    {
        var scene = Holiday(12, 24);
        var hauls = new List<long>();
        for (var i = 0; i < 60; i++)
        {
            // The last argument resets the balance for each try, so that an earlier haul cannot
            // distort this one.
            var o = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => o.Top?.Title == Grinch, () => scene.Me().bankBalance = 10_000);
            Assert.Equal(["Burglars broke into the house to steal Christmas presents."], o.Lines);
            var d = o.Top!;
            Assert.Equal("Your house has been broken into and they're stealing Christmas presents!\n\nWhat will you do?", d.Message);
            Assert.Equal(["Confront", "Nothing", "Call Police"], d.Buttons.Select(b => b.Caption));
            // The focus caption matches none of the buttons, so no answer is preselected for the
            // player.
            Assert.Null(d.ButtonByCaption(d.FocusCaption));
            var lines = scene.Lines(() => d.Press("Nothing"));
            Assert.Equal("I did not confront the burglars.", lines[0]);
            // The haul is worked out from the balance: 7,500 left of 10,000 means 2,500 was taken.
            if (lines[1].StartsWith("The burglars stole ", StringComparison.Ordinal))
                hauls.Add(10_000 - scene.Me().bankBalance);
            else
                Assert.Equal("The burglars left without taking anything.", lines[1]);
        }
        // Needed because Assert.All passes on an empty list, so a run without a single theft would
        // otherwise prove nothing.
        Assert.NotEmpty(hauls);
        Assert.All(hauls, h => Assert.InRange(h, 0, 4_999));
    }

    [Fact]
    public void A_snowball_hurts_now_and_then_and_can_be_answered_with_a_snowball_or_an_iceball()
    {
        // At 20 the player is of an age for snowballs, and without a home no burglars come, which
        // makes the wanted encounter turn up sooner.
        var scene = Holiday(12, 24, 20, home: false, employed: false);
        var hurt = 0;
        for (var i = 0; i < 200; i++)
        {
            var o = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => o.Top?.Title == Snowball);
            Assert.Equal("I was hit by a snowball.", o.Lines[0]);
            // A second line means the hit did harm. The full comparison then also rules out any
            // third line.
            if (o.Lines.Count > 1)
            {
                hurt++;
                Assert.Equal(["I was hit by a snowball.", "My left arm was bruised."], o.Lines);
            }
            var d = o.Top!;
            Assert.Equal("Someone has thrown a snowball at you!\n\nWhat will you throw back?", d.Message);
            Assert.Equal(["Snowball", "Iceball", "Nothing"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Snowball", d.FocusCaption);
        }
        // Allows 12.5% to 40% of the 200 hits to bruise.
        Assert.InRange(hurt, 25, 80);

        var snowballHits = 0;
        for (var i = 0; i < 200; i++)
        {
            var d = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => o.Top?.Title == Snowball).Top!;
            // Alternates the answers, 100 of each. An iceball has to bruise the thrower in every
            // round, while a snowball does so only now and then, 10 to 45 times.
            var iceball = i % 2 == 0;
            var lines = scene.Lines(() => d.Press(iceball ? "Iceball" : "Snowball"));
            Assert.Equal(iceball ? "I threw an iceball back." : "I threw a snowball back.", lines[0]);
            if (iceball)
                Assert.Equal(["I threw an iceball back.", "I bruised their left arm."], lines);
            else if (lines.Count > 1)
                snowballHits++;
        }
        Assert.InRange(snowballHits, 10, 45);
    }

    [Fact]
    public void A_snowball_that_kills_leaves_nobody_to_throw_back()
    {
        var scene = Holiday(12, 24, 20, home: false, employed: false);
        var me = scene.Me();

        // The callback revives the player with health at 0 for each try, so the loop stops at the
        // first encounter that kills. Without the revival, later tries would start with a dead
        // player.
        var o = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => !me.alive, () =>
        {
            me.alive = true;
            me.causeOfDeath = null;
            me.health = 0;
            scene.Me().happiness = 50;
        });

        Assert.Equal("I was hit by a snowball.", o.Lines[0]);
        // The hit is still logged, but death has to stop the encounter before it asks what to
        // throw back.
        Assert.DoesNotContain(Snowball, o.Titles);
    }

    [Fact]
    public void A_child_can_build_a_snowman_with_the_parents()
    {
        var scene = Holiday(12, 24, 8, home: false, employed: false, partner: false);
        var me = scene.Me();
        // Set as a flag of its own, since Holiday only leaves out the job.
        me.unemployed = true;

        var d = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => o.Top?.Title == Snowman).Top!;

        Assert.Equal("Your parents what to build a snowman with you.\n\nWill you do it?", d.Message);
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Yes", d.FocusCaption);
        // Put back to 50 because the tries before this one may have changed it; the snowman then
        // adds 5.
        me.happiness = 50;
        Assert.Equal(["I built a snowman with my parents."], scene.Lines(() => d.Press("Yes")));
        Assert.Equal(55, me.happiness);
    }

    [Fact]
    public void The_work_christmas_party_is_an_invitation()
    {
        var scene = Holiday(12, 24, 40, home: false);

        var d = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => o.Top?.Title == WorkParty).Top!;

        Assert.Equal("The company you work for is having a Christmas party.\n\nDo you want to go?", d.Message);
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Yes", d.FocusCaption);
        // Accepting has to succeed; what happens at the party is not compared here.
        Assert.True(d.Press("Yes"));
    }

    [Fact]
    public void A_valentines_date_goes_to_one_of_the_date_places()
    {
        var scene = Holiday(2, 14);

        var d = scene.Try(Seasonal(scene).SelectSeasonalEvent).Top!;

        Assert.Equal("Your partner wants to go for a Valentine's Day date!\n\nWill you go at the cinema?", d.Message);
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Yes", d.FocusCaption);
        Assert.True(d.Press("Yes"));

        // With no place to suggest there is no question to ask, so the day passes without a
        // dialog, even with a partner.
        scene.Get<RomanceHandler>().dateLocations = [];
        Assert.Empty(scene.Try(Seasonal(scene).SelectSeasonalEvent).Dialogs);
    }

    /// <summary>
    /// The first line of the evenings that end in an argument, a beating or a police warning. A
    /// robbery has its own wording.
    /// </summary>
    private const string Outside = "I sang Christmas Carols outside someone's house.";

    /// <summary>One evening of carols: the invitation opened and accepted.</summary>
    private static StreetScene.Outcome SingCarols(Scene scene)
    {
        // The callback clears what earlier evenings left behind. Callers rely on these starting
        // values, 1,000 in the bank and happiness at 50, to work out tips, thefts and mood, and
        // old warnings or crimes must not affect how the police act.
        var d = scene.Until(Seasonal(scene).SelectSeasonalEvent, o => o.Top?.Title == Carols, () =>
        {
            var me = scene.Me();
            me.bankBalance = 1_000;
            me.happiness = 50;
            me.policeWarnings = 0;
            me.crimes.Clear();
        }).Top!;
        Assert.Equal("You have been invited to go to people's houses and sing Christmas Carols.\n\nDo you want to go?", d.Message);
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        // Returns only what follows the Yes, so the first line in the outcome belongs to the
        // singing and not to the invitation.
        return scene.Watch(() => d.Press("Yes"));
    }

    /// <summary>
    /// Fifty is within the age range for carols, and having no home rules out the burglars, so the
    /// invitation is found in fewer tries.
    /// </summary>
    private static Scene Caroller() => Holiday(12, 24, 50, home: false, employed: false, partner: false);

    [Fact]
    public void Carols_sung_all_evening_cheer_the_singer_and_may_bring_tips_of_5_to_149()
    {
        var scene = Caroller();
        var me = scene.Me();
        var tipped = 0;
        for (var i = 0; i < 40; i++)
        {
            // Two searches are nested: SingCarols repeats the draw until an invitation comes, and
            // this repeats whole evenings until one ends well. The player's balance and mood
            // afterwards are those of that last evening.
            var o = scene.Until(() => SingCarols(scene), o => o.Lines.FirstOrDefault() == "I sang Christmas Carols all evening!", tries: 100);
            Assert.Equal(60, me.happiness);
            if (o.Lines.Count == 1)
            {
                Assert.Equal(1_000, me.bankBalance);
                continue;
            }
            tipped++;
            var tips = me.bankBalance - 1_000;
            Assert.InRange(tips, 5, 149);
            Assert.Equal(["I sang Christmas Carols all evening!", "I made " + tips + " in tips!"], o.Lines);
        }
        // Allows tips on 20% to 80% of the 40 good evenings.
        Assert.InRange(tipped, 8, 32);
    }

    [Fact]
    public void A_young_resident_argues_with_the_carol_singers()
    {
        var scene = Caroller();

        var o = scene.Until(() => SingCarols(scene), o => o.Top?.Title == "Shout Back", tries: 100);

        Assert.Equal([Outside, "I got into an argument because I sang Christmas Carols outside their house."], o.Lines);
        // As with the trick-or-treaters, a tick comes before the newest person is read.
        scene.Tick();
        Assert.InRange(scene.Persons().Last().age, 8, 17);
    }

    [Fact]
    public void A_carol_singer_beaten_up_can_fight_back_at_the_attacker()
    {
        var scene = Caroller();

        // An evening may log one line or none, so the second is fetched with Skip and
        // FirstOrDefault. A missing line gives null, and comparing with true turns that into no
        // match.
        var o = scene.Until(() => SingCarols(scene), o => o.Lines.Skip(1).FirstOrDefault()?.StartsWith("I have been", StringComparison.Ordinal) == true && o.Top?.Title == "Fight or Flight", tries: 100);

        Assert.Equal(Outside, o.Lines[0]);
        scene.Tick();
        var attacker = scene.Persons().Last();
        Assert.InRange(attacker.age, 18, 49);
        // The attacker has to be alive and present for the fight that the Assault button starts.
        Assert.True(attacker.alive);
        var fight = scene.Lines(() => o.Top!.Press("Assault"));
        Assert.Equal("I defended myself.", fight[0]);
        Assert.StartsWith("I " + FightScene.Verb + " them", fight[1], StringComparison.Ordinal);
    }

    [Fact]
    public void Carol_singers_may_be_warned_by_the_police_or_robbed()
    {
        var scene = Caroller();
        var me = scene.Me();

        // The count is tested first because a good evening without tips has only one line, and
        // reading a second would throw.
        var warned = scene.Until(() => SingCarols(scene), o => o.Lines.Count > 1 && o.Lines[1].StartsWith("I was detained", StringComparison.Ordinal), tries: 100);
        Assert.Equal([Outside, "I was detained by police, and released with a warning."], warned.Lines);

        var robbed = scene.Until(() => SingCarols(scene), o => o.Lines.FirstOrDefault()?.StartsWith("I was robbed", StringComparison.Ordinal) == true, tries: 100);
        Assert.Equal("I was robbed whilst singing Christmas Carols outside someone's house.", robbed.Lines[0]);
        // SingCarols set the balance to 1,000, so the shortfall is the theft: 940 left means 60
        // was stolen, and the last line must name that sum.
        var stolen = 1_000 - me.bankBalance;
        Assert.InRange(stolen, 5, 149);
        Assert.Equal("They stole " + stolen + " from me!", robbed.Lines[^1]);
        // The robbery comes first and the sum last, with only bruises in between. Three or four
        // lines in total therefore mean one or two bruises.
        Assert.All(robbed.Lines.Skip(1).SkipLast(1), l => Assert.Equal("My left arm was bruised.", l));
        Assert.InRange(robbed.Lines.Count, 3, 4);
    }
}
