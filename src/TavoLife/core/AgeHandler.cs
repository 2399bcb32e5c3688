/*
 * Each call of Age adds one year and reports the new age through the EventHandler that Awake
 * fetched.
 */
using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>The yearly step behind the Age button.</summary>
public sealed class AgeHandler : Component
{
    private EventHandler events = null!;

    public int age;

    protected internal override void Awake()
    {
        if (!Scene.Register(this))
        {
            // When registration is refused, Awake ends with events still null.
            Scene.Destroy(GameObject);
            return;
        }
        events = Scene.Get<EventHandler>();
    }

    public void Age()
    {
        age++;
        var header = "\n\n<b>Age: " + Fmt.Int(age) + " years</b>";
        events.AgeHeader(header, Fmt.Int(age) + " Years Old");
        // Without the tags and leading line breaks, age 18 is recorded as "Age: 18 years".
        events.AddEventToArray(RichText.Strip(header).Trim());
    }
}
