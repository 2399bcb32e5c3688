using TavoLife.Engine;

namespace TavoLife.Shell;

/// <summary>
/// Counts the lives of this run to pace the interstitial adverts. It lives through every new life;
/// a later life's copy removes itself, so the count and the interval last until the game closes.
/// </summary>
public sealed class AdTracker : Component
{
    /// <summary>The life from which on every new life asks for an interstitial: 3 or 4, drawn once a run (0 until then).</summary>
    public int adInterval;

    public int currentLivesCounter;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        GameObject.Persistent = true;
    }

    /// <summary>Counts one created life; true when this life should ask for an interstitial.</summary>
    public bool CountLife()
    {
        // Drawn at the first count rather than on waking, so the first life's own draws
        // (country, names, parents) come out the same with or without the tracker.
        if (adInterval == 0)
            adInterval = Rng.Between(3, 4);
        currentLivesCounter++;
        return currentLivesCounter >= adInterval;
    }

    public void ResetAdCounter() => currentLivesCounter = 1;
}
