/*
 * Advances through the frames by adding up frame time in OnUpdate and changing the sprite's
 * picture. Play rewinds and runs, while Resume goes on from the current index and the time already
 * gathered. At the wrap to the first frame the loop flag decides whether to run on, and onComplete
 * is raised either way.
 */
namespace Tavro;

/// <summary>Shows pictures on a sprite one after another. A frame whose time is not above zero holds it.</summary>
public sealed class SpriteAnimation(Sprite target, params SpriteAnimationInfo[] frames) : Component
{
    private float deltaTime;

    /// <summary>Raised each time the last frame is passed.</summary>
    public event Action? onComplete;

    public Sprite target { get; } = target;

    public int framesPerSecond { get; set; } = 30;

    public float animationSpeed { get; set; } = 1;

    public bool useFrameDuration { get; init; }

    public bool loop { get; set; } = true;

    public bool playOnAwake { get; init; } = true;

    public bool ready { get; private set; }

    public bool isPlaying { get; private set; }

    public int idx { get; private set; }

    public int totalFrames => frames.Length;

    /// <summary>
    /// At 30 frames per second and a speed of 2 a frame lasts 1/60 s. A speed of zero makes it
    /// infinite, which holds the picture.
    /// </summary>
    private float FrameTime => (useFrameDuration ? frames[idx].duration : 1f / framesPerSecond) / animationSpeed;

    public void Play()
    {
        Reset();
        Resume();
    }

    public void Stop() => isPlaying = false;

    public void Pause() => Stop();

    public void Resume() => isPlaying = true;

    public void Reset() => GotoAndStop(0);

    public void GotoAndStop(int frame)
    {
        (deltaTime, idx, isPlaying) = (0, frame, false);
        if (frames.Length > 0)
            target.PictureName = frames[frame].frame;
    }

    public void Show() => Node.ToggleActive(true);

    public void Hide() => Node.ToggleActive(false);

    public void Dispose()
    {
        (onComplete, ready, isPlaying) = (null, false, false);
        (target.Has<SpriteObject>() ? target : Node).Destroy();
    }

    protected override void OnCreate()
    {
        if (playOnAwake)
            Play();
        ready = true;
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || frames.Length < 2 || FrameTime <= 0)
            return;
        deltaTime += Time.Delta;
        // One long update may pass several frames: 0.11 s at 0.05 s a frame takes two steps and
        // keeps 0.01 s. The conditions are read anew each time, since frame times differ and the
        // callback may stop the animation.
        while (isPlaying && FrameTime > 0 && deltaTime > FrameTime)
        {
            deltaTime -= FrameTime;
            idx = (idx + 1) % frames.Length;
            if (idx == 0)
            {
                // Set before the callback, so that a callback calling Play is not overruled.
                // Without looping the last picture stays on, though the index is already 0.
                isPlaying = loop;
                onComplete?.Invoke();
            }
            if (isPlaying)
                target.PictureName = frames[idx].frame;
        }
    }
}
