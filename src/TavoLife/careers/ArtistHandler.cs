using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Careers;

/// <summary>
/// The art career: the player's paintings, finished by the yearly step at the age set when they
/// were started, sold from the art dashboard, and now and then copied for a company's offices.
/// Only the last painting of the list can be unfinished.
/// </summary>
public sealed partial class ArtistHandler : Component
{
    /// <summary>The artist reputation from which companies ask for copies.</summary>
    public const int OfficeArtReputation = 25_000;

    /// <summary>The finished paintings' names on the art dashboard.</summary>
    public ListView paintingsList = new("PaintingsList");

    public DialogTemplate dialogTemplate = new("OfficeArtDialog");

    private EventHandler events = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    protected internal override void Start() => LoadAssets();

    private You? Player => Scene.Player();

    private List<Painting> Paintings => Player?.paintings ?? [];

    /// <summary>
    /// A painting is under way while the last one is unfinished. Read from the paintings
    /// themselves, so it holds after a save, a load or an inheritance.
    /// </summary>
    public bool stillPainting => Paintings is { Count: > 0 } list && !list[^1].finished;

    /// <summary>The finished paintings, in list order: the rows of the dashboard's list.</summary>
    public List<Painting> FinishedPaintings() => Paintings.FindAll(p => p.finished);

    /// <summary>Finishes the paintings due this year and may bring the office-art offer, in the year of a death too.</summary>
    public void ArtistCareerLoopThrough()
    {
        var p = Player;
        if (p is null)
            return;
        if (p.alive)
        {
            foreach (var painting in p.paintings.ToArray())
            {
                if (painting.paintingFinishDate == p.age && !painting.finished)
                    FinishPainting(painting);
            }
        }
        if (Rng.Range(0, 15) == 0 && p.artistReputation >= OfficeArtReputation && p.paintings.Count > 0)
            CompanyArtForOffice();
    }

    public void FinishPainting(Painting painting)
    {
        events.GenericEvent("\nI finished painting \"" + RichText.Name(painting.paintingName) + "\".");
        DrugInfluenceCheck(painting);
        ShowPainting(painting);
        painting.finished = true;
        if (Player is { } p)
            p.totalPaintingsPainted++;
    }

    /// <summary>A painting made under the influence comes out worth half or double.</summary>
    public void DrugInfluenceCheck(Painting painting)
    {
        if (!painting.drugInfluenced)
            return;
        var intake = "\n\nThe painting has been influnced by your intake of " + (painting.drugName ?? "").ToLowerInvariant();
        if (Rng.Range(0, 2) == 1)
        {
            painting.description += intake + ", the unique outcome has decreased the painting's value.";
            painting.value /= 2;
        }
        else
        {
            painting.description += intake + ", the unique outcome has increased the painting's value.";
            painting.value = (int)Math.Min(int.MaxValue, painting.value * 2L);
        }
    }

    /// <summary>Marks the painting under way, if any, as made under the influence of the drug.</summary>
    public void MarkDrugInfluence(string drugName)
    {
        if (!stillPainting)
            return;
        var painting = Paintings[^1];
        painting.drugInfluenced = true;
        painting.drugName = drugName;
    }

    private Dialog ShowPainting(Painting painting) =>
        events.GeneralAlert(RichText.Name(painting.paintingName), (painting.description ?? "") + "\n\n <b>Value:</b> " + Fmt.N0(painting.value));

    /// <summary>A company wants copies of one finished painting for its offices; none without a company.</summary>
    public void CompanyArtForOffice()
    {
        var paintings = Paintings;
        if (paintings.Count == 0)
            return;
        var painting = paintings[Rng.Range(0, paintings.Count)];
        if (!painting.finished)
            return;
        var companies = Scene.TryGet<JobsHandler>()?.companies;
        if (companies is not { Count: > 0 })
            return;
        var company = companies[Rng.Range(0, companies.Count)];
        var copies = Rng.Range(0, 200);
        var pricePerCopy = Rng.Range(5, 150);
        var d = dialogTemplate.Clone(Scene.Modals);
        d.AddButton("Sell Copies", () => SellArtToCompanyYes(company, painting, copies, pricePerCopy));
        d.AddButton("Back Out", Dialog.Close);
        d.Show("Office Art", (company.name ?? "") + " has offered to buy " + Fmt.N0(copies) + " copies of your painting \""
            + RichText.Name(painting.paintingName) + "\", for " + Fmt.N0(pricePerCopy) + " each, to put up in their office. \n\n Will you sell? \n\n <b>Deal Value:</b> "
            + Fmt.N0(copies * pricePerCopy), "Sell Copies");
    }

    public bool SellArtToCompanyYes(JobsHandler.Company company, Painting painting, int copies, int pricePerCopy)
    {
        var deal = copies * pricePerCopy;
        if (Player is not { } p)
            return true;
        p.artistReputation += deal / 3;
        p.bankBalance += deal;
        events.GenericEvent("\nI sold " + Fmt.N0(copies) + " copies of my painting \"" + RichText.Name(painting.paintingName) + "\" to "
            + company.name + ". The deal was worth " + Fmt.N0(deal) + ".");
        return true;
    }

    /// <summary>The view button: the details of the finished painting chosen in the list.</summary>
    public void ViewPaintingDetails()
    {
        if (SelectedPainting() is { } painting)
            ShowPainting(painting);
    }

    /// <summary>
    /// The sell button: the chosen finished painting is sold at its value, counted in the life's
    /// sold totals, and its price adds to the artist's reputation one for one.
    /// </summary>
    public void SellPainting()
    {
        if (SelectedPainting() is not { } painting || Player is not { } p)
            return;
        p.paintings.Remove(painting);
        p.bankBalance += painting.value;
        p.totalPaintingsSold++;
        p.totalPaintingsSoldValue = (int)Math.Min(int.MaxValue, (long)p.totalPaintingsSoldValue + painting.value);
        p.artistReputation = (int)Math.Min(int.MaxValue, (long)p.artistReputation + painting.value);
        var name = RichText.Name(painting.paintingName);
        events.GenericEvent("\nI sold my painting \"" + name + "\" for " + Fmt.N0(painting.value) + ".");
        events.GeneralAlert("Sold!", "I sold my painting \"" + name + "\" for " + Fmt.N0(painting.value) + ".");
        Scene.TryGet<ArtistDashboardController>()?.Refresh();
    }

    /// <summary>The finished painting of the chosen row; "Try Again" when none is chosen.</summary>
    private Painting? SelectedPainting()
    {
        var finished = FinishedPaintings();
        if (!paintingsList.HasSelection || paintingsList.SelectedIndex >= finished.Count)
        {
            events.GeneralAlert("Try Again", "You haven't selected a work of art...");
            return null;
        }
        return finished[paintingsList.SelectedIndex];
    }

    /// <summary>Fills the list with the name of every painting of the player, finished or not, in list order.</summary>
    public void LoadPaintings()
    {
        // Titles are typed by the player, so they are shown literally.
        paintingsList.SetItems(Paintings.Select(p => RichText.Name(p.paintingName)));
    }
}
