/*
 * Exercises the social media side of the game: yearly follower drift, status posts, adverts, viral
 * videos, hashtags and online dating. The tests in the first class start a world through Online,
 * call the handler or press its dialogs, then read the result from the player, the event log or
 * the modal on top. Outcomes are random, so tests either run over a range of seeds and check
 * bounds, or pin the inputs until only one outcome remains. The second class lets the bot play
 * whole lives and checks that it meets the same features by itself.
 */
using System.Text.RegularExpressions;
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Tests.World;
using TavoLife.Work;

namespace TavoLife.Tests.Careers;

public class SocialMediaTests
{
    /// <summary>
    /// Builds a fresh world per call, so nothing carries over between seeds. Start-up modals are
    /// hidden and the log emptied so that Modals.Top and the log entries a test reads come from its
    /// own actions. The player is already online in a country that allows it; a test of joining or
    /// of the ban has to undo that itself.
    /// </summary>
    private static (Scene Scene, SocialMediaHandler Media, You Me) Online(int seed = 1234, long followers = 0, int age = 30)
    {
        var scene = WorldScene.Started(seed);
        scene.Modals.HideAll();
        var me = scene.BlankPlayer(age);
        me.onSocialMedia = true;
        me.socialMediaFollowers = followers;
        me.CountryLivingIn.allowSocialMedia = true;
        scene.Get<TavoLife.Core.EventHandler>().eventLog.Clear();
        return (scene, scene.Get<SocialMediaHandler>(), me);
    }

    private static List<string> Log(Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    /// <summary>
    /// Turns a figure shown to the player, such as "1,234", back into 1234 by dropping the commas
    /// before parsing.
    /// </summary>
    private static long Count(string text) => long.Parse(text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Each row gives age, followers before, and the inclusive lowest and highest result. At 17 the
    /// count must stay at 500. From 999,999 it may fall by up to 50,000 or rise by up to 24. An
    /// account of 150,000,000 must come down below 100,000,000, and a negative count must end
    /// between 0 and 24.
    /// </summary>
    [Theory]
    [InlineData(17, 500L, 500L, 500L)]
    [InlineData(30, 999_999L, 949_999L, 1_000_023L)]
    [InlineData(30, 150_000_000L, 99_000_000L, 99_999_999L)]
    [InlineData(30, -40L, 0L, 24L)]
    public void Followers_drift_by_the_rules_of_the_account_s_size_within_their_caps(int age, long before, long lowest, long highest)
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var (_, media, me) = Online(seed, before, age);
            media.FluctuateFollowers();
            Assert.InRange(me.socialMediaFollowers, lowest, highest);
            Assert.True(media.canPostViralVideo);
        }
    }

    [Fact]
    public void A_million_followers_make_the_player_famous_and_verified_once()
    {
        // The second call shows that fame is given once: the reasons must still hold one entry and
        // the log exactly one line about it, though other log lines are allowed.
        var (scene, media, me) = Online(followers: 1_000_000);
        media.FluctuateFollowers();
        media.FluctuateFollowers();
        Assert.True(me.famous);
        Assert.True(media.verified);
        Assert.True(scene.Get<SocialMediaDashboard>().verifiedTickImage.Active);
        Assert.Equal(["Having over a million followers on social media"], me.famousReasons);
        Assert.Single(Log(scene), "I've become famous for having over a million followers on social media.");
    }

    [Fact]
    public void A_company_pays_for_an_advert_and_with_no_company_nobody_asks()
    {
        var (scene, media, me) = Online(followers: 5_000_000);
        // An empty company list must leave no modal open at all, which is why this half runs
        // before any company exists.
        scene.Get<JobsHandler>().companies = [];
        media.CompanyApproachesForAdvert();
        Assert.Null(scene.Modals.Top);

        scene.Get<JobsHandler>().companies = [new JobsHandler.Company { name = "Zeta Foods" }];
        media.CompanyApproachesForAdvert();
        var d = scene.Modals.Top!;
        Assert.Equal("Advert", d.Title);
        // Medium and fee are drawn at random, so the pattern accepts any of the three media and
        // any amount.
        Assert.Matches(@"^Zeta Foods have approached you to do a (TV|radio|online) advert, they will pay you [\d,]+\.\n\n Will you do it\?$", d.Message);
        var balance = me.bankBalance;
        // Called directly with a fixed fee and medium rather than through the dialog, so the exact
        // log line and the 4,000 added to the balance can be checked.
        Assert.True(media.DoAdvertForCompany(scene.Get<JobsHandler>().companies[0], 4_000, "online"));
        Assert.Equal("I did an online advert for Zeta Foods.", Log(scene)[^1]);
        Assert.Equal(balance + 4_000, me.bankBalance);
    }

