using TavoLife.Core;
using TavoLife.Core.Bot;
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
        hints.AddAction("WorkPage > Careers", "record through the careers hub", RecordThroughTheHub,
            weight: 2f, offered: () => BotWouldMakeMusic() && Scene.Get<You>().bands.Exists(a => a.active)
                && band.currentRecordsPerYear < band.maxRecordsPerYear);
    }

    private bool OpenThroughTheHub() => Scene.Get<CareerPage>().OpenThroughTheHub("Music") && dashboard.Visible;

    /// <summary>Picks an active artist in the drop-down, as a player would, and presses Record.</summary>
    private bool RecordThroughTheHub()
    {
        if (!OpenThroughTheHub())
            return false;
        var bands = Scene.Get<You>().bands;
        var active = Enumerable.Range(0, bands.Count).Where(i => bands[i].active).ToList();
        if (active.Count == 0)
            return false;
        yourSelectedArtist.Value = active[Rng.Range(0, active.Count)];
        return CreateRecord.Click();
    }

    /// <summary>Picks a disbanded artist in the drop-down and presses Revive.</summary>
    private bool ReformThroughTheHub()
    {
        if (!OpenThroughTheHub())
            return false;
        var bands = Scene.Get<You>().bands;
        var split = Enumerable.Range(0, bands.Count).Where(i => !bands[i].active).ToList();
        if (split.Count == 0)
            return false;
        yourSelectedArtist.Value = split[Rng.Range(0, split.Count)];
        return Revive.Click();
    }

    private bool BotWouldMakeMusic()
    {
        if (Scene.Player() is not { alive: true, prisoner: false } p || p.age < 10)
            return false;
        botWouldMakeMusic ??= Rng.Value < BotMusicLives;
        return botWouldMakeMusic.Value;
    }
}
