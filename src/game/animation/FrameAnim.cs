namespace Lunetra.Game;

/// <summary>Shows a row of sprites, one after another, on a component of its own object.</summary>
public abstract class FrameAnim<TTarget> : Component
    where TTarget : Component
{
    // The clock rounds to ticks. Two sixtieths of a second must not exceed a thirtieth by that alone.
    private const float ClockRounding = 1e-6f;

    public Sprite[] mSprites = [];

    /// <summary>A step comes in the frame after more than one over this many seconds have added up.</summary>
    public float mFrameRate = 30;
    public bool mAutoPlay = true;
    public bool mLoop;
    public bool mReverse;

    private bool _mStartPlay;

    // Between plays it may rest just outside the array, so that a play the other way begins with the outermost frame.
    private int _mFrameIndex;
    private float _mTimer;
    private TTarget _mImg = null!;

    /// <summary>Hears the end of a play that does not loop, and whether it ran backwards.</summary>
    public Action<bool>? cbOnSinglePlayFinished { get; set; }

    /// <summary>Plays on from the present frame.</summary>
    public void Play(bool rev) => (_mStartPlay, mReverse) = (true, rev);

    public void ResetAndStop()
    {
        (_mStartPlay, _mFrameIndex) = (false, 0);
        Show(_mImg, mSprites[0]);
    }

    protected abstract void Show(TTarget target, Sprite sprite);

    protected override void OnCreated() => _mImg = Find<TTarget>()!;

    protected override void OnStarted() => _mStartPlay |= mAutoPlay;

    protected override void OnFrame()
    {
        if (!_mStartPlay)
        {
            return;
        }

        if (_mTimer <= (1 / mFrameRate) + ClockRounding)
        {
            _mTimer += Clock.DeltaTime;
            return;
        }

        _mTimer = 0;
        Step();
    }

    private void Step()
    {
        var count = mSprites.Length;
        _mFrameIndex += mReverse ? -1 : 1;
        if (mLoop)
        {
            _mFrameIndex = (_mFrameIndex + count) % count;
        }
        else if (_mFrameIndex < 0 || _mFrameIndex >= count)
        {
            _mFrameIndex = Math.Clamp(_mFrameIndex, -1, count);
            _mStartPlay = false;
            cbOnSinglePlayFinished?.Invoke(mReverse);
            return;
        }

        Show(_mImg, mSprites[_mFrameIndex]);
    }
}

/// <summary>A frame animation on a UI image.</summary>
public sealed class ImageFrameAnim : FrameAnim<Image>
{
    protected override void Show(Image target, Sprite sprite) => target.Sprite = sprite;
}

/// <summary>A frame animation on a sprite in the scene.</summary>
public sealed class SpriteRenderFrameAnim : FrameAnim<SpriteRenderer>
{
    protected override void Show(SpriteRenderer target, Sprite sprite) => target.Sprite = sprite;
}
