/*
 * Checks the yearly health step: the general loss, the toll and cure of illnesses, and the cause
 * recorded when someone dies. Most tests set up a person in a started world, run updateHealth once
 * and read the fields or log lines it changed; two go through updatePerson to see that a death
 * ends the rest of the player's year. Chance is handled by many repeats, or by numbers so large or
 * small that the draw cannot change the result.
 */
using TavoLife.Core;
using TavoLife.HealthCrime;

namespace TavoLife.Tests.World;

public class HealthTests
{
    /// <summary>
    /// Compared as a complete sorted set below, so a cause added to or dropped from the game must
    /// be changed here too.
    /// </summary>
    private static readonly string[] SuddenCauses =
    [
        "hypertrophic cardiomyopathy", "coronary artery abnormalities", "long QT syndrome", "brugada syndrome",
        "Wolff-Parkinson-White syndrome", "a brain aneurysm", "aortic dissection", "a pulmonary embolism",
        "acute myocardial infarction", "intracranial hemorrhage", "sudden death syndrome",
    ];

    /// <summary>
    /// Equal minimum and maximum risk make the yearly toll a fixed number. The default end age of
    /// 200 keeps the illness from being cured by age unless a test asks for it.
    /// </summary>
    private static IllnessHandler.Illness Illness(string name, int risk, int endAge = 200, bool fatal = false) =>
        new() { name = name, minHealthRisk = risk, maxHealthRisk = risk, endAge = endAge, fatal = fatal };

    /// <summary>
    /// A year costs 0 to 2 or 5 to 14 health, never 3 or 4. Health goes back to 100 before each
    /// round, so the difference is the loss of that one year.
    /// </summary>
    [Fact]
    public void The_yearly_loss_is_mostly_small_and_now_and_then_heavy()
    {
        var scene = WorldScene.Started(seed: 5);
        var p = scene.Adult();
        var losses = new HashSet<int>();
        for (int i = 0; i < 3000; i++)
        {
            p.health = 100;
            scene.World().updateHealth(p);
            losses.Add(100 - p.health);
        }
        Assert.Equal([0, 1, 2, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14], losses.Order());
    }

