using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// Happiness and the six abilities as bars, with the happiness icon. The stats page and the
/// always-visible stats panel show the same set and refresh it the same way.
/// </summary>
public sealed class StatBars
{
    /// <summary>Happiness below this turns the icon red.</summary>
    public const int UnhappyBelow = 25;

    public static readonly Rgba UnhappyTint = new(255, 0, 0);
    public static readonly Rgba HappyTint = new(0, 255, 0);

    /// <param name="prefix">Starts every widget name, so the two sets stay apart.</param>
    /// <param name="compact">Short captions for the narrow columns of the stats panel.</param>
    public StatBars(string prefix, bool compact = false)
    {
        Happiness = Bar(prefix, "Happiness", "Happiness");
        Artistic = Bar(prefix, "Artistic", "Artistic");
        Appearance = Bar(prefix, "Appearance", compact ? "Looks" : "Appearance");
        Fitness = Bar(prefix, "Fitness", "Fitness");
        Intelligence = Bar(prefix, "Intelligence", compact ? "Smarts" : "Intelligence");
        Musical = Bar(prefix, "Musical", "Musical");
        Social = Bar(prefix, "Social", "Social");
        HappinessImage = new ImageBox(prefix + "HappinessImage", "Happiness");
    }

    public ProgressBar Happiness { get; }
    public ProgressBar Artistic { get; }
    public ProgressBar Appearance { get; }
    public ProgressBar Fitness { get; }
    public ProgressBar Intelligence { get; }
    public ProgressBar Musical { get; }
    public ProgressBar Social { get; }
    public ImageBox HappinessImage { get; }

    /// <summary>The seven bars in the order they are shown.</summary>
    public IReadOnlyList<ProgressBar> Bars => [Happiness, Artistic, Appearance, Fitness, Intelligence, Musical, Social];

    /// <summary>
    /// Clamps the player's happiness, tints the icon and sets every bar to the record's value. The
    /// abilities are left as they are: the yearly step clamps those.
    /// </summary>
    public void Show(BasePerson player)
    {
        player.happiness = Math.Clamp(player.happiness, 0, 100);
        Display(player);
    }

    /// <summary>Sets the icon and bars from the record without touching it (a loaded life is shown exactly as saved).</summary>
    public void Display(BasePerson player)
    {
        HappinessImage.Tint = player.happiness < UnhappyBelow ? UnhappyTint : HappyTint;
        Happiness.Value = Math.Clamp(player.happiness, 0, 100);
        Artistic.Value = player.artistic;
        Appearance.Value = player.appearance;
        Fitness.Value = player.fitness;
        Intelligence.Value = player.intelligence;
        Musical.Value = player.musical;
        Social.Value = player.social;
    }

    private static ProgressBar Bar(string prefix, string name, string caption) => new(prefix + name) { Text = caption };
}