    [Fact]
    public void The_page_follows_the_country_s_ban_and_the_player_s_age()
    {
        var (scene, _, me) = Online(age: 18);
        var page = scene.Get<SocialMediaDashboard>();
        me.onSocialMedia = false;
        // Showing the page is what brings its texts and buttons in line with the player, so the
        // state is set first. Dating is already open at 18 without an account, while posting waits
        // for joining.
        page.Page.SetVisible(true);
        Assert.Equal(("Join Social Media", false, true), (page.socialMediaJoinToggle.Text, page.postStatusButton.Interactable, page.onlineDatingButton.Interactable));
        page.SocialMediaJoin();
        Assert.Equal(("Leave Social Media", true), (page.socialMediaJoinToggle.Text, page.postStatusButton.Interactable));
        Assert.Equal("I joined social media.", Log(scene)[^1]);

        // The ban is set while the page is hidden and the page then shown again, so the labels
        // checked below belong to the new state.
        page.Page.SetVisible(false);
        me.CountryLivingIn.allowSocialMedia = false;
        page.Page.SetVisible(true);
        Assert.Equal(("Social Media is banned", false, false, false), (page.socialMediaJoinToggle.Text, page.socialMediaJoinToggle.Interactable, page.postStatusButton.Interactable, page.inventHashtagsButton.Interactable));
    }

    [Fact]
    public void A_status_of_280_characters_is_posted_and_281_keeps_the_dialog_open()
    {
        var (scene, media, me) = Online(followers: 100);
        var d = media.OpenPostStatus();
        var input = d.Body!.Require<InputField>("WrittenStatus");
        // One character over the limit: 280 - 281 gives the -1 in the label, and Post must then
        // leave the dialog open with the cursor back in the field.
        input.Text = new string('a', 281);
        Assert.Equal("Remaining characters: -1", d.Body.Require<Label>("CharactersRemaining").Text);
        d.Press("Post");
        Assert.True(d.IsOpen);
        Assert.True(input.Focused);

        // The tag counts as typed text: 3 + 277 = 280, exactly the limit.
        input.Text = "<b>" + new string('a', 277);
        d.Press("Post");
        Assert.False(d.IsOpen);
        var engagement = scene.Modals.WithTitle("Engagement")!;
        // The noparse wrapper makes the typed tag appear as plain characters instead of styling
        // the alert.
        Assert.StartsWith("\"<noparse><b>", engagement.Message, StringComparison.Ordinal);
        Assert.True(me.socialMediaFollowers > 100);
    }

    [Fact]
    public void Posts_give_likes_and_followers_by_the_account_s_size()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var (scene, media, me) = Online(seed, followers: 100);
            media.PostStatus("Happy", "hi", "");
            // Reads both figures from the alert text, since likes are not compared with any stored
            // value here.
            var m = Regex.Match(scene.Modals.WithTitle("Engagement")!.Message, @"received ([\d,]+) likes, and you gained ([\d,]+) followers");
            long likes = Count(m.Groups[1].Value), gain = Count(m.Groups[2].Value);
            var viral = scene.Modals.WithTitle("Viral") != null;
            // With 100 followers an ordinary post earns 10 to 50 likes and 1 to 49 followers. A
            // viral one has ten times those bounds, 100 to 500 and 10 to 490, and is recognised by
            // its extra modal.
            Assert.InRange(likes, viral ? 100 : 10, viral ? 500 : 50);
            Assert.InRange(gain, viral ? 10 : 1, viral ? 490 : 49);
            Assert.Equal("I posted a happy status on social media.", Log(scene)[^1]);

