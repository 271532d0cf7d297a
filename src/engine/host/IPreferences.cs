namespace Zubel.Engine;

/// <summary>
/// The saved key/value store. A write can be read back at once; the writes between two commits reach the disk together or
/// not at all. A key holds one value: asking for another type gives the fallback.
/// </summary>
public interface IPreferences
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Called by the world at the end of each frame.</summary>
    void Commit();
}
