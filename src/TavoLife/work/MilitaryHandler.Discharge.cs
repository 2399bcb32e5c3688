using TavoLife.Core;

namespace TavoLife.Work;

public sealed partial class MilitaryHandler
{
    /// <summary>Years of service after which an honourable discharge makes a veteran.</summary>
    public const int VeteranYears = 15;

    /// <summary>The player leaves the army, honourably or not, and is out of work.</summary>
    public void MilitaryDischarge(string dischargeReason, bool dishonourable)
    {
        var p = Scene.Get<You>();
        var how = dishonourable ? "\nI was dishonourably discharged from the " : "\nI was honourably discharged from the ";
        Scene.Get<EventHandler>().GenericEvent(how + p.nationality + " army due to " + dischargeReason + ".");
        p.enlistedMilitary = false;
        p.SetUnemployed(p);
        Scene.Get<LifeHooks>().OpenEventsPage();
        if (!dishonourable && p.yearsOfMilitaryExperience >= VeteranYears)
            MakeVeteran();
    }

    /// <summary>Long honourable service: the player becomes a veteran, which the life story remembers.</summary>
    public void MakeVeteran()
    {
        var p = Scene.Get<You>();
        p.veteran = true;
        var army = p.CountryLivingIn.nationality + " Army";
        Scene.Get<ObituaryEventsHandler>().Add(" was made a veteran of the " + army);
        Scene.Get<EventHandler>().GenericEvent("\nI was made a veteran of the " + army + ".");
    }
}
