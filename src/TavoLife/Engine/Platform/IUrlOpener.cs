namespace TavoLife.Engine.Platform;

public interface IUrlOpener
{
    /// <summary>Opens an http or https address; anything else is refused (false).</summary>
    bool Open(string url);
}
