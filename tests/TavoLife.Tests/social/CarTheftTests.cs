/*
 * Exercises an attempted car theft. StolenCar adds a thief to the scene and opens a "Theft"
 * dialog; the answer leads to a random outcome, and a loss takes the car off the player's list
 * through CarTheftSuccess. Owner builds a player with one car and known figures. Loops either
 * repeat until the wanted outcome shows or count the outcomes to check their odds, and put a car
 * back where an earlier round may have lost it.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class CarTheftTests
{
    /// <summary>
    /// Each call makes a new object, so two calls give cars that look alike but are different
    /// references.
    /// </summary>
    private static CarHandler.Car Car(string type = "Sports Car") => new() { name = "Vireo GT", vehicleType = type, value = 40_000, owned = true };

    private static Scene Owner(int fitness = 50, CarHandler.Car? car = null)
    {
        var scene = FightScene.Quiet();
        var me = scene.Me();
        me.fitness = fitness;
        me.happiness = 80;
        me.bankBalance = 5_000;
        me.cars.Add(car ?? Car());
        return scene;
    }

    /// <summary>
    /// Takes the last person in the scene, so it finds the thief only while nobody else has been
    /// added after him.
    /// </summary>
    private static BasePerson Thief(Scene scene) => scene.Persons().Last();

    [Fact]
    public void Someone_tries_to_steal_the_car_and_the_player_must_answer()
    {
        var scene = Owner();

        var lines = scene.Lines(scene.Social().StolenCar);

        Assert.Equal(["Someone is trying to steal my sports car."], lines);
        Assert.InRange(Thief(scene).age, 18, 49);
        var d = scene.Modals.Top!;
        // Confront is preselected here, while the burglary dialog preselects nothing.
        Assert.Equal(("Theft", "Someone is trying to steal your sports car.\n\nWhat will you do?", "Confront"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Confront", "Nothing", "Call Police"], d.Buttons.Select(b => b.Caption));
    }

    [Fact]
    public void A_stolen_car_leaves_the_list_by_reference_and_nothing_is_refunded()
    {
        // The twin comes first in the list and has the same values, so removal by name or value
        // would take the wrong car.
        var twin = Car();
        var stolen = Car();
        var scene = Owner(car: twin);
        var me = scene.Me();
        me.cars.Add(stolen);

        var lines = scene.Lines(() => scene.Social().CarTheftSuccess(stolen));

        Assert.Equal(["My sports car was stolen."], lines);
        Assert.Same(twin, Assert.Single(me.cars));
        // Happiness falls by 50, from 80 to 30, and the balance stays at 5,000 although the car
        // was worth 40,000.
        Assert.Equal((30, 5_000L), (me.happiness, me.bankBalance));
        // The theft only takes the car off the list; the fields of the car itself keep their
        // values.
        Assert.Equal((true, false, 40_000), (stolen.owned, stolen.stolen, stolen.value));
    }

    [Theory]
    [InlineData(75, "I scared the car thief off.")]
    [InlineData(76, "I overpowered and detained the car thief.")]
    public void Only_a_player_fitter_than_75_detains_the_thief(int fitness, string outcome)
    {
        var scene = Owner(fitness);
        for (var i = 0; i < 100; i++)
        {
            scene.Fresh();
            // An earlier try may have ended with the car stolen, so the list is rebuilt to hold
            // exactly one.
            scene.Me().cars.Clear();
            scene.Me().cars.Add(Car());
            scene.Social().StolenCar();
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Confront"));
            Assert.Equal("I confronted the car thief.", lines[0]);
            // An open dialog means the thief turned on the player, which is the other outcome, so
            // the round is skipped.
            if (scene.Modals.Any)
                continue;
            Assert.Equal(outcome, lines[1]);
            Assert.Equal(fitness > 75, Thief(scene).prisoner);
            Assert.Single(scene.Me().cars);
            return;
        }
        Assert.Fail("The thief never backed down.");
    }

    [Fact]
    public void A_thief_who_turns_on_the_player_drives_off_whatever_the_player_does_next()
    {
        var scene = Owner(100);
        var me = scene.Me();
        for (var i = 0; i < 100; i++)
        {
            scene.Fresh();
            scene.Social().StolenCar();
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Confront"));
            // No dialog means the thief backed down and the car is still there, which is why this
            // loop never has to replace it.
            if (!scene.Modals.Any)
                continue;
            Assert.Equal(["I confronted the car thief.", "My sports car was stolen."], lines);
            // The car is gone before the fight dialog is answered, so neither answer can save it.
            Assert.Empty(me.cars);
            var fight = scene.Modals.Top!;
            Assert.Equal("You are angry because your sports car has been stolen, what will do you do?", fight.Message);
            Assert.Equal("I defended myself.", scene.Lines(() => fight.Press("Assault"))[0]);
            return;
        }
        Assert.Fail("The thief never turned on the player.");
    }

    /// <summary>
    /// Of 200 rounds, half is 100 and a third is about 67, and the bounds leave room for chance
    /// around each.
    /// </summary>
    [Theory]
    [InlineData("Nothing", 70, 130)]
    [InlineData("Call Police", 45, 90)]
    public void Doing_nothing_loses_the_car_half_the_time_and_calling_the_police_a_third(string caption, int minLost, int maxLost)
    {
        var scene = Owner();
        var me = scene.Me();
        var lost = 0;
        for (var i = 0; i < 200; i++)
        {
            scene.Fresh();
            me.cars.Clear();
            // The vehicle type appears in lower case in the log, so this type gives "My car was
            // stolen."
            me.cars.Add(Car("Car"));
            scene.Social().StolenCar();
            var lines = scene.Lines(() => scene.Modals.Top!.Press(caption));
            Assert.False(scene.Modals.Any);
            if (lines.Contains("My car was stolen."))
            {
                lost++;
                Assert.Empty(me.cars);
                // A thief who gets the car goes free, even when the police were called.
                Assert.False(Thief(scene).prisoner);
                continue;
            }
            Assert.Single(me.cars);
            if (caption == "Nothing")
            {
                Assert.Equal(["I did not confront the car thief.", "The car thief left without the car."], lines);
            }
            else
            {
                Assert.Equal("The police arrived and arrested the car thief.", lines[0]);
                Assert.True(Thief(scene).prisoner);
            }
        }
        Assert.InRange(lost, minLost, maxLost);
    }
}
