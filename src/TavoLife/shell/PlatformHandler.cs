using System.Text;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>
/// The game's ties to the platform: the store page, the game-services screens and sign-out, and
/// the share of the event log as plain text.
/// </summary>
public sealed partial class PlatformHandler : Component
{
    public const string SignOutCaption = "Sign Out of Game Services";

    private Core.EventHandler events = null!;
    private Services services = null!;

    public Button SignOutOfGameServices = null!;

    // Store page addresses are deployment values; a desktop build has none.
    public string AndroidStoreLink = "";
    public string HuaweiStoreLink = "";

    /// <summary>The store that delivered the game, read when the scene wakes.</summary>
    public string storeName = "";

    /// <summary>The text being put together for a share.</summary>
    public string eventLogTemp = "";

    public Button shareButton = null!;
    public Button achievementsButton = null!;
    public Button leaderboardsButton = null!;
    public Button storeButton = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<Core.EventHandler>();
        services = Scene.Game.Services;
        storeName = services.App.StoreName;

        var settings = Scene.Get<SettingsHandler>();
        SignOutOfGameServices = settings.signOutButton;
        SignOutOfGameServices.Text = SignOutCaption;

        var shareRow = settings.optionsPanel.Add(new Panel("ShareRow", PanelLayout.Row) { Scrolls = false });
        shareButton = shareRow.Add(new Button("Share Events Log", ShareEventsLog) { Name = "ShareButton" });
        storeButton = shareRow.Add(new Button("Rate the Game", LoadStoreURL) { Name = "StoreButton" });
        var row = settings.optionsPanel.Add(new Panel("GameServicesRow", PanelLayout.Row) { Scrolls = false });
        achievementsButton = row.Add(new Button("Achievements", ShowAchievements) { Name = "AchievementsButton" });
        leaderboardsButton = row.Add(new Button("Leaderboards", ShowLeaderboards) { Name = "LeaderboardsButton" });
        BuildScreens(Scene.Get<MainScreen>());
    }

    /// <summary>Opens the delivering store's page; a store the game does not know of opens nothing.</summary>
    public void LoadStoreURL()
    {
        if (StoreLink() is { Length: > 0 } link)
            OptionsHandler.OpenLink(Scene, link);
    }

    /// <summary>The address the store button opens, or null when it does nothing.</summary>
    public string? StoreLink()
    {
        if (storeName.Contains("android", StringComparison.OrdinalIgnoreCase))
            return AndroidStoreLink;
        if (storeName.Contains("huawei", StringComparison.OrdinalIgnoreCase))
            return HuaweiStoreLink;
        return null;
    }

    /// <summary>Every message of the log, one a line, as plain text.</summary>
    public void ShareEventsLog()
    {
        // PERF: a long life holds thousands of messages.
        var sb = new StringBuilder();
        foreach (var message in events.eventLog)
            sb.Append(message).Append('\n');
        eventLogTemp = RichText.Strip(sb.ToString());
        ShareAndroid("Event Log: " + Scene.Get<You>().fullName, eventLogTemp);
    }

    /// <summary>Hands the text to the platform's share; on the desktop the player is told where it went.</summary>
    public void ShareAndroid(string subject, string body)
    {
        var told = services.Share.ShareText(subject, body);
        events.GeneralAlert("Share", told);
    }
}
