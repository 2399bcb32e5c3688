using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

// Starting a painting from the creator dialog, and what it turns out to be: a description
// drawn from the word lists, a quality that rewards talent and patience, and a value.
public sealed partial class ArtistHandler
{
    /// <summary>The subjects the creator offers; some of them have a description of their own.</summary>
    public static readonly string[] Subjects =
    [
        "Still Life", "Family", "Party", "Space", "Landscape", "Portrait", "Self-Portrait", "The Sea", "Animals", "The City",
    ];

    public DialogTemplate PaintingCreator_ = new("PaintingCreator", PaintingCreator.BuildBody);

    public void CreateAPaintingButton() => createAPainting();

    /// <summary>Opens the creator; "Create Painting" starts the painting once its entries are complete.</summary>
    public bool createAPainting()
    {
        var d = PaintingCreator_.Clone(Scene.Modals);
        var creator = new PaintingCreator(Scene, d.Body!, artStyles);
        d.AddButton("Create Painting", () =>
        {
            if (!creator.Validate())
                return false;
            StartPainting(creator.paintingName.Trim(), creator.subject, creator.artStyle, creator.yearsToSpendPainting);
            return true;
        });
        d.AddButton("Back Out", Dialog.Close);
        d.Show("", "", "Create Painting");
        creator.OnShown();
        return true;
    }

    /// <summary>
    /// Appends the painting the player has just planned. It is finished in the year the player
    /// reaches today's age plus the years chosen (at least one); until then no other is started.
    /// </summary>
    public Painting? StartPainting(string title, string subject, string style, int years)
    {
        if (Player is not { } p || stillPainting)
            return null;
        years = Math.Max(1, years);
        var painting = new Painting
        {
            paintingName = title,
            subject = subject,
            artStyle = style,
            yearsToSpendPainting = years,
            paintingFinishDate = p.age + years,
        };
        painting.quality = DrawQuality(p.artistic, years);
        painting.description = Describe(painting);
        painting.value = DrawValue(painting.quality, p.artistReputation);
        p.paintings.Add(painting);
        events.GenericEvent("\nI started painting \"" + RichText.Name(title) + "\", " + GrammarHandler.AorAn(style) + style.ToLowerInvariant() + " work that will take "
            + Fmt.Int(years) + (years == 1 ? " year." : " years."));
        Scene.TryGet<ArtistDashboardController>()?.Refresh();
        return painting;
    }

    /// <summary>Talent counts most; each year spent, up to five, adds a little; luck does the rest.</summary>
    public Painting.paintingQuality DrawQuality(int artistic, int years)
    {
        var score = artistic + 8 * Math.Min(years, 5) + Rng.Between(0, 40);
        return score switch
        {
            < 60 => Painting.paintingQuality.Low,
            < 100 => Painting.paintingQuality.Medium,
            < 140 => Painting.paintingQuality.High,
            _ => Painting.paintingQuality.Perfect,
        };
    }

    /// <summary>A value in the band of the quality, raised by up to half again with the artist's name.</summary>
    public int DrawValue(Painting.paintingQuality quality, int reputation)
    {
        int value = quality switch
        {
            Painting.paintingQuality.Low => Rng.Between(20, 400),
            Painting.paintingQuality.Medium => Rng.Between(400, 4_000),
            Painting.paintingQuality.High => Rng.Between(4_000, 40_000),
            _ => Rng.Between(40_000, 400_000),
        };
        var fame = Math.Clamp(reputation, 0, 100_000) / 100_000.0;
        return (int)(value * (1 + fame / 2));
    }

    private static readonly Dictionary<Painting.paintingQuality, string> Verdicts = new()
    {
        [Painting.paintingQuality.Low] = "Critics have called it amateurish.",
        [Painting.paintingQuality.Medium] = "Critics have called it a decent piece of work.",
        [Painting.paintingQuality.High] = "Critics have called it a triumph.",
        [Painting.paintingQuality.Perfect] = "Critics have called it a masterpiece.",
    };

    /// <summary>What the painting shows, its colours, its frame, now and then a flaw, and the critics' verdict.</summary>
    public string Describe(Painting painting)
    {
        var style = (painting.artStyle ?? "").ToLowerInvariant();
        var subject = painting.subject switch
        {
            "Still Life" => StillLife(),
            "Family" => "a family " + Pick(familyCommType) + ", full of " + Pick(familyEmotion),
            "Party" => "a " + Pick(partyVibe) + " party, " + Pick(drugContainer) + " forgotten on a table",
            "Space" => Pick(objectsInSpace) + " drifting through the dark",
            { } other => other.ToLowerInvariant(),
            null => "something nobody can quite make out",
        };
        var text = GrammarHandler.FirstLetterToUpper(GrammarHandler.AorAn(style)) + style + " painting of " + subject + ", in " + Pick(coloursUsedDescriptor) + " " + Pick(coloursUsedShade) + " "
            + Pick(coloursUsed) + ", shown in " + Pick(frameType) + ".";
        if (Rng.Range(0, 4) == 0)
            text += " It has " + Pick(canvasDamageType) + ".";
        return text + " " + Verdicts[painting.quality];
    }

    private string StillLife()
    {
        var quantity = Pick(quantifiers);
        var kind = fruits.Count > 0 ? fruits[Rng.Range(0, fruits.Count)] : new fruit { fruitName = "apple", fruitNamePlural = "apples" };
        var noun = quantity is "a single" ? kind.fruitName : kind.fruitNamePlural;
        return quantity + " " + noun + ", " + Pick(fruitEatenType);
    }

    private string Pick(List<string> words) => words.Count > 0 ? words[Rng.Range(0, words.Count)] : "";
}
