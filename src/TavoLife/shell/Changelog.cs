using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>The changelog shown on the settings page, from the text asset.</summary>
public sealed class Changelog : Component
{
    public const string AssetFile = "changelog.txt";

    /// <summary>The text size the changelog is set in; its area is this times its lines.</summary>
    public const float FontSize = 30f;

    public string changelog = "";

    public Label changelogLocation = null!;

    public string[] totalLines = [];

    /// <summary>The height of the text area, so the scroll area holds every line.</summary>
    public float textHeight;

    /// <summary>Where the text starts in its scroll area: the top.</summary>
    public float topOffset;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        changelog = Scene.Game.Assets.Text(AssetFile);
        var page = Scene.Get<SettingsHandler>().Page;
        page.Add(new Spacer(12f));
        page.Add(new Label("<b>Changelog</b>", "ChangelogTitle"));
        changelogLocation = page.Add(new Label("", "ChangelogText") { Scale = 0.85f });
        Show(changelog);
    }

    /// <summary>Shows the whole text, sized by its lines and scrolled to its top.</summary>
    public void Show(string text)
    {
        changelog = text;
        totalLines = text.Split('\n');
        // Typed nowhere, but kept literal anyway: a '<' in a changelog is text.
        changelogLocation.Text = RichText.NoParse(text);
        textHeight = TextHeight(FontSize, totalLines.Length);
        topOffset = 0;
    }

    public static float TextHeight(float fontSize, int lines) => fontSize * lines;
}
