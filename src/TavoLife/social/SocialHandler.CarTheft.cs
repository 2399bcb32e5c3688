using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.Possessions;

namespace TavoLife.Social;

// Someone tries to steal one of the player's cars. The stand-off goes as a burglary at home
// does; a lost car leaves the player's list, the very object, and nothing is refunded.
public sealed partial class SocialHandler
{
    /// <summary>The "Theft" dialog.</summary>
    public DialogTemplate carTheftDialog = new("CarTheftDialog");

    public void StolenCar()
    {
        var cars = Player.cars;
        var car = cars[Rng.Range(0, cars.Count)];
        var thief = NewStranger(18, 49);
        var type = CarHandler.TypeWord(car);
        Events.GenericEvent("\nSomeone is trying to steal my " + type + ".");
        var d = carTheftDialog.Clone(Scene.Modals);
        d.AddButton("Confront", () => ConfrontCarThief(thief, car));
        d.AddButton("Nothing", () => DontConfrontCarThief(thief, car));
        d.AddButton("Call Police", () => CallPoliceCarThief(thief, car));
        d.Show("Theft", "Someone is trying to steal your " + type + ".\n\nWhat will you do?", "Confront");
    }

    /// <summary>
    /// A third of the time the thief turns on the player, who may fight back in self-defence, and
    /// drives off with the car whatever follows; otherwise a fit player detains the thief and
    /// anyone else scares them off.
    /// </summary>
    public bool ConfrontCarThief(BasePerson thief, CarHandler.Car car)
    {
        var a = Rng.Range(1, 4);
        Events.GenericEvent("\nI confronted the car thief.");
        if (a == 1)
        {
            AssaultDialog(thief, "your " + CarHandler.TypeWord(car) + " has been stolen", true);
            CarTheftSuccess(car);
        }
        else if (Player.fitness > DetainBurglarFitness)
        {
            Events.GenericEvent("\nI overpowered and detained the car thief.");
            Prison.Arrested(thief, "burglary", "burglary");
        }
        else
        {
            Events.GenericEvent("\nI scared the car thief off.");
        }
        return true;
    }

    /// <summary>Left alone, the thief takes the car or gives up, even odds.</summary>
    public bool DontConfrontCarThief(BasePerson thief, CarHandler.Car car)
    {
        var a = Rng.Range(1, 3);
        Events.GenericEvent("\nI did not confront the car thief.");
        if (a == 2)
            Events.GenericEvent("\nThe car thief left without the " + CarHandler.TypeWord(car) + ".");
        else
            CarTheftSuccess(car);
        return true;
    }

    /// <summary>The police catch the thief two times in three; otherwise the car is gone.</summary>
    public bool CallPoliceCarThief(BasePerson thief, CarHandler.Car car)
    {
        if (Rng.Range(1, 10) < 7)
        {
            Events.GenericEvent("\nThe police arrived and arrested the car thief.");
            Prison.Arrested(thief, "burglary", "burglary");
        }
        else
        {
            Events.GenericEvent("\nThe police didn't arrive in time.");
            CarTheftSuccess(car);
        }
        return true;
    }

    /// <summary>The car leaves the player's list by reference: another car equal in every field stays.</summary>
    public void CarTheftSuccess(CarHandler.Car car)
    {
        Player.happiness -= 50;
        Events.GenericEvent("\nMy " + CarHandler.TypeWord(car) + " was stolen.");
        Player.cars.Remove(car);
    }
}
