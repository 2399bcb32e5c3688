/*
 * Holds a piece of rich text with its display settings, and starts out not interactable.
 */
namespace TavoLife.Engine.UI;

public sealed class Label : Widget
{
    public Label(string text = "", string name = "")
    {
        Text = text;
        Name = name;
        Interactable = false;
    }

    /// <summary>Rich text.</summary>
    public string Text { get; set; }

    public Rgba? Colour { get; set; }

    /// <summary>Relative text size (1 is the body size).</summary>
    public float Scale { get; set; } = 1f;

    public bool Centred { get; set; }

    /// <summary>
    /// Stripped anew on each read, so it follows later changes to Text.
    /// </summary>
    public override string Caption => RichText.Strip(Text);
}
