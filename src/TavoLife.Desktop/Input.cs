using System.Numerics;
using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>
/// This frame's mouse, wheel and keys in logical pixels. A script's clicks and keys are injected
/// here and then travel the same path as the player's.
/// </summary>
public sealed class Input
{
    private readonly HashSet<KeyboardKey> keys = [];
    private Vector2? injectedClick;
    private (Vector2 Screen, float Notches)? injectedWheel;
    private readonly List<KeyboardKey> injectedKeys = [];
    private readonly List<int> injectedChars = [];
    private Vector2 lastMouse;

    public Vector2 Mouse { get; private set; }

    /// <summary>Mouse movement since the last frame, logical pixels.</summary>
    public Vector2 Delta { get; private set; }

    public bool Pressed { get; private set; }

    public bool Down { get; private set; }

    public bool Released { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>Characters typed this frame.</summary>
    public List<int> Chars { get; } = [];

    /// <summary>What the current press started on (it keeps it until the button is let go).</summary>
    public (object? Owner, int Part) PressTarget { get; private set; }

    /// <summary>What is under the mouse now.</summary>
    public (object? Owner, int Part) HoverTarget { get; private set; }

    public void InjectClick(Vector2 logical) => injectedClick = logical;

    /// <summary>Turns the wheel over a point in window pixels; positive notches scroll up, as raylib's do.</summary>
    public void InjectWheel(Vector2 screen, float notches) => injectedWheel = (screen, notches);

    public void InjectKey(KeyboardKey key) => injectedKeys.Add(key);

    public void InjectText(string text)
    {
        foreach (var r in text.EnumerateRunes())
            injectedChars.Add(r.Value);
    }

    public void Poll(Canvas canvas, HitMap hits)
    {
        keys.Clear();
        Chars.Clear();
        if (injectedClick is { } click)
        {
            // A synthetic click presses and lets go on the same spot within one frame.
            Mouse = click;
            Pressed = true;
            Released = true;
            Down = false;
            Wheel = 0;
            injectedClick = null;
        }
        else if (injectedWheel is { } wheel)
        {
            Mouse = canvas.ToLogical(wheel.Screen);
            Pressed = Released = Down = false;
            Wheel = wheel.Notches;
            injectedWheel = null;
        }
        else
        {
            Mouse = canvas.ToLogical(Raylib.GetMousePosition());
            Pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
            Released = Raylib.IsMouseButtonReleased(MouseButton.Left);
            Down = Raylib.IsMouseButtonDown(MouseButton.Left);
            Wheel = Raylib.GetMouseWheelMove();
        }
        Delta = Mouse - lastMouse;
        lastMouse = Mouse;

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            Chars.Add(c);
        Chars.AddRange(injectedChars);
        injectedChars.Clear();
        foreach (var k in (ReadOnlySpan<KeyboardKey>)[KeyboardKey.Space, KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.Escape, KeyboardKey.Backspace])
        {
            if (Raylib.IsKeyPressed(k) || Raylib.IsKeyPressedRepeat(k))
                keys.Add(k);
        }
        foreach (var k in injectedKeys)
            keys.Add(k);
        injectedKeys.Clear();

        HoverTarget = hits.ClickTarget(Mouse);
        if (Pressed)
            PressTarget = HoverTarget;
    }

    /// <summary>Called after the frame is drawn: a let-go press forgets its target.</summary>
    public void EndFrame()
    {
        if (Released || !Down)
            PressTarget = (null, 0);
    }

    public bool Key(KeyboardKey key) => keys.Contains(key);

    public bool IsHover(object owner, int part = 0) => Same(HoverTarget, owner, part);

    /// <summary>The button is held down on this target.</summary>
    public bool IsHeld(object owner, int part = 0) => Down && Same(PressTarget, owner, part);

    /// <summary>A press that began and ended on this target.</summary>
    public bool IsClicked(object owner, int part = 0) => Released && Same(PressTarget, owner, part) && Same(HoverTarget, owner, part);

    private static bool Same((object? Owner, int Part) t, object owner, int part) => ReferenceEquals(t.Owner, owner) && t.Part == part;
}
