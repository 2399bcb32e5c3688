using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>
/// The body of the create-painting dialog: a title, a subject, an art style and the years to
/// spend, or all four at random with a title built from the word tables.
/// </summary>
public sealed partial class PaintingCreator
{
    public const string TitleInput = "PaintingNameInput";
    public const string SubjectList = "SubjectDropdown";
    public const string StyleList = "ArtStyleDropdown";
    public const string YearsSpinner = "YearsToSpendPaintingSpinner";

    /// <summary>The most years a painting can take; at least one.</summary>
    public const int MostYears = 10;

    /// <summary>As long as a name the rename dialog takes.</summary>
    public const int TitleLimit = 30;

    private readonly Scene scene;
    private readonly IReadOnlyList<string> artStyles;

    public PaintingCreator(Scene scene, Panel body, IReadOnlyList<string> artStyles)
    {
        this.scene = scene;
        this.artStyles = artStyles;
        paintingNameInput = body.Require<InputField>(TitleInput);
        subjectDropdown = body.Require<Dropdown>(SubjectList);
        artStyleDropdown = body.Require<Dropdown>(StyleList);
        yearsToSpendPaintingSpinner = body.Require<Spinner>(YearsSpinner);
        body.Require<Button>("RandomPaintingButton").OnClick = RandomPainting;
    }

    public InputField paintingNameInput { get; }
    public Dropdown subjectDropdown { get; }
    public Dropdown artStyleDropdown { get; }
    public Spinner yearsToSpendPaintingSpinner { get; }

    // What the controls show now; the window has no frame loop of its own here, so they are read on demand.
    public string paintingName => paintingNameInput.Text;
    public string subject => subjectDropdown.ShownText;
    public string artStyle => artStyleDropdown.ShownText;
    public int yearsToSpendPainting => yearsToSpendPaintingSpinner.Value;

    public static Panel BuildBody()
    {
        var body = new Panel("PaintingCreatorBody") { Scrolls = false };
        body.Add(new Label("<b>Create a Painting</b>"));
        body.Add(new InputField(TitleInput, "Title", TitleLimit));
        body.Add(new Label("Subject"));
        body.Add(new Dropdown(SubjectList, ArtistHandler.Subjects));
        body.Add(new Label("Art Style"));
        body.Add(new Dropdown(StyleList));
        body.Add(new Label("Years To Spend Painting"));
        body.Add(new Spinner(YearsSpinner, 1, MostYears, 1) { Grouped = false });
        body.Add(new Button("Random") { Name = "RandomPaintingButton" });
        return body;
    }

    /// <summary>Each showing starts with an empty title, the chosen subject, the styles afresh and one year.</summary>
    public void OnShown()
    {
        paintingNameInput.Text = "";
        subjectDropdown.ShowSelected();
        artStyleDropdown.Options.Clear();
        artStyleDropdown.Options.AddRange(artStyles);
        artStyleDropdown.SetWithoutNotify(0);
        yearsToSpendPaintingSpinner.Value = 1;
    }

    /// <summary>A title, a subject and a style that hold more than blanks; the first one missing takes the focus.</summary>
    public bool Validate() => Widget.RequireFilled((paintingName, paintingNameInput), (subject, subjectDropdown), (artStyle, artStyleDropdown));

    /// <summary>A random title (one word three times in ten, two words three times, "X of Y" four), subject, style and years.</summary>
    public void RandomPainting()
    {
        var rng = scene.Rng;
        var a = rng.Range(0, 10);
        string title;
        if (a >= 6)
        {
            var many = names3[rng.Range(0, names3.Length)];
            title = many + " of " + names4[rng.Range(0, names4.Length)];
        }
        else
        {
            var one = names2[rng.Range(0, names2.Length)];
            title = a >= 3 ? names1[rng.Range(0, names1.Length)] + " " + one : one;
        }
        paintingNameInput.Text = title;
        if (subjectDropdown.Options.Count > 0)
            subjectDropdown.ShowCaption(subjectDropdown.Options[rng.Range(0, subjectDropdown.Options.Count)]);
        if (artStyleDropdown.Options.Count > 0)
            artStyleDropdown.ShowCaption(artStyleDropdown.Options[rng.Range(0, artStyleDropdown.Options.Count)]);
        yearsToSpendPaintingSpinner.Value = rng.Range(yearsToSpendPaintingSpinner.Min, yearsToSpendPaintingSpinner.Max);
    }
}
