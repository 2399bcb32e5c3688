using System.Numerics;
using TavoLife.Engine;

namespace TavoLife.Core;

public sealed partial class AgeHandler
{
    /// <summary>An extra push so that older lives, with longer logs, glide to the new year.</summary>
    private static readonly Vector2 OlderLogPush = new(0, 250);

    /// <summary>The year header for the player's current age, in the log and in the plain list.</summary>
    public void AgeHeader()
    {
        FindPeers();
        var age = Fmt.Int(player.age);
        string header;
        string plain;
        if (hooks.AgeInHeader())
        {
            var calendar = Fmt.Int(year.currentYear);
            header = "\n\n<b><color=#" + eventsHeaderTextColour + ">" + age + " Years Old  - " + calendar + "</color></b>";
            plain = age + " Years Old - " + calendar;
        }
        else
        {
            header = "\n\n<b><color=#" + eventsHeaderTextColour + ">" + age + " Years Old</color></b>";
            plain = age + " Years Old";
        }
        events.AgeHeader(header, age + " Years Old");
        events.AddEventToArray(plain);
        eventsMonitor.updated = false;
        if (player.age >= 7)
            eventsScroll.Velocity += OlderLogPush;
    }
}
