namespace TavoLife.Desktop;

/// <summary>A scroll position the window keeps for a text that is not a widget (a long dialog message).</summary>
public sealed class ScrollState
{
    public float Offset { get; set; }
}
