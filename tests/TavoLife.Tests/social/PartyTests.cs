/*
 * Checks the invitations to house parties, birthday parties and club nights, and then what a house
 * party brings once the player accepts. The tests either open an invitation and press its buttons,
 * or call GoToHousePartyYes with the party's name, which reappears in the messages. One random
 * draw leads to a meeting, found money, a quarrel, the police or an ex-partner, and pictures
 * posted online can come on top. Meetings leave the other person in the romance handler's
 * cheatingPartner and the stranger's looks in the social handler's randomAttractiveness. Both
 * outlive the evening, so tests that read them depend on which evening wrote them last.
 */
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;
using TavoLife.Tests.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class PartyTests
{
    private static readonly string[] PartyReasons =
    [
        "poured your beer in the fish tank", "bumped into their partner", "got served first at the bar", "threw up near them",
        "took too long getting drinks", "danced near their partner", "stole someone's drink", "stood on their cat", "stood on their dog",
    ];

    /// <summary>
    /// Each event is tried on both sides of its age limits, which are inclusive: 13 to 29 for the
    /// house party, 5 to 21 for the birthday and 18 to 35 for the club. Null means that the event
    /// opens no dialog at that age.
    /// </summary>
    [Theory]
    [InlineData(9, 12, null)]
    [InlineData(9, 13, "House Party")]
    [InlineData(9, 29, "House Party")]
    [InlineData(9, 30, null)]
    [InlineData(11, 4, null)]
    [InlineData(11, 5, "Birthday Party")]
    [InlineData(11, 21, "Birthday Party")]
    [InlineData(11, 22, null)]
    [InlineData(4, 17, null)]
    [InlineData(4, 18, "Club Night")]
    [InlineData(4, 35, "Club Night")]
    [InlineData(4, 36, null)]
    public void The_roll_brings_the_invitations_only_at_the_ages_they_are_for(int socialCase, int age, string? title)
    {
        var scene = PartyScene.Quiet(age: age);

        var lines = scene.Lines(() => scene.Social().SocialEvent(socialCase));

        Assert.Empty(lines);
        Assert.Equal(title, scene.Modals.Top?.Title);
    }

    [Theory]
    [InlineData("GoToHouseParty", "House Party", "You have been invited to a house party, will you go?")]
    [InlineData("BirthdayParty", "Birthday Party", "Your parents want to throw you a birthday party, do you want one?")]
    [InlineData("Clubbing", "Club Night", "Some of your friends are going clubbing, will you join them?")]
    public void An_invitation_asks_yes_or_no_with_yes_in_focus_and_no_only_closes(string invitation, string title, string message)
    {
        var scene = PartyScene.Quiet();
        // The method is looked up by name, so it has to stay public and without parameters, and
        // renaming it breaks this test at run time instead of at compile time.
        typeof(SocialHandler).GetMethod(invitation)!.Invoke(scene.Social(), null);

        var d = scene.Modals.Top!;
        Assert.Equal(title, d.Title);
        Assert.Equal(message, d.Message);
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Yes", d.FocusCaption);
        Assert.Empty(scene.Lines(() => d.Press("No")));
        Assert.False(scene.Modals.Any);
    }

    /// <summary>
    /// Five outcomes over 500 nights give about 100 each, and the range of 70 to 130 is a little
    /// over three standard deviations either way.
    /// </summary>
    [Fact]
    public void A_house_party_starts_with_its_line_brings_a_guest_and_each_outcome_a_fifth_of_the_time()
    {
        var scene = PartyScene.Quiet();
        var me = scene.Me();
        scene.Social().GoToHouseParty();
        var first = scene.Lines(() => scene.Modals.Top!.Press("Yes"));
        Assert.Equal("I went to a house party.", first[0]);

        // Opened before the evenings so that the check after them can tell whether a party
        // switched the page.
        scene.Get<MenuHandler>().OpenHousePage();
        var people = scene.Persons().Count();
        var quiet = 0;
        // The list of exes is emptied before a new one is added, so each night starts with exactly
        // one, alive and in the player's country. That keeps the ex-partner outcome possible every
        // time.
        var nights = scene.Evenings(500, () => scene.Social().GoToHousePartyYes("house party"), () =>
        {
            me.happiness = 50;
            me.previousPartners.Clear();
            scene.Ex();
        });
        // A quiet night shows nothing but its opening line: no dialog and no reused encounter such
        // as found money.
        foreach (var n in nights.Where(n => n.Lines.Count == 1 && n.Dialogs.Count == 0 && n.Reused.Count == 0))
            quiet++;

        Assert.All(nights, n => Assert.Equal("I went to a house party.", n.Lines[0]));
        // Every night brings a guest, whether or not anyone quarrels with them.
        Assert.True(scene.Persons().Count() >= people + 500);
        // A party never leaves the page the player was on.
        Assert.True(scene.Get<MenuHandler>().housePage.Visible);

        int Count(Func<Evening, bool> what) => nights.Count(what);
        // A meeting has two possible dialogs, and either one counts as the same outcome.
        var meetings = Count(n => n.Titled("Drunken Fling") != null || n.Titled("Love <3") != null);
        var finds = Count(n => n.Reused.Contains("FindMoneyItem"));
        var quarrels = Count(n => n.Titled("Shout Back") != null);
        var police = Count(n => n.Has("The police showed up and shut down the party."));
        var exes = Count(n => n.Titled("Old Flame") is { } d
            && d.Message == "You saw your ex-partner, Jo, at the house party\n\n What do you do? " && n.Has("I saw my ex-partner, Jo, at the house party."));
        Assert.All([meetings, finds, police, exes], c => Assert.InRange(c, 70, 130));
        // The quarrel comes nine times in ten of its fifth; the tenth is a quiet night.
        Assert.InRange(quarrels, 60, 120);
        // A tenth of the quarrels' fifth is one night in fifty, so about 10 in 500.
        Assert.InRange(quiet, 1, 30);
        var reasons = nights.SelectMany(n => n.Lines).Where(l => l.StartsWith("I got into an argument because I ", StringComparison.Ordinal)).ToList();
        // The slice drops the fixed opening and the final full stop, leaving the bare reason.
        Assert.All(reasons, q => Assert.Contains(q["I got into an argument because I ".Length..^1], PartyReasons));
        // With about 90 quarrels all nine reasons are likely, but up to two may be missing.
        Assert.InRange(reasons.Distinct().Count(), 7, 9);
        // The quiet scene has the player off social media, so nobody can tag them.
        Assert.DoesNotContain(nights, n => n.Titled("Uh Oh") != null);
    }

    /// <summary>
    /// In 150 nights an ex who could be met would turn up about 30 times, so seeing none is a real
    /// result and not luck. The "none" row relies on the quiet scene having no previous partners.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("dead")]
    [InlineData("abroad")]
    public void An_ex_partner_who_is_gone_dead_or_abroad_is_never_seen_at_a_party(string ex)
    {
        var scene = PartyScene.Quiet();
        if (ex == "dead")
            scene.Ex(alive: false);
        if (ex == "abroad")
            scene.Ex(country: new CountryHandler.Country { countryName = "Elsewhere" });

        var nights = scene.Evenings(150, () => scene.Social().GoToHousePartyYes("house party"));

        Assert.DoesNotContain(nights, n => n.Titled("Old Flame") != null || n.Lines.Any(l => l.StartsWith("I saw my ex-partner", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_ex_partner_at_a_party_can_be_dated_and_takes_the_last_drawn_appearance()
    {
        var scene = PartyScene.Quiet();
        var ex = scene.Ex();
        scene.Social().randomAttractiveness = 73;
        // The value is set again before each try because a meeting with a stranger on an earlier
        // night can overwrite it. The ex-partner's dialog draws no new one, so 73 is still there
        // when Date is pressed.
        var night = scene.EveningWhere(() => scene.Social().GoToHousePartyYes("New Year's Eve party"), n => n.Titled("Old Flame") != null,
            () => scene.Social().randomAttractiveness = 73);

        var d = night.Titled("Old Flame")!;
        Assert.Equal("You saw your ex-partner, Jo, at the New Year's Eve party\n\n What do you do? ", d.Message);
        Assert.Equal(["Date", "One Night Stand", "Argue", "Ignore"], d.Buttons);
        Assert.Equal("Ignore", d.FocusCaption);
        // Pressing Date turns the person held here into the partner, so it must already be the
        // same object as the ex.
        Assert.Same(ex, scene.Get<TavoLife.Family.RomanceHandler>().cheatingPartner);
        Assert.True(d.Dialog.IsOpen);
        d.Dialog.Press("Date");
        Assert.Same(ex, scene.Me().partner);
        Assert.Equal(73, ex.appearance);
    }

    [Fact]
    public void A_player_with_a_partner_is_told_how_the_stranger_compares()
    {
        var scene = PartyScene.Quiet();
        var me = scene.Me();
        me.partner = scene.Adult("Sam", gender: "Female");
        me.partner.appearance = 40;
        me.relationshipStatus = BasePerson.RelationshipStatus.Married;
        var social = scene.Social();

        var flings = scene.Evenings(150, () => social.GoToHousePartyYes("work Christmas party"))
            .Select(n => n.Titled("Drunken Fling")).OfType<ShownDialog>().ToList();

        Assert.NotEmpty(flings);
        // Only the last fling can be compared, since each new one overwrites the stranger's looks
        // and the person held by the romance handler.
        var d = flings[^1];
        // Against a partner at 40, a stranger at 65 is "25% more" attractive and one at 30 is "10%
        // less". Equal looks give "0% less", because the comparison is strict.
        var word = 40 < social.randomAttractiveness ? "more" : "less";
        var fling = scene.Get<TavoLife.Family.RomanceHandler>().cheatingPartner!;
        Assert.Equal("You have met a " + fling.gender!.ToLowerInvariant() + " at the work Christmas party.\n They are "
            + Math.Abs(40 - social.randomAttractiveness) + "% " + word + " attractive than your partner.\n\n What do you do? ", d.Message);
        Assert.Equal(Math.Abs(40 - social.randomAttractiveness), social.attractivenessPercentageDiff);
        Assert.Equal(["Date", "One Night Stand", "Ignore"], d.Buttons);
        Assert.Equal("Date", d.FocusCaption);
        Assert.All(flings, f => Assert.Matches(@"^You have met a (male|female) at the work Christmas party\.\n They are \d+% (more|less) attractive", f.Message));
    }

    [Theory]
    [InlineData(BasePerson.RelationshipStatus.Single)]
    [InlineData(BasePerson.RelationshipStatus.Divorced)]
    [InlineData(BasePerson.RelationshipStatus.Widowed)]
    // A status left at married with nobody beside the player: there is no partner to compare with.
    [InlineData(BasePerson.RelationshipStatus.Married)]
    public void A_player_on_their_own_meets_someone_the_ordinary_way_or_is_shown_a_profile(BasePerson.RelationshipStatus status)
    {
        var scene = PartyScene.Quiet();
        scene.Me().relationshipStatus = status;
        var social = scene.Social();

        var nights = scene.Evenings(200, () => social.GoToHousePartyYes("house party"));

        Assert.Contains(nights, n => n.Titled("Love <3") != null);
        var profiles = nights.Select(n => n.Titled("Drunken Fling")).OfType<ShownDialog>().ToList();
        Assert.NotEmpty(profiles);
        // The name may not be empty but the nationality may, and the appearance has one or two
        // digits, so 100 would not match.
        Assert.All(profiles, d => Assert.Matches(
            @"^You have met a (male|female) called [^\n]+ at the house party\.\n\nAge: \d+\.\nNationality: [^\n]*\.\n\nAppearance: \d{1,2}$", d.Message));
        Assert.DoesNotContain(profiles, d => d.Message.Contains("than your partner", StringComparison.Ordinal));
    }

    [Fact]
    public void Pictures_of_a_party_go_online_a_fifth_of_the_time_and_tag_only_a_player_on_social_media()
    {
        var scene = PartyScene.Quiet();
        var me = scene.Me();
        me.onSocialMedia = true;

        // A fifth of 300 nights is 60 taggings. The counter is zeroed before each night so that
        // one night's pictures don't influence the next.
        var nights = scene.Evenings(300, () => scene.Social().GoToHousePartyYes("house party"), () => me.timesPicturesOfYouDrunk = 0);
        var tagged = nights.Where(n => n.Titled("Uh Oh") != null).ToList();

        Assert.InRange(tagged.Count, 35, 90);
        var last = tagged[^1];
        Assert.Equal("Pictures of you at the house party have been posted on social media... And you've been tagged!", last.Titled("Uh Oh")!.Message);
        // The pictures are reported after everything else the party wrote, so their line comes
        // last.
        Assert.Equal("Pictures of me at the house party have been posted on social media.", last.Lines[^1]);

        me.onSocialMedia = false;
        // With the account off, about 20 of these 100 nights would otherwise have shown the
        // dialog.
        Assert.DoesNotContain(scene.Evenings(100, () => scene.Social().GoToHousePartyYes("house party")), n => n.Titled("Uh Oh") != null);
    }

    [Fact]
    public void Tagged_pictures_count_and_cost_ten_happiness_on_top_of_the_parties_five()
    {
        var scene = PartyScene.Quiet();
        var me = scene.Me();
        me.onSocialMedia = true;
        // Looks for one night on which the pictures are the only thing that happened, starting
        // each try from the same counter and mood.
        for (var i = 0; i < 300; i++)
        {
            scene.Fresh();
            me.timesPicturesOfYouDrunk = 0;
            me.happiness = 50;
            var lines = scene.Lines(() => scene.Social().GoToHousePartyYes("house party"));
            if (!lines.Contains("Pictures of me at the house party have been posted on social media."))
                continue;
            // Only a quiet night, so nothing else moved the mood.
            if (lines.Count != 2 || scene.Modals.Count != 1)
                continue;
            Assert.Equal(1, me.timesPicturesOfYouDrunk);
            // The party adds five and the tagging takes ten: 50 + 5 - 10 = 45.
            Assert.Equal(45, me.happiness);
            return;
        }
        // Reaching the end means that nothing was checked, so the test fails here instead of
        // passing empty.
        Assert.Fail("no quiet tagged night");
    }
}
