/*
 * Covers what happens to a player who already has a job: promotion, raises, drug tests, warnings,
 * quitting and retirement. A test hires the player through Working or JobsScene.Hire, sets the
 * fields that matter, and calls a JobsHandler method or clicks its button. Offers and notices come
 * up as dialogs in scene.Modals, and an offer takes effect when its button is pressed. The results
 * are then read from the player's currentJob, the event log and the dialogs still open. Yearly
 * events depend on chance, so those tests repeat jobEvents many times.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Work;
using Req = TavoLife.Work.JobsHandler.Job.jobRequirements;

namespace TavoLife.Tests.Work;

public class HoldingJobTests
{
    /// <summary>
    /// The title and rank must agree, because the rank decides the next title. The defaults
    /// describe a team manager at rank 2 on 30,000 a year.
    /// </summary>
    private static Scene Working(string title = "North Sales Team Manager", int rank = 2, string company = "Acme Corp", int seed = 1234)
    {
        var scene = JobsScene.Adult(seed: seed);
        scene.Hire(JobsScene.Opening(title, salary: 30_000, company: company, rank: rank));
        return scene;
    }

    /// <summary>
    /// The rank picks the new words: 0 gives Team Leader, 1 Team Manager, 2 Director, 3 VP, and 6
    /// the company name with CEO in place of the whole title. From rank 2 "Team Manager" goes as a
    /// pair, so "Team" does not linger before Director. At rank 0 each occurrence of the last word
    /// changes, hence both halves of "Worker Support Worker". "Porter " loses its trailing space
    /// along with the word.
    /// </summary>
    [Theory]
    [InlineData("North Sales Team Manager", 2, "North Sales Director")]
    [InlineData("Sales Worker", 0, "Sales Team Leader")]
    [InlineData("Sales Team Leader", 1, "Sales Team Manager")]
    [InlineData("Worker Support Worker", 0, "Team Leader Support Team Leader")]
    [InlineData("Sales Director", 3, "Sales VP")]
    [InlineData("Sales EVP", 6, "Acme Corp CEO")]
    [InlineData("Porter ", 0, "Team Leader")]
    public void The_ladder_replaces_the_last_word_and_the_offer_names_the_title_accepting_gives(string title, int rank, string promoted)
    {
        var scene = Working(title, rank);
        var jobs = scene.Jobs();
        var p = scene.Me();

        jobs.jobPromotionPlayer();
        var offer = scene.Modals.Top!;
        Assert.Equal("Promotion!", offer.Title);
        // The offer shows the title before it is accepted, and the job must then carry the very
        // same one.
        Assert.Contains("<b>" + promoted + "</b>", offer.Message);
        offer.Press("Accept");

        Assert.Equal(promoted, p.currentJob.jobTitle);
        Assert.Equal(rank + 1, p.currentJob.internalRank);
        Assert.Equal(p.currentJob, p.jobHistory[^1]);
        Assert.Equal(0, p.currentJob.timeInRole);
        Assert.Equal(JobsHandler.Job.Role.Management, p.currentJob.role);
        // After a promotion previousJob holds the new title, not the one left behind.
        Assert.Equal(promoted, p.previousJob);
    }

    [Fact]
    public void The_chief_executive_seat_goes_to_the_player_with_half_again_the_salary()
    {
        var scene = Working("Sales EVP", 6);
        var jobs = scene.Jobs();
        var p = scene.Me();
        // Two entries are given the employer's name, because the seat is filled by name and has to
        // be filled in both.
        jobs.companies[0] = jobs.companies[0] with { name = "Acme Corp" };
        jobs.companies[1] = jobs.companies[1] with { name = "Acme Corp" };

        jobs.jobPromotionPlayer();
        scene.Modals.Top!.Press("Accept");

        Assert.Equal(7, p.currentJob.internalRank);
        // Half again of 30,000 is 45,000.
        Assert.Equal(45_000, p.currentJob.annualSalary);
        Assert.Same(p, jobs.companies[0].CEO);
        Assert.Same(p, jobs.companies[1].CEO);
        Assert.Equal("I have been promoted to Acme Corp CEO, with a payrise of 50%.", scene.Log()[^1]);
        // A chief executive has no higher title.
        scene.Modals.HideAll();
        jobs.jobPromotionPlayer();
        Assert.Null(scene.Modals.Top);
    }

    [Fact]
    public void A_rise_on_a_huge_salary_stops_at_the_largest_salary_and_never_wraps_negative()
    {
        var scene = JobsScene.Adult();
        // Ten below the largest int, so a raise of more than 10 would overflow; the salary must
        // stop at 2,147,483,647 and not turn negative.
        scene.Hire(JobsScene.Opening("Sales Worker", salary: int.MaxValue - 10));
        var p = scene.Me();

        scene.Jobs().GetARaise();
        Assert.Equal(int.MaxValue, p.currentJob.annualSalary);
        // Starts from the cap itself, so a further rise must leave the salary unchanged.
        scene.Jobs().PromoteMSG(p, 24);
        Assert.Equal(int.MaxValue, p.currentJob.annualSalary);
    }

    [Fact]
    public void A_promotion_accepted_after_the_job_was_lost_does_nothing()
    {
        var scene = Working();
        var jobs = scene.Jobs();
        var p = scene.Me();
        jobs.jobPromotionPlayer();
        // Kept in a variable because quitting can open a dialog of its own, after which Top would
        // no longer be the offer.
        var offer = scene.Modals.Top!;
        // Counted before quitting, so neither the quit nor the late acceptance may add an entry.
        int history = p.jobHistory.Count;

        jobs.QuitJob();
        offer.Press("Accept");

        Assert.True(p.unemployed);
        Assert.Null(p.currentJob.jobTitle);
        Assert.Equal(history, p.jobHistory.Count);
    }

    /// <summary>
    /// The first row is the plain case with an offer. A catalogue job blocks it, and so does being
    /// enlisted. At rank 6 the next step is the chief executive's seat, so an offer comes while
    /// that seat is empty and none comes once it is taken.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false, false, true)]
    [InlineData(true, 2, false, false, false)]
    [InlineData(false, 2, false, true, false)]
    [InlineData(false, 6, false, false, true)]
    [InlineData(false, 6, true, false, false)]
    public void The_year_offers_promotions_only_on_a_built_ladder_with_a_free_top_seat(bool catalogueJob, int rank, bool seatTaken, bool enlisted, bool offered)
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        var job = JobsScene.Opening("Sales Team Worker", rank: rank);
        job.normalJob = catalogueJob;
        job.timeInRole = 2;
        if (seatTaken)
            job.company.CEO = Person.Create(scene);
        scene.Hire(job);
        p._CVRank = "Business";
        p.social = 100;
        p.enlistedMilitary = enlisted;

        bool seen = false;
        // The offer is a matter of chance: the loop stops at the first one, while rows expecting
        // none must get through all 300 tries without it.
        for (int i = 0; i < 300 && !seen; i++)
        {
            scene.Jobs().jobEvents();
            seen = scene.Shows("Promotion!");
            scene.Modals.HideAll();
        }

        Assert.Equal(offered, seen);
    }

    /// <summary>
    /// With two years in the role a promotion is due, and 400 tries must not bring a single raise.
    /// With none, the same luck has to produce at least one.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_lucky_draw_gives_a_raise_only_when_no_promotion_is_due(int yearsInRole, bool raises)
    {
        var scene = JobsScene.Adult();
        var p = scene.Me();
        var job = JobsScene.Opening("Sales Worker", company: "Acme Corp");
        job.timeInRole = yearsInRole;
        scene.Hire(job);
        p.social = 0;

        for (int i = 0; i < 400; i++)
        {
            scene.Jobs().jobEvents();
            scene.Modals.HideAll();
        }

        Assert.Equal(raises, scene.Log().Any(l => l.StartsWith("I got a raise of ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_raise_request_is_answered_once_a_year_by_the_manager_or_the_board()
    {
        // Rank 7 has no manager above it, so the board of directors answers.
        var scene = Working("Acme CEO", 7);
        var jobs = scene.Jobs();

        jobs.raiseButton.Click();

        Assert.Equal("Work Raise", scene.Modals.Top!.Title);
        Assert.Contains("by the board of directors.", scene.Modals.Top.Message);
        Assert.True(jobs.askedForRaiseThisYear);
        // The flag records the request and the disabled button keeps a second one from being made.
        Assert.False(jobs.raiseButton.Interactable);
    }

    /// <summary>
    /// Two years ago is still found and three is not. A drug that cannot be detected stays hidden
    /// even when taken this year.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 0, false)]
    public void A_drug_test_finds_a_detectable_drug_taken_in_the_last_two_years(bool detectable, int yearsAgo, bool fired)
    {
        var scene = Working();
        var p = scene.Me();
        p.drugsTaken = [new VicesHandler.Drug { name = "Cocaine", detectable = detectable, ageTaken = p.age - yearsAgo }];

        scene.Jobs().RandomDrugTest();

        Assert.Equal(fired, p.unemployed);
        // On a positive result the finding is the last line but one, because the firing writes its
        // own line after it; a clear result is the last line.
        Assert.Equal(fired ? "The drug test found Cocaine in my body." : "The drug test results were clear.", fired ? scene.Log()[^2] : scene.Log()[^1]);
        Assert.Equal(fired, scene.Shows("Drug Test Results"));
    }

    [Fact]
    public void The_third_warning_fires_and_the_next_job_starts_clean()
    {
        var scene = Working();
        var jobs = scene.Jobs();
        var p = scene.Me();
        p.partner = null;

        jobs.ReceiveJobWarning("I was late");
        jobs.ReceiveJobWarning("I was late");
        Assert.False(p.unemployed);
        // Two warnings are survived; the count reaches its limit with the next one.
        Assert.Equal(2, p.currentJob.jobWarnings);
        jobs.ReceiveJobWarning("I was late");

        Assert.True(p.unemployed);
        Assert.Contains("I received a warning from my employer because I was late.", scene.Log());
        Assert.Equal("You have been fired!", scene.Modals.WithTitle("Bad News")!.Message);
        // Without a job there is nothing to quit, ask of or view, so all three buttons must be
        // off.
        Assert.False(jobs.quitJob.Interactable || jobs.raiseButton.Interactable || jobs.viewCompanyDeets.Interactable);
        scene.Hire(JobsScene.Opening("Porter"));
        Assert.Equal(0, p.currentJob.jobWarnings);
    }

    /// <summary>
    /// Both ways that would normally end in a firing have to take the military route: enlistment
    /// and job end together, and the log speaks of a dishonourable discharge.
    /// </summary>
    [Theory]
    [InlineData("warning")]
    [InlineData("drugs")]
    public void A_soldier_whom_the_employer_would_fire_is_discharged_dishonourably(string how)
    {
        var scene = Working("Private", 0, "Army");
        var jobs = scene.Jobs();
        var p = scene.Me();
        p.enlistedMilitary = true;

        if (how == "warning")
        {
            // Starts two warnings in, so the single one below is the third.
            p.currentJob.jobWarnings = 2;
            jobs.ReceiveJobWarning("I slept on duty");
        }
        else
        {
            p.drugsTaken = [new VicesHandler.Drug { name = "Cannabis", detectable = true, ageTaken = p.age }];
            jobs.RandomDrugTest();
        }

        Assert.False(p.enlistedMilitary);
        Assert.True(p.unemployed);
        Assert.Contains(scene.Log(), l => l.StartsWith("I was dishonourably discharged from the ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_retired_player_has_no_job_to_quit_or_lose_abroad()
    {
        var scene = JobsScene.Adult(age: 70);
        var p = scene.Me();
        // Retirement leaves exactly this state, retired but not unemployed, so a check of
        // unemployed alone would let the player quit a job that does not exist.
        p.unemployed = false;
        p.retired = true;
        p.previousJob = "Porter";
        int lines = scene.Log().Count;

        scene.Jobs().QuitJob();
        scene.Jobs().QuitJobWashedAshore();

        Assert.Null(scene.Modals.Top);
        Assert.Equal(lines, scene.Log().Count);
        Assert.Equal("Porter", p.previousJob);
        Assert.True(p.retired);
    }

    [Fact]
    public void Quitting_by_the_button_asks_first_and_then_leaves_the_job()
    {
        var scene = Working("Porter", 0);
        var p = scene.Me();

        // The click changes nothing yet; the job ends when the question is answered with Yes.
        scene.Jobs().quitJob.Click();
        Assert.Equal("Are you sure you want to quit your job?", scene.Modals.Top!.Message);
        scene.Modals.Top.Press("Yes");

        Assert.True(p.unemployed);
        Assert.Equal("Porter", p.previousJob);
        Assert.Equal("You quit your job.", scene.Modals.WithTitle("Finally")!.Message);
        Assert.Equal("I left my job working as a Porter.", scene.Log()[^1]);
    }

    /// <summary>
    /// The offer comes at the retirement age itself and not later: a woman of 65 gets none where
    /// hers is 60. A gender that matches neither of the two ages gets none at 65.
    /// </summary>
    [Theory]
    [InlineData("Male", 65, true)]
    [InlineData("Male", 60, false)]
    [InlineData("Female", 60, true)]
    [InlineData("Female", 65, false)]
    [InlineData("Non-binary", 65, false)]
    public void The_offer_to_retire_comes_at_the_country_age_for_the_gender(string gender, int age, bool offered)
    {
        var scene = Working();
        var p = scene.Me();
        p.gender = gender;
        p.age = age;
        p.CountryLivingIn.retirementAgeMale = 65;
        p.CountryLivingIn.retirementAgeFemale = 60;
        p.bankBalance = 1000;

        scene.Jobs().retirementConditions();

        Assert.Equal(offered, scene.Shows("Hard Work Pays Off!"));
    }

    /// <summary>
    /// Savings of 120,000 against 1,000 a month, or 12,000 a year, last 10 years, so a player of 65
    /// is covered until 75. With no outgoings there is nothing to divide by; that row checks the
    /// "Retire Anyway" caption and leaves the message open.
    /// </summary>
    [Theory]
    [InlineData(1000, "Retire", "You're old enough to retire.\n\nYou have enough savings to live comfortably until you're 75 years old.")]
    [InlineData(0, "Retire Anyway", null)]
    public void The_offer_counts_the_years_the_savings_last(int outgoings, string focus, string? message)
    {
        var scene = Working();
        var p = scene.Me();
        p.gender = "Male";
        p.age = 65;
        p.CountryLivingIn.retirementAgeMale = 65;
        p.bankBalance = 120_000;
        p.monthlyOutgoings = outgoings;

        scene.Jobs().retirementConditions();

        var offer = scene.Modals.WithTitle("Hard Work Pays Off!")!;
        Assert.Equal(focus, offer.FocusCaption);
        if (message != null)
            Assert.Equal(message, offer.Message);
        // The retire button comes first and has the focus.
        Assert.Equal([focus, "Keep Working"], offer.Buttons.Select(b => b.Caption));
    }

    [Fact]
    public void Retiring_while_employed_quits_first_then_retires()
    {
        var scene = Working("Porter", 0);
        var p = scene.Me();
        p.gender = "Male";
        p.age = 65;
        p.CountryLivingIn.retirementAgeMale = 65;
        // One in the bank against 100 a month does not last a year, yet the button still reads
        // "Retire".
        p.bankBalance = 1;
        p.monthlyOutgoings = 100;
        int happiness = p.happiness;
        scene.Jobs().retirementConditions();

        // The list of open dialogs is passed as the failure message, to show what came up in place
        // of the offer.
        Assert.True(scene.Modals.WithTitle("Hard Work Pays Off!")!.Press("Retire"), string.Join(" | ", scene.Modals.Open));

        Assert.True(scene.Shows("Finally"), string.Join(" | ", scene.Modals.Open));
        // The order matters: the job is left while it can still be named, and the retirement
        // follows.
        Assert.Equal(["I left my job working as a Porter.", "I decided to retire."], scene.Log()[^2..]);
        Assert.True(p.retired);
        // Quitting marks the player unemployed, and retiring afterwards must take that mark away
        // again.
        Assert.False(p.unemployed);
        // Measured from before the offer, so quitting on the way into retirement may not change
        // happiness by itself.
        Assert.Equal(happiness + JobsHandler.RetirementHappiness, p.happiness);
        // Retired, the player gets no second offer.
        scene.Modals.HideAll();
        scene.Jobs().retirementConditions();
        Assert.Null(scene.Modals.Top);
    }
}
