using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Core;

// The changes several features make to a person: losing the job, ending a relationship, moving
// house, losing the home and being paralysed. Each acts on the person it is given.
public partial class BasePerson
{
    private EventHandler Events => Scene.Get<EventHandler>();

    /// <summary>The empty job of an unemployed person; experience and the history stay.</summary>
    public void SetUnemployed(BasePerson person)
    {
        Scene.TryGet<JobsHandler>()?.LeaveChiefExecutiveSeat(person);
        person.currentJob = default;
        person.unemployed = true;
        person.taxRate = 0;
    }

    /// <summary>Ends the person's relationship; partnerDied is 1 when the partner has died. The person must have a partner.</summary>
    public void MakeSingle(BasePerson person, int partnerDied)
    {
        var partner = person.partner!;
        person.timesArgued = 0;
        person.yearsTogether = 0;
        partner.timesArgued = 0;
        partner.yearsTogether = 0;
        if (person.relationshipStatus == RelationshipStatus.Married && partnerDied == 1)
        {
            person.relationshipStatus = RelationshipStatus.Widowed;
        }
        else
        {
            var status = person.relationshipStatus == RelationshipStatus.Married ? RelationshipStatus.Divorced : RelationshipStatus.Single;
            person.relationshipStatus = status;
            partner.relationshipStatus = status;
        }
        partner.partner = null;
        person.partner = null;
        person.livingWithPartner = false;
    }

    /// <summary>Adds the person to the home's occupants; a home that had none gets its list here.</summary>
    public void MoveIntoHouse(ref HouseHandler.House house, Person person) => (house.occupants ??= []).Add(person);

    /// <summary>Losing the home; the player's children have to leave with the player.</summary>
    public void MakeHomeless(BasePerson person)
    {
        person.happiness -= 50;
        if (!person.IsPlayer)
            return;
        Events.GenericEvent("\nI am now homeless.");
        foreach (var child in person.children)
            child.movedOutOfParents = true;
    }

    public void BecomeParalysed(BasePerson person)
    {
        person.paralysed = true;
        if (!person.drivingLicense)
            return;
        if (person.IsPlayer)
            Events.GenericEvent("\nI have had my driving license revoked.");
        person.drivingLicense = false;
    }
}
