namespace Engine;

/// <summary>Plays one clip at a time, chosen by name, on its object and those below it.</summary>
public sealed class ClipPlayer : Component
{
    /// <summary>The clip that <see cref="PlayOnEnable"/> starts.</summary>
    public AnimationClip? Clip;

    /// <summary>Further clips that can be played by name.</summary>
    public AnimationClip[] Clips = [];

    public bool PlayOnEnable = true;

    /// <summary>A factor on time; 0 holds the pose.</summary>
    public float Speed = 1;

    private Rig? _rig;
    private Playhead? _playhead;

    public bool IsPlaying => _playhead is { IsFinished: false };

    /// <summary>The position in the current clip, 0 to 1. Writing it shows that pose at once.</summary>
    public float NormalizedTime
    {
        get => _playhead?.NormalizedTime ?? 0;
        set
        {
            if (_playhead is not null)
            {
                _playhead.NormalizedTime = value;
                Pose(_playhead);
            }
        }
    }

    public AnimationClip? FindClip(string name) => Clip?.Name == name ? Clip : Array.Find(Clips, clip => clip.Name == name);

    /// <summary>Starts the clip of that name, or lets it go on when it is playing. False when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (FindClip(name) is not { } clip)
        {
            PlatformLog.Error($"\"{Name}\" has no clip \"{name}\".");
            return false;
        }

        if (!IsPlaying || _playhead?.Clip != clip)
        {
            Pose(_playhead = new Playhead(clip));
        }

        return true;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable && Clip is not null)
        {
            Pose(_playhead = new Playhead(Clip));
        }
    }

    protected override void OnFrame()
    {
        if (_playhead is { IsFinished: false })
        {
            // An event may start another clip, so the field is read again.
            _playhead.Advance(Clock.DeltaTime * Speed, SceneObject);
            Pose(_playhead);
        }
    }

    private void Pose(Playhead playhead)
    {
        _rig ??= new Rig(Transform);
        _rig.Sample(playhead);
        _rig.Show();
    }
}
