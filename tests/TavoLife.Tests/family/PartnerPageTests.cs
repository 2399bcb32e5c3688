/*
 * Drives the partner page through its buttons and the menu, then reads the top modal, the lines
 * collected during the click and the state of the partner and the player. Most tests start from
 * Couple, which gives a scene, its page and a partner with the buttons already set, and use
 * GiveJob where the partner has to be employed. Whether a partner agrees to take or leave a job is
 * random, so those tests repeat over seeds or clicks and check either a wide range or that both
 * outcomes were seen. A test that changes the partner's job after Couple must run ButtonCheck
 * again, or switch the button on itself, before clicking.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Tests.World;
using TavoLife.Work;
using Status = TavoLife.Core.BasePerson.RelationshipStatus;

namespace TavoLife.Tests.Family;

/// <summary>The partner page as a player sees it: what it shows, and pushing the partner into work or out of it.</summary>
public class PartnerPageTests
{
    /// <summary>
    /// ButtonCheck runs before the partner has any job, so the page starts with the buttons of a
    /// couple whose partner is idle. Tests that need different random outcomes pass their own seed.
    /// </summary>
    private static (Scene Scene, PartnerPageHandler Page, Person Partner) Couple(int seed = 1234)
    {
        var scene = RomanceScene.Quiet(seed);
        var partner = scene.Partner();
        var page = scene.PartnerPage();
        page.ButtonCheck();
        return (scene, page, partner);
    }

    /// <summary>
    /// Sets the job and the unemployed flag together, because the page's checks need the two to
    /// agree. The rank matters only when the partner refuses to quit: it costs five stability a
    /// rank, so rank 7 costs 35.
    /// </summary>
    private static void GiveJob(Person partner, int rank)
    {
        partner.currentJob = new JobsHandler.Job
        {
            jobTitle = "Head Chef",
            company = new JobsHandler.Company { name = "Bistro Ltd" },
            internalRank = rank,
        };
        partner.unemployed = false;
    }

    /// <summary>
    /// Joins title and message so that one comparison covers both; an alert without a title
    /// therefore starts with " / ". At least one modal must be open, or the call throws.
    /// </summary>
    private static string Top(Scene scene) => scene.Modals.Top!.Title + " / " + scene.Modals.Top.Message;

    [Fact]
    public void Showing_the_romance_page_shows_the_partner_or_the_no_partner_panel()
    {
        var (scene, page, partner) = Couple();
        partner.artistic = 12;
        partner.social = 87;
        scene.Me().yearsTogether = 3;
        // Stored above the limit so that opening the page has to clamp it: both the player's value
        // and the bar are expected at 100.
        scene.Me().relationshipStability = 130;

        scene.Get<MenuHandler>().OpenRomancePage();

        Assert.Equal("Ann Smith's Stats (30)", page.partnerHeader.Text);
        Assert.Equal("Together for 3 years", page.togetherForYearsText.Text);
        Assert.True(page.partnerStats.Active);
        Assert.False(page.noPartnerPanel.Active);
        Assert.Equal((12f, 87f), (page.partnerAbilities.Artistic.Value, page.partnerAbilities.Social.Value));
        Assert.Equal((100, 100f), (scene.Me().relationshipStability, page.relationshipStability.Value));

        scene.Me().MakeSingle(scene.Me(), 0);
        // Leaving for another page first makes the next call a new showing, which is what has to
        // pick up the change to single.
        scene.Get<MenuHandler>().OpenEventsPage();
        scene.Get<MenuHandler>().OpenRomancePage();

        Assert.Equal(PartnerPageHandler.NoPartnerHeader, page.partnerHeader.Text);
        Assert.True(page.noPartnerPanel.Active);
        Assert.False(page.partnerStats.Active);
    }

    /// <summary>
    /// These two statuses sit between the others: a partner object exists, but the couple does not
    /// count as together. Header, find love, leave, propose and wedding follow the status, whereas
    /// sex, dating, work and assault follow the presence of the partner.
    /// </summary>
    [Theory]
    [InlineData(Status.Single)]
    [InlineData(Status.Separated)]
    public void A_partner_at_any_other_status_gets_find_love_and_the_plain_header(Status status)
    {
        var scene = RomanceScene.Quiet();
        scene.Partner(status);
        var page = scene.PartnerPage();
        page.Refresh();

        Assert.Equal(PartnerPageHandler.NoPartnerHeader, page.partnerHeader.Text);
        Assert.True(page.findLove.Interactable);
        Assert.All(new[] { page.leavePartner, page.propose, page.wedding }, b => Assert.False(b.Interactable));
        Assert.All(new[] { page.sex, page.goForDate, page.forceJob, page.assaultPartnerButton }, b => Assert.True(b.Interactable));
    }

    [Theory]
    [InlineData(20, false, false)]
    [InlineData(21, false, true)]
    [InlineData(21, true, true)]
    public void Adopting_opens_after_twenty_and_a_single_prisoner_keeps_the_buttons_of_before(int age, bool prisoner, bool adopt)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.age = age;
        scene.Partner();
        var page = scene.PartnerPage();
        // Puts the buttons in a couple's state before the player becomes single. The prisoner row
        // depends on it, since it expects that state to survive the second ButtonCheck.
        page.ButtonCheck();
        me.MakeSingle(me, 0);
        me.prisoner = prisoner;

        page.ButtonCheck();

        Assert.Equal(adopt, page.adopt.Interactable);
        // Still a couple's buttons in prison; the single page outside it.
        Assert.Equal(prisoner, page.goForDate.Interactable);
        Assert.Equal(!prisoner, page.findLove.Interactable);
    }

    /// <summary>
    /// Every row breaks one condition and leaves the others fulfilled, so the message shown can
    /// come only from that check: dead, aged 15, already employed, or no jobs on the market.
    /// </summary>
    [Theory]
    [InlineData(false, 30, true, false, "Try Again / Ann is not alive.")]
    [InlineData(true, 15, true, false, "Try Again / Ann is too young to get a job.")]
    [InlineData(true, 30, false, false, "Try Again / Ann has a job.")]
    [InlineData(true, 30, true, true, "Try Again / Ann can't find any work this year.")]
    public void Pushing_the_partner_into_work_is_refused_in_order_and_changes_nothing(bool alive, int age, bool unemployed, bool emptyMarket, string shown)
    {
        var (scene, page, partner) = Couple();
        // The market is filled in every row and emptied again only for the last one, so the first
        // three refusals cannot be caused by a lack of jobs.
        scene.Get<JobsHandler>().GenerateJobs();
        if (emptyMarket)
            scene.Get<JobsHandler>().jobs.Clear();
        partner.alive = alive;
        partner.age = age;
        if (!unemployed)
            GiveJob(partner, 2);
        // Taken before the click so that the check below can prove a refusal leaves the job
        // untouched, along with the employment flag, the lines and the stability of 50.
        var job = partner.currentJob;

        var lines = scene.Lines(() => page.forceJob.Click());

        Assert.Equal(shown, Top(scene));
        Assert.Empty(lines);
        Assert.Equal((unemployed, job), (partner.unemployed, partner.currentJob));
        Assert.Equal(50, scene.Me().relationshipStability);
    }

    [Fact]
    public void An_idle_partner_takes_a_market_job_at_a_listed_company_about_half_the_time()
    {
        var employed = 0;
        // Each seed gets a new scene, so one partner's answer cannot influence the next.
        for (var seed = 0; seed < 60; seed++)
        {
            var (scene, page, partner) = Couple(seed);
            var jobs = scene.Get<JobsHandler>();
            jobs.GenerateJobs();

            var lines = scene.Lines(() => page.forceJob.Click());

            // A partner who is still unemployed has refused, since this market has jobs. That
            // outcome must show its own alert, write no line and not count towards the total.
            if (partner.unemployed)
            {
                Assert.Equal("Still Unemployed / Ann does not want to get a job.", Top(scene));
                Assert.Empty(lines);
                continue;
            }
            employed++;
            var job = partner.currentJob;
            // Title and company are looked up separately and by name: the title must come from the
            // market and the company from the handler's list.
            Assert.Contains(jobs.jobs, j => j.jobTitle == job.jobTitle);
            Assert.Contains(jobs.companies, c => c.name == job.company.name);
            var line = "Ann got a new job as a " + job.jobTitle + " at " + job.company.name + ".";
            Assert.Equal("Employed / " + line, Top(scene));
            Assert.Equal([line], lines);
            // The quit button has to come on as part of the click itself; the test does not
            // refresh the page in between.
            Assert.True(page.forceQuitJob.Interactable);
            Assert.Equal(50, scene.Me().relationshipStability);
        }
        // An even chance gives about 30 of 60; the range is wide enough to allow for luck and
        // still catch a partner who nearly always agrees or refuses.
        Assert.InRange(employed, 15, 45);
    }

    [Theory]
    [InlineData(false, true, "Try Again / Ann is not alive.")]
    [InlineData(true, false, "Try Again / Ann does not have a job.")]
    public void Pushing_the_partner_out_of_work_needs_a_living_partner_with_a_job(bool alive, bool hasJob, string shown)
    {
        var (scene, page, partner) = Couple();
        if (hasJob)
            GiveJob(partner, 3);
        partner.alive = alive;
        // Switched on by hand, so that the refusal comes from the handler's own check and does not
        // depend on the button being disabled.
        page.forceQuitJob.Interactable = true;

        page.forceQuitJob.Click();

        Assert.Equal(shown, Top(scene));
        Assert.Equal(50, scene.Me().relationshipStability);
    }

    [Fact]
    public void A_retired_partner_has_no_job_to_leave_and_may_be_pushed_back_into_work()
    {
        // Builds a retired partner: no job, yet not unemployed. The flag is cleared after
        // SetUnemployed so that it ends up false, which means the page cannot take "not
        // unemployed" as proof of a job.
        static void Retire(Person partner)
        {
            GiveJob(partner, 3);
            partner.SetUnemployed(partner);
            partner.retired = true;
            partner.unemployed = false;
        }
        var (scene, page, partner) = Couple();
        Retire(partner);
        page.ButtonCheck();
        Assert.False(page.forceQuitJob.Interactable);
        page.forceQuitJob.Interactable = true;

        var lines = scene.Lines(() => page.forceQuitJob.Click());

        Assert.Equal("Try Again / Ann does not have a job.", Top(scene));
        Assert.Empty(lines);
        Assert.Equal(50, scene.Me().relationshipStability);

        // Pushed into work, about half of such partners take a job, with a title, and retire no more.
        var employed = 0;
        for (var seed = 0; seed < 30; seed++)
        {
            (scene, page, partner) = Couple(seed);
            scene.Get<JobsHandler>().GenerateJobs();
            // Retiring replaces the idle state that Couple set up, so that forceJob meets a
            // partner who is retired and not flagged as unemployed.
            Retire(partner);
            page.forceJob.Click();
            if (Top(scene).StartsWith("Employed / ", StringComparison.Ordinal))
            {
                employed++;
                // Taking a job must clear the retired flag; otherwise the partner would be
                // employed and retired at once.
                Assert.False(partner.retired);
                Assert.False(string.IsNullOrEmpty(partner.currentJob.jobTitle));
            }
            else
            {
                Assert.Equal("Still Unemployed / Ann does not want to get a job.", Top(scene));
            }
        }
        Assert.InRange(employed, 5, 25);
    }

    [Fact]
    public void A_partner_who_quits_costs_5_to_14_stability_and_one_who_stays_five_a_rank()
    {
        bool quit = false, stayed = false;
        // Runs until both answers have been seen, at most 40 seeds; the last assertion fails if
        // either never came.
        for (var seed = 0; seed < 40 && !(quit && stayed); seed++)
        {
            var (scene, page, partner) = Couple(seed);
            GiveJob(partner, 7);
            // Needed a second time because Couple checked the buttons before the job existed, when
            // there was nothing to quit.
            page.ButtonCheck();

            var lines = scene.Lines(() => page.forceQuitJob.Click());

            if (partner.unemployed)
            {
                quit = true;
                Assert.Equal("Unemployed / Ann left their job as a Head Chef at Bistro Ltd.", Top(scene));
                Assert.Equal(["Ann left their job as a Head Chef at Bistro Ltd."], lines);
                // Quitting empties the title but leaves a job object behind, so code that looks
                // for a job has to check the title and not the object for null.
                Assert.Null(partner.currentJob.jobTitle);
                Assert.InRange(scene.Me().relationshipStability, 50 - 14, 50 - 5);
            }
            else
            {
                stayed = true;
                Assert.Equal(" / Ann does not want to quit their job.", Top(scene));
                Assert.Empty(lines);
                // Rank 7 at five a rank takes 35 and leaves 15, well below the 36 to 45 left when
                // the partner quits.
                Assert.Equal(50 - 35, scene.Me().relationshipStability);
            }
            // The bar must follow the new value in both outcomes without the page being shown
            // again.
            Assert.Equal(scene.Me().relationshipStability, page.relationshipStability.Value);
        }
        Assert.True(quit && stayed);
    }

    [Fact]
    public void The_stability_a_push_leaves_below_zero_waits_for_the_next_showing_to_be_clamped()
    {
        var (scene, page, partner) = Couple();
        GiveJob(partner, 7);
        page.ButtonCheck();
        // Colours the bar for the starting value of 50, which counts as stable, so that a colour
        // left unchanged can be recognised later.
        page.StabilityChecker();
        var seen = false;
        for (var i = 0; i < 40 && !seen; i++)
        {
            // A partner who quit in the last round needs a new job, or the next click would only
            // be refused.
            if (partner.unemployed)
                GiveJob(partner, 7);
            // From 10, a refusal at rank 7 leads to -25, while quitting gives anything from 5 down
            // to -4, so a few rounds are enough to get below zero.
            scene.Me().relationshipStability = 10;
            page.forceQuitJob.Click();
            seen = scene.Me().relationshipStability < 0;
        }
        Assert.True(seen);
        // The push has left the stored value negative but the colour as it was; only the showing
        // below clamps the value to 0 and turns the bar red.
        Assert.Equal(PartnerPageHandler.Stable, page.relationshipStability.Colour);

        scene.Get<MenuHandler>().OpenRomancePage();

        Assert.Equal((0, 0f), (scene.Me().relationshipStability, page.relationshipStability.Value));
        Assert.Equal(PartnerPageHandler.Unstable, page.relationshipStability.Colour);
    }
}
