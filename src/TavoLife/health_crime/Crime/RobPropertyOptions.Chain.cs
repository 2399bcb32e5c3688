using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

// The burglary itself, one dialog a step. Every handler closes its own dialog, so a step that
// leads on replaces the dialog with the next one.
public sealed partial class RobPropertyOptions
{
    private string TypeWord => (propertyType.propertyName ?? "").ToLowerInvariant();

    /// <summary>The rob button: two times in three the approach, else a car parked outside.</summary>
    public void RobProperty()
    {
        if (!CanRob)
            return;
        if (Rng.Range(0, 3) != 0)
            GettingEntry();
        else
            SeeStolenCar();
    }

    /// <summary>Sizes up the home: unlocked windows and doors, owners away, an alarm.</summary>
    public void GettingEntry()
    {
        if (!CanRob)
            return;
        easyOnHoliday = false;
        alarmInstalled = false;
        firstTimeEntrance = true;
        propertyType = _robbingProperties[Math.Clamp(propertyTypeDropdown.Value, 0, _robbingProperties.Count - 1)];
        styleType = styleTypeDropdown.SelectedText.ToLowerInvariant();

        var w = Rng.Range(0, 100);
        var d = Rng.Range(0, 100);
        var h = Rng.Range(0, 100);
        var a = Rng.Range(0, 100);
        var notes = RobberyKit.UnlockedNotes(Rng, w, d, windowLocation, doorLocation, out easyWindowEntry, out easyDoorEntry);
        if (h <= HolidayDraw)
        {
            easyOnHoliday = true;
            notes += " The owners appear to be on holiday.";
        }
        if (AlarmFitted(propertyType.propertyName ?? "", a))
        {
            alarmInstalled = true;
            notes += " The property has an alarm installed.";
        }

        RobberyKit.Ask(entryDialog, Scene, "Gaining Entry", "You approach " + GrammarHandler.AorAn(propertyType.propertyName ?? "") + TypeWord + "." + notes + "\n\n How will you gain entry? ", "Leave",
            ("Door", () => GainingEntry("door")), ("Window", () => GainingEntry("window")), ("Leave", Dialog.Close));
    }

    /// <summary>"Go Inside" from the car outside: a normal attempt.</summary>
    public bool ReenterProperty()
    {
        GettingEntry();
        return true;
    }

    /// <summary>
    /// The attempt is logged first. A fitted alarm goes off a quarter of the time and, once there,
    /// makes unlocked ways in and the owners' holiday no help; without one, an open way in or an
    /// empty home lets the player straight in.
    /// </summary>
    public bool GainingEntry(string entrance)
    {
        events.GenericEvent("\nI attempted to break into a property.");
        if (RobberyKit.Unlocked(entrance, easyDoorEntry, easyWindowEntry) is not { } unlocked)
            return true;

        if (alarmInstalled)
        {
            if (Rng.Range(0, 100) <= AlarmSoundsDraw)
                Alarm();
            else
                GettingInHard(false);
        }
        else if (easyOnHoliday || unlocked)
        {
            LookingAround();
        }
        else
        {
            GettingInHard(false);
        }
        return true;
    }

    public void Alarm()
    {
        RobberyKit.Ask(alarmDialog, Scene, "Gaining Entry", "As you attempt to enter the " + TypeWord + ", the alarm starts going off.\n\n What will you do? ", "Run",
            ("Continue", () => GettingInHard(true)), ("Run", Dialog.Close));
    }

    /// <summary>Forcing the way in: only a ringing alarm brings the police, one time in three.</summary>
    public bool GettingInHard(bool alarm)
    {
        if (Rng.Range(0, 3) == 0 && alarm)
        {
            events.GenericEvent("\nThe police have appeared in response to the property alarm.");
            Prison.Arrested(Player, "burglary", "entering a property");
            menu.OpenEventsPage();
            return true;
        }
        RobberyKit.Ask(hardEntryDialog, Scene, "Gaining Entry", "You managed to enter the property, with " + gettingInHardEmotion[Rng.Range(0, gettingInHardEmotion.Length)] + ".\n\n What will you do? ", "Run",
            ("Look Around", LookingAround), ("Run", Dialog.Close));
        return true;
    }

