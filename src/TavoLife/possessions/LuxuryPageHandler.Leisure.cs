using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

// The leisure page over the personal tab, opened by the stats page's "Leisure Time".
public sealed partial class LuxuryPageHandler
{
    public Panel leisurePage = new("LeisurePage") { Title = "Leisure" };

    public void OpenLeisurePage() => Open(leisurePage);

    public void CloseLeisurePage() => leisurePage.SetVisible(false);

    /// <summary>Puts the leisure page on the screen; the leisure page calls it as it wakes.</summary>
    internal void AddLeisurePage() => AddPage(leisurePage, menu.personalPage, null, "Close Leisure");
}
