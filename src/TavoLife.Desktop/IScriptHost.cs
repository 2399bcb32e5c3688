namespace TavoLife.Desktop;

/// <summary>What a script may do to the window.</summary>
public interface IScriptHost
{
    HitMap Hits { get; }

    Input Input { get; }

    bool HasFocusedInput { get; }

    /// <summary>The dialog that takes input now, if one is open.</summary>
    TavoLife.Engine.UI.Dialog? TopDialog { get; }

    (int Width, int Height) ScreenSize { get; }

    void RequestCapture(string path);

    void Resize(int width, int height);

    void Quit(int code);
}
