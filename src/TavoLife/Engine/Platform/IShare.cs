namespace TavoLife.Engine.Platform;

/// <summary>Plain text handed to the desktop (the clipboard); returns what the player is told.</summary>
public interface IShare
{
    string ShareText(string subject, string body);
}
