namespace TavoLife.Engine.Platform;

/// <summary>The platform services of one run.</summary>
public sealed class Services
{
    public required IAppInfo App { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IShare Share { get; init; }

    public required IScreenshot Screenshot { get; init; }

    public required IUrlOpener Urls { get; init; }

    public IAdverts Adverts { get; init; } = new LocalAdverts();

    /// <summary>The desktop's own services, keeping their files in a data directory.</summary>
    public static Services Local(string dataDirectory, IClock? clock = null, IAdverts? adverts = null, IUrlOpener? urls = null) => new()
    {
        App = new LocalAppInfo(dataDirectory),
        Analytics = new JsonLinesAnalytics(dataDirectory, clock ?? new SystemClock()),
        GameServices = new LocalGameServices(dataDirectory),
        Share = new RecordingShare(),
        Screenshot = new DeferredScreenshot(),
        Urls = urls ?? new XdgUrlOpener(),
        Adverts = adverts ?? new LocalAdverts(),
    };

    /// <summary>The desktop's services for a run without a person at the screen: web addresses are kept, not opened.</summary>
    public static Services Headless(string dataDirectory, IClock? clock = null) => Local(dataDirectory, clock, urls: new RecordingUrlOpener());
}
