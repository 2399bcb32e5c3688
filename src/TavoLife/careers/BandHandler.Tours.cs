namespace TavoLife.Careers;

// Tours and the yearly appearance offers. Not played yet: each entry point is in place for the
// dashboard's tour button and the yearly step's offer roll.
public sealed partial class BandHandler
{
    /// <summary>One tour of the artist selected on the music dashboard.</summary>
    public void GoOnTour()
    {
    }

    /// <summary>The offer to appear on a compilation album.</summary>
    public void CompilationAppearanceEvent(Artist artist)
    {
    }

    /// <summary>The offer to play a festival.</summary>
    public void FestivalAppearanceEvent(Artist artist)
    {
    }

    /// <summary>A stranger's invitation to write songs together.</summary>
    public void SongWritingEvent()
    {
    }
}
