/*
 * Lets the bot play whole lives with an artist planted in each, until the accepted and the
 * declined form of all three music offers has appeared in a log. TouringArtist hooks into every
 * new scene and raises an offer in each music year, because waiting for the ordinary roll would
 * take far more lives.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using Artist = TavoLife.Careers.BandHandler.Artist;

namespace TavoLife.Tests.Careers;

public class MusicOfferBotTests
{
    /// <summary>
    /// From 10 the player fronts an artist; each music year sends it on tour now and then and
    /// brings one of the three offers, as the music year's roll would.
    /// </summary>
    private static void TouringArtist(Game game) => game.SceneChanged += scene =>
    {
        // Set on each scene as it arrives, which is why TouringArtist must be called before the
        // bot starts its first life.
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (p.age >= 10 && p.alive && p.bands.Count == 0)
                p.bands.Add(new Artist { artistName = "The <i>Owls", genre = "Indie Rock", members = scene.Rng.Range(1, 5), amountOfFans = 40_000 });
            if (step != "BandHandler.MusicCareerLoopThrough")
                return;
            var band = scene.Get<BandHandler>();
            var artist = p.bands[0];
            // Clears what an earlier tour left behind, so that the artist may tour again this
            // year.
            band.monthsToured = 0;
            artist.canTour = true;
            if (scene.Rng.Range(0, 3) == 0)
                band.GoOnTour();
            switch (scene.Rng.Range(0, 3))
            {
                case 0: band.CompilationAppearanceEvent(artist); break;
                case 1: band.FestivalAppearanceEvent(artist); break;
                default: band.SongWritingEvent(); break;
            }
        };
    };

    [Fact]
    public void The_bot_accepts_and_declines_every_offer_and_tours_without_a_fault()
    {
        var game = TestGame.Create(seed: 37);
        TouringArtist(game);
        var bot = new LifeBot(game);
        string[] wanted =
        [
            "Appeared on the compilation ", "Decided not to appear on ", "Played at ", "Decided not to play ",
            "I wrote a song with ", "Decided not to collaborate with ",
        ];
        var counted = new HashSet<string>();

        foreach (var life in bot.Play(20))
        {
            Assert.Null(life.Failure);
            // The log is read after each life, and the endings seen add up across lives; twenty
            // lives are the limit.
            foreach (var line in game.Scene.Get<EventHandler>().eventLog)
                counted.UnionWith(wanted.Where(w => line.StartsWith(w, StringComparison.Ordinal)));
            if (counted.Count == wanted.Length)
                break;
        }

        Assert.Equal(wanted.Order(), counted.Order());
        var met = bot.Reach.Sections().Single(s => s.Key == "dialogs").Met.Select(m => m.Key).ToList();
        Assert.Contains("Compilation", met);
        Assert.Contains("Festival Season", met);
        Assert.Contains("Collab", met);
    }
}
