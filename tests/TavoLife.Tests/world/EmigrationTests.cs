/*
 * Checks the ways a player can leave a country: a legal move, an illegal crossing, defection from
 * North Korea, and the dialog that offers a destination. Each test takes a fresh scene from Adult,
 * whose player meets none of the conditions for a legal move, grants what it needs, calls the
 * handler, and then reads the player, the written lines and the open modals. Outcomes that hang on
 * chance are covered by trying many seeds, either until the wanted outcome turns up or to count
 * how often it does.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Tests.Core;
using TavoLife.Tests.Family;
using TavoLife.Work;
using TavoLife.World;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.Tests.World;

public class EmigrationTests
{
    /// <summary>
    /// The average income of 1,000 sets the thresholds the legality rows are built on: a salary of
    /// 1,000 or a net worth of 12,000.
    /// </summary>
    private static readonly Country Canada = TestCountries.Make("Canada") with { avgCountryIncome = 1_000, allowSocialMedia = true };
    /// <summary>
    /// Differs from Canada in barring social media, which is what makes an emigrant lose their
    /// account.
    /// </summary>
    private static readonly Country Closed = TestCountries.Make("Closedland") with { avgCountryIncome = 1_000, allowSocialMedia = false };
    /// <summary>
    /// Defection is offered to a player living here, where citizens may not leave, as long as the
    /// catalogue holds a South Korea to flee to.
    /// </summary>
    private static readonly Country NorthKorea = TestCountries.Make("North Korea") with { allowCitizenLeave = false };
    private static readonly Country SouthKorea = TestCountries.Make("South Korea") with { avgCountryIncome = 1_000 };

    /// <summary>A quiet adult of Testland with a catalogue to go to; nothing qualifies them yet.</summary>
    private static (Scene Scene, EmigrationHandler Emigration, You Me) Adult(int seed = 1234)
    {
        var scene = RomanceScene.Quiet(seed);
        TestCountries.Catalogue(scene, WorldScene.Home, Canada, Closed, NorthKorea, SouthKorea);
        var me = scene.Me();
        me.CountryLivingIn = WorldScene.Home;
        // A degree, a job history or net worth could each make a move legal, so all three are
        // wiped and a test gives back only what it wants to examine.
        me.university = false;
        me.jobHistory.Clear();
        me.netWorth = 0;
        return (scene, scene.Get<EmigrationHandler>(), me);
    }

    private static JobsHandler.Job Work(string title, int salary = 0) => new() { jobTitle = title, annualSalary = salary };

    /// <summary>
    /// The second row sits just under every threshold at once (4 jobs, a salary of 999, a worth of
    /// 11,999) and is refused. The others each meet a single condition, which shows that any one is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 0L, true)]
    [InlineData(false, 4, 999, 11_999L, false)]
    [InlineData(false, 5, 0, 0L, true)]
    [InlineData(false, 0, 1_000, 0L, true)]
    [InlineData(false, 0, 0, 12_000L, true)]
    public void A_degree_five_jobs_the_average_income_or_twelve_times_it_in_worth_make_the_move_legal(
        bool graduate, int jobs, int salary, long worth, bool legal)
    {
        var (scene, emigration, me) = Adult();
        me.university = graduate;
        for (var i = 0; i < jobs; i++)
            me.jobHistory.Add(Work("Clerk"));
        me.currentJob = Work(salary > 0 ? "Clerk" : "", salary);
        // The flag is kept in step with the job, so a row without a salary is a jobless player and
        // not an employed one earning nothing.
        me.unemployed = salary == 0;
        me.netWorth = worth;

        emigration.FullEmigration(Canada);

        Assert.Equal(legal, me.CountryLivingIn.countryName == "Canada");
        // A refusal does not end the matter: it opens this offer to cross illegally. A legal move
        // must not open it.
        var offer = scene.Modals.WithTitle("Sneaky");
        Assert.Equal(!legal, offer != null);
        if (offer != null)
        {
            Assert.Equal("I can't emigrate to Canada. I have the chance to immigrate illegally. \n\n I think I try", offer.Message);
            Assert.Equal(["Yes", "No"], offer.Buttons.Select(b => b.Caption));
            // Declining writes exactly one line, since Assert.Single fails on none or several.
            Assert.Equal("I didn't immigrate to Canada.", Assert.Single(scene.Lines(() => offer.Press("No"))));
        }
    }

    [Fact]
    public void A_legal_move_takes_the_young_and_the_jobless_at_home_and_a_stable_partner_who_leaves_work()
    {
        var (scene, emigration, me) = Adult();
        me.university = true;
        me.onSocialMedia = true;
        var partner = scene.Partner();
        partner.currentJob = Work("Nurse", 30_000);
        partner.unemployed = false;
        // A stability of 100 makes the partner come along; the next test uses -1 to make the
        // partner stay.
        me.relationshipStability = 100;
        Person Child(string name, int age, bool movedOut = false, string job = "")
        {
            var c = scene.Adult(name, age);
            c.movedOutOfParents = movedOut;
            c.currentJob = Work(job);
            me.children.Add(c);
            return c;
        }
        // Each child tests one side of the rule. Kid goes because he is under 18, even though he
        // has moved out. Idle goes as an adult still at home without work. Busy stays because of
        // the job, and Gone because of having moved out.
        Person seventeen = Child("Kid", 17, movedOut: true), jobless = Child("Idle", 20), working = Child("Busy", 18, job: "Baker"), gone = Child("Gone", 25, movedOut: true);

        var lines = scene.Lines(() => emigration.FullEmigration(Closed));

        // The whole list is compared in order, so the children's move must not write a line of its
        // own.
        Assert.Equal(["I emigrated to Closedland.", "My partner Ann came with me.", "My social media account was deactivated."], lines);
        Assert.Equal(("Testland", "Closedland", true), (me.previousCountry.countryName, me.CountryLivingIn.countryName, me.movedOutOfParents));
        Assert.Equal(("Closedland", true), (partner.CountryLivingIn.countryName, partner.unemployed));
        Assert.Equal(["Closedland", "Closedland", "Testland", "Testland"],
            new[] { seventeen, jobless, working, gone }.Select(c => c.CountryLivingIn.countryName));
        Assert.False(me.onSocialMedia);
        Assert.Contains("Sam emigrated to Closedland", scene.LifeStory());
    }

    [Fact]
    public void A_partner_who_stays_is_left_and_a_single_emigrant_moves_alone()
    {
        var (scene, emigration, me) = Adult();
        me.university = true;
        scene.Partner();
        // With this stability the partner refuses, and the move then ends the relationship.
        me.relationshipStability = -1;
        var lines = scene.Lines(() => emigration.FullEmigration(Canada));
        Assert.Contains("My partner Ann didn't come with me.", lines);
        Assert.Null(me.partner);

        // The same player moves again, now single, so no line about a partner may appear.
        var single = scene.Lines(() => emigration.Emigrate(SouthKorea, false));
        Assert.Equal(["I emigrated to South Korea."], single);
        Assert.Equal("South Korea", me.CountryLivingIn.countryName);
    }

    /// <summary>
    /// Tries up to 59 seeds and sorts each crossing into one of four outcomes, stopping as soon as
    /// all have been seen. Each branch also checks the lines or state that go with its outcome.
    /// </summary>
    [Fact]
    public void Crossing_illegally_arrives_is_deported_is_arrested_or_dies_at_the_border()
    {
        var seen = new HashSet<string>();
        for (var seed = 1; seed < 60 && seen.Count < 4; seed++)
        {
            var (scene, emigration, me) = Adult(seed);
            var lines = scene.Lines(() => emigration.ImmigrateYes(Canada));
            // Death has to be asked first: a player who dies at the border already has Canada as
            // their country and would otherwise pass for an arrival.
            if (!me.alive)
            {
                Assert.Equal(("trying to cross the border", "Canada"), (me.causeOfDeath, me.CountryLivingIn.countryName));
                seen.Add("died");
            }
            else if (emigration.immigrationCountry == "Canada")
            {
                // An arrest is recognised by immigrationCountry, which names the country the
                // player was caught entering, and so it is told apart before looking at where they
                // live.
                Assert.Contains("I was arrested for immigration.", lines);
                seen.Add("arrested");
            }
            else if (me.CountryLivingIn.countryName == "Canada")
            {
                Assert.Equal("I immigrated to Canada.", lines[0]);
                Assert.True(me.immigrant);
                Assert.Contains("Sam immigrated to Canada", scene.LifeStory());
                seen.Add("arrived");
            }
            else
            {
                Assert.Equal(["I was caught trying to immigrate to Canada and I was deported."], lines);
                seen.Add("deported");
            }
        }
        Assert.Equal(4, seen.Count);
    }

    /// <summary>
    /// Four in ten of 200 seeds is 80, and the range allows 25 either way. The degree makes the
    /// move legal, so being refused for lack of means cannot get in the way of the fugitive check.
    /// </summary>
    [Fact]
    public void A_fugitive_is_recognised_at_the_border_four_times_in_ten()
    {
        var caught = 0;
        for (var seed = 1; seed <= 200; seed++)
        {
            var (scene, emigration, me) = Adult(seed);
            me.fugitive = true;
            me.university = true;
            emigration.emigrate("Canada");
            caught += scene.Modals.WithTitle("Fugitive") != null ? 1 : 0;
        }
        Assert.InRange(caught, 55, 105);
    }

    /// <summary>
    /// Walks one player through the three answers of the button by changing only their country and
    /// service. The soldier is turned away at home but offered defection in North Korea, so the
    /// closed country is considered before the enlistment.
    /// </summary>
    [Fact]
    public void The_button_offers_defection_in_a_closed_north_korea_refuses_a_soldier_elsewhere_and_else_opens_the_chooser()
    {
        var (scene, emigration, me) = Adult();
        me.enlistedMilitary = true;
        scene.Get<MilitaryHandler>().ranks = [new MilitaryHandler.MilitaryRank { rankName = "Private" }];
        me.currentMilitaryRank = 0;
        // The tuple is evaluated from left to right, so the dialog is already open when its
        // message is read from the top of the modal stack.
        Assert.Equal(("Wait a minute, Private!", "I am not allowed to emigrate whilst enlisted in the military!"),
            (emigration.LoadEmigrationDialog().Title, scene.Modals.Top!.Message));

        me.CountryLivingIn = NorthKorea;
        var defect = emigration.LoadEmigrationDialog();
        Assert.Equal(("Defector", "Defect"), (defect.Title, defect.FocusCaption));
        Assert.Equal(["Defect", "Cancel"], defect.Buttons.Select(b => b.Caption));

        me.enlistedMilitary = false;
        me.CountryLivingIn = WorldScene.Home;
        var chooser = emigration.LoadEmigrationDialog();
        Assert.Equal(("Migrate", "Emigrate"), (chooser.Title, chooser.FocusCaption));
        var list = chooser.Body!.Find<TavoLife.Engine.UI.Dropdown>(EmigrationDialog.SelectorName)!;
        Assert.InRange(list.Options.Count, 1, 10);
        Assert.Equal(list.Options.Count, list.Options.Distinct().Count());
    }

    /// <summary>
    /// Defection can fail, so seeds are tried until one player reaches South Korea alive. That
    /// player is checked and the test returns; running out of seeds is a failure.
    /// </summary>
    [Fact]
    public void A_soldier_who_defects_and_makes_it_leaves_the_army()
    {
        for (var seed = 1; seed < 200; seed++)
        {
            var (scene, emigration, me) = Adult(seed);
            me.CountryLivingIn = NorthKorea;
            me.enlistedMilitary = true;
            me.currentJob = Work("Private", 9_000);
            me.unemployed = false;
            emigration.defection();
            if (me.CountryLivingIn.countryName != "South Korea" || !me.alive)
                continue;
            // Arriving must end both the service and the job that came with it.
            Assert.False(me.enlistedMilitary);
            Assert.True(me.unemployed);
            Assert.True(me.immigrant);
            return;
        }
        Assert.Fail("No seed defected.");
    }

    [Fact]
    public void A_defector_crosses_into_a_half_of_a_split_south_korea_and_with_no_south_korea_is_offered_the_chooser()
    {
        var crossed = false;
        for (var seed = 1; seed < 200 && !crossed; seed++)
        {
            var (scene, emigration, me) = Adult(seed);
            var wars = scene.Get<WarHandler>();
            wars.wars.Clear();
            // A war of a country against itself splits it in two, and each half's name ends in the
            // old name.
            wars.CreateWar(SouthKorea, SouthKorea);
            me.CountryLivingIn = NorthKorea;
            Assert.Equal("Defector", emigration.LoadEmigrationDialog().Title);
            scene.Modals.HideAll();
            emigration.defection();
            // Even a crossing that fails must leave the player in a country with a name.
            Assert.NotNull(me.CountryLivingIn.countryName);
            crossed = me.alive && !me.prisoner;
            // The leading space matters: the plain name "South Korea" would not match, so only a
            // half of the split country passes.
            if (crossed)
                Assert.EndsWith(" South Korea", me.CountryLivingIn.countryName, StringComparison.Ordinal);
        }
        Assert.True(crossed, "No seed defected.");

        var (lone, loneEmigration, loner) = Adult();
        // Replaces the catalogue with one that has no South Korea. With nowhere to defect to, the
        // button falls back to the ordinary chooser.
        TestCountries.Catalogue(lone, WorldScene.Home, Canada, NorthKorea);
        loner.CountryLivingIn = NorthKorea;
        Assert.Equal("Migrate", loneEmigration.LoadEmigrationDialog().Title);
    }

    [Fact]
    public void The_chooser_warns_while_the_shown_country_is_at_war_and_offers_the_halves_of_a_split_country()
    {
        var (scene, emigration, _) = Adult();
        var wars = scene.Get<WarHandler>();
        wars.wars.Clear();
        wars.CreateWar(Canada, Canada);
        var split = scene.Get<CountryHandler>().country.Select(c => c.countryName).Where(n => n.EndsWith(" Canada", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, split.Count);

        var seenHalf = false;
        // One dialog need not list a half of Canada, so up to 30 are opened until one does.
        for (var i = 0; i < 30 && !seenHalf; i++)
        {
            scene.Modals.HideAll();
            var d = emigration.LoadEmigrationDialog();
            var chooser = new EmigrationDialog(scene, d.Body!);
            chooser.OnShown();
            for (var option = 0; option < chooser.emigrateSelector.Options.Count; option++)
            {
                // Setting the value has to update both the destination and the warning, because
                // both are read straight afterwards.
                chooser.emigrateSelector.Value = option;
                var atWar = split.Contains(chooser.emigrateDestination);
                seenHalf |= atWar;
                Assert.Equal(atWar, chooser.warWarning.Active);
            }
        }
        // Without this the test could pass having never seen the warning shown.
        Assert.True(seenHalf);
    }
}
