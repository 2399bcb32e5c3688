/*
 * Exercises the world's yearly pass: a test starts a life, adds made-to-measure adults, calls
 * worldSim and checks the persons afterwards. Where order or membership matters, it first hooks
 * visitObserver, which is handed a person as the pass reaches them and can also change the scene
 * mid-pass. The couples test calls updateRelationships directly, and the last test advances
 * through AgeHandler instead.
 */
using TavoLife.Core;

namespace TavoLife.Tests.World;

public class WorldPassTests
{
    [Fact]
    public void Every_living_person_is_visited_once_in_scene_order_and_the_dead_are_skipped()
    {
        var scene = WorldScene.Started();
        var a = scene.Adult("A");
        var dead = scene.Adult("Dead");
        dead.alive = false;
        var b = scene.Adult("B");
        // ToList fixes the expected order before the pass runs; it also holds the player and any
        // other living person of the started life, not just A and B.
        var expected = scene.All<Person>().Where(p => p.alive).ToList();
        var visited = new List<Person>();
        scene.World().visitObserver = visited.Add;

        scene.World().worldSim();

        Assert.Equal(expected, visited);
        Assert.Contains(scene.Me(), visited);
        Assert.DoesNotContain(dead, visited);
        Assert.True(visited.IndexOf(a) < visited.IndexOf(b));
    }

    [Fact]
    public void The_year_charges_everyone_but_writes_the_outgoings_lines_of_the_player_only()
    {
        var scene = WorldScene.Started();
        var me = scene.Me();
        me.partner = scene.Adult("Partner");
        var other = scene.Adult("Other");
        other.Employ(20_000);
        other.movedOutOfParents = true;
        // A stale line is planted so that the empty check below shows the pass clears old lines,
        // not merely that it adds none.
        other.outgoingsDetail.Add("Cost of Living (Alone): 1");
        var bank = other.bankBalance;

        scene.World().worldSim();

        Assert.Contains(me.outgoingsDetail, l => l.StartsWith("Having a Partner: ", StringComparison.Ordinal));
        Assert.Empty(other.outgoingsDetail);
        // Both ends are inclusive, so 400 and 599 pass.
        Assert.InRange(other.monthlyOutgoings, 400, 599);
        Assert.True(other.bankBalance < bank + 20_000);
    }

    [Fact]
    public void A_person_created_during_the_pass_waits_until_the_next_year()
    {
        var scene = WorldScene.Started();
        var first = scene.Adult("First");
        Person? newcomer = null;
        var visited = new List<Person>();
        scene.World().visitObserver = p =>
        {
            visited.Add(p);
            // The observer stays attached for the second pass, where first is visited again;
            // without the null check, newcomer would be replaced by a person that pass does not
            // visit.
            if (p == first && newcomer == null)
                newcomer = scene.Adult("Newcomer", age: 40);
        };

        scene.World().worldSim();
        Assert.NotNull(newcomer);
        Assert.DoesNotContain(newcomer, visited);
        Assert.Equal(40, newcomer.age);

        visited.Clear();
        scene.World().worldSim();
        Assert.Single(visited, p => p == newcomer);
        Assert.Equal(41, newcomer.age);
    }

    [Fact]
    public void A_person_killed_earlier_in_the_pass_is_not_visited()
    {
        var scene = WorldScene.Started();
        // Creation order matters: the killer must be reached before the victim, or the victim
        // would already have been visited.
        var killer = scene.Adult("Killer");
        var victim = scene.Adult("Victim");
        var visited = new List<Person>();
        scene.World().visitObserver = p =>
        {
            visited.Add(p);
            if (p == killer)
                victim.death(victim, "being murdered");
        };

        scene.World().worldSim();

        Assert.DoesNotContain(victim, visited);
        Assert.Equal("being murdered", victim.causeOfDeath);
    }

    [Fact]
    public void Others_grow_a_year_older_and_the_player_is_left_to_the_yearly_step()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer(age: 30);
        var other = scene.Adult(age: 30);

        scene.World().worldSim();

        Assert.Equal(30, me.age);
        Assert.Equal(31, other.age);
    }

    [Theory]
    [InlineData(BasePerson.RelationshipStatus.Taken, 4)]
    [InlineData(BasePerson.RelationshipStatus.Married, 4)]
    [InlineData(BasePerson.RelationshipStatus.Engaged, 3)]
    [InlineData(BasePerson.RelationshipStatus.Single, 3)]
    [InlineData(BasePerson.RelationshipStatus.Divorced, 3)]
    public void Only_taken_and_married_couples_count_another_year_together(BasePerson.RelationshipStatus status, int years)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.relationshipStatus = status;
        // Starting from 3, a counted year gives 4 and an uncounted one leaves 3.
        p.yearsTogether = 3;

        scene.World().updateRelationships(p);

        Assert.Equal(years, p.yearsTogether);
    }

    [Fact]
    public void Pressing_age_for_many_years_runs_the_world_without_failing()
    {
        var scene = WorldScene.Started(seed: 77);
        // Stops after 120 years or at the player's death, whichever comes first.
        for (int i = 0; i < 120 && scene.Me().alive; i++)
        {
            scene.Get<AgeHandler>().Age();
            scene.Tick();
        }
        // The living pass without a cause; a dead person needs a non-null one.
        Assert.All(scene.All<Person>(), p => Assert.True(p.alive || p.causeOfDeath != null));
    }
}
