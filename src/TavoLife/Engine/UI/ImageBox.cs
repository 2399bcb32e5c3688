namespace TavoLife.Engine.UI;

/// <summary>A picture: a sprite name the window resolves, and a tint.</summary>
public sealed class ImageBox : Widget
{
    public ImageBox(string name, string sprite = "")
    {
        Name = name;
        Sprite = sprite;
        Interactable = false;
    }

    public string Sprite { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public float Size { get; set; } = 48f;
}
