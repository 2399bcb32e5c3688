/*
 * Follows what happens to a person on the first frame after creation. A stranger becomes alive and
 * has health and abilities rolled on that frame, whereas a rebuilt person and the player keep the
 * values they hold. Tests create persons, set values that a roll could not produce, run Tick and
 * see which of them survived. Anything meant to last on a stranger must therefore be set after its
 * first Tick.
 */
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class PersonFirstRunTests
{
    /// <summary>
    /// Both ends of each range can occur. Health falls with age up to 59, returns to 70-89 from 60
    /// to 89, and is only 1 or 2 from 90 on; the rows sit on both sides of each change.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 99)]
    [InlineData(1, 70, 89)]
    [InlineData(19, 70, 89)]
    [InlineData(20, 50, 69)]
    [InlineData(39, 50, 69)]
    [InlineData(40, 35, 49)]
    [InlineData(59, 35, 49)]
    [InlineData(60, 70, 89)]
    [InlineData(89, 70, 89)]
    [InlineData(90, 1, 2)]
    [InlineData(95, 1, 2)]
    public void The_first_run_rolls_health_by_age(int age, int low, int high)
    {
        // Seeding by age makes each row repeatable, so the checks for the exact ends do not pass
        // or fail by chance.
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"), seed: age);
        // Enough persons that both ends of a twenty-value range come up whatever the draws before.
        var people = Enumerable.Range(0, 200).Select(_ => Person.CreateStranger(scene, age)).ToList();

        scene.Tick();

        Assert.All(people, p => Assert.InRange(p.health, low, high));
        Assert.Contains(people, p => p.health == low);
        Assert.Contains(people, p => p.health == high);
    }

    [Fact]
    public void The_first_run_comes_on_the_next_frame_and_replaces_what_the_creator_set()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var person = Person.CreateStranger(scene, 12);
        // 500 and 100 lie outside the ranges checked below, so these checks can pass only if the
        // first run rolled new values.
        person.intelligence = 500;
        person.health = 100;

        Assert.False(person.alive);
        scene.Tick();

        Assert.True(person.alive);
        Assert.True(person.fitToWork);
        Assert.InRange(person.intelligence, 0, 99);
        Assert.InRange(person.health, 70, 89);
        Assert.True(new[] { person.artistic, person.appearance, person.fitness, person.musical, person.social }.All(v => v is >= 0 and <= 99));
    }

    /// <summary>
    /// Each value set here would be changed by a stranger's first run: 123 lies outside 0-99, and
    /// alive and fitToWork would turn true. HasStarted shows that the person did pass its first
    /// frame and was still left alone.
    /// </summary>
    [Fact]
    public void A_rebuilt_person_keeps_what_it_was_given()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var person = Person.CreateRebuilt(scene, "Ann Smith");
        person.age = 45;
        person.health = 42;
        person.intelligence = 123;
        person.alive = false;
        person.fitToWork = false;
        person.GCSEAmount = 0;

        scene.Tick();
        scene.Tick();

        Assert.True(person.HasStarted);
        Assert.Equal("Ann Smith", person.GameObject.Name);
        Assert.Equal(42, person.health);
        Assert.Equal(123, person.intelligence);
        Assert.False(person.alive);
        Assert.False(person.fitToWork);
        Assert.False(person.secondarySchool);
    }

    /// <summary>
    /// The first run normally makes a stranger alive, so it must respect a death that came earlier
    /// and keep the cause too.
    /// </summary>
    [Fact]
    public void A_person_killed_before_the_first_frame_stays_dead()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var person = Person.CreateStranger(scene, 30);
        person.death(person, "a shark attack");

        scene.Tick();

        Assert.False(person.alive);
        Assert.Equal("a shark attack", person.causeOfDeath);
    }

    [Fact]
    public void The_player_does_not_take_a_strangers_first_run()
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        Assert.Equal(You.ObjectName, player.GameObject.Name);
        Assert.Equal(You.ObjectName, player.GameObject.Tag);
        // 7 lies in none of the health ranges of the first run, so a roll could not leave it by
        // luck.
        player.health = 7;
        var abilities = (player.artistic, player.intelligence, player.social);

        scene.Tick();

        Assert.Equal(7, player.health);
        Assert.Equal(abilities, (player.artistic, player.intelligence, player.social));
    }

    [Fact]
    public void A_person_created_during_a_frame_waits_for_the_next_one()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var first = Person.CreateStranger(scene, 30);
        Person? second = null;
        var hook = scene.CreateObject("Hook").AddComponent<CreateOnUpdate>();
        // Update runs on both frames, but the assignment happens only while second is null, so one
        // person is made, in the middle of the first frame.
        hook.make = () => second ??= Person.CreateStranger(scene, 30);

        scene.Tick();

        Assert.True(first.alive);
        Assert.NotNull(second);
        Assert.False(second.alive);
        // The second frame is the first one that person sees from its start, and only then does it
        // become alive.
        scene.Tick();
        Assert.True(second.alive);
    }

    /// <summary>
    /// Runs a given action from inside a frame, which a test cannot do from outside Tick. With no
    /// action set it does nothing.
    /// </summary>
    private sealed class CreateOnUpdate : TavoLife.Engine.Component
    {
        public Func<Person>? make;

        protected internal override void Update() => make?.Invoke();
    }
}
