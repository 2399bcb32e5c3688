using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;

namespace TavoLife.Tests.Social;

public class SocialRollTests
{
    private static Scene Life(int seed = 1234)
    {
        var scene = TestGame.StartedQuiet(seed);
        var p = scene.Get<You>();
        p.prisoner = false;
        p.inEducation = false;
        p.unemployed = true;
        p.partner = null;
        p.houses.Clear();
        p.cars.Clear();
        p.ownedPets.Clear();
        return scene;
    }

    /// <summary>The events one call of a case gave.</summary>
    private static List<string> Run(Scene scene, int socialCase)
    {
        var ran = new List<string>();
        var social = scene.Get<SocialHandler>();
        social.eventObserver = ran.Add;
        social.SocialEvent(socialCase);
        social.eventObserver = null;
        return ran;
    }

    [Theory]
    [InlineData(1, 11, false)]
    [InlineData(1, 12, true)]
    [InlineData(4, 17, false)]
    [InlineData(4, 18, true)]
    [InlineData(4, 35, true)]
    [InlineData(4, 36, false)]
    [InlineData(8, 15, false)]
    [InlineData(8, 40, true)]
    [InlineData(9, 13, true)]
    [InlineData(9, 30, false)]
    [InlineData(11, 4, false)]
    [InlineData(11, 21, true)]
    [InlineData(19, 8, true)]
    [InlineData(19, 16, false)]
    [InlineData(20, 0, false)]
    [InlineData(20, 1, true)]
    [InlineData(20, 7, true)]
    [InlineData(20, 8, false)]
    public void Age_gates_include_both_bounds(int socialCase, int age, bool runs)
    {
        var scene = Life();
        scene.Get<You>().age = age;

        Assert.Equal(runs, Run(scene, socialCase).Count == 1);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(65, true)]
    [InlineData(66, false)]
    public void Joining_social_media_is_offered_from_11_to_65(int age, bool runs)
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = age;
        p.onSocialMedia = false;
        p.CountryLivingIn.allowSocialMedia = true;
        scene.Get<YearHandler>().socialMediaAvailable = true;

