/*
 * Follows illnesses a person already holds through cure, expiry, death and recovery from
 * depression. Cures and expiry run on hand-made records against an empty catalogue, while the
 * health update runs in a seeded world, partly with shipped entries. Most tests take a log mark
 * before acting, so that LinesSince returns only the lines the action wrote. The expected moods
 * assume that a blank player starts at happiness 50.
 */
using TavoLife.HealthCrime;
using TavoLife.Tests.World;

namespace TavoLife.Tests.HealthCrime;

public class IllnessCourseTests
{
    [Fact]
    public void A_cure_tells_the_player_raises_happiness_and_removes_the_illness()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var me = scene.BlankPlayer();
        var flu = IllnessScene.Held("influenza", endAge: 30);
        me.illnesses.Add(flu);
        int mark = scene.LogMark();

        scene.Illnesses().cureIllness(flu, me);

        Assert.Empty(me.illnesses);
        // A cure adds 5 to the starting 50.
        Assert.Equal(55, me.happiness);
        Assert.Equal(["I no longer have influenza."], scene.LinesSince(mark));
    }

    [Theory]
    [InlineData("genital herpes")]
    [InlineData("oral herpes")]
    public void Herpes_is_told_as_cured_and_lifts_the_mood_yet_stays(string name)
    {
        var scene = IllnessScene.EmptyCatalogue();
        var me = scene.BlankPlayer();
        var herpes = IllnessScene.Held(name, endAge: 30, curable: false);
        me.illnesses.Add(herpes);
        int mark = scene.LogMark();

        scene.Illnesses().cureIllness(herpes, me);

        // The record survives although the message and the mood gain are those of a real cure, so
        // callers can't take the log line as proof of removal.
        Assert.Equal([herpes], me.illnesses);
        Assert.Equal(55, me.happiness);
        Assert.Equal([$"I no longer have {name}."], scene.LinesSince(mark));
    }

    [Fact]
    public void Another_persons_cure_is_not_told_in_the_log()
    {
        var scene = IllnessScene.EmptyCatalogue();
        // Someone other than the player gets the same removal and the same 5 points of happiness;
        // only the log line is left out.
        var other = scene.Adult();
        var flu = IllnessScene.Held("influenza", endAge: 30);
        other.illnesses.Add(flu);
        int mark = scene.LogMark();

        scene.Illnesses().cureIllness(flu, other);

        Assert.Empty(other.illnesses);
        Assert.Equal(55, other.happiness);
        Assert.Empty(scene.LinesSince(mark));
    }

    [Fact]
    public void A_cure_removes_only_the_first_record_equal_in_every_field()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var me = scene.BlankPlayer();
        var older = IllnessScene.Held("chlamydia", endAge: 30, ageContracted: 18);
        var newer = IllnessScene.Held("chlamydia", endAge: 30, ageContracted: 29);
        // The two kinds of record differ only in the age contracted, so removal by name would take
        // the older one. Adding the newer one twice shows that a single cure removes one match,
        // not all equal ones.
        me.illnesses.AddRange([older, newer, newer]);

        scene.Illnesses().cureIllness(newer, me);
        Assert.Equal([older, newer], me.illnesses);

        // A copy changed since it was picked no longer matches, so nothing leaves.
        scene.Illnesses().cureIllness(older with { endAge = 31 }, me);
        Assert.Equal([older, newer], me.illnesses);
    }

    [Fact]
    public void Two_curable_illnesses_ending_the_same_year_end_one_per_duration_check()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var h = scene.Illnesses();
        var me = scene.BlankPlayer(age: 30);
        me.illnesses.AddRange([
            IllnessScene.Held("lifelong", endAge: 30, curable: false),
            IllnessScene.Held("later", endAge: 31),
            IllnessScene.Held("first", endAge: 30),
            IllnessScene.Held("second", endAge: 30),
        ]);
        int mark = scene.LogMark();

        h.DurationChecker(me);
        // One call ends at most one illness. At age 30 the first call takes "first" and the second
        // takes "second"; the third finds nothing, because "later" ends at 31 and "lifelong" is
        // incurable.
        Assert.Equal(["lifelong", "later", "second"], me.Names());
        h.DurationChecker(me);
        Assert.Equal(["lifelong", "later"], me.Names());
        h.DurationChecker(me);
        Assert.Equal(["lifelong", "later"], me.Names());

        Assert.Equal(["I no longer have first.", "I no longer have second."], scene.LinesSince(mark));
        // Two expiries count as two cures: 50 + 5 + 5.
        Assert.Equal(60, me.happiness);
    }

    [Theory]
    [InlineData(true, "rabies")]
    [InlineData(false, null)]
    public void A_death_from_an_illness_is_put_down_to_it_only_when_it_is_fatal(bool fatal, string? cause)
    {
        var scene = WorldScene.Started(seed: 8);
        var h = scene.Illnesses();
        var other = scene.Adult(age: 75);
        // The with expression copies the shipped entry, leaving the catalogue alone. The dates 74
        // and 77 enclose the age of 75, so the illness is running and not due to end.
        var rabies = h.viruses.Single(i => i.name == "rabies") with { fatal = fatal, ageContracted = 74, endAge = 77 };
        other.illnesses.Add(rabies);
        other.health = 30;

        scene.World().updateHealth(other);

        Assert.False(other.alive);
        // A non-fatal illness leaves the general cause, which at 75 is old age.
        Assert.Equal(cause ?? "natural causes", other.causeOfDeath);
    }

    [Fact]
    public void The_player_who_dies_of_an_illness_dies_once_and_is_diagnosed_with_nothing_after()
    {
        var scene = WorldScene.Started(seed: 21);
        var h = scene.Illnesses();
        var me = scene.BlankPlayer(age: 40);
        me.happiness = 0;
        // A risk range of 500 to 501 can only draw 500, far above the player's health, so either
        // illness alone would kill. The end age of 90 keeps both from expiring first. With two
        // fatal illnesses held, the first must set the cause and the second must neither replace
        // it nor log another death.
        var heart = h.diseases.Single(i => i.name == "coronary heart disease") with { ageContracted = 30, endAge = 90, minHealthRisk = 500, maxHealthRisk = 501 };
        var cancer = IllnessScene.Held("lung cancer", endAge: 90) with { fatal = true, minHealthRisk = 500, maxHealthRisk = 501 };
        me.illnesses.AddRange([heart, cancer]);
        int mark = scene.LogMark();

        scene.World().updateHealth(me);

        Assert.False(me.alive);
        Assert.Equal("coronary heart disease", me.causeOfDeath);
        var lines = scene.LinesSince(mark);
        Assert.Single(lines, l => l == "I died.");
        // Heart attack lines are ignored wherever they fall; of the remaining lines, the death
        // must be the last.
        Assert.Equal("I died.", lines.Last(l => !l.StartsWith("I've suffered a heart attack", StringComparison.Ordinal)));
        Assert.DoesNotContain(lines, l => l.Contains("diagnosed", StringComparison.Ordinal));
        // Happiness 0 would bring a depression diagnosis to a living player, so this shows that
        // the check is skipped after death.
        Assert.False(me.depressed);
    }

    [Fact]
    public void A_dead_person_has_no_heart_attack()
    {
        var scene = IllnessScene.EmptyCatalogue();
        var me = scene.BlankPlayer();
        me.alive = false;
        me.causeOfDeath = "long QT syndrome";
        int mark = scene.LogMark();
        // A hundred calls, so that an outcome produced by only some draws would still show.
        for (int i = 0; i < 100; i++)
            scene.Illnesses().HeartAttack(me);

        Assert.Equal("long QT syndrome", me.causeOfDeath);
        Assert.Equal(80, me.health);
        Assert.Empty(scene.LinesSince(mark));
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void The_world_cures_depression_once_happiness_is_above_24(int happiness, bool stillDepressed)
    {
        var scene = WorldScene.Started(seed: 2);
        var me = scene.BlankPlayer(age: 30);
        me.happiness = 0;
        // Depression is acquired through the handler so that the flag and the illness record start
        // out in step. Happiness is then overwritten with the value under test.
        scene.Illnesses().HappinessCheck(me);
        me.happiness = happiness;

        scene.World().updateHealth(me);

        // Flag and record must leave together. Since diagnosis needs happiness of 4 or less and
        // recovery needs 25, a person between those values keeps the state they had.
        Assert.Equal(stillDepressed, me.depressed);
        Assert.Equal(stillDepressed, me.Names().Contains("depression"));
    }
}
