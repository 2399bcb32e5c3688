/*
 * Follows a burglary from the choice of home to the getaway or the arrest. RobPropertyOptions
 * keeps the state of one attempt in its fields: the home, the style, the alarm, the unlocked ways
 * in and the owners' holiday. GettingEntry sets up an approach, and the dialog buttons lead on to
 * the alarm, the entry, the look round, the hiding and the loot. Tests that need a fixed situation
 * overwrite the flags after GettingEntry or call a later step directly. Odds are checked by
 * counting many tries, or by picking values that make one outcome certain.
 */
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.Social;

namespace TavoLife.Tests.HealthCrime;

public class HouseRobberyTests
{
    [Theory]
    [InlineData("Male", "Male Thief")]
    [InlineData("Female", "Female Thief")]
    public void The_panel_shows_the_thief_of_the_players_gender_every_home_of_the_catalogue_and_three_styles(string gender, string sprite)
    {
        var scene = CrimeScene.Ready();
        scene.Me().gender = gender;
        var house = scene.House();

        scene.Career().OpenHouseRobberyPanel();

        Assert.Equal(sprite, house.thiefIcon.Sprite);
        Assert.Equal(house._robbingProperties.Select(t => t.propertyName), house.propertyTypeDropdown.Options);
        Assert.Equal(["Quiet", "Normal", "Fast"], house.styleTypeDropdown.Options);
        Assert.True(house.robButton.Interactable);

        // A choice made before the panel closes must still be there when it opens again, so
        // opening may not put the list back to its first home.
        house.propertyTypeDropdown.Select("mansion");
        scene.Career().CloseHouseRobberyPanel();
        scene.Career().OpenHouseRobberyPanel();
        Assert.Equal("mansion", house.propertyTypeDropdown.SelectedText);
    }

    [Fact]
    public void The_catalogues_hold_homes_of_every_security_level_a_mansion_and_loot_with_a_dustbin()
    {
        var house = CrimeScene.Ready().House();

        Assert.True(house._robbingProperties.Count >= 5);
        // The comparison is exact: a missing level fails, and so does a home with a level outside
        // 1 to 3.
        Assert.Equal([1, 2, 3], house._robbingProperties.Select(t => t.securityLevel).Distinct().Order());
        Assert.Contains(house._robbingProperties, t => t.propertyName == "mansion");
        Assert.True(house.propertyStealableItems.Count >= 15);
        // The lower-case spelling matters, because the achievement for stealing a dustbin ignores
        // the word with a capital.
        Assert.Contains(house.propertyStealableItems, i => i.itemName.Contains("dustbin", StringComparison.Ordinal));
        // Each item needs a real range to draw from, and its value starts at zero until it is
        // offered.
        Assert.All(house.propertyStealableItems, i => Assert.True(i.minValue < i.maxValue && i.value == 0, i.itemName));
    }

    [Fact]
    public void The_approach_names_the_home_and_its_notes_and_leaving_writes_nothing()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        house.propertyTypeDropdown.Select("apartment");
        house.styleTypeDropdown.Select("Fast");

        var lines = scene.Lines(house.GettingEntry);

        Assert.Empty(lines);
        var d = scene.Top();
        Assert.Equal("Gaining Entry", d.Title);
        Assert.StartsWith("You approach an apartment.", d.Message, StringComparison.Ordinal);
        Assert.EndsWith("\n\n How will you gain entry? ", d.Message, StringComparison.Ordinal);
        // The alarm and the holiday are drawn anew for each approach, so the text is compared with
        // the flags and not with a fixed sentence.
        Assert.Equal(house.alarmInstalled, d.Message.Contains(" The property has an alarm installed.", StringComparison.Ordinal));
        Assert.Equal(house.easyOnHoliday, d.Message.Contains(" The owners appear to be on holiday.", StringComparison.Ordinal));
        Assert.Equal(["Door", "Window", "Leave"], scene.Captions());
        Assert.Equal("Leave", d.FocusCaption);
        // The style is stored in lower case although the dropdown shows it as "Fast".
        Assert.Equal("fast", house.styleType);
        Assert.Equal("apartment", house.propertyType.propertyName);

