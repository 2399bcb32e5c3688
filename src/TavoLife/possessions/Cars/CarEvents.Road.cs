using TavoLife.Engine;
using TavoLife.HealthCrime;

namespace TavoLife.Possessions;

// What the road throws at a driver: a slow car ahead, an object through the window, an accident.
// The taxi events of work pass a market car whose type they made "Taxi", so every line names the
// vehicle by its type.
public sealed partial class CarEvents
{
    /// <summary>Stuck behind a slow car: stay behind, beep, or risk overtaking.</summary>
    public void CarTrafficEvent(CarHandler.Car vehicle)
    {
        var minutes = Rng.Range(5, 55);
        var speed = Rng.Range(5, 20);
        events.GenericEvent("\nI got stuck behind a car.");
        mph.OpenEventsPage();
        var d = carTrafficDialog.Clone(Scene.Modals);
        d.AddButton("Stay Behind", stayBehindCar);
        d.AddButton("Beep Them", honkCar);
        d.AddButton("Overtake Them", () => overtakeCar(vehicle));
        d.Show("Road Rage", "I've been trying to overtake a car that's been going " + Fmt.N0(speed) + " miles per hour for the last "
            + Fmt.N0(minutes) + " minutes, what will I do?", "Stay Behind");
    }

    public bool stayBehindCar()
    {
        events.GenericEvent("\nI stayed behind them.");
        Player.happiness += 5;
        return true;
    }

    /// <summary>Two drivers in three let the player past; the third gets out and starts a fight.</summary>
    public bool honkCar()
    {
        events.GenericEvent("\nI honked them.");
        if (Rng.Range(0, 3) != 0)
        {
            events.GenericEvent("\nThe driver infront let me past.");
            Player.happiness += 5;
        }
        else
        {
            events.GenericEvent("\nThe driver infront got angry.");
            SocialH.BeAssaulted(Stranger(16, 50), false);
        }
        return true;
    }

    /// <summary>Even odds of getting past or of an accident.</summary>
    public bool overtakeCar(CarHandler.Car vehicle)
    {
        events.GenericEvent("\nI tried to overtake the car infront.");
        if (Rng.Range(0, 2) == 1)
        {
            carAccident(vehicle);
        }
        else
        {
            events.GenericEvent("\nI overtook the car successfully.");
            Player.happiness += 5;
        }
        return true;
    }

    /// <summary>Something thrown at the vehicle; only a heavy thing can come through the window, and then only one time in two.</summary>
    public void SomeoneThrowSomethingAtCar(CarHandler.Car vehicle)
    {
        mph.OpenEventsPage();
        var item = throwables[Rng.Range(0, throwables.Count)];
        var type = TypeOf(vehicle);
        events.GenericEvent("\nSomeone threw a " + item.itemName + " at my " + type + ".");
        if (!item.heavy || Rng.Range(0, 2) == 1)
        {
            events.GenericEvent("\nThe " + item.itemName + " bounced off of my " + type + ".");
            return;
        }
        var hits = Rng.Range(item.minInjuries, item.maxInjuries);
        events.GenericEvent("\nThe " + item.itemName + " smashed through the window and hit me.\n");
        Damage.getDamage(Player, hits, DamageHandler.BeAssaulted, item.itemName + " hitting them", false, null);
    }

    /// <summary>
    /// A crash: one in five passes off without a trace; otherwise a fright that costs a little
    /// health, or one to four hits. A crash with hits is remembered as a car accident, so a death
    /// soon after is put down to it.
    /// </summary>
    public void carAccident(CarHandler.Car vehicle)
    {
        var a = Rng.Range(0, 125);
        var n = Rng.Range(0, 5);
        if (a < 25)
            return;
        var p = Player;
        if (n == 0)
        {
            events.GenericEvent("\nI was involved in a car accident, but have no serious injuries.");
            events.GeneralAlert("Bad Day!", "I was involved in a car accident, but have no serious injuries.");
            p.health -= Rng.Range(0, 5);
            return;
        }
        events.GenericEvent("\nI was involved in a car accident.\n");
        events.GeneralAlert("Bad Day!", "I was involved in a car accident.");
        Damage.getDamage(p, n, DamageHandler.BeAssaulted, TypeOf(vehicle) + " accident", false, null);
        p.injuries.Add(new IllnessHandler.Injuries
        {
            name = "car accident",
            ageInjured = p.age,
            injuryType = IllnessHandler.Injuries.InjuryType.Car_Accident,
        });
    }
}
