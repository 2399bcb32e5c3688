/*
 * Runs the romance handler in a game scene to check how a couple splits up, argues, comes to
 * blows, moves in together and moves back home. A typical test builds the scene with
 * RomanceScene.Quiet, gives the player a spouse or partner through scene.Partner, acts inside
 * scene.Lines to capture the log lines written, then compares those lines, the dialogs shown and
 * the fields of both people. Tests of random outcomes repeat the action in one scene and count
 * results, so every round first restores the state that an earlier round may have changed.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Tests.World;
using Status = TavoLife.Core.BasePerson.RelationshipStatus;

namespace TavoLife.Tests.Family;

public class BreakUpTests
{
    /// <summary>
    /// Taken and Engaged share one wording; only Married turns both the title and the question into
    /// a divorce.
    /// </summary>
    [Theory]
    [InlineData(Status.Taken, "Leave Partner", "Are you sure you want to leave Ann ?")]
    [InlineData(Status.Engaged, "Leave Partner", "Are you sure you want to leave Ann ?")]
    [InlineData(Status.Married, "Divorce Partner", "Are you sure you want to divorce Ann ?")]
    public void Leaving_is_asked_first_in_the_words_of_the_couples_status(Status status, string title, string message)
    {
        var scene = RomanceScene.Quiet();
        scene.Partner(status);

        // LeavePartnerButton returns the dialog it opened, or null when there is no partner, so
        // the partner has to be set first.
        var d = scene.Romance().LeavePartnerButton()!;

        Assert.Equal((title, message, "Yes"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        // Neither opening the dialog nor answering No may break the link between the two; only Yes
        // goes on to the break-up.
        d.Press("No");
        Assert.NotNull(scene.Me().partner);
    }

    /// <summary>
    /// Alerts are written as title, slash, message. The trailing space in "broke up with me "
    /// belongs to the fixed text, since a random reason is appended to it. Marriage ends in
    /// Divorced, the lesser bonds in Single.
    /// </summary>
    public static TheoryData<bool, Status, string[], string[], Status> Endings => new()
    {
        // who leaves (true: the player), status, alerts, log lines, status after
        { true, Status.Taken, ["</3 / You broke up with Ann Smith."], ["I broke up with Ann Smith."], Status.Single },
        { true, Status.Engaged, ["</3 / You broke up with Ann Smith."], ["I broke up with Ann Smith."], Status.Single },
        { true, Status.Married, ["</3 / You filed for divorce."], ["I filed for divorce."], Status.Divorced },
        { false, Status.Taken, ["</3 / Ann Smith broke up with you."], ["Ann Smith broke up with me "], Status.Single },
        { false, Status.Married, ["</3 / Ann filed for divorce."], ["Ann filed for divorce."], Status.Divorced },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_ending_lists_the_partner_and_costs_a_follower_and_25_happiness(
        bool playerLeaves, Status status, string[] alerts, string[] lines, Status after)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var ann = scene.Partner(status);
        // With nothing in the bank, a settlement that happens to follow a divorce halves zero and
        // moves no money.
        me.bankBalance = 0;

        var written = scene.Lines(() =>
        {
            if (playerLeaves)
                scene.Romance().LeavePartnerButton()!.Press("Yes");
            else
                scene.Romance().partnerLeaves();
        });

        // The alerts must match in full, so a settlement may add a log line but no dialog.
        Assert.Equal(alerts, scene.Shown());
        // The settlement's line may follow a divorce; a break-up's reason follows the fixed words.
        Assert.StartsWith(lines[0], written[0]);
        // The slice cuts the 27 characters of "Ann Smith broke up with me " and the closing
        // character, leaving the bare reason to look up in breakupReasons. A spouse's filing
        // carries no reason, so married rows skip this.
        if (!playerLeaves && status != Status.Married)
            Assert.Contains(written[0][lines[0].Length..^1], scene.Romance().breakupReasons);
        Assert.Equal((after, after), (me.relationshipStatus, ann.relationshipStatus));
        Assert.Null(me.partner);
        Assert.Null(ann.partner);
        Assert.Equal([ann], me.previousPartners);
        // These are totals left after the ending, not differences, so changing the followers or
        // happiness the scene starts with breaks these rows.
        Assert.Equal((9L, 25), (me.socialMediaFollowers, me.happiness));
        // The page has to follow the new state: searching for love opens up again and leaving is
        // closed.
        Assert.True(scene.PartnerPage().findLove.Interactable);
        Assert.False(scene.PartnerPage().leavePartner.Interactable);
    }

    /// <summary>
    /// The last two numbers bound how many of 100 rounds end in a walk-out. At stability 0 nearly
    /// all do, at 49 about half, and at 50 none, so the risk begins strictly below 50. An engaged,
    /// married or dead partner stays even at 10.
    /// </summary>
    [Theory]
    [InlineData(0, Status.Taken, true, 95, 100)]
    [InlineData(49, Status.Taken, true, 35, 65)]
    [InlineData(50, Status.Taken, true, 0, 0)]
    [InlineData(10, Status.Engaged, true, 0, 0)]
    [InlineData(10, Status.Married, true, 0, 0)]
    [InlineData(10, Status.Taken, false, 0, 0)]
    public void The_yearly_roll_lets_a_shaky_partner_who_is_only_together_with_the_player_walk_out(
        int stability, Status status, bool partnerAlive, int fewest, int most)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.age = 70;
        var left = 0;
        for (var i = 0; i < 100; i++)
        {
            // The partner and the stability are set afresh, because a walk-out in one round would
            // leave the next with nobody to lose.
            var ann = scene.Partner(status);
            ann.alive = partnerAlive;
            me.relationshipStability = stability;

            scene.Romance().Romance();

            scene.Modals.HideAll();
            if (me.partner is null)
                left++;
        }
        Assert.InRange(left, fewest, most);
    }

    [Fact]
    public void Only_the_player_filing_for_divorce_goes_into_the_life_story()
    {
        var scene = RomanceScene.Quiet();
        scene.Partner(Status.Married);
        scene.Romance().youLeave();
        // A second spouse with another name makes a wrongly added entry visible: it would be a
        // second line naming Bea Brown.
        scene.Partner(Status.Married, first: "Bea", surname: "Brown");
        scene.Romance().partnerLeaves();

        Assert.Equal(["Sam divorced Ann Smith"], scene.LifeStory());
        Assert.Equal(scene.Get<YearHandler>().currentYear, scene.Get<ObituaryEventsHandler>().obituaryEvents[0].yearOccurance);
    }

    /// <summary>
    /// The half is a whole-number division, so 1,001 gives 500 and 1 gives 0. A zero or negative
    /// balance also gives 0, which means that debt is not shared.
    /// </summary>
    [Theory]
    [InlineData(1_001, 500)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(-50, 0)]
    public void A_settlement_now_and_then_gives_the_spouse_half_of_a_positive_balance(long balance, long half)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        int settled = 0, kept = 0;
        for (var i = 0; i < 90; i++)
        {
            var spouse = scene.Partner(Status.Married);
            // Starting the spouse at 7 tells adding from overwriting: a settlement of 500 must
            // leave 507.
            spouse.bankBalance = 7;
            me.bankBalance = balance;

            var lines = scene.Lines(() => scene.Romance().BGDivorce());

            Assert.Equal(Status.Divorced, me.relationshipStatus);
            // The log line is what marks a settlement, since one worth 0 still writes "Ann was
            // entitled to 0." and moves no money.
            if (lines.Count == 0)
            {
                kept++;
                Assert.Equal((balance, 7L), (me.bankBalance, spouse.bankBalance));
                continue;
            }
            settled++;
            Assert.Equal(["Ann was entitled to " + half.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "."], lines);
            Assert.Equal((balance - half, 7 + half), (me.bankBalance, spouse.bankBalance));
        }
        // Of 90 rounds, 18 to 42 centres on 30, one divorce in three. The second range is its
        // mirror, as every round counts once: 18 settled means 72 kept.
        Assert.InRange(settled, 18, 42);
        Assert.InRange(kept, 48, 72);
    }

    [Fact]
    public void An_assault_that_kills_the_partner_never_starts_an_argument()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.fitness = 100;
        scene.FamilyNotices(false);
        int killed = 0, argued = 0;
        for (var i = 0; i < 150; i++)
        {
            scene.Modals.HideAll();
            // The player starts each round free, so the outcome of an earlier assault cannot carry
            // over into this one.
            me.prisoner = false;
            var ann = scene.Partner();
            // Health alternates between 1 and 100 so that the rounds offer both a partner close to
            // death and one likely to survive.
            ann.health = i % 2 == 0 ? 1 : 100;

            var lines = scene.Lines(() => scene.Romance().AssaultPartner());

            Assert.Equal("I assaulted my partner.", lines[0]);
            var argument = lines.Any(l => l == "Ann and I had an argument because I assaulted them.");
            if (!ann.alive)
            {
                killed++;
                Assert.False(argument);
            }
            else if (argument)
            {
                argued++;
            }
        }
        // Without these two checks the loop could pass having met no death, or no argument that a
        // death should have prevented.
        Assert.True(killed > 0);
        Assert.True(argued > 0);
    }

    [Fact]
    public void An_argument_hurts_both_and_counts_for_both()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var ann = scene.Partner();

        var lines = scene.Lines(() => scene.Romance().argument("I forgot the anniversary"));

        // The caller's reason is placed after "because" and the full stop is added, so reasons are
        // passed without one.
        Assert.Equal(["Ann and I had an argument because I forgot the anniversary."], lines);
        Assert.Equal([":( / You and your partner had an argument."], scene.Shown());
        Assert.Equal((45, 45, 1, 1, 40), (me.happiness, ann.happiness, me.timesArgued, ann.timesArgued, me.relationshipStability));
    }

    [Fact]
    public void Without_a_partner_the_couples_actions_do_nothing()
    {
        var scene = RomanceScene.Quiet();
        var r = scene.Romance();

        var lines = scene.Lines(() =>
        {
            // The handlers are called directly, without the dialogs that normally lead to them, so
            // each has to check for a partner itself.
            r.argument("nothing");
            r.youLeave();
            r.partnerLeaves();
            r.propose();
            r.AssaultPartner();
            r.InvitePartner();
            r.OneNightStandFindOut();
        });

        Assert.Empty(lines);
        Assert.False(scene.Modals.Any);
        Assert.Null(r.LeavePartnerButton());
        Assert.Null(r.proposedTo());
    }

    [Fact]
    public void The_partner_moves_in_once()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        scene.Partner();

        var first = scene.Lines(() => scene.Romance().InvitePartner());
        var shown = scene.Shown();
        // Closing the first dialog keeps it out of the second Shown, which must hold the refusal
        // alone.
        scene.Modals.HideAll();
        var second = scene.Lines(() => scene.Romance().InvitePartner());

        Assert.Equal(["Ann moved in with me."], first);
        Assert.Equal(["Roommates / Your partner has moved in with you."], shown);
        Assert.Empty(second);
        Assert.Equal([" / Your partner is already living with you."], scene.Shown());
        Assert.True(me.livingWithPartner);
        // Checked after both calls, so these totals also prove that the refused second invitation
        // added no further happiness or stability.
        Assert.Equal((65, 55), (me.happiness, me.relationshipStability));
    }

    [Fact]
    public void Moving_back_home_sells_every_home_it_can_and_ends_on_one_that_cannot_be_sold()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        scene.Partner();
        me.livingWithPartner = true;
        // Builds a debt-free house unless an owed amount is given; the repayment term is set only
        // together with a debt.
        HouseHandler.House Home(string name, int value, int owed = 0) => new()
        {
            name = name,
            propertyType = "House",
            value = value,
            mortgage = new() { repaymentTerm = owed > 0 ? 20 : 0, mortgageLeft = owed },
        };
        // The cottage is worth less than is owed on it, so no sale can take it off the list.
        me.houses.AddRange([Home("Flat", 1_000), Home("Cottage", 5_000, owed: 9_000), Home("Villa", 2_000)]);

        var d = scene.Romance().MoveBackToParents();
        Assert.Equal(("Move Back Home", "Do you really want to move back to your parents?\n\nThis will sell all your houses.", "Move Back"),
            (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Move Back", "Stay"], d.Buttons.Select(b => b.Caption));
        var lines = scene.Lines(() => d.Press("Move Back"));

        // The cottage stands between the other two in the list, so the villa's sale shows that a
        // house that cannot be sold is passed over and does not stop the rest.
        Assert.Equal(["I sold a house for 1,000.", "I sold a house for 2,000.", "I moved back to my parents."], lines);
        Assert.Equal(["Cottage"], me.houses.Select(h => h.name));
        Assert.Equal(3_000, me.bankBalance);
        Assert.Contains(" / You have moved back to your parents.", scene.Shown());
        Assert.False(me.livingWithPartner);
        // The player counts as living with the parents again although the cottage is still owned.
        Assert.False(me.movedOutOfParents);
    }

    [Fact]
    public void The_homes_panel_moves_the_partner_in_and_asks_before_moving_back_home()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        scene.Partner();
        me.houses.Add(new HouseHandler.House { name = "Flat", propertyType = "Apartment", value = 1_000 });
        var panel = scene.Get<CurrentHouseChecker>();
        // The panel is checked once the partner and the flat exist, because both clicks below have
        // to succeed in that state.
        panel.PanelCheck();

        Assert.True(panel.invitePartner.Click());
        Assert.Equal(["Roommates / Your partner has moved in with you."], scene.Shown());
        Assert.True(me.livingWithPartner);
        scene.Modals.HideAll();

        Assert.True(panel.moveBackToParents.Click());
        Assert.Equal("Move Back Home", scene.Modals.Top!.Title);
        scene.Modals.Top.Press("Stay");
        // Stay must leave the flat unsold.
        Assert.Single(me.houses);
    }
}
