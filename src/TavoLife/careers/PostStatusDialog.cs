using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Work;

namespace TavoLife.Careers;

/// <summary>
/// The body of the post-status dialog: what the status is for, the company an advertising post
/// is for, and the status itself, at most 280 characters (one more can be typed, and is refused).
/// </summary>
public sealed class PostStatusDialog
{
    public const int characterLimit = 280;

    /// <summary>The intents a status can have; the dialog adds and removes "Advertising" itself.</summary>
    public static readonly string[] Intents = ["Happy", "Sad", "Funny", "Political", "Inspirational", "Bad"];

    public const string Advertising = "Advertising";

    private readonly SocialMediaHandler media;

    public PostStatusDialog(Panel body, SocialMediaHandler media)
    {
        this.media = media;
        charactersRemaining = body.Require<Label>("CharactersRemaining");
        companyHeader = body.Require<Label>("CompanyHeader");
        intentDropdown = body.Require<Dropdown>("IntentDropdown");
        companyDropdown = body.Require<Dropdown>("CompanyDropdown");
        writtenStatus = body.Require<InputField>("WrittenStatus");
        intentDropdown.OnChanged = _ => AdvertisingCheck();
        writtenStatus.OnChanged = _ => CountCharacters();
    }

    public Label charactersRemaining { get; }
    public Label companyHeader { get; }
    public Dropdown intentDropdown { get; }
    public Dropdown companyDropdown { get; }
    public InputField writtenStatus { get; }

    public int remainingCharacters => characterLimit - status.Length;
    public string intent => intentDropdown.ShownText;
    public string status => writtenStatus.Text;
    public string company => companyDropdown.ShownText;

    public static Panel BuildBody()
    {
        var body = new Panel("PostStatusBody") { Scrolls = false };
        body.Add(new Label("Intent"));
        body.Add(new Dropdown("IntentDropdown", Intents));
        body.Add(new Label("Company", "CompanyHeader") { Active = false });
        body.Add(new Dropdown("CompanyDropdown") { Active = false });
        body.Add(new InputField("WrittenStatus", "What's happening?"));
        body.Add(new Label("", "CharactersRemaining"));
        return body;
    }

    /// <summary>Each showing: the companies afresh, an empty status, and "Advertising" only while this year allows it.</summary>
    public void Shown(IReadOnlyList<JobsHandler.Company> companies)
    {
        companyDropdown.Options.Clear();
        companyDropdown.Options.AddRange(companies.Select(c => c.name ?? ""));
        companyDropdown.SetWithoutNotify(0);
        writtenStatus.Text = "";
        CheckAdvertising();
        intentDropdown.SetWithoutNotify(intentDropdown.Value);
        AdvertisingCheck();
        CountCharacters();
    }

    /// <summary>An advertising post needs a company, so without one it is not offered.</summary>
    public void CheckAdvertising()
    {
        var offered = intentDropdown.Options.Contains(Advertising);
        if ((media.advertisedThisYear || companyDropdown.Options.Count == 0) && offered)
            intentDropdown.Options.Remove(Advertising);
        else if (!media.advertisedThisYear && companyDropdown.Options.Count > 0 && !offered)
            intentDropdown.Options.Add(Advertising);
        media.advertisingAdded = intentDropdown.Options.Contains(Advertising);
    }

    /// <summary>The company list shows only for an advertising post.</summary>
    public void AdvertisingCheck()
    {
        var advertising = intent == Advertising;
        companyHeader.Active = advertising;
        companyDropdown.Active = advertising;
    }

    private void CountCharacters() => charactersRemaining.Text = "Remaining characters: " + Fmt.N0(remainingCharacters);

    /// <summary>A status over 280 characters is refused and the input takes the focus; an empty one is fine.</summary>
    public bool Validate()
    {
        if (status.Length <= characterLimit)
            return true;
        writtenStatus.Focused = true;
        return false;
    }
}
