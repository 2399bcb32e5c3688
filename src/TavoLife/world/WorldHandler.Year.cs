using TavoLife.Core;

namespace TavoLife.World;

public sealed partial class WorldHandler
{
    /// <summary>Told of each person just before the person's year runs: the bench times the pass by it and tests read the order.</summary>
    public Action<Person>? visitObserver;

    /// <summary>The year of the world; called once a year by the yearly step.</summary>
    public void worldSim()
    {
        FindHandlers();
        Countries?.CountryYearlyUpdate();

        // Everyone present now gets this year; a person made during the pass (a new chief
        // executive, a stranger of an event) is first visited next year.
        // PERF: the snapshot comes from the scene's list of persons into a list kept from year to
        // year; nothing inside the loop walks the scene again, so the pass grows with the number
        // of persons and no faster.
        var persons = inPass ? [] : passPersons;
        Scene.CopyAll(persons);
        GatherPlayerChildren();
        inPass = true;
        try
        {
            foreach (var person in persons)
            {
                if (!person.alive || person.GameObject.Destroyed)
                    continue;
                visitObserver?.Invoke(person);
                // Nobody reads another person's outgoings line by line.
                updatePerson(person, keepOutgoings: person.IsPlayer);
            }
        }
        finally
        {
            inPass = false;
            playerChildren.Clear();
            persons.Clear();
        }

        Pets?.PetsAging();
    }

    private void GatherPlayerChildren()
    {
        playerChildren.Clear();
        if (Player is { } p)
        {
            foreach (var c in p.children)
                playerChildren.Add(c);
        }
    }

    /// <summary>One person's year, in a fixed order; a death ends it.</summary>
    public void updatePerson(Person person, bool keepOutgoings = true)
    {
        updateAge(person);
        updateHealth(person);
        if (!person.alive)
            return;
        updateEducation(person);
        updateRelationships(person);
        updateBills(person, keepOutgoings);
        updateWork(person);
        updateNetWorth(person);
    }
}
