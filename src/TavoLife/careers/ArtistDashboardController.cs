using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The artist career page.</summary>
public sealed partial class ArtistDashboardController : Component
{
    public Panel dashboard = new("ArtistDashboard") { Title = "Art" };

    protected internal override void Awake()
    {
        if (RegisterSingleton())
            Scene.Get<MainScreen>().AddDashboard(dashboard);
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);
}
