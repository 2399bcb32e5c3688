using TavoLife.Engine;
using TavoLife.World;

namespace TavoLife.Core;

/// <summary>
/// Every relative, partner, child and stranger: a person on a scene object of their own, named
/// after the full name. On the frame after creation it comes alive with fresh abilities and the
/// schooling of its age, unless it was rebuilt from a record that already holds all of that.
/// </summary>
public class Person : BasePerson
{
    /// <summary>The engine's name for an object nobody has named yet.</summary>
    public const string UnnamedObject = "New Game Object";

    /// <summary>A new person that takes the first-run step on the next frame.</summary>
    public static Person Create(Scene scene, string name = UnnamedObject) =>
        scene.CreateObject(name).AddComponent<Person>();

    /// <summary>
    /// A person rebuilt from a save or carried into the next generation: it keeps what it is given
    /// and never takes the first-run step, which would roll its abilities and health again.
    /// </summary>
    public static Person CreateRebuilt(Scene scene, string name = UnnamedObject)
    {
        var person = Create(scene, name);
        Scene.SkipStart(person);
        return person;
    }

    /// <summary>A random stranger of the player's world at the given age.</summary>
    public static Person CreateStranger(Scene scene, int age)
    {
        var person = Create(scene);
        person.age = age;
        person.CompleteGeneration();
        return person;
    }

    protected internal override void Start()
    {
        // Somebody killed in the very step that made them (a fight, a disaster) stays dead.
        if (causeOfDeath != null)
            return;
        alive = true;
        fitToWork = true;
        StatsGeneration(this);
        EducationUpToSpeed(this);
    }

    /// <summary>Gives a generated person the schooling that fits the age.</summary>
    public void EducationUpToSpeed(BasePerson person)
    {
        if (person.age < 16)
            return;
        var world = Scene.Get<WorldHandler>();
        if (person.age == 17)
        {
            person.secondarySchool = true;
            world.GetGrades(person);
            return;
        }
        if (person.age is 19 or 20 && person.GCSEAmount > 3)
        {
            person.college = true;
            world.GetGrades(person);
            return;
        }
        if (person.age >= 22 && person.ALevelAmount > 1)
        {
            person.university = true;
            world.GetDegree(person);
            return;
        }
        person.secondarySchool = true;
        world.GetGrades(person);
        if (person.GCSEAmount > 3)
        {
            person.college = true;
            world.GetGrades(person);
        }
        if (person.ALevelAmount > 1)
        {
            person.university = true;
            world.GetDegree(person);
        }
    }
}
