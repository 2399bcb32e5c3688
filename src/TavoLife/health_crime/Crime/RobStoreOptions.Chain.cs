using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

// The store break-in, one dialog a step, as a home's but with the store's own texts and odds,
// and the hold-up of an employee in place of a car outside.
public sealed partial class RobStoreOptions
{
    /// <summary>The chosen store as every text names it.</summary>
    private string Store => (storeType.storeName ?? "").ToLowerInvariant();

    /// <summary>The rob button: sizes up the store and asks how to get in.</summary>
    public void RobStore()
    {
        if (!CanRob)
            return;
        alarmInstalled = false;
        firstTimeEntrance = true;
        storeType = _robbingStores[Math.Clamp(storeTypeDropdown.Value, 0, _robbingStores.Count - 1)];
        styleType = styleTypeDropdown.SelectedText.ToLowerInvariant();

        var w = Rng.Range(0, 100);
        var d = Rng.Range(0, 100);
        var a = Rng.Range(0, 100);
        var notes = RobberyKit.UnlockedNotes(Rng, w, d, windowLocation, doorLocation, out easyWindowEntry, out easyDoorEntry);
        if (AlarmFitted(storeType.securityLevel, a))
        {
            alarmInstalled = true;
            notes += " The " + Store + " has an alarm installed.";
        }

        RobberyKit.Ask(entryDialog, Scene, "Gaining Entry", "You approach " + GrammarHandler.AorAn(Store) + Store + "." + notes + "\n\n How will you gain entry? ", "Leave",
            ("Door", () => GainingEntry("door")), ("Window", () => GainingEntry("window")), ("Leave", Dialog.Close));
    }

    /// <summary>The attempt is logged first; a fitted alarm goes off about half the time, else an open way in lets the player straight in.</summary>
    public bool GainingEntry(string entrance)
    {
        events.GenericEvent("\nI attempted to break into a " + Store + ".");
        if (RobberyKit.Unlocked(entrance, easyDoorEntry, easyWindowEntry) is not { } unlocked)
            return true;

        if (alarmInstalled)
        {
            if (Rng.Range(0, 100) <= AlarmSoundsDraw)
                Alarm();
            else
                GettingInHard(false);
        }
        else if (unlocked)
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
        RobberyKit.Ask(alarmDialog, Scene, "Gaining Entry", "As you attempt to enter the " + Store + ", the alarm starts going off.\n\n What will you do? ", "Run",
            ("Continue", () => GettingInHard(true)), ("Run", Dialog.Close));
    }

    /// <summary>Forcing the way in: only a ringing alarm brings the police, one time in three.</summary>
    public bool GettingInHard(bool alarm)
    {
        if (Rng.Range(0, 3) == 0 && alarm)
        {
            events.GenericEvent("\nThe police have appeared in response to the " + Store + " alarm.");
            Prison.Arrested(Player, "burglary", "entering a " + Store);
            menu.OpenEventsPage();
            return true;
        }
        RobberyKit.Ask(hardEntryDialog, Scene, "Gaining Entry", "You managed to enter the " + Store + ", with " + gettingInHardEmotion[Rng.Range(0, gettingInHardEmotion.Length)] + ".\n\n What will you do? ", "Run",
            ("Look Around", LookingAround), ("Run", Dialog.Close));
        return true;
    }

    /// <summary>One look round: a third of the time someone may be at work, else something worth taking.</summary>
    public bool LookingAround()
    {
        if (firstTimeEntrance)
            GettingInNotification();
        if (Rng.Range(0, 3) == 0)
        {
            SomeonesWorking();
            return true;
        }
        if (storeStealableItems.Count == 0)
            return true;
        var item = storeStealableItems[Rng.Range(0, storeStealableItems.Count)];
        var value = RobberyKit.Worth(Rng, item.minValue, item.maxValue);
        RobberyKit.Ask(lookingAroundDialog, Scene, "Looking Around", "You enter the " + Store + ", you can see " + item.itemName + " worth " + Fmt.N0(value) + ".\n\n What will you do? ", "Take and Run!",
            ("Take and Run!", () => TakeAndRun(item.itemName, value)), ("Keep Looking", LookingAround));
        return true;
    }

