namespace TavoLife.Desktop;

/// <summary>How a drawn rectangle treats the input that lands on it.</summary>
public enum HitKind
{
    /// <summary>Takes clicks (a button, a row, a dialog button).</summary>
    Click,

    /// <summary>Takes the wheel and drags; clicks pass through to what is under it.</summary>
    Scroll,

    /// <summary>Takes nothing and hides whatever lies below (a backdrop, a disabled button).</summary>
    Block,
}
