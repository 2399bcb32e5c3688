/*
 * Checks who may open the criminal career dashboard, how its panels open and close, and how
 * stealing a car from the street ends. The tests start from CrimeScene.Ready, a free adult with
 * two cars on the market, and drive CriminalCareer directly or through buttons. A theft has two
 * steps: CarTheft picks a market car, marks it stolen and shows a dialog, and Steal then ends in a
 * car or an arrest. The player's list holds the market's own record, so cars are compared by
 * reference.
 */
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Tests.Social;

namespace TavoLife.Tests.HealthCrime;

public class CriminalCareerTests
{
    /// <summary>
    /// Ten is the lowest age let in. The last row breaks both rules, aged 8 and in prison, and
    /// shows that prison is the reason given first.
    /// </summary>
    [Theory]
    [InlineData(9, false, CriminalCareer.TooYoung)]
    [InlineData(10, false, null)]
    [InlineData(45, false, null)]
    [InlineData(45, true, CriminalCareer.InPrison)]
    [InlineData(8, true, CriminalCareer.InPrison)]
    public void The_dashboard_opens_for_a_free_player_of_ten_and_tells_anyone_else_why_not(int age, bool prisoner, string? refusal)
    {
        var scene = CrimeScene.Ready();
        scene.Me().age = age;
        scene.Me().prisoner = prisoner;

        scene.Career().TryOpen();

        Assert.Equal(refusal is null, scene.Career().dashboard.Visible);
        if (refusal is null)
        {
            Assert.False(scene.Modals.Any);
            return;
        }
        Assert.Equal("What's Wrong", scene.Top().Title);
        Assert.Equal(refusal, scene.Top().Message);
    }

    [Fact]
    public void The_dashboard_opens_each_panel_which_closes_by_its_own_button_and_the_events_page_closes_them_all()
    {
        var scene = CrimeScene.Ready();
        var career = scene.Career();
        var menu = scene.Menu();
        // The menu and the career must refer to the same panel objects, so that a panel opened
        // through one is seen and closed through the other.
        Assert.Same(menu.criminalDashboard, career.dashboard);
        Assert.Same(menu.criminalDashboardPropertyRobbery, career.HouseRobberyPanel);
        Assert.Same(menu.criminalDashboardStoreRobbery, career.ShopRobberyPanel);

        menu.OpenWorkPage();
        menu.workPage.Button("Criminal Career").Click();
        Assert.True(career.dashboard.Visible);
        career.dashboard.Button("House Robbery").Click();
        Assert.True(career.HouseRobberyPanel.Visible);
        career.HouseRobberyPanel.Button("Close").Click();
        Assert.False(career.HouseRobberyPanel.Visible);
        Assert.True(career.dashboard.Visible);
        // Both robbery panels are opened on top of the dashboard, and the second does not close
        // the first, so the events page has three visible panels to close.
        career.dashboard.Button("Store Robbery").Click();
        career.dashboard.Button("House Robbery").Click();
        Assert.True(career.ShopRobberyPanel.Visible);

        menu.OpenEventsPage();

        Assert.False(career.dashboard.Visible);
        Assert.False(career.HouseRobberyPanel.Visible);
        Assert.False(career.ShopRobberyPanel.Visible);
        career.Open();
        career.dashboard.Button("Close").Click();
        Assert.False(career.dashboard.Visible);
    }

    [Fact]
    public void A_car_in_the_street_is_marked_stolen_at_once_and_stays_so_when_the_player_runs()
    {
        var scene = CrimeScene.Ready();
        var market = scene.Get<CarHandler>().cars;

        scene.Career().CarTheft();

        var d = scene.Top();
        // The car is picked at random, so it is recognised by its name in the message. This relies
        // on no market car's name being contained in another's.
        var car = market.Single(c => d.Message.Contains(c.name!, StringComparison.Ordinal));
        Assert.Equal("Beautiful Car!", d.Title);
        Assert.Equal("I see a " + car.name + " parked outside a house.\n\n I think I will... ", d.Message);
        Assert.Equal(["Steal", "Run"], scene.Captions());
        Assert.Equal("Steal", d.FocusCaption);
        // The mark is set while the dialog is still waiting, before any choice is made. Running
        // does not take it back, and the car stays on the market without becoming the player's.
        Assert.True(car.stolen);

        Assert.Empty(scene.Press("Run"));
        Assert.True(car.stolen);
        Assert.Contains(car, market);
        Assert.Empty(scene.Me().cars);
    }

    [Fact]
    public void A_stolen_car_is_the_market_record_itself_in_both_lists_and_otherwise_the_police_pull_the_player_over()
    {
        var scene = CrimeScene.Ready();
        var market = scene.Get<CarHandler>().cars;
        bool got = false, caught = false;
        // Either outcome may come up on a given try, so the loop runs until both have been seen,
        // and the last assertion fails if 60 tries were not enough.
        for (var i = 0; i < 60 && !(got && caught); i++)
        {
            scene.Again();
            // Again does not empty the player's cars, so a car won on an earlier try would upset
            // the counts below.
            scene.Me().cars.Clear();
            // The dashboard is opened on purpose, so that finding it closed after the theft means
            // something.
            scene.Career().Open();
            scene.Career().CarTheft();
            var car = market.Single(c => scene.Top().Message.Contains(c.name!, StringComparison.Ordinal));

            var lines = scene.Press("Steal");

            Assert.False(scene.Career().dashboard.Visible);
            if (lines[0] == "I managed to steal the " + car.name + ".")
            {
                got = true;
                Assert.Single(lines);
                Assert.Same(car, Assert.Single(scene.Me().cars));
                Assert.Contains(car, market);
                // The car is in the player's list while its owned flag stays false, so that flag
                // cannot be used to tell whether the player holds a stolen car.
                Assert.False(car.owned);
                Assert.False(scene.Modals.Any);
            }
            else
            {
                caught = true;
                Assert.Equal(["The police pulled me over whilst driving the stolen " + car.name + ".", "I was arrested for car theft."], lines);
                Assert.Empty(scene.Me().cars);
                Assert.Equal("Arrested!", scene.Top().Title);
                scene.Press("Go peacefully");
                Assert.True(scene.Me().prisoner);
            }
        }
        Assert.True(got && caught);
    }

    [Fact]
    public void A_car_stolen_again_is_still_held_once()
    {
        var scene = CrimeScene.Ready();
        var car = scene.Get<CarHandler>().cars[0];
        // A try can end with the police, so there are thirty to leave room for repeated successes.
        // The player's cars are not cleared between them, so a second copy would stay in the list
        // and be found.
        for (var i = 0; i < 30; i++)
        {
            scene.Again();
            scene.Career().StealCar(car);
        }
        Assert.Same(car, Assert.Single(scene.Me().cars));
        // The list on screen must agree with the player's cars, or a repeated theft could show the
        // same car twice.
        Assert.Equal(scene.Me().cars.Count, scene.Get<CarHandler>().ownedCarList.Items.Count);
    }

    [Fact]
    public void An_empty_car_market_turns_the_steal_button_off_and_shows_no_car()
    {
        var scene = CrimeScene.Ready();
        // The market is emptied before the dashboard opens, so the button is already off when
        // first seen. CarTheft is then called directly to show that it copes with having no car to
        // pick.
        scene.Get<CarHandler>().cars.Clear();

        scene.Career().Open();
        Assert.False(scene.Career().stealCarButton.Interactable);
        scene.Career().CarTheft();

        Assert.False(scene.Modals.Any);
    }
}
