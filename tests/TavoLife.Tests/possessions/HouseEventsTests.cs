/*
 * Checks the yearly changes in the value of the player's homes, the housing crisis, and the
 * incidents of fire, burst pipe and power cut with their repair bills. HouseEventPicker is the
 * yearly entry and is called many times where chance decides; other tests call one incident
 * directly and press a button of the dialog it opens. Results are read from the log lines an
 * action adds, the player's balance and state, and the fields of HouseEvents. Random outcomes are
 * gathered over a run of seeds until the expected ones have been seen, so a new outcome or a
 * changed order of random draws can affect these tests.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class HouseEventsTests
{
    /// <summary>
    /// The change is truncated, not the new value. In the last row 99,999 × -0.17 is -16,999.83,
    /// cut to -16,999, which leaves 83,000; truncating the sum would give 82,999.
    /// </summary>
    [Theory]
    [InlineData(100_000, 0.25f, 125_000)]
    [InlineData(100_000, -0.25f, 75_000)]
    [InlineData(99_999, -0.17f, 83_000)]
    public void A_value_moves_from_the_price_paid_truncated_toward_zero(int bought, float factor, int value) =>
        Assert.Equal(value, HouseEvents.Revalued(bought, factor));

    [Fact]
    public void Values_never_compound_and_outside_a_crisis_each_home_goes_its_own_way()
    {
        var scene = HomeScene.Adult();
        var homes = Enumerable.Range(0, 6).Select(_ => HomeScene.Bought(100_000)).ToArray();
        scene.Own(homes);
        var events = scene.HouseEvents();
        bool mixed = false;
        for (int year = 0; year < 10; year++)
        {
            events.FluctuateHousePrices();
            // Both values are worked out after the call, from the rate it has just applied, and
            // from the price paid. At a rate of 0.25 a home is worth 125,000 or 75,000, however
            // many years have gone before.
            var up = HouseEvents.Revalued(100_000, events.baseRate);
            var down = HouseEvents.Revalued(100_000, -events.baseRate);
            Assert.InRange(events.baseRate, 0.12f, 0.39f);
            Assert.All(scene.Me().houses, h => Assert.True(h.value == up || h.value == down));
            // Chance may send all six homes the same way in one year, so it is enough that some
            // year shows both values.
            mixed |= scene.Me().houses.Select(h => h.value).Distinct().Count() == 2;
        }
        Assert.True(mixed);
    }

    [Fact]
    public void In_a_crisis_every_home_falls_by_the_one_rate_and_extra_rates_are_added()
    {
        var scene = HomeScene.Adult();
        scene.Own(HomeScene.Bought(100_000), HomeScene.Bought(200_000));
        var events = scene.HouseEvents();
        events.housingCrisis = true;
        // Extra rates are added to the signed rate: with a base of 0.30 the homes change by -0.30
        // + 0.05 = -0.25, to 75,000 and 150,000.
        events.additionalRates = [0.05f];

        events.FluctuateHousePrices();

        Assert.InRange(events.baseRate, 0.17f, 0.45f);
        Assert.Equal([HouseEvents.Revalued(100_000, -events.baseRate + 0.05f), HouseEvents.Revalued(200_000, -events.baseRate + 0.05f)],
            scene.Me().houses.Select(h => h.value));
        // Even the smallest crisis rate, 0.17, still leaves a fall of 0.12 after the extra rate.
        Assert.True(scene.Me().houses.All(h => h.value < h.boughtForPrice));
    }

    [Fact]
    public void A_crisis_starts_now_and_then_lowers_the_homes_and_ends_in_the_year_it_drew()
    {
        var scene = HomeScene.Adult();
        // A prisoner has no incidents at home, so the log lines and dialogs here can come only
        // from the crisis.
        scene.Me().prisoner = true;
        scene.Own(HomeScene.Bought(100_000));
        var events = scene.HouseEvents();
        var year = scene.Get<YearHandler>();
        year.currentYear = 2000;
        List<string> lines = [];
        while (!events.housingCrisis && year.currentYear < 4000)
        {
            // The test moves the calendar itself, as the picker does not. Because lines is
            // replaced on each call, it ends up holding the year in which the crisis began.
            year.currentYear++;
            lines = scene.Lines(events.HouseEventPicker);
        }

        Assert.True(events.housingCrisis);
        Assert.Contains(events.crisisReason, events.crisisReasons);
        Assert.Equal(["Property prices have greatly reduced due to " + events.crisisReason + "."], lines);
        // The end is drawn when the crisis starts, one to eight years ahead.
        Assert.InRange(events.housingCrisisEnd, year.currentYear + 1, year.currentYear + 8);
        Assert.Equal(HouseEvents.Revalued(100_000, -events.baseRate), scene.Me().houses[0].value);

        // The value is checked before the year moves on, so it must stay below the price paid in
        // each crisis year. The last pass calls the picker in the end year itself, and that call
        // must lift the crisis.
        while (year.currentYear < events.housingCrisisEnd)
        {
            Assert.True(scene.Me().houses[0].value < 100_000);
            year.currentYear++;
            lines = scene.Lines(events.HouseEventPicker);
        }
        Assert.False(events.housingCrisis);
        Assert.Equal("Property prices have restored.", lines[^1]);
        Assert.InRange(events.baseRate, 0.12f, 0.39f);
        Assert.False(scene.Modals.Any);
    }

    [Theory]
    [InlineData(15, false, false)]
    [InlineData(40, true, false)]
    [InlineData(40, false, true)]
    public void A_prisoner_a_fifteen_year_old_or_a_soldier_on_tour_has_no_incidents(int age, bool prisoner, bool onTour)
    {
        var scene = HomeScene.Adult(age: age);
        scene.Me().prisoner = prisoner;
        scene.Me().onMilitaryTour = onTour;
        scene.Own(HomeScene.Bought(100_000));
        // Many calls make it very likely that an incident would show if one were allowed. The log
        // is searched for incident words instead of being empty, because a crisis may still be
        // reported.
        for (int i = 0; i < 400; i++)
            scene.HouseEvents().HouseEventPicker();
        Assert.False(scene.Modals.Any);
        Assert.DoesNotContain(scene.Get<EventHandler>().eventLog.Select(RichText.Strip), l => l.Contains("fire", StringComparison.Ordinal) || l.Contains("pipe", StringComparison.Ordinal) || l.Contains("power", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Plumber", "I had a pipe burst in my house but I managed to fix it due to my job.")]
    [InlineData("Master Electrician", "I had a power cut in my house but I managed to fix it due to my job.")]
    public void A_tradesman_at_home_fixes_the_fault_himself_for_nothing(string job, string line)
    {
        var scene = HomeScene.Adult(balance: 1_000);
        scene.Me().Employ(30_000, job);
        scene.Own(HomeScene.Bought(100_000));
        for (int i = 0; i < 2_000; i++)
        {
            // Incidents of other kinds may have opened a dialog or cost money on an earlier pass.
            // Clearing both makes the checks below speak for this one call.
            scene.Modals.HideAll();
            scene.Me().bankBalance = 1_000;
            var lines = scene.Lines(scene.HouseEvents().HouseEventPicker);
            if (!lines.Contains(line))
                continue;
            Assert.False(scene.Modals.Any);
            Assert.Equal(1_000, scene.Me().bankBalance);
            return;
        }
        // Reached only if 2,000 calls bring no such fault, so the test cannot pass without having
        // seen it.
        Assert.Fail("the fault never came");
    }

    [Fact]
    public void A_fire_asks_whether_to_fight_it_and_each_answer_has_its_outcome()
    {
        var outcomes = new HashSet<string>();
        // The five outcomes are left, put out, caught, failed and died; the seeds run on until all
        // have come up.
        for (int seed = 1; seed <= 60 && outcomes.Count < 5; seed++)
        {
            var scene = HomeScene.Adult(balance: 20_000, seed: seed);
            scene.Own(HomeScene.Bought(100_000));
            var me = scene.Me();

            var lines = scene.Lines(scene.HouseEvents().houseFire);
            Assert.Equal(["There was a fire in my House."], lines);
            var d = scene.Modals.Top!;
            Assert.Equal("Fire!: There is a fire in your House!\n\nWill you try to put it out?", d.ToString());
            Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Yes", d.FocusCaption);

            // Seeds divisible by four leave the fire and the others fight it, so both answers are
            // tried early.
            bool fight = seed % 4 != 0;
            lines = scene.Lines(() => d.Press(fight ? "Yes" : "No"));
            if (!fight)
            {
                outcomes.Add("left");
                Assert.Equal("I decided not to try and put the fire out.", lines[0]);
                AssertRepair(lines[1], "fire", 800, 10_000, 20_000 - me.bankBalance);
            }
            else if (lines is ["I managed to put out the fire."])
            {
                outcomes.Add("put out");
                Assert.Equal(55, me.happiness);
            }
            else if (lines is ["I managed to put out the fire.", "I got caught in the fire, but have no serious injuries."])
            {
                outcomes.Add("caught");
                Assert.InRange(me.health, 76, 79);
            }
            else if (lines[0] == "I failed to put out the fire, but made it out of the house.")
            {
                outcomes.Add("failed");
                AssertRepair(lines[1], "fire", 800, 10_000, 20_000 - me.bankBalance);
            }
            else
            {
                // What is left must be a death. The check of its line stops an unforeseen outcome
                // from being counted as one.
                outcomes.Add("died");
                Assert.Equal("I failed to put out the fire, and didn't make it out of the house.", lines[0]);
                Assert.False(me.alive);
                Assert.Contains(me.causeOfDeath, new[] { "third-degree burns from a house fire", "smoke inhalation from a house fire" });
                // The dead are not billed: the balance stays whole although the house burned.
                Assert.Equal(20_000, me.bankBalance);
            }
        }
        Assert.Equal(5, outcomes.Count);
    }

    [Fact]
    public void A_player_who_died_before_answering_is_not_asked_to_pay_for_the_repair()
    {
        var scene = HomeScene.Adult(balance: 20_000);
        scene.Own(HomeScene.Bought(100_000));
        var events = scene.HouseEvents();
        events.houseFire();
        // Each dialog is kept as soon as it opens, because the leak then covers the fire and Top
        // no longer returns it.
        var fire = scene.Modals.Top!;
        events.pipesBurst();
        var leak = scene.Modals.Top!;
        var me = scene.Me();
        me.death(me, "a heart attack");

        var lines = scene.Lines(() =>
        {
            // Both dialogs were open before the death. Their answers must check that the player
            // still lives, or they would write lines and charge for the plumber and the repair.
            leak.Press("Call Plumber");
            fire.Press("No");
        });

        Assert.Empty(lines);
        Assert.Equal(20_000, me.bankBalance);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("power")]
    public void A_tradesman_charges_the_call_out_and_the_repair_and_may_need_a_few_attempts(string fault)
    {
        var attempts = new HashSet<string>();
        // The seeds run until a repair has taken one extra attempt, the rare wording checked at
        // the end.
        for (int seed = 1; seed <= 40 && !attempts.Any(l => l.EndsWith(" after 1 attempts.", StringComparison.Ordinal)); seed++)
        {
            var scene = HomeScene.Adult(balance: 10_000, seed: seed);
            scene.Own(HomeScene.Bought(50_000, "Apartment", "1 bedroom apartment, 1 bathroom(s)"));
            var events = scene.HouseEvents();
            var lines = scene.Lines(() =>
            {
                // The incident is called directly and not through the picker, so the test names
                // the affected home itself.
                events.selectedProperty = scene.Me().houses[0];
                if (fault == "pipe")
                    events.pipesBurst();
                else
                    events.noPower();
            });
            var d = scene.Modals.Top!;
            if (fault == "pipe")
            {
                Assert.Equal(["A pipe has burst in my apartment."], lines);
                // The leak dialog writes the property type with a capital, while its log line and
                // the power cut texts use lower case.
                Assert.Equal("Leak!: A pipe has burst in your Apartment!\n\nWill you try and fix it?", d.ToString());
            }
            else
            {
                Assert.Equal(["My apartment has no power."], lines);
                Assert.Equal("No Power!: Your apartment has no power!\n\nWill you try and fix it?", d.ToString());
            }
            Assert.Equal("Yes", d.FocusCaption);

            var who = fault == "pipe" ? "The plumber fixed the leak" : "The electrician turned the power back on";
            lines = scene.Lines(() => d.Press(fault == "pipe" ? "Call Plumber" : "Call Electrician"));

            Assert.Equal(fault == "pipe" ? "I called a plumber to repair the pipe." : "I called an electrician to turn the power back on.", lines[0]);
            // The count of attempts is optional: a repair that works at once leaves it out.
            Assert.Matches("^" + who + @"( after [1-4] attempts)?\.$", lines[1]);
            attempts.Add(lines[1]);
            var (kind, low, high) = fault == "pipe" ? ("water", 700, 5_500) : ("electric", 35, 500);
            // Two sums leave the account, the call-out and the repair, but the line names the
            // repair alone. The call-out is taken off first so that the rest can match the line.
            AssertRepair(lines[2], kind, low, high, 10_000 - scene.Me().bankBalance - HouseEvents.TradesmanCallOut);
            Assert.Equal(3, lines.Count);
        }
        // One attempt still reads as attempts.
        Assert.Contains(attempts, l => l.EndsWith(" after 1 attempts.", StringComparison.Ordinal));
        Assert.Contains(attempts, l => !l.Contains("after", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("power")]
    public void Trying_a_repair_oneself_may_work_hurt_or_fail(string fault)
    {
        var endings = new HashSet<string>();
        for (int seed = 1; seed <= 60 && endings.Count < 3; seed++)
        {
            var scene = HomeScene.Adult(balance: 10_000, seed: seed);
            scene.Own(HomeScene.Bought(100_000));
            var events = scene.HouseEvents();
            events.selectedProperty = scene.Me().houses[0];
            if (fault == "pipe")
                events.pipesBurst();
            else
                events.noPower();
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Yes"));

            var (tried, ok, failed, task) = fault == "pipe"
                ? ("I tried to repair the burst pipe.", "I managed to fix the pipe.", "I failed to fix the pipe.", "fix the pipe")
                : ("I tried to turn the power back on.", "I managed to turn the power back on.", "I failed to turn the power back on.", "turn the power on");
            Assert.Equal(tried, lines[0]);
            // An ending counts as fixed or failed only if its line follows the attempt directly;
            // otherwise an accident came between and the branch below handles it.
            if (lines[1] == ok)
            {
                endings.Add("fixed");
                Assert.Equal(55, scene.Me().happiness);
                continue;
            }
            if (lines[1] == failed)
            {
                endings.Add("failed");
                // The pipe is paid for; a power cut goes to the electrician.
                Assert.Equal(fault == "pipe" ? "I had to pay" : "I called an electrician to turn the power back on.", fault == "pipe" ? lines[2][..12] : lines[2]);
                continue;
            }
            endings.Add("hurt");
            Assert.Matches("^I (slipped|stumbled|fell asleep) trying to " + task + @"\.$", lines[1]);
            // An accident has three continuations: the player dies and pays nothing, fails and
            // ends with a bill, or still finishes the repair. The bill is the last line for both
            // faults, since an electrician's visit ends with one too.
            if (!scene.Me().alive)
                Assert.DoesNotContain(lines, l => l.StartsWith("I had to pay", StringComparison.Ordinal));
            else if (lines.Contains(failed))
                Assert.StartsWith("I had to pay", lines[^1], StringComparison.Ordinal);
            else
                Assert.Contains(ok, lines);
        }
        Assert.Equal(3, endings.Count);
    }

    [Fact]
    public void A_repair_of_an_unknown_kind_is_told_and_costs_nothing()
    {
        var scene = HomeScene.Adult(balance: 100);
        // An unknown kind does not throw: it draws no cost but still writes its line, with 0 as
        // the sum.
        var lines = scene.Lines(() => scene.HouseEvents().HouseDamage("glitter"));
        Assert.Equal(["I had to pay 0 to repair the property from glitter damage."], lines);
        Assert.Equal(100, scene.Me().bankBalance);
    }

    [Theory]
    [InlineData("party", 25, 1_500)]
    [InlineData("explosion", 1_000, 15_000)]
    [InlineData("earthquake", 950, 7_500)]
    public void A_repair_costs_a_draw_from_its_kind_and_may_leave_the_player_in_debt(string kind, int low, int high)
    {
        var scene = HomeScene.Adult(balance: 0);
        var lines = scene.Lines(() => scene.HouseEvents().HouseDamage(kind));
        // The balance starts at 0, so its negative is the charge. The bill is taken in full
        // although there is no money for it.
        AssertRepair(Assert.Single(lines), kind, low, high, -scene.Me().bankBalance);
    }

    [Fact]
    public void Damage_is_told_part_by_part_without_moving_the_log()
    {
        var scene = HomeScene.Adult();
        var events = scene.HouseEvents();
        // With one word in each list the random picks can give only one text, which allows exact
        // lines. It also shows that the same damage may be told twice.
        events.houseParts = ["windows"];
        events.houseDamageTypes = ["smashed"];
        var home = HomeScene.Bought(100_000, "Mansion");

        // The number is how many damaged parts are told after the opening line, so 0 gives the
        // opening line alone.
        Assert.Equal(["The earthquake damaged my mansion."], scene.Lines(() => events.GetHouseDamage(home, 0, "earthquake")));
        var lines = scene.Lines(() => events.GetHouseDamage(home, 2, "storm"));

        Assert.Equal(["The storm damaged my mansion.", "My mansion's windows were smashed.", "My mansion's windows were smashed."], lines);
        // The verb follows the part: the plural "windows" takes "were", and "roof" takes "was".
        events.houseParts = ["roof"];
        Assert.Equal("My mansion's roof was smashed.", scene.Lines(() => events.GetHouseDamage(home, 1, "flood"))[1]);
    }

    [Fact]
    public void The_word_lists_are_rich_and_an_empty_one_stops_the_start()
    {
        var scene = HomeScene.Adult();
        var events = scene.HouseEvents();
        Assert.All(new[] { events.houseParts, events.houseDamageTypes, events.crisisReasons }, l => Assert.True(l.Count >= 20));

        // Both the source and the list are emptied, so Start has no crisis reasons left and must
        // throw instead of running on without them.
        events.crisisReasonsData = null;
        events.crisisReasons.Clear();
        var e = Assert.Throws<AssetException>(events.Start);
        Assert.Contains("word list", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Checks a repair against two sources: the caller works out the charge from the balance, and
    /// the line must name the same sum, as in 1,234. The lower bound is included and the upper one
    /// is not, so 800 to 10,000 accepts at most 9,999.
    /// </summary>
    private static void AssertRepair(string line, string kind, int low, int high, long charged)
    {
        Assert.InRange(charged, low, high - 1);
        Assert.Equal("I had to pay " + charged.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " to repair the property from " + kind + " damage.", line);
    }
}
