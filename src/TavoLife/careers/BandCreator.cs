using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Careers;

/// <summary>
/// The body of the create-artist dialog: the artist's name, how many members it has and its
/// genre. The genres are filled the first time the body is shown; the template hands the same
/// body back each later time, as it was left.
/// </summary>
public sealed class BandCreator
{
    public const string NameInput = "ArtistNameInput";
    public const string MembersSpinner = "AmountMembersSpinner";
    public const string GenreList = "GenresDropdown";

    /// <summary>Every payment is shared among the members, so the floor is one.</summary>
    public const int FewestMembers = 1;

    public const int MostMembers = 12;

    /// <summary>As long as a name the rename dialog takes.</summary>
    public const int NameLimit = 30;

    private readonly BandHandler bandH;
    private bool started;

    public BandCreator(BandHandler bandH, Panel body)
    {
        this.bandH = bandH;
        Body = body;
        artistNameInput = body.Require<InputField>(NameInput);
        amountMembersSpinner = body.Require<Spinner>(MembersSpinner);
        genresDropdown = body.Require<Dropdown>(GenreList);
    }

    public Panel Body { get; }

    public InputField artistNameInput { get; }
    public Spinner amountMembersSpinner { get; }
    public Dropdown genresDropdown { get; }

    /// <summary>The genres offered: the handler's list, with the season's own under the seasonal setting.</summary>
    public List<string> tempGenres = [];

    // What the controls show now, read when asked rather than copied every frame.
    public string artistName => artistNameInput.Text;
    public int amountOfMembers => amountMembersSpinner.Value;
    public string genre => genresDropdown.ShownText;

    public static Panel BuildBody()
    {
        var body = new Panel("BandCreatorBody") { Scrolls = false };
        body.Add(new Label("Artist Name"));
        body.Add(new InputField(NameInput, "Name", NameLimit));
        body.Add(new Label("Members"));
        body.Add(new Spinner(MembersSpinner, FewestMembers, MostMembers, 1) { Grouped = false });
        body.Add(new Label("Genre"));
        body.Add(new Dropdown(GenreList));
        return body;
    }

    /// <summary>The first showing fills the genres and empties the name; later ones only show the chosen genre again.</summary>
    public void OnShown()
    {
        if (started)
        {
            genresDropdown.ShowSelected();
            return;
        }
        started = true;
        tempGenres = [.. bandH.genres];
        if (bandH.Scene.Get<SettingsHandler>().seasonalEvents.IsOn)
            AddSeasonalGenres();
        artistNameInput.Text = "";
        genresDropdown.Options.Clear();
        genresDropdown.Options.AddRange(tempGenres);
        genresDropdown.SetWithoutNotify(0);
    }

    /// <summary>"Christmas" from 20 December to the year's end, "Easter" on 21 April; sorted either way.</summary>
    public void AddSeasonalGenres()
    {
        var today = bandH.Scene.Game.Clock.Today;
        if (today.Month == 12 && today.Day >= 20)
            tempGenres.Add("Christmas");
        else if (today.Month == 4 && today.Day == 21)
            tempGenres.Add("Easter");
        tempGenres.Sort(StringComparer.InvariantCulture);
    }

    /// <summary>A name and a genre that hold more than blanks; the first one missing takes the focus.</summary>
    public bool Validate() => Widget.RequireFilled((artistName, artistNameInput), (genre, genresDropdown));
}
