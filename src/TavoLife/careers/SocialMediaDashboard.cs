/*
 * Shows the player's social-media state and passes the page's actions on to SocialMediaHandler.
 * Awake registers the page with the main screen, and Start, which needs the handler, wires the
 * buttons and lays the page out. From then on each showing runs Refresh, which reads the player
 * and the country's rules and switches the controls to match. Between showings the handler calls
 * UpdateFollowerCount after it changes the followers, so the open page keeps up.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The social-media page: the counters, joining and leaving, and the page's four actions.</summary>
public sealed partial class SocialMediaDashboard : Component
{
    public Panel Page { get; } = new("SocialMediaDashboard") { Title = "Social Media" };

    public Label verifiedTickImage = new("<color=#1DA1F2><b>Verified</b></color>", "VerifiedTick") { Active = false };
    public Label verifiedHeader = new("<b>My Account</b>", "VerifiedHeader");
    public Label drunkPictures = new("", "DrunkPictures");
    public Label socialFollowers = new("", "SocialFollowers");
    public Label celebritySelfies = new("", "CelebritySelfies");
    public Button socialMediaJoinToggle = new("Join Social Media") { Name = "SocialMediaJoinButton" };
    public Button postStatusButton = new("Post Status") { Name = "PostStatusButton" };
    public Button onlineDatingButton = new("Online Dating") { Name = "OnlineDatingButton" };
    public Button viralVideoButton = new("Viral Video") { Name = "ViralVideoButton" };
    public Button inventHashtagsButton = new("Invent Hashtag") { Name = "InventHashtagButton" };

    /// <summary>
    /// Null until Start fetches it; Refresh and EnableAllUI read it, so neither may run before
    /// then.
    /// </summary>
    private SocialMediaHandler media = null!;

    protected internal override void Awake()
    {
        // A second dashboard that fails to register stops here, before it can add another page to
        // the main screen.
        if (!RegisterSingleton())
            return;
        Scene.Get<MainScreen>().AddDashboard(Page);
    }

    protected internal override void Start()
    {
        // Comes first because the handlers below, such as media.ViralVideo, bind to this object at
        // once.
        media = Scene.Get<SocialMediaHandler>();
        socialMediaJoinToggle.OnClick = SocialMediaJoin;
        postStatusButton.OnClick = () => media.OpenPostStatus();
        onlineDatingButton.OnClick = () => media.OpenOnlineDating();
        viralVideoButton.OnClick = media.ViralVideo;
        inventHashtagsButton.OnClick = () => media.OpenInventHashtag();
        Page.Add(new Panel("SocialHeader", PanelLayout.Row) { Scrolls = false, Children = { verifiedHeader, verifiedTickImage } });
        Page.Add(new Panel("SocialCounters", PanelLayout.Row) { Scrolls = false, Children = { drunkPictures, socialFollowers, celebritySelfies } });
        Page.Add(socialMediaJoinToggle);
        Page.Add(new Panel("SocialActions", PanelLayout.Row) { Scrolls = false, Children = { postStatusButton, viralVideoButton, inventHashtagsButton } });
        Page.Add(onlineDatingButton);
        Page.Add(new Button("Close", media.CloseSocialDashboard) { Name = "CloseSocialMediaButton" });
        // Set after the handler is fetched, since Refresh reads canPostViralVideo from it.
        Page.OnShow = Refresh;
        BotPlays();
    }

    /// <summary>
    /// Looked up at each use rather than kept, so the page follows whichever player the scene holds
    /// now.
    /// </summary>
    private You player => Scene.Get<You>();

    /// <summary>Runs each time the page is shown.</summary>
    public void Refresh()
    {
        var p = player;
        drunkPictures.Text = "Drunk Pictures\n" + Fmt.N0(p.timesPicturesOfYouDrunk);
        celebritySelfies.Text = "Celebrity Selfies\n" + Fmt.N0(p.timesCelebritySelfies);
        UpdateFollowerCount();
        if (p.CountryLivingIn.allowSocialMedia)
        {
            socialMediaJoinToggle.Interactable = true;
            socialMediaJoinToggle.Text = p.onSocialMedia ? "Leave Social Media" : "Join Social Media";
            if (p.onSocialMedia)
                EnableAllUI();
            else
                DisableAllUI();
        }
        else
        {
            socialMediaJoinToggle.Text = "Social Media is banned";
            // A ban locks the toggle too, so someone who joined before it can't leave from here;
            // the membership flag itself is not changed.
            socialMediaJoinToggle.Interactable = false;
            DisableAllUI();
        }
        // Dating depends on age alone: it opens at 18 even for a player who has not joined, which
        // is why DisableAllUI leaves this button be.
        onlineDatingButton.Interactable = p.age >= 18;
        viralVideoButton.Interactable = media.canPostViralVideo && p.onSocialMedia;
    }

    public void SocialMediaJoin()
    {
        var p = player;
        // Flipped before anything else, because EnableAllUI reads the flag to decide on the video
        // button. The followers are not touched, so leaving does not reset their number.
        p.onSocialMedia = !p.onSocialMedia;
        var events = Scene.Get<EventHandler>();
        if (p.onSocialMedia)
        {
            events.GenericEvent("\nI joined social media.");
            socialMediaJoinToggle.Text = "Leave Social Media";
            EnableAllUI();
        }
        else
        {
            events.GenericEvent("\nI left social media.");
            socialMediaJoinToggle.Text = "Join Social Media";
            DisableAllUI();
        }
    }

    public void UpdateFollowerCount() => socialFollowers.Text = "Followers\n" + Fmt.N0(player.socialMediaFollowers);

    public void EnableAllUI()
    {
        SetCounters(true);
        postStatusButton.Interactable = true;
        inventHashtagsButton.Interactable = true;
        // Joining does not bring back a video already used up: the handler's flag must still allow
        // one.
        viralVideoButton.Interactable = media.canPostViralVideo && player.onSocialMedia;
    }

    public void DisableAllUI()
    {
        SetCounters(false);
        postStatusButton.Interactable = false;
        viralVideoButton.Interactable = false;
        inventHashtagsButton.Interactable = false;
    }

    /// <summary>
    /// Hides the labels instead of clearing them, so their texts are still there when they are
    /// shown again.
    /// </summary>
    private void SetCounters(bool shown)
    {
        socialFollowers.Active = shown;
        celebritySelfies.Active = shown;
        drunkPictures.Active = shown;
        verifiedHeader.Active = shown;
    }
}
