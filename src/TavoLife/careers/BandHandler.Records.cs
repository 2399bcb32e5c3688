using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Careers;

// Recording in the studio, and what a record does once it comes out: a hit or not, the copies it
// sells by the artist's following, a certificate and a chart place for the big sellers, and the
// money, fans and followers the copies bring.
public sealed partial class BandHandler
{
    /// <summary>A record must sell more than this to be certified and chart.</summary>
    public const int CertificationThreshold = 300_000;

    public void CreateRecordButton() => createARecord();

    /// <summary>Opens the create-record dialog while studio time is left this year; else says there is none.</summary>
    public bool createARecord()
    {
        if (currentRecordsPerYear >= maxRecordsPerYear)
        {
            events.GeneralAlert("Studio Time", "There is no more studio time available.");
            return true;
        }
        var d = RecordCreator_.Clone(Scene.Modals);
        var creator = new RecordCreator(Scene, d.Body!);
        d.AddButton("Drop Fire", () => ValidateRecordName(creator, creator.recordName, creator.amountOfTracks, creator.productionTime));
        d.AddButton("Back Out", Dialog.Close);
        d.Show("Studio", "Name the record, choose how many tracks it holds and how many years to spend producing it.", "Drop Fire");
        creator.OnShown();
        return true;
    }

    /// <summary>The "Drop Fire" button: false keeps the dialog open with the focus on the empty title.</summary>
    public bool ValidateRecordName(RecordCreator recordCreator, string name, int tracks, int productTime)
    {
        if (!recordCreator.Validate())
            return false;
        CreateRecord(name, tracks, productTime);
        return true;
    }

    /// <summary>
    /// Records for the artist picked on the dashboard. It comes out at the yearly step of the age
    /// reached after the production time, which is at least a year so that step always comes.
    /// </summary>
    public bool CreateRecord(string name, int tracks, int productTime)
    {
        if (SelectedArtist() is not { } artist)
            return true;
        currentRecordsPerYear++;
        productTime = Math.Max(1, productTime);
        artist.records.Add(new Record
        {
            amountOfTracks = tracks,
            recordName = name,
            productionTime = productTime,
            albumReleaseDate = productTime + player.age,
            recordType = GetRecordType(tracks),
        });
        return true;
    }

    public static string GetRecordType(int amountOfTracks) => amountOfTracks switch
    {
        1 => "single",
        >= 2 and <= 4 => "EP",
        > 4 => "album",
        _ => "",
    };

    /// <summary>The record comes out: its sales, any certificate and chart place, and what the copies bring.</summary>
    public void ReleaseAlbum(Artist artist, Record record)
    {
        var d = Rng.Range(0, 100);
        var artistName = RichText.Name(artist.artistName);
        var possessive = (artist.artistName ?? "").Trim().EndsWith('s') ? "' new " : "'s new ";
        events.GenericEvent("\n" + artistName + possessive + record.recordType + " has been released.");

        int copies;
        string salesText;
        if (d > GetHitChance())
        {
            copies = GetRecordSales(artist.amountOfFans, false);
            salesText = " sold ";
        }
        else
        {
            var certified = artist.records.Count(r => r.certification != null);
            copies = GetRecordSales(artist.amountOfFans, true);
            salesText = certified > 0 ? " was a hit! It sold "
                : copies <= 5_000 ? " was an underground hit! It sold "
                : copies >= 30_000 ? " was a mainstream breakthrough! It sold "
                : " has drawn people's attention! It sold ";
        }
        Sold(artist, record, copies, salesText);
    }

    /// <summary>What the copies sold bring: the sales line, a certificate and chart place above the threshold, money, fans and followers.</summary>
    internal void Sold(Artist artist, Record record, int copies, string salesText)
    {
        var p = player;
        record.numberOfRecordsSold = copies;
        var recordName = RichText.Name(record.recordName);
        events.GenericEvent("\n" + recordName + salesText + Fmt.N0(copies) + " copies.");

        if (copies > CertificationThreshold)
        {
            record.certification = GetCertificate(copies);
            events.GenericEvent("\n" + recordName + " has been certified " + record.certification.ToLowerInvariant() + ".");
            record.chartPosition = GetChartPosition(record.certification);
            events.GenericEvent("\n" + recordName + " charted at number " + Fmt.N0(record.chartPosition) + ".");
            if (record.chartPosition == 1 && !numberOneSongFame)
            {
                p.famous = true;
                p.famousReasons.Add("Having a #1 record");
                numberOneSongFame = true;
                events.GenericEvent("\nI've become famous for a #1 record.");
            }
        }

        p.bankBalance += copies / Math.Max(1, artist.members);
        artist.amountOfFans = (int)Math.Min(int.MaxValue, (long)artist.amountOfFans + copies / 10);
        p.socialMediaFollowers += copies / 40;
        GameReports.Score(Scene, GPGSIds.leaderboard_most_records_sold_for_1_release, copies);
    }

    /// <summary>One in five of the musical ability, 0 to 20: a record is a hit on a draw of 0 to it out of 100.</summary>
    public int GetHitChance() => (int)(player.musical * 0.2f);

    private static readonly (int Fans, int Low, int High)[] SalesBrackets =
    [
        (2_000_000, 2_000_000, 10_000_000),
        (1_000_000, 1_000_000, 2_000_000),
        (750_000, 750_000, 1_000_000),
        (500_000, 500_000, 750_000),
        (250_000, 250_000, 500_000),
        (100_000, 100_000, 250_000),
        (50_000, 50_000, 100_000),
        (10_000, 10_000, 50_000),
        (500, 500, 10_000),
        (100, 100, 500),
    ];

    /// <summary>The artist's following picks a bracket of sales and a draw within it; a hit sells up to three times that.</summary>
    public int GetRecordSales(int bandFans, bool hit)
    {
        var (low, high) = (0, 100);
        foreach (var bracket in SalesBrackets)
        {
            if (bandFans >= bracket.Fans)
            {
                (low, high) = (bracket.Low, bracket.High);
                break;
            }
        }
        var sold = Rng.Range(low, high);
        return hit && sold > 0 ? Rng.Range(sold, 3 * sold) : sold;
    }

    /// <summary>The certificate of a record that sold more than the threshold.</summary>
    public static string GetCertificate(int amountSold) => amountSold switch
    {
        >= 10_000_000 => "Diamond",
        >= 2_000_000 => "Multi-Platinum",
        >= 1_000_000 => "Platinum",
        >= 500_000 => "Gold",
        _ => "Silver",
    };

    /// <summary>The chart place a certificate reaches: the higher it is, the nearer the top; from multi-platinum on, the top.</summary>
    public int GetChartPosition(string certType) => certType switch
    {
        "Silver" => Rng.Range(1, 30),
        "Gold" => Rng.Range(1, 20),
        "Platinum" => Rng.Range(1, 10),
        "Multi-Platinum" or "Diamond" => 1,
        _ => 0,
    };
}
