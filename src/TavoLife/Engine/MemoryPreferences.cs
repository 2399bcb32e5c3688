using System.Globalization;

namespace TavoLife.Engine;

/// <summary>Preferences held in memory: the tests' store, and the base of the file store.</summary>
public class MemoryPreferences : IPreferences
{
    private string? problem;

    protected Dictionary<string, PreferenceValue> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    // A stored text that does not read as its kind is answered like a missing key: no setting can stop the game.
    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int
            && int.TryParse(v.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float
            && float.TryParse(v.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)
            ? f
            : fallback;

    public string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String && v.Text is not null ? v.Text : fallback;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(PreferenceKind.Int, value.ToString(CultureInfo.InvariantCulture)));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(PreferenceKind.Float, value.ToString("R", CultureInfo.InvariantCulture)));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(PreferenceKind.String, value));

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Changed();
    }

    public string? TakeProblem()
    {
        var p = problem;
        problem = null;
        return p;
    }

    /// <summary>Keeps a problem for the player to be told about; only the first of a run is kept, so they are told once.</summary>
    protected void Report(string message)
    {
        if (ProblemReported)
            return;
        ProblemReported = true;
        problem = message;
    }

    /// <summary>Whether a problem has been reported in this run already.</summary>
    protected bool ProblemReported { get; private set; }

    private void Set(string key, PreferenceValue value)
    {
        Values[key] = value;
        Changed();
    }

    /// <summary>Called after every change; the file store writes itself here.</summary>
    protected virtual void Changed() { }
}

public enum PreferenceKind
{
    Int,
    Float,
    String,
}

public readonly record struct PreferenceValue(PreferenceKind Kind, string Text);
