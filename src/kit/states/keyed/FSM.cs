namespace Dovemark.Game;

/// <summary>A small state machine whose states are names with callbacks. The empty name means no state.</summary>
/// <remarks>The owner calls <see cref="Update"/> every frame. A call that switches states runs no update callback.</remarks>
public class FSM
{
    private readonly Dictionary<string, FSMStateInfo> states = [];
    private string prevName = string.Empty;
    private string currName = string.Empty;
    private string nextName = string.Empty;

    public string GetCurrState() => currName;

    public string GetNextState() => nextName;

    public string GetPrevState() => prevName;

    /// <summary>The id by which an animator knows a state with the current name in lower case.</summary>
    public int GetCurrStateHash() => Animator.IdOf(currName.ToLowerInvariant());

    public bool IsEmpty() => states.Count == 0;

    /// <summary>Adds a state or replaces its callbacks. <paramref name="isDefault"/> requests it, if it is new.</summary>
    public void AddState(
        string name, FSMStateEventDg? enter, FSMStateEventDg? update, FSMStateEventDg? exit, bool isDefault = false)
    {
        var replaced = states.AddAndCover(name, new FSMStateInfo(enter, update, exit));
        if (isDefault && !replaced)
        {
            SetNextState(name);
        }
    }

    /// <summary>Requests a state for the next update, in place of any earlier request.</summary>
    /// <param name="name">The state.</param>
    /// <param name="immediate">Switch within this call.</param>
    /// <param name="repeatState">Leave and enter the state again if it is the current one.</param>
    public void SetNextState(string name, bool immediate = false, bool repeatState = false)
    {
        if (string.IsNullOrEmpty(name) || (name == currName && !repeatState))
        {
            return;
        }

        if (!states.ContainsKey(name))
        {
            PlatformLog.Warning($"FSM::SetNextState({name}) state does not exist");
            return;
        }

        nextName = name;
        if (immediate)
        {
            Update();
        }
    }

    public void Update()
    {
        var current = states.GetValueOrDefault(currName);
        if (!states.ContainsKey(nextName))
        {
            current?.update?.Invoke();
            return;
        }

        // The exit callback may still redirect the request.
        current?.exit?.Invoke();
        (prevName, currName, nextName) = (currName, nextName, string.Empty);
        states.GetValueOrDefault(currName)?.enter?.Invoke();
    }
}
