using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// The compact stats panel that stays on screen above every page. The yearly step, the life's
/// creation, the designer and the generation dashboard refresh it; it also refreshes itself when
/// the scene starts and whenever it is shown again.
/// </summary>
public sealed class StatsAgentPageHandler : Component
{
    private readonly StatBars bars = new("StatsPanel", compact: true);
    private MainScreen screen = null!;

    public You? player;
    public ProgressBar happinessProgress => bars.Happiness;
    public ProgressBar artisticProgress => bars.Artistic;
    public ProgressBar appearanceProgress => bars.Appearance;
    public ProgressBar fitnessProgress => bars.Fitness;
    public ProgressBar intelligenceProgress => bars.Intelligence;
    public ProgressBar musicalProgress => bars.Musical;
    public ProgressBar socialProgress => bars.Social;
    public ImageBox happinessImage => bars.HappinessImage;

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
        for (int i = 0; i < bars.Bars.Count; i++)
            (i < 4 ? left : right).Add(bars.Bars[i]);
        panel.OnShow += UpdateStats;
    }

    protected internal override void Start()
    {
        if (Panel.Visible)
            UpdateStats();
        else
            Panel.SetVisible(true);
    }

    /// <summary>Shows the player's values as they are now; does nothing before the player exists.</summary>
    public void UpdateStats() => player = bars.ShowPlayer(Scene);

    /// <summary>Shows a life just loaded from a file; the record keeps its saved values until the next year.</summary>
    public void ShowLoaded()
    {
        player = Scene.Player();
        if (player is not null)
            bars.Display(player);
    }
}
