namespace TavoLife.Careers;

public sealed partial class BandHandler
{
    /// <summary>One music artist (band or solo act) of the player. Shared, not copied.</summary>
    public sealed class Artist
    {
        /// <summary>As typed, not trimmed.</summary>
        public string? artistName;
        public string? genre;

        /// <summary>Every payment to the player is divided by it.</summary>
        public int members;
        public int amountOfFans;
        public int lostFansDueToBehaviour;

        /// <summary>In creation order.</summary>
        public List<Record> records = [];
        public int timesToured;
        public bool canTour;

        /// <summary>False while disbanded; a new artist starts active.</summary>
        public bool active = true;
    }
}
