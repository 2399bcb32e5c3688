/*
 * Covers what follows when Person.death is called: the cause that is recorded, the happiness the
 * player loses, the log line, the funeral dialog, the end of a relationship, and the closing steps
 * when the player is the one who dies. The tests build a quiet life, link relatives to the player
 * by hand, set ages and happiness to known numbers and then call death on the person who dies. Who
 * is mourned depends on those links, so they must be in place before the call. Results are read
 * from the person, the event log, the open dialogs and the game services.
 */
using TavoLife.Core;
using TavoLife.HealthCrime;
using TavoLife.Shell;

namespace TavoLife.Tests.Core;

public class DeathTests
{
    private static TavoLife.Engine.Scene Life() => LifeScene.Quiet();

    /// <summary>
    /// Makes a person with no tie to the player; a test that needs a partner, child or sibling sets
    /// the link itself.
    /// </summary>
    private static Person Relative(TavoLife.Engine.Scene scene, int age, string gender = "Male")
    {
        var person = Person.CreateStranger(scene, age);
        person.gender = gender;
        // The frame lets the stranger's first run happen now. It makes the person alive and rolls
        // health and abilities, so nothing a test sets afterwards is overwritten by it.
        scene.Tick();
        return person;
    }

    /// <summary>
    /// Counts by the start of the line in the plain list, where entries have no leading break or
    /// colour tag.
    /// </summary>
    private static int Lines(TavoLife.Engine.Scene scene, string start) =>
        scene.Events().eventLog.Count(l => l.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// The accident counts in the year of the injury and the year after: 80 - 79 = 1 still changes
    /// the cause, 80 - 78 = 2 leaves it as given.
    /// </summary>
    [Theory]
    [InlineData(80, "complications from their injuries after a car accident")]
    [InlineData(79, "complications from their injuries after a car accident")]
    [InlineData(78, "natural causes")]
    public void A_natural_death_soon_after_a_car_accident_is_told_as_its_complications(int ageInjured, string cause)
    {
        var scene = Life();
        var person = Relative(scene, 80);
        person.injuries.Add(new IllnessHandler.Injuries { name = "car accident", ageInjured = ageInjured });

        person.death(person, "natural causes");

        Assert.Equal(cause, person.causeOfDeath);
        Assert.False(person.alive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mothers_death_costs_half_her_age_in_happiness_and_brings_the_funeral_whatever_the_notices(bool notices)
    {
        var scene = Life();
        scene.Get<SettingsHandler>().familyNofitications.IsOn = notices;
        var p = scene.Me();
        var mother = p.mother!;
        mother.age = 71;
        p.happiness = 80;

        mother.death(mother, "natural causes");

        // Half of 71 is 35 in whole numbers, and 80 - 35 = 45. The loss is the same with notices
        // off; only the log line depends on the setting.
        Assert.Equal(45, p.happiness);
        Assert.Equal(notices ? 1 : 0, Lines(scene, "My Mother died at the age of 71 from natural causes."));
        var funeral = scene.Modals.Top!;
        Assert.Equal("Sorry For Your Loss", funeral.Title);
        Assert.Equal("My Mother, " + mother.firstName + ", has died.\n\nWill you go to their funeral?", funeral.Message);
    }

    [Fact]
    public void A_person_who_is_already_dead_is_not_mourned_again()
    {
        var scene = Life();
        var p = scene.Me();
        var father = p.father!;
        father.age = 60;
        p.happiness = 90;

        father.death(father, "natural causes");
        // The first death costs 60 / 2 = 30, taking 90 to 60. A second mourning would show up as
        // 30 happiness, another line, another dialog or a new cause.
        father.death(father, "a shark attack");

        Assert.Equal(60, p.happiness);
        Assert.Equal(1, Lines(scene, "My Father died"));
        Assert.Single(scene.Modals.Open);
        Assert.Equal("natural causes", father.causeOfDeath);
    }

    [Fact]
    public void The_player_dies_once_even_when_killed_twice()
    {
        var scene = Life();
        var p = scene.Me();
        p.age = 70;

        p.death(p, "natural causes");
        // The age is raised between the calls so that a second report would be visible: the
        // leaderboard would then hold 71 instead of 70.
        p.age = 71;
        p.death(p, "a tornado");

        Assert.Equal(1, Lines(scene, "I died."));
        Assert.Equal(70, scene.Game.Services.GameServices.BestScore(GPGSIds.leaderboard_oldest_age));
        Assert.Equal("natural causes", p.causeOfDeath);
    }

    [Fact]
    public void A_married_player_whose_partner_dies_is_widowed_and_the_partner_page_is_told()
    {
        var scene = Life();
        var p = scene.Me();
        // The link and the status have to be set on both sides, since the death is called on the
        // partner but changes the player.
        var partner = Relative(scene, 40, "Female");
        (p.partner, partner.partner) = (partner, p);
        (p.relationshipStatus, partner.relationshipStatus) = (BasePerson.RelationshipStatus.Married, BasePerson.RelationshipStatus.Married);
        p.livingWithPartner = true;
        p.happiness = 70;

        partner.death(partner, "a tornado");

        Assert.Equal(BasePerson.RelationshipStatus.Widowed, p.relationshipStatus);
        // Only the survivor becomes Widowed; the dead partner stays Married.
        Assert.Equal(BasePerson.RelationshipStatus.Married, partner.relationshipStatus);
        Assert.Null(p.partner);
        Assert.False(p.livingWithPartner);
        // The loss is 20, which is half of the partner's 40 years.
        Assert.Equal(50, p.happiness);
        Assert.Equal(1, Lines(scene, "My partner died at the age of 40 from a tornado."));
    }

    /// <summary>
    /// Only a marriage leaves a mark. With partnerDied 1 the caller is Widowed and the dead partner
    /// stays Married, with 0 both are Divorced. Taken and Engaged end as Single for both.
    /// </summary>
    [Theory]
    [InlineData(BasePerson.RelationshipStatus.Married, 1, BasePerson.RelationshipStatus.Widowed, BasePerson.RelationshipStatus.Married)]
    [InlineData(BasePerson.RelationshipStatus.Married, 0, BasePerson.RelationshipStatus.Divorced, BasePerson.RelationshipStatus.Divorced)]
    [InlineData(BasePerson.RelationshipStatus.Taken, 1, BasePerson.RelationshipStatus.Single, BasePerson.RelationshipStatus.Single)]
    [InlineData(BasePerson.RelationshipStatus.Engaged, 0, BasePerson.RelationshipStatus.Single, BasePerson.RelationshipStatus.Single)]
    public void Making_single_gives_both_the_status_the_ending_deserves(BasePerson.RelationshipStatus before, int partnerDied, BasePerson.RelationshipStatus person, BasePerson.RelationshipStatus partner)
    {
        var scene = Life();
        var a = Relative(scene, 30);
        var b = Relative(scene, 30, "Female");
        (a.partner, b.partner, a.relationshipStatus, b.relationshipStatus) = (b, a, before, before);
        (a.timesArgued, b.yearsTogether) = (4, 9);

        // One counter was set on each person beforehand, so the zeros below show that the call
        // resets both sides and not just the caller.
        a.MakeSingle(a, partnerDied);

        Assert.Equal((person, partner), (a.relationshipStatus, b.relationshipStatus));
        Assert.Equal((0, 0, (Person?)null, (Person?)null), (a.timesArgued, b.yearsTogether, a.partner, b.partner));
    }

    /// <summary>
    /// Mourning runs once for each entry in the children list, not once for each person. Each entry
    /// costs 20 / 2 = 10, so 100 falls to 80, and each brings its own line and dialog.
    /// </summary>
    [Fact]
    public void A_child_listed_twice_is_mourned_twice()
    {
        var scene = Life();
        var p = scene.Me();
        var child = Relative(scene, 20, "Female");
        p.children.Add(child);
        p.children.Add(child);
        p.happiness = 100;

        child.death(child, "a tornado");

        Assert.Equal(2, Lines(scene, "My daughter, " + child.firstName + ", died at the age of 20 from a tornado."));
        Assert.Equal(80, p.happiness);
        Assert.Equal(2, scene.Modals.Count);
    }

    [Fact]
    public void Strangers_and_siblings_die_without_a_notice()
    {
        var scene = Life();
        var p = scene.Me();
        var sibling = Relative(scene, 12);
        p.siblings.Add(sibling);
        // Line count and happiness are taken after the setup, so the comparison measures the death
        // alone.
        var lines = scene.Events().eventLog.Count;
        var happiness = p.happiness;

        sibling.death(sibling, "a tornado");

        Assert.Equal((lines, happiness, false), (scene.Events().eventLog.Count, p.happiness, scene.Modals.Any));
    }

    [Fact]
    public void The_players_death_deletes_the_save_reports_the_scores_and_returns_to_the_log()
    {
        var scene = Life();
        var p = scene.Me();
        (p.age, p.netWorth) = (64, 250_000);
        var save = Path.Combine(scene.Game.Services.App.DataDirectory, "TavoLifeSave.dat");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        // A file has to exist before the death, or its absence afterwards would prove nothing.
        File.WriteAllText(save, "saved moments before");
        // Leaving the log page first makes its visibility at the end a result of the death.
        scene.Get<MenuHandler>().OpenWorkPage();

        p.death(p, "a fatal heart attack");

        var services = scene.Game.Services.GameServices;
        Assert.False(File.Exists(save));
        Assert.True(scene.Events().EventsPage.Visible);
        Assert.Equal("I died.", scene.LastLine());
        Assert.Equal((64L, 250_000L), (services.BestScore(GPGSIds.leaderboard_oldest_age), services.BestScore(GPGSIds.leaderboard_wealthiest_person)));
        Assert.Equal(100, services.Progress(GPGSIds.achievement_live_and_die));
        Assert.False(p.alive);
    }

    [Fact]
    public void With_achievements_off_the_death_still_reaches_the_leaderboards()
    {
        var scene = Life();
        // The switch holds back the achievement only: its progress stays at 0 while the age of 33
        // is still reported as a score.
        scene.Get<CustomCharacterHandler>().disableAchievements = true;
        var p = scene.Me();
        p.age = 33;

        p.death(p, "a tornado");

        var services = scene.Game.Services.GameServices;
        Assert.Equal(33, services.BestScore(GPGSIds.leaderboard_oldest_age));
        Assert.Equal(0, services.Progress(GPGSIds.achievement_live_and_die));
    }
}
