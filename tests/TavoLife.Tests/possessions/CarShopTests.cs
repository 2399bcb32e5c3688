/*
 * Drives the car shop and the owned-cars panel, mostly by clicking their buttons, and compares the
 * player, the market, the list rows, the dialog and the event log afterwards. MarketWithOne gives
 * the buying tests a known car at index 3; the selling tests put cars straight into the player's
 * own list. Rows are matched to cars by index, so a car and its row have to come and go together.
 * The house page is opened after the player is set up, because panels and buttons are judged in
 * the state that opening leaves them in.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class CarShopTests
{
    /// <summary>A market of one known car after nine others, so a purchase shows which row it took.</summary>
    private static (Scene Scene, CarHandler.Car Car) MarketWithOne(int seed = 1234)
    {
        var scene = CarScene.Quiet(seed);
        var cars = scene.Cars();
        cars.CarsAvailable();
        var car = CarScene.Car();
        // The car goes in at index 3 of the market and its row at index 3 of the list. Inserting
        // in only one of them would make a selected row stand for a neighbouring car.
        // CarsAvailable has to run first, since an insert at 3 needs at least three entries.
        cars.cars.Insert(3, car);
        cars.carList.Items.Insert(3, CarHandler.MarketRow(car));
        scene.OpenHousePage();
        return (scene, car);
    }

    [Fact]
    public void Shop_rows_first_read_after_several_markets_show_the_last_one_as_its_cars_were_listed()
    {
        var cars = CarScene.Quiet().Cars();
        // Five markets are made without reading the list's items, so the read at the end is the
        // first and must show the fifth market alone.
        for (int year = 0; year < 5; year++)
            cars.CarsAvailable();
        // ToList fixes the row texts now. A lazy Select would run inside the assertion, after the
        // value has gone up by 50,000, and would expect the wrong price.
        var rows = cars.cars.Select(CarHandler.MarketRow).ToList();
        // A market car another feature changes after listing keeps the row it was listed with.
        cars.cars[0].value += 50_000;

        Assert.Equal(rows, cars.carList.Items);
        Assert.All(cars.cars, c => Assert.Equal(CarHandler.CarName(c), c.name));
    }

    [Fact]
    public void Buying_from_the_shop_pays_for_the_car_and_moves_that_same_car_into_the_players_list()
    {
        var (scene, car) = MarketWithOne();
        var cars = scene.Cars();
        var me = scene.Me();
        // Copied before the click, as the purchase removes a car from this same list. The known
        // car is left out, so the copy is what the market must hold afterwards, in the same order.
        var othersBefore = cars.cars.Where(c => c != car).ToList();
        cars.carList.SelectedIndex = 3;

        var lines = scene.Lines(() => scene.Shop().Page.Button("Buy Car").Click());

        Assert.Equal(("Need For Speed!", "I bought the car for 8,000"), scene.TopDialog());
        Assert.Equal(["I bought a car for 8,000."], lines.Select(l => l.TrimStart('\n')));
        Assert.Equal(1_000_000 - 8_000, me.bankBalance);
        // Same compares references: the player must hold the very object that stood in the market,
        // not an equal copy.
        Assert.Same(car, Assert.Single(me.cars));
        Assert.True(car.owned);
        Assert.Equal(othersBefore, cars.cars);
        Assert.Equal(cars.cars.Select(CarHandler.MarketRow), cars.carList.Items);
        // Once the row is gone, index 3 belongs to the car that moved up, so a selection left
        // there would point at a car the player did not choose.
        Assert.False(cars.carList.HasSelection);
        Assert.Equal([car.name!], scene.Garage().ownedCarList.Items);
        // 1,000,000 less 8,000 is 992,000, which the label shortens to 992K.
        Assert.Equal("My bank balance is 992K", scene.Shop().playerBankAcc.Text);
        Assert.Equal(100, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_fresh_ride));
    }

    [Fact]
    public void The_shop_refuses_without_a_chosen_car_or_the_money_and_nothing_changes()
    {
        var (scene, car) = MarketWithOne();
        var cars = scene.Cars();
        var me = scene.Me();
        var buy = scene.Shop().Page.Button("Buy Car");

        buy.Click();
        Assert.Equal(("What's Wrong", "Please select a vehicle..."), scene.TopDialog());
        // Clears the first refusal, so the next TopDialog can only be the one about money.
        scene.Modals.HideAll();

        car.vehicleType = "Sports Car";
        // One short of the price, 7,999 against 8,000, tests the exact limit. The changed vehicle
        // type shows that the refusal names the type in lower case.
        me.bankBalance = car.value - 1;
        cars.carList.SelectedIndex = 3;
        buy.Click();
        Assert.Equal(("What's Wrong", "I can't afford this sports car."), scene.TopDialog());
        Assert.Empty(me.cars);
        Assert.Equal(car.value - 1, me.bankBalance);
        Assert.Same(car, cars.cars[3]);
    }

    /// <summary>
    /// The rows are one year too young, exactly old enough, and old enough but in prison. The
    /// middle row has no licence and still expects the drive button to be usable, so the button's
    /// state does not depend on the licence.
    /// </summary>
    [Theory]
    [InlineData(CarScene.DrivingAge - 1, false, false)]
    [InlineData(CarScene.DrivingAge, false, true)]
    [InlineData(40, true, false)]
    public void Only_a_free_player_of_driving_age_may_buy_and_drive_and_no_licence_is_needed_to_buy(int age, bool prisoner, bool usable)
    {
        var scene = CarScene.Quiet(age: age);
        var me = scene.Me();
        me.prisoner = prisoner;
        me.drivingLicense = false;
        scene.OpenHousePage();
        Assert.Equal(usable, scene.Shop().buyCar.Interactable);
        Assert.Equal(usable, scene.Garage().driveCar.Interactable);
    }

    [Fact]
    public void The_owned_cars_panel_shows_a_note_when_there_are_none_and_the_rows_when_there_are()
    {
        var scene = CarScene.Quiet();
        var garage = scene.Garage();
        scene.OpenHousePage();
        Assert.True(garage.noCarText.Active);
        Assert.False(garage.ownedCarList.Active);
        Assert.False(garage.sellCar.Interactable);

        // The cars are added behind the panel's back, so the page is opened again to make it build
        // its rows and swap the note for the list.
        scene.Me().cars.AddRange([CarScene.Car(), CarScene.Car("Sports Car", name: "6.2L engine, 2 door diesel sports car")]);
        scene.OpenHousePage();
        Assert.False(garage.noCarText.Active);
        Assert.True(garage.ownedCarList.Active);
        Assert.True(garage.sellCar.Interactable);
        Assert.Equal(["1.6L engine, 5 door petrol car", "6.2L engine, 2 door diesel sports car"], garage.ownedCarList.Items);
    }

    [Fact]
    public void Selling_pays_the_full_price_and_takes_the_chosen_row_away()
    {
        var scene = CarScene.Quiet();
        var me = scene.Me();
        var old = CarScene.Car(value: 3_400, name: "2L engine, 2 door diesel car");
        var kept = CarScene.Car();
        // The first and third cars share a name and a price of 8,000, while the middle one costs
        // 3,400. The amount paid therefore tells which car was sold. Starting from a balance of
        // zero makes the final balance equal to the price.
        me.cars.AddRange([kept, old, CarScene.Car()]);
        me.bankBalance = 0;
        scene.OpenHousePage();
        var garage = scene.Garage();

        garage.sellCar.Click();
        Assert.Equal(("What's Wrong", "Please select a vehicle..."), scene.TopDialog());
        scene.Modals.HideAll();

        garage.ownedCarList.SelectedIndex = 1;
        var lines = scene.Lines(() => garage.sellCar.Click());

        Assert.Equal(("Money Is Love!", "I sold the car for 3,400"), scene.TopDialog());
        Assert.Equal(["I sold a car for 3,400."], lines.Select(l => l.TrimStart('\n')));
        Assert.Equal(3_400, me.bankBalance);
        Assert.DoesNotContain(old, me.cars);
        Assert.Equal(me.cars.Select(c => c.name), garage.ownedCarList.Items);
    }

    [Fact]
    public void Half_the_sales_of_a_stolen_car_are_reported_and_end_in_an_arrest_with_the_car_and_its_row_gone()
    {
        var reported = 0;
        // The outcome is drawn by chance, so 40 seeds each play one sale in a new scene and the
        // reported ones are counted.
        for (var seed = 1; seed <= 40; seed++)
        {
            var scene = CarScene.Quiet(seed);
            var me = scene.Me();
            var hot = CarScene.Car(value: 5_000);
            hot.stolen = true;
            // A market car given as a present and then bought is held twice: both slots are the same car.
            me.cars.AddRange([hot, CarScene.Car(), hot]);
            me.bankBalance = 0;
            scene.OpenHousePage();
            var garage = scene.Garage();
            // Index 2 is the second slot of the doubled car. Two cars must remain afterwards, so
            // one slot goes and the other stays.
            garage.ownedCarList.SelectedIndex = 2;

            var lines = scene.Lines(() => garage.sellCar.Click()).Select(l => l.TrimStart('\n')).ToList();

            Assert.Equal(2, me.cars.Count);
            Assert.Equal(me.cars.Select(c => c.name), garage.ownedCarList.Items);
            // The balance tells the two outcomes apart: 5,000 means the sale went through and
            // logged one line, and anything else must be a reported sale with nothing paid.
            if (me.bankBalance == 5_000)
            {
                Assert.Equal(["I sold a car for 5,000."], lines);
                continue;
            }
            reported++;
            Assert.Equal(0, me.bankBalance);
            Assert.Equal("I was reported for selling a stolen 1.6L engine, 5 door petrol car.", lines[0]);
            Assert.Equal("I was arrested for car theft.", lines[1]);
            Assert.Equal("The police returned the 1.6L engine, 5 door petrol car to it's owner.", lines[^1]);
            Assert.NotNull(scene.Modals.WithTitle("Arrested!"));
            Assert.True(scene.Get<MenuHandler>().eventPage.Visible);
        }
        // An even chance gives about 20 reports in 40 sales, and the band allows 8 either way.
        Assert.InRange(reported, 12, 28);
    }
}
