using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine.UI;
using TavoLife.Work;

namespace TavoLife.Careers;

// Joining takes the work tab, the Social Media row, Open Career and the join button, and a post
// takes a dialog with a status typed into it: a random walk seldom strings those together. The
// bot's lives that take to social media join once and post most years, as such a player does;
// the walk plays the page's other buttons once it is open.
public sealed partial class SocialMediaDashboard
{
    /// <summary>Share of the bot's lives that take to social media.</summary>
    private const float BotSocialLives = 0.35f;

    /// <summary>Yearly chances that such a life posts a status, and invents a hashtag.</summary>
    private const float BotPostsAYear = 0.6f, BotHashtagsAYear = 0.2f;

    private static readonly string[] BotStatuses =
    [
        "Best day ever!", "Mondays again...", "Can't believe another year has gone.", "Who else is up this late?",
        "Grateful for my friends.", "Coffee first, questions later.", "Finally some sunshine.", "Not again.",
    ];

    private static readonly string[] BotHashtags = ["blessed", "nofilter", "throwback", "mood", "goals", "weekendvibes"];

    private bool? botWouldPost;

    private void BotPlays()
    {
        if (Scene.TryGet<BotHints>() is not { } hints)
            return;
        hints.AddAction("WorkPage > Careers", "join social media through the careers hub",
            () => OpenThroughTheHub() && socialMediaJoinToggle.Click(),
            offered: () => BotWouldPost() && !player.onSocialMedia);
        hints.AddHabit("WorkPage > Careers", "post a status through the careers hub", PostAStatus, BotPostsAYear,
            offered: () => BotWouldPost() && player.onSocialMedia);
        hints.AddHabit("WorkPage > Careers", "invent a hashtag through the careers hub", InventAHashtag, BotHashtagsAYear,
            offered: () => BotWouldPost() && player.onSocialMedia);
    }

    /// <summary>Opens the page the way a player does; false where the hub refuses (too young, banned, in prison).</summary>
    private bool OpenThroughTheHub() => Scene.Get<CareerPage>().OpenThroughTheHub("Social Media") && Page.Visible;

    private bool PostAStatus()
    {
        if (!OpenThroughTheHub() || !postStatusButton.Click() || Scene.Modals.Top is not { Title: "Post Status" } post)
            return false;
        var body = post.Body!;
        var intents = body.Require<Dropdown>("IntentDropdown");
        intents.Value = Rng.Range(0, intents.Options.Count);
        body.Require<InputField>("WrittenStatus").Text = Rng.Pick(BotStatuses);
        return post.Press("Post");
    }

    private bool InventAHashtag()
    {
        if (!OpenThroughTheHub() || !inventHashtagsButton.Click() || Scene.Modals.Top is not { Title: "Invent a Hashtag!" } hashtag)
            return false;
        hashtag.Body!.Require<InputField>("HashtagInput").Text = Rng.Pick(BotHashtags);
        return hashtag.Press("Post");
    }

    private bool BotWouldPost()
    {
        if (Scene.Player() is not { alive: true, prisoner: false } p || p.age < 12 || !p.CountryLivingIn.allowSocialMedia
            || !Scene.Get<YearHandler>().socialMediaAvailable)
            return false;
        botWouldPost ??= Rng.Value < BotSocialLives;
        return botWouldPost.Value;
    }
}
