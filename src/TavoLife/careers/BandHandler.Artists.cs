using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

// Founding an artist, splitting it up and bringing it back, and its details.
public sealed partial class BandHandler
{
    /// <summary>A new artist starts with this share of the fans of each artist of the player that has recorded.</summary>
    public const float FanHeadStartShare = 0.05f;

    /// <summary>The body of the create-artist dialog on show or closed last, which the template hands back.</summary>
    private BandCreator? bandCreator;

    public void CreateArtistButton() => createAnArtist();

    /// <summary>Opens the create-artist dialog; "Create" founds the artist once a name and a genre are given.</summary>
    public bool createAnArtist()
    {
        var d = BandCreator.Clone(Scene.Modals);
        var creator = bandCreator?.Body == d.Body ? bandCreator! : new BandCreator(this, d.Body!);
        bandCreator = creator;
        d.AddButton("Create", () => ValidateArtistName(creator, creator.artistName, creator.genre, creator.amountOfMembers));
        d.AddButton("Back Out", Dialog.Close);
        d.Show("New Artist", "Name your band or solo act, say how many play in it and choose what it plays.", "Create");
        creator.OnShown();
        return true;
    }

    /// <summary>The "Create" button: false keeps the dialog open with the focus on what is missing.</summary>
    public bool ValidateArtistName(BandCreator bandCreator, string name, string genre, int members)
    {
        if (!bandCreator.Validate())
            return false;
        CreateArtist(name, genre, members);
        return true;
    }

    /// <summary>
    /// Founds an artist. Its fans start from the player's musical ability, the player's own head
    /// start and a share of the fans of every artist the player has that has recorded.
    /// </summary>
    public bool CreateArtist(string name, string genre, int members)
    {
        var p = player;
        long fans = p.musical * 10L + p.baseMusicFans;
        foreach (var earlier in p.bands)
        {
            if (earlier.records.Count > 0)
                fans += (int)(earlier.amountOfFans * FanHeadStartShare);
        }
        var artist = new Artist
        {
            artistName = name,
            genre = genre,
            // Every payment is shared among the members, so there is always at least one.
            members = Math.Max(1, members),
            amountOfFans = (int)Math.Clamp(fans, 0, int.MaxValue),
        };
        p.bands.Add(artist);
        events.GenericEvent("\nI created " + RichText.Name(name) + ", it's " + genre.ToLowerInvariant() + " oriented.");
        MDC.RefreshBands();
        return true;
    }

    /// <summary>The artist picked in the dashboard's drop-down, or none when there is no such entry.</summary>
    public Artist? SelectedArtist()
    {
        var bands = player.bands;
        var i = MDC.yourSelectedArtist.Value;
        return i >= 0 && i < bands.Count ? bands[i] : null;
    }

    public void quitBand()
    {
        if (SelectedArtist() is not { } artist)
            return;
        artist.active = false;
        events.GenericEvent("\nI disbanded " + RichText.Name(artist.artistName) + ".");
        MDC.RefreshBands();
    }

    public void reviveBand()
    {
        if (SelectedArtist() is not { } artist)
            return;
        artist.active = true;
        events.GenericEvent("\n" + RichText.Name(artist.artistName) + " has reformed.");
        MDC.RefreshBands();
    }

    public void ViewArtistDetails()
    {
        if (SelectedArtist() is not { } artist)
            return;
        events.GeneralAlert(RichText.Name(artist.artistName),
            "\n<b>Fans:</b> " + Fmt.N0(artist.amountOfFans)
            + "\n<b>Fans Lost Due to Behaviour:</b> " + Fmt.N0(artist.lostFansDueToBehaviour)
            + "\n<b>Times Toured:</b> " + Fmt.N0(artist.timesToured)
            + "\n<b>Total Records Written:</b> " + Fmt.N0(artist.records.Count)
            + "\n<b>Total Records Sold:</b> " + Fmt.N0(CopiesSold(artist))
            + "\n<b>Total Records Certified:</b> " + Fmt.N0(artist.records.Count(r => r.certification != null)));
    }
}