            // At 100,000,000 followers gains no longer scale like the small account's: at most
            // 19,999 new followers, with the same bounds whether or not the post went viral.
            var (big, bigMedia, _) = Online(seed, followers: 100_000_000);
            bigMedia.PostStatus("Funny", "hi", "");
            var b = Regex.Match(big.Modals.WithTitle("Engagement")!.Message, @"received ([\d,]+) likes, and you gained ([\d,]+) followers");
            Assert.InRange(Count(b.Groups[1].Value), 1_000_000, 4_599_999);
            Assert.InRange(Count(b.Groups[2].Value), 5_000, 19_999);
        }
    }

    [Fact]
    public void An_advertising_post_pays_loses_followers_and_is_gone_until_next_year()
    {
        var (scene, media, me) = Online(followers: 10_000);
        scene.Get<JobsHandler>().companies = [new JobsHandler.Company { name = "Zeta Foods" }];
        var d = media.OpenPostStatus();
        var intents = d.Body!.Require<Dropdown>("IntentDropdown");
        Assert.Contains("Advertising", intents.Options);
        // Choosing this intent is what makes the company dropdown active.
        Assert.True(intents.Select("Advertising"));
        Assert.True(d.Body.Require<Dropdown>("CompanyDropdown").Active);
        var balance = me.bankBalance;
        d.Press("Post");
        var alert = scene.Modals.WithTitle("Advertising")!;
        var m = Regex.Match(alert.Message, @"made ([\d,]+), but I lost ([\d,]+) followers\.$");
        long money = Count(m.Groups[1].Value), lost = Count(m.Groups[2].Value);
        Assert.Equal(balance + money, me.bankBalance);
        Assert.Equal(10_000 - lost, me.socialMediaFollowers);
        // Each lost follower is paid at a whole rate of 1, 2 or 3, so losing 200 can bring 200,
        // 400 or 600.
        Assert.True(money == lost || money == 2 * lost || money == 3 * lost);

        scene.Modals.HideAll();
        Assert.DoesNotContain("Advertising", media.OpenPostStatus().Body!.Require<Dropdown>("IntentDropdown").Options);
        scene.Modals.HideAll();
        // The yearly drift makes the intent available again; without this call it would still be
        // missing, as the check above shows.
        media.FluctuateFollowers();
        Assert.Contains("Advertising", media.OpenPostStatus().Body!.Require<Dropdown>("IntentDropdown").Options);

        // No company, no advertising.
        scene.Modals.HideAll();
        scene.Get<JobsHandler>().companies = [];
        Assert.DoesNotContain("Advertising", media.OpenPostStatus().Body!.Require<Dropdown>("IntentDropdown").Options);
    }

    [Fact]
    public void A_bad_status_may_draw_a_police_warning_for_online_speech_whatever_the_country()
    {
        // The reaction is random, so seeds are tried until one brings in the police, up to 200. A
        // seed that logs nothing is skipped; any other must open with the line about attention.
        var warned = false;
        for (var seed = 0; seed < 200 && !warned; seed++)
        {
            var (scene, media, me) = Online(seed);
            me.unemployed = true;
            media.BadStatusReaction();
            if (Log(scene).Count == 0)
                continue;
            Assert.Equal("My status has drawn attention.", Log(scene)[0]);
            // Either sign counts: a warning on the player's record or a log line that mentions the
            // police.
            warned = me.policeWarnings > 0 || Log(scene).Exists(l => l.Contains("police"));
        }
        Assert.True(warned);
    }

    /// <summary>
    /// Full sociability must go viral in all 60 worlds, while none at all still leaves room for up
    /// to 5 lucky ones.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void Videos_and_hashtags_go_viral_as_often_as_the_player_is_sociable(int social, bool alwaysViral)
    {
        var viral = 0;
        for (var seed = 0; seed < 60; seed++)
        {
            var (scene, media, me) = Online(seed);
            me.social = social;
            media.ViralVideo();
            viral += scene.Modals.Top!.Message.Contains(" went viral!") ? 1 : 0;
            // The chance to post a video is used up whether or not it went viral.
            Assert.False(media.canPostViralVideo);
        }
        if (alwaysViral)
            Assert.Equal(60, viral);
        else
            Assert.InRange(viral, 0, 5);
    }

    [Fact]
    public void A_hashtag_runs_its_words_together_and_is_shown_as_typed()
    {
        var (scene, media, _) = Online();
        var d = media.OpenInventHashtag();
        // The space disappears but the tag stays: "my <i>tag" becomes "#my<i>tag", shown
        // literally.
        d.Body!.Require<InputField>("HashtagInput").Text = "my <i>tag";
        d.Press("Post");
        Assert.StartsWith("Your hashtag <noparse>#my<i>tag</noparse>", scene.Modals.WithTitle("#Hashtag")!.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Online_dating_first_settles_the_sexuality_then_finds_a_candidate_of_the_ages_chosen()
    {
        var (scene, media, me) = Online();
        // With first love still ahead, opening online dating brings up the feelings dialog instead
        // of the search.
        me.firstLove = true;
        Assert.Equal("Feelings", media.OpenOnlineDating()!.Title);
        scene.Modals.HideAll();
        me.sexuality = BasePerson._sexuality.heterosexual;
        me.gender = "Male";

        // Equal lower and upper ages leave 30 as the only possible age, so the profile text can be
        // matched exactly.
        scene.Game.Preferences.SetInt("onlineDatingMinAge", 30);
        scene.Game.Preferences.SetInt("onlineDatingMaxAge", 30);
        var d = media.OpenOnlineDating()!;
        Assert.Equal("Online Dating", d.Title);
        d.Press("Search");
        var profile = scene.Modals.WithTitle("Online Love <3")!;
        Assert.Contains("\n\nAge: 30.\n", profile.Message);
        Assert.StartsWith("You have found a female called ", profile.Message, StringComparison.Ordinal);
        Assert.Equal(70, media.tempPartner!.health);
        Assert.Equal(["Go For A Date", "Leave It"], profile.Buttons.Select(b => b.Caption));
    }

    [Fact]
    public void A_date_leaves_the_current_partner_first_and_never_changes_their_temper()
    {
        var (scene, media, me) = Online();
        // The couple is linked from both sides, because the test must see the old partner's link
        // cleared as well as the player's replaced.
        var old = scene.Adult("Old Flame", 30, "Female");
        me.partner = old;
        old.partner = me;
        me.relationshipStatus = BasePerson.RelationshipStatus.Taken;
        old.relationshipStatus = BasePerson.RelationshipStatus.Taken;
        old.partnerPersonality = BasePerson.PartnerPersonalityType.Crazy;
        me.sexuality = BasePerson._sexuality.heterosexual;
        me.firstLove = false;

        // Generating a candidate must leave the existing partner's personality alone, so it is
        // checked before the search and the acceptance go on to change the relationship.
        media.OnlineDatingPartnerGenerate(20, 40);
        Assert.Equal(BasePerson.PartnerPersonalityType.Crazy, old.partnerPersonality);
        media.OnlineDatingSearch();
        media.YesToRelationship();
        Assert.NotSame(old, me.partner);
        Assert.Null(old.partner);
    }
}

public class SocialMediaBotTests
{
    [Fact]
    public void The_bots_lives_join_social_media_post_statuses_and_invent_hashtags()
    {
        var game = TestGame.Create(seed: 11);
        var bot = new TavoLife.Core.Bot.LifeBot(game);
        // Rebuilt on each call because the bot's record grows with every life. It also runs before
        // the first life, so both sections must already be listed then, even if empty, or the
        // lookup throws.
        bool Reached()
        {
            var sections = bot.Reach.Sections().ToDictionary(s => s.Key, s => s.Met.Select(m => m.Key).ToList());
            var dialogs = sections["dialogs"];
            return sections["pageActions"].Contains("WorkPage > Careers / join social media through the careers hub")
                && dialogs.Contains("Engagement") && dialogs.Contains("#Hashtag");
        }

        // Lives until all of it has come up, at most thirty.
        for (var n = 1; n <= 30 && !Reached(); n++)
            Assert.Null(bot.LiveOne(n).Failure);
        Assert.True(Reached());
    }
}
