/*
 * Sends the game's web requests to a LoopbackServer and checks both what the callbacks receive and
 * what reached the server. Many tests go through Outcome, which starts a request, runs frames in
 * real time until its callback reports, and asserts that it reports just once. xUnit creates a new
 * instance of the class for each test case, so the server and the rig, with their request list and
 * log, start empty each time.
 */
using System.IO;
using System.IO.Compression;
using System.Threading;
using System.Web;
using Tavro;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;
using static Tavro.Request;

namespace Zubel.Tests;

public sealed class RequestTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly Rig rig = Rig.Empty();

    public void Dispose()
    {
        server.Dispose();
        rig.Dispose();
    }

    [Theory]
    [InlineData(401, 0, HttpError.Unauthorized, 1)]
    [InlineData(403, 0, HttpError.Forbidden, 1)]
    [InlineData(404, 0, HttpError.InternalServerError, 3)]
    [InlineData(408, 0, HttpError.RequestTimeout, 3)]
    [InlineData(503, 0, HttpError.ServiceUnavailable, 3)]
    [InlineData(200, 50, HttpError.InternalServerError, 3)]
    public void AFailureIsClassifiedAndRetriedByItsKind(int status, int missingBytes, HttpError expected, int attempts)
    {
        var url = server.Reply("/a", "half a body", status, missingBytes);

        Assert.Equal(expected, Outcome<HttpError>(fail => RequestManager.instance.GetText(url, null, fail, retryLimit: 3)));
        // 401 and 403 end after one attempt, as the table expects; the other failures, a body cut
        // short among them, use up the limit of three.
        Assert.Equal(attempts, server.Requests.Count);
        // A request that has failed for good must leave no Request component behind in the rig.
        Assert.Empty(rig.All<Request>());
    }

    [Fact]
    public void ASilentServerHoldsUpNoFrameAndTimesOut()
    {
        // The time-out hangs on this clock and not on real time, so it cannot fire before Ring is
        // called.
        var clock = new AlarmClock();
        using var client = new HttpWebClient(rig.Device, clock, loopbackOnly: true);
        // The client has to be in place before GetText starts, or the request would not run on the
        // alarm clock.
        rig.World.Host.Provide<IWebClient>(client);
        HttpError? failure = null;
        RequestManager.instance.GetText(server.Url("/silent"), null, code => failure = code);
        LoopbackServer.Await(rig, () => !server.Requests.IsEmpty);
        // The server holds the request by now, so a second of frames without a failure shows that
        // the game runs on while it waits.
        rig.Wait(1);
        Assert.Null(failure);

        clock.Ring();
        // Ring only sets the time-out off; the failure reaches the callback in a later frame.
        LoopbackServer.Await(rig, () => failure is not null);

        Assert.Equal((HttpError.RequestTimeout, TimeSpan.FromSeconds(37)), (failure, clock.SetFor));
    }

    [Theory]
    [InlineData("http://localhost/", false, HttpError.Offline)]
    [InlineData("nowhere", true, HttpError.Unknown)]
    public void AttemptsThatAreNeverSentCountAndTakeAFrameEach(string url, bool online, HttpError expected)
    {
        rig.Device.IsNetworkReachable = online;
        // These attempts never reach the server, so the log line of each failure is the only thing
        // to count.
        int Attempts() => rig.Logged.Count(line => line.Contains("ProcError"));

        Assert.Equal(expected, Outcome<HttpError>(fail => RequestManager.instance.GetByte(url, null, fail, retryLimit: 3)));
        Assert.Equal(3, Attempts());

        RequestManager.instance.GetByte(url, null, retryLimit: NoRetryLimit);
        rig.Frames(10);
        // Three attempts came before. Ten frames may add nine or ten, which allows for a frame
        // lost at the start; retrying without a pause for a frame would give far more or never
        // return.
        Assert.InRange(Attempts() - 3, 9, 10);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://localhost/dish")]
    [InlineData("http://[::1")]
    public void ARedirectOffTheWebIsAQuietFailure(string location)
    {
        var url = server.Redirect("/moved", location);

        Assert.Equal(HttpError.InternalServerError, Outcome<HttpError>(fail => RequestManager.instance.GetText(url, null, fail, retryLimit: 1)));
        // Only the request for /moved arrives, and the limit of one keeps a retry from adding a
        // second.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void AConfirmedRetryAfterATimeoutSaysThatItIsOne()
    {
        var url = server.Reply("/slow", "", 408);

        // Two requests arrive, so retryCount reads 1 after the first failure, which is retried,
        // and 2 after the second, where Retry(false) lets the failure through to the callback.
        Outcome<HttpError>(fail =>
            RequestManager.instance.GetJson(url, null, fail, request => request.Retry(request.retryCount < 2)));

        // Only the second body carries the retry mark.
        Assert.Equal([false, true], server.Requests.Select(request => request.Body.Contains("FZE=1")));
    }

    [Fact]
    public void ASecureCallSendsOnlyTheEnvelopeAndDeciphersTheReply()
    {
        var url = server.Reply("/api", ConvertUtil.EncryptData("""{"dish":"soup"}"""));
        var form = new WebForm().AddField("secret", "salt & pepper");

        var reply = Outcome<Dictionary<string, object?>?>(done => RequestUtil.Api(url, form, done, secure: true));

        var sent = HttpUtility.ParseQueryString(server.Requests.Single().Body);
        // The field name "secret" must not show outside the envelope, so the three envelope keys
        // are the complete list.
        Assert.Equal("_E _H _P", string.Join(' ', sent.AllKeys));
        // Values are percent-encoded before encryption, so the ampersand in "salt & pepper" does
        // not split the field in two.
        Assert.Equal("secret=salt%20%26%20pepper&ZRI=1", ConvertUtil.DecryptData(sent["_P"]));
        Assert.Equal("soup", reply?["dish"]);
    }

    /// <summary>
    /// A numeric error is mapped to its own kind, 1 to Unauthorized; an error given as text and
    /// broken JSON both count as InternalServerError, and an empty body as Unknown.
    /// </summary>
    [Theory]
    [InlineData("""{"error":1}""", HttpError.Unauthorized)]
    [InlineData("""{"error":"full"}""", HttpError.InternalServerError)]
    [InlineData("{broken", HttpError.InternalServerError)]
    [InlineData("", HttpError.Unknown)]
    public void ABadJsonReplyFails(string body, HttpError expected) =>
        Assert.Equal(expected,
            Outcome<HttpError>(fail => RequestManager.instance.GetJson(server.Reply("/api", body), null, fail)));

    [Fact]
    public void TextsAndPicturesAreFetchedOnceAndThenComeFromTheCache()
    {
        var picture = new Texture(2, 1);
        picture.Write([1, 2, 3, 255, 4, 5, 6, 255]);
        var (textUrl, pictureUrl) =
            (server.Reply("/text", " menu\n"), server.Reply("/png", new SkiaImageCodec().EncodePng(picture)));

        for (var fetch = 0; fetch < 2; fetch++)
        {
            // A new view for each round, so the second picture cannot be left over from the first.
            var view = new TextureView();
            Assert.Equal("menu", Outcome<string?>(done => RequestUtil.Text(textUrl, done)));
            Assert.True(Outcome<bool>(done => RequestUtil.Texture(pictureUrl, view, done)));
            Assert.Equal(picture.Pixels, view.Texture!.Pixels);
        }
        // Two URLs fetched twice make two requests, not four.
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void ABundleIsAskedForByVersionAndHoldsItsFiles()
    {
        var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so both usings must end before
        // ToArray; the entry closes first.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("dish").Open())
            entry.WriteByte(42);

        var bundle = Outcome<AssetBundle>(done =>
            RequestManager.instance.GetAssetBundle(server.Reply("/b", zip.ToArray()), 7, done));

        Assert.Equal(42, bundle.OpenAsset("dish")!.ReadByte());
        // The space after the 7 marks the end of the target, so a version such as 70 would not
        // pass.
        Assert.StartsWith("GET /b?v=7 ", server.Requests.Single().Head);
    }

    /// <summary>
    /// Runs one request to its end and returns what it reported. The world is made current before
    /// the start, and the two extra frames give a wrong second callback the chance to show up,
    /// which Assert.Single would then refuse.
    /// </summary>
    private T Outcome<T>(Action<Action<T>> start)
    {
        List<T> outcomes = [];
        rig.World.MakeCurrent();
        start(outcomes.Add);
        LoopbackServer.Await(rig, () => outcomes.Count > 0);
        rig.Frames(2);
        return Assert.Single(outcomes);
    }

    /// <summary>A clock whose one timer goes off when it is told to.</summary>
    private sealed class AlarmClock : TimeProvider
    {
        public TimeSpan SetFor { get; private set; }

        public Action Ring { get; private set; } = () => { };

        /// <summary>
        /// Keeps the due time and the callback for the test, and returns a real timer with an
        /// infinite due time, which never fires by itself.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            (SetFor, Ring) = (dueTime, () => callback(state));
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }
}
