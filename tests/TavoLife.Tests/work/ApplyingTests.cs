/*
 * Covers applying for a job, from the requirement check and the gates before an interview to the
 * effects of being hired. JobsScene.Opening builds a vacancy, OpenWorkPage puts vacancies on the
 * market, and ApplyTo applies for a row; results are read from dialogs, log, market and player.
 * Interviews depend on chance, so several tests repeat the application, and they restore the
 * player's job state between rounds because a win changes it.
 */
using TavoLife.Core;
using TavoLife.Work;
using Req = TavoLife.Work.JobsHandler.Job.jobRequirements;

namespace TavoLife.Tests.Work;

public class ApplyingTests
{
    /// <summary>
    /// Each requirement except None gives two rows: an empty text fails, and its name buried in a
    /// longer one passes, as in LowMediumMedicalGraduate. The last row shows that case counts,
    /// since science does not satisfy Science.
    /// </summary>
    public static TheoryData<Req, string, bool> Requirements()
    {
        var data = new TheoryData<Req, string, bool> { { Req.None, "", true } };
        foreach (var r in Enum.GetValues<Req>().Where(r => r != Req.None))
        {
            data.Add(r, "", false);
            data.Add(r, "LowMedium" + r + "Graduate", true);
        }
        data.Add(Req.Science, "science", false);
        return data;
    }

    [Theory]
    [MemberData(nameof(Requirements))]
    public void Each_requirement_is_met_by_its_own_word_in_the_qualifications(Req requirement, string cv, bool qualified)
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        p._CVRank = cv;
        // A transport job also needs a licence, so granting one leaves the word in the
        // qualifications to decide every row.
        p.drivingLicense = true;
        scene.OpenWorkPage(JobsScene.Opening(requirement: requirement));

        // Selecting the row is what updates the tick or cross, which must agree with the result of
        // Qualified.
        scene.Jobs().jobList.SelectedIndex = 0;

