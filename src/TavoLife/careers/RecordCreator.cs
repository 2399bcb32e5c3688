using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>
/// The body of the create-record dialog: the title, the number of tracks and the years of
/// production, or all three at random with a title built from the word tables.
/// </summary>
public sealed partial class RecordCreator
{
    public const string NameInput = "RecordNameInput";
    public const string TracksSpinner = "AmountOfTracksSpinner";
    public const string ProductionSpinner = "ProductionTimeSpinner";
    public const string RandomButton = "RandomRecordButton";

    public const int MostTracks = 20;

    /// <summary>At least a year, so the yearly step that releases the record always comes.</summary>
    public const int FewestYears = 1;

    public const int MostYears = 5;

    /// <summary>As long as a name the rename dialog takes.</summary>
    public const int TitleLimit = 40;

    private readonly Scene scene;

    public RecordCreator(Scene scene, Panel body)
    {
        this.scene = scene;
        recordNameInput = body.Require<InputField>(NameInput);
        amountOfTracksSpinner = body.Require<Spinner>(TracksSpinner);
        productionTimeSpinner = body.Require<Spinner>(ProductionSpinner);
        body.Require<Button>(RandomButton).OnClick = RandomRecord;
    }

    public InputField recordNameInput { get; }
    public Spinner amountOfTracksSpinner { get; }
    public Spinner productionTimeSpinner { get; }

    // What the controls show now, read when asked rather than copied every frame.
    public string recordName => recordNameInput.Text;
    public int amountOfTracks => amountOfTracksSpinner.Value;
    public int productionTime => productionTimeSpinner.Value;

    public static Panel BuildBody()
    {
        var body = new Panel("RecordCreatorBody") { Scrolls = false };
        body.Add(new Label("Title"));
        body.Add(new InputField(NameInput, "Title", TitleLimit));
        body.Add(new Label("Tracks"));
        body.Add(new Spinner(TracksSpinner, 1, MostTracks, 1) { Grouped = false });
        body.Add(new Label("Years Of Production"));
        body.Add(new Spinner(ProductionSpinner, FewestYears, MostYears, 1) { Grouped = false });
        body.Add(new Button("Random Title") { Name = RandomButton });
        return body;
    }

    /// <summary>Each showing starts with an empty title, one track and one year.</summary>
    public void OnShown()
    {
        recordNameInput.Text = "";
        amountOfTracksSpinner.Value = 1;
        productionTimeSpinner.Value = 1;
    }

    /// <summary>A title that holds more than blanks; else the focus goes to it.</summary>
    public bool Validate() => Widget.RequireFilled((recordName, recordNameInput));

    /// <summary>A random title from one of five patterns, and random tracks and years below each spinner's top.</summary>
    public void RandomRecord()
    {
        var rng = scene.Rng;
        string Word(string[] table) => table[rng.Range(0, table.Length)];
        recordNameInput.Text = rng.Range(0, 9) switch
        {
            0 or 1 => Word(names1) + " " + Word(names2),
            2 or 3 => Word(names3) + " " + Word(names3b) + " " + Word(names4),
            4 or 5 => Word(names5) + " " + Word(names6),
            6 or 7 => Word(names7) + " " + Word(names8),
            _ => Word(names9) + " " + Word(names10),
        };
        amountOfTracksSpinner.Value = rng.Range(amountOfTracksSpinner.Min, amountOfTracksSpinner.Max);
        productionTimeSpinner.Value = rng.Range(productionTimeSpinner.Min, productionTimeSpinner.Max);
    }
}
