using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

// Tours and the yearly appearance offers. The venue follows the artist's fans, and all artists
// share the year's twelve touring months: the first tour takes some of them, the next one the
// rest, and the yearly step opens the road again.
public sealed partial class BandHandler
{
    public const int MonthsInYear = 12;

    public DialogTemplate CompilationAppearance = new("CompilationAppearance");
    public DialogTemplate FestivalAppearance = new("FestivalAppearance");
    public DialogTemplate SongWritingAppearance = new("SongWritingAppearance");

    /// <summary>From the biggest draw down: the least fans a venue needs and the crowd it holds, [min, max).</summary>
    private static readonly (int Fans, string Venue, int CrowdMin, int CrowdMax)[] Venues =
    [
        (2_000_000, "stadium", 20_000, 90_000),
        (1_000_000, "arena", 10_000, 20_000),
        (500_000, "large venue", 5_000, 10_000),
        (10_000, "venue", 1_000, 5_000),
        (500, "club", 300, 1_000),
        (100, "pub", 100, 300),
        (int.MinValue, "house", 0, 100),
    ];

    private You? Player => Scene.Player();

    private Core.EventHandler Log => Scene.Get<Core.EventHandler>();

    /// <summary>One tour of the artist selected on the music dashboard.</summary>
    public void GoOnTour()
    {
        var dashboard = Scene.TryGet<MusicDashboardController>();
        if (Player is not { } p || dashboard is null)
            return;
        var index = dashboard.yourSelectedArtist.Value;
        if (index < 0 || index >= p.bands.Count)
            return;
        var artist = p.bands[index];

        var venue = GetVenue(artist.amountOfFans);
        var crowd = GetCrowd(venue);
        var pay = ShareOf(crowd, artist) + 3;
        int months;
        if (monthsToured == 0)
        {
            // The first tour of the year leaves room for another.
            months = Rng.Range(1, MonthsInYear);
            monthsToured += months;
        }
        else
        {
            months = Math.Max(0, MonthsInYear - monthsToured);
            monthsToured = MonthsInYear;
            dashboard.GoOnTour.Interactable = false;
            artist.canTour = false;
        }

        Log.GeneralAlert("", RichText.Name(artist.artistName) + " started, and finished the " + venue + " tour after " + Fmt.Int(months)
            + " month(s). \n\nThe average crowd size played to was " + Fmt.N0(crowd) + " people. \n\nI made " + Fmt.N0(pay) + ".");
        artist.timesToured++;
        AddFans(artist, crowd / 2);
        p.bankBalance += pay;
        p.socialMediaFollowers += crowd / 30;
    }

    /// <summary>Where an artist with these fans plays.</summary>
    public string GetVenue(int bandFans) => Array.Find(Venues, v => bandFans >= v.Fans).Venue;

    /// <summary>The average crowd of one tour at the venue; none at a venue nobody books.</summary>
    public int GetCrowd(string venue)
    {
        var i = Array.FindIndex(Venues, v => v.Venue == venue);
        return i < 0 ? 0 : Rng.Range(Venues[i].CrowdMin, Venues[i].CrowdMax);
    }

    /// <summary>The offer to appear on a compilation album.</summary>
    public void CompilationAppearanceEvent(Artist artist)
    {
        var compName = CompilationNames(artist);
        Offer(CompilationAppearance, "Compilation",
            RichText.Name(artist.artistName) + " have been asked to appear on the Compilation Album '" + RichText.Name(compName) + "'\n\n Will you accept?",
            () => AcceptCompilation(compName, artist), () => DeclineCompilation(compName));
    }

    /// <summary>The offer to play a festival.</summary>
    public void FestivalAppearanceEvent(Artist artist)
    {
        var festivalName = GetFestivalName();
        Offer(FestivalAppearance, "Festival Season",
            RichText.Name(artist.artistName) + " have been asked to play " + festivalName + "\n\n Will you accept?",
            () => AcceptFestival(festivalName, artist), () => DeclineFestival(festivalName));
    }

    /// <summary>A stranger's invitation to write songs together. The stranger stays in the world either way.</summary>
    public void SongWritingEvent()
    {
        var writer = Person.CreateStranger(Scene, Rng.Range(18, 50));
        var writerFullname = writer.fullName ?? "";
        Offer(SongWritingAppearance, "Collab",
            "You have been invited to write a song with " + writer.ShownFullName() + "\n\n Will you accept?",
            () => AcceptSongWriting(writerFullname), () => DeclineSongWriting(writerFullname));
    }

    private void Offer(DialogTemplate template, string title, string message, Func<bool> accept, Func<bool> decline)
    {
        var d = template.Clone(Scene.Modals);
        d.AddButton("Accept", accept);
        d.AddButton("Decline", decline);
        d.Show(title, message, "Accept");
    }

    public bool AcceptCompilation(string compName, Artist artist)
    {
        var amount = Rng.Range(0, 5_000);
        Log.GenericEvent("\nAppeared on the compilation " + RichText.Name(compName) + ".");
        Log.GenericEvent("\nMade " + Fmt.N0(amount) + ".");
        AddFans(artist, amount);
        if (Player is { } p)
            p.bankBalance += ShareOf(amount, artist);
        return true;
    }

    public bool DeclineCompilation(string compName)
    {
        Log.GenericEvent("\nDecided not to appear on " + RichText.Name(compName) + ".");
        return true;
    }

    public bool AcceptFestival(string festivalName, Artist artist)
    {
        var crowd = Rng.Range(20_000, 100_000);
        var pay = Rng.Range(0, crowd);
        Log.GenericEvent("\nPlayed at " + festivalName + ".");
        Log.GenericEvent("\nIt had a crowd of " + Fmt.N0(crowd) + " people, and I made " + Fmt.N0(pay) + ".");
        AddFans(artist, crowd);
        if (Player is { } p)
            p.bankBalance += ShareOf(pay, artist);
        return true;
    }

    public bool DeclineFestival(string festivalName)
    {
        Log.GenericEvent("\nDecided not to play " + festivalName + ".");
        return true;
    }

    /// <summary>The song sells on the player's musical ability; the pay is the player's alone.</summary>
    public bool AcceptSongWriting(string writerFullname)
    {
        var p = Player;
        var copies = Rng.Range(0L, (p?.musical ?? 0) * 20_000L);
        var pay = Rng.Range(0L, copies / 3);
        Log.GenericEvent("\nI wrote a song with " + RichText.NoParse(writerFullname) + ".");
        Log.GenericEvent("\nIt sold " + Fmt.N0(copies) + " copies, and I made " + Fmt.N0(pay) + ".");
        if (p is not null)
            p.bankBalance += pay;
        return true;
    }

    public bool DeclineSongWriting(string writerFullname)
    {
        Log.GenericEvent("\nDecided not to collaborate with " + RichText.NoParse(writerFullname) + ".");
        return true;
    }

    /// <summary>The player's part of an amount the artist earned: shared equally among the members.</summary>
    private static long ShareOf(long amount, Artist artist) => amount / Math.Max(1, artist.members);

    // Fans stop at the largest count rather than turning negative.
    private static void AddFans(Artist artist, int gained) =>
        artist.amountOfFans = (int)Math.Clamp((long)artist.amountOfFans + gained, int.MinValue, int.MaxValue);
}
