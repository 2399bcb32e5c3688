namespace TavoLife.Engine.UI;

/// <summary>
/// A feature's dialog design. <see cref="Clone"/> hands back the copy closed last, with its body's
/// state, as the engine's widget package does; otherwise a new one.
/// </summary>
public sealed class DialogTemplate(string name, Func<Panel>? bodyFactory = null)
{
    private readonly Stack<Dialog> closed = new();

    public string Name { get; } = name;

    /// <summary>The body of a dialog made from this template, or null for a plain message.</summary>
    internal Panel? NewBody() => bodyFactory?.Invoke();

    public Dialog Clone(ModalStack stack)
    {
        if (closed.TryPop(out var reused))
        {
            reused.Reset();
            return reused;
        }
        return new Dialog(this, stack);
    }

    internal void Return(Dialog d) => closed.Push(d);
}
