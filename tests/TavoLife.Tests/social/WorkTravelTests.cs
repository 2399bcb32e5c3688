/*
 * Exercises the social events about work, recruitment, relocation, social media, cruises and
 * dates. Most tests call a SocialHandler method on a quiet scene, read the dialog it leaves on
 * top, press a button and compare the log lines returned by scene.Lines with the player's new
 * state. Chance is handled by repeating a call until the wanted case turns up or by counting over
 * many rounds, and those rounds clear the open dialogs first so that the top one belongs to the
 * current call. The tests of gates go through SocialEvent instead and use eventObserver to see
 * which event ran.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;
using TavoLife.Tests.Possessions;
using TavoLife.Tests.World;
using TavoLife.Work;

namespace TavoLife.Tests.Social;

public class WorkTravelTests
{
    /// <summary>
    /// The only job the relocation tests leave on the market, so the title, employer and 85,000
    /// salary in the offer are known beforehand while country and bonus stay random.
    /// </summary>
    private static readonly JobsHandler.Job Pilot = new()
    {
        jobTitle = "Pilot",
        company = new() { name = "Skyways" },
        annualSalary = 85_000,
    };

    /// <summary>A blank adult of 30 in Coastland with 100,000 in the bank, no dialog open and an empty log.</summary>
    private static Scene Quiet(int seed = 1234) => TripScene.Quiet(seed);

    /// <summary>
    /// Needs an open dialog: with none, Top is null and the caller fails on its first use of the
    /// result.
    /// </summary>
    private static Dialog Top(Scene scene) => scene.Modals.Top!;

    /// <summary>
    /// Button captions are compared in order, so swapping Yes and No fails even when both are
    /// present.
    /// </summary>
    private static void AssertDialog(Dialog d, string title, string[] buttons, string focus)
    {
        Assert.Equal(title, d.Title);
        Assert.Equal(buttons, d.Buttons.Select(b => b.Caption));
        Assert.Equal(focus, d.FocusCaption);
    }

    [Fact]
    public void The_review_names_the_employer_when_asked_and_again_when_answered()
    {
        var scene = Quiet();
        var me = scene.Me();
        me.Employ(30_000);
        var people = scene.Persons().Count();

        Assert.Empty(scene.Lines(scene.Social().CompanyReview));
        var d = Top(scene);
        AssertDialog(d, "Review?", ["Good Review", "Bad Review", "No"], "Good Review");
        Assert.Equal("You have found a website where you can review the company you work for. \n\n Will you review Acme?", d.Message);

        // Renaming the employer while the dialog is open shows that the log line reads the name at
        // the press; a name captured with the question would still say Acme.
        me.currentJob.company.name = "Acme Holdings";
        var lines = scene.Lines(() => d.Press("Good Review"));

        Assert.Equal("I provided a good online review for Acme Holdings.", lines[0]);
        // Answering adds exactly one person, found last in Persons(), whose age is checked only
        // after a tick.
        Assert.Equal(people + 1, scene.Persons().Count());
        scene.Tick();
        Assert.InRange(scene.Persons().Last().age, 16, 49);
    }

    /// <summary>
    /// Reviews of many years: how often the manager found them, and that the finding line comes
    /// only with what follows it. A bad review costs 1 happiness (and 10 more with the job); a good
    /// one always gives 5.
    /// </summary>
    [Theory]
    [InlineData("Bad Review", false, false, true)]
    [InlineData("Good Review", false, false, true)]
    [InlineData("Good Review", true, false, false)]
    [InlineData("Good Review", false, true, false)]
    public void The_manager_finds_two_reviews_in_nine_and_answers_a_good_one_only_for_a_job_of_the_players_own(
        string review, bool catalogueJob, bool enlisted, bool found)
    {
        var scene = Quiet();
        var me = scene.Me();
        var seen = 0;
        // At two in nine, 270 reviews should be found about 60 times, which is the middle of the
        // range checked at the end.
        const int reviews = 270;
        for (var i = 0; i < reviews; i++)
        {
            scene.Modals.HideAll();
            // Each round starts from the same state, because a found bad review takes the job and
            // each review moves happiness. The normalJob flag belongs to the current job, so it is
            // set after Employ has provided one.
            me.Employ(30_000);
            me.currentJob.normalJob = catalogueJob;
            me.enlistedMilitary = enlisted;
            me.happiness = 50;
            scene.Social().CompanyReview();
            var lines = scene.Lines(() => Top(scene).Press(review));

            var bad = review == "Bad Review";
            Assert.Equal("I provided a " + (bad ? "bad" : "good") + " online review for Acme.", lines[0]);
            // A single line means the manager did not find the review. Happiness then shows only
            // the review's own effect, 50 - 1 = 49 or 50 + 5 = 55, and no dialog follows.
            if (lines.Count == 1)
            {
                Assert.Equal(bad ? 49 : 55, me.happiness);
                Assert.False(scene.Modals.Any);
                continue;
            }
            seen++;
            Assert.Equal("My manager found my online review.", lines[1]);
            // A found bad review adds the firing: 50 - 1 - 10 = 39, and the dismissal is the only
            // line after the finding.
            if (bad)
            {
                Assert.Equal(["I was fired from my job as a Clerk."], lines.Skip(2));
                Assert.Equal((39, true), (me.happiness, me.unemployed));
            }
            else
            {
                // A found good review brings no further happiness and no third line; its result is
                // the promotion dialog.
                Assert.Equal(2, lines.Count);
                Assert.Equal(55, me.happiness);
                Assert.Equal("Promotion!", Top(scene).Title);
            }
        }
        // The range leaves 25 either side of 60, more than three standard deviations, so ordinary
        // luck passes and a clearly different chance does not. Where a gate forbids the finding,
        // even one in 270 rounds is a failure.
        if (found)
            Assert.InRange(seen, 35, 85);
        else
            Assert.Equal(0, seen);
    }

    [Fact]
    public void A_tip_of_250_to_999_names_the_job_title_as_stored_and_is_banked()
    {
        var scene = Quiet();
        var me = scene.Me();
        // The space at the end of the title matters: the pattern below expects it before the full
        // stop, so trimming the title in the log line would fail the test.
        me.Employ(20_000, "Head Barista ");
        var tips = new HashSet<int>();
        for (var i = 0; i < 300; i++)
        {
            scene.Modals.HideAll();
            var before = me.bankBalance;
            var lines = scene.Lines(scene.Social().NormalJobTip);

            var m = Regex.Match(lines.Single(), @"^I was tipped ([\d,]+) for my hard work as a Head Barista \.$");
            Assert.True(m.Success, lines[0]);
            var tip = int.Parse(m.Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
            Assert.InRange(tip, 250, 999);
            // The amount is read back from the text and compared with the change in balance, so
            // the sum announced and the sum paid cannot drift apart.
            Assert.Equal(before + tip, me.bankBalance);
            Assert.Equal(["Here's My Tip / " + lines[0]], scene.Shown());
            tips.Add(tip);
        }
        // The range check alone would accept a constant tip. Some of the 300 draws must also fall
        // near each end, below 300 and above 950, which shows that the whole span is used.
        Assert.True(tips.Min() < 300 && tips.Max() > 950);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void A_recruiter_enlists_the_player_who_says_yes(string answer, bool enlists)
    {
        var scene = Quiet();
        var me = scene.Me();
        me.age = 20;
        me.Employ(20_000);

        Assert.Equal(["I was approached by a recruiter for the army."], scene.Lines(scene.Social().ApproachedByMilitaryRecruiter));
        var d = Top(scene);
        AssertDialog(d, "Military Recruiter", ["Yes", "No"], "Yes");
        Assert.Equal("You have been approached by a military recruiter to join the army!\n\nWill you join?", d.Message);

        var lines = scene.Lines(() => d.Press(answer));

        // Every check follows the same flag, so No must leave no trace: no enlistment line, no
        // congratulations and the Clerk job still held.
        Assert.Equal(enlists, me.enlistedMilitary);
        Assert.Equal(enlists, lines.Exists(l => Regex.IsMatch(l, @"^I enlisted in the .+ army\.$")));
        Assert.Equal(enlists, scene.Modals.WithTitle("Congratulations") is not null);
        Assert.Equal(enlists, lines.Contains("I left my job working as a Clerk."));
        Assert.Equal(!enlists, me.currentJob.jobTitle == "Clerk");
    }

    /// <summary>The offer's dialog after one call, with the country and bonus read back from its text.</summary>
    private static (Dialog Dialog, string Country, int Bonus) Offer(Scene scene)
    {
        // Country and bonus are drawn inside the call, so the message is the one place a test can
        // learn them. The dot in the pattern does not match a line break, which keeps the country
        // to its own line.
        scene.Social().JobOfferAbroad();
        var d = Top(scene);
        var m = Regex.Match(d.Message, @"the job is based in (.+)\.\n\nCurrent Salary: [\d,]+\n\nOffered Salary: [\d,]+\nRelocation bonus: ([\d,]+)\n");
        Assert.True(m.Success, d.Message);
        // Bonuses carry a comma, as in 12,500, so parsing has to allow thousands and use the
        // invariant culture; the machine's own culture might group digits differently.
        return (d, m.Groups[1].Value, int.Parse(m.Groups[2].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(false, "45,000")]
    [InlineData(true, "0")]
    public void The_offer_abroad_shows_the_current_salary_or_0_when_out_of_work(bool unemployed, string current)
    {
        var scene = Quiet();
        var me = scene.Me();
        me.Employ(45_000);
        // Only the flag changes and the 45,000 job stays in place, so showing 0 depends on the
        // flag and not on the stored salary.
        me.unemployed = unemployed;
        scene.Get<JobsHandler>().jobs.Clear();
        scene.Get<JobsHandler>().jobs.Add(Pilot);

        var (d, country, bonus) = Offer(scene);

        AssertDialog(d, "Relocation", ["Yes", "No"], "Yes");
        Assert.Equal("I have been offered the role of <b>Pilot</b> working at Skyways, the job is based in " + country
            + ".\n\nCurrent Salary: " + current + "\n\nOffered Salary: 85,000\nRelocation bonus: " + Fmt.N0(bonus) + "\n\nWill I accept?", d.Message);
        Assert.Contains(scene.Get<CountryHandler>().country, c => c.countryName == country);
        Assert.InRange(bonus, 10_000, 34_999);
    }

    /// <summary>
    /// Yes emigrates (leaving the old job), starts the offered job and pays the bonus, in that order,
    /// even to the country the player already lives in; the offer keeps its own copy of the job.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_the_job_abroad_emigrates_then_starts_the_job_then_pays_the_bonus(bool sameCountry)
    {
        var scene = Quiet();
        var me = scene.Me();
        me.Employ(45_000);
        var market = scene.Get<JobsHandler>().jobs;
        market.Clear();
        market.Add(Pilot);
        (Dialog Dialog, string Country, int Bonus) offer = default;
        // The country is random, so offers are drawn again until one is for Coastland, or for
        // anywhere else, as the case needs. The check after the loop stops the test from going on
        // with the wrong kind of offer.
        for (var i = 0; i < 2_000; i++)
        {
            scene.Modals.HideAll();
            offer = Offer(scene);
            if ((offer.Country == "Coastland") == sameCountry)
                break;
        }
        Assert.Equal(sameCountry, offer.Country == "Coastland");
        // With the market emptied before Yes is pressed, an answer that looked the job up again
        // would find nothing to start.
        market.Clear();

        var lines = scene.Lines(() => offer.Dialog!.Press("Yes"));

        Assert.Equal(["I left my job working as a Clerk.", "I emigrated to " + offer.Country + ".", "I started my new job as a Pilot at Skyways."], lines);
        // The starting 100,000 grows by exactly the bonus quoted in the dialog, so a bonus of
        // 20,000 must give 120,000.
        Assert.Equal(100_000 + offer.Bonus, me.bankBalance);
        // The country left is recorded even when it is also the destination: in that case both
        // values are Coastland.
        Assert.Equal((offer.Country, "Coastland"), (me.CountryLivingIn.countryName, me.previousCountry.countryName));
        Assert.Equal(("Pilot", 85_000, false), (me.currentJob.jobTitle, me.currentJob.annualSalary, me.unemployed));
        Assert.NotNull(scene.Modals.WithTitle("Nice One"));
    }

    [Fact]
    public void A_job_offer_abroad_comes_only_while_the_market_holds_a_job()
    {
        var scene = Quiet();
        var me = scene.Me();
        me.intelligence = 90;
        var jobs = scene.Get<JobsHandler>();
        jobs.GenerateJobs();
        // The market must hold jobs at this point, or finding it empty after the arrest would
        // prove nothing.
        Assert.NotEmpty(jobs.jobs);
        // An arrest empties the market; a player out again the same year may still roll.
        scene.Get<PrisonHandler>().Arrested(me, "assault", null);
        Top(scene).Press("Go peacefully");
        Assert.Empty(jobs.jobs);
        // Lifting the prisoner flag by hand leaves the empty market as the condition under test;
        // being in prison can no longer explain why no offer comes.
        me.prisoner = false;
        scene.Modals.HideAll();
        var ran = new List<string>();
        scene.Social().eventObserver = ran.Add;

        // Case 29 is the job offer abroad. It is rolled 200 times because one silent call could be
        // mere chance, and neither an event nor a dialog may appear.
        for (var i = 0; i < 200; i++)
            scene.Social().SocialEvent(29);
        Assert.Empty(ran);
        Assert.False(scene.Modals.Any);

        jobs.jobs.Add(Pilot);
        // The same rolls with one job on the market must now produce the offer. The loop ends at
        // the first event, so the list holds exactly one name.
        for (var i = 0; i < 200 && ran.Count == 0; i++)
            scene.Social().SocialEvent(29);
        Assert.Equal([nameof(SocialHandler.JobOfferAbroad)], ran);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void Joining_social_media_from_the_invitation(string answer, bool joins)
    {
        var scene = Quiet();
        scene.Social().JoinSocialMedia();
        var d = Top(scene);
        AssertDialog(d, "Social Media", ["Yes", "No"], "Yes");
        Assert.Equal("Everyone is starting to join social media, will you join it too?", d.Message);

        var lines = scene.Lines(() => d.Press(answer));

        // Refusing writes nothing to the log and leaves the player off social media.
        Assert.Equal(joins ? ["I joined social media."] : [], lines);
        Assert.Equal(joins, scene.Me().onSocialMedia);
    }

    [Theory]
    [InlineData(13, false, false, false, true)]
    [InlineData(13, true, false, false, false)]
    [InlineData(13, false, true, false, false)]
    [InlineData(13, false, false, true, false)]
    [InlineData(14, false, false, false, true)]
    [InlineData(14, true, false, false, false)]
    [InlineData(14, false, true, false, false)]
    [InlineData(14, false, false, true, false)]
    public void The_review_and_the_social_media_invitation_have_gates_beyond_age(int socialCase, bool first, bool second, bool third, bool runs)
    {
        var scene = Quiet();
        var me = scene.Me();
        // Every gate is opened first, so that each row closes at most one and a missing event can
        // be put down to that gate.
        me.Employ(30_000);
        me.fitToWork = true;
        me.onSocialMedia = false;
        me.CountryLivingIn.allowSocialMedia = true;
        scene.Get<YearHandler>().socialMediaAvailable = true;
        // The three flags mean different things for each case. For the review, 13, they are
        // retired, unfit and enlisted; for the invitation, 14, they are already a member, banned
        // in the country and not yet available. So (13, false, true, false) makes the player unfit
        // for work and nothing may run.
        if (socialCase == 13)
        {
            me.retired = first;
            me.fitToWork = !second;
            me.enlistedMilitary = third;
        }
        else
        {
            me.onSocialMedia = first;
            me.CountryLivingIn.allowSocialMedia = !second;
            scene.Get<YearHandler>().socialMediaAvailable = !third;
        }
        var ran = new List<string>();
        scene.Social().eventObserver = ran.Add;

        scene.Social().SocialEvent(socialCase);

        Assert.Equal(runs, ran.Count == 1);
    }

    /// <summary>
    /// The rows take both ends of the range: 5 x 188 = 940 and 13 x 188 = 2,444, the second also
    /// showing the thousands separator.
    /// </summary>
    [Theory]
    [InlineData(5, "940")]
    [InlineData(13, "2,444")]
    public void A_cruise_of_5_to_13_nights_costs_188_a_night(int nights, string cost)
    {
        var scene = Quiet();
        var seen = new HashSet<int>();
        Dialog? found = null;
        // The length is random, so adverts are drawn until the wanted one appears. Lengths passed
        // on the way are kept and must lie in the range as well.
        for (var i = 0; i < 500 && found is null; i++)
        {
            scene.Modals.HideAll();
            Assert.Empty(scene.Lines(scene.Social().GoOnCruise));
            var d = Top(scene);
            var m = Regex.Match(d.Message, @"^I have seen an advert for a cruise (online|in a magazine|on a bus), for (\d+) nights\. \n\nIt costs ([\d,]+), will you go\?$");
            Assert.True(m.Success, d.Message);
            var n = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            seen.Add(n);
            if (n == nights)
            {
                found = d;
                Assert.Equal(cost, m.Groups[3].Value);
            }
        }
        Assert.NotNull(found);
        AssertDialog(found, "Cruise", ["Yes", "No"], "Yes");
        Assert.All(seen, n => Assert.InRange(n, 5, 13));
    }

    [Fact]
    public void A_cruise_is_bought_even_into_debt_and_cheers_the_player_up()
    {
        var scene = Quiet();
        var me = scene.Me();
        me.bankBalance = 100;
        me.happiness = 50;

        // Nights and price are passed in by the caller, so the answer can be tested without
        // drawing an advert. The balance goes from 100 to 100 - 2,444 = -2,344, and happiness
        // rises by 15.
        var lines = scene.Lines(() => scene.Social().GoOnCruiseYes(13, 2_444));

        Assert.Equal("I went on a cruise for 13 nights.", lines[0]);
        Assert.Equal((-2_344L, 65), (me.bankBalance, me.happiness));
    }

    /// <summary>
    /// Cruises until the ship goes down, in life after life, until one sinking has drowned the
    /// player and another has washed an employed player ashore.
    /// </summary>
    [Fact]
    public void A_sunk_cruise_drowns_the_player_or_washes_them_ashore_without_their_job()
    {
        bool drowned = false, ashore = false;
        // One sinking ends a life or changes its country and job, so each seed starts a new scene.
        // The loop stops once both outcomes have been seen.
        for (var seed = 1; seed < 80 && !(drowned && ashore); seed++)
        {
            var scene = Quiet(seed);
            var me = scene.Me();
            me.Employ(30_000, "Baker");
            var services = scene.Game.Services.GameServices;
            var lines = new List<string>();
            // The achievement's progress leaves 0 when the ship sinks, which makes it the signal
            // to stop. Since lines is replaced on each voyage, it ends up holding only the fatal
            // one. At 940 a trip the 100,000 covers 106 voyages; later ones run on debt.
            for (var i = 0; i < 3_000 && services.Progress(GPGSIds.achievement_abandon_ship) == 0; i++)
                lines = scene.Lines(() => scene.Social().GoOnCruiseYes(5, 940));
            Assert.Equal(100, services.Progress(GPGSIds.achievement_abandon_ship));
            Assert.Equal(0, services.Progress(GPGSIds.achievement_titanic));

            if (!me.alive)
            {
                drowned = true;
                Assert.StartsWith("drowning because ", me.causeOfDeath);
                // Cutting off the prefix leaves the bare reason, which must be one of those in
                // SinkReasons.
                Assert.Contains(me.causeOfDeath!["drowning because ".Length..], HolidayHandler.SinkReasons);
                continue;
            }
            ashore = true;
            var miracle = scene.Modals.WithTitle("Miracle")!;
            var m = Regex.Match(miracle.Message, @"^I started drowning because (.+)\.\n\nI managed to swim ashore, and I discover I am now in (.+)\.$");
            Assert.True(m.Success, miracle.Message);
            Assert.Contains(m.Groups[1].Value, HolidayHandler.SinkReasons);
            var country = m.Groups[2].Value;
            // The whole list is compared, which fixes the order: the cruise, the landing, then the
            // loss of the job caused by the new country.
            Assert.Equal(["I went on a cruise for 5 nights.", "I managed to swim ashore, I am now in " + country + ".",
                "I have lost my job as a Baker because I'm in a different country."], lines);
            Assert.Equal((country, true), (me.CountryLivingIn.countryName, me.unemployed));
        }
        // Without this check the test could pass after seeing only one of the two outcomes.
        Assert.True(drowned && ashore);
    }

    [Fact]
    public void Date_night_asks_to_go_to_a_lower_cased_date_place_and_yes_goes_out()
    {
        var scene = Quiet();
        // The question uses each place in the middle of a sentence in lower case, so the catalogue
        // is lowered the same way before comparing.
        var places = scene.Get<TavoLife.Family.RomanceHandler>().dateLocations.Select(l => l.ToLowerInvariant()).ToList();
        Assert.Equal(12, places.Count);
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            scene.Modals.HideAll();
            Assert.Empty(scene.Lines(scene.Social().Partner_GoOnDateEvent));
            var d = Top(scene);
            AssertDialog(d, "Date Night", ["Yes", "No"], "Yes");
            var m = Regex.Match(d.Message, @"^Your partner wants to go on a date!\n\nWill you go (.+)\?$");
            Assert.True(m.Success, d.Message);
            seen.Add(m.Groups[1].Value);
        }
        // Equal sorted lists mean that each of the 12 places came up in the 200 draws and that
        // nothing outside the catalogue did.
        Assert.Equal(places.Order(StringComparer.Ordinal), seen.Order(StringComparer.Ordinal));
        Assert.True(Top(scene).Press("Yes"));
        Assert.False(scene.Modals.Any);
    }
}
