using System.Text.Json;

namespace TavoLife.Engine.Platform;

/// <summary>
/// Game services kept on this machine: a JSON file of achievement progress and best scores. A file
/// that is not such a record is set aside under a ".damaged" name and the records start afresh;
/// nothing in it can stop the game.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    /// <summary>A few dozen achievements and boards take a few kilobytes; anything near this is not ours.</summary>
    public const long MaxBytes = 1024 * 1024;

    private readonly string? filePath;
    private Record record = new();

    public LocalGameServices(string? dataDirectory)
    {
        if (dataDirectory is null)
            return;
        filePath = Path.Combine(dataDirectory, "gameservices.json");
        CarefulFile.RemoveLeftoverTemporaries(filePath);
        try
        {
            if (CarefulFile.ReadTextIfPresent(filePath, MaxBytes, "the game-services file") is { } text)
                record = Checked(JsonSerializer.Deserialize<Record>(text.Span));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            record = new Record();
            CarefulFile.SetAside(filePath);
        }
    }

    public bool IsSignedIn { get; private set; }

    public void SignIn() => IsSignedIn = true;

    public void SignOut() => IsSignedIn = false;

    public void ReportProgress(string achievementId, double progress)
    {
        if (double.IsNaN(progress))
            return;
        var p = Math.Clamp(progress, 0, 100);
        if (record.Achievements.TryGetValue(achievementId, out var old) && old >= p)
            return;
        record.Achievements[achievementId] = p;
        Write();
    }

    public void ReportScore(string leaderboardId, long score)
    {
        if (record.Scores.TryGetValue(leaderboardId, out var best) && best >= score)
            return;
        record.Scores[leaderboardId] = score;
        Write();
    }

    public double Progress(string achievementId) => record.Achievements.GetValueOrDefault(achievementId);

    public long? BestScore(string leaderboardId) => record.Scores.TryGetValue(leaderboardId, out var s) ? s : null;

    /// <summary>The stored record as the reports leave it: both lists there, every progress a number from 0 to 100.</summary>
    private static Record Checked(Record? stored)
    {
        if (stored?.Achievements is null || stored.Scores is null)
            throw new InvalidDataException("the game-services file is not a record of achievements and scores.");
        foreach (var progress in stored.Achievements.Values)
        {
            if (!(progress >= 0 && progress <= 100))
                throw new InvalidDataException("the game-services file holds an impossible progress.");
        }
        return stored;
    }

    private void Write()
    {
        if (filePath is null)
            return;
        try
        {
            CarefulFile.WriteReplacing(filePath, JsonSerializer.SerializeToUtf8Bytes(record));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The records live on in memory for this run; a full disk only loses the file.
        }
    }

    private sealed class Record
    {
        public Dictionary<string, double> Achievements { get; set; } = [];

        public Dictionary<string, long> Scores { get; set; } = [];
    }
}
