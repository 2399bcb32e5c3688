using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine.UI;
using TavoLife.Work;

namespace TavoLife.HealthCrime;

// A prisoner's page is behind the careers hub, which a random walk seldom opens in the few years
// of a sentence. A player inside spends most years on it: appealing, looking for a way out, now
// and then stirring up the wing. The bot's prisoners do the same.
public sealed partial class PrisonerDashboardController
{
    /// <summary>Yearly chance that a prisoner of the bot's goes to the page and tries something.</summary>
    private const float BotTriesAYear = 0.6f;

    private void BotPlays(PrisonHandler prison)
    {
        if (Scene.TryGet<BotHints>() is not { } hints)
            return;
        hints.AddAction("WorkPage > Careers", "look at my sentence", OpenThroughTheHub, offered: InPrison);
        // An appeal is the likeliest try, the riot the rarest: each button stands in the list as
        // often as it is chosen.
        Button[] tries = [prison.appealSentenceButton, prison.appealSentenceButton, prison.escapeJailButton, convictions, riot];
        hints.AddHabit("WorkPage > Careers", "try something in prison", () => OpenThroughTheHub() && BotHints.PressOneOf(Rng, tries), BotTriesAYear, offered: InPrison);
    }

    private bool InPrison() => Scene.Player() is { alive: true, prisoner: true };

    private bool OpenThroughTheHub() => Scene.Get<CareerPage>().OpenThroughTheHub("Prisoner") && dashboard.Visible;
}
