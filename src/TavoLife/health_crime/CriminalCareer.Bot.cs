using TavoLife.Core.Bot;
using TavoLife.Engine.UI;

namespace TavoLife.HealthCrime;

// A player who opens the crime dashboard has come to commit a crime: the bot's lives lean to the
// jobs themselves over leaving, so a few visits a life reach a robbery.
public sealed partial class CriminalCareer
{
    private void WeighForBot()
    {
        if (Scene.TryGet<BotHints>() is not { } hints)
            return;
        hints.Weigh(houseRobberyButton, 3f);
        hints.Weigh(shopRobberyButton, 3f);
        hints.Weigh(stealCarButton, 2f);
        hints.Weigh(Scene.Get<RobPropertyOptions>().robButton, 6f);
        hints.Weigh(Scene.Get<RobStoreOptions>().robButton, 6f);
        foreach (var panel in new[] { dashboard, HouseRobberyPanel, ShopRobberyPanel })
        {
            foreach (var close in panel.Children.OfType<Button>().Where(b => b.Caption == "Close"))
                hints.Weigh(close, 0.25f);
        }
    }
}
