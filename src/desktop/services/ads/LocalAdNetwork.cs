using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Stands in for advertising. It contacts no one: what it shows are tips about the game.</summary>
public sealed class LocalAdNetwork(IDevice device) : IAdNetwork
{
    /// <summary>Above all of the game's own panels.</summary>
    public const int BannerDepth = 1200;
    public const int CardDepth = 1300;

    private const int PartnerCount = 5;
    private const float LoadSeconds = 0.2f;

    private int lastTip = -1;

    /// <summary>Raised for each load, with the ad unit.</summary>
    public event Action<string, AdRequest>? Requested;

    public AdFaults Faults { get; set; }

    public bool PausesGame { get; set; }

    public string DeviceId => device.Name;

    public IReadOnlyList<IMediationPartner> Partners { get; } =
        [.. Enumerable.Range(1, PartnerCount).Select(number => new LocalPartner($"Partner {number}"))];

    public void Initialize(Action onComplete) => TaskUtil.DelayCall(0, onComplete, realtime: true);

    public IBannerView CreateBanner(string unitId) => new LocalBanner(this, unitId);

    public IFullScreenAd CreateInterstitial(string unitId) => new LocalFullScreenAd(this, unitId, rewarded: false);

    public IFullScreenAd CreateRewarded(string unitId) => new LocalFullScreenAd(this, unitId, rewarded: true);

    /// <summary>Answers after a moment, with the error or with null.</summary>
    internal Task Load(string unitId, AdRequest request, Action<string?> onEnd)
    {
        Requested?.Invoke(unitId, request);
        return TaskUtil.DelayCall(
            LoadSeconds,
            () => onEnd(!device.IsNetworkReachable ? "No network." : Faults.HasFlag(AdFaults.Load) ? "No ad to show." : null),
            realtime: true);
    }

    /// <summary>The tips come round in turn, from another one in each run.</summary>
    internal Tip NextTip()
    {
        lastTip = lastTip < 0 ? World.Current.CosmeticRandom.Next(Tip.All.Count) : (lastTip + 1) % Tip.All.Count;
        return Tip.All[lastTip];
    }
}
