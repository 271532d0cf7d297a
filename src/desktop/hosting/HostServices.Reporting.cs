/*
 * Gives the host analytics, a crash log and social events that write to JSON-lines files, and
 * reminders that go out while the run idles.
 */
using Tavro;

namespace Zubel.Desktop;

public static partial class HostServices
{
    private static void ProvideAnalytics(GameRun run)
    {
        var host = run.World.Host;
        host.Provide<IEventAnalytics>(new LocalEventAnalytics(Lines(LocalEventAnalytics.FileName)));
        host.Provide<IAppAnalytics>(new LocalAppAnalytics(Lines(LocalAppAnalytics.FileName)));
        host.Provide<ICrashLog>(new LocalCrashLog(Lines(LocalCrashLog.FileName)));
        host.Provide<ISocialEvents>(new LocalSocialEvents(Lines(LocalSocialEvents.FileName)));

        // The run disposes these before the preference store and the log, which it came to own
        // earlier.
        JsonLines Lines(string name) => run.Own(new JsonLines(host, name));
    }

    private static void ProvideReminders(GameRun run)
    {
        var reminders = new LocalNotifications(run.World.Host, run.Options.Headless ? null : DesktopNotifier.Show);
        run.World.Host.Provide<ILocalNotifications>(reminders);
        run.Idled += reminders.DeliverDue;
    }
}
