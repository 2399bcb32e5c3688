namespace TavoLife.Engine;

/// <summary>Persistent key-value settings with int, real and text values.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0f);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>
    /// What went wrong with the stored settings (a damaged file set aside, a failed write) that the
    /// player has not been told yet, once; null when nothing did.
    /// </summary>
    string? TakeProblem();
}
