using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>
/// Plays a list of actions, one a line, through the same input path as the mouse: a click is
/// aimed at the centre of the last drawn rectangle with that caption; "scroll N" turns the wheel
/// N notches down (negative: up) over the middle of the window; "select LIST N" clicks row N
/// (from 0) of the list named LIST, whatever its rows say; "repeat-until CAPTION" runs the
/// lines up to its "end" until that caption can be clicked. Used by the CI smoke and
/// for looking at the game without a person.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>How long a click waits for its caption to appear (a dialog may still be opening).</summary>
    private const int ClickPatience = 240;

    private const int ResizePatience = 180;

    /// <summary>What "dismiss" types into a dialog that will not close without a name.</summary>
    private const string SmokeName = "Robin";

    private readonly List<(int Line, string Verb, string Argument)> steps;
    private int next;
    private int waitFrames;
    private int tries;
    private (int Width, int Height)? resizing;
    private string? capturing;

    private ScriptRunner(List<(int, string, string)> steps)
    {
        this.steps = steps;
    }

    public static ScriptRunner Load(string path)
    {
        var steps = new List<(int, string, string)>();
        var lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            int space = line.IndexOf(' ');
            var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
            var argument = space < 0 ? "" : line[(space + 1)..].Trim();
            steps.Add((i + 1, verb, argument));
        }
        return new ScriptRunner(steps);
    }

    /// <summary>Runs at the start of each frame, before input is read.</summary>
    public void Step(IScriptHost host)
    {
        if (waitFrames > 0)
        {
            waitFrames--;
            return;
        }
        if (capturing is { } shot)
        {
            capturing = null;
            if (!File.Exists(shot))
            {
                Fail(host, $"the screenshot {shot} was not written");
                return;
            }
            Console.WriteLine($"script: screenshot {shot} ({host.ScreenSize.Width}x{host.ScreenSize.Height})");
        }
        if (resizing is { } size)
        {
            if (host.ScreenSize != size)
            {
                if (++tries > ResizePatience)
                    Fail(host, $"the window did not reach {size.Width}x{size.Height} (it is {host.ScreenSize.Width}x{host.ScreenSize.Height})");
                return;
            }
            resizing = null;
            tries = 0;
            // One more frame so the layout at the new size has been drawn once.
            waitFrames = 1;
            return;
        }
        if (next >= steps.Count)
        {
            host.Quit(0);
            return;
        }
        var (line, verb, argument) = steps[next];
        switch (verb)
        {
            case "click":
                Click(host, line, argument);
                break;
            case "dismiss":
                Dismiss(host, line);
                break;
            case "select":
                Select(host, line, argument);
                break;
            case "type":
                if (!host.HasFocusedInput)
                {
                    Fail(host, $"line {line}: type: no input field has the keyboard");
                    return;
                }
                host.Input.InjectText(argument);
                Advance(1);
                break;
            case "key":
                if (KeyNamed(argument) is not { } key)
                {
                    Fail(host, $"line {line}: key: unknown key '{argument}' (space, enter, escape, backspace)");
                    return;
                }
                host.Input.InjectKey(key);
                Advance(1);
                break;
            case "wait":
                if (!int.TryParse(argument, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var frames) || frames < 0)
                {
                    Fail(host, $"line {line}: wait: '{argument}' is not a number of frames");
                    return;
                }
                Advance(frames);
                break;
            case "screenshot":
                if (argument.Length == 0)
                {
                    Fail(host, $"line {line}: screenshot: no file given");
                    return;
                }
                host.RequestCapture(argument);
                capturing = argument;
                Advance(0);
                break;
            case "scroll":
                if (ParseScroll(argument) is not var (notches, across, down))
                {
                    Fail(host, $"line {line}: scroll: '{argument}' is not a number of wheel notches, optionally followed by where (fractions across and down the window)");
                    return;
                }
                // By default over the middle of the window: the page, the log or an open dialog's message.
                host.Input.InjectWheel(new System.Numerics.Vector2(host.ScreenSize.Width * across, host.ScreenSize.Height * down), -notches);
                Advance(1);
                break;
            case "resize":
                if (ParseSize(argument) is not { } wanted)
                {
                    Fail(host, $"line {line}: resize: expected a width and a height, got '{argument}'");
                    return;
                }
                host.Resize(wanted.Width, wanted.Height);
                resizing = wanted;
                tries = 0;
                Advance(0);
                break;
            case "repeat-until":
                RepeatUntil(host, line, argument);
                break;
            case "end":
                // Back to the loop's head, which checks its caption again.
                next = loops.Count > 0 ? loops.Peek() : next + 1;
                break;
            case "quit":
                host.Quit(0);
                break;
            default:
                Fail(host, $"line {line}: unknown action '{verb}'");
                break;
        }
    }

    /// <summary>Most rounds a "repeat-until" loop may run before the script fails.</summary>
    private const int LoopPatience = 1000;

    private readonly Stack<int> loops = new();
    private int rounds;

    /// <summary>
    /// "repeat-until CAPTION" ... "end": runs the lines between again and again until something
    /// clickable with that caption is in reach (a whole life aged through, say).
    /// </summary>
    private void RepeatUntil(IScriptHost host, int line, string caption)
    {
        int end = next + 1;
        for (int depth = 0; end < steps.Count; end++)
        {
            if (steps[end].Verb == "repeat-until")
                depth++;
            else if (steps[end].Verb == "end" && depth-- == 0)
                break;
        }
        if (end >= steps.Count)
        {
            Fail(host, $"line {line}: repeat-until: no matching 'end'");
            return;
        }
        if (host.Hits.FindCaption(caption) is not null)
        {
            if (loops.Count > 0 && loops.Peek() == next)
                loops.Pop();
            rounds = 0;
            Advance(0);
            next = end + 1;
            return;
        }
        if (loops.Count == 0 || loops.Peek() != next)
            loops.Push(next);
        if (++rounds > LoopPatience)
        {
            Fail(host, $"line {line}: repeat-until: '{caption}' did not appear in {LoopPatience} rounds");
            return;
        }
        next++;
    }

    private void Click(IScriptHost host, int line, string caption)
    {
        if (host.Hits.FindCaption(caption) is { } hit)
        {
            host.Input.InjectClick(HitMap.Centre(hit.Rect));
            tries = 0;
            // The press runs at the end of this frame; the next frame draws what it changed.
            Advance(1);
            return;
        }
        if (++tries > ClickPatience)
        {
            var seen = string.Join(", ", host.Hits.ReachableCaptions().Select(c => "'" + c + "'"));
            Fail(host, $"line {line}: click: nothing clickable called '{caption}' after {ClickPatience} frames; clickable now: {(seen.Length == 0 ? "nothing" : seen)}");
        }
    }

    // Rows drawn from this year's markets change with every draw, so a script names the list and a row number.
    private void Select(IScriptHost host, int line, string argument)
    {
        var space = argument.LastIndexOf(' ');
        if (space < 0 || !int.TryParse(argument[(space + 1)..], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var row) || row < 0)
        {
            Fail(host, $"line {line}: select: expected a list name and a row number, got '{argument}'");
            return;
        }
        var list = argument[..space].Trim();
        if (host.Hits.FindRow(list, row) is { } hit)
        {
            host.Input.InjectClick(HitMap.Centre(hit.Rect));
            tries = 0;
            Advance(1);
            return;
        }
        if (++tries > ClickPatience)
            Fail(host, $"line {line}: select: the list '{list}' shows no row {row} that a click could reach after {ClickPatience} frames");
    }

    /// <summary>
    /// Answers whatever dialogs are open with their focus button (else their first usable one),
    /// typing a name where one is asked for, so a smoke survives the alerts and choices a life
    /// throws up. Nothing open: moves on.
    /// </summary>
    private void Dismiss(IScriptHost host, int line)
    {
        if (host.TopDialog is not { } top)
        {
            tries = 0;
            Advance(0);
            return;
        }
        // A dialog that asks for a name (a newborn's) keeps its field focused while it is empty: type one first.
        if (host.HasFocusedInput && top.Body?.Descendants().OfType<TavoLife.Engine.UI.InputField>().Any(f => f.Focused && f.Text.Trim().Length == 0) == true)
        {
            host.Input.InjectText(SmokeName);
            waitFrames = 1;
            return;
        }
        var button = top.ButtonByCaption(top.FocusCaption) is { Interactable: true } focus ? focus : top.Buttons.FirstOrDefault(b => b.Interactable);
        if (button is not null && host.Hits.FindCaption(button.Caption) is { } hit)
        {
            host.Input.InjectClick(HitMap.Centre(hit.Rect));
            // Stay on this line: the answer may open the next dialog.
            waitFrames = 1;
        }
        if (++tries > ClickPatience)
            Fail(host, $"line {line}: dismiss: the dialog '{top.Title}' would not close");
    }

    private void Advance(int wait)
    {
        next++;
        waitFrames = wait;
    }

    private static void Fail(IScriptHost host, string message)
    {
        Console.Error.WriteLine("script failed: " + message);
        host.Quit(1);
    }

    private static KeyboardKey? KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "space" => KeyboardKey.Space,
        "enter" or "return" => KeyboardKey.Enter,
        "escape" or "esc" => KeyboardKey.Escape,
        "backspace" => KeyboardKey.Backspace,
        _ => null,
    };

    private static (int Width, int Height)? ParseSize(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2)
            return null;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (int.TryParse(parts[0], System.Globalization.NumberStyles.Integer, inv, out var w) && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, inv, out var h) && w > 0 && h > 0)
            return (w, h);
        return null;
    }

    /// <summary>"N" or "N X Y": wheel notches, and where as fractions of the window's width and height.</summary>
    private static (int Notches, float Across, float Down)? ParseScroll(string argument)
    {
        var parts = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (parts.Length is not (1 or 3) || !int.TryParse(parts[0], System.Globalization.NumberStyles.Integer, culture, out var notches))
            return null;
        if (parts.Length == 1)
            return (notches, 0.5f, 0.5f);
        if (!float.TryParse(parts[1], System.Globalization.NumberStyles.Float, culture, out var across)
            || !float.TryParse(parts[2], System.Globalization.NumberStyles.Float, culture, out var down)
            || across is < 0 or > 1 || down is < 0 or > 1)
            return null;
        return (notches, across, down);
    }
}
