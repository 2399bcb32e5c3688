/*
 * Checks the yearly work step: retirement, pay, experience, job changes and the messages the
 * player gets about relatives. Tests place a person in a fresh scene, employ them if needed and
 * call updateWork once per year, or worldSim for a whole world pass. The step does not need the
 * age to advance, so a test can repeat it at a fixed age. Job changes are drawn at random, which
 * is why some tests loop until one happens.
 */
using TavoLife.Core;

namespace TavoLife.Tests.World;

public class WorkTests
{
    /// <summary>
    /// The limits are inclusive: men retire in the year they are 65, women at 60. Retiring clears
    /// the salary and adds 25 happiness, but does not count as unemployment.
    /// </summary>
    [Theory]
    [InlineData("Male", 64, false)]
    [InlineData("Male", 65, true)]
    [InlineData("Female", 59, false)]
    [InlineData("Female", 60, true)]
    public void Another_person_retires_at_the_age_of_the_country_lived_in(string gender, int age, bool retires)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: age, gender: gender);
        p.Employ(30_000);
        p.happiness = 10;

        scene.World().updateWork(p);

        Assert.Equal(retires, p.retired);
        Assert.False(p.unemployed);
        Assert.Equal(retires ? 0 : 30_000, p.currentJob.annualSalary);
        Assert.Equal(retires ? 35 : 10, p.happiness);
    }

    /// <summary>
    /// The first call retires him before paying; otherwise 24,000 would reach the account that
    /// year. Both calls still count as years worked, on the job that retirement cleared.
    /// </summary>
    [Fact]
    public void A_retired_person_goes_on_gaining_experience_on_the_cleared_salary()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 66);
        p.Employ(30_000);
        p.yearsOfExperience = 20;
        p.bankBalance = 1_000;

        scene.World().updateWork(p);
        scene.World().updateWork(p);

        Assert.True(p.retired);
        Assert.Equal(22, p.yearsOfExperience);
        Assert.Equal(2, p.currentJob.timeInRole);
        Assert.Equal(1_000, p.bankBalance);
        Assert.Equal(0, p.taxRate);
    }

    /// <summary>
    /// At 70 another man would have been retired by this call; the player keeps both job and
    /// salary.
    /// </summary>
    [Fact]
    public void The_player_is_not_retired_by_the_world()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer(age: 70);
        me.Employ(20_000);

        scene.World().updateWork(me);

        Assert.False(me.retired);
        Assert.Equal(20_000, me.currentJob.annualSalary);
    }

    [Theory]
    [InlineData("mother", "Female", "My Mother retired.")]
    [InlineData("father", "Male", "My Father retired.")]
    [InlineData("partner", "Female", "My partner retired.")]
    [InlineData("son", "Male", "My son, Tom, retired.")]
    [InlineData("stranger", "Male", null)]
    public void A_relatives_retirement_is_told_from_the_players_side(string relation, string gender, string? line)
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer();
        var p = scene.Adult("Tom", age: 70, gender: gender);
        p.Employ(25_000);
        // The person is the same in each case and only the link from the player differs. The
        // stranger gets no link and must produce no message.
        switch (relation)
        {
            case "mother": me.mother = p; break;
            case "father": me.father = p; break;
            case "partner": me.partner = p; break;
            case "son": me.children.Add(p); break;
        }
        int mark = scene.LogMark();

        scene.World().worldSim();

        // A whole world pass may log other events, so only retirement lines are kept. Comparing
        // the full list also catches a message written twice.
        var lines = scene.LinesSince(mark).Where(l => l.Contains("retired", StringComparison.Ordinal)).ToList();
        Assert.Equal(line == null ? [] : [line], lines);
    }

    [Fact]
    public void Family_notices_off_silences_retirements_but_they_still_happen()
    {
        var scene = WorldScene.Started();
        scene.FamilyNotices(false);
        var me = scene.BlankPlayer();
        var mum = scene.Adult("Mum", age: 61, gender: "Female");
        mum.Employ(25_000);
        me.mother = mum;
        int mark = scene.LogMark();

        // At 61 she is past the women's limit, so the silence comes from the setting and not from
        // a missing retirement.
        scene.World().updateWork(mum);

        Assert.True(mum.retired);
        Assert.Empty(scene.LinesSince(mark));
    }

    [Fact]
    public void A_parent_who_changes_jobs_takes_a_titled_job_from_a_new_market_that_the_work_page_shows_whole()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer();
        var mum = scene.Adult("Mum", age: 40, gender: "Female");
        me.mother = mum;
        int mark = scene.LogMark();

        // One year in twenty-two a working-age person looks for another job.
        for (int year = 0; year < 500 && mum.unemployed; year++)
        {
            // Her age is put back to 40 each time, which keeps her inside the working ages for as
            // long as the loop runs.
            mum.age = 40;
            scene.World().updateWork(mum);
        }

        Assert.False(mum.unemployed);
        var title = mum.currentJob.jobTitle;
        Assert.False(string.IsNullOrEmpty(title));
        Assert.Contains(scene.LinesSince(mark), l => l.Contains("My Mother got a new job as a " + title + " at " + mum.currentJob.company.name, StringComparison.Ordinal));
        var market = scene.Get<TavoLife.Work.JobsHandler>().jobs;
        Assert.Equal(TavoLife.Work.JobsHandler.MarketSize, market.Count);
        Assert.All(market, j => Assert.False(string.IsNullOrEmpty(j.jobTitle)));
        // The job she took is still listed, so taking it does not remove it from the market, and
        // the market stays at its full size.
        Assert.Contains(market, j => j.jobTitle == title);
    }

    /// <summary>
    /// The year is counted first, so 9 becomes 10 and 24 becomes 25. The word comes only in that
    /// exact year: starting from 8 or 25 adds nothing. A missing (null) classification still earns
    /// it.
    /// </summary>
    [Theory]
    [InlineData(8, "First", "")]
    [InlineData(9, null, "Experienced")]
    [InlineData(9, "2:1", "Experienced")]
    [InlineData(9, "", "")]
    [InlineData(24, "Third", "Xtreme")]
    [InlineData(24, "", "")]
    [InlineData(25, "First", "")]
    public void Ten_and_twenty_five_years_of_work_add_their_words_unless_the_classification_is_empty(int before, string? classification, string word)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 40);
        p.Employ(30_000);
        p.yearsOfExperience = before;
        p.degreeClassification = classification;
        p._CVRank = "";

        scene.World().updateWork(p);

        Assert.Equal(word, p._CVRank);
    }

    /// <summary>
    /// A newly made adult has no job, so nothing has to be set up for the person to count as
    /// unemployed.
    /// </summary>
    [Fact]
    public void An_unemployed_person_is_not_paid_and_gains_no_experience()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.bankBalance = 500;

        scene.World().updateWork(p);

        Assert.Equal(500, p.bankBalance);
        Assert.Equal(0, p.yearsOfExperience);
    }

    [Theory]
    [InlineData(17, false, true)]
    [InlineData(18, false, false)]
    [InlineData(64, false, false)]
    [InlineData(65, false, true)]
    [InlineData(40, true, true)]
    public void A_drawn_job_change_ends_unemployment_even_with_no_better_job_but_only_for_working_ages(int age, bool retired, bool stillUnemployed)
    {
        var scene = WorldScene.Started(seed: 21);
        var p = scene.Adult(age: age);
        var country = WorldScene.Home;
        // Raised out of reach so that the 65-year-old is not retired by the country's limit. What
        // keeps him out of work is then the upper working age, 64, alone.
        country.retirementAgeMale = 100;
        p.CountryLivingIn = country;
        p.retired = retired;

        // One draw in 22 is a job change; 400 years make missing it vanishingly unlikely.
        for (int i = 0; i < 400 && p.unemployed; i++)
            scene.World().updateWork(p);

        Assert.Equal(stillUnemployed, p.unemployed);
        // Those left out of work hold the empty job; the others may have taken a market job.
        if (stillUnemployed)
        {
            Assert.Equal(0, p.currentJob.annualSalary);
            Assert.Null(p.currentJob.jobTitle);
        }
    }
}
