/*
 * Checks a soldier's career from application to exit: enlisting, yearly pay and promotion, strikes
 * and demotion, discharge, desertion, disaster relief and the dashboard that shows it. Scenes come
 * from MilitaryScene, which gives either a civilian recruit or a soldier already enlisted with the
 * joining dialogs closed. Time passes only through ServeAYear, which adds a year to the age and
 * then runs the army's yearly tasks, so tests set counters one short of a limit and serve one year
 * to reach it. Results are read from the player's fields, the life log and the open dialogs. Where
 * the outcome is drawn at random, many seeds are run and wide ranges or sets of outcomes are
 * asserted.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Shell;
using TavoLife.Work;
using TavoLife.World;

namespace TavoLife.Tests.Work;

public class MilitaryServiceTests
{
    private const string TooOld = "Your application to join the military failed as you are too old.\n\nMaybe you can try again in another life...";
    private const string SevereCrime = "Your application to join the military failed as you have a history of severe crime.\n\nMaybe you can try again in another life...";

    [Fact]
    public void The_rank_asset_rises_from_private_to_a_general_who_is_never_promoted()
    {
        var ranks = MilitaryScene.Recruit().Army().ranks;

        Assert.True(ranks.Count >= 8);
        Assert.Equal("Private", ranks[0].rankName);
        Assert.All(ranks, r => Assert.True(r.minimumSalary < r.maximumSalary && r.abbreviation!.Length > 0, r.rankName));
        // Each rank below the top needs a positive time, because a promotion falls due when the
        // years in the rank reach this number.
        Assert.All(ranks.Take(ranks.Count - 1), r => Assert.True(r.nextPromotionTime > 0, r.rankName));
        // Zero marks the top rank, which has nothing above it to rise to.
        Assert.Equal(0, ranks[^1].nextPromotionTime);
        for (var i = 1; i < ranks.Count; i++)
            Assert.True(ranks[i].minimumSalary >= ranks[i - 1].minimumSalary, ranks[i].rankName + " pays less than the rank below");
    }

    /// <summary>
    /// The rows sit on the limits: 30 is accepted and 31 is too old, while a fitness of 19 fails
    /// for certain. A fitness of 150 shows that values above 100 pass like 100, and the last row is
    /// fit and young enough so that only the record can reject it.
    /// </summary>
    [Theory]
    [InlineData(18, 50, false, "Congratulations")]
    [InlineData(30, 100, false, "Congratulations")]
    [InlineData(31, 100, false, TooOld)]
    [InlineData(25, 19, false, "Boot Camp")]
    [InlineData(25, 0, false, "Boot Camp")]
    [InlineData(25, 150, false, "Congratulations")]
    [InlineData(25, 100, true, SevereCrime)]
    public void An_application_from_the_dashboard_is_judged_by_age_record_and_fitness(int age, int fitness, bool severeCrime, string outcome)
    {
        var scene = MilitaryScene.Recruit(age, fitness);
        var p = scene.Me();
        // Each row carries a theft that can be appealed, so the successful rows also prove that
        // such a record does not bar a recruit; the murder that cannot be appealed does.
        p.crimes.Add(new PrisonHandler.PrisonSentence { crime = "theft", canAppeal = true });
        if (severeCrime)
            p.crimes.Add(new PrisonHandler.PrisonSentence { crime = "murder", canAppeal = false });
        var dashboard = scene.OpenMilitaryDashboard();

        dashboard.Button("Enlist").Click();

        var joined = outcome == "Congratulations";
        Assert.Equal(joined, p.enlistedMilitary);
        if (joined)
            Assert.Equal("You successfully joined the military!\n\nMake sure you work hard.", scene.Alert("Congratulations"));
        else if (outcome == "Boot Camp")
            Assert.Contains("I failed to join the " + p.CountryLivingIn.nationality + " Army due to my fitness.", scene.Log());
        else
            Assert.Equal(outcome, scene.Alert("Application Rejected"));
        // The button goes off whatever the verdict, since an application uses up the year even
        // when it fails.
        Assert.False(dashboard.Button("Enlist").Interactable);
    }

    [Fact]
    public void A_middling_fitness_passes_the_test_about_half_the_time()
    {
        var passed = 0;
        for (var seed = 1; seed <= 40; seed++)
        {
            // A fitness of 20 is one above the last certain failure, so the result depends on the
            // draw. Forty seeds at even odds give about 20 passes, and 10 to 30 leaves room for
            // chance.
            var scene = MilitaryScene.Recruit(fitness: 20, seed: seed);
            scene.Army().EnlistQualifier();
            passed += scene.Me().enlistedMilitary ? 1 : 0;
        }
        Assert.InRange(passed, 10, 30);
    }

    [Fact]
    public void A_recruit_leaves_the_job_held_and_serves_as_a_private_of_the_army_of_the_country_lived_in()
    {
        var scene = MilitaryScene.Recruit();
        var p = scene.Me();
        // The civilian job is there to be left: enlisting must log its end before the military job
        // takes its place.
        scene.Hire(JobsScene.Opening("Cleaner"));
        var army = scene.Army();

        army.EnlistInMilitary(false);

        var job = p.currentJob;
        Assert.Contains("I left my job working as a Cleaner.", scene.Log());
        Assert.Contains("I enlisted in the " + p.CountryLivingIn.nationality + " army.", scene.Log());
        Assert.Equal("Private", job.jobTitle);
        Assert.Equal(p.CountryLivingIn.nationality + " Army", job.company.name);
        Assert.Equal(JobsHandler.Company.Industry.Military, job.company.industry);
        Assert.Equal(JobsHandler.Job.Role.Military, job.role);
        // The upper limit is exclusive, hence the minus one: a range of 100 to 200 would pay at
        // most 199.
        Assert.InRange(job.annualSalary, army.ranks[0].minimumSalary, army.ranks[0].maximumSalary - 1);
        // Enlisting also adds the new post to the job history, so the last entry is Private and
        // not Cleaner.
        Assert.Equal(job.jobTitle, p.jobHistory[^1].jobTitle);
        Assert.False(p.unemployed);
        Assert.Equal(0, p.currentMilitaryRank);
    }

    [Fact]
    public void One_application_a_year_the_yearly_tasks_allow_the_next()
    {
        // A fitness of 5 is a certain failure, so the player stays a civilian and the buttons can
        // be compared before and after the year.
        var scene = MilitaryScene.Recruit(fitness: 5);
        var dashboard = scene.OpenMilitaryDashboard();
        dashboard.Button("Enlist").Click();
        Assert.False(dashboard.Button("Enlist").Interactable);

        // The yearly tasks must run for civilians too, because it is they that allow another
        // application.
        scene.ServeAYear();
        // The work page is left and entered again so that the dashboard is opened afresh and its
        // buttons reflect the new year.
        scene.Get<MenuHandler>().OpenEventsPage();
        scene.OpenMilitaryDashboard();

        Assert.True(dashboard.Button("Enlist").Interactable);
        // Still not enlisted, so the two ways of leaving the army remain off while Enlist comes
        // back.
        Assert.False(dashboard.Button("Discharge").Interactable);
        Assert.False(dashboard.Button("Go AWOL").Interactable);
    }

    [Fact]
    public void A_year_of_service_counts_pays_and_promotes_at_the_exact_time_with_a_fresh_salary()
    {
        var scene = MilitaryScene.Soldier();
        var p = scene.Me();
        var army = scene.Army();
        // Read before the year is served, because promotion replaces the job and its salary. The
        // earnings below equal this old pay, so the year is paid at the rank in which it was
        // served.
        var pay = p.currentJob.annualSalary;
        // One year short of the limit, so the next yearly step brings the count to exactly the
        // promotion time.
        p.yearsInCurrentMilitaryRank = army.ranks[0].nextPromotionTime - 1;

        scene.ServeAYear();

        Assert.Equal(1, p.currentMilitaryRank);
        Assert.Equal(0, p.yearsInCurrentMilitaryRank);
        Assert.Equal(1, p.yearsOfMilitaryExperience);
        Assert.Equal(pay, p.militaryEarnings);
        Assert.Equal(army.ranks[1].rankName, p.currentJob.jobTitle);
        Assert.InRange(p.currentJob.annualSalary, army.ranks[1].minimumSalary, army.ranks[1].maximumSalary - 1);
        Assert.Equal("You were promoted to " + army.ranks[1].rankName + ".", scene.Alert("Promotion"));
        Assert.Contains("I was promoted to " + army.ranks[1].rankName + ".", scene.Log());
    }

    [Fact]
    public void A_soldier_unfit_for_work_when_the_promotion_falls_due_stays_in_the_rank_for_good()
    {
        var scene = MilitaryScene.Soldier();
        var p = scene.Me();
        // The year served while unfit still counts and reaches the promotion time without a
        // promotion. Later years go past it: with a time of 3 the count runs 3, 4, 5 and so on,
        // and since only the exact value promotes, ten fit years change nothing.
        p.yearsInCurrentMilitaryRank = scene.Army().ranks[0].nextPromotionTime - 1;
        p.fitToWork = false;
        scene.ServeAYear();
        p.fitToWork = true;

        for (var year = 0; year < 10; year++)
            scene.ServeAYear();

        Assert.Equal(0, p.currentMilitaryRank);
    }

    [Fact]
    public void The_top_rank_is_never_left_by_promotion_whatever_its_promotion_time()
    {
        var scene = MilitaryScene.Soldier();
        var army = scene.Army();
        var top = army.ranks.Count - 1;
        // The top rank normally holds 0 here. Setting 1 makes the time fall due after a single
        // year, so only a check for the last rank can stop the promotion from stepping past the
        // end of the list.
        army.ranks[top].nextPromotionTime = 1;
        scene.Me().currentMilitaryRank = top;
        army.ConvertRankToJob(top);

        scene.ServeAYear();

        Assert.Equal(top, scene.Me().currentMilitaryRank);
        Assert.Null(scene.Alert("Promotion"));
    }

    /// <summary>
    /// Three strikes is the threshold, so two leave the rank alone, and five strikes do nothing to
    /// a soldier who is unfit for work.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, 1)]
    [InlineData(2, 2, true, 2)]
    [InlineData(2, 5, false, 2)]
    public void Three_strikes_cost_a_rank_every_year_for_a_soldier_fit_for_work(int rank, int strikes, bool fit, int after)
    {
        var scene = MilitaryScene.Soldier(rank);
        var p = scene.Me();
        (p.militaryBehaviourStrikes, p.fitToWork) = (strikes, fit);

        scene.ServeAYear();

        Assert.Equal(after, p.currentMilitaryRank);
        // Compares the two conditions, so it demands the demotion line when the rank fell and its
        // absence when it did not.
        Assert.Equal(after < rank, scene.Log().Contains("I was demoted to " + scene.Army().ranks[after].rankName + " because of bad behaviour."));
    }

    [Fact]
    public void At_the_lowest_rank_three_strikes_end_in_a_dishonourable_discharge_that_makes_no_veteran()
    {
        var scene = MilitaryScene.Soldier();
        var p = scene.Me();
        (p.militaryBehaviourStrikes, p.yearsOfMilitaryExperience) = (3, 30);

        scene.ServeAYear();

        Assert.False(p.enlistedMilitary);
        Assert.True(p.unemployed);
        // Thirty years were served, more than the 20 that let a contract expire, so it is the
        // dishonourable ending and not a short service that withholds veteran status.
        Assert.False(p.veteran);
        Assert.Contains("I was dishonourably discharged from the " + p.nationality + " army due to bad behaviour.", scene.Log());
    }

    [Fact]
    public void At_seventy_the_army_discharges_with_honour_after_the_years_checks()
    {
        // One year takes the soldier from 69 to 70, and a promotion is made due in that same year
        // so that the order of the two events shows in the log.
        var scene = MilitaryScene.Soldier(age: 69);
        var p = scene.Me();
        p.yearsInCurrentMilitaryRank = scene.Army().ranks[0].nextPromotionTime - 1;

        scene.ServeAYear();

        var log = scene.Log();
        var promoted = log.FindIndex(l => l.StartsWith("I was promoted to ", StringComparison.Ordinal));
        var discharged = log.IndexOf("I was honourably discharged from the " + p.nationality + " army due to being at the retirement age.");
        // A missing line gives an index of -1, so this fails if either event is absent as well as
        // when the discharge comes first.
        Assert.True(promoted >= 0 && discharged > promoted);
        Assert.False(p.enlistedMilitary);
    }

    /// <summary>
    /// The rows come in pairs on each side of a limit: 20 years of service, age 55, and rank index
    /// 3 as the first officer rank. The other grounds are left unmet in each row, so a request
    /// cannot succeed for a reason that was not chosen.
    /// </summary>
    [Theory]
    [InlineData("Service Length", 20, 30, 0, "my contract being expired")]
    [InlineData("Service Length", 19, 30, 0, "Your request for discharge was denied as you are still in contract.")]
    [InlineData("Age", 1, 55, 0, "being at the retirement age")]
    [InlineData("Age", 1, 54, 0, "Your request for discharge was denied as you are not at retirement age.")]
    [InlineData("Resignation", 1, 30, 3, "handing in my resignation")]
    [InlineData("Resignation", 1, 30, 2, "Your request for discharge was denied as you are not in an Officer role.")]
    public void A_discharge_asked_for_is_granted_only_on_its_own_grounds(string caption, int years, int age, int rank, string outcome)
    {
        // The helper enlists directly, without the application's age limit of 30, which is how a
        // soldier of 55 with one year of service can be set up.
        var scene = MilitaryScene.Soldier(rank, age);
        var p = scene.Me();
        p.yearsOfMilitaryExperience = years;
        var dashboard = scene.OpenMilitaryDashboard();

        dashboard.Button("Discharge").Click();
        var dialog = scene.Modals.WithTitle("Discharge")!;
        Assert.Equal("How do you want to request your discharge?", dialog.Message);
        Assert.Equal(["Service Length", "Age", "Resignation"], dialog.Buttons.Select(b => b.Caption));
        dialog.Press(caption);

        // The outcome text doubles as the flag: a denial is a full dialog message starting with
        // these words, while a granted row holds only the reason that ends the log line.
        var granted = !outcome.StartsWith("Your request", StringComparison.Ordinal);
        Assert.Equal(!granted, p.enlistedMilitary);
        if (granted)
        {
            Assert.Contains("I was honourably discharged from the " + p.nationality + " army due to " + outcome + ".", scene.Log());
            Assert.False(dashboard.Visible);
            // An honourable discharge alone does not make a veteran; the years served must also
            // reach the constant.
            Assert.Equal(years >= MilitaryHandler.VeteranYears, p.veteran);
        }
        else
        {
            Assert.Equal(outcome, scene.Alert("Denied"));
        }
    }

    [Fact]
    public void Desertion_gets_away_a_quarter_of_the_time_else_ends_in_arrest_or_in_death()
    {
        var outcomes = new HashSet<string>();
        for (var seed = 1; seed <= 60; seed++)
        {
            var scene = MilitaryScene.Soldier(rank: 3, seed: seed);
            var p = scene.Me();
            // Set by hand so that the escape branch can show that desertion ends a tour as well as
            // the service.
            p.onMilitaryTour = true;
            var dashboard = scene.OpenMilitaryDashboard();

            dashboard.Button("Go AWOL").Click();
            Assert.Equal("Are you sure you want to try and go AWOL?", scene.Alert("AWOL"));
            scene.Modals.WithTitle("AWOL")!.Press("Yes");

            // The attempt is logged before the outcome is known, so this line must be there in all
            // three cases.
            Assert.Contains("I attempted to go AWOL from the " + p.CountryLivingIn.nationality + " army.", scene.Log());
            // Death is tested first and the arrest dialog second; whatever remains must be a clean
            // escape, which is checked in full.
            if (!p.alive)
            {
                outcomes.Add("shot");
                Assert.Equal("being shot because they went AWOL", p.causeOfDeath);
            }
            else if (scene.Alert("Arrested!") is { } arrest)
            {
                outcomes.Add("arrested");
                Assert.StartsWith("You have been arrested for desertion!", arrest, StringComparison.Ordinal);
            }
            else
            {
                outcomes.Add("deserted");
                Assert.Contains("I deserted the " + p.CountryLivingIn.nationality + " army.", scene.Log());
                Assert.False(p.enlistedMilitary || p.onMilitaryTour);
                Assert.True(p.unemployed);
                Assert.Equal(0, p.currentMilitaryRank);
                Assert.False(dashboard.Visible);
            }
        }
        // Demands that sixty seeds meet death, arrest and escape at least once each. It does not
        // measure their shares.
        Assert.Equal(3, outcomes.Count);
    }

    [Fact]
    public void Saying_no_to_desertion_changes_nothing()
    {
        var scene = MilitaryScene.Soldier();
        scene.Army().MilitaryAWOLDialog();

        scene.Modals.WithTitle("AWOL")!.Press("No");

        Assert.True(scene.Me().enlistedMilitary);
        // Nothing may be left on the screen: answering No closes the question and opens no
        // follow-up.
        Assert.Null(scene.Modals.Top);
    }

    [Fact]
    public void No_relief_mission_for_a_soldier_on_tour_in_prison_or_dead_or_when_no_life_is_at_stake()
    {
        // Each case breaks one condition for relief. The last keeps an ordinary soldier and passes
        // zero lives, so the number alone must suppress the dialog.
        foreach (var (setUp, lives) in new (Action<You>, int)[] { (p => p.onMilitaryTour = true, 100), (p => p.prisoner = true, 100), (p => p.alive = false, 100), (_ => { }, 0) })
        {
            var scene = MilitaryScene.Soldier();
            setUp(scene.Me());

            scene.Army().DisasterAssistance("flood", "Albion", lives);

            Assert.Null(scene.Modals.WithTitle("Disaster Relief"));
        }
    }

    [Fact]
    public void Relief_given_saves_a_tenth_to_a_fifth_of_the_lives_and_cheers_the_soldier_and_the_followers()
    {
        var scene = MilitaryScene.Soldier();
        var p = scene.Me();
        (p.onSocialMedia, p.socialMediaFollowers, p.happiness) = (true, 10, 50);
        scene.Army().DisasterAssistance("earthquake", "Nordmark", 10_000);
        Assert.Equal("There has been a earthquake in Nordmark.\n\nYou have been instructed to provide disaster relief.", scene.Alert("Disaster Relief"));

        scene.Modals.WithTitle("Disaster Relief")!.Press("Accept");

        // The people saved become followers, so the gain over the starting 10 is the number saved.
        // Of 10,000 lives a tenth to a fifth is 1,000 to 2,000, and the log line must quote the
        // same figure.
        var saved = p.socialMediaFollowers - 10;
        Assert.InRange(saved, 1_000, 2_000);
        Assert.Equal(55, p.happiness);
        var line = scene.Log()[^1];
        Assert.StartsWith("I provided military assistance during the earthquake in Nordmark by ", line, StringComparison.Ordinal);
        Assert.EndsWith(" which helped save " + Fmt.N0(saved) + " lives.", line, StringComparison.Ordinal);
        Assert.Contains(scene.Army().militaryDisasterReliefItems, w => line.Contains(" by " + w + " which", StringComparison.Ordinal));
    }

    [Fact]
    public void Refusing_relief_earns_a_strike_about_half_the_time_and_three_strikes_demote_only_at_the_next_year()
    {
        var scene = MilitaryScene.Soldier(rank: 4);
        var p = scene.Me();
        var army = scene.Army();
        var refusals = 0;
        // A refusal brings a strike only on some draws, so the loop refuses until three have come.
        // That is why warnings are counted as exactly three while refusals may be more.
        while (p.militaryBehaviourStrikes < 3)
        {
            army.RefuseDisasterRelief("flood", "Albion");
            refusals++;
        }
        // The third strike costs nothing by itself; the rank falls from 4 to 3 only when the
        // yearly tasks run below.
        Assert.Equal(4, p.currentMilitaryRank);
        Assert.Contains("I refused to provide military assistance during the flood in Albion.", scene.Log());
        Assert.Equal(3, scene.Log().Count(l => l == "I was given a warning for refusing to help during the flood in Albion."));
        Assert.True(refusals >= 3);

        scene.ServeAYear();

        Assert.Equal(3, p.currentMilitaryRank);
    }

    [Fact]
    public void The_dashboard_names_only_the_wars_going_on_and_the_soldier_by_rank_and_years()
    {
        var scene = MilitaryScene.Soldier(rank: 5);
        var wars = scene.Get<WarHandler>();
        // Removes the wars the world began with, so that the ended one is the only war and the
        // warning must stay hidden.
        wars.wars.Clear();
        wars.wars.Add(new WarHandler.War { warName = "Old War", status = WarHandler.warStatus.Ended });
        var dashboard = scene.Get<MilitaryDashboard>();
        var p = scene.Me();
        // Above a thousand on purpose, to show that the years are written with a thousands
        // separator.
        p.yearsOfMilitaryExperience = 1_234;

        scene.OpenMilitaryDashboard();
        Assert.False(dashboard.warWarning.Active);
        Assert.Equal(scene.Army().ranks[5].abbreviation + " " + p.fullName + "\n<b>Years Of Experience:</b> 1,234", dashboard.nameRankText.Text);
        Assert.True(dashboard.rankInsignia.Active);
        // The insignia picture is looked up by the rank's abbreviation, so changing an
        // abbreviation also changes which sprite is asked for.
        Assert.Equal(scene.Army().ranks[5].abbreviation, dashboard.rankInsignia.Sprite);
        Assert.True(dashboard.dischargeButton.Interactable && dashboard.AWOLButton.Interactable && !dashboard.enlistMilitaryButton.Interactable);

        wars.wars.Add(new WarHandler.War { warName = "Long War", status = WarHandler.warStatus.Ongoing });
        wars.wars.Add(new WarHandler.War { warName = "Short War", status = WarHandler.warStatus.Ongoing });
        // Another page is shown first so that opening the dashboard again reads the wars anew. The
        // ongoing ones are then listed in the order they were added, without Old War.
        scene.Get<MenuHandler>().OpenEventsPage();
        scene.OpenMilitaryDashboard();

        Assert.True(dashboard.warWarning.Active);
        Assert.Equal("<b>Attention!</b>\n\nCurrent conflicts:\nLong War\nShort War", dashboard.warWarning.Text);
    }
}
