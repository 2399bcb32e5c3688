/*
 * Plays the part of the frame loop against InputQueue: changes go in through ButtonChanged and
 * KeyPressed at any rate, and NextButton or NextKeys is drawn once for a frame. The tests count
 * what comes out, so a tap lost or merged with its neighbour shows up as a wrong total or a wrong
 * tuple of pressed, released and down.
 */
using Raylib_cs;
using TavoLife.Desktop;

namespace TavoLife.Tests.Desktop;

/// <summary>Taps shorter than a frame reach the frames after them, none lost.</summary>
public class InputQueueTests
{
    [Fact]
    public void Ten_clicks_each_pressed_and_let_go_within_one_frame_make_ten_clicks()
    {
        var queue = new InputQueue();
        int clicks = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            queue.ButtonChanged(true);
            queue.ButtonChanged(false);
            var (pressed, released, down) = queue.NextButton();
            if (pressed && released && !down)
                clicks++;
        }
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void Taps_that_arrive_together_come_out_a_frame_each_and_a_held_press_stays_down()
    {
        var queue = new InputQueue();
        for (int i = 0; i < 3; i++)
        {
            queue.ButtonChanged(true);
            queue.ButtonChanged(false);
        }
        queue.ButtonChanged(true);
        // Five draws for three taps and a held press: the first three give a whole tap, the fourth
        // the press alone, and the fifth has no new change, so only down stays true.
        var frames = Enumerable.Range(0, 5).Select(_ => queue.NextButton()).ToList();
        Assert.Equal([(true, true, false), (true, true, false), (true, true, false), (true, false, true), (false, false, true)], frames);
        queue.ButtonChanged(false);
        Assert.Equal((false, true, false), queue.NextButton());
        Assert.False(queue.Pending);
    }

    [Fact]
    public void Twenty_enter_taps_in_ten_frames_press_enter_twenty_times()
    {
        var queue = new InputQueue();
        int presses = 0;
        var keys = new HashSet<KeyboardKey>();
        // Two taps arrive in a frame but a set can hold Enter only once, so ten are still waiting
        // after frame ten and need the ten empty frames to drain.
        for (int frame = 0; frame < 20; frame++)
        {
            if (frame < 10)
            {
                queue.KeyPressed(KeyboardKey.Enter);
                queue.KeyPressed(KeyboardKey.Enter);
            }
            keys.Clear();
            queue.NextKeys(keys);
            presses += keys.Contains(KeyboardKey.Enter) ? 1 : 0;
        }
        Assert.Equal(20, presses);
    }
}
