/*
 * Turns posts, videos and hashtags into changes of the player's follower count, told through
 * alerts and event lines. The two dialogs collect text and hand it to PostStatus or InventHashtag,
 * while ViralVideo runs straight from the page's button and makes up its own text. Each one rolls
 * a result, changes socialMediaFollowers and then has the dashboard redraw the count. Two flags
 * limit the year: advertisedThisYear, set by an advertising post, and canPostViralVideo, cleared
 * by a video. Integer ranges leave out their upper end, so Range(1, 4) gives 1 to 3.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Social;
using TavoLife.Work;

namespace TavoLife.Careers;

// Three ways to grow the followers: a status with an intent (an advertising one pays, a bad one
// may draw attention), a video once a year, and hashtags as often as the player likes.
public sealed partial class SocialMediaHandler
{
    /// <summary>
    /// Asset paths of the three word lists; a path set to null skips its list.
    /// </summary>
    public string? viralVideoSubjectData = "careers/viralSubjects.txt";
    public string? viralVideoActionData = "careers/viralActions.txt";
    public string? viralVideoMiscDetailData = "careers/viralDetails.txt";
    public List<string> viralVideoSubject = [];
    public List<string> viralVideoAction = [];
    public List<string> viralVideoMiscDetail = [];

    public DialogTemplate postStatusDialog = new("PostStatusDialog", PostStatusDialog.BuildBody);
    public DialogTemplate inventHashtagDialog = new("InventHashtagDialog", InventHashtagDialog.BuildBody);

    private bool viralListsFilled;

    /// <summary>
    /// The video lists, and an action for stealing each findable money item. The money items
    /// are read by the social events when they start, so the lists are filled at their first use.
    /// </summary>
    public void AddAdditionalViralVideoActions()
    {
        if (viralListsFilled)
            return;
        // Makes the filling happen once; without it each video would append all the words again.
        viralListsFilled = true;
        var assets = Scene.Game.Assets;
        if (viralVideoSubjectData != null)
            viralVideoSubject.AddRange(assets.WordList(viralVideoSubjectData));
        if (viralVideoActionData != null)
            viralVideoAction.AddRange(assets.WordList(viralVideoActionData));
        // With no SocialHandler in the scene the loop has nothing to add, and the actions come
        // from the asset list alone.
        foreach (var item in Scene.TryGet<SocialHandler>()?.moneyItems ?? [])
            viralVideoAction.Add("stealing a " + item.name);
        if (viralVideoMiscDetailData != null)
            viralVideoMiscDetail.AddRange(assets.WordList(viralVideoMiscDetailData));
    }

    public Dialog OpenPostStatus()
    {
        var d = postStatusDialog.Clone(Scene.Modals);
        var body = new PostStatusDialog(d.Body!, this);
        // The lambda reads intent, status and company when Post is pressed, so it gets what the
        // player has entered by then.
        d.AddButton("Post", () => ValidatePostStatus(body, body.intent, body.status, body.company));
        d.AddButton("Cancel", Dialog.Close);
        d.Show("Post Status", "What's on my mind?", "Post");
        // Fills the companies and resets the status on this clone; with no JobsHandler the list is
        // empty, and advertising is then not offered.
        body.Shown(Scene.TryGet<JobsHandler>()?.companies ?? []);
        return d;
    }

    /// <returns>Whether the dialog closes: a status over 280 characters keeps it open.</returns>
    public bool ValidatePostStatus(PostStatusDialog dialog, string intent, string status, string company)
    {
        if (!dialog.Validate())
            return false;
        PostStatus(intent, status, company);
        return true;
    }

    public void PostStatus(string intent, string status, string company)
    {
        var p = player;
        var f = p.socialMediaFollowers;
        int likes, gain;
        if (f <= 500)
        {
            likes = (int)(Rng.Range(0.1f, 0.5f) * f);
            // With 200 followers and a factor of 0.25 there are 50 likes and a gain of 1 to 49.
            // One like or none gives a gain of 1, so an account with no followers can still start
            // to grow.
            gain = likes > 1 ? Rng.Range(1, likes) : 1;
        }
        else
        {
            // Larger accounts reach a smaller share: 3,200 followers at 0.03125 make 100 likes,
            // and a factor of 0.25 then gains 25. Both casts drop the fraction, so a small product
            // can give no gain at all.
            likes = (int)(Rng.Range(0.01f, 0.05f) * (float)f);
            gain = (int)(Rng.Range(0.1f, 0.3f) * likes);
        }
        // Rolls 1 to 99, so 10 of 99 posts go viral, about one in ten.
        var viral = Rng.Range(1, 100) <= 10;
        if (viral)
        {
            events.GeneralAlert("Viral", "Your status went viral.");
            // The product is taken as a long and capped before the cast; as an int it could
            // overflow into a negative number.
            likes = (int)Math.Min(int.MaxValue, likes * 10L);
            gain = (int)Math.Min(int.MaxValue, gain * 10L);
        }
        // Applied after the tenfold viral gain, so that is limited too: 30,000 becomes a fresh
        // roll from 5,000 to 19,999.
        gain = amountOfFollowersCheck(gain);
        events.GenericEvent("\nI posted " + GrammarHandler.AorAn(intent) + intent.ToLowerInvariant() + " status on social media.");
        likes = amountOfLikesCheck(likes);
        var shown = RichText.Name(status);
        if (intent == "Advertising")
        {
            // Each follower lost pays 1 to 3: a gain of 40 and a roll of 3 make 120 and cost 40
            // followers. The rolled gain is used here as the loss.
            long money = (long)gain * Rng.Range(1, 4);
            events.GeneralAlert("Advertising", "\"" + shown + "\"\n\nThe advertisement for " + company + " received " + Fmt.N0(likes)
                + " likes, and made " + Fmt.N0(money) + ", but I lost " + Fmt.N0(gain) + " followers.");
            p.bankBalance += money;
            p.socialMediaFollowers -= gain;
            socialMediaDashboard.UpdateFollowerCount();
            // PostStatusDialog.CheckAdvertising reads this at the next showing and takes the
            // intent off the list. The return keeps the engagement alert and the follower gain
            // below for other intents.
            advertisedThisYear = true;
            return;
        }
        events.GeneralAlert("Engagement", "\"" + shown + (viral ? "\"\n\nYour viral status received " : "\"\n\nYour status received ")
            + Fmt.N0(likes) + " likes, and you gained " + Fmt.N0(gain) + " followers.");
        p.socialMediaFollowers += gain;
        socialMediaDashboard.UpdateFollowerCount();
        if (intent == "Bad")
            BadStatusReaction();
    }

    /// <summary>A gain of 20,000 or more is cut to between 5,000 and 20,000; a loss counts as nothing.</summary>
    public int amountOfFollowersCheck(int amountOfFollowers) =>
        amountOfFollowers >= 20_000 ? Rng.Range(5_000, 20_000) : Math.Max(0, amountOfFollowers);

    /// <summary>
    /// Likes under 4,600,000 pass unchanged; 5,000,000 is replaced by a roll from 2,000,000 to
    /// 4,599,999, not cut to the limit.
    /// </summary>
    public int amountOfLikesCheck(int amountOfLikes) =>
        amountOfLikes >= 4_600_000 ? Rng.Range(2_000_000, 4_600_000) : amountOfLikes;

    /// <summary>Two times in nine a bad status is noticed: by the partner, the police or the employer.</summary>
    public void BadStatusReaction()
    {
        // The first roll, 1 to 9, decides whether the post is noticed, and the second, 1 to 3, by
        // whom, so each reaction has 2 chances in 27.
        var a = Rng.Range(1, 10);
        var b = Rng.Range(1, 4);
        if (a is not (5 or 6))
            return;
        events.GenericEvent("\nMy status has drawn attention.");
        var p = player;
        // When the guard fails, as for 3 without a partner or 1 without a job, no other case takes
        // over and the event line above is all that happens.
        switch (b)
        {
            case 3 when p.partner != null:
                Scene.Get<Family.RomanceHandler>().argument("I posted a bad online status");
                break;
            case 2:
                Scene.Get<PrisonHandler>().PoliceWarning(p, "online speech crime", null);
                break;
            case 1 when !p.unemployed:
                Scene.Get<JobsHandler>().ReceiveJobWarning("they found my online status offensive");
                break;
        }
    }

    /// <summary>Once a year: a video of something odd, viral as often as the player is sociable.</summary>
    public void ViralVideo()
    {
        AddAdditionalViralVideoActions();
        // An empty list ends the call before the flag is cleared, so the year's video is not used
        // up.
        if (viralVideoSubject.Count == 0 || viralVideoAction.Count == 0 || viralVideoMiscDetail.Count == 0)
            return;
        var subject = viralVideoSubject[Rng.Range(0, viralVideoSubject.Count)];
        var action = viralVideoAction[Rng.Range(0, viralVideoAction.Count)];
        var detail = viralVideoMiscDetail[Rng.Range(0, viralVideoMiscDetail.Count)];
        var description = GrammarHandler.AorAn(subject) + subject + " " + action;
        // One video in three gets the extra detail.
        if (Rng.Range(0, 3) == 0)
            description += " whilst " + detail;
        var p = player;
        int gain;
        // The roll is 0 to 99 and the video fails only when it is above the social value: at 70,
        // rolls 71 to 99 fail, 29 in 100. From 99 up it can't fail.
        if (p.social < Rng.Range(0, 100))
        {
            gain = Rng.Range(5, 150);
            events.GeneralAlert("Viral Video", "Your video of " + description + " failed to go viral but you gained " + Fmt.N0(gain) + " followers.");
        }
        else
        {
            gain = Rng.Range(500, 75_000);
            events.GeneralAlert("Viral Video", "Your video of " + description + " went viral!\n\nYou gained " + Fmt.N0(gain) + " followers.");
            events.GenericEvent("\nI made a viral video.");
        }
        p.socialMediaFollowers += gain;
        canPostViralVideo = false;
        socialMediaDashboard.UpdateFollowerCount();
        // The page is not refreshed here, so the button is switched off by hand; later refreshes
        // do it from the flag.
        socialMediaDashboard.viralVideoButton.Interactable = false;
    }

    public Dialog OpenInventHashtag()
    {
        var d = inventHashtagDialog.Clone(Scene.Modals);
        var body = new InventHashtagDialog(d.Body!);
        d.AddButton("Post", () => InventHashtag(body, body.hashtag));
        d.AddButton("Cancel", Dialog.Close);
        return d.Show("Invent a Hashtag!", "What will my hashtag be?", "Post");
    }

    /// <summary>The hashtag with its blanks taken out, viral as often as the player is sociable; no yearly limit.</summary>
    public bool InventHashtag(InventHashtagDialog dialog, string hashtag)
    {
        // Removes the space character only, so "best day ever" becomes "bestdayever"; tabs would
        // stay.
        hashtag = hashtag.Replace(" ", "", StringComparison.Ordinal);
        int gain;
        string text;
        // The same test as for the video, with smaller rewards: 5 to 99 followers on a failure,
        // 250 to 24,999 when it goes viral.
        if (player.social < Rng.Range(0, 100))
        {
            gain = Rng.Range(5, 100);
            text = " failed to go viral but you gained ";
        }
        else
        {
            gain = Rng.Range(250, 25_000);
            text = " went viral!\n\nYou gained ";
        }
        events.GeneralAlert("#Hashtag", "Your hashtag " + RichText.Name(hashtag) + text + Fmt.N0(gain) + " followers.");
        player.socialMediaFollowers += gain;
        socialMediaDashboard.UpdateFollowerCount();
        // Lets the dialog close after posting.
        return true;
    }
}
