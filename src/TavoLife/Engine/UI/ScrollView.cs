using System.Numerics;

namespace TavoLife.Engine.UI;

/// <summary>
/// A scrolling area with the engine's inertia: a velocity that decays each second and an offset
/// kept inside the content. A positive vertical velocity moves towards the end of the content.
/// </summary>
public sealed class ScrollView : Widget
{
    /// <summary>Share of the velocity left after one second, as the engine's scroll views keep it.</summary>
    public const float DecelerationRate = 0.135f;

    public ScrollView(string name)
    {
        Name = name;
    }

    /// <summary>How far the content is scrolled from its top, in logical pixels.</summary>
    public float Offset { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>A disabled scroll view keeps no velocity of its own (its page is hidden).</summary>
    public bool Enabled { get; set; } = true;

    public float ContentHeight { get; set; }

    public float ViewHeight { get; set; }

    public float MaxOffset => Math.Max(0, ContentHeight - ViewHeight);

    /// <summary>Advances the glide by dt seconds.</summary>
    public void Step(float dt)
    {
        if (!Enabled)
            return;
        var v = Velocity;
        Offset += v.Y * dt;
        v *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(v.Y) < 1f)
            v = Vector2.Zero;
        if (Offset <= 0)
        {
            Offset = 0;
            v = v with { Y = Math.Max(0, v.Y) };
        }
        if (Offset >= MaxOffset)
        {
            Offset = MaxOffset;
            v = v with { Y = Math.Min(0, v.Y) };
        }
        Velocity = v;
    }

    public void ScrollBy(float pixels) => Offset = Math.Clamp(Offset + pixels, 0, MaxOffset);
}
