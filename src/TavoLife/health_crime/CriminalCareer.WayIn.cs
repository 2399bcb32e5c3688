using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

// Until the careers hub of the work page opens the dashboard, a button of its own at the foot of
// the work page does, with the same refusals (TryOpen). The hub replaces it: remove this file and
// the AddWayIn call then.
public sealed partial class CriminalCareer
{
    public Button criminalCareerButton = null!;

    private void AddWayIn() =>
        criminalCareerButton = Scene.Get<MenuHandler>().workPage.Add(new Button("Criminal Career", TryOpen) { Name = "CriminalCareerButton" });
}
