using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.World;

namespace TavoLife.Possessions;

/// <summary>
/// The leisure page: five memberships, each a button that starts or stops it. A button opens up
/// once the player is old enough and is never closed again here.
/// </summary>
public sealed class LeisureDashboard : Component
{
    /// <summary>Older than these ages the buttons open up.</summary>
    public const int StudyingAbove = 5;
    public const int LessonsAbove = 9;
    public const int PublicSpeakingAbove = 11;
    public const int GymAbove = 15;

    private static readonly Membership PublicSpeakingM = new("PublicSpeakingButton", PublicSpeakingAbove,
        "\nI started speaking in public.", "\nI stopped speaking in public.", "Stop Public Speaking", "Start Public Speaking");
    private static readonly Membership StudyingM = new("StudyingButton", StudyingAbove,
        "\nI started studying in my free time.", "\nI stopped studying in my free time.", "Stop Studying", "Start Studying");
    private static readonly Membership ArtClassM = new("ArtClassButton", LessonsAbove,
        "\nI started going to art classes.", "\nI stopped going to art classes.", "Stop Going To Art Class", "Go To Art Class");
    private static readonly Membership GymM = new("GymButton", GymAbove,
        "\nI started going to the gym.", "\nI stopped going to the gym.", "Stop Gym Membership", "Start Gym Membership");
    private static readonly Membership MusicLessonsM = new("MusicLessonsButton", LessonsAbove,
        "\nI started having music lessons.", "\nI stopped having music lessons.", "Stop Music Lessons", "Start Music Lessons");

    public You player = null!;
    public LeisureHandler LeisureH = null!;
    public Button publicSpeakingToggle = Off(PublicSpeakingM);
    public Button studyingToggle = Off(StudyingM);
    public Button artClassToggle = Off(ArtClassM);
    public Button gymToggle = Off(GymM);
    public Button musicLessonsToggle = Off(MusicLessonsM);

    private EventHandler events = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        LeisureH = Scene.Get<LeisureHandler>();
        var luxury = Scene.Get<LuxuryPageHandler>();
        luxury.AddLeisurePage();
        var page = luxury.leisurePage;
        LeisureH.LeisureDashboard = page;
        publicSpeakingToggle.OnClick = PublicSpeaking;
        studyingToggle.OnClick = Studying;
        artClassToggle.OnClick = artClass;
        gymToggle.OnClick = gym;
        musicLessonsToggle.OnClick = musicLessons;
        page.Add(new Label("<b>Free Time</b>", "LeisureTitle"));
        page.Add(new Label("Art classes cost " + Fmt.N0(WorldHandler.ArtClassFee) + ", the gym " + Fmt.N0(WorldHandler.GymFee)
            + " and music lessons " + Fmt.N0(WorldHandler.MusicLessonsFee) + " a month.", "LeisureFees"));
        foreach (var (_, button) in Buttons)
            page.Add(button);
        page.OnShow += ButtonCheck;
    }

    /// <summary>Opens each button the player is old enough for; none is closed again.</summary>
    public void ButtonCheck()
    {
        player = Scene.Get<You>();
        foreach (var (m, button) in Buttons)
        {
            if (player.age > m.Above)
                button.Interactable = true;
        }
    }

    /// <summary>The five memberships with their buttons, in the order the page shows them.</summary>
    private (Membership M, Button Button)[] Buttons =>
        [(PublicSpeakingM, publicSpeakingToggle), (StudyingM, studyingToggle), (ArtClassM, artClassToggle), (GymM, gymToggle), (MusicLessonsM, musicLessonsToggle)];

    public void PublicSpeaking() => LeisureH.publicSpeaking = Switch(PublicSpeakingM, publicSpeakingToggle, LeisureH.publicSpeaking);

    public void Studying() => LeisureH.studying = Switch(StudyingM, studyingToggle, LeisureH.studying);

    public void artClass() => LeisureH.artClass = Switch(ArtClassM, artClassToggle, LeisureH.artClass);

    public void gym() => LeisureH.gym = Switch(GymM, gymToggle, LeisureH.gym);

    public void musicLessons() => LeisureH.musicLessons = Switch(MusicLessonsM, musicLessonsToggle, LeisureH.musicLessons);

    /// <summary>Flips a membership: its line and its caption; returns the new state.</summary>
    private bool Switch(Membership m, Button button, bool wasOn)
    {
        var on = !wasOn;
        events.GenericEvent(on ? m.Started : m.Stopped);
        button.Text = on ? m.OnCaption : m.OffCaption;
        return on;
    }

    private static Button Off(Membership m) => new(m.OffCaption) { Name = m.Name, Interactable = false };

    /// <summary>One membership's button: its name, the age it opens above, its lines and captions.</summary>
    private sealed record Membership(string Name, int Above, string Started, string Stopped, string OnCaption, string OffCaption);
}
