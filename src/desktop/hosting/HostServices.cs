using Microsoft.Extensions.Configuration;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The one place where a new world, in the window or headless, gets its stand-ins for a phone's services.</summary>
public static partial class HostServices
{
    public static void Provide(GameRun run)
    {
        var (world, host) = (run.World, run.World.Host);
        run.Options.Device.IsNetworkReachable = host.Settings.GetValue("Device:NetworkReachable", true);
        run.Options.Device.PackageName = host.Settings["Device:PackageName"] ?? "";
        run.Options.Device.UrlOpeners[StoreLink.Scheme] = StoreLink.Open;
        host.Provide<IAdNetwork>(new LocalAdNetwork(host.Device));
        host.Provide<IHaptics>(new LocalHaptics());
        ProvideAnalytics(run);
        ProvideReminders(run);
        world.Scenes.Persistent.Add(new SaveNotice(run.Preferences).Built());
        host.Provide(TimeTransport(run));
    }

    private static ITimeTransport TimeTransport(GameRun run)
    {
        var host = run.World.Host;
        ITimeTransport network = run.Options.Headless ? new SilentTimeTransport(host.Device) : new UdpTimeTransport(host.Device);
        return run.World.Settings<TimeSettings>().DeviceClockFallback ? new DeviceClockFallback(network, host.Clock) : network;
    }
}
