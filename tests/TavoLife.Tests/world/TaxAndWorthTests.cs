/*
 * Checks the money side of a simulated year: the tax band, the salary paid in, the partner's share
 * and the net worth that results. Tests give a person a job through Employ and then call a single
 * step, setTaxRate, PayYear, updateWork or updateNetWorth; the last one runs updatePerson to see
 * the steps combined. Bank balance and net worth are compared as long values, since salaries and
 * house values go up to the largest int.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.Tests.World;

public class TaxAndWorthTests
{
    /// <summary>
    /// The rows sit on both sides of each limit: a band starts at its limit, so 42,999 is taxed at
    /// 20 and 43,000 at 40. The rate covers the whole salary, not just the part above the limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10_999, 0)]
    [InlineData(11_000, 20)]
    [InlineData(42_999, 20)]
    [InlineData(43_000, 40)]
    [InlineData(149_999, 40)]
    [InlineData(150_000, 45)]
    [InlineData(int.MaxValue, 45)]
    public void The_tax_band_follows_the_gross_salary(int salary, int rate)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.Employ(salary);

        scene.World().setTaxRate(p);

        Assert.Equal(rate, p.taxRate);
    }

    /// <summary>
    /// A salary of 90,000 would fall in the 40 band, so a rate of 0 can only come from the
    /// unemployed flag.
    /// </summary>
    [Fact]
    public void An_unemployed_person_pays_no_tax_whatever_the_salary_says()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.Employ(90_000);
        p.unemployed = true;

        scene.World().setTaxRate(p);

        Assert.Equal(0, p.taxRate);
    }

    /// <summary>
    /// For 43,001 at 40% the tax is 17,200.4 and the net 25,800.6, expected as 25,801; cutting the
    /// fraction off the net would be one short. In the last row salary times rate no longer fits an
    /// int, so the sum needs a wider type.
    /// </summary>
    [Theory]
    [InlineData(30_000, 24_000)]
    [InlineData(43_001, 25_801)]
    [InlineData(150_001, 82_501)]
    [InlineData(int.MaxValue, 1_181_116_006)]
    public void The_year_pays_the_salary_after_tax_without_overflow(int salary, long net)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.Employ(salary);
        p.bankBalance = 0;

        scene.World().PayYear(p);

        Assert.Equal(net, p.bankBalance);
    }

    /// <summary>
    /// Living together or being married is enough, but the partner must be alive. The person's own
    /// 10,000 lies below the first band and arrives untaxed, so the rest of the balance is exactly
    /// the partner's gross 30,000.
    /// </summary>
    [Theory]
    [InlineData(BasePerson.RelationshipStatus.Taken, true, true, 30_000)]
    [InlineData(BasePerson.RelationshipStatus.Married, false, true, 30_000)]
    [InlineData(BasePerson.RelationshipStatus.Taken, false, true, 0)]
    [InlineData(BasePerson.RelationshipStatus.Married, true, false, 0)]
    public void A_partner_one_lives_with_or_is_married_to_adds_the_gross_salary(BasePerson.RelationshipStatus status, bool together, bool partnerAlive, long share)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        var partner = scene.Adult("Partner");
        partner.Employ(30_000);
        partner.alive = partnerAlive;
        p.partner = partner;
        p.relationshipStatus = status;
        p.livingWithPartner = together;
        p.Employ(10_000);

        scene.World().PayYear(p);

        Assert.Equal(10_000 + share, p.bankBalance);
    }

    /// <summary>
    /// Own pay comes after tax, 20,000 less 20% and 50,000 less 40%, while the other's salary is
    /// added before tax. Updating a first must not use up or change what b receives.
    /// </summary>
    [Fact]
    public void A_working_couple_each_receive_the_others_salary_in_the_same_year()
    {
        var scene = WorldScene.Started();
        var a = scene.Adult("A", age: 30);
        var b = scene.Adult("B", age: 30, gender: "Female");
        a.Employ(20_000);
        b.Employ(50_000);
        a.partner = b;
        b.partner = a;
        a.livingWithPartner = b.livingWithPartner = true;
        a.relationshipStatus = b.relationshipStatus = BasePerson.RelationshipStatus.Taken;

        scene.World().updateWork(a);
        scene.World().updateWork(b);

        Assert.Equal(16_000 + 50_000, a.bankBalance);
        Assert.Equal(30_000 + 20_000, b.bankBalance);
    }

    [Fact]
    public void Net_worth_counts_the_bank_a_years_gross_salary_homes_and_vehicles()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.bankBalance = -5_000;
        p.Employ(40_000);
        p.houses.Add(new HouseHandler.House { value = 150_000 });
        p.houses.Add(new HouseHandler.House { value = int.MaxValue });
        p.cars.Add(new CarHandler.Car { value = 12_000 });

        scene.World().updateNetWorth(p);

        // The total is 2,147,680,647, more than an int holds. The cast makes the constant sum
        // long; without it the compiler would reject the expression as an overflow.
        Assert.Equal(-5_000 + 40_000 + 150_000 + (long)int.MaxValue + 12_000, p.netWorth);
    }

    [Theory]
    [InlineData(999_999, false, 0)]
    [InlineData(1_000_000, false, 100)]
    [InlineData(1_000_000, true, 0)]
    public void A_player_worth_a_million_reports_the_millionaire_achievement(long balance, bool achievementsOff, double progress)
    {
        var scene = WorldScene.Started();
        scene.Get<CustomCharacterHandler>().disableAchievements = achievementsOff;
        var me = scene.BlankPlayer();
        me.bankBalance = balance;
        var rich = scene.Adult("Rich");
        rich.bankBalance = 5_000_000;

        // The rich stranger is valued first and must leave the progress at 0, so that any progress
        // seen later comes from the player.
        scene.World().updateNetWorth(rich);
        Assert.Equal(0, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_millionaire));
        scene.World().updateNetWorth(me);

        Assert.Equal(progress, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_millionaire));
    }

    [Fact]
    public void A_whole_year_charges_then_pays_then_values_the_person()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 40);
        p.Employ(30_000);
        p.movedOutOfParents = true;
        p.bankBalance = 1_000;

        scene.World().updatePerson(p);

        Assert.Single(p.outgoingsDetail);
        // Outgoings are taken from the person instead of being written as a number; the 24,000 is
        // the salary after 20% tax.
        long expected = 1_000 - 12L * p.monthlyOutgoings + 24_000;
        Assert.Equal(expected, p.bankBalance);
        // Net worth is the final balance plus the gross salary, which holds only if valuing comes
        // after both the charges and the pay.
        Assert.Equal(expected + 30_000, p.netWorth);
        Assert.Equal(1, p.yearsOfExperience);
    }
}
