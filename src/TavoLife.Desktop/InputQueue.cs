using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>
/// Button and key changes in the order they happened, handed out a frame at a time. A tap that
/// begins and ends between two frames still reaches the frame after it as a press and a
/// release; a second tap in the same frame waits for the next frame, so none is lost.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<bool> button = new();
    private readonly Queue<KeyboardKey> keys = new();
    private bool down;

    public void ButtonChanged(bool pressed) => button.Enqueue(pressed);

    public void KeyPressed(KeyboardKey key) => keys.Enqueue(key);

    /// <summary>Changes are waiting for a frame.</summary>
    public bool Pending => button.Count > 0 || keys.Count > 0;

    /// <summary>Whether the button is held, as the changes handed out so far leave it.</summary>
    public bool Down => down;

    /// <summary>
    /// This frame's button: at most one press and the release after it; a change that would
    /// make a second press or a second release waits for the next frame.
    /// </summary>
    public (bool Pressed, bool Released, bool Down) NextButton()
    {
        bool pressed = false, released = false;
        while (button.TryPeek(out var change))
        {
            if (change)
            {
                if (pressed || released)
                    break;
                pressed = !down;
                down = true;
            }
            else
            {
                if (released)
                    break;
                released = down;
                down = false;
            }
            button.Dequeue();
        }
        return (pressed, released, down);
    }

    /// <summary>This frame's keys: each key once; a key pressed again waits for the next frame.</summary>
    public void NextKeys(HashSet<KeyboardKey> into)
    {
        while (keys.TryPeek(out var key) && !into.Contains(key))
            into.Add(keys.Dequeue());
    }
}
