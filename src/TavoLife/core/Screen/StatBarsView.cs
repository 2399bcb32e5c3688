using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// What the stats page and the always-visible stats panel share: one set of bars, the player they
/// last showed, and the refresh. Each lays the bars out in its own way.
/// </summary>
public abstract class StatBarsView : Component
{
    protected StatBarsView(StatBars bars) => Bars = bars;

    protected StatBars Bars { get; }

    public You? player;

    public ProgressBar happinessProgress => Bars.Happiness;
    public ProgressBar artisticProgress => Bars.Artistic;
    public ProgressBar appearanceProgress => Bars.Appearance;
    public ProgressBar fitnessProgress => Bars.Fitness;
    public ProgressBar intelligenceProgress => Bars.Intelligence;
    public ProgressBar musicalProgress => Bars.Musical;
    public ProgressBar socialProgress => Bars.Social;
    public ImageBox happinessImage => Bars.HappinessImage;

    /// <summary>
    /// Shows the player's values as they are now (the yearly step, and the cosmetic-surgery page
    /// after a procedure); does nothing before the player exists.
    /// </summary>
    public void UpdateStats()
    {
        player = Scene.Player();
        if (player is not null)
            Bars.Show(player);
    }
}
