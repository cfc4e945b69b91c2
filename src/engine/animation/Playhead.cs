using System.Reflection;

namespace Engine;

/// <summary>A position in a clip. Moving it on fires the clip's events.</summary>
internal sealed class Playhead(AnimationClip clip)
{
    private double _time;
    private bool _hasMoved;

    public AnimationClip Clip { get; } = clip;

    /// <summary>0 at the start of the clip and 1 at its end; a looping clip counts on.</summary>
    public float NormalizedTime
    {
        get => (float)(_time / Length);
        set => _time = Limit(value * Length);
    }

    /// <summary>Seconds into the current loop.</summary>
    public float ClipTime => (float)(Clip.Loop ? _time - Math.Floor(_time / Length) * Length : _time);

    public bool IsFinished => !Clip.Loop && _time >= Length;

    private double Length => Math.Max(Clip.Length, 1e-6f);

    public void Advance(float seconds, SceneObject receiver)
    {
        if (seconds == 0)
        {
            return;
        }

        // The first step includes its own starting point, so that an event at 0 fires.
        double from = _hasMoved ? _time : _time - 1e-9;
        double to = _time = Limit(_time + seconds);
        _hasMoved = true;

        for (int i = 0; i < Clip.Events.Count; i++)
        {
            (double due, string methodName) = Clip.Events[i];
            if (Clip.Loop && due <= from)
            {
                due += (Math.Floor((from - due) / Length) + 1) * Length;
            }

            if (due > from && due <= to)
            {
                Call(receiver, methodName);
            }
        }
    }

    private double Limit(double time) => Clip.Loop ? time : Math.Clamp(time, 0, Length);

    private void Call(SceneObject receiver, string methodName)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool wasReceived = false;
        foreach (Component component in receiver.FindAll<Component>())
        {
            if (component.GetType().GetMethod(methodName, AnyInstance, Type.EmptyTypes) is { } method)
            {
                wasReceived = true;
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
        }

        if (!wasReceived)
        {
            PlatformLog.Error($"The clip \"{Clip.Name}\" calls {methodName}(), which no component of \"{receiver.Name}\" has.");
        }
    }
}
