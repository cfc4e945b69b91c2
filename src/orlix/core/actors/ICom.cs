namespace Orlix;

/// <summary>A part of an <see cref="AbstractActor"/>, which wakes, starts, updates and destroys it.</summary>
public interface ICom
{
    /// <summary>The owner, from the part's waking to its destruction; null outside that time.</summary>
    AbstractActor actor { get; }

    /// <summary>Plain parts are updated from the highest order to the lowest.</summary>
    int comOrder { get; }

    void AwakeCom(AbstractActor actor);

    void OnComStart();

    void OnComEnable();

    void OnComUpdate(float dt);

    void OnComLateUpdate(float dt);

    void OnComDisable();

    void DestroyCom();
}