        Assert.Equal(runs, Run(scene, 14).Contains(nameof(SocialHandler.JoinSocialMedia)));
    }

    [Theory]
    [InlineData(1979, false)]
    [InlineData(1980, true)]
    [InlineData(2005, true)]
    [InlineData(2006, false)]
    public void The_arcade_needs_the_calendar_year_1980_to_2005(int year, bool runs)
    {
        var scene = Life();
        scene.Get<You>().age = 15;
        scene.Get<YearHandler>().currentYear = year;

        Assert.Equal(runs, Run(scene, 28).Count == 1);
    }

    [Theory]
    [InlineData(0L, 30000, false, true)]
    [InlineData(0L, 0, true, true)]
    [InlineData(1L, 0, false, true)]
    [InlineData(0L, 29999, false, false)]
    public void A_burglary_needs_a_home_and_money_a_good_salary_or_fame(long balance, int salary, bool famous, bool runs)
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = 30;
        p.houses.Add(new HouseHandler.House { name = "Flat" });
        p.bankBalance = balance;
        p.currentJob.annualSalary = salary;
        p.CountryLivingIn.avgCountryIncome = 30000;
        p.famous = famous;

        Assert.Equal(runs, Run(scene, 3).Contains(nameof(SocialHandler.Burglary)));
    }

    [Theory]
    [InlineData("Deputy CEO", true, false)]
    [InlineData("Cashier", true, true)]
    [InlineData("Beggar", false, false)]
    public void Only_the_company_review_is_closed_to_a_chief_executive(string title, bool outing, bool review)
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = 40;
        p.unemployed = false;
        p.retired = false;
        p.fitToWork = true;
        p.enlistedMilitary = false;
        p.currentJob.jobTitle = title;

        Assert.Equal(outing, Run(scene, 10).Count == 1);
        Assert.Equal(review, Run(scene, 13).Count == 1);
    }

    [Fact]
    public void With_the_seasonal_setting_off_the_holiday_case_gives_nothing()
    {
        var scene = Life();
        scene.Get<SettingsHandler>().seasonalEvents.IsOn = false;

        Assert.Empty(Run(scene, 22));

        scene.Get<SettingsHandler>().seasonalEvents.IsOn = true;
        Assert.Equal([nameof(SeasonalEvents.SelectSeasonalEvent)], Run(scene, 22));
    }

    [Fact]
    public void Pets_without_a_partner_only_ever_go_to_the_vet()
    {
        var scene = Life();
        scene.Get<You>().ownedPets.Add(new PetsManager.Pet());
        var ran = new List<string>();
        for (var i = 0; i < 400; i++)
            ran.AddRange(Run(scene, 31));

        Assert.Contains(nameof(SocialHandler.PetVetTrip), ran);
        Assert.DoesNotContain(nameof(SocialHandler.PetBitePartner), ran);
        Assert.InRange(ran.Count, 60, 140);
    }

    // Two lives from one seed stay in step until one of them draws a number the other does not.
    private static bool DrawsTaken(Action<Scene> arrange, int socialCase)
    {
        var a = Life(77);
        var b = Life(77);
        arrange(a);
        arrange(b);
        a.Get<SocialHandler>().SocialEvent(socialCase);
        return a.Rng.Range(0, int.MaxValue) != b.Rng.Range(0, int.MaxValue);
    }

    [Theory]
    [InlineData(16, false, 12, false)]
    [InlineData(16, true, 30, false)]
    [InlineData(16, true, 12, true)]
    [InlineData(5, false, 60, true)]
    [InlineData(24, false, 7, false)]
    [InlineData(24, false, 8, true)]
    [InlineData(29, false, 5, true)]
    public void A_gate_draws_its_chance_only_when_its_earlier_conditions_pass(int socialCase, bool inEducation, int age, bool drawn)
    {
        Assert.Equal(drawn, DrawsTaken(s =>
        {
            var p = s.Get<You>();
            p.inEducation = inEducation;
            p.age = age;
        }, socialCase));
    }

    [Fact]
    public void The_second_pet_chance_is_drawn_only_for_a_player_with_a_partner()
    {
        // Without pets neither chance is drawn; with pets and no partner only the first one.
        Assert.False(DrawsTaken(_ => { }, 31));
        Assert.True(DrawsTaken(s => s.Get<You>().ownedPets.Add(new PetsManager.Pet()), 31));
    }

    [Fact]
    public void A_prisoner_never_gets_an_event_and_a_free_player_sometimes_does()
    {
        var scene = Life();
        var p = scene.Get<You>();
        p.age = 20;
        var social = scene.Get<SocialHandler>();
        var ran = new List<string>();
        social.eventObserver = ran.Add;

        p.prisoner = true;
        for (var i = 0; i < 300; i++)
            social.SocialChance();
        Assert.Empty(ran);

        p.prisoner = false;
        for (var i = 0; i < 300; i++)
            social.SocialChance();
        Assert.NotEmpty(ran);
        Assert.True(ran.Count < 300 * 31 / 89 + 30);
    }

    [Fact]
    public void The_money_items_and_word_lists_are_loaded_at_start()
    {
        var social = TestGame.StartedQuiet().Get<SocialHandler>();

        Assert.True(social.moneyItems.Count >= 20);
        Assert.Equal("wallet", social.moneyItems[0].name);
        Assert.Equal((5, 300), (social.moneyItems[0].minAmount, social.moneyItems[0].maxAmount));
        Assert.All(social.moneyItems, m => Assert.True(m.minAmount < m.maxAmount));
        Assert.NotEmpty(social.clubArgumentReasons);
        Assert.NotEmpty(social.schoolSubjects);
        Assert.NotEmpty(social.meleeTypes);
        Assert.NotEmpty(social.objectsToHit);
    }

    [Fact]
    public void A_stranger_met_in_an_event_stays_in_the_world()
    {
        var scene = Life();
        var stranger = scene.Get<SocialHandler>().NewStranger(20, 20);
        scene.Tick();

        Assert.Equal(20, stranger.age);
        Assert.True(stranger.alive);
        Assert.Same(stranger, scene.Find(stranger.fullName!)!.GetComponent<Person>());
        Assert.Equal(scene.Get<You>().CountryLivingIn.countryName, stranger.CountryLivingIn.countryName);
    }

    [Fact]
    public void An_empty_word_list_gives_no_entry()
    {
        var social = Life().Get<SocialHandler>();

        Assert.False(social.TryPick([], out var none));
        Assert.Equal("", none);
        Assert.True(social.TryPick(["only"], out var one));
        Assert.Equal("only", one);
    }
}
