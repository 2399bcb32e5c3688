namespace TavoLife.Engine.Platform;

/// <summary>Keeps what was shared: the CLI's and the tests' share, and the window's before it copies.</summary>
public sealed class RecordingShare : IShare
{
    public string? LastSubject { get; private set; }

    public string? LastBody { get; private set; }

    public Action<string>? CopyToClipboard { get; set; }

    public string ShareText(string subject, string body)
    {
        LastSubject = subject;
        LastBody = body;
        if (CopyToClipboard is null)
            return "The event log is ready to share.";
        CopyToClipboard(body);
        return "The event log has been copied to the clipboard.";
    }
}
