namespace TavoLife.Engine.UI;

public sealed class Button : Widget
{
    public Button(string caption, Action? onClick = null)
    {
        Text = caption;
        Name = caption;
        OnClick = onClick;
    }

    /// <summary>The caption shown; rich text.</summary>
    public string Text { get; set; }

    public Action? OnClick { get; set; }

    /// <summary>Optional colour block of the button (theme colour when absent).</summary>
    public Rgba? Colour { get; set; }

    /// <summary>Marks the tab of the page on show; the page switcher sets it, the window draws it.</summary>
    public bool Selected { get; set; }

    public override string Caption => RichText.Strip(Text);

    /// <summary>Presses the button as a player would: nothing happens when it is hidden or not interactable.</summary>
    public bool Click()
    {
        if (!Active || !Interactable)
            return false;
        OnClick?.Invoke();
        return true;
    }
}
