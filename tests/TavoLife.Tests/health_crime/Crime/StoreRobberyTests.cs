/*
 * Plays store robberies through CrimeScene, from choosing a store in the panel to loot, cash,
 * hiding or arrest. Most tests take the store handler from the scene, set its fields directly to
 * fix part of the outcome, then call a step or press a dialog button and check the log lines, the
 * top dialog and the player. The order matters: RobStore chooses the store and rolls its alarm, so
 * overrides come after it, while steps called without it need storeType set first. Random outcomes
 * are either repeated until one appears or counted over many rounds against a tolerance.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.Social;

namespace TavoLife.Tests.HealthCrime;

public class StoreRobberyTests
{
    /// <summary>
    /// Builds a store that does not depend on the catalogue, so the expected texts and cash limits
    /// stay put when the catalogue changes.
    /// </summary>
    private static RobStoreOptions.RobbingStores Kiosk(int holdableCash = 600, int securityLevel = 1) =>
        new() { storeName = "Kiosk", securityLevel = securityLevel, holdableCash = holdableCash };

    [Fact]
    public void The_catalogues_hold_stores_of_every_level_with_cash_to_hold_up_and_loot_with_a_dustbin()
    {
        var store = CrimeScene.Ready().Store();

        Assert.True(store._robbingStores.Count >= 5);
        Assert.Contains(store._robbingStores, t => t.securityLevel == 3);
        // Each store must hold more than the minimum, or a hold-up there would have no range of
        // cash to draw from; the store name is passed so a failure says which entry is at fault.
        Assert.All(store._robbingStores, t => Assert.True(t.holdableCash > RobStoreOptions.MinimumCash, t.storeName));
        Assert.True(store.storeStealableItems.Count >= 15);
        Assert.Contains(store.storeStealableItems, i => i.itemName.Contains("dustbin", StringComparison.Ordinal));
    }

    [Fact]
    public void The_panel_lists_every_store_and_the_approach_names_the_store_and_leaving_writes_nothing()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        scene.Me().gender = "Female";
        scene.Career().OpenShopRobberyPanel();
        Assert.Equal("Female Thief", store.thiefIcon.Sprite);
        Assert.Equal(store._robbingStores.Select(t => t.storeName), store.storeTypeDropdown.Options);
        Assert.Equal(["Quiet", "Normal", "Fast"], store.styleTypeDropdown.Options);
        // A name starting with a vowel is chosen so that the dialog must say "an electronics
        // store" and put the name in lower case.
        store.storeTypeDropdown.Select("Electronics Store");

        var lines = scene.Lines(() => store.robButton.Click());

        Assert.Empty(lines);
        var d = scene.Top();
        Assert.Equal("Gaining Entry", d.Title);
        Assert.StartsWith("You approach an electronics store.", d.Message, StringComparison.Ordinal);
        // The alarm is rolled at random, so the test compares the sentence with the flag instead
        // of expecting either one; the two must agree whichever way the roll went.
        Assert.Equal(store.alarmInstalled, d.Message.Contains(" The electronics store has an alarm installed.", StringComparison.Ordinal));
        Assert.Equal(["Door", "Window", "Leave"], scene.Captions());
        Assert.Equal("Leave", d.FocusCaption);
        Assert.Empty(scene.Press("Leave"));
    }

    /// <summary>
    /// The limits are inclusive: a draw of 75 still fits an alarm at level three and 76 does not.
    /// Counted from 0, that makes 76 draws out of 100, and 0 to 30 makes 31 for a lower level.
    /// </summary>
    [Theory]
    [InlineData(3, 75, true)]
    [InlineData(3, 76, false)]
    [InlineData(2, 30, true)]
    [InlineData(2, 31, false)]
    public void A_level_three_store_gets_the_higher_alarm_odds(int level, int draw, bool fitted) =>
        Assert.Equal(fitted, RobStoreOptions.AlarmFitted(level, draw));

    [Theory]
    [InlineData("Bank", 0.76)]
    [InlineData("Pharmacy", 0.31)]
    public void An_alarm_is_fitted_76_times_in_100_to_a_level_three_store_and_31_to_any_other(string type, double odds)
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        store.storeTypeDropdown.Select(type);
        const int tries = 3000;
        var alarms = 0;
        for (var i = 0; i < tries; i++)
        {
            // RobStore opens a new dialog in each round, so the one left from the round before is
            // cleared first.
            scene.Modals.HideAll();
            store.RobStore();
            alarms += store.alarmInstalled ? 1 : 0;
        }
        // With 3000 tries the standard error is about 0.008, so a margin of 0.03 is more than
        // three times the expected noise. It still tells apart odds that differ by several points.
        Assert.InRange(alarms / (double)tries, odds - 0.03, odds + 0.03);
    }

    [Fact]
    public void Every_entrance_attempt_is_logged_first_and_a_fitted_alarm_goes_off_51_times_in_100()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        store.storeTypeDropdown.Select("Pawn Shop");
        const int tries = 3000;
        var rung = 0;
        for (var i = 0; i < tries; i++)
        {
            scene.Modals.HideAll();
            store.RobStore();
            // RobStore rolls the alarm anew on each call, so the flag is forced after it. With an
            // alarm fitted in each round, the share of ringing alarms measures only the chance of
            // it going off.
            store.alarmInstalled = true;
            store.easyWindowEntry = true;

            Assert.Equal(["I attempted to break into a pawn shop."], scene.Press("Window"));
            if (scene.Top().Message.StartsWith("As you attempt", StringComparison.Ordinal))
            {
                rung++;
                Assert.Equal("As you attempt to enter the pawn shop, the alarm starts going off.\n\n What will you do? ", scene.Top().Message);
            }
            else
            {
                // Entry without an alarm may still be described in two ways, so both wordings are
                // accepted here.
                Assert.Matches(@"^You managed to enter the pawn shop, with (a struggle|ease)\.\n\n What will you do\? $", scene.Top().Message);
            }
        }
        // The middle of the range is 0.51. One standard error over 3000 tries is about 0.009,
        // which leaves a little over three on either side.
        Assert.InRange(rung / (double)tries, 0.48, 0.54);
    }

    [Fact]
    public void The_police_answer_a_ringing_store_alarm_naming_the_store()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        store.storeTypeDropdown.Select("Bank");
        store.RobStore();
        // Alarm does not lead to an arrest each time, so the call and the press of Continue are
        // repeated until the arrest dialog is on top.
        scene.Until(() => { store.Alarm(); scene.Press("Continue"); }, () => scene.Modals.Any && scene.Top().Title == "Arrested!");

        // Rounds that ended without an arrest may have left lines of their own, so only the last
        // two are compared.
        Assert.Equal(["The police have appeared in response to the bank alarm.", "I was arrested for burglary."], scene.Get<TavoLife.Core.EventHandler>().eventLog.TakeLast(2));
        scene.Press("Go peacefully");
        Assert.Equal("burglary", scene.Me().crimes[^1].crime);
    }

    [Fact]
    public void Taking_the_loot_adds_exactly_the_value_shown_and_closes_the_dashboard_and_both_panels()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        scene.Me().bankBalance = 500;
        // A single item with a narrow range makes the loot predictable: the name is certain and
        // the value has to start with 4,0.
        store.storeStealableItems = [new RobStoreOptions.stealableItems { itemName = "a box of smartphones", minValue = 4_000, maxValue = 4_100 }];
        scene.Until(() => scene.IntoStore("Supermarket"), () => scene.Top().Title == "Looking Around");
        // The pattern takes 4,000 to 4,099 and captures the figure with its comma, because the
        // later checks need the value that was shown, not merely one in the range. A value of
        // 4,100 would fail, so the maximum is treated as exclusive.
        var m = System.Text.RegularExpressions.Regex.Match(scene.Top().Message, @"^You enter the supermarket, you can see a box of smartphones worth (4,0\d\d)\.\n\n What will you do\? $");
        Assert.True(m.Success, scene.Top().Message);
        // The dashboard and both panels are opened on purpose; otherwise the checks below that
        // they are closed could pass without the robbery closing anything.
        scene.Career().Open();
        scene.Career().OpenShopRobberyPanel();
        scene.Career().OpenHouseRobberyPanel();

        var lines = scene.Press("Take and Run!");

        Assert.Equal(["I escaped the supermarket after stealing a box of smartphones (worth " + m.Groups[1].Value + ")."], lines);
        // The shown text is turned back into a number and added to the opening 500: a dialog that
        // says 4,037 must leave 4,537 in the bank.
        Assert.Equal(500 + int.Parse(m.Groups[1].Value.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture), scene.Me().bankBalance);
        Assert.False(scene.Career().dashboard.Visible);
        Assert.False(scene.Career().ShopRobberyPanel.Visible);
        Assert.False(scene.Career().HouseRobberyPanel.Visible);
    }

    /// <summary>
    /// The match is on the lower-case word, so "a Dustbin" earns nothing. The house achievement
    /// must stay at 0 in both rows, which shows that the two kinds of robbery do not share one.
    /// </summary>
    [Theory]
    [InlineData("a shop dustbin", 100)]
    [InlineData("a Dustbin", 0)]
    public void Store_loot_with_a_dustbin_earns_the_stores_own_achievement_not_the_houses(string item, double progress)
    {
        var scene = CrimeScene.Ready();

        scene.Store().TakeAndRun(item, 10);

        Assert.Equal(progress, scene.Progress(GPGSIds.achievement_bin_bandit));
        Assert.Equal(0, scene.Progress(GPGSIds.achievement_taking_out_the_trash));
    }

    [Fact]
    public void Someone_at_work_makes_a_stranger_to_hide_from_first_and_a_second_one_when_an_employee_is_found()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        // This setup must lead to a spotted employee on the first call, since the test makes one
        // call and checks the exact dialog without retrying.
        store.storeType = Kiosk(securityLevel: 9);
        store.styleType = "loud";
        var before = scene.Persons().Count();

        var lines = scene.Lines(store.SomeonesWorking);

        Assert.Equal(["I found someone working in the store!"], lines);
        // Two people are added by one call: the stranger made on entry, and another made once the
        // employee is found.
        Assert.Equal(before + 2, scene.Persons().Count());
        var d = scene.Top();
        Assert.Equal("Employee Spotted", d.Title);
        Assert.Equal("Someone is working at the kiosk!\n\nWhat will do you do?", d.Message);
        Assert.Equal(["Hold Up", "Assault Them", "Hide", "Run"], scene.Captions());
        Assert.Equal("Assault Them", d.FocusCaption);

        // A weight of 8 sends the player looking around again most times, but a stranger is made anyway.
        store.storeType = Kiosk(securityLevel: 1);
        store.styleType = "quiet";
        store.firstTimeEntrance = false;
        for (var i = 0; i < 20; i++)
        {
            scene.Again();
            var people = scene.Persons().Count();
            store.SomeonesWorking();
            // Only an increase is required, because a round may add one stranger when the player
            // looks around again or two when an employee turns up.
            Assert.True(scene.Persons().Count() > people);
        }
    }

    [Fact]
    public void A_hold_up_that_escapes_the_panic_button_twice_pays_cash_in_range_with_no_log_line()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        store.storeType = Kiosk(holdableCash: 600);
        var paid = 0;
        var arrests = 0;
        for (var i = 0; i < 300; i++)
        {
            scene.Again();
            // Clearing the balance in each round lets the cash paid out be read straight from the
            // account further down.
            scene.Me().bankBalance = 0;
            var lines = scene.Lines(() => store.HoldUpStore());
            Assert.Equal("I held up the kiosk.", lines[0]);
            // The first line is logged whatever happens. Further lines appear only when the panic
            // button brings the police, which is the first of the two points where the hold-up can
            // fail.
            if (lines.Count > 1)
            {
                arrests++;
                Assert.Equal(["I held up the kiosk.", "The police have appeared in response to the employees pressing the panic button.", "I was arrested for burglary."], lines);
                Assert.Equal("Arrested!", scene.Top().Title);
                continue;
            }
            Assert.Equal("This Is a Stick Up...", scene.Top().Title);
            Assert.Equal("You held up the kiosk.\n\n What will you do? ", scene.Top().Message);
            Assert.Equal(["Grab Cash", "Run"], scene.Captions());
            Assert.Equal("Grab Cash", scene.Top().FocusCaption);

            var grab = scene.Press("Grab Cash");
            // This is the second point of failure. A successful grab logs nothing, so any line at
            // all means the police came, and then no money may have been paid.
            if (grab.Count > 0)
            {
                arrests++;
                Assert.Equal(0, scene.Me().bankBalance);
                continue;
            }
            paid++;
            var cash = scene.Me().bankBalance;
            // With 600 to hold up, the payout runs from a floor of 50 up to 599; the store's
            // figure itself is never reached.
            Assert.InRange(cash, 50, 599);
            Assert.Equal("$$$", scene.Top().Title);
            Assert.Equal("The employee gave you " + Fmt.Int(cash) + " from the the kiosk's safe.\n\n What will you do? ", scene.Top().Message);
            Assert.Equal(["Look Around", "Run"], scene.Captions());
            Assert.Equal("", scene.Top().FocusCaption);
        }
        // Each of the 300 rounds ends as either paid or an arrest. Asking for a fair number of
        // both makes sure that neither branch above went unchecked.
        Assert.True(paid > 100 && arrests > 80, $"paid {paid}, arrests {arrests}");
    }

    /// <summary>
    /// Holdable cash of 10 lies below the floor of 50, so there is no range left to draw from and
    /// the payout must settle on the floor.
    /// </summary>
    [Fact]
    public void A_store_with_holdable_cash_of_10_pays_exactly_50()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        store.storeType = Kiosk(holdableCash: 10);
        // Grab Cash is pressed only when the hold-up dialog is showing, because a round that ends
        // in an arrest has no such button. Rounds repeat until one pays out.
        scene.Until(() => { scene.Me().bankBalance = 0; store.HoldUpStore(); if (scene.Top().Title == "This Is a Stick Up...") scene.Press("Grab Cash"); }, () => scene.Top().Title == "$$$");

        Assert.Equal(50, scene.Me().bankBalance);
    }

    [Fact]
    public void Hiding_in_a_store_offers_three_different_of_its_six_places()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        for (var i = 0; i < 300; i++)
        {
            scene.Again();
            Assert.Equal(["I tried to hide."], scene.Lines(() => store.HideFromPerson(scene.Stranger())));
            var captions = scene.Captions();
            // Three captions that stay distinct mean the places are drawn without repeats; 300
            // rounds give a rare duplicate the chance to show up.
            Assert.Equal(3, captions.Distinct().Count());
            Assert.All(captions, c => Assert.Contains(c, store.hidingPlaces));
        }
    }

    /// <summary>
    /// Fitness 59 must hide and 29 must be caught in all 50 rounds, so at these values the result
    /// may not hang on luck.
    /// </summary>
    [Theory]
    [InlineData(59, true)]
    [InlineData(29, false)]
    public void Hiding_in_a_store_goes_by_fitness(int fitness, bool hides)
    {
        var scene = CrimeScene.Ready(fitness: fitness);
        scene.Store().storeType = Kiosk();
        for (var i = 0; i < 50; i++)
        {
            scene.Again();
            var lines = scene.Lines(() => scene.Store().HidingOutcome("in the staff room", scene.Stranger()));
            Assert.Equal("I decided to hide in the staff room.", lines[0]);
            Assert.Equal(hides ? "I managed to hide in the staff room." : "I was caught trying to hide in the staff room.", lines[1]);
        }
    }

    [Fact]
    public void Caught_hiding_in_a_store_meets_the_police_or_a_fight_at_even_odds_and_never_burglars_at_home()
    {
        // Fitness 0 makes sure the player is caught, which is the only way to reach the police or
        // the fight.
        var scene = CrimeScene.Ready(fitness: 0);
        // An owned house is added so that a burglary at home would have something to strike;
        // without it the check that no burglars come would prove little.
        scene.Me().houses.Add(new HouseHandler.House { name = "1 Mill Lane", value = 90_000, owned = true });
        scene.Store().storeType = Kiosk();
        int police = 0, fights = 0;
        for (var i = 0; i < 400; i++)
        {
            scene.Again();
            var lines = scene.Lines(() => scene.Store().HidingOutcome("on the roof", scene.Stranger()));
            Assert.DoesNotContain("Burglars broke into the house.", lines);
            // The first two lines tell of the choice to hide and of being caught, so the third
            // shows which consequence followed. Anything other than the police line is counted as
            // a fight.
            if (lines[2] == "The police have appeared in response to them being called.")
                police++;
            else
                fights++;
        }
        // For even odds over 400 rounds the standard error is 0.025, so 0.42 to 0.58 allows about
        // three of them each way.
        Assert.InRange(police / 400.0, 0.42, 0.58);
        Assert.Equal(400, police + fights);
    }

    [Fact]
    public void With_no_store_or_no_loot_in_the_catalogue_the_rob_button_is_off_and_nothing_breaks()
    {
        var scene = CrimeScene.Ready();
        var store = scene.Store();
        // The stores are cleared before the panel opens, because opening it fills the dropdown and
        // decides whether the button can be used.
        store._robbingStores.Clear();
        scene.Career().OpenShopRobberyPanel();
        Assert.Empty(store.storeTypeDropdown.Options);
        Assert.False(store.robButton.Interactable);
        // RobStore is called directly, going round the disabled button, to show that it copes with
        // an empty catalogue itself and opens no dialog.
        store.RobStore();
        Assert.False(scene.Modals.Any);
    }
}
