/*
 * Checks what a night at the club can do to a player: being turned away at the door, the entry
 * fee, the encounters inside and the return to the events page. The tests build a scene with
 * PartyScene, repeat the night through its Evening helpers, and sort the recorded nights by log
 * line, dialog title and the names in Reused. Outcomes are random, so frequencies are held to wide
 * bands around the expected count, while texts are compared exactly. One test presses the real
 * button, one accepts the friends' invitation, and the others call GoClubbing directly.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class ClubbingTests
{
    /// <summary>
    /// The log speaks as "I" while the alert for the same refusal speaks as "you", so the alert's
    /// text is spelled out separately in the test.
    /// </summary>
    private const string TurnedAway = "The bouncers didn't let me in the club because I am too old.";
    private const string LetInFamous = "Even though I'm too old, the bouncers let me in the club because I am famous.";

    /// <summary>The activities page's clubbing button, pressed as a player does.</summary>
    private static void PressClubbing(Scene scene)
    {
        // The pages are opened in a player's order before the click, and the asserted result of
        // Click makes the test fail if the button cannot be pressed.
        scene.Get<MenuHandler>().OpenPesonalPage();
        var luxury = scene.Get<LuxuryPageHandler>();
        luxury.OpenActivitiesPage();
        Assert.True(scene.Get<MiscActionsTab>().clubbingButton.Click());
    }

    /// <summary>
    /// 54 and 55 sit on either side of the age limit, 80 shows that the odds do not worsen with
    /// age, and the last case changes only fame.
    /// </summary>
    [Theory]
    [InlineData(54, false)]
    [InlineData(55, false)]
    [InlineData(80, false)]
    [InlineData(55, true)]
    public void The_bouncers_turn_away_half_the_players_of_55_and_over_unless_famous(int age, bool famous)
    {
        var scene = PartyScene.Quiet(age: age);
        scene.Me().famous = famous;

        var nights = scene.Evenings(200, () => PressClubbing(scene));

        var away = nights.Where(n => n.Has(TurnedAway)).ToList();
        var inside = nights.Where(n => n.Has("I went clubbing.")).ToList();
        // Together the two groups must account for the 200 nights. The check further down that a
        // refused night has a single line keeps a night from counting in both.
        Assert.Equal(200, away.Count + inside.Count);
        // Half of 200 is 100, so 75 to 125 leaves room for chance.
        if (age < 55 || famous)
            Assert.Empty(away);
        else
            Assert.InRange(away.Count, 75, 125);
        Assert.All(away, n =>
        {
            Assert.Equal([TurnedAway], n.Lines);
            var alert = Assert.Single(n.Dialogs);
            Assert.Equal("Clubber", alert.Title);
            Assert.Equal("The bouncers didn't let you in the club because you are too old.", alert.Message);
        });
        // The order matters here: the remark about fame has to come directly before the clubbing
        // line.
        var letIn = inside.Count(n => n.Lines[0] == LetInFamous && n.Lines[1] == "I went clubbing.");
        // Without fame the expected count is 0. The famous case gets its limits from the range
        // below.
        Assert.Equal(famous ? letIn : 0, letIn);
        if (famous)
            Assert.InRange(letIn, 75, 125);
        Assert.All(inside.Where(n => n.Lines[0] != LetInFamous), n => Assert.Equal("I went clubbing.", n.Lines[0]));
    }

    [Fact]
    public void A_night_from_nothing_in_the_bank_ends_between_99_and_20_in_debt_and_back_on_the_events_page()
    {
        var scene = PartyScene.Quiet();
        var me = scene.Me();
        var fees = new HashSet<long>();
        // Fees of 20 to 99 make 80 possible values, so 800 nights give each value about ten
        // chances. That is enough to expect both ends to turn up.
        for (var i = 0; i < 800; i++)
        {
            // The balance is put back to 0 for each night, so the debt left afterwards is that
            // night's fee alone.
            var night = scene.Evening(() => scene.Social().GoClubbing(), () => me.bankBalance = 0);
            // Nights that reached FindMoneyItem are skipped, which keeps found money out of the
            // fee check.
            if (night.Reused.Contains("FindMoneyItem"))
                continue;
            Assert.InRange(me.bankBalance, -99, -20);
            fees.Add(me.bankBalance);
        }
        Assert.Contains(-99L, fees);
        Assert.Contains(-20L, fees);
        // Moving to the work page first proves that GoClubbing itself brings the events page back.
        scene.Get<MenuHandler>().OpenWorkPage();
        scene.Social().GoClubbing();
        Assert.True(scene.EventsPageShown());
    }

    [Fact]
    public void A_night_out_lifts_the_mood_and_brings_a_meeting_a_find_a_quarrel_an_ex_or_a_drink()
    {
        var scene = PartyScene.Quiet();
        var me = scene.Me();
        var social = scene.Social();
        // With a single reason left to draw, the quarrel's log line can be matched word for word.
        social.clubArgumentReasons.Clear();
        social.clubArgumentReasons.Add("spilled a drink on their shoes");
        var people = scene.Persons().Count();
        var nights = scene.Evenings(500, () => social.GoClubbing(), () =>
        {
            // Replacing the former partners keeps exactly one ex on the list, so it neither grows
            // over 500 nights nor runs empty.
            me.previousPartners.Clear();
            scene.Ex();
        });

        Assert.All(nights, n => Assert.Equal("I went clubbing.", n.Lines[0]));
        Assert.True(scene.Persons().Count() >= people + 500);
        int Count(Func<Evening, bool> what) => nights.Count(what);
        // A meeting can open under either of two titles, and both count as the same outcome.
        var meetings = Count(n => n.Titled("Drunken Fling") != null || n.Titled("Love <3") != null);
        var finds = Count(n => n.Reused.Contains("FindMoneyItem"));
        var quarrels = Count(n => n.Has("I got into an argument because I spilled a drink on their shoes.") && n.Titled("Shout Back") != null);
        var exes = Count(n => n.Has("I saw my ex-partner, Jo, in the club.")
            && n.Titled("Old Flame")?.Message == "You saw your ex-partner, Jo, in the club.\n\n What do you do? ");
        // The drink of the fifth outcome, besides the one in ten offers of anything.
        var drinks = Count(n => n.Titled("Drink Up") != null);
        // Five equally likely outcomes over 500 nights give about 100 each. The band for drinks
        // below sits higher because a drink can also come from the other offers.
        Assert.All([meetings, finds, quarrels, exes], c => Assert.InRange(c, 70, 130));
        Assert.InRange(drinks, 80, 150);
        // OfType drops the nulls of nights without a fling. The pattern accepts an empty
        // nationality but insists on an appearance of one or two digits.
        Assert.All(nights.Select(n => n.Titled("Drunken Fling")).OfType<ShownDialog>(), d => Assert.Matches(
            @"^You have met a (male|female) called [^\n]+ in the club\.\.\n\nAge: \d+\.\nNationality: [^\n]*\.\n\nAppearance: \d{1,2}$", d.Message));
    }

    [Fact]
    public void A_player_with_a_partner_meets_someone_in_the_club_by_first_name()
    {
        var scene = PartyScene.Quiet();
        var me = scene.Me();
        me.partner = scene.Adult("Sam", gender: "Female");
        // A fixed 60 makes the comparison computable: a drawn 75 reads "15% more", 45 reads "15%
        // less", and an equal 60 reads "0% less" because the test is strictly greater.
        me.partner.appearance = 60;
        me.relationshipStatus = BasePerson.RelationshipStatus.Taken;

        var night = scene.EveningWhere(() => scene.Social().GoClubbing(), n => n.Titled("Drunken Fling") != null);

        var fling = scene.Get<TavoLife.Family.RomanceHandler>().cheatingPartner!;
        var drawn = scene.Social().randomAttractiveness;
        Assert.Equal("You have met a " + fling.gender!.ToLowerInvariant() + " called " + fling.GetFirstName() + " in the club.\n They are "
            + Math.Abs(60 - drawn) + "% " + (60 < drawn ? "more" : "less") + " attractive than your partner.\n\n What do you do? ", night.Titled("Drunken Fling")!.Message);
    }

    [Fact]
    public void Without_club_quarrels_to_pick_from_the_quarrel_night_passes_quietly()
    {
        var scene = PartyScene.Quiet();
        scene.Social().clubArgumentReasons.Clear();

        // About 40 of the 200 nights should land on the quarrel, so an empty list is really
        // exercised.
        var nights = scene.Evenings(200, () => scene.Social().GoClubbing());

        Assert.DoesNotContain(nights, n => n.Titled("Shout Back") != null);
    }

    [Fact]
    public void The_friends_invitation_leads_to_the_club()
    {
        var scene = PartyScene.Quiet(age: 18);
        // Event 4 only opens the invitation. The night starts when its Yes button is pressed.
        scene.Social().SocialEvent(4);

        var lines = scene.Lines(() => scene.Modals.Top!.Press("Yes"));

        Assert.Equal("I went clubbing.", lines[0]);
    }
}
