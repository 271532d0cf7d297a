namespace Zubel;

/// <summary>Loops a video file, without sound, on a picture widget. The widget is empty until the first frame is there.</summary>
public sealed class VideoPlayer(TextureView output, int width, int height) : Component
{
    private const int FramesPerSecond = 24;
    private const float FrameSeconds = 1f / FramesPerSecond;

    private IVideoStream? stream;
    private Texture? frame;
    private float untilNextFrame;

    public string Url
    {
        get;
        set
        {
            Close();
            field = value;
        }
    } = "";

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        stream ??= World.Host.Service<IVideoDecoder>().Open(Url, width, height, FramesPerSecond);
        frame ??= new Texture(width, height);

        // A late frame delays the video; it is not made up for with a rush.
        untilNextFrame = MathF.Max(untilNextFrame - Time.RealDelta, -FrameSeconds);
        if (untilNextFrame <= 0 && stream.TryRead(frame))
        {
            output.Texture = frame;
            untilNextFrame += FrameSeconds;
        }
    }

    protected override void OnDisable() => Close();

    private void Close()
    {
        stream?.Dispose();
        (stream, output.Texture) = (null, null);
    }
}
