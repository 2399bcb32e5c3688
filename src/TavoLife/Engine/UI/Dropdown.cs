namespace TavoLife.Engine.UI;

public sealed class Dropdown : Widget
{
    private int value;

    public Dropdown(string name, IEnumerable<string>? options = null, Action<int>? onChanged = null)
    {
        Name = name;
        Options = options?.ToList() ?? [];
        OnChanged = onChanged;
    }

    public List<string> Options { get; }

    public Action<int>? OnChanged { get; set; }

    /// <summary>Whether the list is open in the window.</summary>
    public bool Expanded { get; set; }

    public int Value
    {
        get => value;
        set
        {
            var v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (v == this.value)
                return;
            this.value = v;
            shownText = null;
            OnChanged?.Invoke(v);
        }
    }

    private string? shownText;

    /// <summary>What the closed list shows: the selected option, unless a caption was put in its place.</summary>
    public string ShownText => shownText ?? SelectedText;

    /// <summary>
    /// Shows a caption without changing the selection (a random fill does this); choosing an
    /// option or <see cref="ShowSelected"/> brings the selection's caption back.
    /// </summary>
    public void ShowCaption(string text) => shownText = text;

    public void ShowSelected() => shownText = null;

    /// <summary>The caption of the selected option, or empty when there are none.</summary>
    public string SelectedText => Options.Count == 0 ? "" : Options[Math.Clamp(value, 0, Options.Count - 1)];

    public void SetWithoutNotify(int v)
    {
        value = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        shownText = null;
    }

    /// <summary>Selects the first option with this text; false when none has it.</summary>
    public bool Select(string text)
    {
        var i = Options.IndexOf(text);
        if (i < 0)
            return false;
        Value = i;
        return true;
    }

    /// <summary>
    /// Offers drawn captions, each once in the order first drawn (repeats among the draws add
    /// nothing), and shows the first without telling the listener.
    /// </summary>
    public void OfferOnce(IEnumerable<string> drawn)
    {
        Options.Clear();
        foreach (var caption in drawn)
        {
            if (!Options.Contains(caption))
                Options.Add(caption);
        }
        SetWithoutNotify(0);
    }

    /// <summary>True while a caption other than blanks is shown; otherwise the list opens for a choice.</summary>
    public bool RequireChoice()
    {
        if (SelectedText.Trim().Length > 0)
            return true;
        Expanded = true;
        return false;
    }
}
