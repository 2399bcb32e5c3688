using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>
/// What the house adverts share: the view the window draws, and a load that succeeds unless the
/// stand-in network has no fill.
/// </summary>
public abstract class LocalAdvert
{
    private readonly bool noFill;

    protected LocalAdvert(Panel view, bool noFill)
    {
        View = view;
        this.noFill = noFill;
    }

    public Panel View { get; }

    public bool IsLoaded { get; protected set; }

    public Action? OnLoaded { get; set; }

    public Action<string>? OnFailedToLoad { get; set; }

    /// <summary>Loads the advert, or reports that there is nothing to load.</summary>
    protected void Fill()
    {
        if (noFill)
        {
            OnFailedToLoad?.Invoke("No fill.");
            return;
        }
        IsLoaded = true;
        OnLoaded?.Invoke();
    }

    /// <summary>Uses the loaded advert up for one showing; false when none is loaded.</summary>
    protected bool TakeLoaded()
    {
        if (!IsLoaded)
            return false;
        IsLoaded = false;
        return true;
    }
}