    /// <summary>
    /// The causes are tried in order: age from 70, then drugs, smoking and alcohol, each from 5
    /// times. At 69 with 5 of each, drugs win; with drugs at 4 the cause moves on to smoking,
    /// although drinking would qualify as well.
    /// </summary>
    [Theory]
    [InlineData(70, 9, 9, 9, "natural causes")]
    [InlineData(95, 0, 0, 0, "natural causes")]
    [InlineData(69, 5, 5, 5, "a history of drug use")]
    [InlineData(40, 4, 5, 5, "a history of smoking")]
    [InlineData(40, 0, 4, 5, "a history of alcohol abuse")]
    public void A_death_without_an_illness_takes_the_first_general_cause_that_applies(int age, int drugs, int smokes, int drinks, string cause)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: age);
        p.timesDrugged = drugs;
        p.timesSmoked = smokes;
        p.timesDrunk = drinks;
        p.health = 0;

        scene.World().updateHealth(p);

        Assert.False(p.alive);
        Assert.Equal(cause, p.causeOfDeath);
    }

    [Fact]
    public void Without_age_or_vices_the_cause_is_one_of_the_sudden_ones()
    {
        var scene = WorldScene.Started();
        var seen = new HashSet<string>();
        for (int i = 0; i < 200; i++)
        {
            var p = scene.Adult(age: 30);
            // Far enough below zero that each person dies whatever the year's loss, so all 200
            // rounds yield a cause.
            p.health = -50;
            scene.World().updateHealth(p);
            seen.Add(p.causeOfDeath!);
        }
        Assert.Equal(SuddenCauses.Order(), seen.Order());
    }

    [Fact]
    public void A_person_with_an_illness_is_not_killed_by_low_health_alone()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        // A risk of 0 means the illness itself takes nothing. At 100 health the person lives
        // through the year, while at -30 the same person dies.
        p.illnesses.Add(Illness("asthma", risk: 0));
        p.health = 100;
        scene.World().updateHealth(p);
        Assert.True(p.alive);

        // Once the illness step leaves health at 0 or below the person dies; a loss of 0 counts.
        p.health = -30;
        scene.World().updateHealth(p);
        Assert.False(p.alive);
    }

    /// <summary>
    /// The toll of 1000 kills in both rows. When the illness is not marked fatal the general causes
    /// are used, and the age of 80 makes that answer certain.
    /// </summary>
    [Theory]
    [InlineData(true, "lung cancer")]
    [InlineData(false, "natural causes")]
    public void An_illness_death_is_put_down_to_the_illness_only_when_it_is_fatal(bool fatal, string cause)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 80);
        p.illnesses.Add(Illness("lung cancer", risk: 1000, fatal: fatal));

        scene.World().updateHealth(p);

        Assert.False(p.alive);
        Assert.Equal(cause, p.causeOfDeath);
    }

    [Fact]
    public void An_illness_that_ends_at_this_age_is_cured_and_costs_no_health()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 40);
        // The toll of 1000 would kill, so surviving shows that the cure at the end age comes
        // before the toll. Only the general loss of up to 14 remains, and the cure adds 5
        // happiness.
        p.illnesses.Add(Illness("flu", risk: 1000, endAge: 40));

        scene.World().updateHealth(p);

        Assert.True(p.alive);
        Assert.Empty(p.illnesses);
        Assert.InRange(p.health, 80 - 14, 80);
        Assert.Equal(55, p.happiness);
    }

    [Fact]
    public void Depression_lifts_once_happiness_is_above_24_and_still_takes_the_years_toll()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.depressed = true;
        // This is the lowest happiness that lifts a depression. Unlike a cure by age, the lifting
        // does not spare the person this year's toll of 3, which comes on top of the general loss.
        p.happiness = 25;
        p.illnesses.Add(Illness("depression", risk: 3));

        scene.World().updateHealth(p);

        Assert.True(p.alive);
        Assert.False(p.depressed);
        Assert.Empty(p.illnesses);
        Assert.Equal(30, p.happiness);
        Assert.InRange(p.health, 80 - 14 - 3, 80 - 3);
    }

    [Fact]
    public void A_lifted_depression_still_kills_a_person_left_at_no_health()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 30);
        p.depressed = true;
        p.happiness = 60;
        p.health = -5;
        // The depression lifts and costs nothing, so the death comes from the health of -5 alone.
        // The cause is therefore one of the sudden ones and not the illness.
        p.illnesses.Add(Illness("depression", risk: 0));

        scene.World().updateHealth(p);

        Assert.False(p.alive);
        Assert.Contains(p.causeOfDeath, SuddenCauses);
    }

    /// <summary>
    /// Both ways out apply at once: happiness is above 24 and the end age is reached. The cure must
    /// count once, giving one line and 5 happiness (40 to 45), and the toll of 1000 must not be
    /// taken.
    /// </summary>
    [Fact]
    public void A_depression_lifting_in_its_last_year_is_cured_and_told_once()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer(age: 30);
        me.depressed = true;
        me.happiness = 40;
        me.illnesses.Add(Illness("depression", risk: 1000, endAge: 30));
        int mark = scene.LogMark();

        scene.World().updateHealth(me);

        Assert.True(me.alive);
        Assert.Single(scene.LinesSince(mark), l => l == "I no longer have depression.");
        Assert.Equal(45, me.happiness);
    }

    [Fact]
    public void The_player_killed_by_the_first_of_two_illnesses_dies_once_of_it()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer(age: 40);
        me.illnesses.Add(Illness("lung cancer", risk: 10_000, fatal: true));
        me.illnesses.Add(Illness("liver failure", risk: 10_000, fatal: true));
        int mark = scene.LogMark();

        scene.World().updatePerson(me);

        Assert.False(me.alive);
        Assert.Equal("lung cancer", me.causeOfDeath);
        Assert.Single(scene.LinesSince(mark), l => l == "I died.");
        // Both illnesses are still listed and no outgoings were recorded, so the year stopped at
        // the death.
        Assert.Equal(2, me.illnesses.Count);
        Assert.Empty(me.outgoingsDetail);
    }

    /// <summary>
    /// The heart disease comes first in the list and costs nothing, but it can bring on a fatal
    /// attack. The mother is restored to life each round until that happens; in the other rounds
    /// the lung cancer may kill her instead.
    /// </summary>
    [Fact]
    public void The_illness_walk_stops_at_a_fatal_heart_attack_so_nobody_dies_twice()
    {
        var scene = WorldScene.Started(seed: 11);
        var mother = scene.Me().mother!;
        mother.illnesses.Clear();
        int mark = scene.LogMark();
        bool killed = false;
        for (int i = 0; i < 5000 && !killed; i++)
        {
            mother.alive = true;
            // Cleared so that a cause left from an earlier round cannot be taken for this one's.
            mother.causeOfDeath = null;
            mother.health = 60;
            mother.illnesses.Clear();
            mother.illnesses.Add(Illness("coronary heart disease", risk: 0));
            mother.illnesses.Add(Illness("lung cancer", risk: 10_000, fatal: true));
            scene.World().updateHealth(mother);
            killed = mother.causeOfDeath == "a fatal heart attack";
            if (!killed && !mother.alive)
                Assert.Equal("lung cancer", mother.causeOfDeath);
        }

        Assert.True(killed);
        // The cancer would take 10,000, so health above zero proves that it was never reached.
        Assert.True(mother.health > 0, "the illness after the fatal heart attack still took its toll");
        var lines = scene.LinesSince(mark);
        Assert.Single(lines, l => l.StartsWith("My Mother died at the age of", StringComparison.Ordinal)
            && l.EndsWith("from a fatal heart attack.", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("heart attack", StringComparison.Ordinal) && l.StartsWith("I've", StringComparison.Ordinal));
    }

    /// <summary>
    /// Attacks are repeated at full health until one is fatal. The player gets one line for each
    /// attack, the last naming it fatal, while another person's attacks write none.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Heart_attack_lines_are_written_only_for_the_players_own(bool player)
    {
        var scene = WorldScene.Started(seed: 3);
        var illness = scene.Get<IllnessHandler>();
        BasePerson p = player ? scene.BlankPlayer() : scene.Adult();
        int mark = scene.LogMark();
        int attacks = 0;
        while (p.alive && attacks < 200)
        {
            p.health = 100;
            illness.HeartAttack(p);
            attacks++;
        }

        Assert.False(p.alive);
        Assert.Equal("a fatal heart attack", p.causeOfDeath);
        var lines = scene.LinesSince(mark).Where(l => l.Contains("heart attack", StringComparison.Ordinal)).ToList();
        if (player)
        {
            Assert.Equal(attacks, lines.Count);
            Assert.Equal("I've suffered a fatal heart attack.", lines[^1]);
        }
        else
        {
            Assert.Empty(lines);
        }
    }

    /// <summary>
    /// The flag falls only when both parents are dead, and it is the player's own health step that
    /// updates it.
    /// </summary>
    [Fact]
    public void The_player_learns_the_parents_are_gone_once_both_have_died()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer();
        me.parentsAlive = true;
        me.father!.alive = false;
        scene.World().updateHealth(me);
        Assert.True(me.parentsAlive);

        me.mother!.alive = false;
        scene.World().updateHealth(me);
        Assert.False(me.parentsAlive);
    }

    [Fact]
    public void A_player_who_dies_in_the_world_year_goes_no_further_through_it()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer();
        // A job gives the later steps of the year pay and experience to add, so their absence
        // below shows that those steps were skipped.
        me.Employ(30_000);
        me.health = -100;
        long balance = me.bankBalance;

        scene.World().updatePerson(me);

        Assert.False(me.alive);
        Assert.Empty(me.outgoingsDetail);
        Assert.Equal(balance, me.bankBalance);
        Assert.Equal(0, me.yearsOfExperience);
    }
}
