using System.IO;
using System.Text.Json;
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>What a platform's game services would keep of the player, as a file in the data folder.</summary>
public sealed class LocalProfile
{
    public const string FileName = "profile.json";

    /// <summary>How many days a leaderboard remembers.</summary>
    public const int Places = 6;

    // The best days of each board and a percentage of each achievement: a few KB at the most.
    private const int MaxBytes = 256 << 10;

    /// <summary>For each leaderboard, the best score of each of the best days.</summary>
    public Dictionary<string, Dictionary<DateOnly, long>> Scores { get; init; } = [];

    /// <summary>The percentage reached of each achievement that has been reported.</summary>
    public Dictionary<string, double> Achievements { get; init; } = [];

    /// <summary>A profile that cannot be read starts afresh: it holds nothing that play does not report again.</summary>
    public static LocalProfile Load(string file)
    {
        try
        {
            var profile = File.Exists(file)
                ? JsonSerializer.Deserialize(RegularFile.ReadAll(file, MaxBytes), ProfileFormat.Default.LocalProfile)
                : null;
            return profile is null || profile.Scores.ContainsValue(null!) ? new() : profile;
        }
        catch (Exception error) when (error is JsonException || WholeFile.IsFileError(error))
        {
            Log.Warning($"The profile starts afresh: {error.Message}");
            return new();
        }
    }

    /// <summary>The best days, the best first.</summary>
    public List<KeyValuePair<DateOnly, long>> Ranking(string leaderboard) =>
        [.. (Scores.GetValueOrDefault(leaderboard) ?? []).OrderByDescending(day => day.Value).ThenBy(day => day.Key)
            .Take(Places)];

    public void Post(string leaderboard, DateOnly day, long score)
    {
        Scores.TryAdd(leaderboard, []);
        Scores[leaderboard][day] = Math.Max(score, Scores[leaderboard].GetValueOrDefault(day));
        Scores[leaderboard] = new(Ranking(leaderboard));
    }

    public void Advance(string achievement, double percent) =>
        Achievements[achievement] =
            Math.Clamp(Math.Max(percent, Achievements.GetValueOrDefault(achievement)), 0, Achievement.Whole);

    /// <summary>
    /// Ranks and writes a profile in memory, so that the first save after a clear finds that code compiled: most of it is
    /// called through interfaces, which cannot be compiled ahead.
    /// </summary>
    internal static void Rehearse()
    {
        var profile = new LocalProfile();
        profile.Post(nameof(Rehearse), DateOnly.MinValue, 0);
        profile.Advance(nameof(Rehearse), 0);
        _ = JsonSerializer.SerializeToUtf8Bytes(profile, ProfileFormat.Default.LocalProfile);
    }

    public bool TrySave(string file)
    {
        try
        {
            WholeFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(this, ProfileFormat.Default.LocalProfile));
            return true;
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Warning($"The profile was not saved: {error.Message}");
            return false;
        }
    }
}

