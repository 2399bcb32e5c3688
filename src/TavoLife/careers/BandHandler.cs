using TavoLife.Engine;

namespace TavoLife.Careers;

/// <summary>The music career: the player's artists, their records, tours and offers.</summary>
public sealed partial class BandHandler : Component
{
    /// <summary>Records the player may start in one year; each studio-time reward adds one.</summary>
    public int maxRecordsPerYear = 2;

    /// <summary>Records started this year.</summary>
    public int currentRecordsPerYear;

    /// <summary>Months of this year already spent touring, shared by all artists.</summary>
    public int monthsToured;

    public bool numberOneSongFame;

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The music career's year.</summary>
    public void MusicCareerLoopThrough()
    {
    }
}
