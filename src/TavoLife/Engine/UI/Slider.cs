namespace TavoLife.Engine.UI;

public sealed class Slider : Widget
{
    private float value;

    public Slider(string name, float min, float max, float value, Action<float>? onChanged = null)
    {
        Name = name;
        Min = min;
        Max = max;
        this.value = Math.Clamp(value, min, max);
        OnChanged = onChanged;
    }

    public float Min { get; private set; }

    public float Max { get; private set; }

    public bool WholeNumbers { get; set; }

    /// <summary>The window writes the value beside the track; off where a caption above already names it.</summary>
    public bool ShowsValue { get; set; } = true;

    public Action<float>? OnChanged { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (v == this.value)
                return;
            this.value = v;
            OnChanged?.Invoke(v);
        }
    }

    public void SetWithoutNotify(float v) => value = Math.Clamp(v, Min, Max);

    /// <summary>Changes the bounds; the value moves inside them and a move is told as any change is.</summary>
    public void SetBounds(float min, float max)
    {
        Min = min;
        Max = Math.Max(min, max);
        Value = value;
    }
}