        Assert.Equal(qualified, JobsHandler.Qualified(p, scene.Jobs().jobs[0]));
        Assert.Equal(qualified ? JobsHandler.TickSprite : JobsHandler.CrossSprite, scene.Jobs().qual.Sprite);
    }

    [Fact]
    public void A_transport_job_shows_a_cross_and_refuses_without_a_licence_even_with_the_word()
    {
        var scene = JobsScene.Adult();
        scene.Me()._CVRank = "Transport";
        scene.OpenWorkPage(JobsScene.Opening("Taxi Driver", Req.Transport));

        scene.ApplyTo(0);

        Assert.Equal(JobsHandler.CrossSprite, scene.Jobs().qual.Sprite);
        Assert.True(scene.Shows("No License"));
        // A refusal for want of a licence does not use up the vacancy.
        Assert.Single(scene.Jobs().jobs);
    }

    [Theory]
    [InlineData(Req.None, "This job requires no qualifications or experience.")]
    [InlineData(Req.Experienced, "This job requires a college and university education + 10 years of working experience.")]
    [InlineData(Req.Transport, "This job requires a driving license.")]
    [InlineData(Req.Veterinarian, "This job requires a veterinary degree.")]
    public void The_requirement_button_names_the_selected_job_and_its_requirement_in_words(Req requirement, string message)
    {
        var scene = JobsScene.Adult();
        // The bracketed part is there to be dropped: Junior Vet (Night) must appear as Junior Vet
        // in the dialog title.
        var page = scene.OpenWorkPage(JobsScene.Opening("Junior Vet (Night)", requirement));
        scene.Jobs().jobList.SelectedIndex = 0;

        page.Button("Requirements").Click();

        Assert.Equal("Junior Vet", scene.Modals.Top!.Title);
        Assert.Equal(message, scene.Modals.Top.Message);
    }

    [Fact]
    public void The_gates_come_in_order_with_or_without_a_selected_row()
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        var jobs = scene.Jobs();
        var page = scene.OpenWorkPage(JobsScene.Opening());

        // With no row selected the army refuses first; a fugitive only hears that nothing was chosen.
        p.enlistedMilitary = true;
        page.Button("Apply").Click();
        Assert.Equal("Denied", scene.Modals.Top!.Title);
        scene.Modals.HideAll();
        p.enlistedMilitary = false;
        p.fugitive = true;
        // Recognition of a fugitive is a matter of chance, so one click would show little. The
        // dialogs pile up over 20 clicks and each must be the plain request to choose a job.
        for (int i = 0; i < 20; i++)
            page.Button("Apply").Click();
        Assert.All(scene.Modals.Open, d => Assert.Equal("Try Again", d.Title));
        scene.Modals.HideAll();
        p.fugitive = false;

        p.fitToWork = false;
        scene.ApplyTo(0);
        Assert.Equal("Health Issues", scene.Modals.Top!.Title);
        Assert.Single(jobs.jobs);
    }

    [Fact]
    public void A_recognised_fugitive_is_arrested_and_the_job_stays_on_the_market()
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        p.fugitive = true;
        for (int i = 0; i < 50 && !scene.Shows("Arrested!"); i++)
        {
            scene.Modals.HideAll();
            // A fugitive who goes unrecognised may win the job, so employment is cleared before
            // each new attempt.
            p.unemployed = true;
            p.currentJob = default;
            scene.OpenWorkPage(JobsScene.Opening(), JobsScene.Opening("Porter"));
            scene.ApplyTo(0);
        }

        Assert.Equal("The interviewer recognised you, and called the police.", scene.Modals.WithTitle("Fugitive")!.Message);
        Assert.Contains("I was arrested for fugitive.", scene.Log());
        Assert.Contains("The interviewer recognised me, and called the police.", scene.Log());
        // Each round offers two vacancies, so two left after the arrest means that the one applied
        // for was not removed.
        Assert.Equal(2, scene.Jobs().jobs.Count);
    }

    [Fact]
    public void Drunk_pictures_can_cost_the_interview_and_the_job_leaves_the_market()
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        p.timesPicturesOfYouDrunk = 1;
        p.onSocialMedia = true;
        bool seen = false;
        for (int i = 0; i < 400 && !seen; i++)
        {
            scene.Modals.HideAll();
            scene.OpenWorkPage(JobsScene.Opening(requirement: Req.Medical), JobsScene.Opening("Porter"));
            scene.ApplyTo(0);
            seen = scene.Shows("Whoops!");
            // This holds in every round, whether or not the pictures came up: the vacancy applied
            // for is gone and only Porter remains.
            Assert.Equal(["Porter (15k)"], scene.Jobs().jobList.Items);
        }
        Assert.True(seen);
    }

    [Fact]
    public void Anyone_can_win_a_job_that_asks_for_nothing_three_times_in_four()
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        p._CVRank = "";
        int won = 0;
        const int tries = 600;
        for (int i = 0; i < tries; i++)
        {
            scene.Modals.HideAll();
            p.unemployed = true;
            p.currentJob = default;
            scene.OpenWorkPage(JobsScene.Opening());
            scene.ApplyTo(0);
            // A round must end in one of two ways. If there is no success, the Bad News dialog has
            // to exist with this text, so any third outcome fails.
            if (scene.Shows("Nice One"))
                won++;
            else
                Assert.Equal("You didn't get an interview.", scene.Modals.WithTitle("Bad News")!.Message);
        }

        // Of 600 tries about 450 should succeed. The limits allow 414 to 486, over three standard
        // deviations each way.
        Assert.InRange(won / (double)tries, 0.69, 0.81);
    }

    [Fact]
    public void The_applied_job_leaves_the_market_and_every_row_still_stands_for_its_own_entry()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.Jobs();
        // The three vacancies share a title and differ in salary, so removing by title could take
        // the 11,000 one instead of the 22,000 one in row 1.
        scene.OpenWorkPage(
            JobsScene.Opening("Cleaner", salary: 11_000),
            JobsScene.Opening("Cleaner", Req.Medical, salary: 22_000),
            JobsScene.Opening("Cleaner", salary: 33_000));

        scene.ApplyTo(1);

        Assert.True(scene.Shows("Bad News"));
        Assert.Equal([11_000, 33_000], jobs.jobs.Select(j => j.annualSalary));
        Assert.Equal(["Cleaner (11k)", "Cleaner (33k)"], jobs.jobList.Items);
    }

    [Fact]
    public void Taking_a_job_makes_it_the_current_one_with_its_lines_buttons_and_history()
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        var jobs = scene.Jobs();
        var job = JobsScene.Opening("Porter", salary: 42_500, company: "Velmora");

        // Calling jobSuccess directly skips the interview and its chance, leaving only the effects
        // of being hired.
        jobs.jobSuccess(job);

        Assert.Equal("You got the job as a Porter at Velmora.", scene.Modals.WithTitle("Nice One")!.Message);
        Assert.Equal("I started my new job as a Porter at Velmora.", scene.Log()[^1]);
        Assert.Equal(job, p.currentJob);
        Assert.Equal(job, p.jobHistory[^1]);
        Assert.False(p.unemployed);
        Assert.True(jobs.quitJob.Interactable && jobs.raiseButton.Interactable && jobs.viewCompanyDeets.Interactable);
        // The salary is shown in whole thousands, and 42,500 must read 42k, not 43k.
        Assert.Equal("Your current salary is 42k", scene.Get<JobPageHandler>().currentSalary.Text);
    }

    [Fact]
    public void A_retired_player_can_apply_and_the_new_job_ends_retirement()
    {
        var scene = JobsScene.Adult(age: 70);
        var p = scene.Me();
        // A retired player is not marked unemployed, so applying has to work from this mix of
        // flags. The loop repeats because an interview can be lost, and ends when a win clears
        // retired.
        p.unemployed = false;
        p.retired = true;
        for (int i = 0; i < 50 && p.retired; i++)
        {
            scene.Modals.HideAll();
            scene.OpenWorkPage(JobsScene.Opening());
            scene.ApplyTo(0);
        }

        Assert.False(p.retired);
        Assert.Equal("Cleaner", p.currentJob.jobTitle);
        Assert.Contains("I have come out of retirement.", scene.Log());
    }

    [Fact]
    public void A_player_fired_for_applying_can_still_take_the_new_job()
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        var old = JobsScene.Opening("Sales Worker", company: "Old Firm");
        // Both signs must come from the same round. Dialogs are cleared at the start of each, so a
        // dismissal still open belongs to the application that also won the Porter job.
        bool FiredAndHired() => p.currentJob.jobTitle == "Porter" && scene.Modals.Open.Any(d => d.Message == "You have been fired!");
        // One application in a hundred or so is found out and fired for, and most of those are won.
        for (int i = 0; i < 5000 && !FiredAndHired(); i++)
        {
            scene.Modals.HideAll();
            // The old job is given back every round, since the last one may have ended in a new
            // job or a dismissal.
            scene.Hire(old);
            scene.OpenWorkPage(JobsScene.Opening("Porter"));
            scene.ApplyTo(0);
        }

        Assert.Equal("Porter", p.currentJob.jobTitle);
        Assert.Equal("Sales Worker", p.previousJob);
        Assert.Contains("I was fired from my job as a Sales Worker.", scene.Log());
        // Being fired comes first and the new job after it, so the player must end up employed,
        // with Sales Worker as the previous job.
        Assert.False(p.unemployed);
    }
}
