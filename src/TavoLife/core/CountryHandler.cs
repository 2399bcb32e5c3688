using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>The single country catalogue, loaded once and kept for the whole run.</summary>
public sealed partial class CountryHandler : Component
{
    /// <summary>The catalogue in asset order.</summary>
    public List<Country> country = [];

    protected internal override void Awake()
    {
        if (!Scene.Register(this))
        {
            Scene.Destroy(GameObject);
            return;
        }
        GameObject.Persistent = true;
    }

    /// <summary>The yearly drift of every country.</summary>
    public void CountryYearlyUpdate()
    {
    }
}
