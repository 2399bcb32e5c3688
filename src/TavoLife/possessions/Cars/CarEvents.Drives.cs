using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

// Taking one of the player's vehicles out, and the stranger who has something to say about a fancy one.
public sealed partial class CarEvents
{
    private static readonly string[] Reactions = ["admiring", "laughing at", "taking a picture of", "spitting at"];

    /// <summary>The drive button: a licence, a vehicle and a chosen row are needed first.</summary>
    public void GoForADriveCheck()
    {
        var p = Player;
        if (!p.drivingLicense)
        {
            events.GeneralAlert("Not Ready", "I need to the pass driving test.");
            return;
        }
        if (p.cars.Count == 0)
        {
            events.GeneralAlert("Not Ready", "I need to own a vehicle.");
            return;
        }
        var rows = cars.ownedCarList;
        if (!rows.HasSelection || rows.SelectedIndex >= p.cars.Count)
        {
            events.GeneralAlert("What's Wrong", "Please select a vehicle...");
            return;
        }
        GoForADrive(p.cars[rows.SelectedIndex]);
    }

    /// <summary>A drive always cheers a little; one in four meets road rage, one in four a thrown object, and a fancy car may draw a crowd.</summary>
    public void GoForADrive(CarHandler.Car vehicle)
    {
        var r = Rng.Range(0, 4);
        var line = "I went for a drive in my " + TypeOf(vehicle) + ".";
        events.GenericEvent("\n" + line);
        Player.happiness += 1;
        if (r == 0)
            CarTrafficEvent(vehicle);
        else if (r == 1)
            SomeoneThrowSomethingAtCar(vehicle);
        else if (r == 2 && vehicle.vehicleType is "Sports Car" or "Flying Car")
            SomeoneAdmireSlagOffCar(vehicle);
        else
            events.GeneralAlert("Drive", line);
    }

    /// <summary>Someone admires, mocks, photographs or spits at the vehicle; the player may thank, argue or fight.</summary>
    public void SomeoneAdmireSlagOffCar(CarHandler.Car vehicle)
    {
        var stranger = Stranger(18, 60);
        var reaction = Reactions[Rng.Range(0, Reactions.Length)];
        var type = TypeOf(vehicle);
        events.GenericEvent("\nI saw someone " + reaction + " my " + type + ".");
        var d = carAdmireLaughDialog.Clone(Scene.Modals);
        d.AddButton("Thanks", thankAdmirer);
        d.AddButton("Argue", () => SocialH.ArgueWithThem(stranger));
        d.AddButton("Assault", () => SocialH.AssaultThem(stranger, false));
        d.AddButton("Ignore", Dialog.Close);
        d.Show("My Biggest Fan", "I see someone " + reaction + " My " + type + ", what will I do?", "Ignore");
    }

    public bool thankAdmirer()
    {
        events.GenericEvent("\nI thanked the admirer.");
        Player.happiness += Rng.Range(2, 5);
        return true;
    }
}
