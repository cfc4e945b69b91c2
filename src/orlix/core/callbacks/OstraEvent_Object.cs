namespace Orlix;

/// <summary>A component's event that hands its listeners one scene object.</summary>
public class OstraEvent_Object : SignalBase<Action<SceneObject>>
{
    public void Invoke(SceneObject target) => Listeners?.Invoke(target);
}
