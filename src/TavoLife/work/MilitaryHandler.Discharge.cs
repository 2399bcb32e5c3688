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

    public void MakeVeteran() => Scene.Get<You>().veteran = true;
}
