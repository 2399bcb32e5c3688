using System.Text.Json;

namespace TavoLife.Engine.Platform;

/// <summary>Game services kept on this machine: a JSON file of achievement progress and best scores.</summary>
public sealed class LocalGameServices : IGameServices
{
    private readonly string? filePath;
    private Record record = new();

    public LocalGameServices(string? dataDirectory)
    {
        if (dataDirectory is null)
            return;
        filePath = Path.Combine(dataDirectory, "gameservices.json");
        try
        {
            if (File.Exists(filePath))
                record = JsonSerializer.Deserialize<Record>(File.ReadAllText(filePath)) ?? new Record();
        }
        catch (JsonException)
        {
            record = new Record();
        }
    }

    public bool IsSignedIn { get; private set; }

    public void SignIn() => IsSignedIn = true;

    public void SignOut() => IsSignedIn = false;

    public void ReportProgress(string achievementId, double progress)
    {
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

    private void Write()
    {
        if (filePath is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            var tmp = filePath + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(record));
            File.Move(tmp, filePath, overwrite: true);
        }
        catch (IOException)
        {
        }
    }

    private sealed class Record
    {
        public Dictionary<string, double> Achievements { get; set; } = [];

        public Dictionary<string, long> Scores { get; set; } = [];
    }
}
