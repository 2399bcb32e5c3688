using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

/// <summary>
/// The body of the online-dating search: the player's sexuality and the partner's age range, two
/// sliders whose values are kept in the preferences from one search, and one life, to the next.
/// </summary>
public sealed class OnlineDatingDialog
{
    public const string MinAgeKey = "onlineDatingMinAge";
    public const string MaxAgeKey = "onlineDatingMaxAge";
    public const int LowestAge = 18;
    public const int HighestAge = 99;

    private readonly You player;
    private readonly IPreferences prefs;

    public Label yourSexualityText;
    public Label minAgeText;
    public Label maxAgeText;
    public int minAge = LowestAge;
    public int maxAge = HighestAge;
    public Slider minAgeSlider;
    public Slider maxAgeSlider;

    public OnlineDatingDialog(Panel body, You player, IPreferences prefs)
    {
        this.player = player;
        this.prefs = prefs;
        yourSexualityText = body.Require<Label>("YourSexuality");
        minAgeText = body.Require<Label>("MinAgeText");
        maxAgeText = body.Require<Label>("MaxAgeText");
        minAgeSlider = body.Require<Slider>("MinAge");
        maxAgeSlider = body.Require<Slider>("MaxAge");
        minAgeSlider.OnChanged = _ => UpdateMinAge();
        maxAgeSlider.OnChanged = _ => UpdateMaxAge();
    }

    /// <summary>The widgets of the search settings, for the search dialog's template.</summary>
    public static Panel BuildBody()
    {
        var body = new Panel("OnlineDatingBody") { Scrolls = false };
        body.Add(new Label("", "YourSexuality"));
        body.Add(new Label("", "MinAgeText"));
        body.Add(new Slider("MinAge", LowestAge, HighestAge, LowestAge) { WholeNumbers = true });
        body.Add(new Label("", "MaxAgeText"));
        body.Add(new Slider("MaxAge", LowestAge, HighestAge, HighestAge) { WholeNumbers = true });
        return body;
    }

    /// <summary>
    /// Each time the search opens: the stored ages, or the defaults, are put on the sliders and
    /// stored again as the sliders hold them, so an age out of the sliders' range never reaches a search.
    /// </summary>
    public void Shown()
    {
        yourSexualityText.Text = "Your sexuality: " + player.sexuality;
        minAge = Stored(MinAgeKey, LowestAge, minAgeSlider);
        maxAge = Stored(MaxAgeKey, HighestAge, maxAgeSlider);
        RefreshTexts();
    }

    private int Stored(string key, int fallback, Slider slider)
    {
        var wanted = prefs.HasKey(key) ? prefs.GetInt(key, fallback) : fallback;
        slider.SetWithoutNotify(wanted);
        var age = (int)slider.Value;
        prefs.SetInt(key, age);
        return age;
    }

    public void UpdateMinAge()
    {
        minAge = (int)minAgeSlider.Value;
        prefs.SetInt(MinAgeKey, minAge);
        RefreshTexts();
    }

    public void UpdateMaxAge()
    {
        maxAge = (int)maxAgeSlider.Value;
        prefs.SetInt(MaxAgeKey, maxAge);
        RefreshTexts();
    }

    private void RefreshTexts()
    {
        minAgeText.Text = "Min Age: " + Fmt.N0(minAge);
        maxAgeText.Text = "Max Age: " + Fmt.N0(maxAge);
    }

    /// <summary>The range must not be upside down; otherwise the minimum slider takes the focus.</summary>
    public bool Validate()
    {
        if (minAgeSlider.Value <= maxAgeSlider.Value)
            return true;
        minAgeSlider.Focused = true;
        return false;
    }
}
