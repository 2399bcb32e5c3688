using System.Globalization;

namespace TavoLife.Engine;

/// <summary>Preferences held in memory: the tests' store, and the base of the file store.</summary>
public class MemoryPreferences : IPreferences
{
    protected Dictionary<string, PreferenceValue> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int
            ? int.Parse(v.Text, CultureInfo.InvariantCulture)
            : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float
            ? float.Parse(v.Text, CultureInfo.InvariantCulture)
            : fallback;

    public string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.Text : fallback;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(PreferenceKind.Int, value.ToString(CultureInfo.InvariantCulture)));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(PreferenceKind.Float, value.ToString("R", CultureInfo.InvariantCulture)));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(PreferenceKind.String, value));

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Changed();
    }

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
