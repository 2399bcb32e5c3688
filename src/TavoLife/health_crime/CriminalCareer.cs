using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.HealthCrime;

/// <summary>The criminal career page.</summary>
public sealed partial class CriminalCareer : Component
{
    public Panel dashboard = new("CriminalDashboard");

    protected internal override void Awake() => RegisterSingleton();

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);
}
