using System.IO;
using System.Text.Json.Nodes;
using Zubel.Desktop;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    public LocalAdNetwork Ads => (LocalAdNetwork)World.Host.Service<IAdNetwork>();

    public LocalHaptics Haptics => (LocalHaptics)World.Host.Service<IHaptics>();

    public LocalNotifications Reminders => (LocalNotifications)World.Host.Service<ILocalNotifications>();

    /// <summary>The full-screen ad that covers the game, if one does.</summary>
    public TipCard? Ad => World.Scenes.Persistent.FindAll<TipCard>().FirstOrDefault();

    public LocalGameServices GameServices => (LocalGameServices)World.Host.Service<IGameServices>();

    /// <summary>The leaderboard or the achievements, if they cover the game.</summary>
    public ProfileScreen? ProfileScreen => GameServices.Node.FindAll<ProfileScreen>().FirstOrDefault();

    /// <summary>Waits for a rewarded video, watches it to its end and collects.</summary>
    public void WatchVideo() => SitThrough(WaitForAd(rewarded: true));

    /// <summary>Waits for a rewarded video and closes it before it has earned anything.</summary>
    public void CloseVideoEarly() => LeaveAd(WaitForAd(rewarded: true).CloseButton);

    /// <summary>Waits for an interstitial, sits through it and goes on.</summary>
    public void DismissInterstitial() => SitThrough(WaitForAd(rewarded: false));

    /// <summary>The events and errors in one of the stand-ins' records so far, each as "NAME key=value key=value".</summary>
    public List<string> Reported(string fileName = LocalEventAnalytics.FileName)
    {
        var path = Path.Combine(DataDirectory, fileName);
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. from line in reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
               let data = JsonNode.Parse(line)?["data"]
               where data?["parameters"] is not null
               select data!["name"] + string.Concat(data["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")),
        ];
    }

    private TipCard WaitForAd(bool rewarded)
    {
        WaitUntil(() => Ad?.IsRewarded == rewarded, what: rewarded ? "a rewarded video" : "an interstitial");
        return Ad!;
    }

    private void SitThrough(TipCard card)
    {
        WaitUntil(() => card.IsWatched);
        LeaveAd(card.DoneButton);
    }

    private void LeaveAd(Engine.Node button)
    {
        Tap(button);
        WaitUntil(() => Ad is null);

        // The game takes up what the ad has reported one state to a frame.
        Frames(2);
    }
}
