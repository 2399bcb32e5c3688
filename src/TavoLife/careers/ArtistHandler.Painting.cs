namespace TavoLife.Careers;

public sealed partial class ArtistHandler
{
    /// <summary>One painting of the player. Shared, not copied; only the last one can be unfinished.</summary>
    public sealed class Painting
    {
        public enum paintingQuality
        {
            Low = 0,
            Medium = 1,
            High = 2,
            Perfect = 3,
        }

        public string? paintingName;
        public string? subject;
        public string? artStyle;
        public int yearsToSpendPainting;

        /// <summary>The player's age at which the painting is finished.</summary>
        public int paintingFinishDate;
        public string? description;
        public paintingQuality quality;
        public int value;
        public bool finished;
        public bool drugInfluenced;
        public string? drugName;
    }
}
