namespace TavoLife.Careers;

public sealed partial class BandHandler
{
    /// <summary>One record of an artist. Shared, not copied.</summary>
    public sealed class Record
    {
        /// <summary>As typed, not trimmed.</summary>
        public string? recordName;

        /// <summary>Years from recording to release.</summary>
        public int productionTime;

        /// <summary>The player's age at release.</summary>
        public int albumReleaseDate;
        public int amountOfTracks;

        /// <summary>"single", "EP" or "album".</summary>
        public string? recordType;
        public int numberOfRecordsSold;

        /// <summary>Absent until certified.</summary>
        public string? certification;
        public int chartPosition;
    }
}
