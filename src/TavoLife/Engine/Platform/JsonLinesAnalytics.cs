using System.Text.Json;

namespace TavoLife.Engine.Platform;

/// <summary>Each named event appended as one JSON line to analytics.jsonl in the data directory.</summary>
public sealed class JsonLinesAnalytics(string dataDirectory, IClock clock) : IAnalytics
{
    public string FilePath { get; } = Path.Combine(dataDirectory, "analytics.jsonl");

    public void LogEvent(string name)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
            var line = JsonSerializer.Serialize(new { @event = name, date = clock.Today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture) });
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (IOException)
        {
            // Analytics never stops play; a full disk only loses the line.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
