using System.Collections;

namespace Engine;

/// <summary>A scene on its way in: built in the next frame, and activated in a frame after that.</summary>
public sealed class SceneLoad : Operation
{
    private readonly Routine _routine;

    internal SceneLoad(string name, bool additive) => _routine = Routine.Start(Run(name, additive));

    /// <summary>While true, the load stays at a progress of 0.9 and is not done.</summary>
    public bool HoldActivation { get; set; }

    /// <summary>A load that fails is logged and never done, but those who wait for it go on.</summary>
    protected internal override bool IsOver => _routine.IsDone;

    private IEnumerator Run(string name, bool additive)
    {
        yield return null;
        var objects = Assets.ReadScene(name);
        Progress = 0.9f;
        yield return Until(() => !HoldActivation);
        Scenes.Activate(name, objects, additive);
        Progress = 1;
        IsDone = true;
    }
}
