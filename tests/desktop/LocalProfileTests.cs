/*
 * Loads a profile stored as fixed JSON, checks its ranking and achievements, and saves it under a
 * second name to compare the text, all in a temporary folder.
 */
using System.IO;
using Zubel.Desktop;

namespace Zubel.Tests;

public sealed class LocalProfileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AProfileWrittenByAnEarlierVersionStillLoadsAndSavesTheSame()
    {
        const string earlier = """
            {
              "Scores": {
                "stars": {
                  "2026-12-28": 40,
                  "2026-12-29": 75
                }
              },
              "Achievements": {
                "first_clear": 100
              }
            }
            """;
        File.WriteAllText(folder["profile.json"], earlier);

        var profile = LocalProfile.Load(folder["profile.json"]);
        // The file lists 40 before 75, so the ranking has to come back in the other order.
        Assert.Equal([new(new DateOnly(2026, 12, 29), 75L), new(new DateOnly(2026, 12, 28), 40L)], profile.Ranking("stars"));
        Assert.Equal(100, profile.Achievements["first_clear"]);

        Assert.True(profile.TrySave(folder["again.json"]));
        // The raw literal takes the line endings of the source file, so both sides are brought to
        // the platform's.
        Assert.Equal(earlier.ReplaceLineEndings(), File.ReadAllText(folder["again.json"]).ReplaceLineEndings());
    }
}
