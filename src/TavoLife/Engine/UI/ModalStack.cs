namespace TavoLife.Engine.UI;

/// <summary>The open dialogs, newest on top. While any is open, no other input reaches the pages.</summary>
public sealed class ModalStack
{
    private readonly List<Dialog> open = [];

    public IReadOnlyList<Dialog> Open => open;

    public Dialog? Top => open.Count == 0 ? null : open[^1];

    public bool Any => open.Count > 0;

    public int Count => open.Count;

    /// <summary>Raised when a dialog is shown (the window resets its focus; the bot counts).</summary>
    public event Action<Dialog>? Shown;

    internal void Push(Dialog d)
    {
        open.Remove(d);
        open.Add(d);
        Shown?.Invoke(d);
    }

    internal bool Remove(Dialog d) => open.Remove(d);

    public bool Contains(Dialog d) => open.Contains(d);

    /// <summary>Closes every open dialog at once (an arrest takes the player away from whatever was open).</summary>
    public void HideAll()
    {
        foreach (var d in open.ToArray())
            d.Dismiss();
    }

    /// <summary>The newest open dialog with this title.</summary>
    public Dialog? WithTitle(string title) => open.LastOrDefault(d => d.Title == title);
}
