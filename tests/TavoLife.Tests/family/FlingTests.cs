/*
 * Checks flings outside a relationship: drawing one, the one night stand and its argument, whether
 * it could lead to a baby, and a fling taking the partner's place. The tests share the romance
 * object's cheatingPartner field, which generateCheatingPartner fills; the others set it by hand
 * before OneNightStand or getCheatingPartner reads it. Outcomes are read from the lines written
 * during a call, the dialogs shown and the player's values. Where chance decides, a test repeats
 * the call and accepts a range of counts.
 */
using TavoLife.Core;
using TavoLife.Social;
using TavoLife.Tests.World;
using Status = TavoLife.Core.BasePerson.RelationshipStatus;

namespace TavoLife.Tests.Family;

public class FlingTests
{
    /// <summary>
    /// The player is male in each case. A heterosexual one is expected to pass with a fling of
    /// either gender, a bisexual one only with a woman, a homosexual one with neither. The age
    /// limit is inclusive: 55 passes and 56 fails. Being transgender or already pregnant turns an
    /// otherwise passing case to false.
    /// </summary>
    [Theory]
    [InlineData(BasePerson._sexuality.heterosexual, "Female", 30, false, false, true)]
    [InlineData(BasePerson._sexuality.heterosexual, "Male", 30, false, false, true)]
    [InlineData(BasePerson._sexuality.bisexual, "Female", 30, false, false, true)]
    [InlineData(BasePerson._sexuality.bisexual, "Male", 30, false, false, false)]
    [InlineData(BasePerson._sexuality.homosexual, "Female", 30, false, false, false)]
    [InlineData(BasePerson._sexuality.homosexual, "Male", 30, false, false, false)]
    [InlineData(BasePerson._sexuality.heterosexual, "Female", 55, false, false, true)]
    [InlineData(BasePerson._sexuality.heterosexual, "Female", 56, false, false, false)]
    [InlineData(BasePerson._sexuality.heterosexual, "Female", 30, true, false, false)]
    [InlineData(BasePerson._sexuality.heterosexual, "Female", 30, false, true, false)]
    public void A_night_with_a_fling_can_make_a_baby_only_for_a_couple_that_could_conceive(
        BasePerson._sexuality sexuality, string flingGender, int age, bool transgender, bool pregnant, bool could)
    {
        var scene = RomanceScene.Quiet(gender: "Male", sexuality: sexuality);
        var me = scene.Me();
        me.age = age;
        me.transgender = transgender;
        me.pregnant = pregnant;

        Assert.Equal(could, scene.Romance().CouldConceiveWith(scene.Adult("Fling", 30, flingGender)));
    }

    [Fact]
    public void A_one_night_stand_is_mostly_found_out_by_a_partner_and_leaves_no_stability()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var ann = scene.Partner();
        int foundOut = 0, hidden = 0;
        for (var i = 0; i < 200; i++)
        {
            // Set again on each pass, because being caught drops it to 0 and the hidden branch
            // expects to find 50 untouched.
            me.relationshipStability = 50;
            scene.Romance().cheatingPartner = scene.Adult("Zoe", 30, "Female");

            var lines = scene.Lines(() => Assert.True(scene.Romance().OneNightStand()));

            // Clears this night's dialogs so that they don't pile up over 200 passes.
            scene.Modals.HideAll();
            Assert.Equal("I had a one night stand with Zoe.", lines[0]);
            var argument = lines.SingleOrDefault(l => l.StartsWith("Ann and I had an argument because I was caught cheating because ", StringComparison.Ordinal));
            if (argument is null)
            {
                hidden++;
                Assert.Equal(50, me.relationshipStability);
                continue;
            }
            foundOut++;
            // Cuts off the fixed opening and, with ^1, the closing full stop, leaving the bare
            // clause to look up in the reason list.
            var reason = argument["Ann and I had an argument because I was caught cheating because ".Length..^1];
            Assert.Contains(reason, scene.Romance().oneNightStandCaptureReasons);
            Assert.Equal(0, me.relationshipStability);
        }
        Assert.Same(ann, me.partner);
        // 140 to 180 of 200 means caught 70 to 90 percent of the time. Each pass adds to exactly
        // one counter, so hidden is the remaining 20 to 60.
        Assert.InRange(foundOut, 140, 180);
        Assert.InRange(hidden, 20, 60);
    }

    [Fact]
    public void A_single_players_one_night_stand_never_starts_an_argument()
    {
        // No partner is added here, so there is nobody to argue with.
        var scene = RomanceScene.Quiet();
        for (var i = 0; i < 40; i++)
        {
            scene.Romance().cheatingPartner = scene.Adult("Zoe", 30, "Female");
            var lines = scene.Lines(() => scene.Romance().OneNightStand());
            Assert.DoesNotContain(lines, l => l.Contains("argument", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_fling_becomes_the_partner_after_the_old_one_is_left()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var ann = scene.Partner();
        var zoe = scene.Adult("Zoe", 30, "Female");
        // Zoe starts among the former partners so that the later check, which expects Ann alone,
        // proves she is taken off that list.
        me.previousPartners.Add(zoe);
        // This stability, the 77 below and the two rejections differ from the values expected
        // afterwards, so each assertion shows a real change.
        me.relationshipStability = 10;
        scene.Get<SocialHandler>().randomAttractiveness = 77;
        scene.Romance().cheatingPartner = zoe;
        scene.Romance().marriageRejections = 2;

        var lines = scene.Lines(() => Assert.True(scene.Romance().getCheatingPartner()));

        Assert.Equal(["I broke up with Ann Smith.", "I'm now in a relationship with Zoe."], lines);
        Assert.Equal(["</3 / You broke up with Ann Smith.", "True Love / You are in a relationship with Zoe."], scene.Shown());
        Assert.Same(zoe, me.partner);
        Assert.Same(me, zoe.partner);
        Assert.Equal((Status.Taken, Status.Taken, Status.Single), (me.relationshipStatus, zoe.relationshipStatus, ann.relationshipStatus));
        Assert.Equal([ann], me.previousPartners);
        // The looks come from randomAttractiveness on the social handler, not from those Zoe was
        // created with.
        Assert.Equal(77, zoe.appearance);
        Assert.Equal(50, me.relationshipStability);
        Assert.Equal(0, scene.Romance().marriageRejections);
        // One follower lost leaving Ann, one won with Zoe; 25 happiness lost, then 25 won.
        Assert.Equal((10L, 50), (me.socialMediaFollowers, me.happiness));
        Assert.True(scene.PartnerPage().propose.Interactable);
    }

    [Fact]
    public void A_fling_is_a_stranger_matched_to_the_player()
    {
        var scene = RomanceScene.Quiet(gender: "Female", sexuality: BasePerson._sexuality.homosexual);
        scene.Me().age = 40;

        // ToList runs the hundred draws at once; left lazy, they would be drawn again by each
        // assertion.
        var flings = Enumerable.Range(0, 100).Select(_ => scene.Romance().generateCheatingPartner()).ToList();

        Assert.Same(flings[^1], scene.Romance().cheatingPartner);
        Assert.All(flings, f => Assert.Equal("Female", f.gender));
        Assert.All(flings, f => Assert.InRange(f.age, 27, 72));
        Assert.Contains(flings, f => f.partnerPersonality == BasePerson.PartnerPersonalityType.Crazy);
    }
}
