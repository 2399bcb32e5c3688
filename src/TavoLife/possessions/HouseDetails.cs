/*
 * Builds the label panel for one home's details and fills it with text. BuildBody makes a panel of
 * empty, named labels; the constructor looks the same names up in the panel it is given and keeps
 * the references. Fill then copies a home's figures into the fields and writes the labels from
 * them, and a repeated call overwrites both.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>The body of the details dialog: one home's price, value, tax and rooms.</summary>
public sealed class HouseDetails
{
    public static readonly Rgba LossColour = new(255, 0, 0);
    public static readonly Rgba GainColour = new(0, 255, 0);

    /// <summary>
    /// Array order is the order of the labels in the panel. The constructor repeats these names as
    /// literals, so a name changed or removed only here makes it throw.
    /// </summary>
    private static readonly string[] LabelNames =
        ["BoughtForPriceText", "ValueText", "TaxBandText", "AnnualTaxText", "BedroomText", "BathroomText", "GardenText", "ParkingText"];

    public HouseDetails(Panel body)
    {
        // A missing label stops construction with its name, instead of surfacing as a null
        // reference in Fill.
        Label Get(string name) => body.Find<Label>(name) ?? throw new InvalidOperationException("The details dialog has no " + name + ".");
        boughtForPriceText = Get("BoughtForPriceText");
        valueText = Get("ValueText");
        taxBandText = Get("TaxBandText");
        annualTaxText = Get("AnnualTaxText");
        bedroomText = Get("BedroomText");
        bathroomText = Get("BathroomText");
        gardenText = Get("GardenText");
        parkingText = Get("ParkingText");
    }

    /// <summary>
    /// Values as of the last Fill; setting one directly leaves its label's text unchanged.
    /// </summary>
    public string? houseName;
    public int boughtForPrice;
    public int value;
    public string? taxBand;
    public int annualTax;
    public int bedrooms;
    public int bathrooms;
    public bool garden;
    public bool parking;

    public Label valueText { get; }

    public Label boughtForPriceText { get; }

    public Label taxBandText { get; }

    public Label annualTaxText { get; }

    public Label bedroomText { get; }

    public Label bathroomText { get; }

    public Label gardenText { get; }

    public Label parkingText { get; }

    /// <summary>The widgets of a details dialog, for its template.</summary>
    public static Panel BuildBody()
    {
        var body = new Panel("HouseDetailsBody") { Scrolls = false };
        foreach (var name in LabelNames)
            body.Add(new Label("", name));
        return body;
    }

    /// <summary>Takes the home's figures and writes them; the value is red below the price paid, green otherwise.</summary>
    public void Fill(HouseHandler.House house)
    {
        houseName = house.name;
        boughtForPrice = house.boughtForPrice;
        value = house.value;
        taxBand = house.taxBand;
        annualTax = house.annualTax;
        bedrooms = house.numberOfBedrooms;
        bathrooms = house.numberOfBathrooms;
        garden = house.garden;
        parking = house.parking;

        boughtForPriceText.Text = "Bought For: " + Fmt.N0(boughtForPrice);
        valueText.Text = "Value: " + Fmt.N0(value);
        // Breaking even counts as a gain: bought for 100,000, a value of 100,000 is green and
        // 99,999 is red.
        valueText.Colour = value < boughtForPrice ? LossColour : GainColour;
        // A null band joins as nothing, leaving just the caption.
        taxBandText.Text = "Tax Band: " + taxBand;
        annualTaxText.Text = "Annual House Tax: " + Fmt.N0(annualTax);
        bedroomText.Text = "Amount of Bedrooms: " + Fmt.Int(bedrooms);
        bathroomText.Text = "Amount of Bathrooms: " + Fmt.Int(bathrooms);
        gardenText.Text = "Garden: " + (garden ? "True" : "False");
        parkingText.Text = "Parking: " + (parking ? "True" : "False");
    }
}
