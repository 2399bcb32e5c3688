namespace TavoLife.Engine.UI;

/// <summary>A whole number between bounds, stepped with two arrows.</summary>
public sealed class Spinner : Widget
{
    private int value;

    public Spinner(string name, int min, int max, int value)
    {
        Name = name;
        Min = min;
        Max = max;
        this.value = Math.Clamp(value, min, max);
    }

    public int Min { get; private set; }

    public int Max { get; private set; }

    public Action<int>? OnChanged { get; set; }

    /// <summary>Whether the value is shown with thousands separators (not for years).</summary>
    public bool Grouped { get; set; } = true;

    public int Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, Min, Max);
            if (v == this.value)
                return;
            this.value = v;
            OnChanged?.Invoke(v);
        }
    }

    /// <summary>Changes the bounds; the value moves inside them.</summary>
    public void SetBounds(int min, int max)
    {
        Min = min;
        Max = Math.Max(min, max);
        Value = value;
    }

    public void Increment() => Value = value + 1;

    public void Decrement() => Value = value - 1;
}
