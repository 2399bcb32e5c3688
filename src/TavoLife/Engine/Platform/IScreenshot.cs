namespace TavoLife.Engine.Platform;

/// <summary>A picture of the window saved as a PNG at a path.</summary>
public interface IScreenshot
{
    void Capture(string path);
}
