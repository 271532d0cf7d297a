/*
 * Equips a new world's host with local services, called by the GameRun constructor once the world
 * exists and its log is listening. Device values are read from the merged settings first, then the
 * services are provided. Those that need disposal pass through run.Own, and those that are
 * components hang on one persistent node.
 */
using System.IO;
using Microsoft.Extensions.Configuration;
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The one place where a new world, in the window or headless, gets its stand-ins for a phone's services.</summary>
public static partial class HostServices
{
    public static void Provide(GameRun run)
    {
        var (world, host) = (run.World, run.World.Host);
        // This overwrites what the caller set on the device, so a test that wants no network must
        // say so in RunOptions.Settings.
        run.Options.Device.IsNetworkReachable = host.Settings.GetValue("Device:NetworkReachable", true);
        run.Options.Device.PackageName = host.Settings["Device:PackageName"] ?? "";
        // OpenUrl looks this key up by Uri.Scheme, which is lower case, so the key must be too.
        run.Options.Device.UrlOpeners[StoreLink.Scheme] = StoreLink.Open;
        host.Provide<IAdNetwork>(new LocalAdNetwork(host.Device));
        host.Provide<IHaptics>(new LocalHaptics(host.Settings.GetValue("Device:Vibrates", false)));
        ProvideAnalytics(run);
        ProvideReminders(run);
        world.Scenes.Persistent.Add(new SaveNotice(run.Preferences).Built());
        host.Provide(TimeTransport(run));
        host.Provide<IWebClient>(
            run.Own(new HttpWebClient(host.Device, TimeProvider.System, loopbackOnly: run.Options.Headless)));
        host.Provide<IImageCodec>(new SkiaImageCodec());
        host.Provide<IVideoDecoder>(run.Own(new FfmpegDecoder()));
        var platform = new Node("Platform");
        world.Scenes.Persistent.Add(platform);
        var cloudFolder = Path.Combine(host.DataDirectory, world.Settings<CloudSettings>().Folder);
        host.Provide<ICloudStore>(platform.AddComponent(new FileCloudStore(cloudFolder, lockstep: run.Options.Headless)));
        host.Provide<IGameServices>(platform.AddComponent<LocalGameServices>());
        if (host.Settings.GetValue("Log:Progress", false))
            platform.AddComponent<ProgressTrace>();
        // Zero, the default, or less adds no trace; 50 logs frames longer than 50 ms.
        if (host.Settings.GetValue("Log:SlowFrame", 0.0) is > 0 and var slow)
            platform.AddComponent(new FrameTrace { SlowMilliseconds = slow });
    }

    private static ITimeTransport TimeTransport(GameRun run) => run.Options.Headless
        ? new SilentTimeTransport(run.World.Host.Device)
        : new UdpTimeTransport(run.World.Host.Device);
}
