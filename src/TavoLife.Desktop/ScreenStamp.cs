/*
 * Folds the state of the visible panels and open dialogs into one number, to be compared with a
 * stamp taken earlier in the same process. Of starts with the theme, then hands each panel and
 * dialog body to Add, which calls itself for a panel's children. Values are mixed in order, so two
 * widgets changing places alters the hash. HashCode is seeded afresh for each process, so a stamp
 * means nothing in another run.
 */
using System.Runtime.CompilerServices;
using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Desktop;

/// <summary>
/// A hash of everything the screen shows: the visible panels' widgets and the open dialogs.
/// While it stays the same (and no input comes, nothing moves) the window need not draw.
/// </summary>
public static class ScreenStamp
{
    public static int Of(MainScreen screen, ModalStack modals)
    {
        var h = new HashCode();
        h.Add(screen.Theme);
        foreach (var p in screen.VisiblePanels())
            Add(ref h, p);
        foreach (var d in modals.Open)
        {
            // The object's identity counts too, so a new dialog with the same words as the last
            // one still enters a different value.
            h.Add(RuntimeHelpers.GetHashCode(d));
            h.Add(d.Title);
            h.Add(d.Message);
            foreach (var b in d.Buttons)
            {
                h.Add(b.Text);
                h.Add(b.Interactable);
            }
            if (d.Body is { } body)
                Add(ref h, body);
        }
        return h.ToHashCode();
    }

    /// <summary>
    /// HashCode is a mutable struct: without ref, the additions would go into a copy and be lost.
    /// </summary>
    private static void Add(ref HashCode h, Widget w)
    {
        h.Add(RuntimeHelpers.GetHashCode(w));
        h.Add(w.Active);
        // A hidden widget adds only its identity and the inactive flag, so changes inside a hidden
        // panel leave the stamp alone until it is shown.
        if (!w.Active)
            return;
        h.Add(w.Interactable);
        // A widget type with no case here adds only its identity and two flags, so a new type with
        // visible state needs its own case.
        switch (w)
        {
            case Panel p:
                h.Add(p.Title);
                h.Add(p.ScrollOffset);
                foreach (var c in p.Children)
                    Add(ref h, c);
                break;
            case Label l:
                h.Add(l.Text);
                h.Add(l.Colour);
                break;
            case Button b:
                h.Add(b.Text);
                h.Add(b.Selected);
                h.Add(b.Colour);
                break;
            case ProgressBar bar:
                h.Add(bar.Value);
                h.Add(bar.Max);
                h.Add(bar.Text);
                break;
            case InputField f:
                h.Add(f.Text);
                h.Add(f.Focused);
                break;
            case Toggle t:
                h.Add(t.Text);
                h.Add(t.IsOn);
                break;
            case Slider s:
                h.Add(s.Value);
                break;
            case Spinner s:
                h.Add(s.Value);
                break;
            case Dropdown d:
                h.Add(d.Value);
                h.Add(d.Expanded);
                h.Add(d.Options.Count);
                break;
            case ListView l:
                h.Add(l.SelectedIndex);
                h.Add(l.ScrollOffset);
                h.Add(l.Items.Count);
                foreach (var item in l.Items)
                    h.Add(item);
                break;
            case ImageBox i:
                h.Add(i.Sprite);
                h.Add(i.Tint);
                break;
            case LogView log:
                // The log's text is not hashed: the generation, page count and last page's
                // revision stand for it, which keeps the cost the same however long the log is.
                h.Add(log.Generation);
                h.Add(log.Pages.Count);
                // Indexing the last page of an empty list would throw.
                if (log.Pages.Count > 0)
                    h.Add(log.Pages[^1].Revision);
                h.Add(log.Scroll.Offset);
                h.Add(log.Scroll.Velocity);
                h.Add(log.Scroll.Enabled);
                break;
            case ScrollView s:
                h.Add(s.Offset);
                h.Add(s.Velocity);
                break;
        }
    }
}
