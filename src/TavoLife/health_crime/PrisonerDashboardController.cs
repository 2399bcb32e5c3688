using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

/// <summary>The prisoner career page; shows the current sentence.</summary>
public sealed partial class PrisonerDashboardController : Component
{
    /// <summary>The prisoner page: the page switcher's own panel, which going back to the events page closes.</summary>
    public Panel dashboard = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        dashboard = Scene.Get<MenuHandler>().prisonerDashboard;
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);
}
