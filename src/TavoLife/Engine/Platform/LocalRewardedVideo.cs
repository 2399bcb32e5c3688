using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>
/// The house rewarded video: a progress bar that runs for the set number of frames. It reports
/// that it started as soon as it shows, and that it rewards only when it has run to the end;
/// closing it early skips the reward callback.
/// </summary>
public sealed class LocalRewardedVideo : LocalAdvert, IRewardedVideo
{
    private readonly LocalAdverts owner;
    private bool playing;

    internal LocalRewardedVideo(LocalAdverts owner)
        : base(new Panel("AdvertRewardedVideo") { Title = "Sponsored Video", Scrolls = false }, owner.NoFill)
    {
        this.owner = owner;
        View.SetVisible(false);
        View.Add(new Label("Watch the video to the end to support the game.", "AdvertVideoText") { Centred = true });
        Progress = View.Add(new ProgressBar("AdvertVideoProgress", Math.Max(1, owner.VideoFrames)));
        CloseButton = View.Add(new Button("Close", Close) { Name = "AdvertVideoClose" });
    }

    public ProgressBar Progress { get; }

    public Button CloseButton { get; }

    public bool IsPlaying => playing;

    public Action? OnOpening { get; set; }

    public Action? OnStarted { get; set; }

    public Action? OnRewarded { get; set; }

    public Action? OnClosed { get; set; }

    public void Load(string unitId)
    {
        // A new life's load ends anything the last one left playing, without callbacks.
        playing = false;
        View.SetVisible(false);
        IsLoaded = false;
        Fill();
    }

    public void Show()
    {
        if (!TakeLoaded())
            return;
        playing = true;
        Progress.Value = 0;
        View.SetVisible(true);
        OnOpening?.Invoke();
        OnStarted?.Invoke();
        if (owner.VideoFrames <= 0)
            Finish();
    }

    internal void Tick()
    {
        if (!playing)
            return;
        Progress.Value++;
        if (Progress.Value >= owner.VideoFrames)
            Finish();
    }

    private void Finish()
    {
        Progress.Value = Progress.Max;
        playing = false;
        OnRewarded?.Invoke();
        Close();
    }

    private void Close()
    {
        if (!View.Visible)
            return;
        playing = false;
        View.SetVisible(false);
        OnClosed?.Invoke();
    }
}
