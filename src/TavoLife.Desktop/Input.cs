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
    private bool hooked;

    /// <summary>The player's button and key changes, kept until a frame takes them.</summary>
    public InputQueue Queue { get; } = new();

    /// <summary>Once the window is open: every button change is queued as it happens, not only as each frame finds it.</summary>
    public void HookButtons() => hooked = ButtonHook.Install(Queue);

    /// <summary>Every button change is queued as it happens (else raylib's per-frame state is read).</summary>
    public bool ButtonsHooked => hooked;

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

    private readonly List<int> typed = [];
    private float wheelTurned;
    private bool backspaceRepeat;

    /// <summary>
    /// Right after raylib has read the window's events: takes what raylib keeps only until its
    /// next read (keys, characters, the wheel) into this input, and tells whether anything at all
    /// happened, so an idle window can skip drawing.
    /// </summary>
    public bool Gather()
    {
        bool any = false;
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            typed.Add(c);
            any = true;
        }
        // raylib queues every key press as it happens (a state check would miss a short tap).
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            Queue.KeyPressed(k);
            any = true;
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            any = backspaceRepeat = true;
        if (!hooked)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
                Queue.ButtonChanged(true);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left))
                Queue.ButtonChanged(false);
        }
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
        {
            wheelTurned += wheel;
            any = true;
        }
        var delta = Raylib.GetMouseDelta();
        any |= hooked && ButtonHook.TakeRefresh();
        return any || Queue.Pending || Queue.Down || delta.X != 0 || delta.Y != 0
            || injectedClick is not null || injectedWheel is not null || injectedKeys.Count > 0 || injectedChars.Count > 0;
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
            (Pressed, Released, Down) = Queue.NextButton();
            Wheel = wheelTurned;
            wheelTurned = 0;
        }
        Delta = Mouse - lastMouse;
        lastMouse = Mouse;

        Chars.AddRange(typed);
        typed.Clear();
        Chars.AddRange(injectedChars);
        injectedChars.Clear();
        Queue.NextKeys(keys);
        if (backspaceRepeat)
            keys.Add(KeyboardKey.Backspace);
        backspaceRepeat = false;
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
