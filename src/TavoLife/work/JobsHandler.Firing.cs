using TavoLife.Core;
using TavoLife.Family;

namespace TavoLife.Work;

public sealed partial class JobsHandler
{
    /// <summary>
    /// The person loses the job. The player is told, and a partner may take it badly unless the
    /// sacking came with a new job (gotTheJob).
    /// </summary>
    public void GetFired(BasePerson person, bool gotTheJob)
    {
        if (person is You you)
        {
            var events = Scene.Get<EventHandler>();
            events.GeneralAlert("Bad News", "You have been fired!");
            events.GenericEvent("\nI was fired from my job as a " + person.currentJob.jobTitle + ".");
            you.previousJob = person.currentJob.jobTitle;
        }
        person.happiness -= 10;
        person.SetUnemployed(person);
        if (person is not You)
            return;
        JobButtonsOff();
        if (gotTheJob || person.partner is null)
            return;
        if (person.partner.partnerPersonality == BasePerson.PartnerPersonalityType.Crazy || Rng.Range(0, 100) <= 90)
            Scene.Get<RomanceHandler>().argument("I was fired from my job");
    }
}
