namespace Orlix;

/// <summary>Base of parts that are components on their actor's object. The engine gives them their per-frame calls.</summary>
public abstract class AbstractMonoCom : Component, ICom
{
    private const string NotUpdatedByActor = "A component part is updated by the engine, not by its actor.";

    public AbstractActor actor { get; private set; } = null!;

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        this.actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public void DestroyCom()
    {
        OnComDestroy();
        actor = null!;
        Destroy();
    }

    public void OnComUpdate(float dt) => throw new NotSupportedException(NotUpdatedByActor);

    public void OnComLateUpdate(float dt) => throw new NotSupportedException(NotUpdatedByActor);

    public void OnComEnable()
    {
    }

    public void OnComDisable()
    {
    }

    public virtual void OnComStart()
    {
    }

    protected virtual void OnActorBind(AbstractActor actor)
    {
    }

    protected virtual void OnComAwake()
    {
    }

    protected virtual void OnComDestroy()
    {
    }
}
