using Orlix;

namespace Dovemark.Game;

/// <summary>Keeps machines by name, updates them every frame and then destroys those that were queued for it.</summary>
public class FsmMgr : TMonoSingleton<FsmMgr>
{
    private readonly Dictionary<string, FsmBase> _fsmDic = [];
    private readonly OrderedDictionary<string, FsmBase> _fsmToDestroyDic = [];

    // States may create and destroy machines from their hooks, so the update goes over this copy.
    private readonly List<FsmBase> _walked = [];

    // Unregistered and not yet destroyed. When one of them throws, the others wait here for the next frame.
    private readonly Queue<FsmBase> _leaving = new();

    public int Count => _fsmDic.Count;

    public bool HasFsm(string fsmName) => GetFsm(fsmName) != null;

    public FsmBase? GetFsm(string fsmName) => string.IsNullOrEmpty(fsmName)
        ? throw new ArgumentException("fsmName type is invalid.")
        : _fsmDic.GetValueOrDefault(fsmName);

    public FsmBase[] GetAllFsmArr() => [.. _fsmDic.Values];

    /// <summary>Replaces the list's content by all machines.</summary>
    public void GetAllFsmList(List<FsmBase>? results)
    {
        results?.Clear();
        results?.AddRange(_fsmDic.Values);
    }

    /// <summary>Creates and registers a machine. When the name is taken, logs that and returns the machine that has it.</summary>
    public Fsm<T> CreateFsm<T>(string fsmName, T owner, params FsmState<T>[] states)
        where T : class
    {
        if (GetFsm(fsmName) is { } existing)
        {
            Log.e(NameTaken<T>(fsmName));
            return (Fsm<T>)existing;
        }

        return Register(fsmName, Fsm<T>.Create(fsmName, owner, states));
    }

    /// <summary>Creates and registers a machine. Throws when the name is taken.</summary>
    public Fsm<T> CreateFsm<T>(string fsmName, T owner, List<FsmState<T>> states)
        where T : class
    {
        return HasFsm(fsmName)
            ? throw new InvalidOperationException(NameTaken<T>(fsmName))
            : Register(fsmName, Fsm<T>.Create(fsmName, owner, states));
    }

    /// <summary>Queues a machine for destruction after its next update; until then its name stays taken.</summary>
    /// <returns>Always true, also when no machine has the name.</returns>
    public bool DestroyFsm(string? fsmName)
    {
        if (fsmName != null && _fsmDic.TryGetValue(fsmName, out var fsm))
        {
            _fsmToDestroyDic.TryAdd(fsmName, fsm);
        }

        return true;
    }

    public void DestroyAllFsm()
    {
        foreach (var fsmName in _fsmDic.Keys)
        {
            DestroyFsm(fsmName);
        }
    }

    protected override void OnFrame()
    {
        GetAllFsmList(_walked);
        foreach (var fsm in _walked)
        {
            if (!fsm.IsDestroyed)
            {
                fsm.Update();
            }
        }

        _walked.Clear();
        DestroyQueued();
    }

    private static string NameTaken<T>(string fsmName) => $"Already exist FSM '{fsmName},{typeof(T).FullName}'.";

    private void DestroyQueued()
    {
        // The queue is emptied before any hook runs: what a hook queues belongs to the next frame.
        foreach (var (fsmName, fsm) in _fsmToDestroyDic)
        {
            _fsmDic.Remove(fsmName);
            _leaving.Enqueue(fsm);
        }

        _fsmToDestroyDic.Clear();
        while (_leaving.TryDequeue(out var fsm))
        {
            fsm.DestroySelf();
        }
    }

    private Fsm<T> Register<T>(string fsmName, Fsm<T> fsm)
        where T : class
    {
        _fsmDic.Add(fsmName, fsm);
        return fsm;
    }
}
