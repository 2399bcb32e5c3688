/*
 * Builds the achievements and leaderboards screens as two dashboards and fills them from the game
 * services. BuildScreens must run before either Show method, since it creates both panels and
 * hooks a refresh to each one's OnShow. A refresh empties its panel through StartScreen, then adds
 * one row per identifier in GPGSIds.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

// The game services' own screens: every achievement with its state, every leaderboard with the best score.
public sealed partial class PlatformHandler
{
    public Panel achievementsScreen = null!;
    public Panel leaderboardsScreen = null!;

    private void BuildScreens(MainScreen screen)
    {
        achievementsScreen = screen.AddDashboard(new Panel("AchievementsScreen") { Title = "Achievements" });
        achievementsScreen.OnShow = RefreshAchievements;
        leaderboardsScreen = screen.AddDashboard(new Panel("LeaderboardsScreen") { Title = "Leaderboards" });
        leaderboardsScreen.OnShow = RefreshLeaderboards;
    }

    public void ShowAchievements()
    {
        // The other screen is hidden first, so the two are not left open together.
        leaderboardsScreen.SetVisible(false);
        achievementsScreen.SetVisible(true);
    }

    public void ShowLeaderboards()
    {
        achievementsScreen.SetVisible(false);
        leaderboardsScreen.SetVisible(true);
    }

    private void RefreshAchievements()
    {
        var panel = StartScreen(achievementsScreen);
        var gs = services.GameServices;
        int unlocked = GPGSIds.Achievements.Count(id => gs.Progress(id) >= GameReports.FullProgress);
        panel.Add(new Label(Fmt.Int(unlocked) + " of " + Fmt.Int(GPGSIds.Achievements.Count) + " unlocked", "AchievementsCount") { Centred = true });
        foreach (var id in GPGSIds.Achievements)
        {
            var progress = gs.Progress(id);
            // Full progress is tested first, so 100 reads "Unlocked", 40 reads "40%" and 0 reads
            // "Locked".
            var state = progress >= GameReports.FullProgress ? "Unlocked" : progress > 0 ? Fmt.N0(progress) + "%" : "Locked";
            panel.Add(new Label("<b>" + GPGSIds.Title(id) + "</b>  " + state, id));
        }
    }

    private void RefreshLeaderboards()
    {
        var panel = StartScreen(leaderboardsScreen);
        foreach (var id in GPGSIds.Leaderboards)
        {
            // Null means no score was recorded; a recorded 0 still counts and reads "Best: 0".
            var best = services.GameServices.BestScore(id);
            panel.Add(new Label("<b>" + GPGSIds.Title(id) + "</b>  " + (best is { } s ? "Best: " + Fmt.N0(s) : "No score yet"), id));
        }
    }

    /// <summary>Clears a screen to its sign-in line and its back button.</summary>
    private Panel StartScreen(Panel panel)
    {
        // Without this, each refresh would add a second set of rows below the old ones. It removes
        // the back button too, so that is built anew.
        panel.Children.Clear();
        var back = new Button("Back", () => panel.SetVisible(false)) { Name = panel.Name + "Back" };
        panel.Add(back);
        var signedIn = services.GameServices.IsSignedIn ? "Signed in to Game Services." : "Signed out of Game Services.";
        panel.Add(new Label("<i>" + signedIn + "</i>", panel.Name + "SignIn") { Centred = true });
        return panel;
    }
}
