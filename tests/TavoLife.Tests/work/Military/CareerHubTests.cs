/*
 * Exercises the career hub end to end: the work page lists the careers, a chosen row enables the
 * open button, and pressing it makes the hub either show that career's dashboard or raise a
 * refusal dialog with a reason. Player builds a living adult who passes the social media gates but
 * owns no house and holds no top job, so a test changes only the condition it is about. The
 * OpenCareer helper drives the page as a user would, while a few tests call the hub directly to
 * separate the eligibility check from the opening itself. Dialogs stay open until hidden, so tests
 * that try twice hide them in between.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

public class CareerHubTests
{
    /// <summary>
    /// Matched to the letter against the dialog text. The Criminal career's prison refusal ends
    /// without the full stop, which is why its row spells the message out instead of using this
    /// constant.
    /// </summary>
    private const string InPrison = "I'm in prison,I can't access this career.";
    private const string TooYoung = "I'm not old enough to access this career.";

    /// <summary>
    /// Starts from a military recruit living in the country of birth, so the nationality gate
    /// passes by default. Houses are cleared because owning one would open Real Estate, and both
    /// social media switches are turned on so that only age and prison can still refuse it.
    /// </summary>
    private static Scene Player(int age = 30, bool prisoner = false)
    {
        var scene = MilitaryScene.Recruit(age);
        var p = scene.Me();
        p.prisoner = prisoner;
        p.houses.Clear();
        scene.Get<YearHandler>().socialMediaAvailable = true;
        p.CountryLivingIn.allowSocialMedia = true;
        return scene;
    }

    [Fact]
    public void The_work_page_lists_the_eight_careers_and_each_showing_starts_with_the_open_button_off()
    {
        var scene = Player();
        var careers = scene.Get<CareerPage>();
        scene.OpenWorkPage();
        Assert.Equal(["Military", "CEO", "Real Estate", "Criminal", "Prisoner", "Music", "Artist", "Social Media"], careers.careerList.Items);
        Assert.False(careers.openDashboard.Interactable);

        // Index 2 is Real Estate in the list asserted above; choosing a row both enables the
        // button and records the name that the hub will open.
        careers.careerList.SelectedIndex = 2;
        Assert.True(careers.openDashboard.Interactable);
        Assert.Equal("Real Estate", scene.Get<CareerHandler>().selectedCareerName);

        // Leaving for another page and returning must drop the earlier choice, otherwise the
        // button would come back enabled for a row the player did not pick this time.
        scene.Get<MenuHandler>().OpenEventsPage();
        scene.OpenWorkPage();
        Assert.False(careers.openDashboard.Interactable);
        Assert.False(careers.careerList.HasSelection);
    }

    /// <summary>
    /// Several rows break two rules at once to fix the order of the checks. A prisoner aged 5 fails
    /// both gates of Social Media and is told of prison, so prison comes before age; a houseless
    /// 17-year-old is told of age by Real Estate, so age comes before property.
    /// </summary>
    [Theory]
    [InlineData("Artist", 9, false, TooYoung)]
    [InlineData("Criminal", 9, false, TooYoung)]
    [InlineData("Music", 9, false, TooYoung)]
    [InlineData("Criminal", 30, true, "I'm in prison,I can't access this career")]
    [InlineData("Music", 30, true, InPrison)]
    [InlineData("CEO", 30, true, InPrison)]
    [InlineData("CEO", 30, false, "I need to be CEO of a company to access this career.")]
    [InlineData("Military", 30, true, InPrison)]
    [InlineData("Military", 17, false, TooYoung)]
    [InlineData("Real Estate", 30, true, InPrison)]
    [InlineData("Real Estate", 17, false, TooYoung)]
    [InlineData("Real Estate", 30, false, "I have to own a property to access this career.")]
    [InlineData("Social Media", 5, true, InPrison)]
    [InlineData("Social Media", 11, false, TooYoung)]
    public void A_career_the_player_may_not_use_is_refused_with_its_first_failed_reason(string career, int age, bool prisoner, string message)
    {
        var scene = Player(age, prisoner);

        scene.OpenCareer(career);

        Assert.Equal(message, scene.Alert(CareerHandler.RefusalTitle));
        Assert.DoesNotContain(scene.Get<MainScreen>().Dashboards, d => d.Visible);
    }

    [Fact]
    public void Social_media_is_refused_before_it_is_invented_and_then_by_the_name_of_a_country_that_bans_it()
    {
        // Twelve is the youngest age Social Media accepts, since 11 is refused as too young. Both
        // world conditions start out failing, and lifting them one at a time shows that invention
        // is tested before the ban.
        var scene = Player(age: 12);
        var p = scene.Me();
        scene.Get<YearHandler>().socialMediaAvailable = false;
        p.CountryLivingIn.allowSocialMedia = false;
        scene.OpenCareer("Social Media");
        Assert.Equal("Social Media has not been invented yet.", scene.Alert(CareerHandler.RefusalTitle));

        scene.Modals.HideAll();
        scene.Get<YearHandler>().socialMediaAvailable = true;
        scene.OpenCareer("Social Media");
        Assert.Equal("Social Media is banned in " + p.CountryLivingIn.countryName + ".", scene.Alert(CareerHandler.RefusalTitle));

        scene.Modals.HideAll();
        p.CountryLivingIn.allowSocialMedia = true;
        scene.OpenCareer("Social Media");
        Assert.True(scene.Get<SocialMediaDashboard>().Page.Visible);
    }

    [Fact]
    public void Only_a_player_born_and_living_under_one_nationality_word_opens_the_military_dashboard()
    {
        var scene = Player();
        var p = scene.Me();
        var dashboard = scene.Get<MenuHandler>().MilitaryDashboard;
        // The new nationality begins with the birth nationality and adds letters, so a prefix or
        // substring comparison would wrongly let it through.
        p.CountryLivingIn = p.CountryLivingIn with { countryName = "Elsewhere", nationality = p.countryOfBirth.nationality + "ian" };
        scene.OpenCareer("Military");
        Assert.Equal("I have to be living in my country of birth.", scene.Alert(CareerHandler.RefusalTitle));
        Assert.False(dashboard.Visible);

        scene.Modals.HideAll();
        // The country is still called Elsewhere here, so the dashboard opening proves that the
        // nationality word is compared and not the country name.
        p.CountryLivingIn = p.CountryLivingIn with { nationality = p.countryOfBirth.nationality };
        scene.OpenCareer("Military");
        Assert.True(dashboard.Visible);

        dashboard.Button("Close").Click();
        Assert.False(dashboard.Visible);
    }

    [Fact]
    public void The_artist_dashboard_opens_for_a_prisoner_and_the_prisoner_dashboard_only_for_one()
    {
        // Ten is the lowest age for Artist, and being in prison does not bar it, unlike the other
        // careers that refuse prisoners.
        var scene = Player(age: 10, prisoner: true);
        scene.OpenCareer("Artist");
        Assert.True(scene.Get<ArtistDashboardController>().dashboard.Visible);
        scene.OpenCareer("Prisoner");
        Assert.True(scene.Get<PrisonerDashboardController>().dashboard.Visible);

        var free = Player();
        free.OpenCareer("Prisoner");
        Assert.NotNull(free.Alert(CareerHandler.RefusalTitle));
        Assert.False(free.Get<PrisonerDashboardController>().dashboard.Visible);
    }

    [Theory]
    [InlineData("Artist")]
    [InlineData("Criminal")]
    [InlineData("Music")]
    [InlineData("Prisoner")]
    [InlineData("Real Estate")]
    [InlineData("Military")]
    public void Each_dashboard_the_hub_opens_has_a_close_control_that_hides_it(string career)
    {
        // Only the Prisoner row may be jailed, because Criminal, Music, Real Estate and Military
        // turn prisoners away. The house added next is what Real Estate requires.
        var scene = Player(prisoner: career == "Prisoner");
        scene.Me().houses.Add(new HouseHandler.House());

        scene.OpenCareer(career);

        // Single fails on none and on two alike, so this also checks that opening a career leaves
        // exactly one dashboard showing.
        var shown = Assert.Single(scene.Get<MainScreen>().Dashboards, d => d.Visible);
        shown.Descendants().OfType<Button>().First(b => b.Caption.StartsWith("Close", StringComparison.Ordinal)).Click();
        Assert.False(shown.Visible);
    }

    [Fact]
    public void The_chief_executive_dashboard_opens_at_the_top_seat_and_directly_without_a_test()
    {
        var scene = Player();
        var hub = scene.Get<CareerHandler>();
        var ceo = scene.Get<CEODashboardController>().dashboard;

        // This player is not a chief executive, yet the direct call opens the dashboard: the job
        // is tested on the way through the hub's open button, not in this method.
        hub.OpenCEODashboard();
        Assert.True(ceo.Visible);
        hub.CloseCEODashboard();

        // The hub looks for the top seat, so the job is given the chief executive rank before
        // going through the work page.
        scene.Me().currentJob = JobsScene.Opening("Chief Executive Officer", rank: JobsHandler.ChiefExecutiveRank);
        scene.OpenCareer("CEO");
        Assert.True(ceo.Visible);
    }

    [Fact]
    public void An_arrest_closes_the_criminal_dashboard()
    {
        var scene = Player();
        scene.OpenCareer("Criminal");
        var criminal = scene.Get<CriminalCareer>().dashboard;
        Assert.True(criminal.Visible);

        // The arrest is made while the dashboard is open, which checks that a player jailed
        // mid-visit does not keep a career that prisoners are refused.
        scene.Get<PrisonHandler>().ArrestedFull(scene.Me(), "assault", null, false);

        Assert.False(criminal.Visible);
    }

    [Theory]
    [InlineData("Artist", 10, false, true)]
    [InlineData("Artist", 9, false, false)]
    [InlineData("CEO", 30, false, false)]
    [InlineData("Prisoner", 30, true, true)]
    [InlineData("Real Estate", 17, false, false)]
    [InlineData("Social Media", 12, false, true)]
    public void The_eligibility_check_turns_the_open_button_on_exactly_at_the_gate(string career, int age, bool prisoner, bool on)
    {
        var scene = Player(age, prisoner);
        var hub = scene.Get<CareerHandler>();
        // The button is first set to the opposite of the expected state, so the test passes only
        // if the check really writes it.
        hub.openCareerDashboard.Interactable = !on;

        hub.CheckCareerElgibility(career);

        Assert.Equal(on, hub.openCareerDashboard.Interactable);
        // Checking Military leaves the button as it was. In the CEO row the player is 30 and free,
        // so a check that did set it would turn it on, yet it stays off.
        hub.CheckCareerElgibility("Military");
        Assert.Equal(on, hub.openCareerDashboard.Interactable);
    }
}
