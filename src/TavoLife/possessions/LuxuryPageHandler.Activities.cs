using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

// The activities page of the personal tab: the buttons of several features that the
// miscellaneous-actions rules open up as the player grows.
public sealed partial class LuxuryPageHandler
{
    public Panel activitiesPage = new("ActivitiesPage") { Title = "Activities" };

    public void OpenActivitiesPage() => Open(activitiesPage);

    public void CloseActivitiesPage() => activitiesPage.SetVisible(false);

    /// <summary>Puts the activities page on the screen and its button on the personal page.</summary>
    internal void AddActivitiesPage() =>
        AddPage(activitiesPage, menu.personalPage, new Button("Activities", OpenActivitiesPage) { Name = "OpenActivitiesPage" }, "Close Activities");
}
