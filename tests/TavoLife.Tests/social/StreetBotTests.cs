using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Social;

namespace TavoLife.Tests.Social;

public class StreetBotTests
{
    /// <summary>Each life on one of the holidays in turn, as the bot's own calendar puts a share of its lives.</summary>
    private sealed class HolidayClock : IClock
    {
        private Func<int> life = static () => 0;

        private static readonly DateTime[] Days =
        [
            new(2026, 10, 31), new(2026, 12, 31), new(2026, 2, 14), new(2026, 12, 20), new(2026, 12, 24),
        ];

        public DateTime Today => Days[life() % Days.Length];

        public void Follow(Game game) => life = () => game.LivesStarted;
    }

    /// <summary>
    /// Grown players own a home and keep some money, so the holidays find a door to knock on and
    /// presents to steal; every year the roll's holiday case comes up, and one of the street,
    /// crime-scene, protest, festival and found-money cases, each through its gate.
    /// </summary>
    private static void OutAndAbout(Game game) => game.SceneChanged += scene =>
    {
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (step != "SocialHandler.SocialChance" || p.prisoner)
                return;
            if (p.age >= 16)
            {
                if (p.houses.Count == 0)
                    p.houses.Add(new HouseHandler.House { name = "9 Frost Street", value = 110_000, owned = true, livingIn = true });
                p.bankBalance = Math.Max(p.bankBalance, 2_000);
            }
            var social = scene.Get<SocialHandler>();
            social.SocialEvent(22);
            int[] street = [1, 2, 5, 7, 8, 12];
            social.SocialEvent(street[scene.Rng.Range(0, street.Length)]);
        };
    };

    [Fact]
    public void The_bot_lives_through_the_street_the_holidays_and_the_public_places()
    {
        var clock = new HolidayClock();
        var game = TestGame.Create(seed: 35, clock: clock);
        clock.Follow(game);
        OutAndAbout(game);
        var titles = new HashSet<string>();
        game.SceneChanged += scene => scene.Modals.Shown += d => titles.Add(d.Title);
        var bot = new LifeBot(game);
        string[] wantedTitles =
        [
            "Be Helpful?", "Spare Some Change?", "Fancy a Picture?", "Old Flame", "Protection", "Free Money",
            "Detective", "Anti-Government", "Festival Season", "Trick-or-treat!", "New Year's Eve Party", "The Grinch!", "Ouch!", "Do You Want to Build a Snowman?",
            "Work Christmas Party", "'Tis The Season To Be Jolly", "Date Night",
        ];
        string[] wantedLines =
        [
            "I provided wrong directions.", "I provided the right directions.", "I gave a ", "I took a ", "I kept a ",
            "I handed in the ", "I tried to investigate a crime scene.", "I tampered with the crime scene.",
            "I joined the protest.", "I went to a music festival called ", "I gave the Trick-or-treaters some candy.",
            "Burglars broke into the house to steal Christmas presents.", "I was hit by a snowball.", "I threw ",
            "I built a snowman with my parents.", "I sang Christmas Carols",
        ];
        var lines = new HashSet<string>();

        // Forty lives, or more until everything has come: how soon the rarest comes moves with
        // every feature's draws.
        var lived = 0;
        foreach (var life in bot.Play(300))
        {
            Assert.Null(life.Failure);
            foreach (var line in game.Scene.Get<EventHandler>().eventLog)
                lines.UnionWith(wantedLines.Where(w => line.StartsWith(w, StringComparison.Ordinal)));
            if (++lived >= 40 && wantedTitles.All(titles.Contains) && lines.Count == wantedLines.Length)
                break;
        }

        Assert.All(wantedTitles, t => Assert.True(titles.Contains(t), "never: " + t));
        Assert.All(wantedLines, w => Assert.True(lines.Contains(w), "never: " + w));
    }
}