    /// <summary>One look round: a third of the time someone may be home, else something worth taking.</summary>
    public bool LookingAround()
    {
        if (firstTimeEntrance)
            GettingInNotification();
        if (Rng.Range(0, 3) == 0)
        {
            SomeonesHome();
            return true;
        }
        if (propertyStealableItems.Count == 0)
            return true;
        var item = propertyStealableItems[Rng.Range(0, propertyStealableItems.Count)];
        var value = RobberyKit.Worth(Rng, item.minValue, item.maxValue);
        RobberyKit.Ask(lookingAroundDialog, Scene, "Looking Around", "You enter the property, you can see " + item.itemName + " worth " + Fmt.N0(value) + ".\n\n What will you do? ", "Take and Run!",
            ("Take and Run!", () => TakeAndRun(item.itemName, value)), ("Keep Looking", LookingAround));
        return true;
    }

    public void GettingInNotification()
    {
        events.GenericEvent("\nI managed to get into the " + TypeWord + ".");
        firstTimeEntrance = false;
    }

    /// <summary>The quieter the style and the lower the security, the likelier the home is empty after all.</summary>
    public void SomeonesHome()
    {
        if (!RobberyKit.SomeoneThere(Rng, propertyType.securityLevel, styleType, easyOnHoliday))
        {
            LookingAround();
            return;
        }
        events.GenericEvent("\nI found someone in the property!");
        var person = Person.CreateStranger(Scene, Rng.Range(16, 85));
        var d = Social.assaultDialog.Clone(Scene.Modals);
        d.AddButton("Assault Them", () => Social.AssaultThem(person, false));
        d.AddButton("Hide", () => HideFromPerson(person));
        d.AddButton("Run", Dialog.Close);
        d.Show("They're Home", "Someone is home!\n\nWhat will do you do?", "Assault Them");
    }

    public bool HideFromPerson(BasePerson person)
    {
        events.GenericEvent("\nI decided to hide.");
        RobberyKit.AskWhereToHide(whereToHideDialog, Scene, hidingPlaces, place => HidingOutcome(place, person));
        return true;
    }

    /// <summary>
    /// A fit player hides in time. One who is caught meets the police a third of the time, the
    /// owner's fists a third, and a third of the time, when the player has a home of their own,
    /// burglars there in turn.
    /// </summary>
    public bool HidingOutcome(string hidingPlace, BasePerson person)
    {
        events.GenericEvent("\nI tried to hide " + hidingPlace + ".");
        if (RobberyKit.HidesInTime(Rng, Player.fitness))
        {
            events.GenericEvent("\nI managed to hide " + hidingPlace + ".");
            HidingDialogConfirmation(hidingPlace);
            return true;
        }
        events.GenericEvent("\nI was caught trying to hide " + hidingPlace + ".");
        var r = Rng.Range(0, 3);
        if (r == 0)
        {
            events.GenericEvent("\nThe police have appeared in response to them being called.");
            Prison.Arrested(Player, "burglary", "entering a property");
            menu.OpenEventsPage();
        }
        else if (r == 2 && Player.houses.Count > 0)
        {
            Social.Burglary();
        }
        else
        {
            Social.BeAssaulted(person, false);
        }
        return true;
    }

    public void HidingDialogConfirmation(string hidingLocation)
    {
        RobberyKit.AskWhenHidden(hideConfirmationDialog, Scene, hidingLocation, LookingAround);
    }

    /// <summary>Away with the loot: its value goes to the bank and the log comes back.</summary>
    public bool TakeAndRun(string itemName, int amount)
    {
        events.GenericEvent("\nI escaped the property after stealing " + itemName + " (worth " + Fmt.N0(amount) + ").");
        Player.bankBalance += amount;
        if (itemName.Contains("dustbin", StringComparison.Ordinal))
            GameReports.Achievement(Scene, GPGSIds.achievement_taking_out_the_trash);
        career.CloseHouseRobberyPanel();
        career.Close();
        menu.OpenEventsPage();
        return true;
    }

    /// <summary>
    /// A market car parked outside, marked stolen as soon as it is seen. With no car on the market
    /// there is nothing outside, and the attempt goes on as usual.
    /// </summary>
    public void SeeStolenCar()
    {
        if (career.SpotCar() is not { } car)
        {
            GettingEntry();
            return;
        }
        var typeName = _robbingProperties[Math.Clamp(propertyTypeDropdown.Value, 0, _robbingProperties.Count - 1)].propertyName;
        RobberyKit.Ask(carStealDialog, Scene, "Nice Whip", "You see a " + car.name + " parked outside the " + typeName + ".\n\n What will you do? ", "Steal",
            ("Steal", () => StealCar(car)), ("Go Inside", ReenterProperty), ("Run", Dialog.Close));
    }

    /// <summary>The same theft as the dashboard's.</summary>
    public bool StealCar(CarHandler.Car car) => career.StealCar(car);
}
