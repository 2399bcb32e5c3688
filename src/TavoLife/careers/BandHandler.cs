using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The music career: the player's artists, their records, tours and offers.</summary>
public sealed partial class BandHandler : Component
{
    /// <summary>Records the player may start in one year; each studio-time reward adds one.</summary>
    public int maxRecordsPerYear = 2;

    /// <summary>Records started this year.</summary>
    public int currentRecordsPerYear;

    /// <summary>Months of this year already spent touring, shared by all artists.</summary>
    public int monthsToured;

    public bool numberOneSongFame;

    /// <summary>The copies an artist must have sold for a songwriter to ask the player.</summary>
    public const long SongWritingSales = 2_000_000;

    /// <summary>The fans an artist needs for a festival to ask it.</summary>
    public const int FestivalFans = 40_000;

    public const int OldestFestivalAge = 85;

    /// <summary>The copies an artist must have sold to be asked onto a compilation.</summary>
    public const long CompilationSales = 200_000;

    /// <summary>The genres a new artist can take, one a line.</summary>
    public string? genresText = "careers/genres.txt";
    public string[] genres = [];

    /// <summary>The create-artist dialog; its body is a <see cref="Careers.BandCreator"/>.</summary>
    public DialogTemplate BandCreator = new("BandCreator", Careers.BandCreator.BuildBody);

    /// <summary>The create-record dialog; its body is a <see cref="Careers.RecordCreator"/>.</summary>
    public DialogTemplate RecordCreator_ = new("RecordCreator", RecordCreator.BuildBody);

    public MusicDashboardController MDC = null!;

    private EventHandler events = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    protected internal override void Start()
    {
        // The dashboard is built after this handler, so it is found once the scene runs.
        MDC = Scene.Get<MusicDashboardController>();
        LoadGenres();
    }

    /// <summary>The player, looked up each time: a load puts a new one in place.</summary>
    public You player => Scene.Get<You>();

    /// <summary>Reads the genre list; an unset asset leaves the list as it is.</summary>
    public void LoadGenres()
    {
        if (genresText != null)
            genres = [.. Scene.Game.Assets.WordList(genresText)];
    }

    /// <summary>
    /// The music career's year: touring and the studio open again, every artist may tour, the
    /// records due at this age come out, and now and then one offer comes for one artist.
    /// </summary>
    public void MusicCareerLoopThrough()
    {
        monthsToured = 0;
        MDC.GoOnTour.Interactable = true;
        currentRecordsPerYear = 0;
        var p = player;
        if (p.alive)
        {
            // Disbanded artists too: a record made before the split still comes out.
            foreach (var artist in p.bands.ToArray())
            {
                artist.canTour = true;
                foreach (var record in artist.records.ToArray())
                {
                    if (record.albumReleaseDate == p.age)
                        ReleaseAlbum(artist, record);
                }
            }
        }
        OfferRoll();
    }

    /// <summary>
    /// Songwriters look for sales, festivals for fans, compilations for some sales: one draw of
    /// one artist, at most one offer. Returns the offer made, or null.
    /// </summary>
    internal string? OfferRoll()
    {
        var p = player;
        var bands = p.bands;
        if (bands.Count == 0)
            return null;
        switch (Rng.Range(0, 15))
        {
            case 3:
                if (CopiesSold(bands[Rng.Range(0, bands.Count)]) < SongWritingSales)
                    return null;
                SongWritingEvent();
                return nameof(SongWritingEvent);
            case 2:
                var headliner = bands[Rng.Range(0, bands.Count)];
                if (headliner.amountOfFans < FestivalFans || p.prisoner || p.age > OldestFestivalAge)
                    return null;
                FestivalAppearanceEvent(headliner);
                return nameof(FestivalAppearanceEvent);
            case 1:
                var compiled = bands[Rng.Range(0, bands.Count)];
                if (CopiesSold(compiled) < CompilationSales)
                    return null;
                CompilationAppearanceEvent(compiled);
                return nameof(CompilationAppearanceEvent);
            default:
                return null;
        }
    }

    /// <summary>The copies all the artist's records sold, summed in 64 bits: a long career outgrows a 32-bit count.</summary>
    public static long CopiesSold(Artist artist) => artist.records.Sum(r => (long)r.numberOfRecordsSold);
}
