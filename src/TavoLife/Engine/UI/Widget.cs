namespace TavoLife.Engine.UI;

/// <summary>The state every widget shares: a name to find it by, shown or not, usable or not.</summary>
public abstract class Widget
{
    public string Name { get; set; } = "";

    public bool Active { get; set; } = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the focus is here: the keyboard for an input, the control a check sends the player back to.</summary>
    public bool Focused { get; set; }

    /// <summary>A weight for the window's layout: how much of a row or column this widget takes.</summary>
    public float Flex { get; set; } = 1f;

    /// <summary>The caption a script or test finds this widget by.</summary>
    public virtual string Caption => Name;

    /// <summary>
    /// A dialog's check of what must be filled in: true when every text holds more than blanks,
    /// else the first widget whose text is blank takes the focus.
    /// </summary>
    public static bool RequireFilled(params ReadOnlySpan<(string Text, Widget Field)> fields)
    {
        foreach (var (text, field) in fields)
        {
            if (text.Trim().Length == 0)
            {
                field.Focused = true;
                return false;
            }
        }
        return true;
    }
}
