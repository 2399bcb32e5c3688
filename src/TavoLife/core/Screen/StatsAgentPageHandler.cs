using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// The compact stats panel that stays on screen above every page. The yearly step, the life's
/// creation, the designer and the generation dashboard refresh it; it also refreshes itself when
/// the scene starts and whenever it is shown again.
/// </summary>
public sealed class StatsAgentPageHandler : StatBarsView
{
    private MainScreen screen = null!;

    public StatsAgentPageHandler()
        : base(new StatBars("StatsPanel", compact: true))
    {
    }

    public Panel Panel => screen.StatsPanel;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        screen = Scene.Get<MainScreen>();
        happinessImage.Size = 40f;

        // Two short columns beside the icon keep the panel low on a portrait screen.
        var panel = screen.StatsPanel;
        panel.Add(happinessImage);
        var left = panel.Add(new Panel("StatsPanelLeft") { Scrolls = false });
        var right = panel.Add(new Panel("StatsPanelRight") { Scrolls = false });
        for (int i = 0; i < Bars.Bars.Count; i++)
            (i < 4 ? left : right).Add(Bars.Bars[i]);
        panel.OnShow += UpdateStats;
    }

    protected internal override void Start()
    {
        if (Panel.Visible)
            UpdateStats();
        else
            Panel.SetVisible(true);
    }

    /// <summary>Shows a life just loaded from a file; the record keeps its saved values until the next year.</summary>
    public void ShowLoaded()
    {
        player = Scene.Player();
        if (player is not null)
            Bars.Display(player);
    }
}