        Assert.Empty(scene.Press("Leave"));
        Assert.False(scene.Modals.Any);
    }

    /// <summary>
    /// The draw may equal the limit: 75 still fits an alarm to a mansion and 30 to any other home.
    /// "Mansion" with a capital gets the ordinary limit, so 31 is already too high for it.
    /// </summary>
    [Theory]
    [InlineData("mansion", 75, true)]
    [InlineData("mansion", 76, false)]
    [InlineData("Mansion", 31, false)]
    [InlineData("cottage", 30, true)]
    [InlineData("cottage", 31, false)]
    public void Only_a_home_named_exactly_mansion_gets_the_higher_alarm_odds(string name, int draw, bool fitted) =>
        Assert.Equal(fitted, RobPropertyOptions.AlarmFitted(name, draw));

    /// <summary>
    /// The odds follow from the limits in the test above: the draws 0 to 75 are 76 numbers, and 0
    /// to 30 are 31.
    /// </summary>
    [Theory]
    [InlineData("mansion", 0.76)]
    [InlineData("villa", 0.31)]
    public void An_alarm_is_fitted_76_times_in_100_to_a_mansion_and_31_to_any_other_home(string type, double odds)
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        house.propertyTypeDropdown.Select(type);
        const int tries = 3000;
        var alarms = 0;
        for (var i = 0; i < tries; i++)
        {
            scene.Modals.HideAll();
            house.GettingEntry();
            alarms += house.alarmInstalled ? 1 : 0;
        }
        // At 3,000 tries the usual spread is below 0.01, so a margin of 0.03 rarely fails by luck
        // but still notices odds that moved by several points.
        Assert.InRange(alarms / (double)tries, odds - 0.03, odds + 0.03);
    }

    [Fact]
    public void Every_entrance_attempt_is_logged_first_and_a_fitted_alarm_goes_off_26_times_in_100_whatever_is_unlocked()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        const int tries = 3000;
        var rung = 0;
        for (var i = 0; i < tries; i++)
        {
            scene.Modals.HideAll();
            house.GettingEntry();
            // The flags are set after GettingEntry, which would otherwise draw its own. The open
            // door and the absent owners are there to show that neither keeps a fitted alarm
            // quiet.
            house.alarmInstalled = true;
            house.easyDoorEntry = true;
            house.easyOnHoliday = true;

            var lines = scene.Press("Door");

            // Only the attempt is logged at this point. The line about getting into the home
            // belongs to the first look round, which has not happened yet.
            Assert.Equal(["I attempted to break into a property."], lines);
            var d = scene.Top();
            Assert.Equal("Gaining Entry", d.Title);
            // Both outcomes share the title "Gaining Entry", so they are told apart by the opening
            // words of the message.
            if (d.Message.StartsWith("As you attempt", StringComparison.Ordinal))
            {
                rung++;
                Assert.Equal("As you attempt to enter the " + house.propertyType.propertyName + ", the alarm starts going off.\n\n What will you do? ", d.Message);
                Assert.Equal(["Continue", "Run"], scene.Captions());
                Assert.Equal("Run", d.FocusCaption);
            }
            else
            {
                Assert.Matches(@"^You managed to enter the property, with (a struggle|ease)\.\n\n What will you do\? $", d.Message);
                Assert.Equal(["Look Around", "Run"], scene.Captions());
            }
        }
        // About 780 of the 3,000 tries should set it off, and the bounds allow 690 to 870.
        Assert.InRange(rung / (double)tries, 0.23, 0.29);
    }

    /// <summary>
    /// Each row gives a single reason to get in. In the last one the window is not unlocked, so the
    /// owners' absence alone is enough.
    /// </summary>
    [Theory]
    [InlineData("door", true, false, false)]
    [InlineData("window", false, true, false)]
    [InlineData("window", false, false, true)]
    public void Without_an_alarm_an_unlocked_way_in_or_owners_away_let_the_player_straight_in(string entrance, bool door, bool window, bool holiday)
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        house.propertyTypeDropdown.Select("cottage");
        house.GettingEntry();
        (house.alarmInstalled, house.easyDoorEntry, house.easyWindowEntry, house.easyOnHoliday) = (false, door, window, holiday);

        var lines = scene.Press(entrance == "door" ? "Door" : "Window");

        // Only the first two lines are fixed. If someone turns out to be at home, another line
        // follows.
        Assert.Equal(["I attempted to break into a property.", "I managed to get into the cottage."], lines.Take(2));
        Assert.Contains(scene.Top().Title, new[] { "Looking Around", "They're Home" });
        // Owners away are never at home.
        if (holiday)
            Assert.Equal("Looking Around", scene.Top().Title);
    }

    [Fact]
    public void The_police_come_only_after_continuing_at_a_ringing_alarm_one_time_in_three()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        // Called once so that a home is chosen, because the loop below starts directly at the
        // alarm.
        house.GettingEntry();
        var arrests = 0;
        const int tries = 900;
        for (var i = 0; i < tries; i++)
        {
            scene.Again();
            house.Alarm();
            var lines = scene.Press("Continue");
            // Continuing writes to the log only when the police come, so any line at all means an
            // arrest.
            if (lines.Count > 0)
            {
                arrests++;
                Assert.Equal(["The police have appeared in response to the property alarm.", "I was arrested for burglary."], lines);
                Assert.Equal("Arrested!", scene.Top().Title);
            }
        }
        // A third of 900 is 300, and the bounds accept 252 to 351.
        Assert.InRange(arrests / (double)tries, 0.28, 0.39);
        // With false the step must never bring the police. If it did so one time in three, 200
        // quiet tries in a row would be practically impossible.
        for (var i = 0; i < 200; i++)
        {
            scene.Again();
            Assert.Empty(scene.Lines(() => house.GettingInHard(false)));
            Assert.Equal("Gaining Entry", scene.Top().Title);
        }
    }

    /// <summary>
    /// Capitals in the style make no difference. An unknown style still leaves level 1 a weight of
    /// 5, and quiet raises that to 8. When level and style are both unknown the weight is 0, which
    /// the next test uses to make a meeting certain.
    /// </summary>
    [Theory]
    [InlineData(1, "quiet", 8)]
    [InlineData(3, "Quiet", 5)]
    [InlineData(2, "NORMAL", 5)]
    [InlineData(3, "fast", 3)]
    [InlineData(1, "sneaky", 5)]
    [InlineData(4, "sneaky", 0)]
    public void Security_and_style_weigh_the_odds_of_meeting_someone(int level, string style, int weight) =>
        Assert.Equal(weight, RobberyKit.PresenceWeight(level, style));

    [Fact]
    public void A_home_of_no_known_security_always_has_someone_in_unless_the_owners_are_away()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        // Level 4 and the style "sneaky" give a weight of 0, so someone is found without relying
        // on luck.
        house.propertyType = new RobPropertyOptions.RobbingProperties { propertyName = "castle", securityLevel = 4 };
        house.styleType = "sneaky";
        // With the first entrance already over, the line about finding someone is the only one
        // expected.
        house.firstTimeEntrance = false;

        house.easyOnHoliday = false;
        var lines = scene.Lines(house.SomeonesHome);
        Assert.Equal(["I found someone in the property!"], lines);
        var d = scene.Top();
        Assert.Equal("They're Home", d.Title);
        Assert.Equal("Someone is home!\n\nWhat will do you do?", d.Message);
        Assert.Equal(["Assault Them", "Hide", "Run"], scene.Captions());
        Assert.Equal("Assault Them", d.FocusCaption);
        Assert.Empty(scene.Press("Run"));

        // The weight is still 0, so the holiday must be checked separately and win over it. Fifty
        // tries would otherwise find someone each time.
        house.easyOnHoliday = true;
        for (var i = 0; i < 50; i++)
        {
            scene.Again();
            Assert.DoesNotContain("I found someone in the property!", scene.Lines(house.SomeonesHome));
        }
    }

    [Fact]
    public void Someone_at_home_can_be_hidden_from_or_fought()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        // Level 0 lies outside the catalogue's 1 to 3. The presses below rely on the meeting being
        // certain, since Hide and Assault Them are offered only when someone is home.
        house.propertyType = new RobPropertyOptions.RobbingProperties { propertyName = "castle", securityLevel = 0 };
        house.styleType = "";
        house.easyOnHoliday = false;

        house.SomeonesHome();
        Assert.Equal(["I decided to hide."], scene.Press("Hide"));
        Assert.Equal("Hide and Seek", scene.Top().Title);

        scene.Again();
        house.SomeonesHome();
        var fight = scene.Press("Assault Them");
        Assert.Matches("^I punched them", fight[0]);
        Assert.True(scene.Menu().eventPage.Visible);
    }

    [Fact]
    public void Looking_around_offers_an_item_at_a_value_in_its_range_and_taking_it_adds_exactly_that_to_the_bank()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        scene.Me().bankBalance = 1_000;
        // A single item removes the random pick, and the narrow range fixes the first digits. The
        // pattern accepts 1,500 to 1,599, so the upper value of 1,600 is never offered.
        house.propertyStealableItems = [new RobPropertyOptions.stealableItems { itemName = "a gold watch", minValue = 1_500, maxValue = 1_600 }];
        // Someone may be at home on the way in, so the entry is repeated until it ends in a look
        // round.
        scene.Until(() => scene.IntoHouse(), () => scene.Top().Title == "Looking Around");

        var d = scene.Top();
        var m = System.Text.RegularExpressions.Regex.Match(d.Message, @"^You enter the property, you can see a gold watch worth (1,5\d\d)\.\n\n What will you do\? $");
        Assert.True(m.Success, d.Message);
        Assert.Equal(["Take and Run!", "Keep Looking"], scene.Captions());
        Assert.Equal("Take and Run!", d.FocusCaption);
        // The worth is read from the dialog, which ties the payment to the figure the player was
        // shown: an item at 1,550 must leave 2,550 in the bank.
        var worth = long.Parse(m.Groups[1].Value.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
        // The panels are opened behind the dialog so that the getaway has something to close.
        scene.Career().Open();
        scene.Career().OpenHouseRobberyPanel();

        var lines = scene.Press("Take and Run!");

        Assert.Equal(["I escaped the property after stealing a gold watch (worth " + m.Groups[1].Value + ")."], lines);
        Assert.Equal(1_000 + worth, scene.Me().bankBalance);
        Assert.False(scene.Career().HouseRobberyPanel.Visible);
        Assert.False(scene.Career().dashboard.Visible);
        Assert.True(scene.Menu().eventPage.Visible);
    }

    [Fact]
    public void The_first_look_round_of_an_attempt_is_logged_once_however_long_the_player_keeps_looking()
    {
        var scene = CrimeScene.Ready();
        // This entry has already logged the first look round, so the line must not come back in
        // the presses that follow.
        scene.Until(() => scene.IntoHouse(), () => scene.Top().Title == "Looking Around");
        var lines = new List<string>();
        // Looking further can lead to another dialog, such as someone being home, and that one has
        // no Keep Looking button to press.
        for (var i = 0; i < 20 && scene.Modals.Any && scene.Top().Title == "Looking Around"; i++)
            lines.AddRange(scene.Press("Keep Looking"));
        Assert.DoesNotContain("I managed to get into the bungalow.", lines);
    }

    /// <summary>
    /// The search for "dustbin" is case-sensitive, so the capital in the second row earns nothing.
    /// Neither row may touch the other bin achievement, which stays at zero.
    /// </summary>
    [Theory]
    [InlineData("a rusty dustbin", 100)]
    [InlineData("a Dustbin lid", 0)]
    public void Only_loot_spelt_with_a_lower_case_dustbin_earns_the_house_achievement(string item, double progress)
    {
        var scene = CrimeScene.Ready();

        scene.House().TakeAndRun(item, 20);

        Assert.Equal(progress, scene.Progress(GPGSIds.achievement_taking_out_the_trash));
        Assert.Equal(0, scene.Progress(GPGSIds.achievement_bin_bandit));
    }

    [Fact]
    public void The_hiding_dialog_always_offers_three_different_places_even_from_a_short_list()
    {
        var scene = CrimeScene.Ready();
        var rng = scene.Rng;
        string[] six = ["A", "B", "C", "D", "E", "F"];
        // Three independent picks out of six would repeat a place in 4 of 9 dialogs, so 2,000
        // rounds would expose a missing check for duplicates.
        for (var i = 0; i < 2000; i++)
        {
            var places = RobberyKit.HidingChoices(rng, six);
            Assert.Equal(3, places.Distinct().Count());
            Assert.Equal(3, places.Count);
        }
        // With exactly three places all are returned, in no fixed order, hence the sorting. A
        // shorter list gives only what it has, and an empty one gives no choices and does not
        // throw.
        Assert.Equal(["A", "B", "C"], RobberyKit.HidingChoices(rng, ["A", "B", "C"]).Order());
        Assert.Equal(["A"], RobberyKit.HidingChoices(rng, ["A"]));
        Assert.Empty(RobberyKit.HidingChoices(rng, []));
    }

    [Fact]
    public void Hiding_is_logged_and_offers_three_of_the_homes_places_as_written()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();

        var lines = scene.Lines(() => house.HideFromPerson(scene.Stranger()));

        Assert.Equal(["I decided to hide."], lines);
        var d = scene.Top();
        Assert.Equal("Hide and Seek", d.Title);
        Assert.Equal("You look for a place to hide.\n\n Where will you hide? ", d.Message);
        Assert.Equal(3, d.Buttons.Select(b => b.Caption).Distinct().Count());
        Assert.All(d.Buttons, b => Assert.Contains(b.Caption, house.hidingPlaces));
        Assert.Equal("", d.FocusCaption);
    }

    /// <summary>
    /// 59 is the lowest fitness tested here at which hiding never fails, and the next test shows 29
    /// never succeeding. What happens between them is not pinned by either.
    /// </summary>
    [Theory]
    [InlineData(59)]
    [InlineData(100)]
    public void A_player_of_fitness_59_or_more_always_hides(int fitness)
    {
        var scene = CrimeScene.Ready(fitness: fitness);
        var house = scene.House();
        for (var i = 0; i < 100; i++)
        {
            scene.Again();
            var lines = scene.Lines(() => house.HidingOutcome("under the bed", scene.Stranger()));
            Assert.Equal(["I tried to hide under the bed.", "I managed to hide under the bed."], lines);
            Assert.Equal("Sneak 100", scene.Top().Title);
            Assert.Equal("You managed to hide under the bed.\n\n What will you do? ", scene.Top().Message);
            Assert.Equal(["Keep Looking", "Run"], scene.Captions());
            Assert.Equal("", scene.Top().FocusCaption);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_of_fitness_29_is_always_caught_and_meets_the_police_the_owner_or_with_a_home_burglars_there(bool homeowner)
    {
        var scene = CrimeScene.Ready(fitness: 29);
        // The burglary outcome needs a home that can be broken into, so it is expected only when
        // the player has this house.
        if (homeowner)
            scene.Me().houses.Add(new HouseHandler.House { name = "1 Mill Lane", value = 90_000, owned = true });
        var outcomes = new HashSet<string>();
        for (var i = 0; i < 150; i++)
        {
            // Each try starts free and at health 80, so an assault in one cannot wear the player
            // down for the next.
            scene.Again();
            var lines = scene.Lines(() => scene.House().HidingOutcome("in a box", scene.Stranger()));
            Assert.Equal(["I tried to hide in a box.", "I was caught trying to hide in a box."], lines.Take(2));
            // The first two lines are the same in each try, and the third tells which misfortune
            // followed.
            var next = lines[2];
            if (next == "The police have appeared in response to them being called.")
            {
                Assert.Equal("I was arrested for burglary.", lines[3]);
                outcomes.Add("police");
            }
            else if (next == "Burglars broke into the house.")
            {
                outcomes.Add("burglary");
            }
            else
            {
                Assert.StartsWith("I have been", next, StringComparison.Ordinal);
                outcomes.Add("assault");
            }
        }
        // The comparison works both ways: each expected outcome must turn up within 150 tries, and
        // a player without a home must never see the burglary.
        Assert.Equal(homeowner ? ["assault", "burglary", "police"] : ["assault", "police"], outcomes.Order());
    }

    [Fact]
    public void A_car_outside_is_marked_stolen_and_named_with_the_home_as_the_catalogue_writes_it()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        house.propertyTypeDropdown.Select("farmhouse");
        var market = scene.Get<CarHandler>().cars;

        house.SeeStolenCar();

        var d = scene.Top();
        var car = market.Single(c => d.Message.Contains(c.name!, StringComparison.Ordinal));
        Assert.True(car.stolen);
        Assert.Equal("Nice Whip", d.Title);
        Assert.Equal("You see a " + car.name + " parked outside the farmhouse.\n\n What will you do? ", d.Message);
        Assert.Equal(["Steal", "Go Inside", "Run"], scene.Captions());
        Assert.Equal("Steal", d.FocusCaption);

        // Going inside carries on to the normal approach for the same home. The car stays marked
        // as stolen although the player left it where it was.
        Assert.Empty(scene.Press("Go Inside"));
        Assert.Equal("Gaining Entry", scene.Top().Title);
        Assert.StartsWith("You approach a farmhouse.", scene.Top().Message, StringComparison.Ordinal);
        Assert.True(car.stolen);
    }

    [Fact]
    public void The_rob_button_leads_to_the_approach_or_a_car_outside_and_with_no_car_always_to_the_approach()
    {
        var scene = CrimeScene.Ready();
        var titles = new HashSet<string>();
        // The button leads to one of two dialogs at random, and 60 clicks are meant to show both.
        for (var i = 0; i < 60; i++)
        {
            scene.Again();
            scene.House().robButton.Click();
            titles.Add(scene.Top().Title);
        }
        Assert.Equal(["Gaining Entry", "Nice Whip"], titles.Order());

        // With no car to show, the car dialog must drop out completely, leaving the approach as
        // the only result.
        scene.Get<CarHandler>().cars.Clear();
        for (var i = 0; i < 30; i++)
        {
            scene.Again();
            scene.House().robButton.Click();
            Assert.Equal("Gaining Entry", scene.Top().Title);
        }
    }

    [Fact]
    public void With_no_home_or_no_loot_in_the_catalogue_the_rob_button_is_off_and_nothing_breaks()
    {
        var scene = CrimeScene.Ready();
        var house = scene.House();
        house.propertyStealableItems.Clear();
        scene.Career().OpenHouseRobberyPanel();
        Assert.False(house.robButton.Interactable);
        // The button is off, so the method is called directly to show that it also stops by itself
        // when there is nothing to steal.
        house.RobProperty();
        Assert.False(scene.Modals.Any);

        house._robbingProperties.Clear();
        // The panel is closed and opened again so that the dropdown and the button reflect the
        // emptied catalogue.
        scene.Career().CloseHouseRobberyPanel();
        scene.Career().OpenHouseRobberyPanel();
        Assert.Empty(house.propertyTypeDropdown.Options);
        Assert.False(house.robButton.Interactable);
        house.RobProperty();
        // GettingEntry can be reached without the button, so it too must cope with having no home
        // selected and open no dialog.
        house.GettingEntry();
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void An_arrest_in_a_burglary_closes_the_house_panel_and_the_dashboard()
    {
        var scene = CrimeScene.Ready();
        scene.Career().Open();
        scene.Career().OpenHouseRobberyPanel();
        scene.House().GettingEntry();
        // The police come about one time in three, so the alarm is repeated until they do.
        // Modals.Any is asked first because Top throws when no dialog is open.
        scene.Until(() => { scene.House().Alarm(); scene.Press("Continue"); }, () => scene.Modals.Any && scene.Top().Title == "Arrested!");
        Assert.True(scene.Menu().eventPage.Visible);
        // Panels opened again while the arrest is on show are closed by the arrest itself.
        scene.Career().Open();
        scene.Career().OpenHouseRobberyPanel();

        scene.Press("Go peacefully");

        Assert.True(scene.Me().prisoner);
        Assert.False(scene.Career().HouseRobberyPanel.Visible);
        Assert.False(scene.Career().dashboard.Visible);
        // The conviction is recorded as "burglary", the same wording as in the arrest line, and as
        // the newest entry in the list.
        Assert.Equal("burglary", scene.Me().crimes[^1].crime);
    }
}
