namespace TavoLife.Engine.UI;

/// <summary>One button of a dialog: a caption and a handler that returns true to close the dialog.</summary>
public sealed class DialogButton(string caption, Func<bool> handler)
{
    public string Text { get; } = caption;

    public string Caption => RichText.Strip(Text);

    public Func<bool> Handler { get; } = handler;

    public bool Interactable { get; set; } = true;
}
