/*
 * Checks marriage proposals in both directions: the player asking through propose(), and the
 * partner asking through a dialog that Romance() opens by chance. Partner() links a new couple at
 * a stability of 50, the base for the expected changes when the player asks. Chance is handled by
 * repeating a call and comparing the count with a range, or by looping until the wanted outcome
 * appears. PartnerProposes supplies an open proposal for the tests that answer one, and UpTo
 * brings that dialog back on top when later events have covered it.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Tests.World;
using Status = TavoLife.Core.BasePerson.RelationshipStatus;

namespace TavoLife.Tests.Family;

public class ProposalTests
{
    [Fact]
    public void An_accepted_proposal_engages_the_couple_and_a_refused_one_costs_the_player()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        int accepted = 0, refused = 0;
        for (var i = 0; i < 100; i++)
        {
            // A new partner puts the couple back to Taken and the stability back to 50, undoing
            // the outcome of the round before. The rejection count is zeroed too, since a second
            // refusal would add an argument and a third would end the relationship.
            var ann = scene.Partner();
            scene.Romance().marriageRejections = 0;
            me.happiness = 50;
            me.age = 30 + i % 5;

            var lines = scene.Lines(() => scene.Romance().propose());

            var shown = scene.Shown();
            scene.Modals.HideAll();
            if (me.relationshipStatus == Status.Engaged)
            {
                accepted++;
                Assert.Equal(["I proposed to Ann.", "Ann accepted my marriage proposal!"], lines);
                Assert.Equal(["Soulmates / Ann accepted your marriage proposal!"], shown);
                Assert.Equal(Status.Engaged, ann.relationshipStatus);
                // A yes adds 25 happiness and 10 stability to the starting 50 and 50. A refusal
                // takes off the same amounts, giving 25 and 40.
                Assert.Equal((75, 60), (me.happiness, me.relationshipStability));
                Assert.True(scene.PartnerPage().wedding.Interactable);
                Assert.False(scene.PartnerPage().propose.Interactable);
            }
            else
            {
                refused++;
                Assert.Equal(["I proposed to Ann.", "My marriage proposal was rejected."], lines);
                Assert.Equal(["Maybe Next Time / Your marriage proposal was rejected."], shown);
                Assert.Equal((25, 40), (me.happiness, me.relationshipStability));
                Assert.Equal(Status.Taken, me.relationshipStatus);
                Assert.Equal(1, scene.Romance().marriageRejections);
                Assert.Equal(me.age, scene.Romance().ageLastProposed);
            }
        }
        Assert.InRange(accepted, 35, 65);
        Assert.InRange(refused, 35, 65);
    }

    [Fact]
    public void The_second_refusal_starts_an_argument_and_the_third_ends_the_relationship_unlisted()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var ann = scene.Partner();
        me.socialMediaFollowers = 10;
        var refusals = new List<List<string>>();
        // Runs until the third refusal clears me.partner. An acceptance only resets the status and
        // asks again without entering the list, so refusals[1] is the second refusal however many
        // acceptances came between.
        while (me.partner != null)
        {
            var happiness = me.happiness;
            var lines = scene.Lines(() => scene.Romance().propose());
            scene.Modals.HideAll();
            if (me.relationshipStatus == Status.Engaged)
            {
                // Keep asking as a couple that is only together: the count is the couple's.
                me.relationshipStatus = ann.relationshipStatus = Status.Taken;
                continue;
            }
            refusals.Add(lines);
            // The refusal just added is already counted, so 2 means the second one, whose argument
            // costs 5 on top of the usual 25.
            var argued = refusals.Count == 2 ? 5 : 0;
            Assert.Equal(happiness - 25 - argued, me.happiness);
        }

        Assert.Equal(3, refusals.Count);
        Assert.Equal(2, refusals[0].Count);
        Assert.Equal("Ann and I had an argument because I keep proposing.", Assert.Single(refusals[1].Skip(2)));
        Assert.Equal("I broke up with Ann Smith.", Assert.Single(refusals[2].Skip(2)));
        Assert.Equal((Status.Single, Status.Single), (me.relationshipStatus, ann.relationshipStatus));
        Assert.Null(ann.partner);
        Assert.Empty(me.previousPartners);
        Assert.Equal(10, me.socialMediaFollowers);
        Assert.True(scene.PartnerPage().findLove.Interactable);
    }

    /// <summary>
    /// The rows sit on either side of the limits: stability 65 against 64, and 18 against 17 for
    /// both ages. The last two have age and stability to spare, so only the status can hold the
    /// proposal back.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 65, Status.Taken, true)]
    [InlineData(30, 30, 64, Status.Taken, false)]
    [InlineData(17, 30, 90, Status.Taken, false)]
    [InlineData(30, 17, 90, Status.Taken, false)]
    [InlineData(18, 18, 100, Status.Taken, true)]
    [InlineData(30, 30, 90, Status.Engaged, false)]
    [InlineData(30, 30, 90, Status.Married, false)]
    public void The_partner_proposes_in_one_year_of_ten_to_an_adult_taken_player_at_a_stability_of_65(
        int myAge, int partnerAge, int stability, Status status, bool proposes)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        scene.Partner(status, age: partnerAge);
        me.age = myAge;

        var proposals = 0;
        for (var i = 0; i < 200; i++)
        {
            // Set again before each call, so the row's stability holds for the 200 tries whatever
            // the previous call did to it. One in ten then gives about 20 proposals.
            me.relationshipStability = stability;
            scene.Romance().Romance();
            proposals += scene.Modals.Open.Count(d => d.Message == "Your partner, Ann has proposed.");
            scene.Modals.HideAll();
        }

        if (proposes)
            Assert.InRange(proposals, 8, 35);
        else
            Assert.Equal(0, proposals);
    }

    /// <summary>Answers what opened after the dialog, so it is on top again.</summary>
    private static void UpTo(Scene scene, Dialog d)
    {
        // The dialog must still be open. If it were gone, the loop would empty the stack and fail
        // on a null Top.
        while (scene.Modals.Top != d)
            scene.Modals.Top!.Dismiss();
    }

    /// <summary>
    /// Calls Romance() until a dialog opens, then checks that it is the proposal. Expects no open
    /// dialog at the start, or the loop is skipped, and an adult couple at Taken, or the awaited
    /// proposal does not come. The stability of 70 clears the limit of 65 and is the base for the
    /// answers: 80 after accepting, 60 after declining.
    /// </summary>
    private static Dialog PartnerProposes(Scene scene)
    {
        scene.Me().relationshipStability = 70;
        while (!scene.Modals.Any)
            scene.Romance().Romance();
        var d = scene.Modals.Top!;
        Assert.Equal("Love <3", d.Title);
        Assert.Equal(["Accept", "Decline"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Accept", d.FocusCaption);
        return d;
    }

    [Fact]
    public void Accepting_the_partners_proposal_engages_the_couple()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var ann = scene.Partner();
        var d = PartnerProposes(scene);

        var lines = scene.Lines(() => d.Press("Accept"));

        Assert.Equal(["I accepted Ann's marriage proposal."], lines);
        Assert.Equal(["<3 / You accepted Ann's marriage proposal."], scene.Shown());
        Assert.Equal((Status.Engaged, Status.Engaged), (me.relationshipStatus, ann.relationshipStatus));
        Assert.Equal((75, 80), (me.happiness, me.relationshipStability));
    }

    [Fact]
    public void Declining_the_partners_proposal_costs_stability()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        scene.Partner();
        var d = PartnerProposes(scene);

        var lines = scene.Lines(() => d.Press("Decline"));

        Assert.Equal(["I didn't accept Ann Smith's marriage proposal."], lines);
        Assert.Equal((Status.Taken, 60), (me.relationshipStatus, me.relationshipStability));
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void Accepting_after_the_proposer_died_only_reports_the_death()
    {
        var scene = RomanceScene.Quiet();
        scene.FamilyNotices(false);
        var me = scene.Me();
        var ann = scene.Partner();
        var d = PartnerProposes(scene);
        ann.death(ann, "a fall");
        // Anything the death opened lies above the proposal and is dismissed first. Happiness is
        // read only after that, so the 25 lost below is the cost of the answer and not of the
        // death itself.
        UpTo(scene, d);
        var happiness = me.happiness;

        var lines = scene.Lines(() => d.Press("Accept"));

        Assert.Equal(["Ann passed away during their proposal."], lines);
        Assert.Contains("</3 / Your partner died during their proposal.", scene.Shown());
        Assert.Equal(happiness - 25, me.happiness);
        Assert.NotEqual(Status.Engaged, me.relationshipStatus);
        Assert.Null(me.partner);
    }

    [Fact]
    public void Answering_a_partner_who_has_since_left_engages_nobody()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var ann = scene.Partner();
        var proposal = PartnerProposes(scene);
        scene.Romance().partnerLeaves();
        // Tom takes Ann's place while her proposal is still open. The old dialog must not act on
        // whoever is the partner now, so Accept writes no line and leaves Tom at Taken and Ann at
        // Single.
        var tom = scene.Partner(first: "Tom", gender: "Male");
        UpTo(scene, proposal);

        var lines = scene.Lines(() => proposal.Press("Accept"));

        Assert.Empty(lines);
        Assert.Equal(Status.Taken, me.relationshipStatus);
        Assert.Same(tom, me.partner);
        Assert.Equal(Status.Single, ann.relationshipStatus);
    }
}
