namespace Engine;

/// <summary>Poses the objects below a root from clips. Paths are looked up once per clip, so posing allocates nothing.</summary>
internal sealed class Rig(Transform root)
{
    private readonly Dictionary<Transform, Joint> _joints = [];
    private readonly Dictionary<AnimationClip, (Track Track, Joint Joint)[]> _bindings = [];

    /// <summary>Lays a clip over those sampled since the last <see cref="Show"/>.</summary>
    public void Sample(Playhead playhead)
    {
        if (!_bindings.TryGetValue(playhead.Clip, out (Track Track, Joint Joint)[]? bindings))
        {
            _bindings[playhead.Clip] = bindings = [.. Bind(playhead.Clip)];
        }

        foreach ((Track track, Joint joint) in bindings)
        {
            joint.Set(track.Channel, track.ValueAt(playhead.ClipTime));
        }
    }

    /// <summary>Remembers the pose now shown as the one that <see cref="Show"/> blends from.</summary>
    public void BeginFade()
    {
        foreach (Joint joint in _joints.Values)
        {
            joint.BeginFade();
        }
    }

    public void Show(float weight = 1)
    {
        foreach (Joint joint in _joints.Values)
        {
            joint.Show(weight);
        }
    }

    private IEnumerable<(Track, Joint)> Bind(AnimationClip clip)
    {
        foreach (Track track in clip.Tracks.Where(track => track.Keys.Length > 0))
        {
            if ((track.Path.Length == 0 ? root : root.FindChild(track.Path)) is not { } target)
            {
                PlatformLog.Error($"The clip \"{clip.Name}\" animates \"{track.Path}\", which is not below \"{root.Name}\".");
                continue;
            }

            if (!_joints.TryGetValue(target, out Joint? joint))
            {
                _joints[target] = joint = new Joint(target);
            }

            yield return (track, joint);
        }
    }
}
