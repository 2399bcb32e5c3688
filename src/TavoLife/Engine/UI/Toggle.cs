/*
 * Keeps an on/off state and tells one listener when it flips. Click and the IsOn setter both reach
 * OnChanged, while SetWithoutNotify writes the field directly.
 */
namespace TavoLife.Engine.UI;

public sealed class Toggle : Widget
{
    private bool isOn;

    public Toggle(string caption, bool isOn = false, Action<bool>? onChanged = null)
    {
        Text = caption;
        // Name keeps the caption as given, markup included, and does not follow later changes to
        // Text.
        Name = caption;
        this.isOn = isOn;
        OnChanged = onChanged;
    }

    public string Text { get; set; }

    public Action<bool>? OnChanged { get; set; }

    public override string Caption => RichText.Strip(Text);

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            // Stored before the listener runs, so a listener that reads IsOn sees the new state.
            isOn = value;
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the state without telling the listener, as a page does when it refreshes.</summary>
    public void SetWithoutNotify(bool value) => isOn = value;

    public bool Click()
    {
        if (!Active || !Interactable)
            return false;
        IsOn = !IsOn;
        return true;
    }
}
