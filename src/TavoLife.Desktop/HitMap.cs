using System.Numerics;
using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>
/// The rectangles of the last drawn frame, topmost last. Input resolves against the frame before,
/// so whatever was drawn on top (a dialog, an open list) is what a click reaches.
/// </summary>
public sealed class HitMap
{
    private List<Hit> previous = [];
    private List<Hit> current = [];

    public void BeginFrame()
    {
        (previous, current) = (current, previous);
        current.Clear();
    }

    public void Add(in Hit hit) => current.Add(hit);

    /// <summary>The topmost clickable or blocking rectangle under a point, from the last frame.</summary>
    public (object? Owner, int Part) ClickTarget(Vector2 p)
    {
        for (int i = previous.Count - 1; i >= 0; i--)
        {
            var h = previous[i];
            if (h.Kind != HitKind.Scroll && Raylib.CheckCollisionPointRec(p, h.Rect))
                return h.Kind == HitKind.Click ? (h.Owner, h.Part) : (null, 0);
        }
        return (null, 0);
    }

    /// <summary>The topmost scroll area under a point, unless something blocking covers it.</summary>
    public Hit? ScrollTarget(Vector2 p)
    {
        for (int i = previous.Count - 1; i >= 0; i--)
        {
            var h = previous[i];
            if (!Raylib.CheckCollisionPointRec(p, h.Rect))
                continue;
            if (h.Kind == HitKind.Scroll)
                return h;
            // A backdrop (a dialog's, an open drop-down list's) stops the wheel; a control that is
            // only switched off lets it through to the page it sits on.
            if (h.Kind == HitKind.Block && h.Part < 0)
                return null;
        }
        return null;
    }

    /// <summary>The topmost clickable with this caption whose centre a click would really reach.</summary>
    public Hit? FindCaption(string caption)
    {
        for (int i = previous.Count - 1; i >= 0; i--)
        {
            var h = previous[i];
            if (h.Kind != HitKind.Click || (h.Caption != caption && h.AltCaption != caption))
                continue;
            var (owner, part) = ClickTarget(Centre(h.Rect));
            if (ReferenceEquals(owner, h.Owner) && part == h.Part)
                return h;
        }
        return null;
    }

    /// <summary>Whether a click could reach this widget now: it was drawn and nothing covers its centre.</summary>
    public bool Reachable(object owner)
    {
        foreach (var h in previous)
        {
            if (h.Kind == HitKind.Click && ReferenceEquals(h.Owner, owner) && ReferenceEquals(ClickTarget(Centre(h.Rect)).Owner, owner))
                return true;
        }
        return false;
    }

    /// <summary>A row of the named list as drawn in the last frame, when a click on its centre would reach it.</summary>
    public Hit? FindRow(string listName, int row)
    {
        for (int i = previous.Count - 1; i >= 0; i--)
        {
            var h = previous[i];
            if (h.Kind != HitKind.Click || h.Part != row || h.Owner is not TavoLife.Engine.UI.ListView { Name: var name } || name != listName)
                continue;
            var (owner, part) = ClickTarget(Centre(h.Rect));
            if (ReferenceEquals(owner, h.Owner) && part == h.Part)
                return h;
        }
        return null;
    }

    /// <summary>Captions a click could reach now, for a script's failure message.</summary>
    public IEnumerable<string> ReachableCaptions() =>
        previous.Where(h => h.Kind == HitKind.Click && h.Caption.Length > 0 && FindCaption(h.Caption) is not null)
            .Select(h => h.Caption).Distinct();

    public static Vector2 Centre(Rectangle r) => new(r.X + (r.Width / 2), r.Y + (r.Height / 2));
}
