using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.HealthCrime;

/// <summary>The prisoner career page; shows the current sentence.</summary>
public sealed partial class PrisonerDashboardController : Component
{
    public Panel dashboard = new("PrisonerDashboard");

    protected internal override void Awake() => RegisterSingleton();

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);
}
