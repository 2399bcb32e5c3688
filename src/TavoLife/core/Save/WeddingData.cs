namespace TavoLife.Core.Save;

/// <summary>The saved form of a wedding, with the spouse as a person's record.</summary>
public sealed class WeddingData
{
    public PersonData? marriedTo;
    public bool catering;
    public bool cake;
    public bool entertainment;
    public bool flowers;
    public bool photographer;
    public bool stationary;
    public CountryHandler.Country honeymoonDestination;
    public int hotelRating;
    public int weddingCost;
}