    public void GettingInNotification()
    {
        events.GenericEvent("\nI managed to get into the " + Store + ".");
        firstTimeEntrance = false;
    }

    /// <summary>
    /// Someone to hide from is made first, whether or not anyone turns up; the one found at work,
    /// who may be held up or fought, is another.
    /// </summary>
    public void SomeonesWorking()
    {
        var hideFrom = Person.CreateStranger(Scene, Rng.Range(16, 85));
        if (!RobberyKit.SomeoneThere(Rng, storeType.securityLevel, styleType, false))
        {
            LookingAround();
            return;
        }
        events.GenericEvent("\nI found someone working in the store!");
        var employee = Person.CreateStranger(Scene, Rng.Range(16, 85));
        var d = Social.assaultDialog.Clone(Scene.Modals);
        d.AddButton("Hold Up", HoldUpStore);
        d.AddButton("Assault Them", () => Social.AssaultThem(employee, false));
        d.AddButton("Hide", () => HideFromPerson(hideFrom));
        d.AddButton("Run", Dialog.Close);
        d.Show("Employee Spotted", "Someone is working at the " + Store + "!\n\nWhat will do you do?", "Assault Them");
    }

    public bool HideFromPerson(BasePerson person)
    {
        events.GenericEvent("\nI tried to hide.");
        RobberyKit.AskWhereToHide(whereToHideDialog, Scene, hidingPlaces, place => HidingOutcome(place, person));
        return true;
    }

    /// <summary>A fit player hides in time; one who is caught meets the police or the stranger's fists, even odds. A store never sends burglars home.</summary>
    public bool HidingOutcome(string hidingPlace, BasePerson person)
    {
        events.GenericEvent("\nI decided to hide " + hidingPlace + ".");
        if (RobberyKit.HidesInTime(Rng, Player.fitness))
        {
            events.GenericEvent("\nI managed to hide " + hidingPlace + ".");
            HidingDialogConfirmation(hidingPlace);
            return true;
        }
        events.GenericEvent("\nI was caught trying to hide " + hidingPlace + ".");
        if (Rng.Range(0, 2) == 0)
        {
            events.GenericEvent("\nThe police have appeared in response to them being called.");
            Prison.Arrested(Player, "burglary", "entering a property");
            menu.OpenEventsPage();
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

    /// <summary>Away with the loot: its value goes to the bank, and the log comes back over closed panels.</summary>
    public bool TakeAndRun(string itemName, int amount)
    {
        events.GenericEvent("\nI escaped the " + Store + " after stealing " + itemName + " (worth " + Fmt.N0(amount) + ").");
        Player.bankBalance += amount;
        if (itemName.Contains("dustbin", StringComparison.Ordinal))
            GameReports.Achievement(Scene, GPGSIds.achievement_bin_bandit);
        career.Close();
        menu.OpenEventsPage();
        return true;
    }

    /// <summary>The employee is held up; a third of the time the panic button brings the police.</summary>
    public bool HoldUpStore()
    {
        events.GenericEvent("\nI held up the " + Store + ".");
        if (PanicButton())
            return true;
        RobberyKit.Ask(holdUpDialog, Scene, "This Is a Stick Up...", "You held up the " + Store + ".\n\n What will you do? ", "Grab Cash",
            ("Grab Cash", HoldUpCashGrab), ("Run", Dialog.Close));
        return true;
    }

    /// <summary>The safe's cash, unless the panic button is pressed once more; only the balance shows it, not the log.</summary>
    public bool HoldUpCashGrab()
    {
        if (PanicButton())
            return true;
        var cash = Cash(Rng, storeType.holdableCash);
        Player.bankBalance += cash;
        RobberyKit.Ask(cashGrabDialog, Scene, "$$$", "The employee gave you " + Fmt.Int(cash) + " from the the " + Store + "'s safe.\n\n What will you do? ", "",
            ("Look Around", LookingAround), ("Run", Dialog.Close));
        return true;
    }

    // One time in three the police answer the panic button; the log is not brought back here.
    private bool PanicButton()
    {
        if (Rng.Range(0, 3) != 0)
            return false;
        events.GenericEvent("\nThe police have appeared in response to the employees pressing the panic button.");
        Prison.Arrested(Player, "burglary", "holding up a store");
        return true;
    }
}
