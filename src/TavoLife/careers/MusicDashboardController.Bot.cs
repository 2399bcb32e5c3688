using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine.UI;
using TavoLife.Work;

namespace TavoLife.Careers;

// Founding an artist or recording takes the work tab, the Music row, Open Career and a button in
// a row, which a random walk seldom makes; the bot makes them for the lives it lets make music.
// Once the dashboard is open the walk plays its other buttons by itself.
public sealed partial class MusicDashboardController
{
    /// <summary>Share of the bot's lives that take up music.</summary>
    private const float BotMusicLives = 0.3f;

    /// <summary>A split is a rare choice in a career, so the walk seldom presses it.</summary>
    private const float BotDisbandWeight = 0.5f;

    /// <summary>Yearly chances that a musician of the bot's goes into the studio, and on tour.</summary>
    private const float BotRecordsAYear = 0.7f, BotToursAYear = 0.5f;

    /// <summary>Share of the bot's studio visits it finishes with a title and "Drop Fire".</summary>
    private const float BotFinishesRecord = 0.8f;

    private bool? botWouldMakeMusic;

    private void BotPlays()
    {
        var hints = Scene.Get<BotHints>();
        hints.Weigh(Disband, BotDisbandWeight);
        hints.AddAction("WorkPage > Careers", "found an artist through the careers hub",
            () => OpenThroughTheHub() && CreateArtist.Click(),
            offered: () => BotWouldMakeMusic() && Scene.Get<You>().bands.Count == 0);
        // A life whose artists have all split up brings one back; further artists come from the dashboard's own button.
        hints.AddAction("WorkPage > Careers", "reform an artist through the careers hub", ReformThroughTheHub,
            offered: () => BotWouldMakeMusic() && !Scene.Get<You>().bands.Exists(a => a.active) && Scene.Get<You>().bands.Count > 0);
        // A working musician is in the studio and on the road most years.
        hints.AddHabit("WorkPage > Careers", "record through the careers hub", RecordThroughTheHub, BotRecordsAYear,
            offered: () => BotWouldMakeMusic() && Scene.Get<You>().bands.Exists(a => a.active)
                && band.currentRecordsPerYear < band.maxRecordsPerYear);
        hints.AddHabit("WorkPage > Careers", "tour through the careers hub", TourThroughTheHub, BotToursAYear,
            offered: () => BotWouldMakeMusic() && GoOnTour.Interactable && Scene.Get<You>().bands.Exists(a => a.active && a.canTour));
    }

    private bool OpenThroughTheHub() => Scene.Get<CareerPage>().OpenThroughTheHub("Music") && dashboard.Visible;

    /// <summary>Opens the dashboard, picks one of the artists that fit in the drop-down, as a player would, and presses the button.</summary>
    private bool PickAndPress(Predicate<BandHandler.Artist> fits, Button button)
    {
        if (!OpenThroughTheHub())
            return false;
        var bands = Scene.Get<You>().bands;
        var fitting = Enumerable.Range(0, bands.Count).Where(i => fits(bands[i])).ToList();
        if (fitting.Count == 0)
            return false;
        yourSelectedArtist.Value = fitting[Rng.Range(0, fitting.Count)];
        return button.Click();
    }

    /// <summary>An artist that may still tour this year goes on tour.</summary>
    private bool TourThroughTheHub() => PickAndPress(a => a.active && a.canTour, GoOnTour);

    /// <summary>A disbanded artist is revived.</summary>
    private bool ReformThroughTheHub() => PickAndPress(a => !a.active, Revive);

    /// <summary>An active artist goes into the studio.</summary>
    private bool RecordThroughTheHub()
    {
        if (!PickAndPress(a => a.active, CreateRecord))
            return false;
        // A musician in the studio mostly takes a title and makes the record; now and then the
        // walk answers the dialog its own way.
        if (Scene.Modals.Top is { Title: "Studio" } studio && Rng.Value < BotFinishesRecord)
        {
            studio.Body?.Find<Button>(RecordCreator.RandomButton)?.Click();
            studio.Press("Drop Fire");
        }
        return true;
    }

    private bool BotWouldMakeMusic()
    {
        if (Scene.Player() is not { alive: true, prisoner: false } p || p.age < 10)
            return false;
        botWouldMakeMusic ??= Rng.Value < BotMusicLives;
        return botWouldMakeMusic.Value;
    }
}
