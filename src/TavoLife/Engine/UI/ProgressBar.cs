namespace TavoLife.Engine.UI;

public sealed class ProgressBar : Widget
{
    public ProgressBar(string name, float max = 100f)
    {
        Name = name;
        Max = max;
        Interactable = false;
    }

    public float Value { get; set; }

    public float Max { get; set; }

    /// <summary>Optional bar colour (theme colour when absent).</summary>
    public Rgba? Colour { get; set; }

    /// <summary>Caption drawn beside the bar.</summary>
    public string Text { get; set; } = "";

    public float Fraction => Max <= 0 ? 0 : Math.Clamp(Value / Max, 0f, 1f);
}
