using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>The real-estate career page.</summary>
public sealed partial class RealEstateDashboard : Component
{
    public Panel dashboard = new("RealEstateDashboard") { Title = "Real Estate" };

    protected internal override void Awake()
    {
        if (RegisterSingleton())
            Scene.Get<MainScreen>().AddDashboard(dashboard);
    }

    /// <summary>Shows the page, refreshing its figures from the player's properties.</summary>
    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);
}
