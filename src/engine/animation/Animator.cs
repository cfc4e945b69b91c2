namespace Engine;

/// <summary>Picks a clip from an integer parameter, and cross-fades to it from whatever pose is shown.</summary>
public sealed class Animator : Component
{
    /// <summary>For <see cref="Play"/>: look for the state on every layer.</summary>
    public const int AnyLayer = -1;

    /// <summary>The name of the integer parameter. It starts at 0.</summary>
    public string Parameter = "State";

    public AnimatorState[] States = [];

    /// <summary>Seconds that a change of state takes.</summary>
    public float CrossFade = 0.15f;

    private readonly SortedList<int, (AnimatorState State, Playhead Playhead)> _layers = [];
    private Rig? _rig;
    private float _fadeLeft;

    /// <summary>While true, time stands still and the pose holds.</summary>
    public bool IsFrozen { get; set; }

    public int ParameterValue { get; private set; }

    private Rig Rig => _rig ??= new Rig(Transform);

    /// <summary>The id of a parameter or state name (its FNV-1a hash), the same in every run.</summary>
    public static int IdOf(string name)
    {
        uint hash = 2166136261;
        foreach (char character in name)
        {
            hash = (hash ^ character) * 16777619;
        }

        return (int)hash;
    }

    /// <summary>The name of the state that plays on <paramref name="layer"/>, or null.</summary>
    public string? CurrentState(int layer = 0) => _layers.TryGetValue(layer, out var playing) ? playing.State.Name : null;

    /// <summary>Fades to the states that <paramref name="value"/> picks. The value that is already set restarts nothing.</summary>
    public void SetParameter(int id, int value)
    {
        if (id != IdOf(Parameter))
        {
            PlatformLog.Error($"The animator of \"{Name}\" has no parameter with the id {id}.");
        }
        else if (value != ParameterValue)
        {
            ParameterValue = value;
            EnterPickedStates();
        }
    }

    /// <summary>Shows a state at once, at a position from 0 to 1 of its clip, and plays on from there.</summary>
    public void Play(string stateName, int layer = AnyLayer, float normalizedTime = 0)
    {
        if (FindState(stateName, layer) is { } state)
        {
            _layers[state.Layer] = (state, new Playhead(state.Clip) { NormalizedTime = normalizedTime });
            _fadeLeft = 0;
            Pose();
        }
    }

    protected override void OnEnabled()
    {
        if (_layers.Count == 0)
        {
            EnterPickedStates();
            _fadeLeft = 0;
            Pose();
        }
    }

    protected override void OnFrame()
    {
        if (IsFrozen)
        {
            return;
        }

        _fadeLeft = Math.Max(_fadeLeft - Clock.DeltaTime, 0);
        for (int i = 0; i < _layers.Count; i++)
        {
            // An event may change the state, so the layer is read again.
            _layers.GetValueAtIndex(i).Playhead.Advance(Clock.DeltaTime, SceneObject);
            (AnimatorState state, Playhead playhead) = _layers.GetValueAtIndex(i);
            if (playhead.IsFinished && state.Next is { } name && FindState(name, state.Layer) is { } next)
            {
                Enter(next);
            }
        }

        Pose();
    }

    private AnimatorState? FindState(string name, int layer)
    {
        AnimatorState? found = Array.Find(States, state => state.Name == name && (layer == AnyLayer || state.Layer == layer));
        if (found is null)
        {
            PlatformLog.Error($"The animator of \"{Name}\" has no state \"{name}\" on layer {layer}.");
        }

        return found;
    }

    private void EnterPickedStates()
    {
        foreach (AnimatorState state in States.Where(state => state.Value == ParameterValue).DistinctBy(state => state.Layer))
        {
            if (CurrentState(state.Layer) != state.Name)
            {
                Enter(state);
            }
        }
    }

    private void Enter(AnimatorState state)
    {
        _layers[state.Layer] = (state, new Playhead(state.Clip));
        _fadeLeft = CrossFade;
        Rig.BeginFade();
    }

    private void Pose()
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            Rig.Sample(_layers.GetValueAtIndex(i).Playhead);
        }

        Rig.Show(_fadeLeft > 0 ? Ease.InOutSine.Evaluate(1 - _fadeLeft / CrossFade) : 1);
    }
}
