using System.Numerics;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// The one output service: the paged event log, its plain list of lines and the general alert.
/// A page closes once it holds 2,900 characters, so no single text grows without bound.
/// </summary>
public sealed class EventHandler : Component
{
    public const int PageLimit = 2900;

    /// <summary>The alert dialog design.</summary>
    public DialogTemplate dialogBox = new("GeneralAlert");

    /// <summary>The line colour of the chosen colour scheme, RRGGBB.</summary>
    public string eventsTextColour = "FFFFFF";

    /// <summary>The plain lines written since the scene started.</summary>
    public List<string> eventLog = [];

    /// <summary>The log's pages, in page order.</summary>
    public List<LogPage> EventLogTextObjects = [];

    /// <summary>Scroll impulse kept while the log is hidden.</summary>
    public Vector2 storedEventVelocity;

    /// <summary>Number of the current page.</summary>
    public int section;

    private (int Section, string? Name) currentPageName;

    public ScrollView eventsScroll = new("EventsLogScrollView2");

    /// <summary>The current log speed (the settings page's slider); 255 until settings say otherwise.</summary>
    public Func<float> logSpeed = static () => 255f;

    /// <summary>Cleared after every year header; set again once the log has been resized.</summary>
    public EventsLogMonitor eventsMonitor = new();

    public LogView Log { get; private set; } = null!;

    /// <summary>The events page: the log and the Age button.</summary>
    public Panel EventsPage { get; } = new("EventsPage") { Scrolls = false };

    public Button clearLogButton = new("Clear Log") { Name = "ClearLogButton" };

    /// <summary>Raised by <see cref="ClearEventsLog"/> so the page navigation can show the events page.</summary>
    public Action? openEventsPage;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        Log = new LogView("EventsLog", EventLogTextObjects, eventsScroll);
        EventsPage.Add(Log);
        clearLogButton.OnClick = ClearEventsLog;
        EventsPage.OnShow = OnLogShown;
        EventsPage.OnHide = () => eventsScroll.Enabled = false;
        eventLog.Clear();
    }

    private LogPage? CurrentPage()
    {
        // PERF: the current page is nearly always the last one, and its name is made once a page.
        if (currentPageName.Section != section || currentPageName.Name is null)
            currentPageName = (section, PageName(section));
        var name = currentPageName.Name;
        if (EventLogTextObjects.Count > 0 && EventLogTextObjects[^1].Name == name)
            return EventLogTextObjects[^1];
        return EventLogTextObjects.Find(p => p.Name == name);
    }

    private static string PageName(int n) => "Page " + Fmt.Int(n);

    /// <summary>Appends one line. The birth flag (also used inside events) gives no scroll impulse.</summary>
    public void GenericEvent(string eventMessage, bool birth = false)
    {
        AppendToPage("\n<color=#" + eventsTextColour + ">" + eventMessage + "</color>");
        eventLog.Add(eventMessage.TrimStart());
        if (birth)
            return;
        Impulse();
    }

    /// <summary>Appends a year header already formatted by the yearly step.</summary>
    public void AgeHeader(string eventMessage, string age)
    {
        AppendToPage(eventMessage);
        eventsScroll.Velocity += new Vector2(0, logSpeed());
        eventsMonitor.updated = false;
    }

    public void AddEventToArray(string eventMessage) => eventLog.Add(eventMessage);

    private void AppendToPage(string text)
    {
        var page = CurrentPage();
        if (page != null && page.Length >= PageLimit)
        {
            section++;
            page = CurrentPage();
        }
        if (page != null)
        {
            page.Append(text);
            return;
        }
        EventLogTextObjects.Add(new LogPage(PageName(section), text));
    }

    private void Impulse()
    {
        var push = new Vector2(0, logSpeed());
        if (eventsScroll.Enabled)
            eventsScroll.Velocity += push;
        else
            storedEventVelocity += push;
    }

    private void OnLogShown()
    {
        eventsScroll.Enabled = true;
        // The stored amount stays: every later showing glides by it again.
        eventsScroll.Velocity += storedEventVelocity;
    }

    /// <summary>A modal message with one "Okay" button.</summary>
    public Dialog GeneralAlert(string title, string msg)
    {
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Okay", Dialog.Close);
        return d.Show(title, msg, "Okay");
    }

    public List<string> SaveEventLog() => EventLogTextObjects.Select(p => p.Text).ToList();

    /// <summary>Replaces every page by the saved texts; the next line goes to the last of them.</summary>
    public void LoadEventLog(IReadOnlyList<string> eventList)
    {
        EventLogTextObjects.Clear();
        for (int i = 0; i < eventList.Count; i++)
        {
            EventLogTextObjects.Add(new LogPage(PageName(i), eventList[i]));
        }
        section = eventList.Count - 1;
        Log.Generation++;
    }

    public void ClearEventsLog()
    {
        EventLogTextObjects.Clear();
        section = 0;
        eventsScroll.Offset = 0;
        Log.Generation++;
        openEventsPage?.Invoke();
    }

    /// <summary>The spacer stays after the last page by construction of the window's layout.</summary>
    public void MoveEventsLogPaddingToBottom()
    {
    }

    /// <summary>The window lays the log out by its content each frame, so the resize after a header is done by the next frame.</summary>
    protected internal override void Update()
    {
        if (!eventsMonitor.updated)
            eventsMonitor.updated = true;
    }

    /// <summary>The plain text of the whole log (headers and lines, tags removed).</summary>
    public string PlainText() => string.Join("\n", eventLog.Select(RichText.Strip));
}

/// <summary>Marks the log as resized once after each year header; the window sizes the log by its content.</summary>
public sealed class EventsLogMonitor
{
    public bool updated = true;
}
