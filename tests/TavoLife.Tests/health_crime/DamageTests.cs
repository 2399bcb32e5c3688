/*
 * Checks what DamageHandler.getDamage does to a player or a victim: the lines told, the injuries
 * recorded, the health lost, lasting harm, and the cause and legal result of a death. Rigged
 * removes the chance from body part and damage word by leaving one entry in each list, so a test
 * picks the pair that leads to the branch it wants. The attack kind then decides the point of
 * view, with BeAssaulted for hits on the player and AssaultThem for hits by the player. Tests that
 * compare lines take a mark of the log first and read only what came after.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;

namespace TavoLife.Tests.HealthCrime;

public class DamageTests
{
    /// <summary>A life whose every hit lands on the given part with the given damage word.</summary>
    private static (Scene Scene, DamageHandler Damage) Rigged(string part, string damage, int seed = 1234, int age = 30)
    {
        var scene = PrisonScene.Free(seed, age);
        var p = scene.Me();
        p.gender = "Male";
        p.health = 100;
        p.alive = true;
        // Starting without injuries and at 100 health lets the tests count records from zero and
        // work out the loss as 100 minus the health left.
        p.injuries.Clear();
        var d = scene.Get<DamageHandler>();
        // Both lists are replaced so that the part is fixed whatever the gender of the person hit;
        // likewise both word lists below, one of which serves hits on the player.
        d.maleBodyParts = [part];
        d.femaleBodyParts = [part];
        d.damageTypes = [damage];
        d.damageTypesAgainstPlayer = [damage];
        return (scene, d);
    }

    /// <summary>
    /// Zero hits count as a miss, told with the past tense cut back to the bare verb: "slapped"
    /// must give "slap", losing the doubled p as well. Kinds other than the two assaults say
    /// nothing, and a verb as short as "a" must pass without a line or an error.
    /// </summary>
    [Theory]
    [InlineData("punched", "BeAssaulted", "Their punch missed.")]
    [InlineData("slapped", "AssaultThem", "My slap missed.")]
    [InlineData("kicked", "AssaultThem", "My kick missed.")]
    [InlineData("kicked", "Trip", null)]
    [InlineData("a", "BeAssaulted", null)]
    public void A_miss_tells_the_bare_verb(string melee, string attack, string? line)
    {
        var (scene, d) = Rigged("left arm", "bruised");
        var mark = scene.Log().Count;

        d.getDamage(scene.Me(), 0, attack, "fight", false, melee);

        Assert.Equal(line is null ? [] : [line], scene.LinesSince(mark));
        Assert.Empty(scene.Me().injuries);
    }

    [Fact]
    public void Three_light_hits_on_the_player_give_three_lines_and_three_records()
    {
        var (scene, d) = Rigged("left arm", "bruised");
        var p = scene.Me();
        var mark = scene.Log().Count;

        d.getDamage(p, 3, "BeAssaulted", "fight", false, "punched");

        // Repeated hits on the same part are not merged: three hits give three equal lines and
        // three records, each with the player's age and the Assault type.
        Assert.Equal(Enumerable.Repeat("My left arm was bruised.", 3), scene.LinesSince(mark));
        Assert.Equal(3, p.injuries.Count);
        Assert.All(p.injuries, i => Assert.Equal(("bruised left arm", 30, IllnessHandler.Injuries.InjuryType.Assault), (i.name, i.ageInjured, i.injuryType)));
        Assert.True(p.alive);
    }

    [Fact]
    public void A_broken_spine_paralyses_without_costing_health_and_ends_army_service()
    {
        var (scene, d) = Rigged("spine", "crushed");
        var p = scene.Me();
        p.enlistedMilitary = true;
        p.drivingLicense = true;
        var story = scene.Get<ObituaryEventsHandler>().obituaryEvents;
        // The story is emptied first so that the paralysis is the only obituary event left to
        // find.
        story.Clear();

        d.getDamage(p, 1, "BeAssaulted", "car accident", false, "hit");

        Assert.True(p.paralysed);
        // A spine hit works through paralysis alone: health stays at its full 100, while army
        // service and the driving licence are lost.
        Assert.Equal(100, p.health);
        Assert.False(p.enlistedMilitary);
        Assert.False(p.drivingLicense);
        Assert.Contains("I have become paralysed from my injuries.", scene.Log());
        Assert.Contains(scene.Log(), l => l.StartsWith("I was honourably discharged from the ", StringComparison.Ordinal) && l.EndsWith(" army due to being injured.", StringComparison.Ordinal));
        var line = Assert.Single(story);
        Assert.Equal((p.GetFirstName() + " was paralysed from a car accident", scene.Get<YearHandler>().currentYear), (line.EventDescription, line.yearOccurance));
    }

    [Fact]
    public void A_second_spine_hit_leaves_a_paralysed_player_paralysed_once()
    {
        var (scene, d) = Rigged("spine", "crushed");
        var p = scene.Me();
        var story = scene.Get<ObituaryEventsHandler>().obituaryEvents;
        story.Clear();

        d.getDamage(p, 1, "BeAssaulted", "car accident", false, "hit");
        d.getDamage(p, 1, "BeAssaulted", "car accident", false, "hit");

        Assert.True(p.paralysed);
        // The second hit finds the player already paralysed, so neither the log line nor the
        // obituary event may appear again.
        Assert.Single(scene.Log(), l => l == "I have become paralysed from my injuries.");
        Assert.Single(story);
    }

    /// <summary>
    /// The rows on either side of the limit show that 12 still counts as a child and 13 does not.
    /// The ranges overlap at 6 and 7, so a single blow of that size could belong to either.
    /// </summary>
    [Theory]
    [InlineData(10, 6, 15)]
    [InlineData(12, 6, 15)]
    [InlineData(13, 3, 7)]
    [InlineData(30, 3, 7)]
    public void A_child_loses_more_health_to_a_skull_blow(int age, int least, int most)
    {
        // Each seed gives a new scene with its own draw, so the range is tried on fifteen separate
        // blows rather than one.
        for (var seed = 1; seed <= 15; seed++)
        {
            var (scene, d) = Rigged("skull", "bruised", seed, age);

            d.getDamage(scene.Me(), 1, "BeAssaulted", "fight", false, "hit");

            Assert.InRange(100 - scene.Me().health, least, most);
        }
    }

    /// <summary>
    /// The damage word holds two deadly words at once, yet only one death may follow, with
    /// decapitation as its cause. Three hits are asked for but one injury is recorded, so the hits
    /// stop as soon as the player is dead.
    /// </summary>
    [Fact]
    public void A_blow_that_smashes_and_severs_the_skull_kills_the_player_once_by_decapitation()
    {
        var (scene, d) = Rigged("skull", "crushed and severed");
        var p = scene.Me();

        d.getDamage(p, 3, "BeAssaulted", "prison riot", false, "hit");

        Assert.False(p.alive);
        Assert.Equal("decapitation from a prison riot", p.causeOfDeath);
        Assert.Single(scene.Log(), "I died.");
        Assert.Single(p.injuries);
    }

    [Fact]
    public void A_player_worn_down_by_light_hits_dies_of_injuries_from_the_situation()
    {
        var (scene, d) = Rigged("head", "bruised");
        var p = scene.Me();
        // With 1 health left, the first light hit is enough to kill. The remaining four of the
        // five must not land, which the single injury record confirms.
        p.health = 1;

        d.getDamage(p, 5, "BeAssaulted", "fight", false, "hit");

        Assert.Equal("injuries from a fight", p.causeOfDeath);
        Assert.Single(p.injuries);
    }

    [Fact]
    public void A_victim_made_infertile_by_the_first_of_four_hits_takes_no_more()
    {
        var (scene, d) = Rigged("testicles", "crushed");
        var victim = scene.Stranger(30);
        // Zero health would normally be settled as a death, as other tests here show. The victim
        // staying alive proves that infertility ends the whole attack at once, before the other
        // three hits and before that check.
        victim.health = 0;
        var mark = scene.Log().Count;

        d.getDamage(victim, 4, "AssaultThem", "fight", false, "punched");

        Assert.Equal(["I crushed their testicles.", "They have become infertile from their injuries."], scene.LinesSince(mark));
        Assert.True(victim.infertile);
        Assert.True(victim.alive);
    }

    /// <summary>
    /// Self-defence lowers the charge only when the blow itself is lethal, as with a snapped neck.
    /// A bruised arm on a victim at 0 health is charged as murder in both rows, whatever the flag
    /// says.
    /// </summary>
    [Theory]
    [InlineData("left arm", "bruised", true, "murder")]
    [InlineData("left arm", "bruised", false, "murder")]
    [InlineData("neck", "snapped", true, "manslaughter")]
    [InlineData("neck", "snapped", false, "murder")]
    public void Killing_in_a_fight_is_murder_unless_a_lethal_blow_was_self_defence(string part, string damage, bool selfDefense, string crime)
    {
        var (scene, d) = Rigged(part, damage);
        var victim = scene.Stranger(30);
        victim.health = 0;

        d.getDamage(victim, 2, "AssaultThem", "fight", selfDefense, "punched");

        Assert.False(victim.alive);
        Assert.Equal("being assaulted", victim.causeOfDeath);
        Assert.Single(scene.Log(), "The person I assaulted died from their injuries.");
        Assert.Equal("I was arrested for " + crime + ".", scene.Log().Last(l => l.StartsWith("I was arrested", StringComparison.Ordinal)));
        Assert.Equal("Arrested!", scene.Modals.Top!.Title);
    }

    [Fact]
    public void A_relative_killed_in_a_fight_is_mourned_once()
    {
        var (scene, d) = Rigged("jugular vein", "cut");
        var father = scene.Me().father!;
        // The father is set alive by hand so that there is a death to cause, and his gender is
        // fixed so that his body part comes from the list for men.
        father.alive = true;
        father.gender = "Male";

        d.getDamage(father, 3, "AssaultThem", "fight", false, "punched");

        Assert.False(father.alive);
        Assert.True(scene.Log().Count(l => l.StartsWith("My Father died at the age of", StringComparison.Ordinal)) <= 1);
        // Three hits are asked for, but the condolence dialog may open only once, so the death
        // must not be handled again by a later hit.
        Assert.Equal(1, scene.Modals.Open.Count(m => m.Title == "Sorry For Your Loss"));
    }

    [Fact]
    public void A_stranger_worn_down_by_head_blows_dies_of_injuries_and_no_one_is_arrested()
    {
        var (scene, d) = Rigged("head", "bruised");
        var victim = scene.Stranger(30);
        // The victim starts with 1 health, not 0, and is worn down by head blows. That path gives
        // "injuries from a fight" as the cause instead of "being assaulted", and it brings no
        // arrest.
        victim.health = 1;

        d.getDamage(victim, 4, "AssaultThem", "fight", false, "punched");

        Assert.Equal("injuries from a fight", victim.causeOfDeath);
        Assert.False(scene.Modals.Any);
        Assert.DoesNotContain(scene.Log(), l => l.StartsWith("I was arrested", StringComparison.Ordinal));
    }

    /// <summary>
    /// Here alive set to true marks the row in which the victim ends up dead, hence the negation
    /// below. At 0 health the death was already due and is settled with the situation as its cause;
    /// at 5 the victim survives even a snapped neck, because this attack kind applies no blow.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void Another_attack_kind_tells_nothing_and_only_settles_a_death_already_due(int health, bool alive)
    {
        var (scene, d) = Rigged("neck", "snapped");
        var victim = scene.Stranger(30);
        victim.health = health;
        var mark = scene.Log().Count;

        d.getDamage(victim, 2, "Accident", "fall", false, "fell");

        Assert.Equal(!alive, victim.alive);
        Assert.Equal(alive ? "injuries from a fall" : null, victim.causeOfDeath);
        Assert.DoesNotContain(scene.LinesSince(mark), l => l.Contains("neck", StringComparison.Ordinal));
    }

    [Fact]
    public void A_paralysed_victim_is_told_of()
    {
        var (scene, d) = Rigged("spine", "fractured");
        var victim = scene.Stranger(30);

        d.getDamage(victim, 1, "AssaultThem", "fight", false, "kicked");

        Assert.True(victim.paralysed);
        Assert.Contains("They have become paralysed from their injuries.", scene.Log());
    }

    [Fact]
    public void Empty_word_lists_make_an_attack_pass_untold()
    {
        var (scene, d) = Rigged("head", "crushed");
        // Only one of the two word lists is emptied, and the other still holds a word, yet the
        // attack on the player does nothing. One empty list is therefore enough to skip it.
        d.damageTypes = [];
        var mark = scene.Log().Count;

        d.getDamage(scene.Me(), 3, "BeAssaulted", "fight", false, "hit");

        Assert.Empty(scene.LinesSince(mark));
        Assert.True(scene.Me().alive);
        Assert.Empty(scene.Me().injuries);
    }

    [Fact]
    public void Weapons_come_from_their_lists_and_an_unknown_kind_gives_nothing()
    {
        var d = PrisonScene.Free().Get<DamageHandler>();

        Assert.Contains(d.GetRandomWeapon("melee"), d.meleeWeapons);
        Assert.Contains(d.GetRandomWeapon("ranged"), d.rangedWeapons);
        // An unknown kind gives an empty string rather than an error, so callers have to expect a
        // weapon without a name.
        Assert.Equal("", d.GetRandomWeapon("thrown"));
        Assert.NotEmpty(d.maleBodyParts);
        Assert.True(d.damageTypesAgainstPlayer.Length >= d.damageTypes.Length);
    }
}
