/*
 * Checks what can happen on a drive: the conditions for setting out, an admirer, road rage, a
 * thrown object and an accident. GoForADriveCheck tests the conditions before a drive, while
 * GoForADrive and the single event methods are called directly to skip the checks or the roll
 * between events. Outcomes are random, so the tests loop under a seed and accept a range around
 * the expected count. Open dialogs, happiness and injuries carry over from one pass to the next,
 * so loops that measure them reset them first.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Tests.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class RoadTests
{
    [Theory]
    [InlineData(false, 1, true, "Not Ready", "I need to the pass driving test.")]
    [InlineData(true, 0, true, "Not Ready", "I need to own a vehicle.")]
    [InlineData(true, 1, false, "What's Wrong", "Please select a vehicle...")]
    public void A_drive_needs_a_licence_a_vehicle_and_a_chosen_row(bool licence, int cars, bool selected, string title, string message)
    {
        var scene = CarScene.Quiet();
        var me = scene.Me();
        // Everything needed is granted first, then the row takes one thing away, so the refusal
        // has a single cause.
        scene.ReadyToDrive();
        me.drivingLicense = licence;
        if (cars == 0)
            me.cars.Clear();
        if (!selected)
            scene.Cars().ownedCarList.SelectedIndex = -1;
        var happiness = me.happiness;

        var lines = scene.Lines(scene.Road().GoForADriveCheck);

        Assert.Empty(lines);
        Assert.Equal((title, message), scene.TopDialog());
        // The cheer of a drive comes after the checks, so a refused one leaves happiness as it
        // was.
        Assert.Equal(happiness, me.happiness);
    }

    [Fact]
    public void Every_drive_cheers_by_one_and_an_ordinary_car_never_meets_an_admirer()
    {
        var scene = CarScene.Quiet(seed: 3);
        var me = scene.Me();
        scene.ReadyToDrive();
        var titles = new Dictionary<string, int>();
        for (var i = 0; i < 400; i++)
        {
            // An old dialog left open would be counted again below on a drive that opens none.
            scene.Modals.HideAll();
            me.happiness = 50;
            me.health = 100;
            var lines = scene.Lines(scene.Road().GoForADriveCheck);
            Assert.Equal("I went for a drive in my car.", lines[0]);
            var title = scene.Modals.Top?.Title ?? "(none)";
            titles[title] = titles.GetValueOrDefault(title) + 1;
            // These two dialogs leave just the gain of the drive itself, 50 to 51, until a button
            // is pressed. Other outcomes may change happiness further, so they are not compared.
            if (title is "Drive" or "Road Rage")
                Assert.Equal(51, me.happiness);
        }
        Assert.DoesNotContain("My Biggest Fan", titles.Keys);
        // Two of four equally likely outcomes give about 200 of 400 drives, and the single one for
        // road rage about 100; the ranges leave room for chance.
        Assert.InRange(titles["Drive"], 160, 240); // r = 2 and r = 3
        Assert.InRange(titles["Road Rage"], 70, 130);
    }

    [Theory]
    [InlineData("Sports Car", "sports car")]
    [InlineData("Flying Car", "flying car")]
    public void A_fancy_car_draws_an_admirer_the_player_may_thank(string type, string word)
    {
        var scene = CarScene.Quiet(seed: 5);
        var car = CarScene.Car(type);
        TavoLife.Engine.UI.Dialog? fan = null;
        // An admirer is one outcome among several, so the drive is repeated until one appears, at
        // most 100 times.
        for (var i = 0; i < 100 && fan is null; i++)
        {
            scene.Modals.HideAll();
            scene.Road().GoForADrive(car);
            fan = scene.Modals.WithTitle("My Biggest Fan");
        }
        Assert.NotNull(fan);
        Assert.Matches("^I see someone (admiring|laughing at|taking a picture of|spitting at) My " + word + ", what will I do\\?$", fan.Message);
        Assert.Equal(["Thanks", "Argue", "Assault", "Ignore"], fan.Buttons.Select(b => b.Caption));
        Assert.Equal("Ignore", fan.FocusCaption);
        var me = scene.Me();
        // The drives before this have raised happiness, so it is set back to measure the thanks
        // alone, worth 2 to 4.
        me.happiness = 50;
        Assert.Equal(["I thanked the admirer."], scene.Lines(() => fan.Press("Thanks")));
        Assert.InRange(me.happiness, 52, 54);
    }

    [Fact]
    public void Road_rage_stays_behind_beeps_or_overtakes_with_their_outcomes()
    {
        var scene = CarScene.Quiet(seed: 8);
        var me = scene.Me();
        var taxi = CarScene.Car("Taxi");
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            scene.Fresh();
            me.happiness = 50;
            // Called directly, so each pass gives road rage and no pass is lost to another event.
            scene.Road().CarTrafficEvent(taxi);
            var d = scene.Modals.WithTitle("Road Rage")!;
            Assert.Matches(@"^I've been trying to overtake a car that's been going \d+ miles per hour for the last \d+ minutes, what will I do\?$", d.Message);
            Assert.Equal(["Stay Behind", "Beep Them", "Overtake Them"], d.Buttons.Select(b => b.Caption));
            // Takes the three buttons in turn, so each is pressed at least 66 times in 200 passes
            // and its rarer outcomes can show up.
            var choice = d.Buttons[i % 3].Caption;
            var lines = scene.Lines(() => d.Press(choice));
            Assert.False(d.IsOpen);
            switch (choice)
            {
                case "Stay Behind":
                    Assert.Equal(["I stayed behind them."], lines);
                    Assert.Equal(55, me.happiness);
                    break;
                case "Beep Them":
                    Assert.Equal("I honked them.", lines[0]);
                    seen.Add(lines[1]);
                    break;
                default:
                    Assert.Equal("I tried to overtake the car infront.", lines[0]);
                    // An overtaking that ends in an accident can log nothing more, so a missing
                    // second line is an outcome of its own.
                    seen.Add(lines.Count > 1 ? lines[1] : "(no trace)");
                    break;
            }
        }
        Assert.Contains("The driver infront let me past.", seen);
        Assert.Contains("The driver infront got angry.", seen);
        Assert.Contains("I overtook the car successfully.", seen);
        Assert.Contains("I was involved in a car accident.\n", seen);
        Assert.Contains("(no trace)", seen);
    }

    [Fact]
    public void A_light_object_bounces_off_and_a_heavy_one_breaks_the_window_half_the_time_for_its_exact_hits()
    {
        var scene = CarScene.Quiet(seed: 9);
        var road = scene.Road();
        // Equal bounds fix the number of hits at 2, so the lines can be counted exactly.
        road.throwables = [new CarEvents.throwableItem { itemName = "brick", heavy = true, minInjuries = 2, maxInjuries = 2 }];
        var smashed = 0;
        for (var i = 0; i < 200; i++)
        {
            scene.Fresh();
            var lines = scene.Lines(() => road.SomeoneThrowSomethingAtCar(CarScene.Car("Taxi")));
            Assert.Equal("Someone threw a brick at my taxi.", lines[0]);
            if (lines[1] == "The brick bounced off of my taxi.")
                continue;
            smashed++;
            Assert.Equal("The brick smashed through the window and hit me.\n", lines[1]);
            // The first two lines are the throw and the smashed window, so four lines in all mean
            // two hits.
            Assert.Equal(2, lines.Count - 2); // one line a hit
        }
        Assert.InRange(smashed, 70, 130);

        // A light object must bounce off on each of the 50 throws, even though its bounds would
        // allow up to 4 injuries.
        road.throwables = [new CarEvents.throwableItem { itemName = "sock", heavy = false, minInjuries = 1, maxInjuries = 4 }];
        for (var i = 0; i < 50; i++)
            Assert.Equal(["Someone threw a sock at my car.", "The sock bounced off of my car."], scene.Lines(() => road.SomeoneThrowSomethingAtCar(CarScene.Car())));
    }

    [Fact]
    public void An_accident_with_hits_is_named_by_the_vehicle_and_remembered_as_a_car_accident()
    {
        var scene = CarScene.Quiet(seed: 10);
        var me = scene.Me();
        var traces = 0;
        for (var i = 0; i < 300; i++)
        {
            scene.Fresh();
            // Emptied so that the last injury read below can only come from this accident.
            me.injuries.Clear();
            var lines = scene.Lines(() => scene.Road().carAccident(CarScene.Car("Sports Car")));
            // An accident may leave no line at all; such a pass is skipped and lowers the count of
            // traces.
            if (lines.Count == 0)
                continue;
            traces++;
            Assert.Equal("Bad Day!", scene.Modals.Top!.Title);
            if (lines[0] == "I was involved in a car accident.\n")
                Assert.Equal("car accident", me.injuries[^1].name);
            else
                Assert.Equal("I was involved in a car accident, but have no serious injuries.", lines[0]);
        }
        // Four in five of 300 is 240, with 30 allowed on either side.
        Assert.InRange(traces, 210, 270); // four in five leave a trace
    }

    [Fact]
    public void The_throwable_list_is_rich_with_heavy_things_among_it()
    {
        var road = CarScene.Quiet().Road();
        Assert.True(road.throwables.Count >= 20);
        Assert.Contains(road.throwables, t => t.heavy);
        // Equal bounds are allowed here, as the brick above uses them; a minimum over the maximum
        // is not.
        Assert.All(road.throwables, t => Assert.True(t.minInjuries <= t.maxInjuries, t.itemName));
    }

    [Fact]
    public void A_missing_or_empty_throwable_list_stops_the_start_naming_the_file()
    {
        var road = CarScene.Quiet().Road();
        // The list was already loaded when the scene started, so the name is changed and
        // LoadThrowables called again to make it fail.
        road.throwableItemXML = "possessions/noThrowables.xml";
        Assert.Contains("possessions/noThrowables.xml", Assert.Throws<AssetException>(road.LoadThrowables).Message);

        var empty = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N") + ".xml");
        Directory.CreateDirectory(Path.GetDirectoryName(empty)!);
        // The file exists and is well formed but holds no item, which must be refused just like a
        // missing one.
        File.WriteAllText(empty, "<throwableItems></throwableItems>");
        road.throwableItemXML = empty;
        // The message must quote the path as it was set, here an absolute one.
        Assert.Contains(empty, Assert.Throws<AssetException>(road.LoadThrowables).Message);
    }
}
