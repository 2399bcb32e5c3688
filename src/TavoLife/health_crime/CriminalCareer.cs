using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

/// <summary>The criminal career page.</summary>
public sealed partial class CriminalCareer : Component
{
    /// <summary>The criminal-career hub: the page switcher's own panel, which going back to the events page closes.</summary>
    public Panel dashboard = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        dashboard = Scene.Get<MenuHandler>().criminalDashboard;
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);
}
