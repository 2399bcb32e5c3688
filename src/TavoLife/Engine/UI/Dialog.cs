namespace TavoLife.Engine.UI;

/// <summary>
/// A modal dialog: a title, a message, ordered buttons and an optional body. Shown over a black
/// backdrop at 0.8 opacity; only the top dialog of the stack takes input.
/// </summary>
public sealed class Dialog
{
    /// <summary>The backdrop's opacity behind every modal dialog.</summary>
    public const float BackdropOpacity = 0.8f;

    /// <summary>The one handler for buttons that only close ("Okay", "No", "Cancel", "Ignore").</summary>
    public static readonly Func<bool> Close = static () => true;

    private readonly List<DialogButton> buttons = [];
    private readonly ModalStack stack;

    internal Dialog(DialogTemplate template, ModalStack stack)
    {
        Template = template;
        this.stack = stack;
        Body = template.NewBody();
    }

    public DialogTemplate Template { get; }

    public string Title { get; private set; } = "";

    /// <summary>Rich text.</summary>
    public string Message { get; set; } = "";

    public string FocusCaption { get; private set; } = "";

    /// <summary>The dialog's own widgets (a list, an input), kept between uses of the template.</summary>
    public Panel? Body { get; }

    public IReadOnlyList<DialogButton> Buttons => buttons;

    public bool IsOpen => stack.Contains(this);

    public bool IsTop => stack.Top == this;

    public Dialog AddButton(string caption, Func<bool> handler)
    {
        buttons.Add(new DialogButton(caption, handler));
        return this;
    }

    /// <summary>Pushes the dialog on top of the modal stack.</summary>
    public Dialog Show(string title, string message, string focusCaption = "")
    {
        Title = title;
        Message = message;
        FocusCaption = focusCaption;
        stack.Push(this);
        return this;
    }

    public DialogButton? ButtonByCaption(string caption) => buttons.FirstOrDefault(b => b.Caption == caption || b.Text == caption);

    /// <summary>
    /// Presses a button as a player does. Only the top dialog takes input; a handler that returns
    /// true closes the dialog. Returns whether a handler ran.
    /// </summary>
    public bool Press(string caption)
    {
        if (!IsTop)
            return false;
        var b = ButtonByCaption(caption);
        if (b is null || !b.Interactable)
            return false;
        if (b.Handler())
            Dismiss();
        return true;
    }

    /// <summary>Closes the dialog without a button (it goes back to its template for reuse).</summary>
    public void Dismiss()
    {
        if (stack.Remove(this))
            Template.Return(this);
    }

    internal void Reset()
    {
        buttons.Clear();
        Title = "";
        Message = "";
        FocusCaption = "";
    }

    public override string ToString() => $"{Title}: {RichText.Strip(Message)}";
}
