namespace TavoLife.Engine.UI;

/// <summary>Empty room in a layout, in logical pixels.</summary>
public sealed class Spacer : Widget
{
    public Spacer(float height = 8f, string name = "")
    {
        Height = height;
        Name = name;
        Interactable = false;
    }

    public float Height { get; set; }
}
