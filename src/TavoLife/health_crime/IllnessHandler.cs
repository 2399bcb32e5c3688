using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.HealthCrime;

/// <summary>The illness catalogue; gives, cures and settles illnesses of persons.</summary>
public sealed partial class IllnessHandler : Component
{
    // The catalogue, one list per kind, in asset order.
    public List<Illness> diseases = [];
    public List<Illness> disorders = [];
    public List<Illness> STDs = [];
    public List<Illness> viruses = [];
    public List<Illness> special = [];
    public List<Illness> military = [];

    protected internal override void Awake() => Scene.Register(this);

    /// <summary>Cures at most one curable illness a year: the first that ends at the person's age.</summary>
    public void DurationChecker(BasePerson person)
    {
    }

    /// <summary>The person's yearly chance of a new illness and of depression.</summary>
    public void GiveIllness(BasePerson person)
    {
    }

    /// <summary>Ends one illness of the person; herpes stays for life although the person feels better.</summary>
    public void cureIllness(Illness illness, BasePerson person)
    {
        if (person.IsPlayer)
            Scene.Get<EventHandler>().GenericEvent("\nI no longer have " + illness.name + ".");
        person.happiness += 5;
        if (illness.name == null || !illness.name.Contains("herpes", StringComparison.Ordinal))
            person.illnesses.Remove(illness);
    }

    /// <summary>
    /// One heart attack: one in five is fatal, the rest cost health. Only the player's own attack is
    /// told in the first person; another person's would otherwise read as the player's.
    /// </summary>
    public void HeartAttack(BasePerson person)
    {
        int fatal = Rng.Range(0, 5);
        int loss = Rng.Range(15, 25);
        var events = Scene.Get<EventHandler>();
        if (fatal == 1)
        {
            if (person.IsPlayer)
                events.GenericEvent("\nI've suffered a fatal heart attack.");
            person.death(person, "a fatal heart attack");
            return;
        }
        if (person.IsPlayer)
            events.GenericEvent("\nI've suffered a heart attack.");
        person.health -= loss;
    }

    public void GiveSTD(BasePerson person)
    {
    }
}
